namespace Tavrin.Engine.UI.Events;

/// <summary>Takes drags and the wheel on its node and its children.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    /// <summary>Called every frame of a drag, also while the pointer rests.</summary>
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);

    void OnWheel(PointerEvent pointer)
    {
    }
}
