namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>Keeps the icons of several effects on one block or gate from covering each other.</summary>
public static class EffectIcons
{
    private const float SHARED_CELL_SCALE = 0.62f;
    private const float SHARED_CELL_RADIUS = 0.29f;
    private const float GATE_SPACING = 0.75f;

    /// <summary>
    /// A lone icon stays where its effect put it. Several take a cell each, and share cells when those run out.
    /// </summary>
    public static void Arrange(LevelBlockBehavior block)
    {
        var icons = block.Effects.Where(effect => effect.IsActive).Select(effect => effect.Icon).OfType<SceneNode>().ToList();
        if (icons.Count < 2)
            return;

        var middle = block.Figure.GetHorizontalCenterBounds().Center;
        var cells = block.Figure.FilledCells.ToArray().Select(cell => cell.ToWorld())
            .OrderBy(cell => Vector3.DistanceSquared(cell, middle)).ToList();
        foreach (var sharers in icons.Index().GroupBy(icon => cells[icon.Index % cells.Count], icon => icon.Item))
            Share(block.Node.Position + sharers.Key, [.. sharers]);
    }

    /// <summary>Several icons line up along the gate.</summary>
    public static void Arrange(GateBehavior gate)
    {
        var icons = gate.Effects.Where(effect => effect.IsActive).Select(effect => effect.Icon).OfType<SceneNode>().ToList();
        foreach (var (index, icon) in icons.Index())
            MoveOver(gate.Node.Position + gate.Node.Forward * (index - (icons.Count - 1) / 2f) * GATE_SPACING, icon);
    }

    private static void Share(Vector3 cell, List<SceneNode> icons)
    {
        var (radius, scale) = icons.Count > 1 ? (SHARED_CELL_RADIUS, SHARED_CELL_SCALE) : (0, 1);
        foreach (var (index, icon) in icons.Index())
        {
            var way = Planar.Direction(135 + 360f * index / icons.Count) * radius;
            MoveOver(cell + new Vector3(way.X, 0, way.Y), icon);
            icon.LocalScale = new Vector3(scale);
        }
    }

    private static void MoveOver(Vector3 spot, SceneNode icon) => icon.Position = spot with { Y = icon.Position.Y };
}
