using EngineLog = Tavrin.Engine.Diagnostics.Log;

namespace Tavrin.Framework.Haptics;

/// <summary>What <see cref="Haptic"/> needs from a platform.</summary>
public abstract class BaseHapticWrapper
{
    public abstract void Init();

    public abstract void Play(float duration, float intensity);

    public abstract void Play(string patternID);

    public abstract void RegisterPattern(HapticPattern pattern);

    /// <summary>A vibration that fails is never worth interrupting the game for.</summary>
    protected static void Try(SimpleCallback action, string errorMessage)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            EngineLog.Error($"[Haptic]: {errorMessage}");
        }
    }

    protected static void Log(string message)
    {
        if (Haptic.VerboseLogging)
            EngineLog.Info($"[Haptic]: {message}");
    }
}
