/*
 * Init records how the pieces lie, Explode swaps the objects and runs one tween that places the
 * pieces, and Restore undoes both. Each step computes the pieces afresh from the recorded poses
 * and the elapsed time, so no error builds up between frames.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Swaps a solid object for its pieces, which fly apart and shrink away.</summary>
public sealed class FracturedExplosion(SceneNode solidObject, SceneNode fracturedObject)
{
    private const float Gravity = 9.81f;

    private Fracture[] fractures = [];
    private TweenCase? explodeTweenCase;

    /// <summary>The pieces' starting speed, in units a second.</summary>
    public float Force { get; init; } = 4;

    public float ScaleDuration { get; init; } = 0.4f;

    public float ScaleDelay { get; init; } = 0.3f;

    public Ease.Type ScaleEasing { get; init; }

    public bool IsExploded { get; private set; }

    /// <summary>
    /// Needed before Explode: without it the list is empty and no piece moves.
    /// </summary>
    public void Init() =>
        fractures = [.. fracturedObject.Children.Select(piece => new Fracture(piece, piece.LocalPosition, piece.LocalScale))];

    /// <summary>
    /// While exploded, a further call does nothing, and its callback is not invoked.
    /// </summary>
    public void Explode(Vector3 explosionPoint, SimpleCallback? onComplete = null)
    {
        if (IsExploded)
            return;

        SetExploded(true);
        float duration = ScaleDelay + ScaleDuration;
        // The value runs from 0 to the duration within that same duration, so it serves as elapsed
        // seconds.
        explodeTweenCase = PropertyTween.Of(fracturedObject, 0, duration, (_, elapsed) => Scatter(explosionPoint, elapsed))
            .OnComplete(onComplete)
            .SetDuration(duration)
            .StartTween();
    }

    public void Restore()
    {
        // The tween goes first, or its next step would move the pieces again.
        explodeTweenCase.KillActive();
        foreach (var (piece, position, scale) in fractures)
            (piece.LocalPosition, piece.LocalScale) = (position, scale);
        SetExploded(false);
    }

    private void SetExploded(bool exploded)
    {
        IsExploded = exploded;
        solidObject.SetActive(!exploded);
        fracturedObject.SetActive(exploded);
    }

    private void Scatter(Vector3 explosionPoint, float elapsed)
    {
        float end = ScaleDelay + ScaleDuration;
        // With the defaults, 0.5 seconds is halfway from 0.3 to 0.7, so pieces are at half size.
        // The first test also covers a ScaleDuration of 0, where the range would be empty.
        float shrunk = elapsed >= end ? 1 : Ease.Interpolate(Scalar.InverseLerp(ScaleDelay, end, elapsed), ScaleEasing);
        var fall = Vector3.UnitY * (Gravity * elapsed * elapsed / 2);
        foreach (var (piece, position, scale) in fractures)
        {
            // Worked out each step, so the pieces follow a parent that moves.
            var origin = fracturedObject.TransformPoint(position);
            piece.Position = origin + (origin - explosionPoint).Normalized() * Force * elapsed - fall;
            piece.LocalScale = scale * (1 - shrunk);
        }
    }

    private readonly record struct Fracture(SceneNode Piece, Vector3 LocalPosition, Vector3 LocalScale);
}
