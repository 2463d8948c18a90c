namespace Tavrin.Game.Puzzle.Effects;

/// <summary>The level database's entry for a kind of floor object.</summary>
public sealed class LevelInteractableObjectData(
    InteractableObjectType type, Template prefab, FeatureAnnouncementPopupData announcement)
    : LevelFeatureData<LevelInteractableSave>($"interactable_{type}", announcement)
{
    public InteractableObjectType Type { get; } = type;

    /// <summary>Its root carries the kind's <see cref="InteractableObjectBehavior"/>.</summary>
    public Template Prefab => prefab;
}

public sealed class LevelInteractableSave : LevelFeatureSave;
