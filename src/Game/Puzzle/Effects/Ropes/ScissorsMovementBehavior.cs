/*
 * Carries the scissors through a chain of tweens in which each stage starts the next: take-off,
 * Fly, Open, Close and Cut. After take-off that lasts 0.3 + 0.2 + 0.2 = 0.7 seconds. Init colours
 * the handles, and StartMovement ties the flight to one rope, which IsTargetGone then watches.
 */
namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>The scissors' flight: up from their block, over to the rope, open, and snip.</summary>
public sealed class ScissorsMovementBehavior(
    MeshRenderer leftHalfMeshRenderer, MeshRenderer rightHalfMeshRenderer, AudioClip? cutSound)
    : FlyingProp
{
    private readonly float moveDuration = 0.3f;
    private readonly Vector3 moveOffset = new(0, 0.4f, 0.1f);
    private readonly float rotationDuration = 0.3f;
    private readonly Vector3 moveRotation = new(-54, 0, 0);
    private readonly float baseRotation = 42;
    private readonly float baseRotationDuration = 0.2f;
    private readonly float targetRotation = 2;
    private readonly float targetRotationDuration = 0.2f;
    private readonly PropertyBlock propertyBlock = new();

    private RopeBehavior? linkedRopeBehavior;

    /// <summary>
    /// True also before any rope is linked, so StartMovement sets the link ahead of TakeOff.
    /// </summary>
    protected override bool IsTargetGone => linkedRopeBehavior is not { IsAlive: true };

    public void Init(BlockColorData colorData)
    {
        propertyBlock.SetColor(ShaderProperty.BaseColor, colorData.Color);
        leftHalfMeshRenderer.Properties = rightHalfMeshRenderer.Properties = propertyBlock;
    }

    public void StartMovement(RopeBehavior rope)
    {
        linkedRopeBehavior = rope;
        // Claimed before the flight, not on arrival, so that other scissors of this colour leaving
        // meanwhile are given a different rope.
        rope.OnRopeLinked();
        TakeOff(then: Fly);

        void Fly()
        {
            Run(Node.DORotate(Rotations.Euler(moveRotation), rotationDuration));
            // Turning and moving run together, but only the move leads on to Open, so a longer
            // rotation would overlap the opening. The rope's position is read here, once take-off
            // is over.
            Run(Node.DOMove(rope.Node.Position + moveOffset, moveDuration).SetEasing(Ease.Type.SineInOut), then: Open);
        }

        void Open()
        {
            Trail?.Stop();
            TurnBlades(baseRotation, baseRotationDuration, Ease.Type.QuadOut, then: Close);
        }

        void Close() => TurnBlades(targetRotation, targetRotationDuration, Ease.Type.CubicIn, then: Cut);

        void Cut()
        {
            AudioController.PlaySound(cutSound);
            rope.OnRopeCut();
            Node.Destroy();
        }
    }

    private void TurnBlades(float angle, float duration, Ease.Type easing, SimpleCallback then)
    {
        Run(leftHalfMeshRenderer.Node.DOLocalRotate(Rotations.Euler(0, angle, 0), duration).SetEasing(easing));
        // The halves turn by opposite angles, so 42 opens them 84 degrees apart and 2 leaves 4.
        // Only this tween carries the callback, which would otherwise run twice.
        Run(rightHalfMeshRenderer.Node.DOLocalRotate(Rotations.Euler(0, -angle, 0), duration).SetEasing(easing), then);
    }
}
