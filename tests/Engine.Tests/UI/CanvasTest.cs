namespace Tavrin.Engine.Tests.UI;

/// <summary>A running host with a way to put things on the screen and touch them.</summary>
public abstract class CanvasTest : IDisposable
{
    protected static readonly TextStyle Plain = new(40, Color.White);

    protected HeadlessHost Host { get; } = new();

    protected static Quad[] Drawn => CanvasSystem.DrawList.Quads.ToArray();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Rect BoundsOf(IEnumerable<Quad> quads)
    {
        Vector2[] corners =
            [.. quads.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).Select(corner => corner.Position)];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    protected static RectNode Block(float width, float height) => View.Solid(Color.White).Sized(width, height);

    protected RectNode Show(params SceneNode[] children)
    {
        RectNode canvas = View.Canvas("Canvas", 0, children);
        SceneDirector.Active.Add(canvas);
        Host.RunFrames();
        return canvas;
    }

    /// <summary>Presses at the first point, visits the others a frame apart, and lets go at the last.</summary>
    protected void Touch(params Vector2[] path)
    {
        foreach (Vector2 point in path)
        {
            Pointer.Report(point, isDown: true);
            Host.RunFrames();
        }

        Pointer.Report(path[^1], isDown: false);
        Host.RunFrames();
    }
}
