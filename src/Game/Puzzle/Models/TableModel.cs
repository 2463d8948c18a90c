namespace Tavrin.Game.Puzzle.Models;

/// <summary>The table under the board: the camera's background, and a pool of lamplight round the board.</summary>
public static class TableModel
{
    // Far enough to lie behind the board of any level.
    private const float DISTANCE = 250;
    private const int RINGS = 5;

    /// <summary>Lays the table behind whatever the camera looks at.</summary>
    public static SceneNode WithTable(this SceneNode cameraNode, BoardColors colors)
    {
        var camera = cameraNode.Require<Camera>();
        camera.Background = colors.Table;

        var glow = new Profile();
        for (var ring = 0; ring <= RINGS; ring++)
        {
            var inwards = (float)ring / RINGS;
            glow.To(1 - inwards, 0, Color.Lerp(colors.Table, colors.TableLight, inwards * inwards * (3 - 2 * inwards)));
        }

        var halfHeight = DISTANCE * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var pool = new MeshBuilder().At(new Vector3(0, 0, DISTANCE), new Vector3(-90, 0, 0), new Vector3(halfHeight))
            .Lathe(glow, 24);
        var material = new Material(Color.White) { IsLit = false, IsBackdrop = true };
        return cameraNode.Containing(new SceneNode("Table").With(new MeshRenderer(pool.Build(), material)));
    }
}
