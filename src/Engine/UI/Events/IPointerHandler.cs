namespace Tavrin.Engine.UI.Events;

/// <summary>
/// Takes presses on its node's rectangle and on every child that has no handler of its own. Implement the calls you need.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>Ends every press, wherever the pointer is by then, also when the press turns into a drag.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>Follows <see cref="OnPointerUp"/> when the pointer was let go over the node it went down on.</summary>
    void OnPointerClick(PointerEvent pointer)
    {
    }
}
