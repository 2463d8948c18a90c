/*
 * Builds the magnet's scene tree: a horseshoe mesh, a stream of sparks, the animator's three
 * clips, and PUMagnetBehavior on the root. The clips call back into MagnetVisualsBehavior, to
 * start the sparks during the entrance and to hide everything after the exit. The meshes are
 * static and built once, while the nodes are made by the template's factory.
 */
namespace Tavrin.Game.Puzzle.PowerUps.Magnet;

/// <summary>A red horseshoe with steel poles, open towards the board.</summary>
public static class MagnetModel
{
    private const float BEND = 0.55f;
    private const float THICKNESS = 0.46f;

    // Forward of its node, so that the bar of power-ups doesn't hide it under a tall board.
    private static readonly Vector3 Seat = new(0, 0.8f, 0.9f);

    private static readonly Mesh Horseshoe = BuildHorseshoe();
    private static readonly Mesh Spark = new MeshBuilder().Fill(Outline.Star(4, 0.7f, 0.22f)).Build();

    /// <summary>
    /// Sparks start 2.4 ahead of the seat and fly back along -Z. The fastest and longest-lived
    /// covers 5 * 0.45 = 2.25, so one from the middle of the source goes out just before the seat.
    /// </summary>
    private static readonly ParticleStyle Field = new()
    {
        Rate = 40,
        Loops = true,
        Source = new Bounds(Seat + new Vector3(0, 0, 2.4f), new Vector3(1.8f, 0.2f, 0.8f)),
        Direction = -Vector3.UnitZ,
        Spread = 4,
        Speed = (3.5f, 5),
        Lifetime = (0.35f, 0.45f),
        Size = (0.18f, 0.34f),
    };

    public static Template Template { get; } = new("Magnet", () =>
    {
        var sparks = new ParticleSystem(Spark, Paint.Flat, Field) { StartColor = Palette.Gold };
        var visuals = new MagnetVisualsBehavior(sparks);
        var body = Paint.Model("Horseshoe", Horseshoe, Seat);
        // DEFAULT drives nothing and is only a state to rest in. APPEAR overshoots to 1.2 before
        // it settles at 1, and shakes the body by up to 5 degrees about six times a second (38 /
        // 2π).
        var animator = new Animator(
            new AnimationClip(MagnetVisualsBehavior.DEFAULT, 1),
            new AnimationClip(MagnetVisualsBehavior.APPEAR, 3)
                .Drive(Curve.Through((0, 0), (0.25f, 1.2f), (0.4f, 1)), Resize)
                .Drive(time => 5 * MathF.Sin(time * 38), degrees => body.LocalEulerAngles = Vector3.UnitY * degrees)
                .At(0.3f, visuals.ActivateParticle),
            new AnimationClip(MagnetVisualsBehavior.DISAPPEAR, 0.35f)
                .Drive(Curve.Through((0, 1), (0.1f, 1.2f), (0.35f, 0)), Resize)
                .AtEnd(visuals.OnDisappeared));

        // MagnetVisualsBehavior switches the inner node on and off, so the root with the
        // power-up's behavior stays active. Resize scales the body alone, which leaves the sparks
        // at their own size.
        return new SceneNode("Magnet")
            .Containing(new SceneNode("Visuals").Containing(body, new SceneNode("Field").With(sparks)).With(animator, visuals))
            .With(new PUMagnetBehavior(visuals, AudioClip.Named("magnet")));

        void Resize(float size) => body.LocalScale = new Vector3(size);
    });

    private static Mesh BuildHorseshoe()
    {
        var outer = Outline.Arc(BEND + THICKNESS / 2, 180, 360, 12).Points.Select(point => point.Position);
        // Reversed, so that the outline goes out along the outer arc (radius 0.78) and back along
        // the inner one (0.32) without crossing itself.
        var inner = Outline.Arc(BEND - THICKNESS / 2, 180, 360, 12).Points.Select(point => point.Position).Reverse();
        var (near, far) = (BEND - THICKNESS / 2, BEND + THICKNESS / 2);
        var outline = Outline.Polygon([new(-far, 0.5f), .. outer, new(far, 0.5f), new(near, 0.5f), .. inner, new(-near, 0.5f)]);

        var builder = new MeshBuilder().InkedSlab(outline, Palette.Berry, thickness: 0.4f, bevel: 0.03f);
        // One steel tip for each arm, as wide as the arm and slightly thicker, 0.42 against 0.4,
        // so that it stands proud of the red.
        foreach (float side in (float[])[-BEND, BEND])
            builder.At(side, 0, 0.68f).InkedSlab(Outline.Rectangle(THICKNESS, 0.38f, 0.06f), Paint.Steel, 0.42f, bevel: 0.03f);
        return builder.Build();
    }
}
