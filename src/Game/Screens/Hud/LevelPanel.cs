/*
 * Shows the level's title and, if the loaded level's type has one, its emblem; Build makes the
 * parts and Init styles them.
 */
using Tavrin.Game.Screens.MainMenu;

namespace Tavrin.Game.Screens.Hud;

/// <summary>The level's number, in the colour and with the emblem of its type.</summary>
public sealed class LevelPanel(Label levelText, Image icon) : Component
{
    public static RectNode Build() =>
        View.Box("Level Panel",
                Ui.Icon(null, 60).Dock(Anchor.Left, 6).Ref(out Image icon),
                Ui.Number("").FontSize(46).Sized(236, 64).At(Anchor.Center).Ref(out Label levelText))
            .Sized(310, 64).With(new LevelPanel(levelText, icon));

    public void Init(int levelIndex)
    {
        // Without a loaded level there is no style, which gives white text and no icon.
        var style = LevelController.IsLevelLoaded
            ? LevelController.LevelDatabase.GetMapLevelData(LevelController.LevelRepresentation.LevelData.Type)
            : null;

        levelText.Text = StaticMapPanel.TitleOf(levelIndex);
        levelText.TextColor = style?.TextColor ?? Color.White;
        icon.Node.SetActive(style?.Icon != null);
        if (style?.Icon == null)
        {
            levelText.Rect.AnchoredPosition = Vector2.Zero;
            return;
        }

        (icon.Sprite, icon.Color) = (style.Icon, style.IconColor);
        // Multiplies the present size, so Init expects an icon that hasn't been scaled yet.
        icon.Rect.SizeDelta *= style.IconScale;
        // Half the room the icon takes, which centres the text in what is left: a width of 60 and
        // an offset of 6 give 33.
        float shift = (icon.Rect.SizeDelta.X + MathF.Abs(icon.Rect.AnchoredPosition.X)) / 2;
        levelText.Rect.AnchoredPosition = levelText.Rect.AnchoredPosition with { X = shift };
    }
}
