using System.Text.Json.Serialization;
using Tavrin.Game.Progression.Currencies;

namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The game's own settings, from content/game.json, with the level database that goes with them.</summary>
[StaticUnload]
public sealed record GameData : IChecked
{
    private static GameData? data;

    /// <summary>Set once by the "Game Settings" module.</summary>
    public static GameData Data => data ?? throw new InvalidOperationException("The Game Settings module has not run.");

    [JsonIgnore]
    public LevelDatabase LevelDatabase { get; init; } = new();

    /// <summary>What a revive adds to the countdown.</summary>
    public int ReviveExtraSeconds { get; init; } = 20;

    /// <summary>How many seconds the offer of a revive stays open.</summary>
    public int ReviveDuration { get; init; } = 4;

    /// <summary>What the level-complete page counts up.</summary>
    [JsonIgnore]
    public CurrencyAmount DefaultReward { get; init; } = new(CurrencyType.Coins, 20);

    /// <param name="winCoins">What the rewards server pays for a win; asked once the levels are read, which takes longer.</param>
    public static GameData Load(Func<int> winCoins) => ContentFolder.Read<GameData>("game.json") with
    {
        LevelDatabase = LevelDatabase.Load(),
        DefaultReward = new CurrencyAmount(CurrencyType.Coins, winCoins()),
    };

    /// <summary>For a scene that cannot start without the settings: false, and logged, when they are missing.</summary>
    public static bool EnsureSet()
    {
        if (data == null)
        {
            Log.Error("GameData is null. Please add the Game Settings component to the Project Init Settings"
                + " and link Game Data scriptable object.");
        }

        return data != null;
    }

    public static void UnloadStatic() => data = null;

    public void Init() => data = this;

    public void Check(ContentCheck check)
    {
        check.Positive(ReviveExtraSeconds);
        check.Positive(ReviveDuration);
    }
}
