namespace Tavrin.Game.Puzzle.Effects.Ice;

/// <summary>The block cannot be picked up, and its other effects cannot be seen, until enough blocks have left.</summary>
/// <param name="buildCover">Builds the ice for a shape, under the given node.</param>
public sealed class IceEffectBehavior(Func<SceneNode, BlockType, IceCover> buildCover) : BlockEffectBehavior
{
    private IceCover? cover;

    public override int EffectSortingOrder => 10;

    public int TurnsLeft => cover?.TurnsLeft ?? 0;

    public static void PlaySound(AudioClip clip) => BoardSounds.Play(clip);

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        PlaceOn(blockBehavior.Figure.GetHorizontalCenterBounds());
        cover = buildCover(Node, blockBehavior.BlockData.Type);
        cover.Freeze(blockBehavior.MeshRenderer, EffectData.IceTurnsAmount);
        ShowOtherEffects(false);
    }

    public override void OnNewEffectAddedToBlock(BlockEffectBehavior effect)
    {
        if (!IsActive)
            return;

        // A colour layer has just painted the block.
        cover?.Refreeze();
        if (TurnsLeft != 0)
            effect.Node.SetActive(false);
    }

    public override bool IsClickable() => false;

    public override void OnBlockCollectedGlobal(LevelBlockBehavior levelBlockBehavior)
    {
        if (cover?.CountTurn(PlaySound) != true)
            return;

        DisableEffect();
        ShowOtherEffects(true);
    }

    public override void OnDisabled(LevelBlockBehavior blockBehavior) => cover?.Thaw();

    public override BlockEffectData GetCurrentEffectData() => EffectData with { IceTurnsAmount = TurnsLeft };

    private void ShowOtherEffects(bool isShown)
    {
        foreach (var effect in LinkedBlock.Effects.Where(effect => effect != this && effect.IsActive))
            effect.Node.SetActive(isShown);
    }
}
