namespace Tavrin.Game.Puzzle.Templates;

/// <summary>
/// The node trees of the floor, the rim and the gates. All but the gates are static, and so are drawn in three calls.
/// </summary>
public static class BoardTemplates
{
    private const float GROUND_SIDE = 1000;
    private const float GATE_EMBLEM_SIZE = 0.3f;
    private const float NARROW_GATE_EMBLEM_SIZE = 0.22f;

    public static EnvironmentData Create(BoardColors colors)
    {
        var rim = new Material(colors.Rim) { Gloss = 0.6f };
        // After the blocks and the rim, so the floor that they hide is never shaded.
        var floor = new Material(colors.Floor) { IsLit = false, Order = 1 };
        var shadow = Shade.ShadowMaterial();
        var wall = BoardShapes.Wall();

        return new EnvironmentData
        {
            BorderPrefab = Piece("Wall", (wall, rim)),
            CornerPrefab = Piece("Corner", (BoardShapes.Corner(), rim)),
            GatePrefab = Gate(wall, rim),
            InnerObstaclePrefab = Piece("Obstacle", (BoardShapes.Obstacle(), rim), (BoardShapes.ObstacleShadow(), shadow)),
            InnerTilePrefab = Piece("Tile", (BoardShapes.FloorTile(), floor)),
            BorderInnerGround = Piece("Wall Floor", (BoardShapes.FloorStrip(), floor), (BoardShapes.StripShadow(), shadow)),
            CornerInnerGroundConvex = Piece("Convex Floor", (BoardShapes.ConvexFloor(), floor)),
            CornerInnerGroundConcave =
                Piece("Concave Floor", (BoardShapes.ConcaveFloor(), floor), (BoardShapes.ConcaveShadow(), shadow)),
        };
    }

    /// <summary>
    /// The plane that a drag follows, reaching far enough for a pointer outside the window. It is level with the blocks' tops,
    /// so that the spot that was pressed stays exactly under the pointer in spite of the perspective.
    /// </summary>
    public static SceneNode Ground() => new SceneNode("Ground") { Layer = PhysicsHelper.LAYER_GROUND }
        .With(new BoxCollider(new Vector3(0, GameConsts.BLOCK_HEIGHT - 0.5f, 0), new Vector3(GROUND_SIDE, 1, GROUND_SIDE)));

    private static Template Piece(string name, params (Mesh Mesh, Material Material)[] parts) =>
        new(name, () => new SceneNode(name)
            .With([.. parts.Select(part => new MeshRenderer(part.Mesh, part.Material) { IsStatic = true })]));

    private static Template Gate(Mesh wall, Material rim)
    {
        var sleeve = BoardShapes.Gate();
        var arrowMesh = BoardShapes.GateArrow();
        var white = new Material(Color.White) { Gloss = 0 };
        return new Template("Gate", () =>
        {
            var body = new MeshRenderer(sleeve);
            var arrow = new SceneNode("Arrow") { LocalPosition = new Vector3(0, BoardShapes.GATE_TOP, 0) }
                .With(new MeshRenderer(arrowMesh, white));
            var gate = new GateBehavior(body, arrow);
            return new SceneNode("Gate")
                .With(body, new ModelSlicer(body, BoardShapes.GateMiddle), gate)
                .With(new EmblemBadges(body, () => BesideTheArrow(body.Mesh?.Bounds.Size.Z ?? 1, gate)))
                .Containing(arrow, new SceneNode("Rim").With(new MeshRenderer(wall, rim), new RimUnderGate(body)));
        });
    }

    // On the sleeve, or on top of the doors or chains over it, which would hide them. On a gate of one cell they keep to its
    // ends, clear of a padlock.
    private static IEnumerable<(Vector3, float)> BesideTheArrow(float gateLength, GateBehavior gate)
    {
        var (distance, size) = gateLength > 1.5f ? (gateLength / 2 - 0.4f, GATE_EMBLEM_SIZE) : (0.37f, NARROW_GATE_EMBLEM_SIZE);
        var height = gate.Effects.Where(effect => effect.IsActive).Select(effect => effect.WrapTop)
            .Append(BoardShapes.GATE_TOP).Max() + 0.01f;
        return [(new Vector3(0, height, -distance), size), (new Vector3(0, height, distance), size)];
    }
}
