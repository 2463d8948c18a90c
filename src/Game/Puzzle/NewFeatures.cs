namespace Tavrin.Game.Puzzle;

/// <summary>Finds what a level brings that the player has not been told of yet.</summary>
public static class NewFeatures
{
    /// <summary>
    /// The announcements due before that level, in the order to show them. Each kind is handed out once an install.
    /// </summary>
    public static List<FeatureAnnouncementPopupData> TakeFor(int displayedLevelIndex)
    {
        List<FeatureAnnouncementPopupData> due =
        [
            .. PUController.ActivePowerUps.Select(behavior => behavior.Settings)
                .Where(settings => !settings.IsUnlocked && settings.RequiredLevel == displayedLevelIndex + 1)
                .Select(settings => settings.AnnouncementPopupData),
        ];

        var database = LevelController.LevelDatabase;
        if (database.GetLevel(displayedLevelIndex) is not { } level)
            return due;

        LevelRemoteConfigData.Find(displayedLevelIndex)?.OverrideRecord(level, database.Figures);
        due.AddRange(level.LevelElements.SelectMany(element => Take(element, database)).OfType<FeatureAnnouncementPopupData>());
        return due;
    }

    private static IEnumerable<FeatureAnnouncementPopupData?> Take(LevelElementData cell, LevelDatabase database) => cell switch
    {
        { IsInteractableObject: true, InteractableObjectData.Type: not InteractableObjectType.None and var type } =>
            [database.GetInteractableObjectData(type)?.TakeAnnouncement()],
        { IsGate: true } => cell.GateEffects
            .Where(effect => effect.Type != GateEffectType.None)
            .Select(effect => database.GetEffectData(effect.Type)?.TakeAnnouncement()),
        { IsBlock: true } => cell.BlockEffects
            .Where(effect => effect.Type != BlockEffectType.None)
            .Select(effect => database.GetEffectData(effect.Type)?.TakeAnnouncement()),
        _ => [],
    };
}
