/*
 * Draws a template by weight and takes a copy of it from the lists kept by PoolBase. The
 * constructor must fill Templates before it calls Init, which checks them and makes a list for
 * each. The overload with an index skips the draw.
 */
namespace Tavrin.Framework.Pooling;

/// <summary>A pool of several templates, each handed out in proportion to its weight.</summary>
public sealed class PoolMultiple : PoolBase
{
    private readonly MultiPoolPrefab[] multiPoolPrefabsList;
    private readonly int totalWeight;

    public PoolMultiple(IEnumerable<MultiPoolPrefab> prefabs, string name, SceneNode? objectsContainer = null)
        : base(name, objectsContainer)
    {
        multiPoolPrefabsList = [.. prefabs];
        totalWeight = multiPoolPrefabsList.Sum(entry => entry.Weight);
        Templates = [.. multiPoolPrefabsList.Select(entry => entry.Prefab)];
        Init();
    }

    protected override IReadOnlyList<Template> Templates { get; }

    public override SceneNode? GetPooledObject() => GetPooledObject(DrawIndex());

    public SceneNode? GetPooledObject(int poolIndex) => TakeCopy(poolIndex);

    public Template GetPrefabByIndex(int index) => Templates[index];

    private int DrawIndex()
    {
        int draw = Rng.Range(0, totalWeight);
        int runningSum = 0;
        for (int index = 0; index < multiPoolPrefabsList.Length; index++)
        {
            // With weights 1 and 3, a draw of 0 picks index 0, and 1, 2 or 3 picks index 1. A
            // weight of 0 leaves the sum unchanged, so that entry is passed over.
            runningSum += multiPoolPrefabsList[index].Weight;
            if (runningSum > draw)
                return index;
        }

        return 0;
    }

    public readonly record struct MultiPoolPrefab(Template Prefab, int Weight);
}
