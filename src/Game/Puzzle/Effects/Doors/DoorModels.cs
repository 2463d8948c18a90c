namespace Tavrin.Game.Puzzle.Effects.Doors;

/// <summary>Two barred leaves that slide out of a post at each end of the gate. Its colour shows between the bars.</summary>
public static class DoorModels
{
    private const float BARS_PER_CELL = 4;
    private const float BAR_TOP = 0.97f;

    public static Template OnGate()
    {
        var doors = GateVisualsData.ForEveryLength("Doors", Leaf, Build);
        return new Template("Doors", () => new SceneNode("Doors").With(new DoorsGateEffectBehavior(doors)));
    }

    private static SceneNode Build(int length, Mesh leaf)
    {
        var posts = new MeshBuilder();
        foreach (int side in (int[])[-1, 1])
        {
            posts.At(0, 0, side * length / 2f).Tint(PropShapes.Dark).Extrude(Outline.Rectangle(0.74f, 0.24f, 0.09f, 2), 1)
                .Tint(PropShapes.Steel).Extrude(Outline.Rectangle(0.67f, 0.17f, 0.06f, 2), 1.08f, 0.04f, 1);
        }

        return PropShapes.Model("Doors", posts.Build())
            .Containing(PropShapes.Model("Left", leaf).As(out var left), PropShapes.Model("Right", leaf).Placed(default, 180).As(out var right))
            .With(new DoorsGateDefaultVisualsBehavior(left, right)
            {
                Opening = new(Ease.Type.CubicInOut, AudioClip.Named("door_open")),
                Closing = new(Ease.Type.BounceOut, AudioClip.Named("door_close")),
            });
    }

    // From its post at the origin along +Z, to the middle of the gate.
    private static Mesh Leaf(int length)
    {
        float reach = length / 2f;
        var builder = new MeshBuilder();
        for (int bar = 1; bar <= reach * BARS_PER_CELL; bar++)
        {
            builder.At(0, 0, bar / BARS_PER_CELL - 0.06f).Tint(PropShapes.Dark).Extrude(Outline.Rectangle(0.62f, 0.14f), BAR_TOP - 0.04f)
                .Tint(Color.Hex(0x8E97B8)).Extrude(Outline.Rectangle(0.64f, 0.085f), BAR_TOP, 0.03f, 1);
        }
        foreach (float side in (float[])[-0.29f, 0.29f])
            builder.At(side, BAR_TOP, reach / 2).Tint(Color.Hex(0xB8C0DC)).Box(new Vector3(0.09f, 0.06f, reach));
        return builder.Build();
    }
}
