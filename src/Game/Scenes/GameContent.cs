using Tavrin.Game.Monetization;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle.Templates;
using Tavrin.Game.Screens.DailyRewards;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Game.Screens.SkinStore;
using Tavrin.Game.Screens.Store;
using Tavrin.Game.Services.Walls;
using Tavrin.Platform.Rewards;

namespace Tavrin.Game.Scenes;

/// <summary>
/// All designer values, read and checked before the window opens so that a faulty file stops the start, not a level.
/// </summary>
public sealed class GameContent
{
    public GameContent()
    {
        Game = GameData.Load(Economy.WinCoins);
        Game.LevelDatabase.MapLevelDatas.AddRange(MapStyles.All);
        ContentFolder.Read<FeatureCatalog>(FeatureCatalog.FileName).AddTo(Game.LevelDatabase, Colors);
        LevelSkins = LevelSkinCatalog.Create(Game.LevelDatabase.Figures, Colors);
        SkinStore.ShowSkinsOf(LevelSkins);
        DailyRewards = new DailyRewardSettings(Economy, ContentFolder.Read<DailyGifts>(DailyRewardSettings.FileName));
    }

    public StartupSettings Startup { get; } = ContentFolder.Read<StartupSettings>(StartupSettings.FileName);

    public SaveInitModule Saving { get; } = ContentFolder.Read<SaveInitModule>("saving.json");

    public AudioInitModule Audio { get; } = ContentFolder.Read<AudioInitModule>("audio.json");

    public LivesData Lives { get; } = ContentFolder.Read<LivesData>("lives.json");

    public Economy Economy { get; } =
        ContentFolder.Read<Economy>(Economy.FileName).Checked(new ContentCheck(Economy.FileName).Require);

    public CurrencyDatabase Currencies => field ??= CurrencyDatabase.For(Economy);

    public GameData Game { get; }

    public MonetizationSettings Monetization { get; } = MonetizationSettings.Read();

    public StoreOffers StoreOffers { get; } = ContentFolder.Read<StoreOffers>("store.json");

    public WallSettings Offerwall { get; } = Settings.Section<WallSettings>("offerwall");

    public WallSettings SurveyWall { get; private set; } = Settings.Section<WallSettings>("surveyWall");

    public SkinStoreDatabase SkinStore { get; } = ContentFolder.Read<SkinStoreDatabase>(SkinStoreDatabase.FileName);

    public PUDatabase PowerUps { get; } = ContentFolder.Read<PUDatabase>(PUDatabase.FileName);

    public CameraSettings Camera { get; } = ContentFolder.Read<CameraSettings>("camera.json");

    public BoardColors Colors { get; } = ContentFolder.Read<BoardColors>("colors.json");

    public EnvironmentData Environment => field ??= BoardTemplates.Create(Colors);

    public LevelSkinDatabase LevelSkins { get; }

    public DailyRewardSettings DailyRewards { get; }

    /// <summary>The survey provider in use may hold the secure hash, where the settings leave it to the install.</summary>
    public void UseSurveySecureHash(string secureHash) => SurveyWall = new WallSettings
    {
        appId = SurveyWall.appId,
        secureHash = secureHash,
        useExternalDeviceBrowser = SurveyWall.useExternalDeviceBrowser,
    };
}
