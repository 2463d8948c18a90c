namespace Tavrin.Game.Puzzle.Effects.Stars;

/// <summary>The cut gold star that marks a block, and the gates that will take it.</summary>
/// <remarks>Where colours have emblems, each star holds the emblem of its block's or gate's colour, inside its tips.</remarks>
public static class StarModels
{
    private const int TIPS = 5;
    private const float OUTER = 0.29f;
    private const float INNER = 0.14f;
    private const float TOP = 0.19f;
    private const float GATE_SCALE = 0.8f;
    private const float EMBLEM_SIZE = 0.44f;

    private static readonly Mesh Star = Model();
    private static readonly Mesh Spangle = new MeshBuilder().Slab(Outline.Star(TIPS, 0.5f, 0.24f), 0.15f).Build();

    public static Template OnBlock() => new("Stars", () =>
    {
        var shower = Bursts.Debris(Palette.Gold, 8, 0.45f, piece: Spangle).Along(Bursts.Sparkle(Palette.Cream));
        return new SceneNode("Stars").Containing(shower.Node)
            .With(new StarsEffectBehavior(Marker(1), Emblem, shower, AudioClip.Named("star")));
    });

    public static Template OnGate() =>
        new("Gate Stars", () => new SceneNode("Gate Stars").With(new StarsGateEffectBehavior(Marker(GATE_SCALE), Emblem)));

    /// <summary>The emblem of what the wearer wears, on the star, just above its point.</summary>
    private static Component Emblem(SceneNode star, MeshRenderer wearer) =>
        new EmblemBadges(wearer, () => [(Paint.Up(TOP + 0.01f), EMBLEM_SIZE)], holder: star);

    private static Template Marker(float scale) =>
        new("Star", () => new SceneNode("Star") { LocalScale = new Vector3(scale) }.With(new MeshRenderer(Star, Paint.Glossy)));

    private static Mesh Model()
    {
        var builder = new MeshBuilder()
            .At(0, 0.05f, 0).Tint(Paint.Ink).Slab(Outline.Star(TIPS, OUTER + 0.15f, INNER + 0.075f, 0.05f), 0.02f)
            .At(0, 0.07f, 0).Tint(Shade.Of(1.1f)).Fill(Outline.Star(TIPS, OUTER + 0.08f, INNER + 0.04f, 0.03f));

        // Every tip has a lit facet and a shaded one.
        for (var facet = 0; facet < 2 * TIPS; facet++)
        {
            builder.Tint(facet % 2 == 0 ? Palette.Gold * Shade.Of(1.1f) : Palette.GoldShade);
            builder.Triangle(builder.Vertex(Paint.Up(0.12f), Vector3.UnitY), Corner(facet), Corner(facet + 1));
        }

        return builder.Build();

        int Corner(int index)
        {
            var point = Planar.Direction(90 + 180f * index / TIPS) * (index % 2 == 0 ? OUTER : INNER);
            return builder.Vertex(new Vector3(point.X, 0.01f, point.Y), Vector3.UnitY);
        }
    }
}
