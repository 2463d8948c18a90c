namespace Tavrin.Framework.Widgets.Kit;

/// <summary>
/// The look of an on/off switch. Whoever owns the setting listens to the button beside it and sets <see cref="IsOn"/>.
/// </summary>
public sealed class ToggleSwitch(RectNode knob, Image light) : RectComponent
{
    private const float SlideSeconds = 0.12f;

    private float position;

    public bool IsOn { get; set; }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show(IsOn ? 1 : 0);
    }

    protected override void OnStarted() => Show(IsOn ? 1 : 0);

    protected override void OnUpdate()
    {
        if (position != (IsOn ? 1 : 0))
            Show(Scalar.Clamp01(position + (IsOn ? 1 : -1) * Time.UnscaledDelta / SlideSeconds));
    }

    private void Show(float share)
    {
        position = share;
        light.Alpha = share;
        knob.AnchoredPosition = new Vector2((share - 0.5f) * (Rect.Size.X - Rect.Size.Y), 0);
    }
}
