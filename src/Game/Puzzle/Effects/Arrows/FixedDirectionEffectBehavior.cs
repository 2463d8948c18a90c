/*
 * Limits a block to one axis by closing the grid outside its own rows or columns each time it is
 * picked. OnCreated fits the arrow to the figure once, and the length found there also decides
 * whether Icon offers the arrow to be moved aside.
 */
namespace Tavrin.Game.Puzzle.Effects.Arrows;

/// <summary>The block slides only along its rows, or only along its columns. An arrow across it shows which.</summary>
public sealed class FixedDirectionEffectBehavior(SceneNode arrowTransform, ModelSlicer arrowSlicer) : BlockEffectBehavior
{
    private readonly float offsetY = 0.1f;
    private float length;

    public override int EffectSortingOrder => 1;

    // A longer arrow shows its heads on either side of whatever lies on it.
    public override SceneNode? Icon => length < 2 ? arrowTransform : null;

    public override float WrapTop => ArrowModels.WRAP_TOP;

    private bool IsHorizontal => EffectData.HorizontalDirection;

    public override void OnCreated(LevelBlockBehavior blockBehavior)
    {
        var figure = blockBehavior.Figure;
        var box = IsHorizontal ? figure.GetHorizontalCenterBounds() : figure.GetVerticalCenterBounds();
        length = IsHorizontal ? box.Size.X : box.Size.Z;

        arrowSlicer.Init();
        // Needs the mesh copy that Init makes, and does nothing without it. The arrow is modelled
        // one cell long, so the length in cells serves directly as the Z scale.
        arrowSlicer.ApplyScaling(new Vector3(1, 1, length));
        arrowTransform.LocalRotation = Rotations.Euler(0, IsHorizontal ? 90 : 0, 0);
        arrowTransform.LocalPosition += box.Center + Vector3.UnitY * offsetY * OrderID;
    }

    public override void OnBlockCollected() => DisableEffect();

    public override void OverrideMovementMatrix(ref int[,] movementMatrix)
    {
        var (origin, size) = (LinkedBlock.MatrixPosition, LinkedBlock.Figure.Size);
        for (var x = 0; x < movementMatrix.GetLength(0); x++)
        {
            for (var y = 0; y < movementMatrix.GetLength(1); y++)
            {
                // A horizontal block with origin (2, 3) and size (2, 1) keeps only row 3 open.
                var isInBand = IsHorizontal ? y >= origin.Y && y < origin.Y + size.Y : x >= origin.X && x < origin.X + size.X;
                if (!isInBand && movementMatrix[x, y] == MovementMatrix.STATUS_FREE)
                    movementMatrix[x, y] = MovementMatrix.STATUS_BLOCKED;
            }
        }
    }
}
