namespace Tavrin.Game.Puzzle.Effects;

/// <summary>An object on a floor cell that hears picks and releases, and decides which blocks may cross its cell.</summary>
public abstract class InteractableObjectBehavior : Component
{
    public Vector2Int Position { get; private set; }

    public InteractableObjectData Data { get; private set; } = new();

    public void Init(InteractableObjectData data, Vector2Int position)
    {
        Data = data;
        Position = position;
        OnCreated(data);
    }

    /// <summary>The object has its record and its cell.</summary>
    public virtual void OnCreated(InteractableObjectData data)
    {
    }

    public virtual void OnBlockPicked(LevelBlockBehavior levelBlockBehavior)
    {
    }

    /// <summary>Heard for the held block and for each block that it carried.</summary>
    public virtual void OnBlockReleased(LevelBlockBehavior levelBlockBehavior)
    {
    }

    /// <summary>The block may move across this cell.</summary>
    public virtual bool IsMovable(LevelBlockBehavior levelBlockBehavior) => false;
}
