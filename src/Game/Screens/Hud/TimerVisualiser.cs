using System.Globalization;

namespace Tavrin.Game.Screens.Hud;

/// <summary>
/// The level's countdown in minutes and seconds, hours ahead once there are any. It ices over during a freeze, and
/// throbs as time runs out.
/// </summary>
public sealed partial class TimerVisualiser : Component
{
    private const int HurrySeconds = 10;
    private const float ThrobSeconds = 0.35f;
    private const float ThrobSize = 0.14f;

    private GameplayTimer? timer;
    private float throb;

    public void Show(GameplayTimer timer)
    {
        StopListening();
        this.timer = timer;
        Node.SetActive(true);
        timer.OnTimeSpanChanged += OnTimeSpanChanged;
        Draw(timer.CurrentTimeSpan);
    }

    public void Hide()
    {
        Node.SetActive(false);
        StopListening();
    }

    public void SetFreezeFillAmount(float t) => fillImage.fillAmount = t;

    protected override void OnUpdate()
    {
        if (throb == 0)
            return;

        throb = Scalar.MoveTowards(throb, 0, Time.UnscaledDelta / ThrobSeconds);
        Node.LocalScale = new Vector3(1 + ThrobSize * throb * throb);
    }

    protected override void OnDestroyed() => StopListening();

    private static bool IsShort(TimeSpan left) => left.TotalSeconds < HurrySeconds;

    private void StopListening() => timer?.OnTimeSpanChanged -= OnTimeSpanChanged;

    private void OnTimeSpanChanged(TimeSpan left)
    {
        Draw(left);
        if (!IsShort(left) || timer is not { IsActive: true })
            return;

        throb = 1;
        AudioController.PlaySound(AudioClip.Named("tick"));
    }

    private void Draw(TimeSpan left)
    {
        // The whole hours, days included, ahead of the minutes and seconds once there are any.
        Span<char> text = stackalloc char[16];
        int length = 0;
        int hours = (int)left.Duration().TotalHours;
        if (hours > 0)
        {
            hours.TryFormat(text, out length, "00", CultureInfo.InvariantCulture);
            text[length++] = ':';
        }

        left.TryFormat(text[length..], out int minutesAndSeconds, @"mm\:ss", CultureInfo.InvariantCulture);
        timerText.SetText(text[..(length + minutesAndSeconds)]);
        timerText.TextColor = IsShort(left) ? Palette.Berry : Color.White;
    }
}
