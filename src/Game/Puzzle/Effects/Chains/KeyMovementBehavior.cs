/*
 * Flies a key to the lock chosen for it, as a chain of tweens in which each stage starts the next:
 * take-off, flight, turn, pause, arrival. The lock is told twice, at the start so that it stops
 * asking for this key, and at the end so that it counts it in.
 */
namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>A key's flight: up from its block, over to the lock, and a turn in it.</summary>
public sealed class KeyMovementBehavior(AudioClip? flySound) : FlyingProp
{
    private const float ARC_HEIGHT = 1.5f;
    private const float TURN_DELAY = 0.1f;
    private const float PAUSE_AFTER_TURN = 0.2f;

    private readonly float moveDuration = 0.3f;
    private readonly Vector3 moveOffset = new(0, 0.5f, -0.5f);
    private readonly Ease.Type moveEasing = Ease.Type.SineInOut;
    private readonly Vector3 baseRotation = new(30, 0, 0);
    private readonly float baseRotationDuration = 0.2f;
    private readonly Vector3 targetRotation = new(30, 0, 170);
    private readonly float targetRotationDuration = 0.2f;

    private IChainElement? linkedChainElement;

    /// <summary>
    /// Also true before StartMovement, when no lock is linked yet.
    /// </summary>
    protected override bool IsTargetGone => linkedChainElement is not { Transform.IsAlive: true, ChainVisualsBehavior: not null };

    public void StartMovement(IChainElement element)
    {
        linkedChainElement = element;
        element.OnKeyLinked();
        AudioController.PlaySound(flySound);
        TakeOff(then: Fly);

        void Fly()
        {
            // Read once, after take-off, so the flight heads for where the padlock is then.
            // Without visuals it makes for the lock's own node.
            var keyhole = (element.ChainVisualsBehavior?.LockObject ?? element.Transform).Position + moveOffset;
            Run(Node.DORotate(Rotations.Euler(baseRotation), baseRotationDuration));
            // Only the move leads on to the turn. The tilt beside it takes 0.2 seconds against
            // 0.3, so it has ended by then.
            Run(Node.DOBezierMove(keyhole, ARC_HEIGHT, 0, 0, moveDuration).SetEasing(moveEasing), then: Turn);
        }

        void Turn()
        {
            Trail?.Stop();
            Run(Node.DORotate(Rotations.Euler(targetRotation), targetRotationDuration, TURN_DELAY), then: Pause);
        }

        void Pause() => Run(Tween.DelayedCall(PAUSE_AFTER_TURN, null), then: Arrive);

        void Arrive()
        {
            element.OnKeyReached();
            Node.Destroy();
        }
    }
}
