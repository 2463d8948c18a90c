namespace Tavrin.Game.Screens.Store;

/// <summary>One entry of the store's column, which pops in when the page opens.</summary>
public interface IStoreElement
{
    bool IsActive { get; }

    float Height { get; }

    void Init();

    void PlayAnimation(int elementIndex);

    void OnComplete(SimpleCallback callback);

    void KillTweenCases();
}
