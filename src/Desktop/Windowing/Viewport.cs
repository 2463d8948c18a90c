namespace Tavrin.Desktop.Windowing;

/// <summary>
/// The part of the window that shows the game, in the window's pixels from its bottom left. Bars fill the rest.
/// </summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to one of the game's.</summary>
    public float Scale => (float)Height / Screen.DesignHeight;

    public PixelArea Window => new(0, 0, WindowWidth, WindowHeight);

    public bool HasBars => Width != WindowWidth || Height != WindowHeight;

    /// <summary>The largest picture of the game's shape that fits the window, centred.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.DesignWidth, (float)windowHeight / Screen.DesignHeight);
        int width = Math.Max(1, Scalar.RoundToInt(Screen.DesignWidth * scale));
        int height = Math.Max(1, Scalar.RoundToInt(Screen.DesignHeight * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>From the mouse's position, which counts from the window's top left, to the game's pixels.</summary>
    public Vector2 ToScreen(Vector2 mouse) =>
        new((mouse.X - X) * Screen.DesignWidth / Width, (WindowHeight - mouse.Y - Y) * Screen.DesignHeight / Height);
}
