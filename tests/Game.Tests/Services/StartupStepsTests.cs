/*
 * Runs the loading steps against simulated services and checks what they send, what they wait for
 * and what they survive. RunInitSteps comes first; the tests that go on to RunPostInitSteps by
 * hand initialise the save and the currencies in between, while the others let the rig start
 * everything. Faults and interceptors must be in place before the step they are meant to hit.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Scenes;
using Tavrin.Game.Services;
using Tavrin.Game.Services.AppServices;
using Tavrin.Game.Tests.Backend;

namespace Tavrin.Game.Tests.Services;

public sealed class StartupStepsTests
{
    [Fact]
    public void Events_from_before_the_start_are_sent_in_order_and_a_second_run_repeats_none()
    {
        using var game = new BackendRig();
        InitFirebase.LogOrQueueEvent("first");
        InitFirebase.LogOrQueueEvent("second");

        game.Host.Await(AsyncLoadingTask.RunInitSteps());
        game.Host.Await(AsyncLoadingTask.RunInitSteps());
        game.Host.RunSeconds(1);

        // Only analytics lines count, and their second word is the event name. The queued events
        // must follow user_adid and precede Initialized, and running the steps twice must not
        // double them.
        var events = game.Services.Journal.Recent.Select(line => line.Split(' ')).Where(words => words[0] == "analytics");
        Assert.Equal(
            ["user_adid", "first", "second", "Initialized", "vpn_check"],
            events.Select(words => words[1]).Where(name => name != "attribution_saved"));
    }

    [Fact]
    public void Every_remote_key_is_shipped_and_reaches_its_own_field()
    {
        using var game = new BackendRig();
        var published = game.Services.RemoteConfig.Published;
        var fields = typeof(RemoteConfigValues).GetFields();
        Assert.Equal(fields.Select(field => field.Name).Order(), published.Keys.Order());
        // Numbers differ from field to field, so two swapped keys would show; "True" is how a bool
        // prints, which the comparison as text below relies on.
        foreach (var (index, field) in fields.Index())
            published[field.Name] = field.FieldType == typeof(bool) ? "True" : $"{index + 1}";
        // Taken before the start on purpose: the fetched values must reach the object that callers
        // already hold, not only a new one.
        var heldFromBefore = InitFirebase.RemoteConfigSnapshot;

        game.Start();

        Assert.All(fields, field => Assert.Equal(published[field.Name], $"{field.GetValue(heldFromBefore)}"));
    }

    [Fact]
    public void Services_that_the_game_can_do_without_do_not_hold_up_the_start()
    {
        using var game = new BackendRig();
        game.Services.Push.Faults.Latency = 1000;
        game.Services.Attribution.Faults.IsFailing = true;
        game.Services.InstallReferrer.Faults.IsFailing = true;

        game.Start();

        // The clock is the game's own, so a start that waited for the push service's 1000 seconds
        // would land far outside this range.
        Assert.InRange(Time.Realtime, 0, 25);
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void A_token_that_never_comes_does_not_hold_up_the_start()
    {
        using var game = new BackendRig();
        game.Host.Await(AsyncLoadingTask.RunInitSteps());
        // Set only after the init steps, so the first sign-in succeeds and just the later request
        // for a token hangs.
        game.Services.SignIn.Faults.Latency = 1000;
        // The backend refuses the token of the sign-in, and the fresh one that the game then asks for never comes.
        game.Host.Network.Intercept = _ => Task.FromResult(new WebResponse(401, ""));
        SaveController.Init();
        CurrencyController.Init(new GameContent().Currencies);

        var steps = AsyncLoadingTask.RunPostInitSteps();
        // A bounded run instead of Await, as the steps themselves must give up on the token within
        // 30 seconds.
        game.Host.RunSeconds(30);

        Assert.True(steps.IsCompletedSuccessfully);
        Assert.Equal(BackendRig.StartingCoins, BackendRig.Coins);
    }

    [Fact]
    public void The_first_backend_call_after_the_sign_in_goes_out_without_waiting_a_frame_for_a_token()
    {
        using var game = new BackendRig();
        game.Host.Await(AsyncLoadingTask.RunInitSteps());
        game.Host.RunFrames();
        SaveController.Init();
        CurrencyController.Init(new GameContent().Currencies);
        var sent = new List<string>();
        // Null lets the request go on to its usual answer, so this only listens.
        game.Host.Network.Intercept = request =>
        {
            sent.Add(request.Url);
            return null;
        };

        var steps = AsyncLoadingTask.RunPostInitSteps();

        // No frame has run since the steps were started, so the request must have left within that
        // very call.
        Assert.NotEmpty(sent);
        game.Host.Await(steps);
    }

    [Theory]
    [InlineData(500, "", "echo: HTTP 500")]
    [InlineData(200, " \n", "empty address")]
    [InlineData(200, "<html>", "iphub: unexpected body '<html>'")]
    public void A_bad_answer_to_the_address_probe_is_only_a_warning(int status, string body, string warning)
    {
        using var game = new BackendRig();
        var addresses = game.Services.Sdks.Addresses;
        // Both probes get the same bad answer and other requests pass. "<html>" is therefore taken
        // from the echo as an address and only refused when the reputation lookup returns it too.
        game.Host.Network.Intercept = request => request.Url == addresses.IpEcho || request.Url.StartsWith(addresses.IpReputation)
            ? Task.FromResult(new WebResponse(status, body))
            : null;

        game.Start().Host.RunSeconds(1);

        Assert.True(game.HasLogged(warning));
        Assert.Empty(game.Host.Errors);
        Assert.DoesNotContain(game.Services.Journal.Recent, line => line.Contains("vpn_check"));
    }
}
