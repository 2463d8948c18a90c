namespace Tavrin.Engine.Graph;

/// <summary>A borrowed, empty list, for per-frame code that may re-enter itself and must not allocate.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    private static readonly Stack<List<T>> Spare = [];

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
