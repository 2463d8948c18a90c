namespace Tavrin.Engine.UI.InWorld;

/// <summary>A sprite in the 3D world, so many units wide and high.</summary>
public sealed class SpriteRenderer(Sprite? sprite, Vector2 size) : FlatRenderer
{
    public Sprite? Sprite { get; set => SetAndRebuild(ref field, value); } = sprite;

    public Vector2 Size { get; set => SetAndRebuild(ref field, value); } = size;

    /// <summary>For a nine-sliced sprite: the world units that one of its own units takes.</summary>
    public float BorderScale { get; set => SetAndRebuild(ref field, value); } = 0.01f;

    protected override void BuildMesh(QuadMesh mesh)
    {
        var area = new Rect(-Size / 2, Size);
        if (Sprite is { HasBorder: true })
            mesh.AddSliced(Sprite, area, BorderScale, Color.White);
        else if (Sprite != null)
            mesh.AddSprite(Sprite, area, QuadMesh.WholeSource, Color.White);
    }
}
