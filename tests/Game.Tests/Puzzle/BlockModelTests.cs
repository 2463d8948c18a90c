/*
 * Checks the block models of each style against the figures they are built for, and the emblems
 * against the materials that blocks wear. The geometry test looks straight down on a mesh at a
 * grid of points and compares what it hits with the filled cells of the figure. The emblem test
 * plays a small level, swaps the materials and reads the emblem meshes back a frame later.
 */
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Models;

namespace Tavrin.Game.Tests.Puzzle;

public sealed class BlockModelTests
{
    public static TheoryData<string> Skins => [.. BlockStyle.All.Select(style => style.Id)];

    [Theory]
    [MemberData(nameof(Skins))]
    public void Every_figure_is_one_solid_that_covers_its_cells_and_their_joints_and_no_other_cell(string skin)
    {
        var style = BlockStyle.All.Single(style => style.Id == skin);
        var figures = FigureSet.Load();
        foreach (var type in Enum.GetValues<BlockType>())
        {
            var (figure, mesh) = (figures[type], style.Model(figures[type]));
            // A model may stay a little lower than BLOCK_HEIGHT, but must not rise above it.
            Assert.InRange(mesh.Bounds.Max.Y, 0.8f, GameConsts.BLOCK_HEIGHT);

            // In half cells: the middle of each cell, and of each edge between two.
            for (var x = -1; x < 2 * figure.Size.X; x++)
            {
                for (var y = -1; y < 2 * figure.Size.Y; y++)
                {
                    // An even x is the middle of cell x / 2, where both shifts give the same cell;
                    // an odd one lies between two cells, so x = 1 asks for cells 0 and 1. At the
                    // rim, x = -1 asks for cells -1 and 0, the first of them outside the figure.
                    var isInside = figure.IsFilled(x >> 1, y >> 1) && figure.IsFilled((x + 1) >> 1, (y + 1) >> 1);
                    // The small shift keeps the point off the edges of triangles, where the strict
                    // comparison in IsSeenFromAbove would miss it.
                    var spot = new Vector2(x / 2f + 0.003f, y / 2f + 0.001f);
                    // Skips the points where x and y are both odd, the corners at which four cells
                    // meet.
                    if ((x & y & 1) == 0)
                        Assert.True(isInside == IsSeenFromAbove(mesh, spot), $"{type} at {spot}");
                }
            }
        }
    }

    [Fact]
    public void The_emblem_follows_the_material_that_a_block_wears()
    {
        using var game = GameDriver.Playing(new BoardDrawing("#R##\n#rb#\n####"));
        SkinController.Instance?.UnlockSkin("emblems", select: true);
        game.StartLevel(ActiveSession.Current.DisplayLevelIndex + 1);
        var (red, blue) = (GameDriver.Blocks[0], GameDriver.Blocks[1]);
        Assert.NotEqual(EmblemOf(blue), EmblemOf(red));

        // Red gets a copy, not the same instance, so the emblem has to be found by what the
        // material is like.
        red.MeshRenderer.Material = blue.MeshRenderer.Material?.Clone();
        blue.MeshRenderer.Material = new Material(Color.White);
        // Read before the next frame, while blue still shows its old emblem.
        var blueEmblem = EmblemOf(blue);
        game.Host.RunFrames();

        Assert.Equal(blueEmblem, EmblemOf(red));
        Assert.Null(EmblemOf(blue));
    }

    private static Vector3[]? EmblemOf(LevelBlockBehavior block) =>
        block.Node.Find("Emblems")?.Get<MeshRenderer>()?.Mesh?.Vertices.ToArray();

    /// <summary>
    /// The point is inside a triangle if all three cross products are negative. A triangle wound
    /// the other way gives positive ones and does not count, and an upright one has no area from
    /// above.
    /// </summary>
    private static bool IsSeenFromAbove(Mesh mesh, Vector2 point) =>
        mesh.Indices.ToArray().Select(index => new Vector2(mesh.Vertices[index].X, mesh.Vertices[index].Z) - point).Chunk(3)
            .Any(corners => corners.Index().All(corner => Planar.Cross(corner.Item, corners[(corner.Index + 1) % 3]) < 0));
}
