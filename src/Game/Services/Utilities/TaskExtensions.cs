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

        // A cancelled task ends it too, or start-up would go on as if the step had been done.
        if (!task.IsCompletedSuccessfully)
            task.GetAwaiter().GetResult();
    }
}
