/*
 * Adds short helpers to arrays, lists and sequences: range checks, random picks, filtering,
 * copying, sorting and comparing. The array helpers that drop or cut elements return a new array,
 * while Sort, SortRevese and Shuffle reorder the list they are given. The random helpers build on
 * one another: unique picks shuffle a list of indices, then map them to items.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Framework.Utilities;

// Lists and arrays. Last, Sum and IndexOf by value are the standard library's own.
public static partial class CoreExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) =>
        items is null || items.Count == 0;

    public static bool IsInRange<T>(this IReadOnlyCollection<T> items, int index) => index >= 0 && index < items.Count;

    public static bool IsLast<T>(this IReadOnlyCollection<T> items, int index) => index == items.Count - 1;

    /// <summary>
    /// The list must not be empty, as it then has no valid index. The upper bound is exclusive, so
    /// Count itself is never drawn.
    /// </summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    /// <summary>
    /// An index outside the list, such as -1, means a random item; the list must then hold at least
    /// one.
    /// </summary>
    public static T GetByIndexOrRandom<T>(this IReadOnlyList<T> items, int index) =>
        items.IsInRange(index) ? items[index] : items.GetRandomItem();

    public static bool Has<T>(this IEnumerable<T> items, Func<T, bool> match) => items.Any(match);

    public static T? Find<T>(this T[] items, Predicate<T> match) => Array.Find(items, match);

    public static int IndexOf<T>(this T[] items, Predicate<T> match) => Array.FindIndex(items, match);

    public static void ForEach<T>(this T[] items, Action<T> action) => Array.ForEach(items, action);

    public static List<T> Filter<T>(this IEnumerable<T> items, Func<T, bool> keep) => [.. items.Where(keep)];

    public static List<TResult> Convert<T, TResult>(this IEnumerable<T> items, Func<T, TResult> convert) =>
        [.. items.Select(convert)];

    /// <summary>A copy without the first element that equals the item.</summary>
    public static T[] Remove<T>(this T[] items, T item)
    {
        int index = Array.IndexOf(items, item);
        // Removing 4 from [4, 7, 4] gives [7, 4]. A copy is returned even without a match, so the
        // caller never shares the source array.
        return index < 0 ? items.MakeCopy() : [.. items[..index], .. items[(index + 1)..]];
    }

    public static T[] DropLast<T>(this T[] items) => items.Length == 0 ? [] : items[..^1];

    /// <summary>
    /// The range must lie inside the array; it is not trimmed, and a start or length beyond the end
    /// throws.
    /// </summary>
    public static T[] SubArray<T>(this T[] items, int start, int length) => items[start..(start + length)];

    public static T[] MakeCopy<T>(this T[] items) => [.. items];

    /// <summary>
    /// The key is worked out again for each comparison, so it should be cheap and stable. List.Sort
    /// does not keep the order of items with equal keys.
    /// </summary>
    public static void Sort<T, TKey>(this List<T> items, Func<T, TKey> key) where TKey : IComparable<TKey> =>
        items.Sort((a, b) => key(a).CompareTo(key(b)));

    public static void SortRevese<T, TKey>(this List<T> items, Func<T, TKey> key) where TKey : IComparable<TKey> =>
        items.Sort((a, b) => key(b).CompareTo(key(a)));

    public static void Shuffle<T>(this IList<T> items)
    {
        // Each step fixes the item at i, drawn from positions 0 to i. Position i itself must stay
        // in the draw, or no item could keep its place.
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Rng.Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>One of the matching elements, at random.</summary>
    public static T? FindRandomOrder<T>(this IEnumerable<T> items, Func<T, bool> match) =>
        items.Filter(match) is { Count: > 0 } matches ? matches.GetRandomItem() : default;

    public static List<T> GetUniqueRandomObjects<T>(this IReadOnlyList<T> items, int count) =>
        items.GetUniqueRandomObjectIDs(count).Convert(index => items[index]);

    /// <summary>Up to that many different indices, in random order.</summary>
    public static List<int> GetUniqueRandomObjectIDs<T>(this IReadOnlyCollection<T> items, int count)
    {
        // Shuffling all the indices rules out duplicates without retries: 5 items and a count of 2
        // give the first two of five shuffled indices. A count above 5 gives all five, and 0 or
        // less gives none.
        int[] indices = [.. Enumerable.Range(0, items.Count)];
        indices.Shuffle();
        return [.. indices.Take(count)];
    }

    public static bool ArraysEqual<T>(this T[]? first, T[]? second) => first.SafeSequenceEqual(second);

    /// <summary>
    /// Two nulls are equal, but null and an empty sequence are not. Otherwise both length and order
    /// must match.
    /// </summary>
    public static bool SafeSequenceEqual<T>(this IEnumerable<T>? first, IEnumerable<T>? second) =>
        first is null || second is null ? ReferenceEquals(first, second) : first.SequenceEqual(second);

    public static void Display<T>(this IEnumerable<T> items) => Log.Info(string.Join(", ", items));
}
