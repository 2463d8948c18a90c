/*
 * Builds the clasp between two joined blocks. The behaviour's template is handed a second one,
 * Bridge, which makes a single clasp with two half plates and a burst of bolts, and passes these
 * to CombinedEffectVisuals.
 */
namespace Tavrin.Game.Puzzle.Effects.Combined;

/// <summary>The steel clasp that bolts two blocks together. Block A is at its +Z end.</summary>
public static class BridgeModels
{
    private const float BOLT_DISTANCE = 0.18f;

    private static readonly Mesh Clasp = ClaspModel();
    /// <summary>
    /// One plate, at the +Z end. Both ends use this mesh, and a turn of 180 degrees takes it to -Z.
    /// </summary>
    private static readonly Mesh Half = new MeshBuilder()
        .At(0, 0.1f, BOLT_DISTANCE - 0.015f).Extrude(Outline.Rectangle(0.24f, 0.22f, 0.09f), 0.04f, 0.025f).Build();

    public static Template OnBlock()
    {
        var bridge = new Template("Bridge", Bridge);
        return new Template("Combined", () => new SceneNode("Combined").With(new CombinedEffectBehavior(bridge)));
    }

    private static SceneNode Bridge()
    {
        // Each half has a renderer of its own over the shared mesh, so that the two can be treated
        // apart. Their order matters below: the first is the +Z half, for block A, and the turned
        // one is for block B.
        var (halfA, halfB) = (new MeshRenderer(Half), new MeshRenderer(Half));
        var bolts = Bursts.Debris(Paint.Steel, 7, 0.22f).Along(Bursts.Sparkle(Palette.Cream, 5)).At(Vector3.Zero);
        return Paint.Model("Bridge", Clasp)
            .Containing(
                new SceneNode("Half A").With(halfA),
                new SceneNode("Half B") { LocalEulerAngles = Paint.Yaw(180) }.With(halfB),
                bolts.Node)
            .With(new CombinedEffectVisuals(halfA, halfB, bolts));
    }

    private static Mesh ClaspModel()
    {
        var builder = new MeshBuilder()
            .At(0, 0.05f, 0).InkedSlab(Outline.Rectangle(0.36f, 0.68f, 0.15f, 4), Paint.Steel, 0.1f, 0.04f)
            .At(0, 0.11f, 0).InkedSlab(Outline.Rectangle(0.42f, 0.07f, 0.034f, 2), Paint.Steel, 0.1f, 0.03f);
        // One six-sided bolt at either end, at Z -0.18 and 0.18.
        foreach (var side in (int[])[-1, 1])
            builder.At(0, 0.15f, side * BOLT_DISTANCE).Tint(Color.White).Cylinder(0.05f, 0.04f, 0.015f, 6);
        return builder.Build();
    }
}
