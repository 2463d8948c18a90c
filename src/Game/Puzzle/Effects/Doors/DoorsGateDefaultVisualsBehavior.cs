/*
 * Folds and unfolds the two leaves by tweening their Z scale. Init stands each leaf at its end of
 * the gate, in the state that the effect starts in. Open and Close then send both through Slide,
 * and Unload stops whatever is still running.
 */
namespace Tavrin.Game.Puzzle.Effects.Doors;

/// <summary>Two leaves that meet in the middle of the gate, and fold away to its ends.</summary>
public sealed class DoorsGateDefaultVisualsBehavior(SceneNode leftDoorTransform, SceneNode rightDoorTransform)
    : DoorsGateVisualsBehavior
{
    private readonly TweenCase?[] doorTweens = new TweenCase?[2];

    public float OpenedSize { get; init; } = 0.1f;

    public Motion Opening { get; init; } = new();

    public Motion Closing { get; init; } = new();

    public override void Init(DoorsGateEffectBehavior doorsGateEffect, int doorsSize)
    {
        base.Init(doorsGateEffect, doorsSize);
        foreach (var (door, side) in new[] { (leftDoorTransform, -1), (rightDoorTransform, 1) })
        {
            // A leaf scales about its own origin, so the origins go to the gate's ends: for 3
            // cells, Z is -1.5 and 1.5.
            door.LocalPosition = new Vector3(0, 0, side * doorsSize / 2f);
            door.LocalScale = door.LocalScale with { Z = doorsGateEffect.IsOpened ? OpenedSize : 1 };
        }
    }

    public override void Open() => Slide(OpenedSize, Opening);

    public override void Close() => Slide(1, Closing);

    public override void Unload() => doorTweens.KillActive();

    private void Slide(float size, Motion motion)
    {
        // The old pair must stop first, or a leaf that is still opening would be pulled two ways
        // when the doors close.
        doorTweens.KillActive();
        doorTweens[0] = leftDoorTransform.DOScaleZ(size, motion.Duration, motion.Delay).SetEasing(motion.Easing);
        doorTweens[1] = rightDoorTransform.DOScaleZ(size, motion.Duration, motion.Delay).SetEasing(motion.Easing);
        if (motion.Sound is { } sound)
            BoardSounds.Play(sound);
    }

    /// <summary>How the leaves move one way.</summary>
    public sealed record Motion(
        Ease.Type Easing = Ease.Type.Linear, AudioClip? Sound = null, float Delay = 0.15f, float Duration = 0.3f);
}
