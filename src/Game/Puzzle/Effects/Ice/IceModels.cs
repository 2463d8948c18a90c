namespace Tavrin.Game.Puzzle.Effects.Ice;

/// <summary>A frosted casing with glints and crystals, and the count of the exits that it will last.</summary>
public static class IceModels
{
    private const float TOP = 1.04f;

    private static readonly Color Deep = Color.Hex(0x1F5C9E);
    private static readonly Color Pale = Color.Hex(0xD9F4FF);
    private static readonly Material Frozen = new(Color.Hex(0x6FC3F0)) { Gloss = 1.2f, Glow = 0.3f };
    private static readonly Material Frost = new(Color.White) { Gloss = 1.3f, Glow = 0.3f, Blending = Blending.Transparent };

    public static Template OnBlock(FigureSet figures)
    {
        var casings = PropShapes.ForEveryFigure(figures, BlockCasing, (_, mesh) => mesh);
        return new Template("Ice", () => new SceneNode("Ice").With(new IceEffectBehavior((node, type) =>
        {
            var box = figures[type].GetHorizontalCenterBounds();
            return Cover(node, Casing(casings[(int)type].Value).Placed(-box.Center), box.Size, textSize: 0.66f);
        })));
    }

    public static Template OnGate()
    {
        var casings = GateVisualsData.ForEveryLength("Ice", GateCasing, (_, mesh) => Casing(mesh));
        return new Template("Gate Ice", () => new SceneNode("Gate Ice").With(new GateIceEffectBehavior((node, gate) =>
        {
            var casing = GateVisualsData.ClosestTo(gate, casings)?.VisualsPrefab.Build() ?? new SceneNode("Ice");
            casing.LocalRotation = gate.Node.Rotation;
            var area = Vector3.Abs(gate.Node.Forward) * gate.Data.UnifiedElements.Count;
            return Cover(node, casing, area, textSize: 0.56f);
        })));
    }

    private static IceCover Cover(SceneNode node, SceneNode casing, Vector3 area, float textSize)
    {
        node.Containing(
            casing,
            Counter.Build(Vector3.UnitY * TOP, textSize, Deep, out var turns),
            Bursts.Chips(Pale, 5, out var cracking, area * 0.7f),
            Bursts.Chips(Pale, 26, out var shattering, area * 0.9f));
        return new IceCover
        {
            TurnsText = turns,
            IceMaterial = Frozen,
            TurnSound = AudioClip.Named("ice_crack"),
            DisableSound = AudioClip.Named("ice_break"),
            TurnParticle = cracking,
            DisableParticle = shattering,
        };
    }

    private static SceneNode Casing(Mesh mesh) => new SceneNode("Casing").With(new MeshRenderer(mesh, Frost));

    private static Mesh BlockCasing(LevelFigure figure)
    {
        var builder = Facets(FigureOutline.Chamfered(figure, 0.12f).Grown(0.02f));
        foreach (var cell in figure.FilledCells)
            AddFrost(builder, cell.ToWorld(), size: 1, variant: cell.X + 2 * cell.Y);
        return builder.Build();
    }

    private static Mesh GateCasing(int length)
    {
        var corners = Outline.Rectangle(0.64f, length + 0.04f, 0.13f, 1).Points.Select(point => point.Position);
        var builder = Facets(Outline.Polygon([.. corners]));
        for (int cell = 0; cell < length; cell++)
            AddFrost(builder, new Vector3(0, 0, cell - (length - 1) / 2f), size: 0.6f, variant: cell);
        return builder.Build();
    }

    private static MeshBuilder Facets(Outline outline) => new MeshBuilder().Extrude(outline, new Profile()
        .To(0, 0, Color.Hex(0x8FD3F7).WithAlpha(0.7f))
        .To(0, TOP - 0.14f, Pale.WithAlpha(0.9f))
        .To(-0.09f, TOP, Color.White.WithAlpha(0.95f))
        .To(-0.2f, TOP, Color.Hex(0xB4E6FF).WithAlpha(0.62f)));

    // A pair of glints in one corner of the cell, and a snow crystal in another.
    private static void AddFrost(MeshBuilder builder, Vector3 cell, float size, int variant)
    {
        var top = cell with { Y = TOP + 0.005f };
        builder.Tint(Color.White.WithAlpha(0.85f));
        foreach (var (offset, length) in new[] { (0.2f, 0.3f), (0.12f, 0.46f) })
        {
            builder.At(top + new Vector3(-offset, 0, offset) * size, new Vector3(0, 45, 0), new Vector3(size))
                .Fill(Outline.Rectangle(offset * 0.22f, length));
        }
        builder.At(top + new Vector3(0.22f, 0, -0.22f) * size, new Vector3(0, variant * 17, 0), new Vector3(size))
            .Fill(Outline.Star(6, variant % 2 == 0 ? 0.15f : 0.1f, 0.035f));
    }
}
