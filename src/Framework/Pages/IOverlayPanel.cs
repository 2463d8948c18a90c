namespace Tavrin.Framework.Pages;

/// <summary>One way to cover the screen. It moves on unscaled time, and a new show or hide replaces the running one.</summary>
public interface IOverlayPanel
{
    void Init();

    void Clear();

    void Show(float duration, SimpleCallback? onCompleted);

    void Hide(float duration, SimpleCallback? onCompleted);

    void SetState(bool state);

    void SetLoadingState(bool state);
}
