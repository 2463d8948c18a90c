/*
 * Models a gate's doors and packs them into a template whose root carries a
 * DoorsGateEffectBehavior. Leaf shapes one grille for a given gate length, and Doors sets two
 * copies of it between a pair of posts, with the behaviour that moves them. A leaf starts at its
 * own post, so scaling it along Z folds it towards that post.
 */
namespace Tavrin.Game.Puzzle.Effects.Doors;

/// <summary>A pair of folding iron grilles between two posts. The gate's colour shows through their bars.</summary>
public static class DoorModels
{
    /// <summary>The top of the grilles' bars.</summary>
    public const float WRAP_TOP = HEIGHT + 0.03f;

    private const float WIDTH = 0.6f;
    private const float HEIGHT = BoardShapes.GATE_TOP + 0.04f;
    /// <summary>
    /// Even, so that halving it for one leaf loses no bar to integer division: a gate of 3 cells
    /// gets 3 * 4 / 2 = 6 bars a leaf.
    /// </summary>
    private const int BARS_A_CELL = 4;

    private static readonly Mesh Post = new MeshBuilder()
        .At(0, 0.52f, 0).Tint(Paint.Iron).RoundedBox(new Vector3(WIDTH + 0.1f, 1.04f, 0.17f), 0.06f)
        .At(0, 1.04f, 0).Tint(Paint.Steel).RoundedBox(new Vector3(WIDTH - 0.06f, 0.04f, 0.07f), 0.02f, 1)
        .Build();

    public static Template OnGate()
    {
        var visuals = GateVisualsData.ForEveryLength("Doors", Leaf, Doors);
        return new Template("Gate Doors", () => new SceneNode("Gate Doors").With(new DoorsGateEffectBehavior(visuals)));
    }

    private static SceneNode Doors(Mesh leaf)
    {
        var (left, right) = (Paint.Model("Left", leaf), Paint.Model("Right", leaf));
        right.LocalEulerAngles = Paint.Yaw(180);
        var end = new Vector3(0, 0, leaf.Bounds.Max.Z);
        return new SceneNode("Doors")
            .Containing(left, right, Paint.Model("Post", Post, end), Paint.Model("Post", Post, -end))
            .With(new DoorsGateDefaultVisualsBehavior(left, right)
            {
                Opening = new(Ease.Type.CubicOut, AudioClip.Named("door_open")),
                Closing = new(Ease.Type.BounceOut, AudioClip.Named("door_close")),
            });
    }

    // From its post at the origin to the middle of the gate, along Z.
    private static Mesh Leaf(int gateLength)
    {
        var (length, bars) = (gateLength / 2f, gateLength * BARS_A_CELL / 2);
        var builder = new MeshBuilder();
        for (var bar = 1; bar <= bars; bar++)
        {
            // For a gate of 2 cells, length is 1 and bars is 4, which centres the bars at 0.195,
            // 0.445, 0.695 and 0.945. Taking off half a bar's depth ends the last one at 1, where
            // the other leaf begins.
            var middle = length * bar / bars - 0.055f;
            builder.At(0, HEIGHT / 2, middle).Tint(Paint.Ink).Box(new Vector3(WIDTH, HEIGHT, 0.11f));
            builder.At(0, HEIGHT, middle).Tint(bar == bars ? Paint.Iron : Paint.Steel)
                .Extrude(Outline.Rectangle(WIDTH, 0.07f), 0.03f, 0.02f, 1);
        }

        foreach (var side in (int[])[-1, 1])
        {
            builder.At(side * WIDTH / 2, HEIGHT, length / 2).Tint(Paint.Iron)
                .Extrude(Outline.Rectangle(0.09f, length), 0.05f, 0.025f, 1);
        }

        return builder.Build();
    }
}
