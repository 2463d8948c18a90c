/*
 * Builds the key that a block carries: a shared mesh, a trail that moves with it, and two
 * behaviours. KeyEffectBehavior, on the outer node, waits for the block to be collected and then
 * starts KeyMovementBehavior on the inner one.
 */
namespace Tavrin.Game.Puzzle.Effects.Chains;

/// <summary>A gold key, pointing along Z. It lies askew on its block, so that it fits a single cell.</summary>
public static class KeyModels
{
    private static readonly Mesh Key = Model();

    public static Template OnBlock() => new("Key", () =>
    {
        var trail = Bursts.Trail(Palette.Gold, rate: 60, speed: 0.8f).At(Vector3.Zero);
        var key = Paint.Model("Model", Key, Paint.Up(Paint.ABOVE_BLOCKS + 0.08f)).Containing(trail.Node);
        key.LocalEulerAngles = Paint.Yaw(48);
        // Added to the model's own node, because that is the node which the movement turns, flies
        // and destroys at the end.
        var movement = key.Add(new KeyMovementBehavior(AudioClip.Named("key_fly")) { Trail = trail });
        return new SceneNode("Key").Containing(key).With(new KeyEffectBehavior(movement));
    });

    private static Mesh Model()
    {
        // The points go round the edge in order; the two steps out to X 0.2 and 0.23 are the
        // teeth.
        Vector2[] blade =
        [
            new(-0.06f, -0.1f), new(0.06f, -0.1f), new(0.06f, 0.14f), new(0.2f, 0.14f), new(0.2f, 0.25f), new(0.08f, 0.25f),
            new(0.08f, 0.33f), new(0.23f, 0.33f), new(0.23f, 0.45f), new(-0.06f, 0.45f),
        ];
        var gold = Palette.Gold * Shade.Of(1.08f);
        return new MeshBuilder()
            .InkedSlab(Outline.Polygon(blade, 0.03f, 2), gold, 0.1f, 0.028f)
            .At(0, 0, -0.25f).InkedRing(0.155f, 0.068f, gold)
            .At(0, 0.01f, -0.01f).InkedSlab(Outline.Rectangle(0.2f, 0.07f, 0.034f, 2), Palette.GoldShade, 0.12f, 0.03f)
            .Build();
    }
}
