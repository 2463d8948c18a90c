namespace Tavrin.Game.Puzzle.Effects;

/// <summary>The doors or the chains for a gate of so many cells.</summary>
public sealed record GateVisualsData(int GateSize, Template VisualsPrefab)
{
    private const int LONGEST_GATE = 64;

    /// <summary>A record for every length, modelled when a gate of that length first asks for it.</summary>
    public static GateVisualsData[] ForEveryLength(string name, Func<int, Mesh> model, Func<int, Mesh, SceneNode> build) =>
    [
        .. Enumerable.Range(1, LONGEST_GATE).Select(length =>
        {
            Mesh? mesh = null;
            return new GateVisualsData(length, new Template(name, () => build(length, mesh ??= model(length))));
        }),
    ];

    /// <summary>The record nearest to the gate's length, and of two as near the earlier.</summary>
    public static GateVisualsData? ClosestTo(GateBehavior gate, IEnumerable<GateVisualsData> records) =>
        records.MinBy(record => Math.Abs(record.GateSize - gate.Data.UnifiedElements.Count));
}
