namespace Tavrin.Game.Screens.Decoration;

/// <summary>Ways for a part of a page to arrive.</summary>
public static class Entrances
{
    /// <summary>Grows the node from nothing, a little past its size and back.</summary>
    public static TweenCase PopIn(this SceneNode node, float seconds, float delay = 0, bool unscaledTime = false, float size = 1)
    {
        node.LocalScale = Vector3.Zero;
        return node.DOScale(size, seconds, delay, unscaledTime).SetEasing(Ease.Type.BackOut);
    }
}
