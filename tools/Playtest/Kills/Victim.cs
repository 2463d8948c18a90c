using System.CommandLine;
using Tavrin.Game.Monetization.Purchases;
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Chaos;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Kills;

/// <summary>
/// The process that gets killed: the real game, doing one chore after another. It prints "begin" before each and "end" after.
/// </summary>
internal sealed class Victim(GameDriver game, Dice dice)
{
    public const string Verb = "victim";

    private const int Price = 7;
    private const int MostChores = 500;

    /// <summary>How many of the <see cref="Chore.Save"/> chores the save knows of.</summary>
    public static SimpleIntSave Saves => SaveController.GetSaveObject<SimpleIntSave>("victim saves");

    /// <summary>What the spends have bought, one each.</summary>
    public static SimpleIntSave Goods => SaveController.GetSaveObject<SimpleIntSave>("victim goods");

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var day = new Argument<int>("DAY");
        var command = new Command(Verb) { folder, day };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(day)));
        return command;
    }

    /// <summary>Each launch has a day of its own, so that time never runs backwards for the files.</summary>
    public static GameDriver Launch(string folder, int day)
    {
        var clock = new VirtualClock();
        clock.Advance(TimeSpan.FromDays(day));
        return new GameDriver(GameDriver.Undisturbed, seed: day, clock, folder);
    }

    /// <summary>Pays, takes the goods and saves, as everything that sells for coins does.</summary>
    public static async Task SpendAsync()
    {
        if (!await CurrencyController.Substract(CurrencyType.Coins, Price))
            throw new GameFaultException("A spend was refused.");

        Goods.Value++;
        SaveController.Save(forceSave: true, useThreads: false);
    }

    private static void Run(string folder, int day)
    {
        Console.WriteLine($"begin {Chore.Launch}");
        using var game = Launch(folder, day).WaitForStartup();
        game.Host.RunSeconds(2);
        Console.WriteLine($"end {Chore.Launch}");

        var dice = new Dice(day);
        var victim = new Victim(game, dice);
        for (int i = 0; i < MostChores; i++)
            victim.Do(dice.OneOf(Chore.Save, Chore.Spend, Chore.Purchase, Chore.Win));
    }

    private void Do(Chore chore)
    {
        // What comes before the moment that matters is left outside, so that the kills fall close to it.
        Action finish = chore switch
        {
            Chore.Save => Save,
            Chore.Spend => () => game.Host.Await(SpendAsync()),
            Chore.Purchase => PreparePurchase(),
            _ => PrepareWin(),
        };
        Console.WriteLine($"begin {chore}");
        finish();
        Console.WriteLine($"end {chore}");
    }

    private static void Save()
    {
        Saves.Value++;
        SaveController.Save(forceSave: true);
        SaveController.WaitForWrites();
    }

    private Action PreparePurchase()
    {
        var product = dice.OneOf(ProductKeyType.GoldSmall, ProductKeyType.PUPack, ProductKeyType.StarterPack);
        if (IAPManager.IsPurchased(product))
            product = ProductKeyType.GoldMedium;

        int before = IAPItem.SaveOf(product).TimesPurchased;
        IAPManager.BuyProduct(product);
        game.Host.RunSeconds(1);
        return () =>
        {
            game.Tap("Buy");
            game.Host.RunUntil(() => IAPItem.SaveOf(product).TimesPurchased > before);
        };
    }

    private Action PrepareWin()
    {
        game.StartLevel(ActiveSession.Current.DisplayLevelIndex + 1);
        return () =>
        {
            GameController.GameComplete();
            game.Host.RunFrames(10);
            SaveController.Save(useThreads: false);
        };
    }
}
