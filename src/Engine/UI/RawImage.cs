namespace Tavrin.Engine.UI;

/// <summary>Draws a texture made at run time, such as a gradient or what a camera sees. Without one it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public IQuadSource? Texture { get; set => SetAndRebuild(ref field, value); }

    protected override void BuildMesh(QuadMesh mesh, Rect area)
    {
        if (Texture is null)
            return;

        mesh.Use(Texture, area.Size);
        mesh.AddRect(area, QuadMesh.WholeSource, Color.White);
    }
}
