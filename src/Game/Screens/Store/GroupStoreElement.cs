/*
 * Gives each RectNode child its own DefaultStoreElement in Init and passes animation and kill
 * calls on to them all, so until Init has run those calls reach nothing.
 */
namespace Tavrin.Game.Screens.Store;

/// <summary>An entry of the store whose children each pop in about their own middle.</summary>
public sealed class GroupStoreElement : RectComponent, IStoreElement
{
    private DefaultStoreElement[] groupElements = [];

    public bool IsActive => Node.IsActive;

    public float Height => Rect.Size.Y;

    public void Init() => groupElements = [.. Node.Children.OfType<RectNode>().Select(child => new DefaultStoreElement(child))];

    public void PlayAnimation(int elementIndex) => Array.ForEach(groupElements, element => element.PlayAnimation(elementIndex));

    /// <summary>
    /// The callback goes to the last child only; an empty group drops it uncalled.
    /// </summary>
    public void OnComplete(SimpleCallback callback) => groupElements.LastOrDefault()?.OnComplete(callback);

    public void KillTweenCases() => Array.ForEach(groupElements, element => element.KillTweenCases());
}
