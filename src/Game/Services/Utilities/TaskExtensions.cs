using System.Collections;

namespace Tavrin.Game.Services.Utilities;

/// <summary>Lets a routine wait for a task and share its fate.</summary>
public static class TaskExtensions
{
    /// <summary>Unlike yielding the task itself, this ends the routine with the task's error when it failed.</summary>
    public static IEnumerator AsCoroutine(this Task task)
    {
        while (!task.IsCompleted)
            yield return null;

        if (task.IsFaulted)
            task.GetAwaiter().GetResult();
    }
}
