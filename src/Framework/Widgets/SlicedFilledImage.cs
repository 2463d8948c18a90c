namespace Tavrin.Framework.Widgets;

/// <summary>The way a <see cref="SlicedFilledImage"/> grows as it fills.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
}

/// <summary>A nine-sliced sprite of which only a share is shown, cut off or, with <see cref="preserveBorder"/>, capped.</summary>
public sealed class SlicedFilledImage : Graphic, ILayoutSource
{
    private const float SmallestFill = 0.001f;

    public Sprite? sprite { get; set => SetSprite(ref field, value); }

    /// <summary>Shown instead of <see cref="sprite"/> while it is set.</summary>
    public Sprite? overrideSprite { get; set => SetSprite(ref field, value); }

    public FillDirection fillDirection { get; set => SetAndRebuild(ref field, value); }

    public float fillAmount { get; set => SetAndRebuild(ref field, Scalar.Clamp01(value)); } = 1;

    public bool fillCenter { get; set => SetAndRebuild(ref field, value); } = true;

    /// <summary>The moving edge keeps its border slice, so a partly filled bar still has an end cap.</summary>
    public bool preserveBorder { get; set => SetAndRebuild(ref field, value); }

    /// <summary>Larger values make the borders thinner. It shows at the next rebuild.</summary>
    public float pixelsPerUnitMultiplier { get; set => field = MathF.Max(0.01f, value); } = 1;

    /// <summary>Above 0, only filled pixels at least this opaque catch the pointer.</summary>
    public float alphaHitTestMinimumThreshold { get; set; }

    public Sprite? activeSprite => overrideSprite ?? sprite;

    /// <summary>Sprites and canvases share one unit, so only the multiplier is left.</summary>
    public float pixelsPerUnit => pixelsPerUnitMultiplier;

    public bool hasBorder => activeSprite is { HasBorder: true };

    private int FillAxis => fillDirection is FillDirection.Right or FillDirection.Left ? 0 : 1;

    private bool FillsBackwards => fillDirection is FillDirection.Left or FillDirection.Down;

    public float PreferredSize(int axis) => activeSprite?.Border.Total[axis] / pixelsPerUnit ?? 0;

    public override bool IsRaycastLocationValid(Vector2 screenPoint)
    {
        if (alphaHitTestMinimumThreshold > 1)
            return false;
        if (alphaHitTestMinimumThreshold <= 0 || activeSprite is not { } shown)
            return true;

        Vector2 uv = UvAt(shown, Rect.ScreenToLocal(screenPoint) - Rect.LocalRect.Min);
        if ((FillsBackwards ? 1 - uv[FillAxis] : uv[FillAxis]) > fillAmount)
            return false;

        try
        {
            return shown.AlphaAt(uv) >= alphaHitTestMinimumThreshold;
        }
        catch (InvalidOperationException exception)
        {
            Log.Error("Using alphaHitTestMinimumThreshold greater than 0 on Image whose sprite texture cannot be read. "
                + exception.Message + " Also make sure to disable sprite packing for this sprite.");
            return true;
        }
    }

    protected override void BuildMesh(QuadMesh mesh, Rect area)
    {
        if (activeSprite is not { } shown)
        {
            mesh.AddRect(area, QuadMesh.WholeSource, Color.White);
            return;
        }

        if (fillAmount < SmallestFill)
            return;

        mesh.Use(shown, hasBorder ? shown.Size / pixelsPerUnit : area.Size);
        if (hasBorder)
            AddSlices(mesh, shown, area);
        else
            AddFilledQuad(mesh, area, QuadMesh.WholeSource, fillAmount);
    }

    private void AddSlices(QuadMesh mesh, Sprite shown, Rect area)
    {
        (Vector2 first, Vector2 last) = FittedBorder(shown, area.Size);
        Span<Vector2> grid = [Vector2.Zero, first, area.Size - last, area.Size];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, shown.InnerUv.Min, shown.InnerUv.Max, Vector2.One];
        float span = area.Size[FillAxis];
        if (preserveBorder)
            MoveCap(grid, span, first[FillAxis], last[FillAxis]);

        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                Rect cell = SpriteShapes.Cell(grid, column, row);
                float start = FillsBackwards ? span - cell.Max[FillAxis] : cell.Min[FillAxis];
                float fill = (fillAmount * span - start) / cell.Size[FillAxis];
                if (fill > 0 && (fillCenter || (column, row) != (1, 1)))
                    AddFilledQuad(mesh, new Rect(area.Min + cell.Min, cell.Size), SpriteShapes.Cell(uv, column, row), fill);
            }
        }
    }

    /// <summary>Brings the far border slice to the moving edge. The centre vanishes before either border does.</summary>
    private void MoveCap(Span<Vector2> grid, float span, float first, float last)
    {
        int axis = FillAxis;
        if (FillsBackwards)
        {
            grid[0][axis] = span * (1 - fillAmount);
            grid[1][axis] = MathF.Min(grid[0][axis] + first, grid[2][axis]);
        }
        else
        {
            grid[3][axis] = span * fillAmount;
            grid[2][axis] = MathF.Max(grid[3][axis] - last, grid[1][axis]);
        }
    }

    private void AddFilledQuad(QuadMesh mesh, Rect area, Rect uv, float fill)
    {
        Vector2 size = Vector2.One.WithElement(FillAxis, MathF.Min(fill, 1));
        var share = new Rect(FillsBackwards ? Vector2.One - size : Vector2.Zero, size);
        mesh.AddRect(SpriteShapes.Share(area, share), SpriteShapes.Share(uv, share), Color.White);
    }

    /// <summary>The borders at the low and the high end of each axis, narrowed where they would overlap.</summary>
    private (Vector2 First, Vector2 Last) FittedBorder(Sprite shown, Vector2 size)
    {
        Insets border = shown.Border * (1 / pixelsPerUnit);
        Vector2 fit = Vector2.One;
        for (int axis = 0; axis < 2; axis++)
        {
            if (border.Total[axis] > MathF.Max(0, size[axis]))
                fit[axis] = size[axis] / border.Total[axis];
        }

        return (border.Min * fit, border.Max * fit);
    }

    /// <summary>Undoes the slicing for a point measured from the rectangle's lower-left corner.</summary>
    private Vector2 UvAt(Sprite shown, Vector2 point)
    {
        Vector2 size = Rect.Size;
        (Vector2 first, Vector2 last) = FittedBorder(shown, size);
        for (int axis = 0; axis < 2; axis++)
        {
            if (point[axis] <= first[axis])
                continue;

            float intoCentre = (point[axis] - first[axis]) / (size[axis] - first[axis] - last[axis]);
            point[axis] = point[axis] >= size[axis] - last[axis]
                ? point[axis] + shown.Size[axis] - size[axis]
                : float.Lerp(shown.Border.Min[axis], shown.Size[axis] - shown.Border.Max[axis], intoCentre);
        }

        return Vector2.Clamp(point / shown.Size, Vector2.Zero, Vector2.One);
    }

    private void SetSprite(ref Sprite? member, Sprite? value)
    {
        if (!Change(ref member, value))
            return;

        InvalidateMesh();
        Rearrange();
    }
}
