/*
 * Keeps the start-up tasks in one static list and steps through them in the order added, looking
 * at the current one once a pass.
 */
using System.Collections;

namespace Tavrin.Framework.Startup;

public sealed partial class GameLoading
{
    private static readonly List<LoadingTask> loadingTasks = [];

    public static void AddTask(LoadingTask loadingTask) => loadingTasks.Add(loadingTask);

    /// <summary>One task at a time; those queued meanwhile are run too.</summary>
    private static IEnumerator RunLoadingTasks()
    {
        for (int index = 0; index < loadingTasks.Count;)
        {
            var task = loadingTasks[index];
            if (!task.IsActive)
                task.Activate();
            // A task that finishes inside Activate moves the index on in the same pass.
            if (task.IsFinished)
                index++;
            yield return null;
        }
    }
}
