namespace Tavrin.Game.Puzzle.Effects.Layers;

/// <summary>
/// The block wears a shell of another colour, and counts as that colour until a gate of it peels the shell off.
/// </summary>
/// <param name="markCore">
/// Puts on the core what shows the shell's colour and its own, for players who tell colours by their marks.
/// </param>
public sealed class LayerEffectBehavior(
    LayerEffectBehavior.SkinData[] skins, Action<SceneNode, LevelBlockBehavior> markCore, AudioClip? peelSound)
    : BlockEffectBehavior
{
    private const float SHELL_LIFT = 0.02f;

    private readonly float yOffset = 0.2f;
    private SceneNode? effectObject;
    private bool isCollected;

    private Material? ShellMaterial => LevelController.GetBlockColorData(EffectData.LayeredBlockColor)?.Material;

    public SkinData? GetSelectedSkinData()
    {
        var id = LevelSkinDatabase.Selected?.ID;
        return Array.Find(skins, skin => skin.SkinID == id).OrLog($"Layer effect skin data not found for skin ID: {id}");
    }

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        if (GetSelectedSkinData()?.GetVisualData(blockBehavior.BlockData.Type) is not { } visual)
        {
            DisableEffect();
            return;
        }

        var body = blockBehavior.MeshRenderer;
        Node.LocalPosition = body.Node.LocalPosition;
        Node.LocalRotation = body.Node.LocalRotation;
        Node.LocalScale = body.Node.LocalScale;

        effectObject = visual.Prefab.Instantiate(Node);
        effectObject.LocalPosition = new Vector3(0, yOffset, 0);
        effectObject.Require<MeshRenderer>().Material = blockBehavior.ColorData.Material;
        markCore(effectObject, blockBehavior);
        body.Material = ShellMaterial;
    }

    public override BlockColor GetOverridedBlockColor() => EffectData.LayeredBlockColor;

    /// <summary>The gate takes the shell and never the block, which stays in the player's hand.</summary>
    public override bool OnGateEntered(GateBehavior gateBehavior, GateDirection gateDirection)
    {
        if (isCollected)
            return false;

        isCollected = true;
        effectObject?.SetActive(false);
        LinkedBlock.MeshRenderer.Material = LinkedBlock.ColorData.Material;
        SlideShellOut(gateBehavior, gateDirection);
        AudioController.PlaySound(peelSound);

        var board = LevelController.LevelRepresentation;
        foreach (var block in board.ActiveBlocks)
            block.OnBlockDestructed(LinkedBlock);
        foreach (var gate in board.EnvironmentSpawner.Gates)
            gate.OnBlockDestructed(LinkedBlock);
        LevelController.OnBlockCollected(LinkedBlock, gateBehavior);
        return false;
    }

    private void SlideShellOut(GateBehavior gate, GateDirection direction)
    {
        var (body, figure) = (LinkedBlock.MeshRenderer, LinkedBlock.Figure);
        var material = ShellMaterial ?? LinkedBlock.ColorData.Material;
        var shell = SceneNode.Spawn("Shell").Add(new MeshRenderer(body.Mesh, material));
        shell.Node.Position = body.Node.Position + Vector3.UnitY * SHELL_LIFT;
        var clip = new BlockClip(shell, gate, direction);
        var crumbs = new BlockDestructionParticle(LinkedBlock, material, direction);

        var duration = LevelController.BLOCK_MOVE_DURATION * direction.GetAlignedSize(figure);
        shell.Node.DOMove(Node.Position + direction.GetMoveOffset(figure), duration)
            .SetEasing(LevelController.BLOCK_MOVE_EASE_TYPE)
            .OnComplete(() =>
            {
                clip.Destroy();
                crumbs.Stop();
                shell.Node.Destroy();

                // A power-up may have taken the block in the meantime.
                if (IsAlive)
                    DisableEffect();
            });
    }

    /// <summary>The core that shows through the shell, for one shape.</summary>
    public sealed record VisualData(BlockType BlockType, Template Prefab);

    /// <summary>The cores of one level skin.</summary>
    public sealed record SkinData(string SkinID, VisualData[] VisualDatas)
    {
        public VisualData? GetVisualData(BlockType blockType) =>
            Array.Find(VisualDatas, visual => visual.BlockType == blockType)
                .OrLog($"Layer effect visual data not found for block type: {blockType}");
    }
}
