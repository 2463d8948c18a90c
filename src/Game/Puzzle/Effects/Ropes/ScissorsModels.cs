/*
 * Models the scissors as two mirrored halves that cross at a screw, and supplies the template of
 * the effect that carries them. Each half turns about its own origin, where the screw sits, so
 * ScissorsMovementBehavior can open and shut them by yaw alone.
 */
namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>Steel scissors with handles in the colour of the rope that they cut. The blades point along -Z.</summary>
public static class ScissorsModels
{
    private const float RESTING_ANGLE = 17;

    private static readonly (Mesh Handle, Mesh Blade) Left = HalfModel(side: 1);
    private static readonly (Mesh Handle, Mesh Blade) Right = HalfModel(side: -1);
    private static readonly Mesh Screw =
        new MeshBuilder().InkedSlab(Outline.Circle(0.04f, 8), Palette.Gold, 0.16f, 0.02f).Build();

    public static Template OnBlock() => new("Scissors", () =>
    {
        // The left half takes the positive angle and the right the negative, the same signs that
        // the movement uses when it turns them. Different heights keep the crossing blades out of
        // one plane.
        var (left, right) = (Half(Left, RESTING_ANGLE, height: 0.03f), Half(Right, -RESTING_ANGLE, height: 0));
        var trail = Bursts.Trail(Color.White, rate: 50, speed: 0.8f).At(Vector3.Zero);
        var scissors = new SceneNode("Model") { LocalPosition = Paint.Up(Paint.ABOVE_BLOCKS + 0.08f) }
            .Containing(left.Node, right.Node, Paint.Model("Screw", Screw, Paint.Up(0.04f)), trail.Node);
        scissors.LocalEulerAngles = Paint.Yaw(-140);
        // The movement sits on the model, not on the outer node with the effect, so it is the
        // model that flies and is destroyed.
        var movement = scissors.Add(new ScissorsMovementBehavior(left, right, AudioClip.Named("rope_cut")) { Trail = trail });
        return new SceneNode("Scissors").Containing(scissors).With(new ScissorsEffectBehavior(movement));
    });

    // The blade is a renderer of its own, so that the handle's colour leaves it steel.
    private static MeshRenderer Half((Mesh Handle, Mesh Blade) model, float angle, float height)
    {
        var half = Paint.Model("Half", model.Handle, Paint.Up(height)).Containing(Paint.Model("Blade", model.Blade));
        half.LocalEulerAngles = Paint.Yaw(angle);
        // This is the handle's renderer, and its node is also the pivot: the blade hangs under it
        // and turns along.
        return half.Require<MeshRenderer>();
    }

    private static (Mesh Handle, Mesh Blade) HalfModel(int side)
    {
        var ring = new Vector3(side * 0.1f, 0, 0.27f);
        var handle = new MeshBuilder().At(ring + Paint.Up(0.02f)).InkedRing(0.115f, 0.06f, Shade.Of(1.1f)).Build();

        // Drawn for side 1 and mirrored in X for the other, so (-0.115, -0.2) becomes (0.115,
        // -0.2). The blade's belly lies across from its ring, which makes the halves cross.
        Vector2[] corners =
            [new(0, -0.5f), new(-0.115f, -0.2f), new(-0.06f, 0.03f), new(0.02f, 0.16f), new(0.11f, 0.13f), new(0.035f, -0.03f)];
        var edge = Outline.Polygon([.. corners.Select(corner => corner with { X = corner.X * side })], 0.02f, 2);
        return (handle, new MeshBuilder().InkedSlab(edge, Paint.Steel * Shade.Of(1.12f), 0.045f, 0.018f).Build());
    }
}
