namespace Tavrin.Game.Puzzle.Effects.Doors;

/// <summary>What a gate's doors look like as they open and close.</summary>
public abstract class DoorsGateVisualsBehavior : Component
{
    protected DoorsGateEffectBehavior? DoorsGateEffect { get; private set; }

    /// <summary>The gate's length in cells.</summary>
    protected int DoorsSize { get; private set; }

    public virtual void Init(DoorsGateEffectBehavior doorsGateEffect, int doorsSize)
    {
        DoorsGateEffect = doorsGateEffect;
        DoorsSize = doorsSize;
    }

    public abstract void Open();

    public abstract void Close();

    public virtual void Unload()
    {
    }
}
