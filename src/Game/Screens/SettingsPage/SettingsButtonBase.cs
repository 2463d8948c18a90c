namespace Tavrin.Game.Screens.SettingsPage;

/// <summary>One button of the settings. It wires itself up, and hides itself when it has nothing to offer.</summary>
public abstract class SettingsButtonBase : Component
{
    public RectNode RectTransform => (RectNode)Node;

    public Button Button => Node.Require<Button>();

    public bool IsSelected { get; private set; }

    public abstract void Init();

    public abstract void OnClick();

    public virtual void Select() => SetSelected(true);

    public virtual void Deselect() => SetSelected(false);

    protected virtual void ShowFocus() => EventSystem.Selected = IsSelected ? Node : null;

    protected override void OnCreated()
    {
        Button.Clicked += OnClick;
        Init();
    }

    private void SetSelected(bool isSelected)
    {
        IsSelected = isSelected;
        ShowFocus();
    }
}
