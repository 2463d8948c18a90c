namespace Tavrin.Game.Puzzle.Effects;

/// <summary>
/// What the level database's entries for effects and floor objects share: each kind is announced once an install.
/// </summary>
public abstract class LevelFeatureData<TSave>(string saveKey, FeatureAnnouncementPopupData announcementPopupData)
    where TSave : LevelFeatureSave, new()
{
    public FeatureAnnouncementPopupData AnnouncementPopupData => announcementPopupData;

    public TSave SaveData { get; private set; } = new();

    public void Init() => SaveData = SaveController.GetSaveObject<TSave>(saveKey);

    /// <summary>The announcement, if it is still due; it then counts as made.</summary>
    public FeatureAnnouncementPopupData? TakeAnnouncement()
    {
        if (SaveData.IsAnnounced || !announcementPopupData.ShowAnnouncementPopup)
            return null;

        SaveData.IsAnnounced = true;
        return announcementPopupData;
    }
}

/// <summary>Whether a kind of effect or floor object has been announced to the player.</summary>
public abstract class LevelFeatureSave : ISaveObject
{
    public bool IsAnnounced;

    public void Flush()
    {
    }
}
