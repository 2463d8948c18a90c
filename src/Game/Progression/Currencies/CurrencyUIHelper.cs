namespace Tavrin.Game.Progression.Currencies;

/// <summary>The sizes of a <see cref="CurrencyUI"/>, which grows with its text.</summary>
public static class CurrencyUIHelper
{
    public const float PANEL_HEIGHT = 115;

    public static readonly IReadOnlyList<Vector2> PANEL_SIZES =
        [.. new[] { 200, 215, 240, 268, 285, 300 }.Select(width => new Vector2(width, PANEL_HEIGHT))];

    public static Vector2 GetPanelSize(int charactersCount) =>
        PANEL_SIZES.IsInRange(charactersCount) ? PANEL_SIZES[charactersCount] : PANEL_SIZES[^1];
}
