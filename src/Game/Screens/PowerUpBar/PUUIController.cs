/*
 * Makes one button for each active power-up and keeps the buttons in step with the level and with
 * the power-ups' own state. Init has to run first: it records where the floating text rests and
 * fills uiBehaviors, and until then the array is empty and the loops over it do nothing. Redraws
 * come either at once, through RedrawPanels and the level events, or from OnUpdate, which looks
 * for dirty power-ups. The close button only asks PUController to unselect; the panel itself is
 * hidden in OnPowerUpUnselected.
 */
namespace Tavrin.Game.Screens.PowerUpBar;

/// <summary>The bar of power-ups under the board, with the hints that go with it.</summary>
public sealed partial class PUUIController : Component
{
    private const float FloatingTextRise = 50;

    private readonly float floatingTextDelay = 1.4f;
    private readonly Ease.Type floatingTextEasing = Ease.Type.QuadOut;
    private PUUIBehavior[] uiBehaviors = [];
    private Vector2 defaultFloatingTextPosition;
    /// <summary>
    /// The message now rising, kept so that the next one can stop it.
    /// </summary>
    private TweenCase? floatingTextTweenCase;

    public bool ShowSelectionPanel { get; set; } = true;

    public IReadOnlyList<PUUIBehavior> UIBehaviors => uiBehaviors;

    public void Init()
    {
        defaultFloatingTextPosition = floatingText.Rect.AnchoredPosition;
        uiBehaviors = [.. PUController.ActivePowerUps.Select(AddButton)];
        selectionCloseButton.Clicked += OnSelectionCloseButtonClicked;
    }

    /// <param name="levelNumber">Counted from 1.</param>
    public void OnLevelLoaded(int levelNumber)
    {
        foreach (var panel in uiBehaviors)
        {
            if (panel.Behavior.IsActive())
            {
                panel.Activate();
                panel.SetBlockState(levelNumber);
            }
            else
            {
                panel.Disable();
            }
            // Disabled buttons are told of the new level too, after their state has been settled
            // above.
            panel.OnLevelStarted(levelNumber);
        }
    }

    public void OnLevelFinished()
    {
        foreach (var panel in uiBehaviors.Where(panel => panel.Behavior.IsActive()))
        {
            // The reset goes before the redraw, so that the button shows the state after it.
            panel.Behavior.ResetBehavior();
            panel.OnLevelFinished();
            panel.Redraw();
        }
    }

    public void OnPowerUpUsed(PUBehavior behavior)
    {
        RedrawPanels();
        // A null message and an empty one both fail this pattern, and nothing floats.
        if (behavior.GetFloatingMessage() is { Length: > 0 } message)
            SpawnFloatingText(message);
    }

    public void OnPowerUpSelected(PUBehavior behavior)
    {
        selectionIconImage.Sprite = behavior.Settings.Icon;
        selectionDescriptionText.Text = behavior.Settings.Description;
        // The flag is read only here, so changing it does not touch a panel already open until the
        // next selection.
        selectionPanelObject.SetActive(ShowSelectionPanel);
    }

    public void OnPowerUpUnselected(PUBehavior behavior) => selectionPanelObject.SetActive(false);

    public void RedrawPanels()
    {
        foreach (var panel in uiBehaviors)
            panel.Redraw();
    }

    public void SpawnFloatingText(string text)
    {
        // Without this, the earlier tween would go on moving the label, and its completion would
        // hide the new message too soon.
        floatingTextTweenCase.KillActive();
        floatingText.Text = text;
        var hint = floatingText.Rect;
        hint.SetActive(true);
        hint.AnchoredPosition = defaultFloatingTextPosition;
        floatingTextTweenCase =
            hint.DOAnchoredPosition(defaultFloatingTextPosition + Vector2.UnitY * FloatingTextRise, floatingTextDelay)
            .SetEasing(floatingTextEasing).OnComplete(() => hint.SetActive(false));
    }

    /// <summary>
    /// Null when no button has this type, which HidePanel and ShowPanel take as nothing to do.
    /// </summary>
    public PUUIBehavior? GetPanel(PUType powerUpType) => Array.Find(uiBehaviors, panel => panel.Settings.Type == powerUpType);

    public void HidePanels() => Array.ForEach(uiBehaviors, panel => panel.Node.SetActive(false));

    public void HidePanel(PUType powerUpType) => GetPanel(powerUpType)?.Node.SetActive(false);

    public void ShowPanels() => Array.ForEach(uiBehaviors, panel => ShowPanel(panel.Settings.Type));

    public void ShowPanel(PUType powerUpType)
    {
        // A button whose IsActive is false stays as it is, so ShowPanels need not bring back all
        // that HidePanels hid.
        if (GetPanel(powerUpType) is { IsActive: true } panel)
            panel.Node.SetActive(true);
    }

    protected override void OnUpdate()
    {
        foreach (var panel in uiBehaviors)
        {
            if (panel.Behavior.IsDirty)
                panel.Redraw();
        }
    }

    private PUUIBehavior AddButton(PUBehavior behavior)
    {
        var panel = itemPrefab.Instantiate(containerTransform).Require<PUUIBehavior>();
        panel.Initialise(behavior);
        return panel;
    }

    private static void OnSelectionCloseButtonClicked()
    {
        AudioController.PlayButtonSound();
        PUController.UnselectPowerUp();
    }
}
