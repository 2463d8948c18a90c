using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Playtest.Chaos;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Kills;

/// <summary>What an install holds once it has been launched and has caught up.</summary>
internal sealed record Tally(int Saves = 0, int Goods = 0, int Sales = 0, int WinsPaid = 0, int LevelsWon = 0)
{
    /// <summary>Launches the game on the folder, and checks everything that needs no history.</summary>
    /// <exception cref="GameFaultException">Something is damaged, lost or doubled.</exception>
    public static Tally Take(string folder, int day)
    {
        using var game = Victim.Launch(folder, day).WaitForStartup();
        game.Host.RunSeconds(20);

        var books = new Books(game.Services);
        var tally = new Tally(
            Victim.Saves.Value, Victim.Goods.Value, game.Services.Store.Book.Sales.Count, books.WinsPaid,
            ActiveSession.Current.DisplayLevelIndex);

        // A spend that was paid just before the kill is made good by the next one at its price.
        game.Host.Await(Victim.SpendAsync());

        return FindFault(game, books) is { } fault ? throw new GameFaultException(fault) : tally;
    }

    /// <summary>Every chore that ended must show once, and the interrupted one once or not at all.</summary>
    public void CheckAgainst(Tally before, Transcript transcript)
    {
        Check(Chore.Save, Saves - before.Saves, "saves");
        Check(Chore.Spend, Goods - before.Goods, "goods");
        Check(Chore.Purchase, Sales - before.Sales, "sales");
        Check(Chore.Win, WinsPaid - before.WinsPaid, "paid wins");
        Check(Chore.Win, LevelsWon - before.LevelsWon, "levels");
        if (WinsPaid - before.WinsPaid > LevelsWon - before.LevelsWon)
            throw new GameFaultException("A win was paid, and the level is to be played again.");
        if (LevelsWon - before.LevelsWon > WinsPaid - before.WinsPaid)
            throw new GameFaultException("A level was passed, and its win was never paid.");

        void Check(Chore chore, int gained, string what)
        {
            int finished = transcript.Finished(chore);
            if (gained != finished && !(gained == finished + 1 && transcript.Interrupted == chore))
                throw new GameFaultException($"{finished} chores of the kind {chore} ended, and there are {gained} more {what}.");
        }
    }

    private static string? FindFault(GameDriver game, Books books)
    {
        int shown = CurrencyController.Get(CurrencyType.Coins);
        if (game.Host.Errors is [var error, ..])
            return $"The next start logged: {error}";
        if (Directory.GetFiles(game.DataPath, "*.damaged*", SearchOption.AllDirectories) is [var damaged, ..])
            return $"A file was found damaged: {damaged}";
        if (shown != game.Services.CoinsOnServer)
            return $"The wallet shows {shown} coins, and the server holds {game.Services.CoinsOnServer}.";
        if (books.SpendsTaken != Victim.Goods.Value)
            return $"{books.SpendsTaken} spends were paid, and {Victim.Goods.Value} given.";
        return books.PurchaseMismatch();
    }
}
