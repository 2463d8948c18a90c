namespace Tavrin.Engine.UI;

/// <summary>The side from which an image fills, or the way its sweep turns.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}

/// <summary>Draws a sprite, nine-sliced when the sprite has a border, or a plain rectangle when there is no sprite.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => SetAndRebuild(ref field, value); } = sprite;

    /// <summary>
    /// Fits a sprite without a border inside the rectangle instead of stretching it. No sprite then draws nothing.
    /// </summary>
    public bool PreserveAspect { get; set => SetAndRebuild(ref field, value); }

    /// <summary>Magnifies the border of a sliced sprite.</summary>
    public float BorderScale { get; set => SetAndRebuild(ref field, value); } = 1;

    public ImageFill Fill { get; set => SetAndRebuild(ref field, value); }

    /// <summary>
    /// The share that is drawn, from 0 to 1. A sliced sprite gets shorter and keeps its ends; any other is cut off.
    /// </summary>
    public float FillAmount { get; set => SetAndRebuild(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected internal override bool IsOpaque => FillAmount >= 1 && !PreserveAspect && Sprite?.IsOpaque != false;

    private Rect FilledShare => Fill switch
    {
        ImageFill.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
        ImageFill.FromBottom => new Rect(0, 0, 1, FillAmount),
        ImageFill.FromTop => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => new Rect(0, 0, FillAmount, 1),
    };

    protected override void BuildMesh(QuadMesh mesh, Rect area)
    {
        if (PreserveAspect && Sprite is null)
            return;

        if (PreserveAspect && Sprite is { HasBorder: false })
        {
            Vector2 size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = new Rect(area.Center - size / 2, size);
        }

        if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
            mesh.AddSweep(Sprite, area, FillAmount, Fill == ImageFill.Clockwise, Color.White);
        else if (Sprite is { HasBorder: true })
            mesh.AddSliced(Sprite, SpriteShapes.Share(area, FilledShare), BorderScale, Color.White);
        else
            mesh.AddSprite(Sprite, area, FilledShare, Color.White);
    }
}
