namespace Tavrin.Engine.Timing;

/// <summary>Work that ends on a later frame. A routine waits for it by yielding it.</summary>
public class AsyncOperation
{
    public event Action? Completed;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void Finish()
    {
        if (IsDone)
            return;
        IsDone = true;
        Log.Guard(Completed);
    }
}
