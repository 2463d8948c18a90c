namespace Tavrin.Game.Progression.Rewards;

/// <summary>One tile of the rewards-received page.</summary>
public interface IRewardPreview
{
    Sprite? Icon { get; }

    string Text { get; }

    /// <summary>Lower comes first.</summary>
    int SortingOrder { get; }

    /// <summary>A tile of its own, with a <see cref="UIRewardPreviewBehavior"/> on its root, or null for the page's.</summary>
    Template? GetCustomUIPrefab();
}
