/*
 * Enables verbose logging before Haptic.Init runs, so that the messages of initialization itself
 * are logged too.
 */
namespace Tavrin.Framework.Haptics;

/// <summary>Starts <see cref="Haptic"/>.</summary>
public sealed class HapticInitModule(bool verboseLogging = false) : InitModule
{
    public override string ModuleName => "Haptic";

    public override void CreateComponent()
    {
        if (verboseLogging)
            Haptic.EnableVerboseLogging();

        Haptic.Init();
    }
}
