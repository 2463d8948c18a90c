namespace Tavrin.Game.Puzzle.Board;

/// <summary>How the level's camera looks at the board: content/camera.json.</summary>
public sealed record CameraSettings : IChecked
{
    /// <summary>From the board's centre towards the camera. Only its direction matters: the fit sets the distance.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; }

    /// <summary>Extra width kept in view, in cells.</summary>
    public float SideOffset { get; init; } = 0.5f;

    /// <summary>Extra depth kept in view, in cells: room for the top bar and the power-ups.</summary>
    public float YOffset { get; init; } = 12;

    /// <summary>The most of the view's height that a board may take, since a margin in cells shrinks as boards grow.</summary>
    public float MaxDepthShare { get; init; } = 1;

    public void Check(ContentCheck check)
    {
        check.Require(Offset.Y > 0, nameof(Offset), "must put the camera above the board.");
        check.Require(FieldOfView is >= 20 and <= 90, nameof(FieldOfView), "must be from 20 to 90 degrees.");
        check.NotNegative(SideOffset);
        check.NotNegative(YOffset);
        check.Positive(MaxDepthShare);
    }
}
