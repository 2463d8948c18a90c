namespace Tavrin.Game.Monetization.Ads;

/// <summary>The no-ads period.</summary>
public sealed class AdSave : ISaveObject
{
    /// <summary>0 for none, -1 for forever, else the Unix time at which it ends.</summary>
    public double ForcedAdDisabledUntil;

    public void Flush() { }
}
