/*
 * Looks up the name before the final octave digit and tunes it in equal temperament from A4.
 */
namespace Tavrin.Soundsmith.Synthesis;

/// <summary>Turns note names such as "A4" or "G#5" into hertz.</summary>
public static class Pitch
{
    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static double Of(string note)
    {
        var semitone = Array.IndexOf(Names, note[..^1]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");

        var octave = note[^1] - '0';
        // C5 has index 0: 440 * 2^(1 - 9/12) is about 523.25 Hz.
        return 440 * Math.Pow(2, octave - 4 + (semitone - 9) / 12.0);
    }
}
