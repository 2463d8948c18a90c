/*
 * Pins the stored form of levels: the JSON text of a record, its compact and compressed forms, the
 * messages for faulty records, and the figures that give blocks their cells. Sample draws one
 * valid board, and Changing spoils a single cell of it, so each refusal can be traced to one
 * fault. The key of the saved progress is pinned here too.
 */
namespace Tavrin.Game.Tests.Puzzle;

public sealed class LevelRecordTests
{
    private static readonly FigureSet Figures = FigureSet.Load();

    /// <summary>
    /// Rows count from the bottom, so the second r cell is (2, 2), the % cell (2, 1) and the b cell
    /// (3, 1). The effects hold values that differ from the defaults, such as JumpClockwise =
    /// false, so a member lost on the way through a packed form shows up.
    /// </summary>
    private static LevelData Sample() => new BoardDrawing("""
        #R###
        #rr.#
        #.%b#
        #####
        """)
        .With('r', new BlockEffectData { Type = BlockEffectType.Ropes, RopesColors = [BlockColor.Pink, BlockColor.Red] })
        .With('R', new GateEffectData { Type = GateEffectType.Doors, IsOpened = true, JumpClockwise = false });

    [Fact]
    public void The_progress_is_kept_under_the_number_that_the_name_of_its_record_has_always_given()
    {
        using var host = new HeadlessHost();
        SaveController.Init();

        // The number is the key under which progress is stored. If the key derived from the type
        // stopped matching it, the two calls would return different objects.
        Assert.Same(SaveController.GetSaveObject<LevelSave>(2126455031), SaveController.GetSaveObject<LevelSave>());
    }

    [Fact]
    public void A_record_is_written_with_its_members_in_order_and_its_enumerations_as_numbers()
    {
        var level = new LevelData
        {
            Size = new(1, 1),
            LevelElements =
            [
                new() { Type = ElementType.Block, BlockColor = BlockColor.Blue, BlockEffects = [new()], GateEffects = [new()] },
            ],
        };

        // The expected text is broken over lines only for reading, and ReplaceLineEndings joins it
        // into one. Members left unset above show their defaults, such as duration 115 and
        // jumpClockwise true, so changing a default, a name, an order or an enumeration number
        // breaks this text.
        Assert.Equal(
            """
            {"size":{"x":1,"y":1},"levelElements":[{"type":3,"position":{"x":0,"y":0},"blockType":0,"blockColor":8,
            "interactableObjectData":{"type":0,"obstacleColor":0},"blockEffects":[{"type":0,"horizontalDirection":false,
            "layeredBlockColor":0,"bombDuration":0,"iceTurnsAmount":0,"keysAmount":0,"ropesColors":[],"scissorsColor":0,
            "combineGroupID":0}],"gateEffects":[{"type":0,"isOpened":false,"keysAmount":0,"iceTurnsAmount":0,
            "jumpClockwise":true}]}],"duration":115,"type":0,"specialNote":"","useInRandomizer":true}
            """.ReplaceLineEndings(""),
            LevelJson.Write(level));
    }

    [Fact]
    public void A_record_survives_the_compact_and_the_compressed_form()
    {
        var whole = LevelJson.Write(Sample());

        Assert.Equal(whole, LevelJson.Write(LevelJson.Load(LevelJson.WriteCompact(Sample()), Figures)));
        // The compressed form is unpacked through an empty LevelData, so what is compared comes
        // from the string and not from the receiver.
        Assert.Equal(whole, LevelJson.Write(new LevelData().DecompressLevel(Sample().GetCompressedLevelString(), Figures)));
    }

    /// <summary>
    /// Pairs a faulty record with a part of the message it must cause. The board is 5 cells wide,
    /// so x = 5 is the first column outside. Turning (2, 2) into a block collides with the red
    /// block that already covers it, and a horizontal double at (3, 1) reaches the wall at (4, 1).
    /// The duration 1e39 is more than a float can hold, which ends near 3.4e38.
    /// </summary>
    public static TheoryData<string, string> FaultyRecords => new()
    {
        { Changing(2, 1, _ => []), "Cell (2, 1) has no element" },
        { Changing(2, 1, cell => [cell, cell]), "Cell (2, 1) has more than one" },
        { Changing(2, 1, cell => [cell, cell with { Position = new(5, 1) }]), "Cell (5, 1) lies outside" },
        { Changing(2, 1, cell => [cell with { Type = (ElementType)7 }]), "Cell (2, 1) has the unknown number 7 as its type" },
        { Changing(3, 1, cell => [cell with { BlockType = (BlockType)33 }]), "Cell (3, 1) has the unknown number 33" },
        { Changing(3, 1, cell => [cell with { BlockEffects = [new() { RopesColors = [(BlockColor)(-1)] }] }]), "ropesColors" },
        { Changing(2, 2, cell => [cell with { Type = ElementType.Block }]), "Cell (2, 2) is covered by two blocks" },
        { Changing(3, 1, cell => [cell with { BlockType = BlockType.Double_Horizontal }]), "Cell (4, 1) is not floor" },
        { """{"size":{"x":100000,"y":100000}}""", "size (100000, 100000)" },
        { """{"size":{"x":1,"y":1},"levelElements":[{}],"duration":1e39}""", "duration" },
        { """{"size":{"x":1,"y":1},"levelElements":[null]}""", "Element 0" },
        { "[]", "not a level record" },
    };

    [Theory]
    [MemberData(nameof(FaultyRecords))]
    public void A_faulty_record_is_refused_with_the_place_of_the_fault(string json, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidLevelException>(() => LevelJson.Load(json, Figures)).Message);

    [Fact]
    public void A_figure_is_read_from_its_bottom_row_up_and_centres_icons_on_its_longest_arms()
    {
        // The bottom row holds only x = 2 and the row above x = 0 to 2. The longest row is thus
        // centred at x = 1, z = 1 with length 3, and the longest column, x = 2, at z = 0.5 with
        // length 2.
        var hook = Figures[BlockType.LType_T1];

        Assert.Equal([new(2, 0), new(0, 1), new(1, 1), new(2, 1)], hook.FilledCells.ToArray());
        Assert.Equal(new Vector2Int(2, 0), hook.PivotPoint);
        Assert.Equal(new Bounds(new(1, 0, 1), new(3, 0, 1)), hook.GetHorizontalCenterBounds());
        Assert.Equal(new Bounds(new(2, 0, 0.5f), new(1, 0, 2)), hook.GetVerticalCenterBounds());
        // Both rows of the square are equally long, so the centre lies between them, at z = 0.5.
        Assert.Equal(new Vector3(0.5f, 0, 0.5f), Figures[BlockType.Square].GetHorizontalCenterBounds().Center);
    }

    /// <summary>
    /// Replaces the element at the cell by whatever the change returns: an empty array removes it,
    /// and two elements duplicate it. The result is only written, not loaded, so the fault first
    /// comes to light in the Load of the test.
    /// </summary>
    private static string Changing(int x, int y, Func<LevelElementData, LevelElementData[]> change)
    {
        var cells = Sample().LevelElements.SelectMany(cell => cell.Position == new Vector2Int(x, y) ? change(cell) : [cell]);
        return LevelJson.Write(Sample() with { LevelElements = [.. cells] });
    }
}
