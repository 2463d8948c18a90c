namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>Keeps the icons of several effects on one block or gate from covering each other.</summary>
public static class EffectIcons
{
    private const float SHARED_CELL_SCALE = 0.62f;
    private const float SHARED_CELL_RADIUS = 0.29f;
    private const float GATE_SPACING = 0.75f;

    /// <summary>
    /// A lone icon stays where its effect put it. Several take a cell each, and share cells when those run out. Where
    /// colours have emblems, a block of one cell shares it with its emblem too, which takes the first place.
    /// </summary>
    public static void Arrange(LevelBlockBehavior block)
    {
        var icons = block.Effects.Where(effect => effect.IsActive).Select(effect => effect.Icon).OfType<SceneNode>().ToList();
        if (SharesWithEmblem(block) && icons.Count > 0)
        {
            Share(block.Node.Position + block.Figure.FilledCells[0].ToWorld(), [null, .. icons]);
            return;
        }

        if (icons.Count < 2)
            return;

        var middle = block.Figure.GetHorizontalCenterBounds().Center;
        var cells = block.Figure.FilledCells.ToArray().Select(cell => cell.ToWorld())
            .OrderBy(cell => Vector3.DistanceSquared(cell, middle)).ToList();
        foreach (var sharers in icons.Index().GroupBy(icon => cells[icon.Index % cells.Count], icon => icon.Item))
            Share(block.Node.Position + sharers.Key, [.. sharers.Cast<SceneNode?>()]);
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
        if (!SharesWithEmblem(block) || !block.Effects.Any(effect => effect.IsActive && effect.Icon != null))
            return null;

        var way = Planar.Direction(135) * SHARED_CELL_RADIUS;
        return (block.Figure.FilledCells[0].ToWorld() + new Vector3(way.X, 0, way.Y), SHARED_CELL_SCALE);
    }

    // The block's own colour is asked, for the ice puts a material without an emblem on the block while it lasts.
    private static bool SharesWithEmblem(LevelBlockBehavior block) =>
        block.Figure.ActivePoints == 1 && Emblems.MarkOf(block.ColorData.Material) != null;

    private static void Share(Vector3 cell, List<SceneNode?> sharers)
    {
        var (radius, scale) = sharers.Count > 1 ? (SHARED_CELL_RADIUS, SHARED_CELL_SCALE) : (0, 1);
        foreach (var (index, icon) in sharers.Index())
        {
            if (icon == null)
                continue;

            var way = Planar.Direction(135 + 360f * index / sharers.Count) * radius;
            MoveOver(cell + new Vector3(way.X, 0, way.Y), icon);
            icon.LocalScale = new Vector3(scale);
        }
    }

    private static void MoveOver(Vector3 spot, SceneNode icon) => icon.Position = spot with { Y = icon.Position.Y };
}
