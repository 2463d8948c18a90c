namespace Tavrin.Game.Puzzle.Effects.Obstacles;

/// <summary>A glowing, striped pad on the floor: low enough for a block of its colour to slide over.</summary>
public static class ColorObstacleModels
{
    private const float TOP = 0.12f;

    public static Template OnFloor(BoardColors colors)
    {
        var pad = Pad();
        ColorInteractableObjectBehavior.ColorData[] paints = [.. colors.Blocks.Select(color => PaintOf(color.Key, color.Value))];
        return new Template("Colour Obstacle", () =>
        {
            var renderer = new MeshRenderer(pad);
            return new SceneNode("Colour Obstacle").With(renderer, new ColorInteractableObjectBehavior(renderer, paints));
        });
    }

    private static ColorInteractableObjectBehavior.ColorData PaintOf(BlockColor type, Color color) =>
        new(type, new Material(color) { Blending = Blending.Transparent, Gloss = 0.8f, Glow = 0.35f });

    private static Mesh Pad()
    {
        var frame = new Profile().To(0, 0, Shade.Of(0.8f)).To(0, TOP, Shade.Of(1.1f)).To(-0.08f, TOP, Shade.Of(1.25f))
            .To(-0.1f, TOP - 0.04f, Shade.Of(0.6f));
        var builder = new MeshBuilder().Extrude(Outline.Rectangle(0.92f, 0.92f, 0.16f), frame).Tint(Shade.Of(1.2f));
        foreach (var (aside, length) in new[] { (-0.25f, 0.42f), (0, 0.88f), (0.25f, 0.42f) })
        {
            builder.At(new Vector3(aside * 0.707f, TOP - 0.03f, -aside * 0.707f), new Vector3(0, 45, 0))
                .Fill(Outline.Rectangle(0.13f, length, 0.06f, 2));
        }
        return builder.Build();
    }
}
