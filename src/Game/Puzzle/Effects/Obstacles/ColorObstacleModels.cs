/*
 * Models the floor tile that ColorInteractableObjectBehavior governs. The mesh is built once and
 * shared by the tiles, while OnFloor makes one glass material for each block colour. The template
 * gives one renderer to both the behaviour, which puts the glass on it, and the emblem badges.
 */
namespace Tavrin.Game.Puzzle.Effects.Obstacles;

/// <summary>A pane of striped, coloured glass in a raised frame, low enough for blocks of its colour to slide over.</summary>
public static class ColorObstacleModels
{
    /// <summary>
    /// The stripes lie 0.01 above this and the emblem 0.02, so no two share a plane.
    /// </summary>
    private const float PANE_HEIGHT = 0.08f;
    private const float EMBLEM_SIZE = 0.46f;

    private static readonly Mesh Pane = Model();

    public static Template OnFloor(BoardColors colors)
    {
        ColorInteractableObjectBehavior.ColorData[] glasses =
            [.. colors.Blocks.Select(color => new ColorInteractableObjectBehavior.ColorData(color.Key, Glass(color.Value)))];
        return new Template("Color Obstacle", () =>
        {
            var pane = new MeshRenderer(Pane);
            return new SceneNode("Color Obstacle").With(
                pane,
                new ColorInteractableObjectBehavior(pane, glasses),
                new EmblemBadges(pane, () => [(Paint.Up(PANE_HEIGHT + 0.02f), EMBLEM_SIZE)]));
        });
    }

    private static Material Glass(Color color) => new(color) { Gloss = 1, Blending = Blending.Transparent };

    private static Mesh Model()
    {
        var frame = new Profile()
            .To(0, 0, Shade.Of(0.7f)).To(0, 0.16f, Color.White)
            .Arc(-0.05f, 0.16f, 0.05f, 0, 180, 4, Shade.Of(1.25f))
            .To(-0.1f, PANE_HEIGHT, Shade.Of(0.5f)).To(-0.101f, PANE_HEIGHT, Shade.Of(0.6f));
        var builder = new MeshBuilder().Extrude(Outline.Rectangle(0.92f, 0.92f, 0.18f), frame).Tint(Shade.Of(1.2f));
        foreach (var shift in (float[])[-0.33f, 0, 0.33f])
        {
            // The outer stripes are shorter, to keep inside the frame: a shift of 0.33 puts the
            // middle at (0.165, -0.165) with a reach of 0.095, against 0.26 at shift 0.
            var (middle, reach) = (new Vector2(shift, -shift) / 2, new Vector2(0.26f - MathF.Abs(shift) / 2));
            builder.Stroke([middle - reach, middle + reach], PANE_HEIGHT + 0.01f, 0.06f);
        }

        return builder.Build();
    }
}
