namespace Tavrin.Game.Screens.Decoration;

/// <summary>An idle movement that runs only while its page is open.</summary>
public abstract class PageMotion : Component, IUIPageElement
{
    protected PageMotion() => Enabled = false;

    public void Init(UIPage page)
    {
    }

    public void OnPageStateChanged(bool state) => Enabled = state;

    /// <summary>Swings between -1 and 1, also while the game is paused.</summary>
    protected static float Wave(float seconds, float phase = 0) => MathF.Sin((Time.UnscaledNow / seconds + phase) * MathF.Tau);
}
