/*
 * Builds the meshes and node trees for locks on blocks and on gates. OnBlock and OnGate differ
 * only in how the chains are laid, by RoundFigure or OverGate, which both string links through
 * Drape. Either mesh then goes to Locked, which adds the padlock, the counter and the particles
 * and wires them into a ChainVisualsBehavior. The link, body and shackle meshes are built once and
 * shared.
 */
namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>The padlock, and the chains that it holds round a block of any figure or over a gate of any length.</summary>
public static class ChainModels
{
    /// <summary>The padlock is modelled facing away, and stands upright on the screen at this turn in the world.</summary>
    public static readonly Quaternion UprightLock = Rotations.Euler(0, 180, 0);

    /// <summary>The top of the links that lie across a block or a gate.</summary>
    public const float WRAP_TOP = GameConsts.BLOCK_HEIGHT + 0.17f;

    private const float LINK_PITCH = 0.17f;
    private const float WIRE = 0.034f;
    private const float SHACKLE_RADIUS = 0.16f;
    private const float DRAPE_HEIGHT = 0.66f;

    private static readonly Mesh Link = LinkModel();
    private static readonly Mesh Body = BodyModel();
    private static readonly Mesh Shackle = ShackleModel();

    public static Template OnBlock(FigureSet figures)
    {
        var chains = new ShapeCache<LevelFigure>(RoundFigure);
        // One entry for each block type, since the behaviour searches by type. The chain mesh is
        // looked up inside the inner lambda, so when a lock is made and not here.
        var visuals = Array.ConvertAll(Enum.GetValues<BlockType>(), type =>
            new ChainEffectBehavior.ChainVisualsData(type, new Template("Lock", () => Locked(chains[figures[type]]))));
        return new Template("Chain", () => new SceneNode("Chain").With(new ChainEffectBehavior(visuals)));
    }

    public static Template OnGate()
    {
        var visuals = GateVisualsData.ForEveryLength("Lock", OverGate, Locked);
        return new Template("Gate Chain", () => new SceneNode("Gate Chain").With(new ChainGateEffectBehavior(visuals)));
    }

    private static SceneNode Locked(Mesh chainsMesh)
    {
        var amount = Counter.Create(new Vector3(0, 0.1f, 0.1f), height: 0.33f, width: 0.46f);
        // The counter is turned half round inside a padlock that is itself turned half round: 180
        // + 180 leaves the digits facing as they were made.
        amount.Node.LocalRotation = UprightLock;
        // The shackle's origin is on one leg and the other lies at X -0.32, so a shift by the
        // radius, 0.16, centres it on the body.
        var shackle = Paint.Model("Shackle", Shackle, new Vector3(SHACKLE_RADIUS, 0, -0.1f));
        var padlock = Paint.Model("Padlock", Body, Paint.Up(Paint.ABOVE_BLOCKS + 0.16f)).Containing(shackle, amount.Node);
        padlock.LocalRotation = UprightLock;

        var chains = Paint.Model("Chains", chainsMesh);
        // Flattened to the ground plane, so that the links burst from the whole area the chains
        // cover.
        var area = new Bounds(chainsMesh.Bounds.Center with { Y = 0 }, chainsMesh.Bounds.Size with { Y = 0 });
        var glint = Bursts.Sparkle(Palette.Gold);
        var pieces = Bursts.Debris(Color.White, 18, 1.1f, area, Link).Along(Bursts.Debris(Palette.Gold, 8, 0.28f));
        // The particles are siblings of the padlock and the chains, not their children: opening
        // switches those two off first and plays the pieces afterwards.
        return new SceneNode("Lock").Containing(chains, padlock, glint.Node, pieces.Node).With(new ChainVisualsBehavior
        {
            AmountText = amount,
            LockObject = padlock,
            ShackleTransform = shackle,
            ChainsObject = chains,
            KeyParticle = glint,
            DestroyParticle = pieces,
            OpenSound = AudioClip.Named("chain_unlock"),
        });
    }

    // A cross over the solid middle of the figure, and a strap round each cell that sticks out from it.
    private static Mesh RoundFigure(LevelFigure figure)
    {
        var builder = new MeshBuilder();
        var box = figure.GetHorizontalCenterBounds();
        var corner = box.Extents - new Vector3(0.09f, 0, 0.09f);
        Drape(builder, Vector3.Zero, corner);
        Drape(builder, Vector3.Zero, corner with { X = -corner.X });

        foreach (var cell in figure.FilledCells)
        {
            var spot = cell.ToWorld() - box.Center;
            // The cross already holds a cell whose centre is strictly inside the box. With extents
            // of 1 by 0.5, a spot at (0.5, 0) is skipped and one at (0.5, 1) gets a strap.
            if (MathF.Abs(spot.X) < box.Extents.X && MathF.Abs(spot.Z) < box.Extents.Z)
                continue;

            // The strap runs across the arm that the cell belongs to: along Z if it has a
            // neighbour in its row, otherwise along X.
            var isInRow = figure.IsFilled(cell.X - 1, cell.Y) || figure.IsFilled(cell.X + 1, cell.Y);
            Drape(builder, spot, (isInRow ? Vector3.UnitZ : Vector3.UnitX) * 0.48f);
        }

        return builder.Build();
    }

    private static Mesh OverGate(int length)
    {
        var builder = new MeshBuilder();
        // Gates run along Z. The division is in floats, so a length of 3 reaches 1.54 to either
        // side and not 1.04.
        Drape(builder, Vector3.Zero, new Vector3(0, 0, length / 2f + 0.04f));
        return builder.Build();
    }

    // Lies across the top, as far as the reach on either side of the middle, and hangs down at both ends.
    private static void Drape(MeshBuilder builder, Vector3 middle, Vector3 reach)
    {
        // The reach must not be zero, or the direction becomes NaN and so does each link's place.
        var way = Vector3.Normalize(reach);
        var heading = MathF.Atan2(way.X, way.Z) / Scalar.DegreesToRadians;
        var span = reach.Length() - LINK_PITCH;
        // Always even and at least 2, so that one link lies on the middle and the division below
        // never meets zero. A reach of 0.48 leaves a span of 0.31, which gives 4 steps: five
        // links, 0.155 apart.
        var steps = 2 * Math.Max(1, (int)MathF.Round(span / LINK_PITCH));
        for (var step = 0; step <= steps; step++)
        {
            // The factor in brackets goes from -1 to 1, from one end of the span to the other. Odd
            // links are rolled by 75 degrees, so that neighbours interlock.
            var position = middle + way * span * (2f * step / steps - 1) + Paint.Up(GameConsts.BLOCK_HEIGHT + 0.04f);
            builder.At(position, new Vector3(0, heading, step % 2 * 75)).Append(Link);
        }

        // Two more links at each end bend the chain over the edge, pitched 45 and then 80 degrees.
        // The side's sign mirrors the pitch, so that both ends hang down.
        foreach (var side in (int[])[-1, 1])
        {
            builder.At(middle + way * side * (span + 0.13f) + Paint.Up(0.94f), new Vector3(side * 45, heading, 75)).Append(Link);
            builder.At(middle + reach * side + Paint.Up(DRAPE_HEIGHT + 0.1f), new Vector3(side * 80, heading, 0)).Append(Link);
        }
    }

    private static Mesh LinkModel()
    {
        var ring = Outline.Rectangle(0.135f, 0.23f, 0.066f, 2);
        // A flat dark strip, wider than the wire by 0.022 on one side and 0.01 on the other, which
        // shows as an ink rim round the steel.
        var shadow = new Profile().To(WIRE + 0.022f, -0.012f).To(-WIRE - 0.01f, -0.012f);
        var wire = new Profile().Through(WIRE, -0.01f, -10).Through(0, WIRE, 90).Through(-WIRE, -0.01f, 190);
        return new MeshBuilder().Tint(Paint.Ink).Sweep(ring, shadow).Tint(Paint.Steel).Sweep(ring, wire).Build();
    }

    private static Mesh BodyModel() => new MeshBuilder()
        .At(0, 0, 0.1f).InkedSlab(Outline.Rectangle(0.58f, 0.46f, 0.12f), Palette.Gold, 0.16f, 0.055f)
        .Tint(Palette.GoldShade).Fill(Outline.Rectangle(0.44f, 0.33f, 0.07f), 0.085f)
        .Build();

    // Its origin is on the leg that stays in the lock.
    private static Mesh ShackleModel()
    {
        // Moved by its radius, the arc runs from X 0 to X -0.32, so the shackle turns about its
        // first leg when it opens. The 0.11 leaves straight legs below the bow.
        var bow = Outline.Arc(SHACKLE_RADIUS, 0, -180, 8).Points
            .Select(point => new Vector3(point.Position.X - SHACKLE_RADIUS, 0, point.Position.Y - 0.11f));
        Vector3[] path = [Vector3.Zero, .. bow, new(-2 * SHACKLE_RADIUS, 0, 0)];
        // The second tube is thicker but flattened to a fifth of its height, so it shows beside
        // the metal as an outline and does not cover it.
        return new MeshBuilder()
            .Tint(Shade.Of(1.05f)).Tube(path, 0.05f, 8)
            .At(Vector3.Zero, default, new Vector3(1, 0.2f, 1)).Tint(Paint.Ink).Tube(path, 0.05f + Paint.INK_WIDTH, 4)
            .Build();
    }
}
