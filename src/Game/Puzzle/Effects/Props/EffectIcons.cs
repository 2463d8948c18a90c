namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>Keeps the objects of several effects on one block from covering each other.</summary>
public static class EffectIcons
{
    public static void Arrange(LevelBlockBehavior block)
    {
        var icons = block.Effects.Where(effect => effect.IsActive).Select(effect => effect.Icon).OfType<SceneNode>().ToList();
        if (icons.Count < 2)
            return;

        // A cell each while there are enough; after that they share a cell, smaller, on its diagonal.
        var cells = block.Figure.FilledCells.ToArray();
        int perCell = (icons.Count + cells.Length - 1) / cells.Length;
        foreach (var (index, icon) in icons.Index())
        {
            float along = (index / cells.Length + 0.5f) / perCell - 0.5f;
            var place = block.Node.Position + cells[index % cells.Length].ToWorld() + new Vector3(along, 0, -along) * 0.8f;
            icon.Position = place with { Y = icon.Position.Y };
            icon.LocalScale = new Vector3(1.4f / (perCell + 0.4f));
        }
    }
}
