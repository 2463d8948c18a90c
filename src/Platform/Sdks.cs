namespace Tavrin.Platform;

/// <summary>The outside world that this run of the game talks to. The executable chooses it before the first scene loads.</summary>
public sealed class Sdks
{
    private static Sdks? current;

    public static Sdks Current
    {
        get => current ?? throw new InvalidOperationException("No platform services have been chosen.");
        set => current = value;
    }
}
