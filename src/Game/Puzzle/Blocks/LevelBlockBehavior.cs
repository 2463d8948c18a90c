namespace Tavrin.Game.Puzzle.Blocks;

/// <summary>
/// A block on the board: a figure, a colour and a list of effects. Its node stands on the figure's point (0, 0).
/// </summary>
public sealed partial class LevelBlockBehavior(LevelFigure figure, MeshRenderer meshRenderer) : Component, IClickableObject
{
    private const float SHAKE_MAGNITUDE = 0.05f;
    private const float SHAKE_DURATION = 0.15f;

    private BlockData? blockData;
    private BlockColorData? colorData;
    private TweenCase? shakeTweenCase;
    private Vector3 restPosition;

    /// <summary>Raised once, when the block starts to leave the board.</summary>
    public event SimpleCallback? BlockCollected;

    public BlockData BlockData => blockData ?? throw new InvalidOperationException("The block is on no board.");

    /// <summary>The block's own colour. Gates go by <see cref="GetActiveBlockColor"/>.</summary>
    public BlockColorData ColorData => colorData ?? throw new InvalidOperationException("The block has no colour yet.");

    public LevelFigure Figure => figure;

    public MeshRenderer MeshRenderer => meshRenderer;

    public Vector3 FigurePivotOffset => figure.PivotPoint.ToWorld();

    public bool IsCollected { get; private set; }

    /// <summary>The cell of the figure's point (0, 0).</summary>
    public Vector2Int MatrixPosition => Node.Position.ToCell();

    public void Init(BlockData blockData)
    {
        this.blockData = blockData;
        IsCollected = false;
        effects.Clear();
    }

    public void SetColor(BlockColorData colorData)
    {
        this.colorData = colorData;
        meshRenderer.Material = colorData.Material;
    }

    public void OnObjectClicked() => LevelController.OnObjectPicked(this);

    public void OnClickBlocked()
    {
        StopShaking();
        restPosition = Node.Position;
        shakeTweenCase = Node.DOShake(SHAKE_MAGNITUDE, SHAKE_DURATION);
    }

    /// <summary>Puts a shaking block back where it stood, so that shakes cut short never walk it off its cell.</summary>
    public void StopShaking()
    {
        if (shakeTweenCase.KillActive())
            Node.Position = restPosition;
    }

    /// <summary>Marks the block as leaving and tells every effect on the board. Only the first call counts.</summary>
    public void OnBlockCollected()
    {
        if (IsCollected)
            return;

        MarkCollected();
        Tell(effect => effect.OnBlockCollected());

        var board = LevelController.LevelRepresentation;
        foreach (var block in board.ActiveBlocks)
            block.Tell(effect => effect.OnBlockCollectedGlobal(this));
        foreach (var gate in board.EnvironmentSpawner.Gates)
            gate.OnBlockCollectedGlobal(this);
    }

    /// <summary>The cells that the block covers, row by row.</summary>
    public Vector2Int[] GetOccupiedCells()
    {
        var origin = MatrixPosition;
        return Array.ConvertAll(figure.FilledCells.ToArray(), point => origin + point);
    }

    /// <summary>The (column, row) of one of the figure's filled points.</summary>
    public Vector2Int GetRandomOccupiedCell() =>
        figure.ActivePoints > 0 ? figure.FilledCells[Rng.Range(0, figure.ActivePoints)] : default;

    protected override void OnDestroyed() => shakeTweenCase.KillActive();

    private void MarkCollected()
    {
        IsCollected = true;
        BlockCollected?.Invoke();
    }
}
