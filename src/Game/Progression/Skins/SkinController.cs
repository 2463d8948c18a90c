/*
 * Keeps one selected skin for each database and mirrors the selection into the save as hashes.
 * Init must run first: it binds the skins to their databases and restores the selection, or falls
 * back to the first skin. Later changes go through UnlockSkin and SelectSkin, which ask for a save
 * and then raise the static events. The overloads that take an id look the skin up and do nothing
 * more when it is unknown.
 */
namespace Tavrin.Game.Progression.Skins;

public delegate void SkinCallback(ISkinData skinData);

/// <summary>Unlocks and selects skins. Each scene has its own, which starts from the save.</summary>
[StaticUnload]
public sealed class SkinController(SkinsHandler handler) : Component, ISkinsProvider
{
    private readonly Dictionary<AbstractSkinDatabase, ISkinData> selectedSkins = [];
    private SkinControllerSave save = new();

    public SkinController(params AbstractSkinDatabase[] databases) : this(new SkinsHandler(databases)) { }

    public static event SkinCallback? SkinUnlocked;
    public static event SkinCallback? SkinSelected;

    /// <summary>The controller that was initialized last.</summary>
    public static SkinController? Instance { get; private set; }

    public SkinsHandler Handler => handler;

    /// <summary>
    /// Static events would otherwise keep their subscribers, and the objects behind them, alive.
    /// </summary>
    public static void UnloadStatic()
    {
        Instance = null;
        SkinUnlocked = null;
        SkinSelected = null;
    }

    public void Init()
    {
        Instance = this;
        save = SaveController.GetSaveObject<SkinControllerSave>("Skin Controller Save");
        selectedSkins.Clear();

        foreach (var provider in handler.SkinsProviders)
            InitProvider(provider);

        // Written only after the loop, because InitProvider still reads the old hashes. Updating
        // after the first database would drop the saved choices of those that follow.
        UpdateSave();
    }

    public ISkinData? GetSkinData(string skinId)
    {
        var skin = FindSkin(skinId);
        if (skin is null)
            Log.Error($"[Skin Controller] There are no skin with id:'{skinId}' in any connected skin databases");

        return skin;
    }

    public ISkinData? GetSelectedSkin(AbstractSkinDatabase provider) => selectedSkins.GetValueOrDefault(provider);

    public ISkinData? GetSelectedSkin<TDatabase>() where TDatabase : AbstractSkinDatabase =>
        handler.GetSkinsProvider(typeof(TDatabase)) is { } provider ? GetSelectedSkin(provider) : null;

    /// <summary>
    /// Uses FindSkin, so an unknown id is simply not unlocked and logs no error, unlike
    /// GetSkinData.
    /// </summary>
    public bool IsSkinUnlocked(string skinId) => FindSkin(skinId) is { IsUnlocked: true };

    public bool IsSkinSelected(ISkinData skinData) => selectedSkins.ContainsValue(skinData);

    public bool IsSkinSelected(string skinId) => GetSkinData(skinId) is { } skin && IsSkinSelected(skin);

    public void UnlockSkin(ISkinData skinData, bool select = false)
    {
        skinData.Unlock();
        SaveController.MarkAsSaveIsRequired();
        SkinUnlocked?.Invoke(skinData);

        if (select)
            SelectSkin(skinData);
    }

    public void UnlockSkin(string skinId, bool select = false)
    {
        if (GetSkinData(skinId) is { } skin)
            UnlockSkin(skin, select);
    }

    public void SelectSkin(ISkinData data)
    {
        // Replaces the choice in the skin's own database only. SkinsProvider throws if that
        // database has not been initialized.
        selectedSkins[data.SkinsProvider] = data;
        UpdateSave();
        SaveController.MarkAsSaveIsRequired();
        SkinSelected?.Invoke(data);
    }

    public void SelectSkin(string skinId)
    {
        if (GetSkinData(skinId) is { } skin)
            SelectSkin(skin);
    }

    private void InitProvider(AbstractSkinDatabase provider)
    {
        // Must come first, as it gives each skin its database and its unlock record. An empty
        // database then gets no selection, and GetSelectedSkin returns null for it.
        provider.Init();
        if (provider.SkinsCount == 0)
            return;

        var selected = provider.GetAllSkins().FirstOrDefault(skin => save.Contains(skin.Hash));
        if (selected is null)
        {
            // A first start, or the saved skin has been taken out of the game.
            selected = provider.GetSkinData(0);
            // Unlocked directly, so SkinUnlocked is not raised for the default skin.
            selected.Unlock();
        }

        selectedSkins[provider] = selected;
    }

    private ISkinData? FindSkin(string skinId)
    {
        // Ids are compared by hash, as in the save; the first match in database order wins.
        int hash = StableHash.Of(skinId);
        return handler.SkinsProviders.SelectMany(provider => provider.GetAllSkins()).FirstOrDefault(skin => skin.Hash == hash);
    }

    private void UpdateSave() => save.Update(selectedSkins.Values);
}
