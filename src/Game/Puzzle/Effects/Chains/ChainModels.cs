namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>Steel chains, the brass padlock that holds them, and its key.</summary>
public static class ChainModels
{
    private const float LINK_PITCH = 0.235f;
    private const float SHACKLE_RADIUS = 0.17f;

    private static readonly Mesh Link = new MeshBuilder()
        .At(Vector3.Zero, scale: new Vector3(1, 1, 1.45f)).Torus(0.08f, 0.036f, segments: 8, sides: 4).Build();

    private static readonly Mesh LockBody = new MeshBuilder()
        .Plate(Outline.Rectangle(0.62f, 0.5f, 0.12f), PropShapes.Brass, thickness: 0.14f).Build();

    // Its origin is the foot of the left leg, about which it swings.
    private static readonly Mesh Shackle = BuildShackle();

    private static readonly Mesh Key = new MeshBuilder()
        .Plate(
            Outline.Polygon(
                [
                    new(-0.055f, -0.1f), new(-0.055f, 0.46f), new(0.2f, 0.46f), new(0.2f, 0.36f), new(0.055f, 0.36f),
                    new(0.055f, 0.28f), new(0.17f, 0.28f), new(0.17f, 0.18f), new(0.055f, 0.18f), new(0.055f, -0.1f),
                ],
                radius: 0.02f, segments: 1),
            PropShapes.Brass)
        .At(0, 0, -0.24f).Plate(Outline.Circle(0.21f), PropShapes.Brass, thickness: 0.1f)
        .Tint(PropShapes.Dark).Cylinder(0.085f, 0.17f).Build();

    public static Template OnBlock(FigureSet figures)
    {
        var locks = PropShapes.ForEveryFigure(figures, BlockChains, (type, mesh) =>
            new ChainEffectBehavior.ChainVisualsData(type, new Template("Lock", () => Locked(mesh.Value))));
        return new Template("Chain", () => new SceneNode("Chain").With(new ChainEffectBehavior(locks)));
    }

    public static Template OnGate()
    {
        var locks = GateVisualsData.ForEveryLength("Lock", GateChain, (_, mesh) => Locked(mesh));
        return new Template("Gate Chain", () => new SceneNode("Gate Chain").With(new ChainGateEffectBehavior(locks)));
    }

    public static Template KeyOnBlock() => new("Key", () =>
    {
        var key = PropShapes.Model("Key", Key).Placed(Vector3.UnitY * (PropShapes.DECK + 0.05f), turn: 45)
            .Containing(Bursts.Trail(out var trail));
        var flight = key.Add(new KeyMovementBehavior(AudioClip.Named("key_fly")) { Trail = trail });
        return new SceneNode("Key").Containing(key).With(new KeyEffectBehavior(flight));
    });

    private static SceneNode Locked(Mesh chains) =>
        new SceneNode("Lock").Containing(
            PropShapes.Model("Chains", chains).As(out var chainsObject),
            new SceneNode("Padlock").Placed(Vector3.UnitY * (PropShapes.DECK + 0.16f)).As(out var padlock).Containing(
                PropShapes.Model("Body", LockBody).Placed(new Vector3(0, 0, -0.12f)),
                PropShapes.Model("Shackle", Shackle).Placed(new Vector3(-SHACKLE_RADIUS, 0, 0.1f)).As(out var shackle),
                Counter.Build(new Vector3(0, 0.12f, -0.12f), 0.42f, Tone.Gold.Edge, out var keys)),
            Bursts.Sparkles(10, out var sparkles),
            Bursts.Chips(PropShapes.Steel, 20, out var pieces, chains.Bounds.Size with { Y = 0 }))
        .With(new ChainVisualsBehavior
        {
            AmountText = keys,
            LockObject = padlock,
            ShackleTransform = shackle,
            ChainsObject = chainsObject,
            KeyParticle = sparkles,
            DestroyParticle = pieces,
            OpenSound = AudioClip.Named("chain_unlock"),
        });

    // One chain along the figure's widest part and one along its tallest.
    private static Mesh BlockChains(LevelFigure figure)
    {
        var (wide, tall) = (figure.GetHorizontalCenterBounds(), figure.GetVerticalCenterBounds());
        var builder = new MeshBuilder();
        AddChain(builder, Vector3.Zero, wide.Size.X, turn: 90);
        AddChain(builder, tall.Center - wide.Center, tall.Size.Z, turn: 0);
        return builder.Build();
    }

    private static Mesh GateChain(int length) => AddChain(new MeshBuilder(), new Vector3(0, -0.06f, 0), length, turn: 0).Build();

    private static MeshBuilder AddChain(MeshBuilder builder, Vector3 middle, float length, float turn)
    {
        var place = Matrix4x4.CreateRotationY(turn * Scalar.DegreesToRadians)
            * Matrix4x4.CreateTranslation(middle + Vector3.UnitY * PropShapes.DECK);
        builder.At(Matrix4x4.CreateTranslation(0, -0.015f, 0) * place)
            .Tint(PropShapes.Dark).Fill(Outline.Rectangle(0.2f, length - 0.1f, 0.08f, 2));

        int links = Scalar.RoundToInt((length - 0.25f) / LINK_PITCH) + 1;
        for (int i = 0; i < links; i++)
        {
            bool isFlat = i % 2 == 0;
            float along = (length - 0.25f) * (i / (links - 1f) - 0.5f);
            builder.At(Matrix4x4.CreateRotationZ(isFlat ? 0 : 1.3f) * Matrix4x4.CreateTranslation(0, 0.02f, along) * place)
                .Tint(PropShapes.Steel * Shade.Of(isFlat ? 0.85f : 1)).Append(Link);
        }
        return builder;
    }

    private static Mesh BuildShackle()
    {
        var bow = Outline.Arc(SHACKLE_RADIUS, 180, 0, 8).Points
            .Select(point => new Vector3(point.Position.X + SHACKLE_RADIUS, 0, point.Position.Y + 0.1f));
        Vector3[] path = [Vector3.Zero, .. bow, new(2 * SHACKLE_RADIUS, 0, 0)];
        return new MeshBuilder()
            .At(Vector3.Zero, scale: new Vector3(1, 0.3f, 1)).Tint(PropShapes.Dark).Tube(path, 0.055f + PropShapes.EDGE)
            .At(Vector3.Zero).Tint(Color.White).Tube(path, 0.055f).Build();
    }
}
