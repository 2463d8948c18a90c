namespace Tavrin.Engine.UI.Drawing;

/// <summary>The ways a sprite is cut into quads. A null sprite gives the same shape in plain colour.</summary>
public static class SpriteShapes
{
    /// <summary>Stretches the sprite over the area and draws the given share of it.</summary>
    public static void AddSprite(this QuadMesh mesh, Sprite? sprite, Rect area, Rect share, Color color)
    {
        mesh.Use(sprite, area.Size);
        mesh.AddRect(Share(area, share), share, color);
    }

    /// <summary>The piece of an area that is given in fractions of its size.</summary>
    public static Rect Share(Rect area, Rect share) =>
        Rect.Between(area.Min + share.Min * area.Size, area.Min + share.Max * area.Size);

    /// <summary>Keeps the corners in shape. They shrink together when the area is too small, so round ends stay round.</summary>
    public static void AddSliced(this QuadMesh mesh, Sprite sprite, Rect area, float borderScale, Color color)
    {
        Insets border = sprite.Border;
        float scale = borderScale;
        if (border.Total.X > 0)
            scale = MathF.Min(scale, area.Width / border.Total.X);
        if (border.Total.Y > 0)
            scale = MathF.Min(scale, area.Height / border.Total.Y);

        Rect inner = (border * scale).Shrink(area);
        Rect innerUv = sprite.InnerUv;
        ReadOnlySpan<Vector2> grid = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, innerUv.Min, innerUv.Max, Vector2.One];

        mesh.Use(sprite, sprite.Size * scale);
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
                mesh.AddRect(Cell(grid, column, row), Cell(uv, column, row), color);
        }
    }

    /// <summary>One cell of a nine-slice grid, whose four lines on each axis are given as four points.</summary>
    public static Rect Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
        Rect.Between(new(grid[column].X, grid[row].Y), new(grid[column + 1].X, grid[row + 1].Y));

    /// <summary>Draws a slice of the sprite as a clock's hand sweeps it from the top.</summary>
    public static void AddSweep(this QuadMesh mesh, Sprite? sprite, Rect area, float amount, bool clockwise, Color color)
    {
        const int Octants = 8;
        mesh.Use(sprite, area.Size);
        QuadVertex centre = At(new Vector2(0.5f));
        for (int octant = 0; octant < amount * Octants; octant++)
            mesh.AddTriangle(centre, OnRim((float)octant / Octants), OnRim(MathF.Min(amount, (octant + 1f) / Octants)));

        QuadVertex At(Vector2 uv) => new(area.Min + uv * area.Size, uv, color);

        QuadVertex OnRim(float turns)
        {
            (float x, float y) = MathF.SinCos(turns * MathF.Tau);
            float reach = 2 * MathF.Max(MathF.Abs(x), MathF.Abs(y));
            return At(new Vector2(0.5f) + new Vector2(clockwise ? x : -x, y) / reach);
        }
    }
}
