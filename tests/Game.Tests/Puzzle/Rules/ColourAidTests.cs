using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Models;
using static Tavrin.Game.Puzzle.Levels.BlockColor;
using static Tavrin.Game.Tests.Puzzle.Rules.Boards;
using static Tavrin.Playtest.Driving.Mechanics;

namespace Tavrin.Game.Tests.Puzzle.Rules;

/// <summary>
/// A player who chose the colour aid tells the colours by their emblems alone, so every colour that decides a way out
/// must show its emblem, and nothing of the mechanic may lie over it.
/// </summary>
public sealed class ColourAidTests
{
    private const float SEEN_SHARE = 0.7f;

    // An emblem may lie a little over what it covers, which is lower in places, but not hover where something was.
    private const float MOST_LIFT = 0.1f;

    // Blocks of two cells, each with a colour obstacle on its way out to its gate.
    private static BoardDrawing Board => new("""
        #RRBBYYGGPP#
        #..........#
        #RRBBYYGGPP#
        #rrbbyyggpp#
        ############
        """);

    public static TheoryData<string> Mechanics => [.. Scenes.Keys];

    private static Dictionary<string, Scene> Scenes => new()
    {
        ["plain"] = Board,
        ["layers"] = Board.With('r', Layer(Blue)).With('y', Layer(Pink)),
        ["layers peeled"] = new(Lanes.With('r', Layer(Blue)), [(1, 1), (1, 2), (2, 2), (3, 2)]),
        ["ice"] = Board.With('r', Ice(2)),
        ["stars"] = Board.With('r', Stars).With('y', Stars).With('R', StarGate).With('B', StarGate),
        ["arrows"] = Board.With('r', Arrow(true)).With('b', Arrow(false)),
        ["chains and keys"] = Board.With('b', Chain(1)).With('r', Key),
        ["links"] = Board.With('r', Link()).With('b', Link()),
        ["bombs"] = Board.With('y', Bomb(30)),
        ["ropes and scissors"] = Board.With('g', Ropes(Red, Blue)).With('p', Scissors(Red)),
        ["doors"] = Board.With('B', Doors(open: false)).With('Y', Doors(open: true)),
        ["gate chains"] = Board.With('G', GateChain(2)),
        ["gate ice"] = Board.With('P', GateIce(2)),
        ["icons on single cells"] = Lanes.With('r', Key).With('b', Bomb(30), Chain(1)).With('y', Arrow(true), Stars)
            .With('g', Scissors(Red)).With('p', Ropes(Red)).With('Y', StarGate),
        ["chains on gates of one cell"] = new BoardDrawing("""
            #RBYGP#
            S..s..#
            #rbygp#
            #######
            """).With('R', GateChain(1)).With('B', GateChain(2), Doors(open: false)).With('S', GateChain(1)),
        ["layers with stars"] = Board.With('r', Layer(Blue), Stars).With('b', Stars, Layer(Red)).With('B', StarGate)
            .With('y', Layer(Pink), Key, Bomb(30)),
        ["layers with stars on single cells"] = Lanes.With('r', Layer(Blue), Stars).With('b', Stars, Layer(Red), Key),
        ["stars with icons"] = Board.With('r', Stars, Key, Bomb(30)).With('b', Chain(1), Stars, Scissors(Red))
            .With('y', Stars, Key).With('g', Key, Bomb(30), Stars, Scissors(Red)),

        // The red key opens the blue gate and the pink key the yellow block, whose colour layer lies under the chain.
        ["chains opened and ropes cut"] = new(
            Lanes.With('r', Key, Scissors(Red)).With('p', Key).With('B', GateChain(1)).With('y', Layer(Pink), Chain(1))
                .With('g', Ropes(Red)),
            [(1, 1), (1, 2)], [(5, 1), (5, 2)]),
    };

    [Theory]
    [MemberData(nameof(Mechanics))]
    public void Every_colour_that_decides_a_way_out_shows_its_emblem(string mechanic)
    {
        var scene = Scenes[mechanic];
        using var game = GameDriver.Playing(scene.Board);
        SkinController.Instance?.UnlockSkin("emblems", select: true);
        game.StartLevel(scene.Board);
        foreach (var drag in scene.Drags)
            game.Drag(drag);
        game.Host.RunSeconds(1);

        Assert.Empty(UnseenColours());
    }

    [Fact]
    public void Every_level_of_the_campaign_shows_the_emblem_of_each_colour_that_decides_its_way_out()
    {
        using var game = new GameDriver().WaitForStartup();
        SkinController.Instance?.UnlockSkin("emblems", select: true);

        var unseen = Enumerable.Range(1, GameData.Data.LevelDatabase.Levels.Count).SelectMany(level =>
        {
            game.StartLevel(level).Host.RunFrames(2);
            return UnseenColours().Select(colour => $"level {level}: {colour}");
        });

        Assert.Empty(unseen.ToList());
    }

    [Fact]
    public void Without_the_colour_aid_nothing_shows_an_emblem()
    {
        using var game = GameDriver.Playing(Scenes["stars"].Board.With('b', Layer(Red)));

        Assert.DoesNotContain(Renderer.All, renderer => renderer.Node.Name == "Emblems" && renderer.Mesh != null);
    }

    private static IEnumerable<string> UnseenColours()
    {
        var representation = LevelController.LevelRepresentation;
        var owners = representation.ActiveBlocks.Select(block => (block.Node, Deciding(block)))
            .Concat(representation.EnvironmentSpawner.Gates.Select(gate => (gate.Node, Deciding(gate))))
            .Concat(representation.InteractableObjects.Select(tile => (tile.Node, Deciding(tile))));
        return owners.SelectMany(owner => owner.Item2.Except(SeenOn(owner.Node)).Select(color => $"{owner.Node.Name} {color}"));
    }

    // Ice hides the colour from every player alike, until it melts.
    private static IEnumerable<BlockColor> Deciding(LevelBlockBehavior block) =>
        block.Effects.Any(effect => effect.IsActive && effect.Type == BlockEffectType.Ice)
            ? []
            : block.Effects.Where(effect => effect.IsActive && effect.Type == BlockEffectType.Layered)
                .Select(layer => layer.EffectData.LayeredBlockColor).Append(block.ColorData.Type);

    private static IEnumerable<BlockColor> Deciding(GateBehavior gate) =>
        gate.Effects.Any(effect => effect.IsActive && effect.Type == GateEffectType.Ice) ? [] : [gate.Color];

    private static IEnumerable<BlockColor> Deciding(InteractableObjectBehavior tile) => [tile.Data.ObstacleColor];

    /// <summary>
    /// The colours of the emblems on the owner of which at least one, looked at straight from above, is mostly in sight,
    /// and lies on the owner rather than hovers over it.
    /// </summary>
    private static HashSet<BlockColor> SeenOn(SceneNode owner)
    {
        var surfaces = Renderer.All.OfType<MeshRenderer>().Where(renderer => renderer.Mesh != null && renderer.Material != null)
            .SelectMany(renderer => TrianglesOf(renderer).Select(triangle => new Surface(renderer, triangle))).ToArray();
        var top = TopOf(owner);

        return
        [
            .. owner.GetAllInChildren<EmblemBadges>(includeInactive: false)
                .Where(emblem => emblem.Shown != null && emblem.Badges is { IsActiveAndEnabled: true, Mesh: not null })
                .Where(emblem => TrianglesOf(emblem.Badges!).Where(IsFlat).Select(Middle)
                    .GroupBy(point => new Vector2Int((int)MathF.Round(point.X), (int)MathF.Round(point.Z)))
                    .Any(spot => spot.Count(point => TopmostAt(surfaces, point) == emblem.Badges) >= SEEN_SHARE * spot.Count()
                        && spot.Max(point => point.Y) <= top + MOST_LIFT))
                .Select(emblem => emblem.Shown!.Value),
        ];
    }

    // The highest point of what the owner shows besides its emblems: its body, and whatever is wrapped round it or lies on it.
    private static float TopOf(SceneNode owner) =>
        owner.GetAllInChildren<MeshRenderer>(includeInactive: false)
            .Where(renderer => renderer.Mesh != null && renderer.Node.Name != "Emblems")
            .SelectMany(TrianglesOf).SelectMany(triangle => triangle).Max(corner => corner.Y);

    private static MeshRenderer? TopmostAt(Surface[] surfaces, Vector3 point)
    {
        var (topmost, top) = ((MeshRenderer?)null, float.NegativeInfinity);
        foreach (var surface in surfaces)
        {
            if (surface.HeightAt(point.X, point.Z) is { } height && height > top)
                (topmost, top) = (surface.Renderer, height);
        }

        return topmost;
    }

    private static IEnumerable<Vector3[]> TrianglesOf(MeshRenderer renderer)
    {
        var (mesh, toWorld) = (renderer.Mesh!, renderer.Node.LocalToWorld);
        var corners = mesh.Indices.ToArray().Select(index => Vector3.Transform(mesh.Vertices[index], toWorld)).ToArray();
        return corners.Chunk(3);
    }

    private static bool IsFlat(Vector3[] triangle) =>
        Vector3.Normalize(Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0])).Y is > 0.9f or < -0.9f;

    private static Vector3 Middle(Vector3[] triangle) => (triangle[0] + triangle[1] + triangle[2]) / 3;

    private sealed class Surface(MeshRenderer renderer, Vector3[] corners)
    {
        private readonly (float Left, float Right, float Near, float Far) box = (
            corners.Min(corner => corner.X), corners.Max(corner => corner.X),
            corners.Min(corner => corner.Z), corners.Max(corner => corner.Z));

        public MeshRenderer Renderer => renderer;

        /// <summary>The height of the triangle over that spot of the floor, if it lies over it.</summary>
        public float? HeightAt(float x, float z)
        {
            if (x < box.Left || x > box.Right || z < box.Near || z > box.Far)
                return null;

            var (a, b, c) = (corners[0], corners[1], corners[2]);
            var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            if (MathF.Abs(area) < 1e-7f)
                return null;

            var u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area;
            var v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area;
            var w = 1 - u - v;
            return u < -1e-4f || v < -1e-4f || w < -1e-4f ? null : u * a.Y + v * b.Y + w * c.Y;
        }
    }

    /// <summary>A board, and the drags that the player makes before looking at it.</summary>
    private sealed record Scene(BoardDrawing Board, params (int X, int Y)[][] Drags)
    {
        public static implicit operator Scene(BoardDrawing board) => new(board);
    }
}
