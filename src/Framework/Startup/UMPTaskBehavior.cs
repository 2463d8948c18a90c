/*
 * Puts a task into the loading queue that logs one line and completes as skipped as soon as it is
 * activated.
 */
namespace Tavrin.Framework.Startup;

public enum DebugGeography
{
    Disabled,
    EEA,
    NotEEA,
}

/// <summary>The place of the consent form in start-up. No such form ships, so its task is skipped.</summary>
public sealed class UMPTaskBehavior : SDKTaskBehavior
{
    public bool IsUMPEnabled { get; init; } = true;

    public bool UMPTagForUnderAgeOfConsent { get; init; }

    public bool UMPDebugMode { get; init; }

    public DebugGeography UMPDebugGeography { get; init; }

    public IReadOnlyList<string> TestDevices { get; init; } = [];

    public override void Init(SDKInitializer initializer) => Task = new UMPLoadingTask(this);

    private sealed class UMPLoadingTask(UMPTaskBehavior behavior) : LoadingTask
    {
        protected override void OnTaskActivated()
        {
            // The flag only selects the log text; both cases end the same way.
            Log.Info(behavior.IsUMPEnabled
                ? "[Loading]: UMP SDK is missing, skipping task."
                : "[Loading]: UMP is disabled, skipping task.");
            // Without this call RunLoadingTasks would stay on this task, and SDKInitializer would
            // keep waiting too.
            CompleteTask(CompleteStatus.Skipped);
        }
    }
}
