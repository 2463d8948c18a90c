/*
 * Applies the sleep timeout and the target frame rate once, when start-up creates this module.
 */
namespace Tavrin.Framework.Startup;

/// <summary>
/// The numbers are the rates themselves, because CreateComponent casts the value straight to an
/// int.
/// </summary>
public enum AllowedFrameRates
{
    Rate30 = 30,
    Rate60 = 60,
    Rate90 = 90,
    Rate120 = 120,
}

/// <summary>Sets the frame rate, and whether the display may sleep.</summary>
public sealed class ScreenSettings : InitModule, IChecked
{
    public override string ModuleName => "Screen Settings";

    /// <summary>Follow the display's refresh rate, when it is known.</summary>
    public bool SetFrameRateAutomatically { get; init; }

    public AllowedFrameRates DefaultFrameRate { get; init; } = AllowedFrameRates.Rate60;

    public AllowedFrameRates BatterySaveFrameRate { get; init; } = AllowedFrameRates.Rate30;

    public int SleepTimeout { get; init; } = Screen.NeverSleep;

    public override void CreateComponent()
    {
        Screen.SleepTimeout = SleepTimeout;
        // A display reporting 144 gives 144 in automatic mode; one reporting 0 falls back to
        // DefaultFrameRate.
        App.TargetFrameRate = SetFrameRateAutomatically && Screen.RefreshRate > 0 ? Screen.RefreshRate : (int)DefaultFrameRate;
    }

    /// <summary>
    /// An enum can hold an undeclared number such as 45, which the cast would pass on.
    /// </summary>
    public void Check(ContentCheck check) =>
        check.Require(Enum.IsDefined(DefaultFrameRate), nameof(DefaultFrameRate), "must be 30, 60, 90 or 120.");
}
