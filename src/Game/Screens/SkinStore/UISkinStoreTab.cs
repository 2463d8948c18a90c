/*
 * Builds a tab's handle and switches its look between open and closed. A tap doesn't restyle the
 * handle itself: it passes the tab to the callback, the controller stores the choice, and the page
 * then calls SetSelectedStatus on each handle.
 */
namespace Tavrin.Game.Screens.SkinStore;

/// <summary>The handle of one tab, on the top edge of the panel.</summary>
public sealed class UISkinStoreTab(TabData data, Button button, Image backImage, Label text, SceneNode enabledMask) : Component
{
    public TabData Data => data;

    public bool IsSelected { get; private set; }

    /// <summary>
    /// Ref and As take the parts out while the tree is built, and With comes last because the
    /// component's constructor needs them all.
    /// </summary>
    public static RectNode Build(TabData data, SimpleTabDelegate onTabSelected) =>
        View.Image(KitSprites.Rounded,
                Ui.Number(data.Name).Sized(380, 70).At(Anchor.Top, 0, -54).Ref(out Label text),
                View.Image(KitSprites.Capsule).Tint(Palette.Orange).Sized(140, 10).At(Anchor.Top, 0, -98).As(out var underline))
            .Named(data.Name).Sized(440, 170).Ref(out Image back)
            .OnClick(() =>
            {
                AudioController.PlayButtonSound();
                onTabSelected(data);
            })
            .Ref(out Button button).With(new UISkinStoreTab(data, button, back, text, underline));

    public void SetSelectedStatus(bool isSelected)
    {
        IsSelected = isSelected;
        // The open tab can't be tapped again, which would redraw the page and throw the scroll
        // back to the start.
        button.Interactable = !isSelected;
        backImage.Color = isSelected ? data.TabActiveColor : data.TabDisabledColor;
        text.TextColor = isSelected ? Color.White : Palette.Lavender;
        enabledMask.SetActive(isSelected);
    }
}
