namespace Tavrin.Framework.Utilities;

/// <summary>An item and how likely it is to be drawn, relative to the others.</summary>
public sealed record WeightedItem<T>(T Item, float Weight = 1);

/// <summary>A list to draw from at random, each item in proportion to its weight.</summary>
public class WeightedList<T>
{
    private readonly List<WeightedItem<T>> items = [];

    public IReadOnlyList<WeightedItem<T>> Items => items;
    public float TotalWeight => items.Sum(item => item.Weight);

    public void Add(WeightedItem<T> item) => items.Add(item);

    public T? GetRandomItem()
    {
        if (items.Count == 0)
        {
            Log.Error("Weighted list can't be empty");
            return default;
        }

        float totalWeight = TotalWeight;
        if (totalWeight == 0)
        {
            Log.Warning("All weights are 0. Returning element with index 0.");
            return items[0].Item;
        }

        float draw = Rng.Range(0f, totalWeight);
        float runningSum = 0;
        foreach (var (item, weight) in items)
        {
            runningSum += weight;
            if (draw <= runningSum)
                return item;
        }

        return items[0].Item;
    }
}

public sealed class PrefabsWeightedList : WeightedList<Template>;
