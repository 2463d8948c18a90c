namespace Tavrin.Game.Puzzle.Tutorials;

/// <summary>Development switches for the tutorials.</summary>
public static class TutorialHelper
{
    /// <summary>When true, every tutorial that is asked for finishes at once.</summary>
    public static bool IsTutorialSkipped() => false;
}
