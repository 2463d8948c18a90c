namespace Tavrin.Engine.UI;

/// <summary>A distance from each side of a rectangle: a padding, a margin or a nine-slice border.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public static implicit operator Insets(float all) => new(all, all);

    public static Insets operator *(Insets insets, float scale) =>
        new(insets.Left * scale, insets.Bottom * scale, insets.Right * scale, insets.Top * scale);

    public Rect Shrink(Rect area) => Rect.Between(area.Min + Min, area.Max - Max);
}
