using System.Globalization;

namespace Tavrin.Game.Progression.Lives;

public delegate void StatusChangedDelegate(LivesStatus status);

/// <summary>The player's lives: one is at stake in every level, and lost ones come back on the device's clock.</summary>
[StaticUnload]
public static partial class LivesSystem
{
    public const string TEXT_FULL = "FULL!";
    public const string TEXT_TIMESPAN_FORMAT = "{0:" + ShortPattern + "}";
    public const string TEXT_LONG_TIMESPAN_FORMAT = "{0:" + LongPattern + "}";

    private const string ShortPattern = @"mm\:ss";
    private const string LongPattern = @"hh\:mm\:ss";

    private static LivesSave save = new();

    // The lives that the start found before it took the life of an interrupted level, null when it took none.
    private static int? livesBeforeInterruption;

    public static event StatusChangedDelegate? StatusChanged;

    public static LivesData Data { get; private set; } = new();
    public static LivesRemoteConfigData? RemoteConfigData { get; private set; }
    public static LivesStatus Status { get; private set; } = new();
    public static int MaxLivesCount { get; private set; }
    public static TimeSpan OneLifeSpan { get; private set; }

    public static int Lives
    {
        get => Status.LivesCount;
        set => Status.SetLives(value);
    }

    public static bool InfiniteMode => Status.InfiniteMode;
    public static bool IsFull => Lives >= MaxLivesCount;
    public static bool IsLocked => save.LifeLocked;

    public static void Init(LivesData livesData)
    {
        Data = livesData;
        RemoteConfigData = LivesRemoteConfigData.Read();
        OneLifeSpan = TimeSpan.FromSeconds(RemoteConfigData?.resetTime ?? livesData.OneLifeRestorationDuration);

        Status = new LivesStatus();
        save = SaveController.GetSaveObject<LivesSave>("Lives");
        save.Init(Status);

        LoadCounts();
        ResumeInfiniteMode();
        if (!InfiniteMode && !IsFull)
            RegainLivesEarnedWhileClosed();

        UpdateStatus();
    }

    public static void LockLife()
    {
        save.LifeLocked = true;
        SaveController.MarkAsSaveIsRequired();
    }

    public static void UnlockLife(bool decrease)
    {
        if (!save.LifeLocked)
            return;

        save.LifeLocked = false;
        SaveController.MarkAsSaveIsRequired();

        if (decrease)
            TakeLife();
    }

    /// <summary>
    /// The level that the start took for interrupted was won before the kill, which the save missed: a won level costs no
    /// life. What came back in the meantime stays, within the maximum, as if the life had never been taken.
    /// </summary>
    public static void ReturnLifeOfWonLevel()
    {
        if (livesBeforeInterruption is not { } before)
            return;

        livesBeforeInterruption = null;
        Lives = Math.Min(Lives + 1, Math.Max(MaxLivesCount, before));
        UpdateNewLife();
    }

    public static void TakeLife(int amount = 1)
    {
        if (InfiniteMode)
            return;

        Lives = Math.Max(Lives - amount, 0);
        UpdateNewLife();
    }

    public static void AddLife(int amount = 1, bool overrideMax = false)
    {
        Lives = (int)Math.Min((long)Lives + amount, overrideMax ? LivesSave.MostLives : MaxLivesCount);
        UpdateNewLife();
    }

    public static void RefillLifes()
    {
        Lives = MaxLivesCount;
        UpdateNewLife();
    }

    public static void OverrideMaxLivesCount(int livesCount, bool refillCurrentLives = false)
    {
        livesCount = Math.Min(livesCount, LivesSave.MostLives);
        save.MaxLivesCount = livesCount;
        MaxLivesCount = livesCount;
        if (refillCurrentLives)
            Lives = livesCount;

        Status.RequestUpdate();
        UpdateStatus();
    }

    /// <summary>Tells the listeners, if anything changed since they last heard.</summary>
    public static void UpdateStatus()
    {
        if (!Status.RequireUpdate)
            return;

        Status.MarkAsUpdated();
        StatusChanged?.Invoke(Status);
    }

    public static string GetFormatedTime(TimeSpan time) =>
        time.Duration().ToString(PatternFor(time), CultureInfo.InvariantCulture);

    public static void UnloadStatic()
    {
        save = new LivesSave();
        Data = new LivesData();
        RemoteConfigData = null;
        Status = new LivesStatus();
        MaxLivesCount = 0;
        OneLifeSpan = default;
        newLifeRoutine = null;
        infiniteRoutine = null;
        livesBeforeInterruption = null;
        StatusChanged = null;
    }

    internal static string PatternFor(TimeSpan time) => time.Hours != 0 ? LongPattern : ShortPattern;

    private static void LoadCounts()
    {
        if (save.MaxLivesCount <= 0)
            save.MaxLivesCount = RemoteConfigData?.maxCount ?? Data.MaxLivesCount;
        MaxLivesCount = save.MaxLivesCount;

        if (save.LivesCount <= LivesSave.NotSet)
        {
            save.LivesCount = MaxLivesCount;
            save.LifeLocked = false;
        }

        // The game was closed in the middle of a level, which costs the life like any other way out.
        livesBeforeInterruption = null;
        if (save.LifeLocked)
        {
            save.LifeLocked = false;
            if (save.LivesCount > 0)
                livesBeforeInterruption = save.LivesCount;
            save.LivesCount = Math.Max(save.LivesCount - 1, 0);
        }

        Lives = save.LivesCount;
    }
}
