using System.Text.Json;
using Tavrin.Game.Backend.Protocol;

namespace Tavrin.Game.Backend.Backlog;

/// <summary>Work that must outlive the process. One sender holds an item at a time.</summary>
/// <param name="whyRefused">
/// Why a stored item, read after those kept before it, cannot be true, or null when it can. A refused item is dropped.
/// </param>
internal sealed class StoredQueue<T>(string key, IShelf shelf, Func<T, IReadOnlyList<T>, string?>? whyRefused = null)
    where T : class
{
    private readonly HashSet<T> held = new(ReferenceEqualityComparer.Instance);
    private List<T>? items;

    /// <summary>The items that nobody is sending now, oldest first.</summary>
    public IEnumerable<T> Waiting => Items.Where(item => !held.Contains(item));

    private List<T> Items => items ??= Load();

    /// <summary>Writes a new item down, held by the caller.</summary>
    public T Begin(T item)
    {
        Items.Add(item);
        held.Add(item);
        Save();
        return item;
    }

    /// <summary>The oldest waiting item that matches, now held by the caller.</summary>
    public T? Take(Func<T, bool> matches)
    {
        var item = Waiting.FirstOrDefault(matches);
        if (item is not null)
            held.Add(item);
        return item;
    }

    /// <summary>Lets go of an item: struck off when it is done, else left waiting.</summary>
    public void Finish(T item, bool isDone)
    {
        held.Remove(item);
        if (isDone)
            Items.Remove(item);
        Shelve();
    }

    public void Save()
    {
        Shelve();
        shelf.Flush();
    }

    private void Shelve() => Shelve(Items);

    private void Shelve(List<T> kept) => shelf[key] = kept.Count == 0 ? "" : BackendJson.Write(kept);

    private List<T> Load()
    {
        string stored = shelf[key];
        try
        {
            return Checked([.. (BackendJson.Read<List<T?>>(stored) ?? []).OfType<T>()]);
        }
        catch (JsonException error)
        {
            Log.Error($"[coins] The list \"{key}\" is damaged and is kept as \"{key}_damaged\": {error.Message}");
            shelf[key + "_damaged"] = stored;
            shelf[key] = "";
            return [];
        }
    }

    // Written back at once, so that what was dropped is gone whatever happens next.
    private List<T> Checked(List<T> stored)
    {
        var kept = new List<T>(stored.Count);
        foreach (var item in stored)
        {
            if (whyRefused?.Invoke(item, kept) is { } reason)
                Log.Error($"[coins] {reason} It is dropped from the list \"{key}\": {BackendJson.Write(item)}");
            else
                kept.Add(item);
        }

        if (kept.Count < stored.Count)
            Shelve(kept);
        return kept;
    }
}
