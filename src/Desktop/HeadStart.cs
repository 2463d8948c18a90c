using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Tavrin.Framework.Startup;
using Tavrin.Game.Scenes;
using Tavrin.LocalServices;

namespace Tavrin.Desktop;

/// <summary>
/// Starts the game and runs its first frames on a thread of its own while the window opens on the main thread, so that
/// start-up is well under way by the time there is a window to show it in. One thread at a time steps the host: this one
/// until the window is open, then the main thread. The first frame drawn is slow, so the hand-over waits, for a while,
/// until start-up is past its first steps and only waits for its data.
/// </summary>
internal sealed class HeadStart
{
    // Start-up waits for answers in these frames, and nothing is drawn, so there is no reason to spin faster.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromMilliseconds(1);
    private static readonly TimeSpan LongestWaitForTheWindow = TimeSpan.FromSeconds(0.5);

    private readonly EngineHost host;
    private readonly Thread thread;
    private long windowOpenedAt;
    private volatile bool isWindowTried;
    private volatile bool hasWindowFailed;
    private GameSession? session;
    private ExceptionDispatchInfo? failure;
    private long lastFrame;

    public HeadStart(EngineHost host, Func<GameContent> readContent, Task<LocalPlatform> services)
    {
        this.host = host;
        thread = new Thread(() => Run(readContent, services)) { Name = "Head start", IsBackground = true };
        thread.Start();
    }

    /// <summary>Lets start-up go on to a good moment, and hands the game to the calling thread.</summary>
    /// <param name="isWindowOpen">False when the window failed, which leaves nothing to wait for.</param>
    /// <returns>The session, and the moment its last frame began, from which the next one counts its time.</returns>
    /// <exception cref="StartupException">A content or settings file is faulty, or a service could not start.</exception>
    public (GameSession Session, long LastFrame) TakeOver(bool isWindowOpen)
    {
        windowOpenedAt = Stopwatch.GetTimestamp();
        hasWindowFailed = !isWindowOpen;
        isWindowTried = true;
        thread.Join();
        SynchronizationContext.SetSynchronizationContext(host.MainThread);
        failure?.Throw();
        session!.WaitForContent();
        return (session, lastFrame);
    }

    private void Run(Func<GameContent> readContent, Task<LocalPlatform> services)
    {
        try
        {
            SynchronizationContext.SetSynchronizationContext(host.MainThread);
            session = new GameSession(host, readContent, services);
            lastFrame = Stopwatch.GetTimestamp();
            while (!MayHandOver() && !App.IsQuitRequested)
            {
                if (GameLoading.IsPastFirstSteps || (isWindowTried && (hasWindowFailed || IsWindowKeptWaiting)))
                    session.BeginContent();

                long now = Stopwatch.GetTimestamp();
                host.Step(Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
                lastFrame = now;
                Pace(host, now);
            }
        }
        catch (Exception exception)
        {
            failure = ExceptionDispatchInfo.Capture(exception);
        }
    }

    // The content is in by then, as a rule: the window takes longer to open than it takes to be read.
    private bool MayHandOver() =>
        isWindowTried && (hasWindowFailed || ((GameLoading.IsPastFirstSteps || IsWindowKeptWaiting) && session!.IsContentDone));

    private bool IsWindowKeptWaiting => Stopwatch.GetElapsedTime(windowOpenedAt) > LongestWaitForTheWindow;

    private static void Pace(EngineHost host, long frameStart)
    {
        var frame = App.TargetFrameRate > 0 ? TimeSpan.FromSeconds(1.0 / App.TargetFrameRate) : ShortestFrame;
        TimeSpan left;
        while ((left = frame - Stopwatch.GetElapsedTime(frameStart)) > TimeSpan.Zero)
        {
            if (host.MainThread.WaitForWork(left))
                host.RunHandedOver();
        }
    }
}
