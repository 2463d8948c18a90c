using System.Text.Json;
using Tavrin.Game.Backend.Protocol;

namespace Tavrin.Game.Backend.Backlog;

/// <summary>Work that must outlive the process. One sender holds an item at a time.</summary>
/// <param name="whyRefused">Why a stored item cannot be true, or null when it can. A refused item is dropped.</param>
/// <param name="identity">What tells stored items apart: one that a kept item has already is that item written twice.</param>
internal sealed class StoredQueue<T>(
    string key, IShelf shelf, Func<T, string?>? whyRefused = null, Func<T, string>? identity = null)
    where T : class
{
    /// <summary>Far more than a player can have waiting, and few enough to read, check and write in a moment.</summary>
    /// <remarks>
    /// A win waits only while the backend can't be reached, a spend or a starter pack only while its answer is missing, and
    /// each is settled as soon as the backend is back. A level takes half a minute or more to win, so a thousand wins is a
    /// whole day of play with the backend away; a longer list comes from a hand edit or damage.
    /// </remarks>
    public const int MostItems = 1000;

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
        if (Items.Count > MostItems && Waiting.FirstOrDefault() is { } oldest)
        {
            Items.Remove(oldest);
            Log.Error($"[coins] The list \"{key}\" is full, and its oldest record is dropped: {Described(oldest)}");
        }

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

    /// <summary>Every waiting item, oldest first, now held by the caller.</summary>
    public List<T> TakeAll()
    {
        var taken = Waiting.ToList();
        held.UnionWith(taken);
        return taken;
    }

    /// <summary>Lets go of items taken together, in one write: those done are struck off, the rest left waiting.</summary>
    public void FinishAll(IReadOnlyCollection<T> taken, Func<T, bool> isDone)
    {
        held.ExceptWith(taken);
        var done = new HashSet<T>(taken.Where(isDone), ReferenceEqualityComparer.Instance);
        Items.RemoveAll(done.Contains);
        Shelve();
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

    // Record by record, so that a damaged one costs nothing but itself. What was dropped is written back at once, so that it
    // is gone whatever happens next, and the damaged records are kept beside the list.
    private List<T> Load()
    {
        string stored = shelf[key];
        if (stored.Length == 0)
            return [];

        JsonDocument list;
        try
        {
            list = JsonDocument.Parse(stored);
        }
        catch (JsonException error)
        {
            return SetAside(stored, error.Message);
        }

        using (list)
        {
            var records = list.RootElement;
            if (records.ValueKind != JsonValueKind.Array)
                return SetAside(stored, $"It holds a {records.ValueKind} in place of a list.");

            int count = records.GetArrayLength();
            var kept = Checked(Newest(records, count), out var damaged);
            if (damaged.Count > 0)
                shelf[key + "_damaged"] = $"[{string.Join(',', damaged)}]";
            if (kept.Count < count)
                Shelve(kept);
            return kept;
        }
    }

    private List<T> SetAside(string stored, string damage)
    {
        Log.Error($"[coins] The list \"{key}\" is damaged and is kept as \"{key}_damaged\": {damage}");
        shelf[key + "_damaged"] = stored;
        shelf[key] = "";
        return [];
    }

    // The newest are kept, for a win that the save may have missed is the last one written.
    private IEnumerable<JsonElement> Newest(JsonElement records, int count)
    {
        if (count <= MostItems)
            return records.EnumerateArray();

        Log.Error($"[coins] The list \"{key}\" holds {count} records, more than a player can have waiting: "
            + $"the oldest {count - MostItems} are dropped.");
        return records.EnumerateArray().Skip(count - MostItems);
    }

    private List<T> Checked(IEnumerable<JsonElement> records, out List<string> damaged)
    {
        var kept = new List<T>();
        var named = new HashSet<string>(StringComparer.Ordinal);
        damaged = [];
        foreach (var record in records)
        {
            if (Read(record) is not { } item)
            {
                Log.Error($"[coins] A record that can't be read is dropped from the list \"{key}\": {Log.Excerpt(record.GetRawText())}");
                damaged.Add(record.GetRawText());
            }
            else if (whyRefused?.Invoke(item) is { } reason)
            {
                Log.Error($"[coins] {reason} It is dropped from the list \"{key}\": {Described(item)}");
                damaged.Add(record.GetRawText());
            }
            else if (identity is not null && !named.Add(identity(item)))
            {
                Log.Error($"[coins] A record is recorded twice, and is kept once. The copy is dropped from the list \"{key}\": "
                    + Described(item));
            }
            else
            {
                kept.Add(item);
            }
        }

        return kept;
    }

    private static T? Read(JsonElement record)
    {
        try
        {
            return BackendJson.Read<T>(record);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string Described(T item) => Log.Excerpt(BackendJson.Write(item));
}
