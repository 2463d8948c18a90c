namespace Tavrin.Desktop.Windowing;

/// <summary>A rectangle of the window's real pixels, from its bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height);
