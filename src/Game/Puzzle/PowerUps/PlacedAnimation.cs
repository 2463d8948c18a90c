namespace Tavrin.Game.Puzzle.PowerUps;

/// <summary>A model that appears at a spot, plays one animation there, and is hidden again.</summary>
public abstract class PlacedAnimation : Component
{
    private SimpleCallback? onCompletedCallback;

    public bool IsPlaying { get; private set; }

    protected void Play(string state, Vector3 position, SimpleCallback? onCompleted)
    {
        if (IsPlaying)
            return;
        (IsPlaying, onCompletedCallback) = (true, onCompleted);
        Node.SetActive(true);
        Node.Position = position;
        Node.Require<Animator>().Play(state);
    }

    protected void End()
    {
        var callback = onCompletedCallback;
        (IsPlaying, onCompletedCallback) = (false, null);
        Node.SetActive(false);
        callback?.Invoke();
    }
}
