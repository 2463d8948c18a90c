namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>A lock that needs keys, on a block or on a gate.</summary>
public interface IChainElement
{
    /// <summary>The keys still to be promised to it. Those in flight no longer count.</summary>
    int KeysLeft { get; }

    SceneNode Transform { get; }

    /// <summary>Null once the lock is gone.</summary>
    ChainVisualsBehavior? ChainVisualsBehavior { get; }

    /// <summary>A key is on its way.</summary>
    void OnKeyLinked();

    /// <summary>That key has arrived.</summary>
    void OnKeyReached();
}
