namespace Tavrin.Framework.Startup;

/// <summary>The place of the tracking prompt in start-up. No such prompt ships, so its task is skipped.</summary>
public sealed class ATTTaskBehavior : SDKTaskBehavior
{
    public bool IsATTEnabled { get; init; } = true;

    public override void Init(SDKInitializer initializer) => Task = new ATTLoadingTask(this);

    private sealed class ATTLoadingTask(ATTTaskBehavior behavior) : LoadingTask
    {
        protected override void OnTaskActivated()
        {
            Log.Info(behavior.IsATTEnabled
                ? "[Loading] ATT package has not been imported. Skipping task."
                : "[Loading]: ATT is disabled, skipping task.");
            CompleteTask(CompleteStatus.Skipped);
        }
    }
}
