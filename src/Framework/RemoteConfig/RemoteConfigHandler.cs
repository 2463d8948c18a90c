using System.Collections;

namespace Tavrin.Framework.RemoteConfig;

/// <summary>A source of the remote text. Start-up waits for the one on the initializer's node.</summary>
public abstract class RemoteConfigHandler : Component
{
    public const float TIMEOUT = 20;

    /// <summary>A routine that ends once the text has arrived or the time is up, and says which.</summary>
    public IEnumerator LoadConfig(SimpleBoolCallback configLoaded)
    {
        Init();

        double deadline = Time.Realtime + TIMEOUT;
        while (!IsLoaded())
        {
            if (Time.Realtime > deadline)
            {
                OnTimeout();
                configLoaded(false);
                yield break;
            }

            yield return null;
        }

        OnConfigLoaded();
        configLoaded(true);
    }

    protected abstract void Init();

    protected abstract void OnConfigLoaded();

    protected abstract void OnTimeout();

    protected abstract bool IsLoaded();
}
