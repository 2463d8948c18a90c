using System.Text.Json;
using Tavrin.Game.Backend.Protocol;

namespace Tavrin.Game.Backend.Backlog;

/// <summary>Work that must outlive the process. One sender holds an item at a time.</summary>
/// <param name="whyRefused">
/// Why the backend would refuse a stored item for good, or null when it would take it. A refused item is set aside, when it
/// is read and when it is written down.
/// </param>
/// <param name="identity">What tells stored items apart: one that a kept item has already is that item written twice.</param>
/// <param name="isBounded">
/// False for a list of work that has been paid for, which no bound may drop: it holds only what the player has bought.
/// </param>
internal sealed class StoredQueue<T>(
    string key, IShelf shelf, Func<T, string?>? whyRefused = null, Func<T, string>? identity = null, bool isBounded = true)
    where T : class
{
    /// <summary>Far more than a player can have waiting, and few enough to read, check and write in a moment.</summary>
    /// <remarks>
    /// A win waits only while the backend can't be reached, a spend only while its answer is missing, and each is settled as
    /// soon as the backend is back. A level takes half a minute or more to win, so a thousand wins is a whole day of play
    /// with the backend away; a longer list comes from a hand edit or damage.
    /// </remarks>
    public const int MostItems = 1000;

    /// <summary>A true record has a few hundred characters; one far longer is damage, and is not read.</summary>
    public const int MostRecordChars = 4096;

    private readonly HashSet<T> held = new(ReferenceEqualityComparer.Instance);
    private readonly SetAsideRecords setAside = new(key + "_damaged", shelf);
    private List<T>? items;

    /// <summary>The items that nobody is sending now, oldest first.</summary>
    public IEnumerable<T> Waiting => Items.Where(item => !held.Contains(item));

    private List<T> Items => items ??= Load();

    /// <summary>Writes a new item down, held by the caller; one that the backend would refuse is set aside instead.</summary>
    public T Begin(T item)
    {
        held.Add(item);
        if (WhyRefused(item, BackendJson.Write(item)) is { } reason)
        {
            SetAside([(item, reason)]);
            Save();
            return item;
        }

        Items.Add(item);
        // Held items count too, or a list taken whole by a round would grow past the bound.
        if (isBounded && Items.Count > MostItems)
        {
            var oldest = Items[0];
            Items.RemoveAt(0);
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

    /// <summary>
    /// Lets go of items taken together, in one write: those that the backend refused for good are set aside, those done
    /// are struck off, and the rest are left waiting.
    /// </summary>
    public void FinishAll(IReadOnlyCollection<T> taken, Func<T, bool> isDone, Func<T, string?> whyRefusedNow)
    {
        held.ExceptWith(taken);
        var refused = taken.Select(item => (Item: item, Reason: whyRefusedNow(item) ?? ""))
            .Where(pair => pair.Reason != "").ToList();
        SetAside(refused);
        var gone = new HashSet<T>(taken.Where(isDone), ReferenceEqualityComparer.Instance);
        gone.UnionWith(refused.Select(pair => pair.Item));
        Items.RemoveAll(gone.Contains);
        Shelve();
    }

    /// <summary>Lets go of an item: set aside when the backend refused it for good, struck off when done, else waiting.</summary>
    public void Finish(T item, bool isDone, string? refusal = null) => FinishAll([item], _ => isDone, _ => refusal);

    public void Save()
    {
        Shelve();
        shelf.Flush();
    }

    private void Shelve() => Shelve(Items);

    private void Shelve(List<T> kept) => shelf[key] = kept.Count == 0 ? "" : BackendJson.Write(kept);

    private void SetAside(IReadOnlyCollection<(T Item, string Reason)> refused)
    {
        foreach (var (item, reason) in refused)
            Log.Error($"[coins] {reason} It is set aside from the list \"{key}\": {Described(item)}");
        setAside.Add([.. refused.Select(pair => BackendJson.Write(pair.Item))]);
    }

    // Record by record, so that a damaged one costs nothing but itself. What was taken out is written back, and the shelf
    // flushed, at once, so that it is gone whatever happens next; the damaged records are kept beside the list.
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
            return SetAsideWhole(stored, error.Message);
        }

        using (list)
        {
            var records = list.RootElement;
            if (records.ValueKind != JsonValueKind.Array)
                return SetAsideWhole(stored, $"It holds a {records.ValueKind} in place of a list.");

            int count = records.GetArrayLength();
            var kept = Checked(Newest(records, count), out var damaged);
            setAside.Add(damaged);
            if (kept.Count < count)
            {
                Shelve(kept);
                shelf.Flush();
            }

            return kept;
        }
    }

    private List<T> SetAsideWhole(string stored, string damage)
    {
        Log.Error($"[coins] The list \"{key}\" is damaged and is set aside as \"{setAside.Key}\": {damage}");
        setAside.Add([stored]);
        shelf[key] = "";
        shelf.Flush();
        return [];
    }

    // The newest are kept, for a win that the save may have missed is the last one written.
    private IEnumerable<JsonElement> Newest(JsonElement records, int count)
    {
        if (!isBounded || count <= MostItems)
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
            string text = record.GetRawText();
            if (text.Length > MostRecordChars || Read(record) is not { } item)
            {
                Log.Error($"[coins] A record that can't be read is set aside from the list \"{key}\": {Secrets.Hidden(text)}");
                damaged.Add(text);
            }
            else if (WhyRefused(item, text) is { } reason)
            {
                Log.Error($"[coins] {reason} It is set aside from the list \"{key}\": {Described(item)}");
                damaged.Add(text);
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

    private string? WhyRefused(T item, string text) => text.Length > MostRecordChars
        ? $"A record of {text.Length} characters, longer than any the backend gives or takes, is not sent."
        : whyRefused?.Invoke(item);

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

    // Tickets and store tokens are told by their fingerprints alone.
    private static string Described(T item) => Secrets.Hidden(BackendJson.Write(item));
}
