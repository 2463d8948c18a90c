namespace Tavrin.Game.Puzzle.Templates;

/// <summary>The node trees of the floor, the rim and the gates.</summary>
public static class BoardTemplates
{
    private const float GROUND_SIDE = 1000;

    // The middle of a straight piece, which stretches; its ends keep their shape.
    private static readonly Bounds StretchedPart = new(Vector3.Zero, new Vector3(10, 10, 0.5f));

    public static EnvironmentData Create()
    {
        // JOIN(BoardModels): the finished meshes and materials in place of these boxes
        var rim = new Material(Color.Hex(0x4A42A3));
        var floor = new Material(Color.Hex(0x2C2670));
        var wall = Box(0.5f, 1, 1);
        var strip = Box(0.25f, 0.02f, 1);
        var arrow = Box(0.1f, 1.05f, 0.3f);
        return new EnvironmentData
        {
            BorderPrefab = new Template("Wall", () => Stretchable("Wall", new MeshRenderer(wall, rim) { IsStatic = true })),
            CornerPrefab = Fixed("Corner", Box(0.5f, 1, 0.5f), rim),
            GatePrefab = new Template("Gate", () => Gate(new MeshRenderer(wall), new MeshRenderer(arrow, new Material(Color.White)))),
            InnerObstaclePrefab = Fixed("Obstacle", Box(0.95f, 1, 0.95f), rim),
            InnerTilePrefab = Fixed("Tile", Box(0.95f, 0.02f, 0.95f), floor),
            BorderInnerGround = Fixed("Wall Ground", strip, floor),
            CornerInnerGroundConvex = Fixed("Outer Corner Ground", Box(0.25f, 0.02f, 0.25f), floor),
            CornerInnerGroundConcave = Fixed("Inner Corner Ground", Box(0.25f, 0.02f, 0.25f), floor),
        };
    }

    /// <summary>
    /// The plane that a drag follows, reaching far enough for a pointer outside the window. It is level with the blocks' tops,
    /// so that the spot that was pressed stays exactly under the pointer in spite of the perspective.
    /// </summary>
    public static SceneNode Ground() => new SceneNode("Ground") { Layer = PhysicsHelper.LAYER_GROUND }
        .With(new BoxCollider(new Vector3(0, GameConsts.BLOCK_HEIGHT - 0.5f, 0), new Vector3(GROUND_SIDE, 1, GROUND_SIDE)));

    private static Mesh Box(float x, float y, float z) => new MeshBuilder().At(0, y / 2, 0).Box(new Vector3(x, y, z)).Build();

    private static Template Fixed(string name, Mesh mesh, Material material) =>
        new(name, () => new SceneNode(name).With(new MeshRenderer(mesh, material) { IsStatic = true }));

    private static SceneNode Stretchable(string name, MeshRenderer body) =>
        new SceneNode(name).With(body, new ModelSlicer(body, StretchedPart));

    private static SceneNode Gate(MeshRenderer body, MeshRenderer arrowRenderer) =>
        Stretchable("Gate", body)
            .Containing(new SceneNode("Arrow").With(arrowRenderer).As(out var arrow))
            .With(new GateBehavior(body, arrow));
}
