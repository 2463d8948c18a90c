/*
 * Init starts the plain SDKs first, then the ones with tasks, whose tasks go into GameLoading's
 * queue. A routine then waits for those tasks and calls OnTasksCompleted, which passes the news to
 * the plain SDKs.
 */
using System.Collections;

namespace Tavrin.Framework.Startup;

/// <summary>Starts the SDK components on its node, queues their tasks, and tells them when all of those are done.</summary>
public sealed class SDKInitializer : Component
{
    private List<SDKBehavior> behaviors = [];
    private List<SDKTaskBehavior> tasksBehaviors = [];
    private bool isCompleted;

    public void Init()
    {
        isCompleted = false;

        behaviors = Node.GetAll<SDKBehavior>();
        foreach (var behavior in behaviors)
            Log.Guard(behavior.Init);

        tasksBehaviors = Node.GetAll<SDKTaskBehavior>();
        foreach (var behavior in tasksBehaviors)
        {
            Log.Guard(() => behavior.Init(this));
            // An SDK that made no task is neither queued nor waited for.
            if (behavior.Task != null)
                GameLoading.AddTask(behavior.Task);
        }

        StartRoutine(WaitForTasks());
    }

    public void OnTasksCompleted()
    {
        if (isCompleted)
            return;

        // Set before the loop, so a call made from within a callback returns at once.
        isCompleted = true;
        foreach (var behavior in behaviors)
            Log.Guard(behavior.OnUserConsentReceived);
    }

    private IEnumerator WaitForTasks()
    {
        // With no task behaviors the condition is true at its first test.
        yield return Wait.Until(() => tasksBehaviors.TrueForAll(behavior => behavior.Task?.IsFinished ?? true));
        OnTasksCompleted();
    }
}
