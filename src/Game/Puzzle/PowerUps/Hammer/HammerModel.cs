/*
 * Builds the hammer's scene tree: an animated mallet, the debris of the blow, and PUHammerBehavior
 * on the root. Two curves drive the arm's tilt and size over the clip's time. The clip's end calls
 * OnHitAnimationEnded, which hides the swing and then runs the callback that PUHammerBehavior
 * passed in.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Hammer;

/// <summary>A red toy mallet that pops up, winds back and comes down.</summary>
public static class HammerModel
{
    private const float REACH = 1.9f;
    private const float SWING_SECONDS = 0.7f;

    /// <summary>
    /// Seconds against degrees: from 25 up to 75 at 0.45 s, then down to 0 at 0.7 s, just as the
    /// clip ends. The angle is negated when applied, which lifts a head that lies along -X.
    /// </summary>
    private static readonly Curve Lift = Curve.Through((0, 25), (0.45f, 75), (SWING_SECONDS, 0));
    private static readonly Curve Size = Curve.Through((0, 0), (0.16f, 1.12f), (0.26f, 1));

    // The hand is at the origin, and the head out along -X.
    private static readonly Mesh Mallet = new MeshBuilder()
        .At(new Vector3(-REACH / 2 + 0.1f, 0, 0), new Vector3(0, 0, 90)).Tint(Color.Hex(0xE9B070))
            .Cylinder(0.12f, REACH, 0.04f, 12)
        .At(new Vector3(-0.1f, 0, 0), new Vector3(0, 0, 90)).Tint(Palette.Violet).Cylinder(0.16f, 0.7f, 0.06f, 12)
        .At(-REACH, 0, 0).Tint(Palette.Berry).Cylinder(0.4f, 1, 0.06f, 20)
        .At(-REACH, 0.5f, 0).Tint(Palette.Gold).Cylinder(0.46f, 0.24f, 0.08f, 20)
        .At(-REACH, -0.5f, 0).Cylinder(0.46f, 0.24f, 0.08f, 20).Build();

    public static Template Template { get; } = new("Hammer", () =>
    {
        var swing = new HammerAnimationBehavior();
        // The offset by REACH cancels the head's own: 1.9 - 1.9 = 0, so the level mallet has its
        // head over the node's origin and not its hand.
        var arm = Paint.Model("Mallet", Mallet, new Vector3(REACH, 0.6f, 0));
        var pieces = Bursts.Debris(Color.White, count: 44, size: 0.42f, new Bounds(default, new Vector3(1.1f, 0.3f, 1.1f)))
            .Along(Bursts.Flash(Palette.Cream, size: 2, height: 0.3f));
        var hit = new AnimationClip(HammerAnimationBehavior.HIT, SWING_SECONDS)
            .Drive(Lift, degrees => arm.LocalEulerAngles = new Vector3(0, 0, -degrees))
            .Drive(Size, size => arm.LocalScale = new Vector3(size))
            .AtEnd(swing.OnHitAnimationEnded);

        // Leant back, so that the camera above sees it from the side.
        var stand = new SceneNode("Swing") { LocalEulerAngles = new Vector3(50, 12, 0) }
            .Containing(arm).With(new Animator(hit), swing);
        // The debris is a sibling of the swing, not its child, because the swing's node is already
        // inactive when the callback plays the debris.
        return new SceneNode("Hammer")
            .Containing(stand, pieces.Node)
            .With(new PUHammerBehavior(pieces, swing, AudioClip.Named("hammer")));
    });
}
