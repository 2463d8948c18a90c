/*
 * Hands out copies of templates and tells free ones from used ones by their active flag alone, so
 * there is no separate list of free copies. Init has to succeed before a copy can be made: it sets
 * up one list per template and registers the pool by name. CreatePoolObjects and TakeCopy call it
 * first, so a pool that failed its set-up tries again on the next use. Subclasses supply the
 * templates and pick the index to take from.
 */
namespace Tavrin.Framework.Pooling;

/// <summary>What all pools share: their registration, and the care of one list of copies for each template.</summary>
public abstract class PoolBase(string name, SceneNode? objectsContainer) : IPool
{
    protected const int DefaultMaxSize = 10;

    private readonly List<List<SceneNode>> copiesByTemplate = [];
    private bool inited;

    public string Name { get; } = name;
    public SceneNode? ObjectsContainer { get; } = objectsContainer;

    /// <summary>Limits the copies of each template to <see cref="MaxSize"/>.</summary>
    public bool CapSize { get; init; }
    public int MaxSize { get; init; } = DefaultMaxSize;

    protected abstract IReadOnlyList<Template> Templates { get; }

    public void Init()
    {
        if (inited)
            return;

        // The check comes before any state changes, so a refused pool keeps no lists and can be
        // initialised later.
        if (FindSetupError() is { } error)
        {
            Log.Error(error);
            return;
        }

        // The lists follow the order of Templates, so one index serves both.
        copiesByTemplate.AddRange(Templates.Select(_ => new List<SceneNode>()));
        PoolManager.AddPool(this);
        inited = true;
    }

    public abstract SceneNode? GetPooledObject();

    public void CreatePoolObjects(int count)
    {
        Init();
        for (int index = 0; index < copiesByTemplate.Count; index++)
        {
            // The count is for each template and includes copies in use: with 3 copies and a count
            // of 5, two are added. After a failed Init there are no lists and nothing happens.
            while (copiesByTemplate[index].Count < count)
                AddObjectToPool(index, state: false);
        }
    }

    public void ReturnToPoolEverything(bool resetParent = false)
    {
        foreach (var copy in LivingCopies())
        {
            if (resetParent)
                copy.SetParent(ObjectsContainer ?? PoolManager.DefaultContainer);

            copy.SetActive(false);
        }
    }

    public void Clear()
    {
        foreach (var copy in LivingCopies())
            copy.Destroy();
        // Only the inner lists are emptied. The outer one must keep an entry per template, because
        // TakeCopy still indexes it afterwards.
        foreach (var copies in copiesByTemplate)
            copies.Clear();
    }

    protected virtual string? FindSetupError()
    {
        if (string.IsNullOrEmpty(Name))
        {
            return "[Pool]: Pool initialization failed. A unique name (ID) must be provided. " +
                "Please ensure the 'name' field is not empty before proceeding.";
        }

        // AddPool only logs a duplicate and reports nothing back, so without this check Init would
        // mark an unregistered pool as ready.
        if (PoolManager.HasPool(Name))
        {
            return $"[Pool]: Pool initialization failed. A pool with the name '{Name}' already exists in the PoolManager. " +
                "Please use a unique name for each pool to avoid conflicts.";
        }

        return Templates.Count == 0 ? $"[Pool] Pool initialization failed. There's no attached prefab at pool: {Name}." : null;
    }

    protected SceneNode? TakeCopy(int templateIndex)
    {
        Init();
        if (!inited)
            return null;

        var copies = copiesByTemplate[templateIndex];
        foreach (var copy in copies)
        {
            if (!copy.IsAlive)
            {
                ReportDestroyedCopy();
            }
            else if (!copy.IsActive)
            {
                // Activating the copy is what marks it as taken, so the next search passes over
                // it.
                copy.SetActive(true);
                return copy;
            }
        }

        // With CapSize set and a MaxSize of 10, a list of 9 busy copies still grows to 10, and the
        // next request gets null.
        return CapSize && copies.Count >= MaxSize ? null : AddObjectToPool(templateIndex, state: true);
    }

    private SceneNode AddObjectToPool(int templateIndex, bool state)
    {
        var copies = copiesByTemplate[templateIndex];
        var copy = Templates[templateIndex].Instantiate(PoolManager.GetContainer(ObjectsContainer));
        // The count is read before the copy is added, so numbering starts at 0.
        copy.Name = PoolManager.FormatName(Name, copies.Count);
        copy.SetActive(state);
        copies.Add(copy);
        return copy;
    }

    // A list of its own, because a copy that is switched off may ask the pool for another.
    private List<SceneNode> LivingCopies() => [.. copiesByTemplate.SelectMany(copies => copies).Where(copy => copy.IsAlive)];

    private void ReportDestroyedCopy() => Log.Error(
        $"[Pool]: A pooled object ({Name}) was destroyed externally. This may indicate that an object was not properly " +
        "returned to the pool, or its parent object was destroyed. Please review your object management logic to prevent " +
        "unintended object destruction.");
}
