namespace Tavrin.Game.Puzzle.Board;

/// <summary>Slides the level's camera along its line of sight until the board and its margins fill the view.</summary>
public sealed class CameraController(CameraSettings settings) : Component
{
    public static SceneNode Build(CameraSettings settings) =>
        new SceneNode("Main Camera") { LocalRotation = Rotations.LookAlong(-settings.Offset) }
            .With(new Camera { FieldOfView = settings.FieldOfView }, new CameraController(settings));

    public void Reposition(Vector3 targetPosition, Vector3 levelSize)
    {
        var camera = Node.Require<Camera>();
        var visibleHeight = 2 * settings.Offset.Length() * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var toFitWidth = (levelSize.X + settings.SideOffset) / (camera.Aspect * visibleHeight);
        var toFitDepth = MathF.Max(levelSize.Z + settings.YOffset, levelSize.Z / settings.MaxDepthShare) / visibleHeight;

        // The top of the board's near edge is closer than its centre and looks larger, so the fit is measured from there.
        var back = settings.Offset.Normalized();
        var nearness = Vector3.Dot(Vector3.Abs(back), levelSize / 2 + Vector3.UnitY * GameConsts.BLOCK_HEIGHT);
        Node.Position = targetPosition + back * nearness + settings.Offset * MathF.Max(toFitWidth, toFitDepth);
    }
}
