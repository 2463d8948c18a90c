namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The remote section "level{number}", which replaces a level's record or just its countdown.</summary>
public sealed class LevelRemoteConfigData : RemoteConfigData
{
    /// <summary>Seconds; ignored unless above 0.</summary>
    public int duration = -1;

    /// <summary>A compressed record, see <see cref="LevelData.GetCompressedLevelString"/>.</summary>
    public string? hash;

    public override string Key => "level1";

    public static LevelRemoteConfigData? Find(int displayedLevelIndex) =>
        RemoteConfigController.TryGetConfig<LevelRemoteConfigData>($"level{displayedLevelIndex + 1}");

    /// <summary>
    /// Overwrites the record for the rest of the process. An override that is refused is logged and changes nothing.
    /// </summary>
    public void OverrideRecord(LevelData level, FigureSet figures)
    {
        if (string.IsNullOrEmpty(hash))
            return;

        try
        {
            level.DecompressLevel(hash, figures);
        }
        catch (InvalidLevelException refusal)
        {
            Log.Error($"[Level]: The remote override is refused, and the designed level plays. {refusal.Message}");
        }
    }

    /// <summary>A countdown longer than any record may have is refused like a faulty record, and the level keeps its own.</summary>
    public void OverrideDuration(LevelData level)
    {
        if (duration <= 0)
            return;

        if (LevelValidator.IsDurationAllowed(duration))
            level.ApplyDurationOverride(duration);
        else
            Log.Error($"[Level]: The remote duration of {duration} seconds is refused, and the level's own plays. " +
                LevelValidator.DurationRule);
    }
}
