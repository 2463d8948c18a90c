/*
 * Lifts an interface element onto the tutorial overlay and later returns it to its slot. The
 * constructor records the slot, moves the element and may leave a dummy there; FollowDummy then
 * keeps the element over that dummy, and Restore undoes the lift.
 */
namespace Tavrin.Game.Puzzle.Tutorials;

public sealed partial class TutorialCanvasController
{
    /// <summary>One lifted element, and the place that it came from.</summary>
    private sealed class TransformCase
    {
        private readonly RectNode rectTransform;
        private readonly SceneNode? parentTransform;
        private readonly Vector2 anchoredPosition;
        private readonly Vector2 size;
        private readonly Vector3 scale;
        private readonly Quaternion rotation;
        private readonly int siblingIndex;
        private readonly RectNode? dummyObject;

        public TransformCase(RectNode element, SceneNode overlay, bool createDummy)
        {
            rectTransform = element;
            (parentTransform, siblingIndex) = (element.Parent, element.SiblingIndex);
            (anchoredPosition, size) = (element.AnchoredPosition, element.SizeDelta);
            (scale, rotation) = (element.LocalScale, element.LocalRotation);

            // The slot has to be recorded before this, since the move changes the parent. Keeping
            // the world pose stops the element from jumping on screen.
            element.SetParent(overlay, keepWorldPose: true);
            if (!createDummy)
                return;

            // PutInSlot sets neither anchors nor pivot, so the dummy copies them here; without
            // them the same anchored position could mean another spot.
            dummyObject = new RectNode("[TUTORIAL DUMMY]")
            {
                AnchorMin = element.AnchorMin,
                AnchorMax = element.AnchorMax,
                Pivot = element.Pivot,
            };
            PutInSlot(dummyObject);
        }

        /// <summary>The slot moves when its layout runs, and again if the banner arrives under it.</summary>
        public void FollowDummy()
        {
            // Gaps of up to 0.5 are left alone. Without a dummy the element stays where it was
            // lifted.
            if (dummyObject != null && Vector3.Distance(rectTransform.Position, dummyObject.Position) > 0.5f)
                rectTransform.Position = dummyObject.Position;
        }

        public void Restore()
        {
            // The dummy goes first, as it occupies the sibling index that the element is about to
            // take back.
            dummyObject?.DestroyNow();
            PutInSlot(rectTransform);
        }

        private void PutInSlot(RectNode node)
        {
            // The parent comes first, because the values set below are relative to it.
            node.SetParent(parentTransform, keepWorldPose: false);
            (node.AnchoredPosition, node.SizeDelta) = (anchoredPosition, size);
            (node.LocalScale, node.LocalRotation) = (scale, rotation);
            node.SetSiblingIndex(siblingIndex);
        }
    }
}
