/*
 * Checks what is built from a drawn level: gates, walls and corners, the view of the camera and
 * the stretching of wall models. In a drawing x runs to the right from 0 and y runs up from 0 in
 * the bottom row, and y becomes Z in the world. Board and Cell read the level that is running, so
 * they can be used only after GameDriver.Playing.
 */
namespace Tavrin.Game.Tests.Puzzle;

public sealed class BoardBuildingTests
{
    private static EnvironmentSpawner Board => LevelController.LevelRepresentation.EnvironmentSpawner;

    private static BorderData Cell(int x, int y) => Board.GetMatrixElement(new(x, y)) ?? throw new ArgumentOutOfRangeException();

    [Fact]
    public void Gate_cells_of_one_colour_join_into_gates_that_are_linked_clockwise()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            #RRBB#
            Y....#
            Y....G
            Y..r.#
            ##PP##
            """));

        // Clockwise from the blue gate at the top right. The list is a ring, so red, the last,
        // links on to blue.
        Assert.Equal(
            [(BlockColor.Blue, 2), (BlockColor.DarkGreen, 1), (BlockColor.Pink, 2), (BlockColor.Yellow, 3), (BlockColor.Red, 2)],
            Board.Gates.Select(gate => (gate.Color, gate.Data.UnifiedElements.Count)));
        Assert.Same(Board.Gates[0], Board.Gates[4].NextGate);
        Assert.Same(Board.Gates[4], Board.Gates[0].PreviousGate);
        // A gate stands at the middle of its cells, moved 0.25 towards the board: blue covers x 3
        // and 4 in row 4, which gives 3.5 and 3.75.
        Assert.Equal(new Vector3(3.5f, 0, 3.75f), Board.Gates[0].Node.Position);
        Assert.Equal(new Vector3(0.25f, 0, 2), Board.Gates[3].Node.Position);
        Assert.Equal(GateDirection.Type.Bottom, Board.Gates[2].Data.GateDirection);
        // Centre and size, measured between those moved lines: 0.25 to 4.75 across and 0.25 to
        // 3.75 upwards.
        Assert.Equal(new Bounds(new(2.5f, 0, 2), new(4.5f, 0, 3.5f)), Board.GetBounds());
    }

    [Fact]
    public void A_wall_reaches_into_an_inner_corner_and_a_gate_does_not()
    {
        using var game = GameDriver.Playing(new BoardDrawing("""
            ####
            #..R
            #..R
            #..####
            #r....#
            #######
            """));

        var (inner, outer, wall, gate) = (Cell(3, 2), Cell(0, 0), Cell(4, 2), Cell(3, 3));
        Assert.Equal((true, false, new Vector3(-0.25f, 0, -0.25f), 90), Shape(inner));
        Assert.Equal((true, true, new Vector3(0.25f, 0, 0.25f), 90), Shape(outer));
        // The straight cells 4 and 5 span 3.5 to 5.5. Reaching 0.5 into the corner makes that 3 to
        // 5.5, so the length is 2.5 and the middle 4.25.
        Assert.Equal((2.5f, new Vector3(4.25f, 0, 2)), (wall.SpawnSize, wall.SpawnPosition));
        Assert.Equal(2, gate.SpawnSize);
        var pieces = LevelController.LevelRepresentation.LevelTransform.Children;
        // The gate ends at 2.5 above the corner, and this piece stands just below that end, on the
        // same line.
        Assert.Contains(pieces, filler => filler.Position == new Vector3(2.75f, 0, 2.25f));

        static (bool, bool, Vector3, float) Shape(BorderData at) => (at.IsCorner, at.IsConvex, at.Offset, at.Rotation.Y);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(32, 3)]
    [InlineData(3, 32)]
    [InlineData(32, 32)]
    public void A_board_of_any_size_is_in_view_and_its_far_corner_can_be_played(int width, int height)
    {
        // A height of 3 leaves no floor rows, and the drawing is then the top row, the block's row
        // and the bottom row.
        var floor = Enumerable.Repeat($"#{new string('.', width - 2)}#", height - 3);
        string[] rows = [$"#R{new string('#', width - 2)}", $"#r{new string('.', width - 3)}#", .. floor, new string('#', width)];
        using var game = GameDriver.Playing(new BoardDrawing(string.Join('\n', rows)));

        foreach (var corner in (Vector2[])[GameDriver.PointOf(0, 0), GameDriver.PointOf(width - 1, height - 1)])
        {
            // The rim must fit the screen across, and keep 12 percent free above and below.
            Assert.InRange(corner.X / Screen.Width, 0, 1);
            Assert.InRange(corner.Y / Screen.Height, 0.12, 0.88);
        }

        game.Drag((1, height - 2));
        Assert.Equal(Outcome.Won, game.Outcome);
    }

    [Fact]
    public void A_stretched_piece_keeps_the_shape_of_its_ends_and_leaves_its_template_alone()
    {
        Vector3[] points = [new(0, 0, -0.5f), new(0, 0, 0.2f), new(0, 0, 0.4f), new(0, 0, 0.5f)];
        var template = new Mesh(points, new Vector3[4], new Color[4], []);
        var renderer = new MeshRenderer(template);
        var slicer = new ModelSlicer(renderer, new Bounds(Vector3.Zero, new Vector3(1, 1, 0.8f)));

        slicer.Init();
        slicer.ApplyScaling(new Vector3(1, 1, 3));

        // Points at or beyond 0.4, half of the 0.8 in the bounds, only move by 1, so 0.4 and 0.5
        // stay 0.1 apart. Those between are multiplied: 0.2 becomes 0.6.
        Assert.Equal([-1.5f, 0.6f, 1.4f, 1.5f], renderer.Mesh?.Vertices.ToArray().Select(point => MathF.Round(point.Z, 4)));
        Assert.Equal(1, template.Bounds.Size.Z);
    }
}
