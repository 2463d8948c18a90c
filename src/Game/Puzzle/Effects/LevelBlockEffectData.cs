namespace Tavrin.Game.Puzzle.Effects;

/// <summary>The level database's entry for a kind of block effect.</summary>
public sealed class LevelBlockEffectData(BlockEffectType type, Template behavior, FeatureAnnouncementPopupData announcement)
    : LevelFeatureData<LevelBlockEffectSave>($"effect_{type}", announcement)
{
    public BlockEffectType Type { get; } = type;

    /// <summary>Its root carries the kind's <see cref="BlockEffectBehavior"/>.</summary>
    public Template Behavior => behavior;
}

public sealed class LevelBlockEffectSave : LevelFeatureSave;
