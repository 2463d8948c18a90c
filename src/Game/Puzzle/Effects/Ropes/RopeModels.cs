/*
 * Builds the rope meshes and the template of the effect that ties them round a block. The meshes
 * are static and shared, while OnBlock works out the slots for each block type once and hands them
 * to the effects its template makes. SlotsOn picks places and lengths from a figure's filled
 * cells; Rope and Twist model a rope centred on its slot along Z, and the slot's yaw turns it to
 * follow its run.
 */
namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>Twisted ropes, whole and cut, the places for them on each figure, and the tag that counts them.</summary>
public static class RopeModels
{
    private const float TWIST_PITCH = 0.155f;
    private const float THICKNESS = 0.072f;
    private const float STUB_LENGTH = 0.12f;
    private const float CROSSING_LIFT = 0.1f;

    /// <summary>The top of the ropes over a block, those that cross others included.</summary>
    public const float WRAP_TOP = Paint.ABOVE_BLOCKS + CROSSING_LIFT + THICKNESS + 0.01f;

    /// <summary>
    /// Must stay above Visuals: static fields initialise in textual order, and building those ropes
    /// already appends this mesh.
    /// </summary>
    private static readonly Mesh Strand =
        new MeshBuilder().At(Vector3.Zero, Paint.Yaw(42), new Vector3(1, 1, 2.1f)).Sphere(THICKNESS, 8).Build();

    private static readonly RopeBehavior.VisualData[] Visuals = Array.ConvertAll(Enum.GetValues<RopeType>(), type =>
        new RopeBehavior.VisualData(type, Rope((int)type + 1, isCut: false), Rope((int)type + 1, isCut: true)));

    private static readonly Mesh Fibre =
        new MeshBuilder().Tube([new(0, 0, -0.5f), new(0.15f, 0, 0), new(0, 0, 0.5f)], 0.16f, 4).Build();
    private static readonly Mesh Tag =
        new MeshBuilder().InkedSlab(Outline.Circle(0.21f), Palette.Orange, 0.06f, 0.025f).Build();

    public static Template OnBlock(FigureSet figures)
    {
        var rope = new Template("Rope", RopeNode);
        var slots = Array.ConvertAll(Enum.GetValues<BlockType>(), type =>
            new RopeEffectBehavior.RopePositionData(type, SlotsOn(figures[type])));
        return new Template("Ropes", () =>
        {
            var amount = Counter.Create(Paint.Up(0.04f), height: 0.3f, width: 0.34f);
            // The height set here lasts, because the effect adds its corner offset to this
            // position instead of replacing it.
            var label = Paint.Model("Label", Tag, Paint.Up(Paint.ABOVE_BLOCKS + 0.24f)).Containing(amount.Node);
            return new SceneNode("Ropes").Containing(label).With(new RopeEffectBehavior(label, amount, rope, slots));
        });
    }

    private static SceneNode RopeNode()
    {
        var renderer = new MeshRenderer();
        var fibres = Bursts.Debris(Color.White, 14, 0.3f, piece: Fibre).At(Vector3.Zero);
        return new SceneNode("Rope").Containing(fibres.Node).With(renderer, new RopeBehavior(renderer, fibres, Visuals));
    }

    // A rope can go round every straight run of cells. Those across the figure's longer side are tied first.
    private static RopeEffectBehavior.RopeTransform[] SlotsOn(LevelFigure figure)
    {
        var middle = figure.GetHorizontalCenterBounds().Center;
        var (first, second) =
            figure.Size.X >= figure.Size.Y ? (Vector2Int.Up, Vector2Int.Right) : (Vector2Int.Right, Vector2Int.Up);
        // Order matters: the effect pairs its colours with slots from the front, so the second
        // direction is used only once the first is full. Its lift carries those ropes over the
        // ones they cross.
        return [.. Runs(first, lift: 0), .. Runs(second, CROSSING_LIFT)];

        bool IsFilled(Vector2Int cell) => figure.IsFilled(cell.X, cell.Y);

        // A run starts at a filled cell with none before it. The count of further cells stops at
        // 2, so a run of four gets a triple rope over its first three. Half that count moves the
        // centre from the start: 0.5 of a step for two cells, one step for three. Slots nearest
        // the figure's middle come first.
        IEnumerable<RopeEffectBehavior.RopeTransform> Runs(Vector2Int step, float lift) =>
            from start in figure.FilledCells.ToArray()
            where !IsFilled(start - step)
            let further = !IsFilled(start + step) ? 0 : !IsFilled(start + step + step) ? 1 : 2
            let position = start.ToWorld() + step.ToWorld() * further / 2 - middle
            orderby position.LengthSquared()
            select new RopeEffectBehavior.RopeTransform(
                position + Paint.Up(Paint.ABOVE_BLOCKS + lift), Paint.Yaw(step.X * 90), (RopeType)further);
    }

    // Along Z, over the top and down both sides. Its strands lie on a dark band, which outlines it on any colour.
    private static Mesh Rope(int cells, bool isCut)
    {
        var builder = new MeshBuilder();
        var edge = cells / 2f - 0.12f;
        // A whole rope's two sides meet at the centre. Cut, each keeps only a stub by the edge:
        // for two cells the edge is 0.88, so the stub runs from 0.76 to 0.88 and then hangs down
        // as before.
        var from = isCut ? edge - STUB_LENGTH : 0;
        foreach (var side in (int[])[-1, 1])
        {
            var (start, end, hang) = (side * from, side * edge, side * (edge + 0.09f));
            builder.Tint(Shade.Of(0.25f)).Stroke([new(0, start), new(0, end)], -0.03f, 1.9f * THICKNESS);
            builder.Tint(Shade.Of(1.15f));
            Vector3[] path = [new(0, 0, start), new(0, 0, end), new(0, -0.16f, hang), new(0, -0.5f, hang)];
            for (var leg = 1; leg < path.Length; leg++)
                Twist(builder, path[leg - 1], path[leg]);
        }

        return builder.Build();
    }

    private static void Twist(MeshBuilder builder, Vector3 from, Vector3 to)
    {
        // At least one strand, since a leg under half a pitch would round to none. A length of
        // 0.88 gives 6, a stub of 0.12 gives 1.
        var turns = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / TWIST_PITCH));
        // Flipped on the negative side so that Z is not negative, because the arcsine below sees
        // only Y and could not tell forward from backward.
        var way = Vector3.Normalize(to - from) * MathF.Sign(from.Z + to.Z);
        var pitch = -MathF.Asin(way.Y) / Scalar.DegreesToRadians;
        for (var turn = 0; turn < turns; turn++)
            builder.At(Vector3.Lerp(from, to, (turn + 0.5f) / turns), new Vector3(pitch, 0, 0)).Append(Strand);
    }
}
