namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>Twisted ropes that tie a block up like a parcel.</summary>
public static class RopeModels
{
    private const float STRAND_RADIUS = 0.056f;
    private const float STUB_LENGTH = 0.2f;
    private const int STEPS_PER_CELL = 14;

    private static readonly Lazy<RopeBehavior.VisualData[]> Lengths = new(() =>
    [
        .. Enum.GetValues<RopeType>().Select(type => new RopeBehavior.VisualData(type, Whole((int)type + 1), Cut((int)type + 1))),
    ]);

    private static readonly Mesh Tag = new MeshBuilder().Plate(Outline.Circle(0.2f), Color.Hex(0xB9783F)).Build();

    private static readonly Template Rope = new("Rope", () =>
    {
        var renderer = new MeshRenderer();
        return new SceneNode("Rope").Containing(Bursts.Chips(Color.White, 10, out var fibres).Placed(Vector3.Zero))
            .With(renderer, new RopeBehavior(renderer, fibres, Lengths.Value));
    });

    public static Template OnBlock(FigureSet figures)
    {
        RopeEffectBehavior.RopePositionData[] slots =
            [.. Enum.GetValues<BlockType>().Select(type => new RopeEffectBehavior.RopePositionData(type, SlotsOn(figures[type])))];
        return new Template("Ropes", () =>
            new SceneNode("Ropes").Containing(
                    PropShapes.Model("Label", Tag).Placed(Vector3.UnitY * (PropShapes.DECK + 0.2f)).As(out var label)
                        .Containing(Counter.Build(Vector3.UnitY * 0.08f, 0.34f, PropShapes.Dark, out var amount)))
                .With(new RopeEffectBehavior(label, amount, Rope, slots)));
    }

    // The longer way first, then across; further ropes go to either side of those.
    private static RopeEffectBehavior.RopeTransform[] SlotsOn(LevelFigure figure)
    {
        var (wide, tall) = (figure.GetHorizontalCenterBounds(), figure.GetVerticalCenterBounds());
        var slots = new List<RopeEffectBehavior.RopeTransform>();
        foreach (float aside in (float[])[0, 0.29f, -0.29f, 0.145f])
        {
            var height = Vector3.UnitY * (PropShapes.DECK + 0.02f + 0.012f * slots.Count);
            var across = Slot(height + Vector3.UnitZ * aside * wide.Size.Z, turn: 90, wide.Size.X);
            var down = Slot(tall.Center - wide.Center + height + new Vector3(aside * tall.Size.X, 0.05f, 0), turn: 0, tall.Size.Z);
            slots.AddRange(wide.Size.X >= tall.Size.Z ? [across, down] : [down, across]);
        }
        return [.. slots];

        static RopeEffectBehavior.RopeTransform Slot(Vector3 position, float turn, float cells) =>
            new(position, new Vector3(0, turn, 0), (RopeType)(Scalar.RoundToInt(cells) - 1));
    }

    private static Mesh Whole(int cells) => AddStretch(new MeshBuilder(), cells, -cells / 2f, cells / 2f).Build();

    private static Mesh Cut(int cells)
    {
        var builder = AddStretch(new MeshBuilder(), cells, -cells / 2f, STUB_LENGTH - cells / 2f);
        return AddStretch(builder, cells, cells / 2f - STUB_LENGTH, cells / 2f).Build();
    }

    // Two strands round a dark heart, which shows the rope even on a block of its own colour.
    private static MeshBuilder AddStretch(MeshBuilder builder, int cells, float from, float to)
    {
        int steps = Math.Max(3, Scalar.RoundToInt((to - from) * STEPS_PER_CELL));
        Vector3[] line = [.. Enumerable.Range(0, steps + 1).Select(step => OnBlockTop(float.Lerp(from, to, (float)step / steps)))];
        builder.At(new Vector3(0, -0.04f, 0)).Tint(Shade.Of(0.2f));
        for (int i = 0; i < line.Length; i++)
        {
            builder.Vertex(line[i] - Vector3.UnitX * 0.135f, Vector3.UnitY);
            int right = builder.Vertex(line[i] + Vector3.UnitX * 0.135f, Vector3.UnitY);
            if (i > 0)
                builder.Quad(right - 3, right - 2, right, right - 1);
        }

        builder.At(Vector3.Zero);
        foreach (var (phase, shade) in new[] { (0f, 1.2f), (180f, 0.95f) })
        {
            var strand = line.Select(point => point + new Vector3(Planar.Direction(phase + point.Z * 720) * 0.045f, 0));
            builder.Tint(Shade.Of(shade)).Tube([.. strand], STRAND_RADIUS, sides: 5);
        }
        return builder;

        // Level over the top, and dropping over the edges.
        Vector3 OnBlockTop(float along) =>
            new(0, -14 * MathF.Pow(MathF.Max(0, MathF.Abs(along) - cells / 2f + 0.16f), 2), along * (1 - 0.03f / cells));
    }
}
