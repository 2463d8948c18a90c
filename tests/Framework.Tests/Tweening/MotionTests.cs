/*
 * Checks where tweens bring a node by running them on a headless host and reading its position,
 * direction or scale. The Moves table pairs each tween with a reader and the value due half way,
 * and one theory looks its entries up by name. The remaining tests follow bounces, an explosion
 * and a scrolling list through several steps. Each test calls Start first, because tweens need the
 * component it creates, and disposes the host it returns.
 */
using static Tavrin.Framework.Tweening.TransformTweenCases;

namespace Tavrin.Framework.Tests.Tweening;

public sealed class MotionTests
{
    /// <summary>
    /// Rises from 1 to 1.2 half way and falls back to 1, so a scale above 1.2 shows a bounce deeper
    /// than the plain curve.
    /// </summary>
    private static readonly Curve Swell = Curve.Through((0, 1), (0.5f, 1.2f), (1, 1));

    // The node starts at (1, 2, 3) under a parent at (10, 0, 0); each tween lasts a second and is read half way.
    private static readonly Dictionary<string, Move> Moves = new()
    {
        ["world X"] = new(node => node.DOMoveX(13, 1), Place, new(12, 2, 3)),
        ["local X"] = new(node => node.DOLocalMoveX(3, 1), Place, new(12, 2, 3)),
        ["X and Z"] = new(node => node.DOMoveXZ(13, 7, 1), Place, new(12, 2, 5)),
        ["to a node"] = new(node => node.DOMove(SceneNode.Spawn("Origin"), 1), Place, new(5.5f, 1, 1.5f)),
        ["follow"] = new(node => node.DoFollow(SceneNode.Spawn("Far").SetPosition(new(11, 2, 90)), 4, 1), Place, new(11, 2, 5)),
        ["arc"] = new(node => node.DOBezierMove(new(15, 2, 3), upOffset: 2, rightOffset: 4, 0, time: 1), Place, new(13, 3, 1)),
        ["cubic"] = new(node => node.DOBezierMove(Place(node), new(19, 2, 3), new Vector3(11, 10, 3), 1), Place, new(14, 5, 3)),
        ["turn"] = new(node => node.DORotate(new Vector3(0, 180, 0), 1), node => node.Forward, Vector3.UnitX),
        ["spin"] = new(node => node.DORotateConstant(new(0, 180, 0), 1), node => node.Forward, Vector3.UnitX),
        ["look"] = new(node => node.DOLookAt(new(20, 2, 3), 1), node => node.Forward, new(0.707f, 0, 0.707f)),
        ["look flat"] = new(node => node.DOLookAt2D(new(0, 2, 3), LookAtType.Up, 1), node => node.Up, new(-0.707f, 0.707f, 0)),
        ["scale Y"] = new(node => node.DOScaleY(3, 1), Scale, new(1, 2, 1)),
        ["push"] = new(node => node.DOPushScale(5, 1, firstScaleTime: 0, secondScaleTime: 1), Scale, new(3)),
        ["ping-pong"] = new(node => node.DOPingPongScale(1, 2, 1, Ease.Type.Linear, Ease.Type.Linear), Scale, new(2)),
    };

    /// <summary>
    /// A Move holds delegates, so the theory receives only its name.
    /// </summary>
    public static TheoryData<string> MoveNames => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void Half_way_a_node_is_where_its_tween_says(string move)
    {
        using var host = Start();
        // The parent's offset puts the node at (11, 2, 3) in the world. A world move to X 13 is at
        // 12 half way, and a local move from 1 to 3 passes 2, which is 12 in the world as well.
        var node = SceneNode.Spawn("Node", SceneNode.Spawn("Parent").SetPosition(new(10, 0, 0))).SetLocalPosition(new(1, 2, 3));

        Moves[move].Start(node);
        host.RunSeconds(0.5);

        // The cubic path returns to its start, with (19, 2, 3) and (11, 10, 3) as control points.
        // Half way, X is 0.125 × (11 + 11) + 0.375 × (19 + 11) = 14 and Y is 0.125 × (2 + 2) +
        // 0.375 × (2 + 10) = 5.
        AssertNear(Moves[move].HalfWay, Moves[move].Read(node));
    }

    [Fact]
    public void A_bounce_that_is_started_again_reports_once_and_comes_to_rest()
    {
        using var host = Start();
        var (node, bounce, ends) = (SceneNode.Spawn("Coin"), new SimpleBounce(), 0);
        bounce.Init(node);

        bounce.Bounce(() => ends++);
        host.RunSeconds(0.1);
        Assert.True(node.LocalScale is { X: > 1, Y: < 1 });
        // Strikes while the first bounce is still running. The replaced bounce must not report, so
        // ends stays at 1, and the scale must settle at exactly one.
        bounce.Bounce(() => ends++);
        host.RunSeconds(1);

        Assert.Equal((1, Vector3.One), (ends, node.LocalScale));
    }

    [Fact]
    public void A_juicy_bounce_swings_deeper_without_a_jump_when_struck_but_not_when_it_follows_another()
    {
        using var host = Start();
        var (node, bounce) = (SceneNode.Spawn("Jelly"), new JuicyBounce(1, maxBounceDepth: 2, Swell, Swell, Swell));
        bounce.Init(node);
        bounce.Bounce();
        host.RunSeconds(0.25);
        var struckAt = node.LocalScale;

        bool hasEnded = false;
        bounce.Bounce(() =>
        {
            hasEnded = true;
            // Started from the end callback, this bounce follows the last one instead of
            // interrupting it, so it must not go deeper.
            bounce.Bounce();
        });
        // Striking again must carry on from the present scale.
        AssertNear(struckAt, node.LocalScale);
        // 1.24 lies beyond Swell's peak of 1.2, so only a deepened bounce gets there.
        host.RunUntil(() => node.LocalScale.X > 1.24f, withinSeconds: 0.5);
        host.RunUntil(() => hasEnded);
        host.RunSeconds(0.5);

        // Half a second into the following bounce is its peak, which is back at the plain 1.2.
        AssertNear(new Vector3(1.2f), node.LocalScale);
    }

    [Fact]
    public void Pieces_fly_away_from_the_blast_shrink_to_nothing_and_can_be_put_back()
    {
        using var host = Start();
        var (solid, pieces) = (SceneNode.Spawn("Solid"), SceneNode.Spawn("Pieces").SetPosition(new(5, 0, 0)).Inactive());
        // Local -1 under a parent at 5 puts the piece at X 4. The blast is at 5, so a position
        // below 3 means it flew more than 1 away from it.
        var left = SceneNode.Spawn("Left", pieces).SetLocalPosition(-Vector3.UnitX);
        var explosion = new FracturedExplosion(solid, pieces);
        explosion.Init();

        explosion.Explode(pieces.Position);
        host.RunSeconds(1);
        Assert.Equal((false, true, Vector3.Zero), (solid.IsActive, pieces.IsActive, left.LocalScale));
        Assert.True(left.Position.X < 3);

        explosion.Restore();
        Assert.Equal((true, Vector3.One, -Vector3.UnitX), (solid.IsActive, left.LocalScale, left.LocalPosition));
    }

    [Fact]
    public void A_list_scrolls_to_a_row_at_once_or_smoothly()
    {
        using var host = Start();
        RectNode[] rows = [.. Enumerable.Range(0, 30).Select(index => new RectNode($"Row {index}").Sized(100))];
        var list = View.VerticalScroll(View.Column(0, rows)).Sized(400).At(Anchor.Center).Ref(out ScrollView view);
        SceneDirector.Active.Add(View.Canvas("UI", 0, list));
        // A frame must pass before the rows' rectangles can be compared, here and after each snap.
        host.RunFrames();
        Assert.True(view.IsTargetLowerThanViewport(rows[10]));

        view.SnapTargetBottom(rows[10]);
        host.RunFrames();
        Assert.Equal(list.ScreenRect.Min.Y, rows[10].ScreenRect.Min.Y, tolerance: 0.5);

        view.SnapTargetTop(rows[15]);
        host.RunFrames();
        Assert.Equal(list.ScreenRect.Max.Y, rows[15].ScreenRect.Max.Y, tolerance: 0.5);

        view.DoSnapTargetTop(rows[5], 0.2f);
        host.RunSeconds(1);
        // The smooth calls line up the row's position instead of its edge: this one with the
        // view's upper edge, the next with a point 100 below the view's centre.
        Assert.Equal(list.ScreenRect.Max.Y, rows[5].Position.Y, tolerance: 0.5);

        view.DoSnapTargetBottom(rows[20], 0.2f);
        host.RunSeconds(1);
        Assert.Equal(list.ScreenRect.Center.Y - 100, rows[20].Position.Y, tolerance: 0.5);
    }

    private static Vector3 Place(SceneNode node) => node.Position;

    private static Vector3 Scale(SceneNode node) => node.LocalScale;

    /// <summary>
    /// Uses a distance because frames need not land exactly on half a second and some expected
    /// directions are rounded to three places.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, but it is {actual}.");

    private static HeadlessHost Start()
    {
        var host = new HeadlessHost();
        new TweenInitModule().CreateComponent();
        return host;
    }

    private sealed record Move(Action<SceneNode> Start, Func<SceneNode, Vector3> Read, Vector3 HalfWay);
}
