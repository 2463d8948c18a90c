namespace Tavrin.Framework.Startup;

/// <summary>An SDK on the start-up node that must wait for the player's consent.</summary>
public abstract class SDKBehavior : Component
{
    public virtual void Init() { }

    /// <summary>Called once, when every loading task of the SDKs has finished.</summary>
    public abstract void OnUserConsentReceived();
}
