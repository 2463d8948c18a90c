namespace Tavrin.Game.Puzzle.Effects;

/// <summary>The doors or the chains for a gate of so many cells.</summary>
public sealed record GateVisualsData(int GateSize, Template VisualsPrefab)
{
    private const int LONGEST_GATE = 32;

    /// <summary>A record for every length, modelled when a gate of that length first asks for it.</summary>
    public static GateVisualsData[] ForEveryLength(string name, Func<int, Mesh> model, Func<Mesh, SceneNode> build)
    {
        var meshes = new ShapeCache<int>(model);
        return [.. Enumerable.Range(1, LONGEST_GATE).Select(length => new GateVisualsData(length, Of(length)))];

        Template Of(int length) => new(name, () => build(meshes[length]));
    }

    /// <summary>The record nearest to the gate's length, and of two as near the earlier.</summary>
    public static GateVisualsData? ClosestTo(GateBehavior gate, IEnumerable<GateVisualsData> records) =>
        records.MinBy(record => Math.Abs(record.GateSize - gate.Data.UnifiedElements.Count));
}
