using Tavrin.Game.Puzzle.Effects.Stars;

namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>Keeps the icons of several effects on one block or gate from covering each other.</summary>
public static class EffectIcons
{
    private const float SHARED_CELL_SCALE = 0.62f;
    private const float SHARED_CELL_RADIUS = 0.29f;
    private const float GATE_SPACING = 0.75f;

    /// <summary>
    /// A lone icon stays where its effect put it. Several take a cell each, and share cells when those run out; a star
    /// shares its cell with the icons that come to it. Where colours have emblems, a block of one cell shares it with its
    /// emblem too, and a layered block each cell with the emblems of its shell and its core: the emblems take the first
    /// place and, for the core, the one across from it.
    /// </summary>
    public static void Arrange(LevelBlockBehavior block)
    {
        var icons = block.Effects.Where(effect => effect.IsActive).Select(effect => effect.Icon).OfType<SceneNode>().ToList();
        var cells = block.Figure.FilledCells.ToArray().Select(cell => cell.ToWorld()).ToList();
        if (cells.Count == 1)
        {
            if (icons.Count + EmblemsOnEachCell(block) > 1)
                Share(block, cells[0], icons);
            return;
        }

        var middle = block.Figure.GetHorizontalCenterBounds().Center;
        var stars = block.GetEffect<StarsEffectBehavior>(BlockEffectType.Stars)?.Markers ?? [];
        var gathered = cells.Select((cell, index) => (Cell: cell, Sharers: index < stars.Count ? [stars[index]] : new List<SceneNode>()))
            .ToList();
        if (icons.Count > 1)
        {
            var nearest = gathered.OrderBy(cell => Vector3.DistanceSquared(cell.Cell, middle)).ToList();
            foreach (var (index, icon) in icons.Index())
                nearest[index % nearest.Count].Sharers.Add(icon);
        }

        foreach (var (cell, sharers) in gathered)
            Share(block, cell, sharers);
    }

    /// <summary>Several icons line up along the gate. On a gate of one cell they shrink, to leave its emblems room.</summary>
    public static void Arrange(GateBehavior gate)
    {
        var icons = gate.Effects.Where(effect => effect.IsActive).Select(effect => effect.Icon).OfType<SceneNode>().ToList();
        // The gate's worn material is asked: the ice's count is one of the icons, and would lose its shrink at its first
        // turn, while the ice shows no emblems anyway.
        var scale = gate.Data.UnifiedElements.Count == 1 && Emblems.MarkOf(gate.GraphicsMeshRenderer.Material) != null
            ? SHARED_CELL_SCALE
            : 1;
        foreach (var (index, icon) in icons.Index())
        {
            MoveOver(gate.Node.Position + gate.Node.Forward * (index - (icons.Count - 1) / 2f) * GATE_SPACING * scale, icon);
            icon.LocalScale = new Vector3(scale);
        }
    }

    /// <summary>Where the emblem of a block of one cell lies beside its icons, in the block's space, and its scale.</summary>
    public static (Vector3 Spot, float Scale)? EmblemPlace(LevelBlockBehavior block)
    {
        if (block.Figure.ActivePoints != 1 || !HasEmblems(block.ColorData)
            || !block.Effects.Any(effect => effect.IsActive && effect.Icon != null))
            return null;

        return (block.Figure.FilledCells[0].ToWorld() + PlaceOnCell(0, 2), SHARED_CELL_SCALE);
    }

    /// <summary>
    /// One of so many places round the middle of a cell that is shared, from the first, on its upper left, clockwise.
    /// </summary>
    public static Vector3 PlaceOnCell(int index, int places)
    {
        var way = Planar.Direction(135 + 360f * index / places) * SHARED_CELL_RADIUS;
        return new Vector3(way.X, 0, way.Y);
    }

    // The emblems of a cell keep their places, and the stars and icons take the others. One alone takes the middle. Across
    // from a layered block's two, they are taken from the upper right on, for a star stands taller than the emblems beside
    // it and so reaches up the screen.
    private static void Share(LevelBlockBehavior block, Vector3 cell, List<SceneNode> sharers)
    {
        var emblems = EmblemsOnEachCell(block);
        var count = emblems == 2 ? 2 * ((sharers.Count + 3) / 2) : emblems + sharers.Count;
        var free = Enumerable.Range(emblems, count - emblems);
        if (emblems == 2)
            free = Enumerable.Range(1, count - 1).Where(index => index != count / 2).Reverse();

        foreach (var (index, icon) in free.Zip(sharers))
        {
            var (offset, scale) = count == 1 ? (Vector3.Zero, 1) : (PlaceOnCell(index, count), SHARED_CELL_SCALE);
            MoveOver(block.Node.Position + cell + offset, icon);
            icon.LocalScale = new Vector3(scale);
        }
    }

    // Those that keep their places: a layered block's two on every cell, and the one of a block of a single cell. Elsewhere
    // an emblem moves aside for an icon.
    private static int EmblemsOnEachCell(LevelBlockBehavior block) =>
        !HasEmblems(block.ColorData) ? 0
        : block.HasEffect(BlockEffectType.Layered) ? 2
        : block.Figure.ActivePoints == 1 ? 1
        : 0;

    // The colour's own material is asked, for the ice puts one without an emblem on the block or gate while it lasts.
    private static bool HasEmblems(BlockColorData? color) => Emblems.MarkOf(color?.Material) != null;

    private static void MoveOver(Vector3 spot, SceneNode icon) => icon.Position = spot with { Y = icon.Position.Y };
}
