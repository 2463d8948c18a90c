using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Tavrin.LocalServices.Tests.Server;

/// <summary>
/// Another program, a database browser say, may take the lock on the server's database and keep it. The server waits a
/// little for it and then answers as a server that is down, and the game can always be closed.
/// </summary>
public sealed class HeldDatabaseTests : IDisposable
{
    private readonly ServerRig server = new();
    private readonly SqliteConnection holder;

    public HeldDatabaseTests()
    {
        _ = server.Coins;
        holder = new SqliteConnection($"Data Source={Database};Pooling=False");
        holder.Open();
    }

    private string Database => Path.Combine(server.ServicesFolder, "rewards.db");

    [Fact]
    public void A_request_gives_up_on_a_held_database_and_names_it_and_the_next_one_after_the_lock_goes_is_answered()
    {
        Hold();
        var waited = Stopwatch.StartNew();

        var refused = server.Call("/block/balance/{uid}");

        Assert.Equal(503, refused.Status);
        Assert.InRange(waited.Elapsed, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10));
        Assert.Contains(server.Host.Errors, error => error.Contains($"{Database} is held by another program"));
        LetGo();
        Assert.Equal(200, server.Call("/block/balance/{uid}").Status);
    }

    [Fact]
    public void The_game_ends_at_once_while_requests_wait_for_a_held_database()
    {
        Hold();
        var request = server.Request("/block/balance/{uid}");
        for (var caller = 0; caller < 4; caller++)
            _ = Task.Run(() => server.Send(request));
        Thread.Sleep(1000);
        var closing = Stopwatch.StartNew();

        server.Host.Dispose();

        Assert.InRange(closing.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
    }

    public void Dispose()
    {
        holder.Dispose();
        server.Dispose();
    }

    // As a program that writes to it does; the server's database keeps a journal, so that readers are let in.
    private void Hold() => Run("BEGIN EXCLUSIVE");

    private void LetGo() => Run("ROLLBACK");

    private void Run(string sql)
    {
        using var command = holder.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
