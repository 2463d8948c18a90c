/*
 * Runs iterators piece by piece for a component, pausing them on whatever they yield. Start runs
 * the first piece at once; after that ResumeAll gives unfinished routines a turn, and Advance goes
 * on only if the awaited thing is over. A stack holds the nested iterators, the innermost on top.
 * Stopping marks a routine done and disposes its iterators, but it stays in the shared list until
 * the end of ResumeAll, so indexes hold while routines run.
 */
using System.Collections;

namespace Tavrin.Engine.Timing;

/// <summary>
/// An iterator that runs a piece each frame. It may yield null (one frame), a <see cref="Wait"/>, another routine,
/// an <see cref="AsyncOperation"/>, a task, or a further iterator, which runs in its place until it ends.
/// </summary>
[StaticUnload]
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator> iterators = [];
    private object? awaited;
    private int pausedOnFrame;
    private double pausedAt;
    private bool isAdvancing;

    private Routine(Component owner) => this.owner = owner;

    public bool IsDone { get; private set; }

    public static void UnloadStatic() => Running.Clear();

    /// <summary>Ends the routine where it stands; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        // Set first, so a routine that stops itself leaves RunToNextWait at its next yield;
        // Advance then calls Stop again to dispose the iterators, innermost first.
        IsDone = true;
        // An iterator that stops itself can only be disposed once it has yielded.
        while (!isAdvancing && iterators.TryPop(out var iterator))
        {
            if (iterator is IDisposable disposable)
                Log.Guard(disposable.Dispose);
        }
    }

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (!owner.IsAlive || !owner.Node.IsActiveInHierarchy)
        {
            Log.Error($"[Routines]: {owner.GetType().Name} can't start a routine: '{owner.Node}' is not active.");
            // Nothing has been pushed yet, so this only marks it done, and a routine that yields
            // it is not left waiting.
            routine.Stop();
            return routine;
        }
        routine.iterators.Push(steps);
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].owner == owner)
                Running[i].Stop();
        }
    }

    internal static void ResumeAll()
    {
        for (int i = 0; i < Running.Count; i++)
        {
            // A routine started during this pass joins the end of the list and is reached too; the
            // frame check keeps it from running twice in one frame.
            if (Running[i] is { IsDone: false } routine && routine.pausedOnFrame != Time.FrameCount)
                routine.Advance();
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }

    private void Advance()
    {
        isAdvancing = true;
        try
        {
            if (IsWaitOver())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"A routine of {owner.GetType().Name}");
            IsDone = true;
        }
        isAdvancing = false;
        if (IsDone)
            Stop();
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var iterator = iterators.Peek();
            if (!iterator.MoveNext())
            {
                iterators.Pop();
                // Or-ed in, so that a Stop made during the iterator's last piece is not undone.
                IsDone |= iterators.Count == 0;
            }
            else if (iterator.Current is IEnumerator nested)
            {
                iterators.Push(nested);
            }
            else
            {
                awaited = iterator.Current;
                pausedOnFrame = Time.FrameCount;
                pausedAt = awaited is Wait wait ? ClockOf(wait) : 0;
                return;
            }
        }
    }

    /// <summary>
    /// A wait of 0.5 seconds paused at 2.0 is over once its clock reads about 2.499999. A failed or
    /// cancelled task counts as over too, and its exception is not raised here.
    /// </summary>
    private bool IsWaitOver() => awaited switch
    {
        Wait { Condition: { } condition } => condition(),
        Wait wait => ClockOf(wait) - pausedAt >= wait.Duration - 1e-6,
        Routine routine => routine.IsDone,
        AsyncOperation operation => operation.IsDone,
        Task task => task.IsCompleted,
        _ => true,
    };

    private static double ClockOf(Wait wait) => wait.IsRealTime ? Time.PreciseRealtime : Time.PreciseNow;
}
