namespace Tavrin.Desktop.Rendering;

/// <summary>
/// What the graphics card holds for the engine's objects. A resource is freed once its owner has not been drawn for a
/// while, so the engine never has to say that it has gone.
/// </summary>
internal sealed class GpuCache<TOwner, TResource> : IDisposable where TOwner : notnull where TResource : IDisposable, new()
{
    private const int FramesKept = 60;

    private readonly Dictionary<TOwner, (TResource Resource, int LastUsed)> entries = [];
    private int frame;

    public int Count => entries.Count;

    /// <summary>The owner's resource, a new one if it has none.</summary>
    public TResource this[TOwner owner]
    {
        get
        {
            var resource = entries.TryGetValue(owner, out var entry) ? entry.Resource : new TResource();
            entries[owner] = (resource, frame);
            return resource;
        }
    }

    /// <summary>Counts as a use of the owner's resource, if it has one.</summary>
    public void Keep(TOwner owner)
    {
        if (entries.TryGetValue(owner, out var entry))
            entries[owner] = (entry.Resource, frame);
    }

    public void EndFrame()
    {
        if (++frame % FramesKept != 0)
            return;
        foreach (var (owner, (resource, lastUsed)) in entries)
        {
            if (frame - lastUsed <= FramesKept)
                continue;
            resource.Dispose();
            entries.Remove(owner);
        }
    }

    public void Dispose()
    {
        foreach (var (resource, _) in entries.Values)
            resource.Dispose();
        entries.Clear();
    }
}
