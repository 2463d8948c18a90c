namespace Tavrin.Game.Puzzle.Models;

/// <summary>The crumbs that a gate grinds a block into. The emitter stands on a gate cell, its Z pointing off the board.</summary>
public static class CrumbsModel
{
    private static readonly ParticleStyle Spray = new()
    {
        Burst = 5,
        Rate = 55,
        Loops = true,
        Source = new Bounds(new Vector3(0, 0.7f, 0), new Vector3(0.85f, 0.3f, 0.1f)),
        Direction = new Vector3(0, 1, 0.55f),
        Spread = 28,
        Speed = (3.5f, 7),
        Gravity = 18,
        Drag = 0.8f,
        Floor = 0.1f,
        Lifetime = (0.55f, 0.9f),
        Size = (0.12f, 0.27f),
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
