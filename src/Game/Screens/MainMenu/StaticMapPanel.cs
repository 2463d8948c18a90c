using System.Globalization;
using Tavrin.Game.Screens.Decoration;

namespace Tavrin.Game.Screens.MainMenu;

/// <summary>The trail of the next few levels, and the button that starts the first of them.</summary>
public sealed partial class StaticMapPanel : Component
{
    public const string BUTTON_TEXT = "LEVEL {0}";

    private const float PopSeconds = 0.35f;
    private const float PopInterval = 0.07f;

    public static string TitleOf(int levelIndex) => string.Format(CultureInfo.InvariantCulture, BUTTON_TEXT, levelIndex + 1);

    public void Init()
    {
        playButton.Clicked += OnPlayButtonClicked;

        int current = ActiveSession.Current.DisplayLevelIndex;
        foreach (var (step, slot) in mapElementPositions.Index())
        {
            if (StyleAt(current + step) is not { } style)
                continue;

            var node = style.Prefab.Instantiate(slot);
            node.LocalPosition = Vector3.Zero;
            node.Require<MapLevelBehavior>().Init(current + step, current);
            slot.PopIn(PopSeconds, step * PopInterval, unscaledTime: true, size: slot.LocalScale.X);
        }

        playButtonText.Text = TitleOf(current);
        levelTypeText.Text = StyleAt(current)?.Lable ?? "";
    }

    // Past the designed levels the record is only drawn when the level starts, so any will do for its look.
    private static MapLevelData? StyleAt(int index)
    {
        var database = GameData.Data.LevelDatabase;
        return (database.GetLevel(index) ?? database.GetRandomLevel()) is { } level ? database.GetMapLevelData(level.Type) : null;
    }

    private static void OnPlayButtonClicked()
    {
        AudioController.PlayButtonSound();
        MenuController.OnPlayButtonClicked();
    }
}
