namespace Tavrin.Engine.UI.Typography;

/// <summary>
/// Reads the outlines from the file itself rather than through a system's font engine, which would give curves of another
/// kind on another system: the letters are the same wherever the game runs.
/// </summary>
public sealed partial class Typeface
{
    // Deeper nesting than any real font uses; it also stops a glyph that names itself.
    private const int MostNestedComponents = 8;

    private const byte OnCurve = 0x01;
    private const byte ShortX = 0x02;
    private const byte ShortY = 0x04;
    private const byte Repeated = 0x08;
    private const byte SameOrPositiveX = 0x10;
    private const byte SameOrPositiveY = 0x20;

    private const ushort WordArguments = 0x0001;
    private const ushort ArgumentsAreOffsets = 0x0002;
    private const ushort OneScale = 0x0008;
    private const ushort MoreComponents = 0x0020;
    private const ushort TwoScales = 0x0040;
    private const ushort FullTransform = 0x0080;
    private const ushort ScaledOffset = 0x0800;

    /// <summary>The closed contours of a glyph, each piece ending where the next begins. A blank glyph has none.</summary>
    public IReadOnlyList<OutlinePiece> OutlineOf(Glyph glyph)
    {
        var pieces = new List<OutlinePiece>();
        ReadOutline(glyph.Index, Matrix3x2.CreateScale(1 / unitsPerEm), pieces, MostNestedComponents);
        return pieces;
    }

    private void ReadOutline(ushort index, Matrix3x2 toEms, List<OutlinePiece> pieces, int nesting)
    {
        int outline = OutlineStart(index);
        if (outline == OutlineStart(index + 1) || nesting == 0)
            return;

        short contours = (short)UInt16(outline);
        if (contours >= 0)
            ReadSimpleOutline(outline, contours, toEms, pieces);
        else
            ReadComponents(outline + 10, toEms, pieces, nesting);
    }

    private void ReadSimpleOutline(int outline, int contours, Matrix3x2 toEms, List<OutlinePiece> pieces)
    {
        int ends = outline + 10;
        int pointCount = contours == 0 ? 0 : UInt16(ends + 2 * (contours - 1)) + 1;
        int flagsAt = ends + 2 * contours + 2 + UInt16(ends + 2 * contours);

        var flags = new byte[pointCount];
        for (int point = 0; point < pointCount;)
        {
            byte flag = file[flagsAt++];
            int times = (flag & Repeated) != 0 ? 1 + file[flagsAt++] : 1;
            for (; times > 0 && point < pointCount; times--)
                flags[point++] = flag;
        }

        int coordinates = flagsAt;
        int[] xs = ReadCoordinates(ref coordinates, flags, ShortX, SameOrPositiveX);
        int[] ys = ReadCoordinates(ref coordinates, flags, ShortY, SameOrPositiveY);
        var points = new Vector2[pointCount];
        for (int point = 0; point < pointCount; point++)
            points[point] = Vector2.Transform(new Vector2(xs[point], ys[point]), toEms);

        int first = 0;
        for (int contour = 0; contour < contours; contour++)
        {
            int last = UInt16(ends + 2 * contour);
            AddContour(points, flags, first, last - first + 1, pieces);
            first = last + 1;
        }
    }

    /// <summary>Each coordinate is a change from the last point's, in one or two bytes as its flags say.</summary>
    private int[] ReadCoordinates(ref int offset, byte[] flags, byte isShort, byte sameOrPositive)
    {
        var values = new int[flags.Length];
        int value = 0;
        for (int point = 0; point < flags.Length; point++)
        {
            if ((flags[point] & isShort) != 0)
                value += (flags[point] & sameOrPositive) != 0 ? file[offset++] : -file[offset++];
            else if ((flags[point] & sameOrPositive) == 0)
            {
                value += (short)UInt16(offset);
                offset += 2;
            }

            values[point] = value;
        }

        return values;
    }

    /// <summary>
    /// Between two points off the curve lies one on it, halfway. The contour starts on the curve: at its first point, at its
    /// last, or between the two.
    /// </summary>
    private static void AddContour(Vector2[] points, byte[] flags, int first, int count, List<OutlinePiece> pieces)
    {
        if (count <= 0)
            return;

        bool IsOn(int point) => (flags[first + point] & OnCurve) != 0;
        Vector2 At(int point) => points[first + point];

        (Vector2 start, int next, int rest) = IsOn(0) ? (At(0), 1, count - 1)
            : IsOn(count - 1) ? (At(count - 1), 0, count - 1)
            : ((At(0) + At(count - 1)) / 2, 0, count);

        Vector2 pen = start;
        Vector2? control = null;
        for (int i = 0; i <= rest; i++)
        {
            bool closing = i == rest;
            Vector2 point = closing ? start : At(next + i);
            if (closing || IsOn(next + i))
            {
                pieces.Add(new OutlinePiece(pen, control, point));
                pen = point;
                control = null;
            }
            else if (control is { } previous)
            {
                Vector2 between = (previous + point) / 2;
                pieces.Add(new OutlinePiece(pen, previous, between));
                pen = between;
                control = point;
            }
            else
                control = point;
        }
    }

    /// <summary>A composite glyph is other glyphs, each moved, and perhaps scaled, into place.</summary>
    private void ReadComponents(int component, Matrix3x2 toEms, List<OutlinePiece> pieces, int nesting)
    {
        ushort flags;
        do
        {
            flags = UInt16(component);
            ushort index = UInt16(component + 2);
            component += 4;

            float dx, dy;
            if ((flags & WordArguments) != 0)
            {
                (dx, dy) = ((short)UInt16(component), (short)UInt16(component + 2));
                component += 4;
            }
            else
            {
                (dx, dy) = ((sbyte)file[component], (sbyte)file[component + 1]);
                component += 2;
            }

            // Otherwise the arguments name two points to lay on each other, which no font of the game does.
            if ((flags & ArgumentsAreOffsets) == 0)
                (dx, dy) = (0, 0);

            var place = Matrix3x2.Identity;
            if ((flags & OneScale) != 0)
            {
                place.M11 = place.M22 = TwoDotFourteen(component);
                component += 2;
            }
            else if ((flags & TwoScales) != 0)
            {
                (place.M11, place.M22) = (TwoDotFourteen(component), TwoDotFourteen(component + 2));
                component += 4;
            }
            else if ((flags & FullTransform) != 0)
            {
                (place.M11, place.M12) = (TwoDotFourteen(component), TwoDotFourteen(component + 2));
                (place.M21, place.M22) = (TwoDotFourteen(component + 4), TwoDotFourteen(component + 6));
                component += 8;
            }

            var offset = new Vector2(dx, dy);
            place.Translation = (flags & ScaledOffset) != 0 ? Vector2.TransformNormal(offset, place) : offset;
            ReadOutline(index, place * toEms, pieces, nesting - 1);
        }
        while ((flags & MoreComponents) != 0);
    }

    private float TwoDotFourteen(int offset) => (short)UInt16(offset) / 16384f;
}
