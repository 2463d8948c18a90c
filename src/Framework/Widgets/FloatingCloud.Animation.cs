/*
 * Plays one burst of icons from a source to a target. PlayAnimation takes icons from the pool, and
 * each goes through Spread, Gather and Arrive, every stage started by the end of a tween in the
 * one before. The elementsList holds the icons still in flight; when the last arrives, the burst
 * leaves activeClouds and destroys its fake target. Stop ends a burst early, without touching
 * activeClouds.
 */
namespace Tavrin.Framework.Widgets;

public sealed partial class FloatingCloud
{
    /// <summary>One burst: the icons spread, pause, and fall into the target. All of it is on unscaled time.</summary>
    private sealed class Animation(Data floatingCloudData, RectNode targetTransform, SimpleCallback? onCurrencyHittedTarget)
    {
        private readonly List<RectNode> elementsList = [];
        private readonly TweenCaseCollection tweenCaseCollection = new();

        // The icons fly to a twin of the target, because the real one swells with every hit.
        private readonly RectNode fakeTargetTransform = CreateFakeTarget(targetTransform);

        private bool hasHitTarget;

        public void PlayAnimation(RectNode source, int elementsAmount)
        {
            floatingCloudData.Play(floatingCloudData.Settings.AppearAudioClip);
            for (int i = 0; i < elementsAmount; i++)
            {
                if (floatingCloudData.Pool.GetPooledObject() is RectNode element)
                    Spread(element, source.Position);
            }
        }

        public void Stop()
        {
            // Tweens go first, or they could keep moving icons that are already back in the pool.
            tweenCaseCollection.Kill();
            elementsList.ForEach(PutBack);
            fakeTargetTransform.Destroy();
        }

        private static RectNode CreateFakeTarget(RectNode target)
        {
            // Ignoring layout keeps this extra child from shifting its siblings where the parent
            // arranges its children.
            var fake = new RectNode("Fake Target").With(new LayoutElement { IgnoreLayout = true });
            fake.SetParent(target.Parent, keepWorldPose: false);
            fake.LocalPosition = target.LocalPosition;
            fake.LocalRotation = target.LocalRotation;
            fake.LocalScale = target.LocalScale;
            return fake;
        }

        private void Spread(RectNode element, Vector3 origin)
        {
            elementsList.Add(element);
            // The reset clears what an earlier flight left, such as the 0.3 scale. The position
            // must come after it, or it would be overwritten.
            element.SetParent(fakeTargetTransform, keepWorldPose: false).ResetLocal().Position = origin;
            if (element.Get<Image>() is { } image)
            {
                image.Color = Color.White.WithAlpha(0);
                Track(image.DOFade(1, 0.2f));
            }

            var spot = element.AnchoredPosition + Rng.InsideUnitCircle * floatingCloudData.Settings.CloudRadius;
            // The random length makes the icons finish spreading, and so arrive, at different
            // moments.
            Track(element.DOAnchoredPosition(spot, Rng.Range(0.6f, 0.8f)))
                .SetEasing(Ease.Type.CubicOut)
                .OnComplete(() => Gather(element));
        }

        private void Gather(RectNode element)
        {
            Track(element.DOScale(0.3f, 0.5f, delay: 0.1f)).SetEasing(Ease.Type.ExpoIn);
            // Zero is the fake target's own place, since the icon is its child. Move and shrink
            // share delay and length, so they end together.
            Track(element.DOLocalMove(Vector3.Zero, 0.5f, delay: 0.1f))
                .SetEasing(Ease.Type.SineIn)
                .OnComplete(() => Arrive(element));
        }

        private void Arrive(RectNode element)
        {
            floatingCloudData.Play(floatingCloudData.Settings.CollectAudioClip);
            // The shrinking tween is tracked as well, so Stop can kill either half of the swell.
            Track(targetTransform.DOScale(1.2f, 0.15f)).OnComplete(() => Track(targetTransform.DOScale(1, 0.1f)));

            // Taken off the list first, so a later Stop does not put back an icon that the pool
            // may have reused.
            elementsList.Remove(element);
            PutBack(element);
            if (elementsList.Count == 0)
            {
                activeClouds.Remove(this);
                // The icons have been moved to the pool's container by now, so none is destroyed
                // along with its former parent.
                fakeTargetTransform.Destroy();
            }

            if (hasHitTarget)
                return;

            // The callback runs once a burst, on the first hit and not the last.
            hasHitTarget = true;
            onCurrencyHittedTarget?.Invoke();
        }

        private void PutBack(RectNode element)
        {
            element.SetActive(false);
            element.SetParent(floatingCloudData.Pool.ObjectsContainer, keepWorldPose: false);
        }

        private TweenCase Track(TweenCase tweenCase)
        {
            tweenCaseCollection.AddTween(tweenCase);
            // Unscaled time lets the burst play on while the game's time scale is zero.
            return tweenCase.SetUnscaledMode(true);
        }
    }
}
