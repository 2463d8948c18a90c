namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>One mesh for each figure or gate length, modelled when a level first needs it.</summary>
public sealed class ShapeCache<TShape>(Func<TShape, Mesh> model) where TShape : notnull
{
    private readonly Dictionary<TShape, Mesh> meshes = [];

    public Mesh this[TShape shape] => meshes.TryGetValue(shape, out var mesh) ? mesh : meshes[shape] = model(shape);
}
