namespace Tavrin.Game.Puzzle.Effects.Obstacles;

/// <summary>A tile that is floor to blocks of its colour and a wall to all others. It fades while such a block is held.</summary>
public sealed class ColorInteractableObjectBehavior(
    MeshRenderer meshRenderer, ColorInteractableObjectBehavior.ColorData[] colorDatas)
    : InteractableObjectBehavior
{
    public const string COLOR_PROPERTY = "_BaseColor";

    private static readonly int COLOR_ID = ShaderProperty.Id(COLOR_PROPERTY);

    private readonly float defaultAlpha = 0.8f;
    private readonly float activeAlpha = 0.6f;
    private Color defaultColor;
    private Material? meshMaterial;

    public ColorData? GetColorData(BlockColor color) =>
        Array.Find(colorDatas, data => data.Type == color).OrLog($"Color {color} not found in color data array.");

    public override void OnCreated(InteractableObjectData data)
    {
        // Without a material for its colour the tile is white, and still keeps its rule.
        meshRenderer.Material = GetColorData(data.ObstacleColor)?.Material;
        meshMaterial = meshRenderer.OwnMaterial();

        // The tile's colour decides which blocks cross it, so it shows its emblem wherever the blocks show theirs.
        if (Emblems.MarkOf(LevelController.GetBlockColorData(data.ObstacleColor)?.Material) != null)
            Emblems.Mark(meshMaterial, data.ObstacleColor);
        defaultColor = meshMaterial.GetColor(COLOR_ID);
        SetAlpha(defaultAlpha);
    }

    public void SetAlpha(float alpha) => meshMaterial?.SetColor(COLOR_ID, defaultColor.WithAlpha(alpha));

    public override void OnBlockPicked(LevelBlockBehavior levelBlockBehavior)
    {
        if (IsMovable(levelBlockBehavior))
            SetAlpha(activeAlpha);
    }

    public override void OnBlockReleased(LevelBlockBehavior levelBlockBehavior) => SetAlpha(defaultAlpha);

    public override bool IsMovable(LevelBlockBehavior levelBlockBehavior) =>
        levelBlockBehavior.GetActiveBlockColor() == Data.ObstacleColor;

    /// <summary>The tile's material in one colour.</summary>
    public sealed record ColorData(BlockColor Type, Material Material);
}
