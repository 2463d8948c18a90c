namespace Tavrin.Framework.Utilities;

// Dictionaries.
public static partial class CoreExtensions
{
    /// <summary>Adds the amount to the key's count, which starts at zero.</summary>
    public static void AddOrAdjust<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue amount)
        where TValue : INumber<TValue> =>
        map[key] = map.TryGetValue(key, out var current) ? current + amount : amount;

    public static void AddOrSet<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) => map[key] = value;

    public static void ForEachKey<TKey, TValue>(this IDictionary<TKey, TValue> map, Action<TKey> action) =>
        map.Keys.ToArray().ForEach(action);

    public static void ForEachValue<TKey, TValue>(this IDictionary<TKey, TValue> map, Action<TValue> action) =>
        map.Values.ToArray().ForEach(action);

    public static string ToKeyValueString<TKey, TValue>(this IDictionary<TKey, TValue> map) =>
        string.Join(", ", map.Select(pair => FormattableString.Invariant($"{pair.Key}: {pair.Value}")));

    /// <summary>Copies the other's entries in. Where both have a key, the other's value wins.</summary>
    public static void AppendDictionary<TKey, TValue>(this IDictionary<TKey, TValue> map, IDictionary<TKey, TValue> other)
    {
        foreach (var (key, value) in other)
            map[key] = value;
    }
}
