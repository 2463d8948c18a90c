/*
 * Loads the shipped levels with their stored solutions once, as static data, and holds them to the
 * rules of the campaign: every level is winnable and unlike the others, mechanics are taught
 * before they are mixed, difficulty rises in waves and the clocks are fair. The tests only read
 * this shared list, so they can run in any order. The private Level class pairs a level's record
 * with its solution, and the puzzle comes from that solution.
 */
namespace Tavrin.Levelsmith.Tests;

/// <summary>What the campaign promises a player, checked on the files that ship.</summary>
public class CampaignTests
{
    // Three times what a brisk player needs.
    private const double SECONDS_A_DRAG = 3 * 1.5;

    /// <summary>
    /// Numbers of the levels reserved for power-ups. No mechanic may make its first appearance in
    /// them, and they stay out of the random draw.
    /// </summary>
    private static readonly int[] PowerUpLessons = [4, 7, 9];
    /// <summary>
    /// Must stay above Levels: static fields are initialised in the order they are written, and
    /// building a Level reads this one.
    /// </summary>
    private static readonly Campaign Campaign = Campaign.Find();
    private static readonly List<Level> Levels = [.. Campaign.Numbers.Select(number => new Level(number))];

    [Fact]
    public void Sixty_levels_are_won_by_their_solutions()
    {
        // More levels would pass here, but ranges further down that end at 60 count levels too and
        // may then need raising.
        Assert.True(Levels.Count >= 60);
        Assert.All(Levels, level => Assert.True(level.Solution.Wins));
    }

    [Fact]
    public void No_level_is_another_one_mirrored_turned_or_recoloured()
    {
        // Distinct within a level first, as a symmetric layout gives the same footprint in several
        // of its eight ways. Any repeat left over then comes from two different levels.
        var footprints = Levels.SelectMany(level => Footprints(level.Puzzle).Distinct()).ToList();

        Assert.Equal(footprints.Count, footprints.Distinct().Count());
    }

    [Fact]
    public void Every_figure_and_colour_appears_on_boards_of_many_outlines()
    {
        var pieces = Levels.SelectMany(level => level.Puzzle.Pieces).ToList();
        var boards = Levels.ConvertAll(level => level.Puzzle.Board);

        Assert.Empty(Enum.GetValues<BlockType>().Except(pieces.Select(piece => piece.Shape.Type)));
        Assert.Empty(Enum.GetValues<BlockColor>().Except(pieces.Select(piece => piece.Color)));
        // An outline is the size and the floor together, so boards that differ only in their
        // blocks count once.
        Assert.InRange(boards.DistinctBy(board => (board.Size, board.Floor)).Count(), 40, 60);
        Assert.InRange(boards.Count(board => board.Elements.Any(cell => cell.Type == ElementType.Empty)), 20, 60);
        Assert.InRange(boards.Count(board => board.Elements.Any(cell => cell.Type == ElementType.Obstacle)), 8, 60);
    }

    [Fact]
    public void Level_one_sends_its_first_block_straight_down_and_its_second_straight_up()
    {
        var solution = Levels[0].Solution;
        var width = solution.Puzzle.Board.Width;

        // Outward is a step between cell numbers: one board width is one row, negative for down. A
        // drag that ends in no gate counts as 0 and fails.
        Assert.Equal([(0, -width), (1, width)], solution.Drags.Select(drag => (drag.Held, drag.Gate?.Outward ?? 0)));
        Assert.All(solution.PointerPaths(), path => Assert.Single(path.DistinctBy(cell => cell.X)));
    }

    [Fact]
    public void Each_mechanic_is_taught_by_an_easy_level_in_which_it_matters()
    {
        Assert.Equal(15, Mechanic.All.Count());
        Assert.All(Mechanic.All, mechanic =>
        {
            // The first level with the mechanic is its lesson. It may hold other members of the
            // same family, but nothing from outside it.
            var lesson = Levels.First(level => mechanic.IsIn(level.Puzzle));
            var family = FamilyOf(mechanic);

            Assert.Empty(lesson.Mechanics.Except(family));
            Assert.InRange(lesson.Solution.RoomMakers, 0, 2);
            Assert.DoesNotContain(lesson.Number, PowerUpLessons);

            // A bomb changes no move, only the time there is for it.
            Assert.True(mechanic.OnBlock == BlockEffectType.Bomb || Referee.Matter(family, lesson.Puzzle));
        });
    }

    [Fact]
    public void Each_mechanic_returns_at_least_three_times_mixed_with_others() =>
        Assert.All(Mechanic.All, mechanic =>
        {
            // Skips the lesson itself. A return counts only if the level also has a mechanic from
            // another family.
            var returns = Levels.Where(level => mechanic.IsIn(level.Puzzle)).Skip(1);

            Assert.InRange(returns.Count(level => level.Mechanics.Except(FamilyOf(mechanic)).Any()), 3, 60);
        });

    [Fact]
    public void Only_the_lessons_stay_out_of_the_random_draw()
    {
        var introductions = Mechanic.All.Select(mechanic => Levels.First(level => mechanic.IsIn(level.Puzzle)).Number);

        // Union drops repeats, since one level can introduce several mechanics of a family. The
        // expected numbers are sorted but the levels are not, so this also relies on the campaign
        // listing its numbers in ascending order.
        Assert.Equal(
            introductions.Union([1, .. PowerUpLessons]).Order(),
            Levels.Where(level => !level.Record.UseInRandomizer).Select(level => level.Number));
    }

    [Fact]
    public void At_least_forty_levels_need_a_block_moved_aside() =>
        Assert.InRange(Levels.Count(level => !Solver.ClearsWithoutMakingRoom(level.Puzzle)), 40, 60);

    [Fact]
    public void Difficulty_climbs_in_waves_that_crest_on_a_hard_level()
    {
        // After five opening levels, each group of five ends on its hard one: the 10th, the 15th,
        // the 20th and so on.
        var waves = Levels.Skip(5).Chunk(5).ToList();
        var decades = Levels.Chunk(10).Select(decade => decade.Sum(level => level.Solution.RoomMakers)).ToList();

        Assert.Equal(waves.Select(wave => wave[^1]), Levels.Where(level => level.Record.Type == LevelType.Hard));
        // MaxBy returns the first of equals, so the last level must need strictly more room makers
        // than the rest of its wave: 1, 2, 3, 3, 3 picks the third level and fails.
        Assert.Equal(waves.Select(wave => wave[^1]), waves.Select(wave => wave.MaxBy(level => level.Solution.RoomMakers)));
        // Sorting must change nothing, so a group of ten may equal the one before it but not fall
        // below it.
        Assert.Equal(decades.Order(), decades);
        Assert.All(Levels.TakeLast(10), level => Assert.InRange(level.Puzzle.Crowding, 0.75, 1));
        Assert.All(Levels, level => Assert.InRange(level.Solution.DeepestJam, 0, 4));
    }

    [Fact]
    public void Countdowns_and_bombs_leave_time_to_think() =>
        Assert.All(Levels, level =>
        {
            // Each drag is given 4.5 seconds, so ten drags need at least 45. With the ceiling of
            // 300, a solution can have at most 66 drags.
            Assert.InRange(level.Record.Duration, SECONDS_A_DRAG * level.Solution.Drags.Count, 300);
            foreach (var (index, piece) in level.Puzzle.Pieces.Index())
            {
                // Counts only the drags up to this block's own exit, so a bomb that leaves early
                // may be short. It must still run out at least a second before the level does.
                var needed = SECONDS_A_DRAG * level.Solution.UntilExitOf(index).Count;
                if (piece.Effect(BlockEffectType.Bomb) is { } bomb)
                    Assert.InRange(bomb.BombDuration, needed, level.Record.Duration - 1);
            }
        });

    [Fact]
    public void Every_level_survives_being_drawn_and_read_back() =>
        Assert.All(Levels, level =>
        {
            var sketch = new Sketch(SketchWriter.Draw(level.Number, level.Record, level.Puzzle));
            var puzzle = new SketchReader(sketch, Campaign.Figures).ReadPuzzle();

            // The clocks are worked out again from the puzzle that was read, with the stored
            // solution's drags, so the comparison covers the durations as well as the layout.
            var read = Clocks.TimedRecord(sketch.Head, level.Solution with { Puzzle = puzzle });

            Assert.Equal(LevelJson.Write(level.Record), LevelJson.Write(read));
        });

    /// <summary>
    /// Single also demands that each mechanic belongs to exactly one family.
    /// </summary>
    private static Mechanic[] FamilyOf(Mechanic mechanic) => Mechanic.Families.Single(family => family.Contains(mechanic));

    // Where the blocks lie, whatever their colours, in each of the eight ways that a board can be turned and flipped.
    private static IEnumerable<string> Footprints(Puzzle puzzle) => Enumerable.Range(0, 8).Select(way =>
    {
        (int, int) Seen(int cell)
        {
            // Bits 1 and 2 mirror x and y, then bit 4 swaps the axes, which together gives all
            // eight ways. On a board 3 wide, way 5 takes (0, 0) to (2, 0) and then to (0, 2).
            var at = puzzle.Board.PositionOf(cell);
            var x = (way & 1) == 0 ? at.X : puzzle.Board.Size.X - 1 - at.X;
            var y = (way & 2) == 0 ? at.Y : puzzle.Board.Size.Y - 1 - at.Y;
            return (way & 4) == 0 ? (x, y) : (y, x);
        }

        // Cells are sorted within a piece and pieces within the puzzle, so the order in which they
        // are listed makes no difference.
        return string.Join(' ', puzzle.Pieces.Select(piece => string.Concat(piece.Cells.ToList().Select(Seen).Order())).Order());
    });

    private sealed class Level(int number)
    {
        public int Number => number;

        public LevelData Record { get; } = Campaign.ReadLevel(number);

        public Solution Solution { get; } = Campaign.ReadSolution(number);

        public Puzzle Puzzle => Solution.Puzzle;

        public IEnumerable<Mechanic> Mechanics => Mechanic.All.Where(mechanic => mechanic.IsIn(Puzzle));

        /// <summary>
        /// Names the level when an assertion over the whole list fails.
        /// </summary>
        public override string ToString() => $"level {number}";
    }
}
