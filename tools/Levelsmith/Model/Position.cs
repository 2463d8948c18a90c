/*
 * Keeps a state of play as one origin byte and one peeled bit per piece. StartOf fills it from a
 * puzzle, and After applies a drag to a copy, so the earlier position stays as it was. Equality
 * and hash go by content, so equal positions match in a hash set.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrin.Levelsmith.Model;

/// <summary>Where each piece stands between two drags. Ice, locks, ropes and doors follow from which have left.</summary>
public struct Position : IEquatable<Position>
{
    public const int MAX_PIECES = 32;

    // Cell 0 is a corner of the wall, so no piece ever stands there.
    private const byte GONE = 0;

    private Origins origins;
    private uint peeled;

    /// <summary>
    /// Slots past the last piece stay zero, which reads as gone, so all of them can be tested
    /// without the piece count.
    /// </summary>
    public readonly bool IsCleared => !((ReadOnlySpan<byte>)origins).ContainsAnyExcept(GONE);

    public static Position StartOf(Puzzle puzzle)
    {
        if (puzzle.Pieces.Length > MAX_PIECES)
            throw new InvalidLevelException($"Levelsmith handles up to {MAX_PIECES} blocks.");

        var start = default(Position);
        foreach (var (index, piece) in puzzle.Pieces.Index())
            start.origins[index] = (byte)piece.Origin;
        return start;
    }

    public readonly int OriginOf(int piece) => origins[piece];

    public readonly bool IsGone(int piece) => origins[piece] == GONE;

    public readonly bool IsPeeled(int piece) => (peeled >> piece & 1) != 0;

    public readonly Position After(Drag drag)
    {
        var next = this;
        var shift = drag.To - origins[drag.Held];
        // A negative shift works by wrapping at 256: from origin 30, a shift of -12 adds 244, and
        // 274 is stored as 18.
        for (var rest = drag.Carried; rest != 0; rest &= rest - 1)
            next.origins[BitOperations.TrailingZeroCount(rest)] += (byte)shift;

        // Has to follow the shift, which would otherwise move the zero.
        if (drag.Outcome == Outcome.Leaves)
            next.origins[drag.Subject] = GONE;
        if (drag.Outcome == Outcome.Peels)
            next.peeled |= 1u << drag.Subject;
        return next;
    }

    public readonly bool Equals(Position other) =>
        peeled == other.peeled && ((ReadOnlySpan<byte>)origins).SequenceEqual(other.origins);

    public override readonly bool Equals(object? obj) => obj is Position other && Equals(other);

    public override readonly int GetHashCode()
    {
        // The 32 origin bytes make exactly the eight words read here, so a change to MAX_PIECES
        // must be matched below.
        var words = MemoryMarshal.Cast<byte, int>(origins);
        return HashCode.Combine(words[0], words[1], words[2], words[3], words[4], words[5], words[6], words[7]) ^ (int)peeled;
    }

    [InlineArray(MAX_PIECES)]
    private struct Origins
    {
        private byte first;
    }
}
