using System.Numerics;

namespace Tavrin.Platform.Ads;

/// <summary>A strip that stays on the screen beside the game.</summary>
public interface IBannerAds
{
    event Action<AdInfo>? Loaded;

    event Action<AdInfo>? RevenuePaid;

    /// <summary>Makes the banner's view, shown.</summary>
    /// <param name="position">A point of the screen, from (0, 0) at the bottom left to (1, 1).</param>
    void Create(string adUnitId, Vector2 position);

    void SetBackgroundColor(string adUnitId, Vector4 rgba);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}
