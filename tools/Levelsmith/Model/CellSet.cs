namespace Tavrin.Levelsmith.Model;

/// <summary>A set of cells, one bit each. A cell's number is its row times the board's width, plus its column.</summary>
public readonly record struct CellSet(UInt128 Bits)
{
    public const int CAPACITY = 128;

    public bool IsEmpty => Bits == 0;

    public int Count => (int)UInt128.PopCount(Bits);

    public int First => (int)UInt128.TrailingZeroCount(Bits);

    public static CellSet Of(int cell) => new(UInt128.One << cell);

    public static CellSet Of(IEnumerable<int> cells) => cells.Aggregate(default(CellSet), (set, cell) => set | Of(cell));

    public static CellSet operator |(CellSet a, CellSet b) => new(a.Bits | b.Bits);

    public static CellSet operator &(CellSet a, CellSet b) => new(a.Bits & b.Bits);

    public static CellSet operator -(CellSet a, CellSet b) => new(a.Bits & ~b.Bits);

    public bool Contains(int cell) => Overlaps(Of(cell));

    public bool Overlaps(CellSet other) => (Bits & other.Bits) != 0;

    public CellSet Shifted(int cells) => new(cells >= 0 ? Bits << cells : Bits >> -cells);

    /// <summary>These cells and their neighbours. The walls round a board keep it from wrapping into the next row.</summary>
    public CellSet Grown(int width) => new(Bits | Bits << 1 | Bits >> 1 | Bits << width | Bits >> width);

    public List<int> ToList() => [.. this];

    public Enumerator GetEnumerator() => new(Bits);

    public struct Enumerator(UInt128 rest)
    {
        public int Current { get; private set; }

        public bool MoveNext()
        {
            if (rest == 0)
                return false;

            Current = (int)UInt128.TrailingZeroCount(rest);
            rest &= rest - 1;
            return true;
        }
    }
}
