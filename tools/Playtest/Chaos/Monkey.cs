using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Puzzle.PowerUps;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Chaos;

/// <summary>
/// A player without manners or luck. It knows no page by name: it presses what is in reach, and so finds new pages by itself.
/// Everything that it does raises <see cref="GameFaultException"/> as soon as a watch sees something wrong.
/// </summary>
public sealed partial class Monkey
{
    /// <summary>The game as it ships: the driver leaves the daily rewards out unless they are asked for.</summary>
    public const string Settings = """{ "remoteConfig": { "enable_daily_rewards": true } }""";

    private const string Levels = "levels";
    private const string Wins = "wins";
    private const double SecondsToSettle = 30;

    private readonly GameDriver game;
    private readonly Diary diary;
    private readonly Dice dice;
    private readonly Hand hand;
    private readonly Weather weather;
    private readonly LogWatch log;
    private readonly WalletWatch wallet;
    private readonly BoardWatch board = new();
    private readonly ProgressWatch progress = new();
    private AttemptWatch? attempts;

    /// <param name="game">Just launched.</param>
    public Monkey(GameDriver game, int seed, Diary diary)
    {
        (this.game, this.diary) = (game, diary);
        dice = new Dice(seed);
        hand = new Hand(dice, Step);
        weather = new Weather(game, dice, diary);
        log = new LogWatch(diary);
        wallet = new WalletWatch(game);
        Attach();
    }

    /// <summary>Starts up, and makes the player a new one or one from anywhere in the campaign or past its end.</summary>
    public void StartAnywhere()
    {
        WaitForMenu();
        if (dice.Chance(0.15))
            return;

        // The tutorials are all in the first levels.
        int level = dice.Next(2, dice.Chance(0.35) ? 10 : GameData.Data.LevelDatabase.AmountOfLevels + 6);
        diary.Write($"start before level {level}");
        game.AtMenuBefore(level);
        SaveController.Save(forceSave: true, useThreads: false);
    }

    /// <summary>Goes straight to a level, counted from 1, as no player could.</summary>
    public void JumpTo(int level)
    {
        attempts?.Forget();
        LivesSystem.LockLife();
        game.StartLevel(level);
    }

    /// <summary>Plays through bad weather, quits and crashes.</summary>
    public void Play(double seconds)
    {
        for (double end = diary.Seconds + seconds; diary.Seconds < end;)
        {
            if (progress.IsWorried)
                weather.Clear();
            else
                weather.ChangeIfDue();

            // A relaunch would get the player out of a dead end before it is proved.
            if (!progress.IsWorried && dice.Chance(0.002))
                Relaunch();
            else
                Act();
            wallet.Check(weather.IsFair);
        }
    }

    /// <summary>
    /// Only the gestures, for that long and until a level has started, for a caller who brings trouble of their own.
    /// The coins are not checked.
    /// </summary>
    public void Fidget(double seconds)
    {
        for (double end = diary.Seconds + seconds; diary.Seconds < end || diary.CountOf(Levels) == 0;)
            Act();
    }

    /// <summary>Launches again in fair weather. Every win and purchase must then have been paid, and paid once.</summary>
    public void SettleAccounts()
    {
        game.Restart();
        Attach();
        WaitForMenu();
        hand.Rest((int)(SecondsToSettle / HeadlessHost.FrameSeconds));

        var books = new Books(game.Services);
        int shown = CurrencyController.Get(CurrencyType.Coins);
        if (shown != game.Services.CoinsOnServer)
            throw new GameFaultException($"The wallet shows {shown} coins, and the server holds {game.Services.CoinsOnServer}.");
        if (books.WinsPaid != diary.CountOf(Wins))
            throw new GameFaultException($"{diary.CountOf(Wins)} levels were won, and {books.WinsPaid} paid.");
        if (books.PurchaseMismatch() is { } mismatch)
            throw new GameFaultException(mismatch);
    }

    public void WaitForMenu()
    {
        while (SceneDirector.Active.BuildIndex <= 0)
        {
            if (EventSystem.ReachableHandlers() is [.., var retry])
                hand.Click(retry.ScreenRect.Center);
            hand.Rest(1);
        }
    }

    private void Relaunch()
    {
        diary.Count("relaunches");
        if (dice.Chance(0.5))
        {
            diary.Write("crash");
            game.Crash();
        }
        else
        {
            var later = TimeSpan.FromMinutes(dice.OneOf(0, 25, 24 * 60, 3 * 24 * 60));
            diary.Write($"quit for {later}");
            game.Restart(later);
        }

        Attach();
    }

    private void Attach()
    {
        log.Attach();
        weather.Attach();
        attempts = new AttemptWatch();
        LevelController.LevelScenarioChanged += OnLevelScenarioChanged;
        PUController.Used += _ => diary.Count("power-ups");
        IAPManager.PurchaseCompleted += _ => diary.Count("purchases");
    }

    private void OnLevelScenarioChanged(LevelScenario scenario)
    {
        diary.Count(scenario switch
        {
            LevelScenario.LevelStarted => Levels,
            LevelScenario.LevelCompleted => Wins,
            LevelScenario.LevelFailed => "losses",
            _ => "quits",
        });
        PlanLevel(isStarting: scenario == LevelScenario.LevelStarted);
    }

    private void Step(double seconds)
    {
        game.Host.Step(seconds);
        diary.Seconds += seconds;
        log.Check();
        board.Check();
        attempts?.Check();
        progress.Check(seconds);
    }
}
