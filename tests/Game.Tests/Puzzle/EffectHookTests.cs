/*
 * Plays a small level whose blocks and one gate carry probes, effects that write each call they
 * get into one shared list. The constructor puts the probes into the level database and then
 * starts the level, because the effects are made while the board is built. Tests reach a probe by
 * block and order, set what it answers, drag a block and then check the list or the board. The
 * answers cover whether a block may leave, whether it can be picked up and which block moves along
 * with it.
 */
namespace Tavrin.Game.Tests.Puzzle;

/// <summary>What the board promises to every effect, shown with effects that only take notes.</summary>
public sealed class EffectHookTests : IDisposable
{
    private static readonly BlockEffectData Noting = new() { Type = BlockEffectType.Key };

    private readonly List<string> heard = [];
    private readonly GameDriver game = new GameDriver(GameDriver.Undisturbed).WaitForStartup();

    public EffectHookTests()
    {
        var database = GameData.Data.LevelDatabase;
        var announcement = new FeatureAnnouncementPopupData { ShowAnnouncementPopup = true };
        // Inserted at the front, ahead of any entry of the same type. Only this one asks for an
        // announcement; the gate effect below does not.
        database.Effects.Insert(0, new(Noting.Type, Carrying(() => new BlockProbe(heard)), announcement));
        database.GateEffects.Insert(0, new(GateEffectType.Stars, Carrying(() => new GateProbe(heard)), new()));

        // The empty effect between the two on the red block yields no probe and takes no number,
        // so the red probes are Red0 and Red1.
        game.StartLevel(new BoardDrawing("""
            #R#B#
            #...#
            #r.b#
            #####
            """)
            .With('r', Noting, new BlockEffectData(), Noting)
            .With('b', Noting)
            .With('B', new GateEffectData { Type = GateEffectType.Stars }));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_board_hears_of_an_exit_in_a_fixed_order_and_a_spent_effect_hears_only_of_the_start()
    {
        Probe(0, 1).DisableEffect();

        game.Drag((1, 1), (1, 2));

        // The starts come after "Red1 disabled", so they are sent by the first drag, not when the
        // level is built. The disabled probe hears its start and nothing later. Red0 is asked
        // twice before it is collected, and the block that leaves does not hear of its own
        // destruction or entry.
        Assert.Equal(
            [
                "Red1 disabled", "Red0 started", "Red1 started", "Blue0 started",
                "Red0 asked", "Red0 asked", "Red0 collected",
                "Red0 any collected", "Blue0 any collected", "gate any collected",
                "Blue0 destructed", "gate destructed", "Blue0 entered", "gate entered",
                "Red0 disabled",
            ],
            heard);
    }

    [Fact]
    public void The_first_refusal_keeps_a_block_on_the_board_and_later_effects_are_not_asked()
    {
        Probe(0, 0).Admits = false;

        game.Drag((1, 1), (1, 2));

        Assert.NotNull(GameDriver.BlockAt(1, 2));
        Assert.DoesNotContain("Red1 asked", heard);
    }

    [Fact]
    public void A_locked_block_shakes_and_is_back_on_its_cell_however_often_it_is_pressed()
    {
        var block = GameDriver.Blocks[0].Node;
        // One locked effect out of two is enough to hold the block.
        Probe(0, 1).IsLocked = true;

        for (var press = 0; press < 20; press++)
            game.Click(GameDriver.PointOf(1, 1));
        // The last press has left the block in the middle of a shake; the drag afterwards must
        // neither move it nor leave it off its cell.
        Assert.NotEqual(new Vector3(1, 0, 1), block.Position);

        game.Drag((1, 1), (2, 1));
        Assert.Equal(new Vector3(1, 0, 1), block.Position);
    }

    [Fact]
    public void A_carried_block_stops_the_held_one_at_a_wall_and_can_leave_by_its_own_gate()
    {
        Probe(0, 0).Carries = GameDriver.Blocks[1];
        Probe(0, 0).Admits = false;

        // The blue block at (3, 1) would have to enter the rim at x = 4, so red cannot move
        // either.
        game.Drag((1, 1), (2, 1));
        Assert.NotNull(GameDriver.BlockAt(1, 1));

        game.Drag((1, 1), (1, 2));
        // Moving up takes blue to (3, 2), below its own gate, and it leaves. Red refuses its gate
        // and remains.
        Assert.Equal(new Vector2Int(1, 2), Assert.Single(GameDriver.Blocks).MatrixPosition);
    }

    [Fact]
    public void A_kind_of_effect_is_announced_once()
    {
        var index = ActiveSession.Current.DisplayLevelIndex;

        Assert.Single(NewFeatures.TakeFor(index));
        // The first call used the announcement up, although three effects on the board are of that
        // kind.
        Assert.Empty(NewFeatures.TakeFor(index));
    }

    /// <summary>
    /// The factory runs for each effect made, so each has its own probe, while all write into the
    /// same list.
    /// </summary>
    private static Template Carrying(Func<Component> probe) => new("Probe", () => new SceneNode("Probe").With(probe()));

    private static BlockProbe Probe(int block, int order) => (BlockProbe)GameDriver.Blocks[block].Effects[order];

    private sealed class BlockProbe(List<string> heard) : BlockEffectBehavior
    {
        public bool Admits { get; set; } = true;

        public bool IsLocked { get; set; }

        public LevelBlockBehavior? Carries { get; set; }

        public override bool IsClickable() => !IsLocked;

        public override bool MoveMultiplyObjects() => Carries != null;

        /// <summary>
        /// Without a carried block this names its own block twice; MoveMultiplyObjects is false
        /// then.
        /// </summary>
        public override List<LevelBlockBehavior> GetLinkedBlocks() => [LinkedBlock, Carries ?? LinkedBlock];

        public override bool OnGateEntered(GateBehavior gateBehavior, GateDirection gateDirection)
        {
            Note("asked");
            return Admits;
        }

        public override void OnGameStarted() => Note("started");

        public override void OnDisabled(LevelBlockBehavior blockBehavior) => Note("disabled");

        public override void OnBlockCollected() => Note("collected");

        public override void OnBlockCollectedGlobal(LevelBlockBehavior levelBlockBehavior) => Note("any collected");

        public override void OnBlockDestructed(LevelBlockBehavior levelBlockBehavior) => Note("destructed");

        public override void OnBlockEnteredGate(LevelBlockBehavior levelBlockBehavior, GateBehavior gateBehavior) =>
            Note("entered");

        /// <summary>
        /// Gives lines such as "Red0 asked": the colour of the block, the order of the effect and
        /// the event.
        /// </summary>
        private void Note(string what) => heard.Add($"{LinkedBlock.ColorData.Type}{OrderID} {what}");
    }

    private sealed class GateProbe(List<string> heard) : GateEffectBehavior
    {
        public override void OnBlockCollectedGlobal(LevelBlockBehavior block) => heard.Add("gate any collected");

        public override void OnBlockDestructed(LevelBlockBehavior destructedBlock) => heard.Add("gate destructed");

        public override void OnBlockEntered(LevelBlockBehavior pickedBlock) => heard.Add("gate entered");
    }
}
