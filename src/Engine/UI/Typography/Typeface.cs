/*
 * Loads a font file once, indexes its tables by their four-letter tags, and turns characters into
 * glyphs on demand. A lookup goes from the character through the map to a glyph index, then to
 * that glyph's advance and ink box, and the result is cached. The table offsets and the units per
 * em come from the constructor, and every later read depends on them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tavrin.Engine.UI.Typography;

/// <summary>The metrics of a TrueType file, read here so that text measures the same with and without a window.</summary>
public sealed partial class Typeface
{
    // Each shipped one is 130 KB.
    private const long LargestFont = 8 * 1024 * 1024;

    private static readonly Lazy<Typeface> BoldFile = new(() => new Typeface("OpenSans-Bold.ttf"));
    private static readonly Lazy<Typeface> ExtraBoldFile = new(() => new Typeface("OpenSans-ExtraBold.ttf"));

    private readonly Dictionary<char, Glyph> glyphs = [];
    private readonly Dictionary<string, int> tables = [];
    private readonly byte[] file;
    private readonly float unitsPerEm;

    /// <exception cref="ContentException">The file is missing, or is no TrueType font.</exception>
    private Typeface(string fileName)
    {
        FilePath = Path.Combine(AppContext.BaseDirectory, "fonts", fileName);
        file = ContentFolder.ReadFile(FilePath, path => OrdinaryFile.Read(path, LargestFont));
        try
        {
            for (int i = 0; i < UInt16(4); i++)
            {
                // The directory follows a 12-byte header in records of 16 bytes: the tag comes
                // first and the table's offset 8 bytes in.
                int record = 12 + 16 * i;
                tables[Encoding.ASCII.GetString(file, record, 4)] = Int32(record + 8);
            }

            // Must be set before the first call to Ems, which divides by it.
            unitsPerEm = UInt16(tables["head"] + 18);
            CapHeight = Ems(tables["OS/2"] + 88);
        }
        catch (Exception exception) when (exception is KeyNotFoundException or ArgumentOutOfRangeException)
        {
            throw new ContentException(FilePath, null, "it is not a TrueType font.", exception);
        }
    }

    public static Typeface Bold => BoldFile.Value;

    public static Typeface ExtraBold => ExtraBoldFile.Value;

    public string FilePath { get; }

    /// <summary>The height of a capital letter, in ems.</summary>
    public float CapHeight { get; }

    /// <summary>A character that the typeface lacks gives its "missing" box.</summary>
    public Glyph this[char character]
    {
        get
        {
            if (!glyphs.TryGetValue(character, out Glyph? glyph))
                glyphs[character] = glyph = ReadGlyph(FindIndex(character));
            return glyph;
        }
    }

    private Glyph ReadGlyph(ushort index)
    {
        // Glyphs past the last entry share its advance: with 3 entries, glyph 7 uses entry 2.
        int lastMetric = UInt16(tables["hhea"] + 34) - 1;
        float advance = UInt16(tables["hmtx"] + 4 * Math.Min(index, lastMetric)) / unitsPerEm;

        int outline = OutlineStart(index);
        // A glyph with no outline starts where the next one does. Its ink stays empty, which makes
        // it blank.
        Rect ink = outline == OutlineStart(index + 1)
            ? default
            : Rect.Between(new(Ems(outline + 2), Ems(outline + 4)), new(Ems(outline + 6), Ems(outline + 8)));
        return new Glyph(this, index, advance, ink);
    }

    private int OutlineStart(int index)
    {
        bool longOffsets = UInt16(tables["head"] + 50) != 0;
        // Short offsets are stored halved: 150 means 300 bytes into the table.
        return tables["glyf"] + (longOffsets ? Int32(tables["loca"] + 4 * index) : 2 * UInt16(tables["loca"] + 2 * index));
    }

    /// <summary>Looks the character up in the segmented map (format 4), which covers the basic multilingual plane.</summary>
    private ushort FindIndex(char character)
    {
        int map = FindSegmentedMap();
        // Twice the number of segments, so it is the size in bytes of each of the four parallel
        // columns below.
        int columnBytes = UInt16(map + 6);
        int ends = map + 14;
        int starts = ends + columnBytes + 2;
        int deltas = starts + columnBytes;
        int offsets = deltas + columnBytes;

        int segment = 0;
        // Segments are sorted by their last character, and the final one ends at 0xFFFF, which
        // stops the search. The step is in bytes, so it fits every column.
        while (UInt16(ends + segment) < character)
            segment += 2;

        int intoSegment = character - UInt16(starts + segment);
        // The character falls in a gap between two segments.
        if (intoSegment < 0)
            return 0;

        int offset = UInt16(offsets + segment);
        // A nonzero offset counts from its own place in the column, not from the start of the map.
        int index = offset == 0 ? character : UInt16(offsets + segment + offset + 2 * intoSegment);
        // The sum wraps at 65536, which lets a delta act as negative: character 65 with delta
        // 65500 gives glyph 29.
        return index == 0 ? (ushort)0 : (ushort)(index + UInt16(deltas + segment));
    }

    private int FindSegmentedMap()
    {
        int maps = tables["cmap"];
        for (int i = 0; i < UInt16(maps + 2); i++)
        {
            int map = maps + Int32(maps + 8 + 8 * i);
            if (UInt16(map) == 4)
                return map;
        }

        throw new InvalidDataException($"{FilePath} has no Unicode character map.");
    }

    private ushort UInt16(int offset) => BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(offset));

    private int Int32(int offset) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(offset));

    /// <summary>
    /// Signed, because ink can reach below the baseline or left of the pen.
    /// </summary>
    private float Ems(int offset) => (short)UInt16(offset) / unitsPerEm;
}
