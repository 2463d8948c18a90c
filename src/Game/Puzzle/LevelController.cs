/*
 * Takes a level from its record to a running board and on to its end. Init chooses the database
 * and the skin, then LoadLevel applies remote overrides, spawns the board, frames the camera and
 * sets the countdown before it announces the level. OnGameActivated starts the timer, which
 * OnUpdate advances. HandleGameEnd stops input and time, and OnRevived undoes both. Most members
 * read the static board or skin, and those getters throw until loading has set them.
 */
using Tavrin.Game.Puzzle.Effects.Chains;
using Tavrin.Game.Puzzle.Effects.Ropes;

namespace Tavrin.Game.Puzzle;

/// <summary>
/// The level being played. It picks the record, builds the board and runs the countdown and the drag. Its state is static,
/// so that blocks, effects, power-ups and pages reach it without a reference.
/// </summary>
[StaticUnload]
public sealed partial class LevelController(EnvironmentData environmentData) : Component
{
    private static LevelDatabase? levelDatabase;
    private static LevelSkinData? skinData;
    private static LevelRepresentation? levelRepresentation;
    private static BlockMovementManager movementManager = new();

    /// <summary>Raised once the board is built. Listeners are dropped when the level is unloaded.</summary>
    public static event SimpleCallback? LevelLoaded;

    /// <summary>Listeners stay across scene loads.</summary>
    public static event LevelScenarioDelegate? LevelScenarioChanged;

    public static LevelDatabase LevelDatabase => levelDatabase ?? throw NoLevel();

    public static LevelRepresentation LevelRepresentation => levelRepresentation ?? throw NoLevel();

    public static bool IsLevelLoaded { get; private set; }

    public static GameplayTimer GameplayTimer { get; private set; } = new();

    public static void UnloadStatic()
    {
        levelDatabase = null;
        skinData = null;
        levelRepresentation = null;
        movementManager = new BlockMovementManager();
        GameplayTimer = new GameplayTimer();
        IsLevelLoaded = false;
        LevelLoaded = null;
        LevelScenarioChanged = null;
    }

    public void Init(LevelDatabase? database)
    {
        movementManager = new BlockMovementManager();
        GameplayTimer = new GameplayTimer();
        // The handler goes on the timer made just above, so each Init leaves one subscription on
        // the timer in use.
        GameplayTimer.OnTimerFinished += OnTimeOut;
        // With the flag down, the UnloadLevel call inside LoadLevel returns early. Callbacks that
        // InvokeOrWait queued before Init therefore survive and run when this level is ready.
        IsLevelLoaded = false;

        levelDatabase = database.OrLog("Level database is not set. Please check the Game Data scriptable object.");
        if (levelDatabase == null)
            return;

        levelDatabase.Init();
        // The skin must be chosen before anything asks for visuals: GetBlocksVisualsData throws
        // without it, and gates take their material through it while the board is built.
        skinData = LevelSkinDatabase.Selected;
        GetBlocksVisualsData().Init();

        var session = ActiveSession.Current;
        LoadLevel(session.DisplayLevelIndex, session.GetLevelIndex(session.DisplayLevelIndex));
    }

    public void LoadLevel(int displayedLevelIndex, int levelIndex)
    {
        UnloadLevel();
        // Without a record the method stops with IsLevelLoaded still false, so waiting callbacks
        // go on waiting.
        if (LevelDatabase.GetLevel(levelIndex).OrLog($"[Level]: There is no level record {levelIndex}.") is not { } level)
            return;

        var remote = LevelRemoteConfigData.Find(displayedLevelIndex);
        // Both overrides come before the board is built and before Duration is read, so that each
        // step works from the same record.
        remote?.OverrideRecord(level, LevelDatabase.Figures);
        remote?.OverrideDuration(level);

        ChainManager.Init();
        RopesManager.Init();
        // The static field is set before the spawning starts, so that code run by a spawn can
        // reach the board through LevelRepresentation instead of getting an exception.
        levelRepresentation = new LevelRepresentation(level, environmentData);
        levelRepresentation.SpawnEnvironment();
        levelRepresentation.SpawnInteractiveObjects();
        levelRepresentation.SpawnBlocks();
        movementManager.SetLevelRepresentation(levelRepresentation);

        var bounds = levelRepresentation.LevelBounds;
        Camera.Main?.Get<CameraController>()?.Reposition(bounds.Center, bounds.Size);
        GameplayTimer.SetMaxTime(level.Duration);

        Log.Info(FormattableString.Invariant($"[Level]: Level {displayedLevelIndex + 1} is ready."));
        // The flag goes up before the event is raised. A listener that calls InvokeOrWait then has
        // its callback run at once, rather than added to an event that is already being raised.
        IsLevelLoaded = true;
        LevelLoaded?.Invoke();
        InvokeScenario(LevelScenario.LevelStarted);
        ActiveSession.Current.OnLevelStarted(level);
    }

    public static void UnloadLevel()
    {
        if (!IsLevelLoaded)
            return;

        // Only the listeners and the flag go. The board object stays readable until the next load
        // replaces it.
        LevelLoaded = null;
        IsLevelLoaded = false;
    }

    /// <summary>The first touch: the countdown and the bombs start.</summary>
    public static void OnGameActivated()
    {
        GameplayTimer.Start();
        TellBlockEffects(effect => effect.OnGameStarted());
    }

    /// <summary>Won or lost. A block that is still held is let go, and may yet leave.</summary>
    public static void HandleGameEnd()
    {
        RaycastController.Disable();
        OnObjectReleased();
        AudioController.PlaySound(AudioController.AudioClips.blockPick);
        // OnRevived must resume with this same reason, as the pause is made under it.
        GameplayTimer.Pause(GameplayTimer.DEFAULT_REASON);
        TellBlockEffects(effect => effect.OnGameEnded());
    }

    public static void OnGameCompleted()
    {
        ActiveSession.Current.OnLevelCompleted();
        SaveController.MarkAsSaveIsRequired();
    }

    /// <summary>A loss asks nothing of the level beyond <see cref="HandleGameEnd"/>.</summary>
    public static void OnLevelFailed()
    {
    }

    public static void OnRevived(int seconds)
    {
        GameplayTimer.AdjustTime(seconds);
        GameplayTimer.Resume(GameplayTimer.DEFAULT_REASON);
        RaycastController.Enable();
        TellBlockEffects(effect => effect.OnRevived());
    }

    public static void InvokeScenario(LevelScenario scenario) => LevelScenarioChanged?.Invoke(scenario);

    /// <summary>Runs the callback now if the level is loaded, or else as soon as it is.</summary>
    public static void InvokeOrWait(SimpleCallback? loadCallback)
    {
        if (IsLevelLoaded)
            loadCallback?.Invoke();
        else
            LevelLoaded += loadCallback;
    }

    public static LevelBlockEffectData? GetEffectData(BlockEffectType type) => LevelDatabase.GetEffectData(type);

    public static LevelGateEffectData? GetEffectData(GateEffectType type) => LevelDatabase.GetEffectData(type);

    public static LevelInteractableObjectData? GetInteractableObject(InteractableObjectType type) =>
        LevelDatabase.GetInteractableObjectData(type);

    public static BlocksVisualsData GetBlocksVisualsData() =>
        skinData?.BlocksVisualsData ?? throw new InvalidOperationException("No level skin is selected.");

    public static BlockData? GetBlockData(BlockType type) => GetBlocksVisualsData().GetBlockData(type);

    public static BlockColorData? GetBlockColorData(BlockColor color) => GetBlocksVisualsData().GetColorData(color);

    protected override void OnUpdate() => GameplayTimer.Update();

    private static void OnTimeOut()
    {
        // The last block is off the board as soon as its slide begins, but GameComplete waits for
        // the slide to end. At 0.25 seconds a lane, a block three lanes wide takes 0.75 seconds,
        // and a countdown that runs out in that time must not count as a loss.
        if (!LevelRepresentation.AllBlocksCleared)
            GameController.GameOver(allowRevive: true, uiDelay: 0);
    }

    private static void TellBlockEffects(Action<BlockEffectBehavior> notice)
    {
        // The test is made per block: once a block passes, all its effects are told, without a
        // check of each one. ToList finishes the query first, so a notice may change the blocks or
        // their effects without breaking the loop.
        var blocks = LevelRepresentation.ActiveBlocks.Where(block => block.HasActiveEffect());
        foreach (var effect in blocks.SelectMany(block => block.Effects).ToList())
            notice(effect);
    }

    private static InvalidOperationException NoLevel() => new("No level has been loaded.");
}
