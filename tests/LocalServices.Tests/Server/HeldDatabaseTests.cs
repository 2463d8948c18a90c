using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using Microsoft.Data.Sqlite;
using Tavrin.LocalServices.Server.Store;

namespace Tavrin.LocalServices.Tests.Server;

/// <summary>
/// Another program, a database browser say, may take the lock on the server's database and keep it. The server waits a
/// little for it once and then answers as a server that is down, at once, until the lock goes; the game can always be
/// closed, and a close is no error.
/// </summary>
public sealed class HeldDatabaseTests : IDisposable
{
    private const string Wallet = "/block/balance/{uid}";

    private readonly ServerRig server = new();
    private readonly SqliteConnection holder;

    public HeldDatabaseTests()
    {
        _ = server.Coins;
        holder = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        holder.Open();
    }

    private string DatabasePath => Path.Combine(server.ServicesFolder, "rewards.db");

    [Fact]
    public void Once_a_request_has_given_up_on_a_held_database_the_next_ones_are_refused_at_once_until_the_lock_goes()
    {
        Hold();
        var waited = Stopwatch.StartNew();
        Assert.Equal(503, server.Call(Wallet).Status);
        Assert.InRange(waited.Elapsed, TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(10));
        Assert.Contains($"{DatabasePath} is held by another program", Assert.Single(server.Host.Errors));

        // As many as a start sends while its wallet read tries again: each of them waiting would hold the menu for long.
        var refusing = Stopwatch.StartNew();
        var later = Enumerable.Range(0, 5).Select(_ => server.Call(Wallet).Status).ToList();
        Assert.Equal([503, 503, 503, 503, 503], later);
        Assert.InRange(refusing.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(Database.BusySeconds));

        LetGo();
        Assert.Equal(200, server.Call(Wallet).Status);
        Hold();
        waited.Restart();
        Assert.Equal(503, server.Call(Wallet).Status);
        Assert.True(waited.Elapsed >= TimeSpan.FromSeconds(1), "A lock taken anew is waited for again, as a brief one would be.");
    }

    [Fact]
    public async Task The_game_ends_at_once_while_requests_wait_for_a_held_database_and_the_close_logs_no_error()
    {
        Hold();
        // Each is at the server when the close comes: written whole, and not answered, for the first waits for the lock.
        var answers = Enumerable.Range(0, 4).Select(_ => SendWhole(Wallet)).ToList();
        Assert.DoesNotContain(answers, answer => answer.IsCompleted);
        var closing = Stopwatch.StartNew();

        server.Host.Dispose();

        Assert.InRange(closing.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
        // Every request is answered or cut off.
        var texts = await Task.WhenAll(answers).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.All(texts, text => Assert.Matches("^(HTTP/1.1 503 |$)", text));
        Assert.All(server.Host.Errors, error => Assert.Contains($"{DatabasePath} is held by another program", error));
    }

    [Fact]
    public void A_request_that_comes_after_the_close_meets_the_database_closed_and_does_not_open_it_again()
    {
        var database = server.Services.Server.Bank.Database;
        server.Host.Dispose();

        Assert.Throws<DatabaseClosedException>(() => database.InTransaction(transaction => transaction.Number("SELECT 1")));
    }

    [Fact]
    public void A_video_watched_while_the_database_is_held_says_in_one_line_why_its_bonus_is_not_paid()
    {
        var won = Tickets.Issue(server, streak: false);
        Tickets.Claim(server, won);
        Hold();

        server.WatchAVideo(won["puzzleId"].GetString());

        var error = Assert.Single(server.Host.Errors, error => error.Contains(DatabasePath));
        Assert.StartsWith($"[Server] A video's bonus could not be paid: {DatabasePath} is held by another program", error);
        LetGo();
        Assert.Equal(server.Economy.WinCoins, server.Coins);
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

    /// <summary>Sends a request whole before it returns, and gives the answer's text: empty when the server cut it off.</summary>
    private Task<string> SendWhole(string path)
    {
        var request = server.Request(path);
        var address = new Uri(request.Url);
        var client = new TcpClient();
        client.Connect(address.Host, address.Port);
        var stream = client.GetStream();
        var head = new StringBuilder($"GET {address.PathAndQuery} HTTP/1.1\r\nHost: {address.Authority}\r\nConnection: close\r\n");
        foreach (var (name, value) in request.Headers)
            head.Append($"{name}: {value}\r\n");
        stream.Write(Encoding.ASCII.GetBytes(head.Append("\r\n").ToString()));
        return Task.Run(async () =>
        {
            using (client)
            {
                try
                {
                    return await new StreamReader(stream).ReadToEndAsync();
                }
                catch (IOException)
                {
                    return "";
                }
            }
        });
    }
}
