/*
 * Builds the templates for the ice on a block and on a gate. Both take a slab mesh, cached by
 * figure or by gate length, and pass it to Cover, which adds the bursts and the counter and
 * returns the IceCover that the effect then counts down. The slab is a swept rim with a Glints or
 * Crack mark laid over each cell.
 */
namespace Tavrin.Game.Puzzle.Effects.Ice;

/// <summary>The cut slab of frosted ice round a block or a gate, with its count, its chips and its shards.</summary>
public static class IceModels
{
    private const float TOP = GameConsts.BLOCK_HEIGHT + 0.02f;
    private const float GATE_WIDTH = 0.68f;

    private static readonly Color Deep = Color.Hex(0x56ADEE);
    private static readonly Color Pale = Color.Hex(0xA9E1FF);
    private static readonly Color Frost = new(1.1f, 1.12f, 1.14f);
    /// <summary>
    /// IceCover compares a renderer's material with this one to tell whether it is already iced, so
    /// the covers share one instance. It must stay below Pale, as static fields are initialised in
    /// the order they are written.
    /// </summary>
    private static readonly Material Ice = new(Pale) { Gloss = 1.3f, Glow = 0.4f };

    public static Template OnBlock(FigureSet figures)
    {
        var slabs = new ShapeCache<LevelFigure>(RoundFigure);
        // IceEffectBehavior places its node by the centre of the figure's bounds, while the slab
        // is modelled in the figure's own cells, so the slab is shifted back by that centre.
        return new Template("Ice", () => new SceneNode("Ice").With(new IceEffectBehavior((parent, type) =>
            Cover(parent, Paint.Model("Slab", slabs[figures[type]], -figures[type].GetHorizontalCenterBounds().Center)))));
    }

    public static Template OnGate()
    {
        var slabs = new ShapeCache<int>(RoundGate);
        return new Template("Gate Ice", () => new SceneNode("Gate Ice").With(new GateIceEffectBehavior((parent, gate) =>
        {
            var slab = Paint.Model("Slab", slabs[gate.Data.UnifiedElements.Count]);
            // GateIceEffectBehavior resets its node's rotation, which keeps the count from turning
            // with the gate, so the slab has to take the gate's rotation itself.
            slab.LocalRotation = gate.Node.Rotation;
            return Cover(parent, slab);
        })));
    }

    private static IceCover Cover(SceneNode parent, SceneNode slab)
    {
        var bounds = slab.Require<MeshRenderer>().Mesh?.Bounds ?? default;
        var area = new Bounds(bounds.Center with { Y = 0 }, bounds.Size with { Y = 0 } * 0.8f);
        // The bursts grow with the slab's footprint: a gate of 3 cells gives 0.68 * 3.06 = 2.08,
        // rounded up to 3, and so 6 chips and 22 shards.
        var amount = (int)MathF.Ceiling(bounds.Size.X * bounds.Size.Z);
        var chips = Bursts.Debris(Frost, 3 + amount, 0.17f, area);
        var shards = Bursts.Debris(Pale, 10 + 4 * amount, 0.42f, area)
            .Along(Bursts.Cloud(Color.White.WithAlpha(0.7f), Pale, 3 + amount, 0.8f, area), Bursts.Sparkle(Color.White, 8));
        var turns = Counter.Create(Paint.Up(Paint.ABOVE_BLOCKS + 0.1f), height: 0.5f, width: 0.7f);
        parent.Containing(slab.Containing(chips.Node, shards.Node), turns.Node);
        return new IceCover
        {
            TurnsText = turns,
            IceMaterial = Ice,
            TurnSound = AudioClip.Named("ice_crack"),
            DisableSound = AudioClip.Named("ice_break"),
            TurnParticle = chips,
            DisableParticle = shards,
        };
    }

    private static Mesh RoundFigure(LevelFigure figure) =>
        Slab(FigureOutline.Chamfered(figure, 0.1f).Grown(0.012f), figure.FilledCells.ToArray().Select(cell => (Vector2)cell), 1);

    private static Mesh RoundGate(int length)
    {
        var corners = Outline.Rectangle(GATE_WIDTH, length + 0.06f, 0.1f, 1).Points.Select(point => point.Position);
        var outline = Outline.Polygon([.. corners]);
        // Centres the marks on the gate: 3 cells lie at -1, 0 and 1, and 2 cells at -0.5 and 0.5.
        var cells = Enumerable.Range(0, length).Select(cell => new Vector2(0, cell - (length - 1) / 2f));

        // A lid hides the gate's arrow.
        return new MeshBuilder().Append(Slab(outline, cells, 0.6f)).Fill(outline.Grown(-0.07f), TOP - 0.02f, Pale).Build();
    }

    // Open on top: what is frozen shows through, in the ice's material, under the glints and cracks.
    private static Mesh Slab(Outline outline, IEnumerable<Vector2> cells, float markSize)
    {
        var sides = new Profile()
            .To(0, 0, Deep * Shade.Of(0.75f)).To(0, TOP - 0.12f, Deep)
            .To(-0.07f, TOP, Frost).To(-0.1f, TOP, Frost).To(-0.15f, TOP - 0.14f, Pale);
        var builder = new MeshBuilder().Sweep(outline, sides);
        foreach (var (index, cell) in cells.Index())
        {
            // The pattern repeats every four cells: glints, crack, then both again turned by 180
            // degrees.
            var marks = index % 2 == 0 ? Glints() : Crack();
            builder.At(new Vector3(cell.X, TOP, cell.Y), Paint.Yaw(index / 2 % 2 * 180), new Vector3(markSize, 1, markSize))
                .Append(marks);
        }

        return Shade.WithSheen(builder.Build());
    }

    /// <summary>
    /// The fill lies 0.006 up and the strokes and star 0.012, so that overlapping surfaces do not
    /// share a plane and flicker.
    /// </summary>
    private static Mesh Glints() => new MeshBuilder()
        .Tint(Color.Lerp(Pale, Deep, 0.35f))
        .Fill(Outline.Polygon([new(0.33f, 0.12f), new(-0.15f, -0.33f), new(0.33f, -0.33f)]), 0.006f)
        .Tint(Frost)
        .Stroke([new(-0.28f, 0.06f), new(-0.07f, 0.28f)], 0.012f, 0.04f)
        .Stroke([new(-0.28f, -0.11f), new(0.09f, 0.28f)], 0.012f, 0.016f)
        .At(0.23f, 0.012f, -0.22f).Fill(Outline.Star(4, 0.12f, 0.035f))
        .Build();

    private static Mesh Crack()
    {
        // Both facets and three of the strokes meet at this point, so moving it here keeps the
        // crack joined.
        var fork = new Vector2(0.06f, -0.05f);
        var builder = new MeshBuilder()
            .Tint(Color.Lerp(Pale, Deep, 0.3f))
            .Fill(Outline.Polygon([fork, new(0.33f, 0.1f), new(0.33f, -0.33f), new(0, -0.33f)]), 0.006f)
            .Tint(Color.Lerp(Pale, Frost, 0.45f))
            .Fill(Outline.Polygon([fork, new(-0.1f, 0.04f), new(-0.2f, 0.32f), new(0.33f, 0.1f)]), 0.006f)
            .Tint(Frost);
        foreach (var end in (Vector2[])[new(0.33f, 0.1f), new(0, -0.33f), new(-0.1f, 0.04f)])
            builder.Stroke([fork, end], 0.012f, 0.016f);
        return builder.Stroke([new(-0.1f, 0.04f), new(-0.2f, 0.32f)], 0.012f, 0.013f).Build();
    }
}
