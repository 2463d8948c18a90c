namespace Tavrin.Game.Puzzle.Models;

/// <summary>
/// The crumbs that a gate grinds a block into. The emitter stands on a gate cell, its Z pointing off the board.
/// </summary>
public static class CrumbsModel
{
    private static readonly ParticleStyle Spray = new()
    {
        Burst = 5,
        Rate = 45,
        Loops = true,
        Source = new Bounds(new Vector3(0, 0.9f, -0.2f), new Vector3(0.85f, 0.1f, 0.3f)),
        // Mostly upwards: a gate at the side of the board has little screen left beyond it.
        Direction = new Vector3(0, 1, 0.08f),
        Spread = 38,
        Speed = (3.5f, 7),
        Gravity = 18,
        Drag = 0.8f,
        Floor = 0.1f,
        Lifetime = (0.55f, 0.9f),
        Size = (0.11f, 0.24f),
        Spin = (180, 540),
    };

    /// <summary>Whoever plays it gives it the block's material.</summary>
    public static Template Template()
    {
        var crumb = new MeshBuilder().Box(Vector3.One).Build();
        var plain = new Material(Color.White);
        return new Template("Crumbs", () => new SceneNode("Crumbs").With(new ParticleSystem(crumb, plain, Spray)));
    }
}
