namespace Tavrin.Game.Puzzle.Effects.Ropes;

/// <summary>The block cannot be picked up until each of its ropes has been cut by scissors of that rope's colour.</summary>
public sealed class RopeEffectBehavior(
    SceneNode labelTransform, Counter amountText, Template ropePrefab, RopeEffectBehavior.RopePositionData[] ropePositionDatas)
    : BlockEffectBehavior
{
    private const float CLOSING_DURATION = 0.6f;

    // The label hangs on a corner, clear of the ropes and of the icons in the middle.
    private const float LABEL_INSET = 0.17f;

    private readonly List<RopeBehavior> ropes = [];
    private TweenCase? delayTweenCase;

    /// <summary>Those not yet cut through, in slot order.</summary>
    public IReadOnlyList<RopeBehavior> Ropes => ropes;

    public override float WrapTop => RopeModels.WRAP_TOP;

    public RopePositionData? GetPositionData(BlockType blockType) =>
        Array.Find(ropePositionDatas, slots => slots.BlockType == blockType)
            .OrLog($"Rope visuals data not found for element type: {blockType} in {Node.Name}.");

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        if (SlotsFor(blockBehavior.BlockData.Type) is not { } slots)
        {
            DisableEffect();
            return;
        }

        var box = blockBehavior.Figure.GetHorizontalCenterBounds();
        PlaceOn(box);
        foreach (var (color, slot) in EffectData.RopesColors.Zip(slots))
        {
            var rope = ropePrefab.Instantiate(Node).Require<RopeBehavior>();
            rope.Init(this, slot, color);
            ropes.Add(rope);
        }

        labelTransform.LocalPosition += box.Extents - new Vector3(LABEL_INSET, 0, LABEL_INSET);
        amountText.Show(ropes.Count);
        RopesManager.RegisterElement(this);
    }

    public void OnRopeCut(RopeBehavior rope)
    {
        ropes.Remove(rope);
        amountText.Change(ropes.Count);
        AudioController.PlaySound(AudioController.AudioClips.actionDone);
        if (ropes.Count > 0)
            return;

        labelTransform.SetActive(false);
        delayTweenCase = Node.DOScaleY(0, CLOSING_DURATION).SetEasing(Ease.Type.QuintIn).OnComplete(DisableEffect);
    }

    public override void OnDisabled(LevelBlockBehavior blockBehavior) => RopesManager.UnregisterElement(this);

    public override bool IsClickable() => ropes.Count == 0;

    public override bool CanBeReapplied() => false;

    public override BlockEffectData GetCurrentEffectData() =>
        EffectData with
        {
            RopesColors = ropes.Count == EffectData.RopesColors.Length
                ? EffectData.RopesColors
                : [.. ropes.Select(rope => rope.RopeColor)],
        };

    protected override void OnDestroyed() => delayTweenCase.KillActive();

    private RopeTransform[]? SlotsFor(BlockType blockType)
    {
        var slots = GetPositionData(blockType)?.TransformDatas;
        if (slots == null || slots.Length >= EffectData.RopesColors.Length)
            return slots;

        Log.Error($"Ropes amount is more than available positions for element type: {blockType} in {Node.Name}.");
        return null;
    }

    /// <summary>Where one rope lies, in the effect's space. The rotation is in Euler degrees.</summary>
    public sealed record RopeTransform(Vector3 Position, Vector3 Rotation, RopeType RopeType)
    {
        public Vector3 Scale { get; init; } = Vector3.One;
    }

    /// <summary>The places for ropes on one shape, in the order in which they are filled.</summary>
    public sealed record RopePositionData(BlockType BlockType, RopeTransform[] TransformDatas);
}
