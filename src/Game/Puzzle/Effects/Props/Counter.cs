using System.Globalization;

namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>The number on a lock, a bomb or a sheet of ice.</summary>
public sealed class Counter(WorldText text) : Component
{
    private TweenCase? pop;

    public Color Color
    {
        get => text.TextColor;
        set => text.TextColor = value;
    }

    public static SceneNode Build(Vector3 position, float size, Color outline, out Counter counter)
    {
        var style = new TextStyle(size, Color.White) { Heavy = true, Wrap = false }.Outlined(outline, width: 0.12f);
        var text = new WorldText("", style) { FacesCamera = true, AlwaysOnTop = true, Box = new Vector2(size * 1.7f) };
        return new SceneNode("Counter") { LocalPosition = position }.With(text, counter = new Counter(text));
    }

    public void Show(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        text.SetText(digits[..length]);
    }

    /// <summary>Shows the number with a jump that catches the eye.</summary>
    public void Change(int number)
    {
        Show(number);
        pop.KillActive();
        Node.LocalScale = new Vector3(1.6f);
        pop = Node.DOScale(1, 0.3f).SetEasing(Ease.Type.BackOut);
    }
}
