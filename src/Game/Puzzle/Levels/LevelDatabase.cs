namespace Tavrin.Game.Puzzle.Levels;

/// <summary>The designed levels in play order, and the tables of everything that can appear in one.</summary>
public sealed class LevelDatabase
{
    private const int MAX_DRAWS = 101;
    private const string NOT_FOUND = "not found in level database. Please check the LevelDatabase asset.";

    public List<LevelData> Levels { get; init; } = [];

    public FigureSet Figures { get; init; } = FigureSet.Load();

    public List<LevelBlockEffectData> Effects { get; init; } = [];

    public List<LevelGateEffectData> GateEffects { get; init; } = [];

    public List<LevelInteractableObjectData> InteractableObjects { get; init; } = [];

    public List<MapLevelData> MapLevelDatas { get; init; } = [];

    public int AmountOfLevels => Levels.Count;

    /// <summary>Reads content/levels from 001.json on.</summary>
    /// <exception cref="ContentException">A record is refused, or there is none.</exception>
    public static LevelDatabase Load()
    {
        var database = new LevelDatabase();
        var files = new List<string>();
        for (var number = 1; number == 1 || ContentFolder.Exists(FileOf(number)); number++)
            files.Add(FileOf(number));

        // Side by side, and taken in order, so that the first faulty record is the one named.
        var reads = files.Select(file => Task.Run(() => ReadLevel(file, database.Figures))).ToList();
        database.Levels.AddRange(reads.Select(read => read.GetAwaiter().GetResult()));
        return database;
    }

    /// <summary>Binds every kind to its saved state.</summary>
    public void Init()
    {
        Effects.ForEach(kind => kind.Init());
        GateEffects.ForEach(kind => kind.Init());
        InteractableObjects.ForEach(kind => kind.Init());
    }

    public LevelData? GetLevel(int index) => index >= 0 && index < Levels.Count ? Levels[index] : null;

    /// <summary>The record for a displayed index: its own while the designed levels last, then one drawn at random.</summary>
    public int GetRandomLevelIndex(int displayLevelNumber, int lastPlayedLevelNumber, bool replayingLevel)
    {
        if (GetLevel(displayLevelNumber) != null)
            return displayLevelNumber;

        return replayingLevel ? lastPlayedLevelNumber : Draw(alsoAccepted: lastPlayedLevelNumber);
    }

    public LevelData? GetRandomLevel() => GetLevel(Draw(alsoAccepted: null));

    public LevelBlockEffectData? GetEffectData(BlockEffectType type) =>
        Effects.Find(kind => kind.Type == type).OrLog($"Effect data for {type} {NOT_FOUND}");

    public LevelGateEffectData? GetEffectData(GateEffectType type) =>
        GateEffects.Find(kind => kind.Type == type).OrLog($"Effect data for {type} {NOT_FOUND}");

    public LevelInteractableObjectData? GetInteractableObjectData(InteractableObjectType type) =>
        InteractableObjects.Find(kind => kind.Type == type).OrLog($"Interactable object data for {type} {NOT_FOUND}");

    public MapLevelData? GetMapLevelData(LevelType type) =>
        MapLevelDatas.Find(style => style.LevelType == type).OrLog($"Map level data for {type} {NOT_FOUND}");

    private static string FileOf(int number) => $"levels/{number:000}.json";

    private static LevelData ReadLevel(string file, FigureSet figures)
    {
        try
        {
            return LevelJson.Load(ContentFolder.ReadText(file), figures);
        }
        catch (InvalidLevelException refusal)
        {
            throw new ContentException(ContentFolder.PathOf(file), null, refusal.Message, refusal);
        }
    }

    // The last draw stands whatever it is, so a database with no level for the draw still yields one.
    private int Draw(int? alsoAccepted)
    {
        for (var draws = 1; ; draws++)
        {
            var index = Rng.Range(0, Levels.Count);
            if (draws == MAX_DRAWS || index == alsoAccepted || GetLevel(index) is { UseInRandomizer: true })
                return index;
        }
    }
}
