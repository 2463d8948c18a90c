namespace Tavrin.Game.Puzzle.Effects;

/// <summary>The level database's entry for a kind of gate effect.</summary>
public sealed class LevelGateEffectData(GateEffectType type, Template behavior, FeatureAnnouncementPopupData announcement)
    : LevelFeatureData<LevelGateEffectSave>($"gate_effect_{type}", announcement)
{
    public GateEffectType Type { get; } = type;

    /// <summary>Its root carries the kind's <see cref="GateEffectBehavior"/>.</summary>
    public Template Behavior => behavior;
}

public sealed class LevelGateEffectSave : LevelFeatureSave;
