namespace Tavrin.Engine.UI;

/// <summary>Something drawn in its node's rectangle. A subclass supplies quads, and says when they are out of date.</summary>
public abstract class Graphic : RectComponent
{
    private readonly QuadMesh mesh = new();
    private Rect builtFor;

    /// <summary>Multiplies the colours of the quads.</summary>
    public Color Color { get; set => SetAndRedraw(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the graphic catches the pointer, so that nothing behind it is hit.</summary>
    public bool RaycastTarget { get; set => SetAndRedraw(ref field, value); } = true;

    /// <summary>True from a change until the quads are next asked for.</summary>
    public bool IsMeshStale { get; private set; } = true;

    /// <summary>The quads in the node's own space, rebuilt first if need be.</summary>
    public QuadMesh Mesh
    {
        get
        {
            Rect area = Rect.LocalRect;
            if (IsMeshStale || area != builtFor)
            {
                IsMeshStale = false;
                builtFor = area;
                mesh.Clear();
                BuildMesh(mesh, area);
            }

            return mesh;
        }
    }

    /// <summary>Whether the quads cover the whole rectangle with solid pixels, which lets what is behind go undrawn.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Narrows the hit area. Asked only for points inside the rectangle.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    protected abstract void BuildMesh(QuadMesh mesh, Rect area);

    protected void InvalidateMesh()
    {
        IsMeshStale = true;
        Redraw();
    }

    protected void SetAndRebuild<T>(ref T member, T value)
    {
        if (Change(ref member, value))
            InvalidateMesh();
    }
}
