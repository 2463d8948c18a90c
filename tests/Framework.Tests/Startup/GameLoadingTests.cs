/*
 * Runs the whole of start-up on a headless host and checks its order, its failures and its retry.
 * Launch builds a loading scene from fakes that report to Hear, and a Menu scene whose builder
 * does the same, so heard holds the stages in the order they ran. Naming a stage in failing makes
 * Hear throw instead. The constructor sets the hooks and the network answer, which a test may
 * replace before Launch. Tests then advance the host and read heard and screen.
 */
using System.Collections;

namespace Tavrin.Framework.Tests.Startup;

public sealed class GameLoadingTests : IDisposable
{
    private static readonly string[] WholeStartup =
        ["analytics", "steps", "module", "sdk", "task", "consent", "post steps", "menu"];

    private readonly HeadlessHost host = new();
    private readonly List<string> heard = [];
    private readonly LoadingGraphics screen = LoadingGraphics.Build().Require<LoadingGraphics>();
    /// <summary>
    /// Null lets every stage pass, since no stage name equals it.
    /// </summary>
    private string? failing;

    public GameLoadingTests()
    {
        host.Network.Intercept = _ => Task.FromResult(new WebResponse(200));
        FrameworkHooks.InitAnalytics = () => Hear("analytics");
        FrameworkHooks.RunInitSteps = () => HearLater("steps");
        FrameworkHooks.RunPostInitSteps = () => HearLater("post steps");
    }

    private bool OffersRetry => screen.RetryButton.Node.IsActive;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Start_up_runs_in_order_and_holds_the_screen_for_two_seconds_after_the_scene_load()
    {
        Launch();
        host.RunUntil(() => heard.Contains("menu"));
        Assert.Equal(WholeStartup, heard);

        // The count starts when the Menu builder runs: at 1.9 seconds the screen still waits, at
        // 2.1 it is complete, and 0.7 later it is gone.
        host.RunSeconds(1.9);
        Assert.Equal((0.9f, "Loading.."), (screen.State, screen.Message));
        host.RunSeconds(0.2);
        Assert.Equal((1, "Completed"), (screen.State, screen.Message));
        host.RunSeconds(0.7);
        Assert.False(screen.IsAlive);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Offline_nothing_starts_until_a_retry_finds_the_network()
    {
        host.Network.IsReachable = false;
        Launch();
        host.RunSeconds(5);
        Assert.Equal((true, "Connection error"), (OffersRetry, screen.Message));

        host.Network.IsReachable = true;
        RetryToTheEnd();
        Assert.Equal(WholeStartup, heard);
    }

    [Fact]
    public void The_first_steps_are_those_before_the_remote_data_and_end_when_start_up_stops()
    {
        // Starts as true, so the later check for false can pass only if the hook really ran.
        bool wasPastFirstSteps = true;
        FrameworkHooks.RunInitSteps = NoteWhetherPastFirstSteps;
        host.Network.IsReachable = false;
        Launch();
        Assert.False(GameLoading.IsPastFirstSteps);
        host.RunSeconds(5);
        // Stopping for lack of a network ends the first steps as well; the retry must then enter
        // them afresh.
        Assert.True(GameLoading.IsPastFirstSteps);

        host.Network.IsReachable = true;
        screen.OnRetryButtonClicked();
        host.RunUntil(() => heard.Contains("module"));
        Assert.False(wasPastFirstSteps);
        Assert.True(GameLoading.IsPastFirstSteps);

        IEnumerator NoteWhetherPastFirstSteps()
        {
            // An iterator's body waits for the first MoveNext, so this reads the flag when the
            // step runs, not when the hook is called.
            wasPastFirstSteps = GameLoading.IsPastFirstSteps;
            yield break;
        }
    }

    [Theory]
    [InlineData("steps")]
    [InlineData("module")]
    [InlineData("post steps")]
    public void A_faulted_step_offers_a_retry_that_starts_nothing_twice(string step)
    {
        failing = step;
        Launch();
        host.RunSeconds(5);
        Assert.Equal((true, "Failed to load data"), (OffersRetry, screen.Message));
        Assert.DoesNotContain("menu", heard);

        failing = null;
        RetryToTheEnd();
        // How often steps is heard depends on where start-up failed, because a retry runs the
        // first steps again. It is left out on both sides; every other stage must appear exactly
        // once and in order.
        Assert.Equal(WholeStartup.Except(["steps"]), heard.Where(what => what != "steps"));
        // A second run of TweenInitModule would leave a second Tween component here.
        Assert.Single(Initializer.GameObject.GetAll<Tween>());
    }

    [Fact]
    public void Remote_data_that_never_arrives_fails_after_twenty_seconds_and_a_retry_starts_from_the_probe()
    {
        int probes = 0;
        host.Network.Intercept = _ =>
        {
            probes++;
            return Task.FromResult(new WebResponse(200));
        };
        var source = new LateSource();
        Launch(remoteConfig: source);
        host.RunUntil(() => heard.Contains("steps"));
        host.RunFrames(2);
        Assert.Equal((0.3f, "Loading Data.."), (screen.State, screen.Message));

        // The wait is probed on both sides of its limit: no retry after 19.5 seconds, a retry
        // after 20.5.
        host.RunSeconds(19.5);
        Assert.False(OffersRetry);
        host.RunSeconds(1);
        Assert.Equal((true, "Failed to load data"), (OffersRetry, screen.Message));
        Assert.DoesNotContain("module", heard);

        source.Arrives = true;
        RetryToTheEnd();
        // One probe and one run of the steps belong to the failed attempt, the others to the
        // retry. The second click must not add a third.
        Assert.Equal((2, 2), (probes, heard.Count(what => what == "steps")));
        Assert.Contains("menu", heard);
    }

    [Fact]
    public void A_task_that_throws_does_not_hold_up_consent_or_the_game()
    {
        failing = "task";
        Launch();

        host.RunUntil(() => !screen.IsAlive);

        Assert.Equal(WholeStartup.Except(["task"]), heard);
    }

    [Fact]
    public void Under_manual_control_the_screen_stays_and_complains_once()
    {
        Launch(manual: true);
        host.RunSeconds(30);
        Assert.True(screen.IsAlive);
        // Thirty seconds leave time for repeated complaints, yet Single allows just one.
        Assert.Contains("MarkAsReadyToHide", Assert.Single(host.Errors));

        GameLoading.MarkAsReadyToHide();
        host.RunUntil(() => !screen.IsAlive, withinSeconds: 1);
    }

    [Fact]
    public void Under_manual_control_a_screen_released_at_the_last_moment_does_not_complain()
    {
        Launch(manual: true);
        host.RunUntil(() => screen.Message == "Completed");

        // The release comes 9.99 seconds after completion, and the extra second would expose a
        // complaint that was still pending.
        host.RunSeconds(9.99);
        GameLoading.MarkAsReadyToHide();
        host.RunSeconds(1);

        Assert.False(screen.IsAlive);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_build_list_without_a_further_scene_is_reported()
    {
        Launch();
        // Launch sets the build list itself, so it can be cut only afterwards, before the frames
        // in which start-up looks for the next scene.
        SceneDirector.BuildList = [SceneDirector.BuildList[0]];

        host.RunSeconds(5);

        Assert.Contains("[Loading]: First scene is missing!", host.Errors);
    }

    /// <summary>
    /// Wires up the scenes and loads the first. The build list must be set before Load(0), which
    /// takes its scene from it. The modules include TweenInitModule because SlowTask finishes
    /// through a delayed tween call.
    /// </summary>
    private void Launch(bool manual = false, RemoteConfigHandler? remoteConfig = null)
    {
        var sdks = new SDKInitializer();
        var initializer = new Initializer(new ProjectInitSettings(new TweenInitModule(), null, new Module(Hear)), sdks);
        var loading = new GameLoading(initializer, screen)
        {
            UseManualControl = manual,
            NetworkConnection = new NetworkConnection("http://127.0.0.1/probe"),
        };
        var root = new SceneNode("Initializer").With(initializer, sdks, new Sdk(Hear), new Prompt(Hear));
        if (remoteConfig != null)
            root.With(remoteConfig);
        // Scene 0 returns nodes made beforehand, so tests keep hold of the same screen. Menu has
        // no nodes and only leaves its mark in heard.
        SceneDirector.BuildList =
        [
            new("Loading", () => [root, screen.Node, new SceneNode("Loading").With(loading)]),
            new("Menu", () =>
            {
                Hear("menu");
                return [];
            }),
        ];
        SceneDirector.Load(0);
    }

    /// <summary>With a double click, which must not run start-up twice.</summary>
    private void RetryToTheEnd()
    {
        screen.OnRetryButtonClicked();
        screen.OnRetryButtonClicked();
        host.RunUntil(() => !screen.IsAlive);
    }

    /// <summary>
    /// The throw happens while the argument is evaluated, before Add runs, so a failing stage
    /// leaves no entry and a successful retry adds the only one.
    /// </summary>
    private void Hear(string what) => heard.Add(what != failing ? what : throw new InvalidOperationException(what));

    private IEnumerator HearLater(string what)
    {
        // Spreads the stage over several frames, so a start-up that did not wait for the hook
        // would record later stages first.
        yield return Wait.Seconds(0.2f);
        Hear(what);
    }

    /// <summary>Has the text as soon as it is told that it has arrived.</summary>
    private sealed class LateSource : RemoteConfigHandler
    {
        public bool Arrives { get; set; }

        protected override void Init() { }

        protected override void OnConfigLoaded() { }

        protected override void OnTimeout() { }

        protected override bool IsLoaded() => Arrives;
    }

    private sealed class Module(Action<string> hear) : InitModule
    {
        public override string ModuleName => "Module";

        public override void CreateComponent() => hear("module");
    }

    private sealed class Sdk(Action<string> hear) : SDKBehavior
    {
        public override void Init() => hear("sdk");

        public override void OnUserConsentReceived() => hear("consent");
    }

    private sealed class Prompt(Action<string> hear) : SDKTaskBehavior
    {
        public override void Init(SDKInitializer initializer) => Task = new SlowTask(hear);
    }

    private sealed class SlowTask(Action<string> hear) : LoadingTask
    {
        protected override void OnTaskActivated()
        {
            // If this throws, the call below is not scheduled and the task never completes itself;
            // start-up has to go on regardless.
            hear("task");
            Tween.DelayedCall(0.5f, () => CompleteTask(CompleteStatus.Completed));
        }
    }
}
