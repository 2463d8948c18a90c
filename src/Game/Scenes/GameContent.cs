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
/// All designer values, read and checked before the first frame so that a faulty file stops the start, not a level.
/// </summary>
public sealed class GameContent
{
    public GameContent()
    {
        // Most of the cost of a file is the reader's first meeting with its types, so the files are read side by side.
        // They are awaited in this order, so the first faulty one is the one named, as when they were read in turn.
        var startup = Read<StartupSettings>(StartupSettings.FileName);
        var saving = Read<SaveInitModule>("saving.json");
        var audio = Read<AudioInitModule>("audio.json");
        var lives = Read<LivesData>("lives.json");
        var economy = Read(() => ContentFolder.Read<Economy>(Economy.FileName).Checked(new ContentCheck(Economy.FileName).Require));
        var game = Read(() => GameData.Load(() => Result(economy).WinCoins));
        var monetization = Read(MonetizationSettings.Read);
        var storeOffers = Read<StoreOffers>("store.json");
        var walls = Read(() => (Settings.Section<WallSettings>("offerwall"), Settings.Section<WallSettings>("surveyWall")));
        var skinStore = Read<SkinStoreDatabase>(SkinStoreDatabase.FileName);
        var powerUps = Read<PUDatabase>(PUDatabase.FileName);
        var camera = Read<CameraSettings>("camera.json");
        var colors = Read<BoardColors>("colors.json");
        var features = Read<FeatureCatalog>(FeatureCatalog.FileName);
        var dailyGifts = Read<DailyGifts>(DailyRewardSettings.FileName);

        Startup = Result(startup);
        Saving = Result(saving);
        Audio = Result(audio);
        Lives = Result(lives);
        Economy = Result(economy);
        Monetization = Result(monetization);
        StoreOffers = Result(storeOffers);
        (Offerwall, SurveyWall) = Result(walls);
        SkinStore = Result(skinStore);
        PowerUps = Result(powerUps);
        Camera = Result(camera);
        Colors = Result(colors);
        Game = Result(game);

        Game.LevelDatabase.MapLevelDatas.AddRange(MapStyles.All);
        Result(features).AddTo(Game.LevelDatabase, Colors);
        LevelSkins = LevelSkinCatalog.Create(Game.LevelDatabase.Figures, Colors);
        SkinStore.ShowSkinsOf(LevelSkins);
        DailyRewards = new DailyRewardSettings(Economy, Result(dailyGifts));
    }

    public StartupSettings Startup { get; }

    public SaveInitModule Saving { get; }

    public AudioInitModule Audio { get; }

    public LivesData Lives { get; }

    public Economy Economy { get; }

    public CurrencyDatabase Currencies => field ??= CurrencyDatabase.For(Economy);

    public GameData Game { get; }

    public MonetizationSettings Monetization { get; }

    public StoreOffers StoreOffers { get; }

    public WallSettings Offerwall { get; }

    public WallSettings SurveyWall { get; private set; }

    public SkinStoreDatabase SkinStore { get; }

    public PUDatabase PowerUps { get; }

    public CameraSettings Camera { get; }

    public BoardColors Colors { get; }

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

    private static Task<T> Read<T>(string file) => Read(() => ContentFolder.Read<T>(file));

    private static Task<T> Read<T>(Func<T> read) => Task.Run(read);

    // The file's own exception, not one that wraps it.
    private static T Result<T>(Task<T> read) => read.GetAwaiter().GetResult();
}
