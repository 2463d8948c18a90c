namespace Tavrin.Framework.Widgets.Kit;

/// <summary>
/// A colour that buttons, tags, bars and ribbons come in. Green goes ahead, berry closes or gives up, sky is neutral.
/// </summary>
public sealed class Tone
{
    public static readonly Tone Green = new("green", 0x17602A);
    public static readonly Tone Orange = new("orange", 0x853306);
    public static readonly Tone Sky = new("sky", 0x154580);
    public static readonly Tone Berry = new("berry", 0x741431);
    public static readonly Tone Gold = new("gold", 0x8A5204);
    public static readonly Tone Violet = new("violet", 0x3F2182);
    public static readonly Tone Indigo = new("indigo", 0x171247);
    public static readonly Tone Grey = new("grey", 0x4D4968);

    private readonly string name;

    private Tone(string name, uint edge)
    {
        this.name = name;
        Edge = Color.Hex(edge);
    }

    /// <summary>The darkest shade, which outlines the shape and any text on it.</summary>
    public Color Edge { get; }

    public Sprite Button => field ??= $"kit/button_{name}";

    public Sprite Round => field ??= $"kit/round_{name}";

    public Sprite Capsule => field ??= $"kit/capsule_{name}";

    public Sprite Ribbon => field ??= $"kit/ribbon_{name}";
}
