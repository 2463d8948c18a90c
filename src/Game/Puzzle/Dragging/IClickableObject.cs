namespace Tavrin.Game.Puzzle.Dragging;

/// <summary>A component that answers a press on its node's colliders.</summary>
public interface IClickableObject
{
    void OnObjectClicked();

    bool CanBeClicked();

    void OnClickBlocked();
}
