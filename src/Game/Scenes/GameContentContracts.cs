using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;
using Tavrin.Game.Monetization;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle.Board;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Puzzle.Models;
using Tavrin.Game.Puzzle.PowerUps;
using Tavrin.Game.Puzzle.Templates;
using Tavrin.Game.Screens.DailyRewards;
using Tavrin.Game.Screens.SkinStore;
using Tavrin.Game.Screens.Store;
using Tavrin.Game.Services.Walls;
using Tavrin.Platform.Attribution;
using Tavrin.Platform.Rewards;

namespace Tavrin.Game.Scenes;

/// <summary>The game's content records and settings sections, described at build time.</summary>
[JsonSerializable(typeof(StartupSettings))]
[JsonSerializable(typeof(SaveInitModule))]
[JsonSerializable(typeof(AudioInitModule))]
[JsonSerializable(typeof(LivesData))]
[JsonSerializable(typeof(Economy))]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(MonetizationSettings))]
[JsonSerializable(typeof(IAPSettings))]
[JsonSerializable(typeof(StoreOffers))]
[JsonSerializable(typeof(WallSettings))]
[JsonSerializable(typeof(SkinStoreDatabase))]
[JsonSerializable(typeof(PUDatabase))]
[JsonSerializable(typeof(CameraSettings))]
[JsonSerializable(typeof(BoardColors))]
[JsonSerializable(typeof(FeatureCatalog))]
[JsonSerializable(typeof(DailyGifts))]
[JsonSerializable(typeof(AttributionOptions))]
[JsonSerializable(typeof(PUSettings.PurchaseType), TypeInfoPropertyName = "PowerUpPurchaseType")]
[JsonSerializable(typeof(SkinStoreProductData.PurchaseType), TypeInfoPropertyName = "SkinPurchaseType")]
[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
internal sealed partial class GameContentContracts : JsonSerializerContext
{
    // Before the game's first read, wherever that is: a test reads content without the launcher.
#pragma warning disable CA2255
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Describe() => ContentContracts.Add(Default);
}
