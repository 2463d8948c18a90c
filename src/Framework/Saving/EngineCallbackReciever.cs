using System.Collections;

namespace Tavrin.Framework.Saving;

/// <summary>Saves at the moments nobody else thinks of: every few seconds, on losing focus, and on the way out.</summary>
internal sealed class EngineCallbackReciever(float autoSaveDelay) : Component
{
    private const string FailureMessage = "Your progress can't be saved. Is the disk full or read-only?";
    private const float FailureMessageSeconds = 5;
    private const float SecondsBetweenFailureMessages = 60;

    private float nextFailureMessageAt;

    protected override void OnCreated()
    {
        App.FocusChanged += OnFocusChanged;
        App.Quitting += OnQuitting;

        if (autoSaveDelay > 0)
            StartRoutine(AutoSave());
    }

    protected override void OnDestroyed()
    {
        App.FocusChanged -= OnFocusChanged;
        App.Quitting -= OnQuitting;
    }

    private static void OnFocusChanged(bool focused)
    {
        if (!focused)
            SaveController.Save();
    }

    // This covers what changed while the window had no focus, and gives a failed write its last chance.
    private static void OnQuitting() => SaveController.Save(useThreads: false);

    private IEnumerator AutoSave()
    {
        var pause = Wait.Seconds(autoSaveDelay);
        while (true)
        {
            yield return pause;
            TellOfFailure();
            Log.Guard(() => SaveController.Save());
        }
    }

    private void TellOfFailure()
    {
        if (!SaveController.LastWriteFailed || Time.Realtime < nextFailureMessageAt)
            return;

        nextFailureMessageAt = Time.Realtime + SecondsBetweenFailureMessages;
        SystemMessage.ShowMessage(FailureMessage, FailureMessageSeconds);
    }
}
