using System.Text.Json.Serialization;

namespace Tavrin.Game.Screens.SkinStore;

public delegate void SimpleTabDelegate(TabData tab);

public enum SkinTab
{
    Tab_01,
    Tab_02,
}

public enum PreviewType
{
    Preview_2D,
    Preview_3D,
}

/// <summary>One tab of the skin store, and how the page looks while it is open.</summary>
public sealed class TabData
{
    public required string UniqueId { get; set; }

    public required string Name { get; set; }

    public bool SpawnTab { get; set; } = true;

    /// <summary>The first product in the first tab of each type is owned from the start.</summary>
    public SkinTab Type { get; set; }

    public PreviewType PreviewType { get; set; }

    /// <summary>The stage on which a 3D tab shows its products. It carries a <see cref="SkinPreview3D"/>.</summary>
    [JsonIgnore]
    public Template PreviewPrefab { get; set; } = SkinPreview3D.Stage;

    public Sprite BackgroundImage { get; set; } = KitSprites.Backdrop;

    public Color BackgroundColor { get; set; } = Color.White;

    public Color PanelColor { get; set; } = Palette.TableDeep;

    public Color TabActiveColor { get; set; } = Palette.TableDeep;

    public Color TabDisabledColor { get; set; } = Palette.TableLine;

    public Color ProductBackgroundColor { get; set; } = Palette.TableRaised;
}
