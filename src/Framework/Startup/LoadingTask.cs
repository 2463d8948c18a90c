namespace Tavrin.Framework.Startup;

public enum CompleteStatus
{
    Skipped,
    Completed,
    Failed,
}

/// <summary>Start-up work that holds the loading screen until it calls <see cref="CompleteTask"/>.</summary>
public abstract class LoadingTask
{
    public event Action<CompleteStatus>? OnTaskCompleted;

    public bool IsActive { get; private set; }

    public bool IsFinished { get; private set; }

    public CompleteStatus Status { get; private set; }

    public void Activate()
    {
        IsActive = true;
        try
        {
            OnTaskActivated();
        }
        catch (Exception)
        {
            // The status tells listeners; one broken task must not keep the player from the game.
            CompleteTask(CompleteStatus.Failed);
        }
    }

    public void CompleteTask(CompleteStatus status)
    {
        if (IsFinished)
            return;

        Status = status;
        IsFinished = true;
        OnTaskCompleted?.Invoke(status);
    }

    protected abstract void OnTaskActivated();
}
