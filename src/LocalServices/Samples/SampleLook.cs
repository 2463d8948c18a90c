namespace Tavrin.LocalServices.Samples;

/// <summary>The plain look of the stand-ins' own screens, which sets them apart from the game's.</summary>
internal static class SampleLook
{
    public static readonly Color Paper = Color.White;
    public static readonly Color Wash = Color.Hex(0xEEF2F7);
    public static readonly Color Ink = Color.Hex(0x1E2733);
    public static readonly Color Muted = Color.Hex(0x5E6B7C);
    public static readonly Color Accent = Color.Hex(0x0F8A7A);
    public static readonly Color Marker = Color.Hex(0xFFD54A);

    public static RectNode Title(string text, float size, Color? color = null) =>
        View.Label(text, new TextStyle(size, color ?? Ink) { Heavy = true });

    public static RectNode Text(string text, float size, Color? color = null) =>
        View.Label(text, new TextStyle(size, color ?? Muted));

    /// <summary>The yellow mark that says a thing is not real.</summary>
    public static RectNode Mark(string text) =>
        View.Row(0, Title(text, 30).SingleLine()).Padding(24, 10).Background("kit/capsule", Marker);

    public static RectNode Button(string text, Color fill, Color letters, Action clicked) =>
        View.Box(text, Title(text, 46, letters).Stretch()).Background("kit/rounded", fill).Sized(440, 124).OnClick(clicked);

    /// <summary>Puts a screen over the game, where it stays through changes of scene until it is destroyed.</summary>
    public static RectNode Present(string name, int sortingOrder, params IEnumerable<SceneNode> children)
    {
        var canvas = View.Canvas(name, sortingOrder, children);
        SceneDirector.Persistent.Add(canvas);
        return canvas;
    }
}
