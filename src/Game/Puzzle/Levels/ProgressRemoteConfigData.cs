namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The remote section "progress". The game does not act on it.</summary>
public sealed class ProgressRemoteConfigData : RemoteConfigData
{
    public int skipMenuUntilLevel = 15;

    public override string Key => "progress";
}
