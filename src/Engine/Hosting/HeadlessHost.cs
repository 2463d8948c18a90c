namespace Tavrin.Engine.Hosting;

/// <summary>A host for tests and tools: 60 frames to the virtual second, seeded, and as fast as the machine allows.</summary>
public sealed class HeadlessHost : EngineHost
{
    public const double FrameSeconds = 1.0 / 60;

    private readonly List<LogEntry> entries = [];

    /// <param name="clock">Pass the same clock to the next host to restart the game later on the same timeline.</param>
    public HeadlessHost(HostOptions? options = null, int seed = 1, VirtualClock? clock = null)
        : base(options ?? new HostOptions(), clock ?? new VirtualClock(), new Random(seed), new SimulatedNetwork())
    {
        Log.Written += Record;
    }

    public new VirtualClock Clock => (VirtualClock)base.Clock;

    public new SimulatedNetwork Network => (SimulatedNetwork)base.Network;

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (entries)
                return [.. entries];
        }
    }

    /// <summary>The messages of the errors and exceptions logged so far.</summary>
    public IReadOnlyList<string> Errors =>
        [.. Logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message)];

    public override void Step(double realSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(realSeconds));
        base.Step(realSeconds);
    }

    public void RunFrames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Step(FrameSeconds);
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-6));

    /// <exception cref="TimeoutException">The condition did not come true in that much virtual time.</exception>
    public void RunUntil(
        Func<bool> condition,
        double withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > withinSeconds)
                throw new TimeoutException($"Waited {withinSeconds} s for: {what}\n{string.Join('\n', Errors.TakeLast(5))}");
            Step(FrameSeconds);
        }
    }

    /// <summary>Steps frames until the task ends, and raises its failure.</summary>
    public void Await(Task task, double withinSeconds = 120)
    {
        RunUntil(() => task.IsCompleted, withinSeconds);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, double withinSeconds = 120)
    {
        Await((Task)task, withinSeconds);
        return task.Result;
    }

    private void Record(LogEntry entry)
    {
        lock (entries)
            entries.Add(entry);
    }
}
