/*
 * Fills a tile from a preview, using the caller's default sprite when the preview has no icon.
 * Init stores the preview and sets the widgets before OnInitialized, so an override can read
 * RewardPreview and adjust the result.
 */
namespace Tavrin.Game.Progression.Rewards;

/// <summary>The root of a tile on the rewards-received page.</summary>
public class UIRewardPreviewBehavior(Image image, Label text) : Component
{
    public Image Image => image;
    public Label Text => text;
    public CanvasGroup CanvasGroup => Node.GetOrSetComponent<CanvasGroup>();

    protected IRewardPreview? RewardPreview { get; private set; }

    public void Init(IRewardPreview preview, Sprite? defaultSprite)
    {
        RewardPreview = preview;
        image.Sprite = preview.Icon ?? defaultSprite;
        text.Text = preview.Text;
        OnInitialized();
    }

    protected virtual void OnInitialized() { }
}
