namespace Tavrin.Game.Puzzle.Effects.Stars;

/// <summary>The golden stars that pair a block with a gate.</summary>
public static class StarModels
{
    private static readonly Mesh Star = new MeshBuilder().At(0, 0.07f, 0)
        .Plate(Outline.Star(5, 0.34f, 0.17f, rounding: 0.03f), PropShapes.Brass)
        .At(0, 0.14f, 0).Tint(Color.Hex(0xFFF1A6)).Extrude(Outline.Star(5, 0.19f, 0.095f, rounding: 0.015f), 0.02f).Build();

    private static readonly Template Marker = new("Star", () => PropShapes.Model("Star", Star));

    public static Template OnBlock() => new("Stars", () =>
        new SceneNode("Stars").Containing(Bursts.Sparkles(14, out var sparkles))
            .With(new StarsEffectBehavior(Marker, sparkles, AudioClip.Named("star"))));

    public static Template OnGate() => new("Gate Stars", () => new SceneNode("Gate Stars").With(new StarsGateEffectBehavior(Marker)));
}
