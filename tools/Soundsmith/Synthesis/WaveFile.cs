/*
 * Writes a fixed 44-byte RIFF/WAVE header, with sizes computed up front from the sample count,
 * then streams the samples as little-endian 16-bit integers.
 */
namespace Tavrin.Soundsmith.Synthesis;

/// <summary>Writes 16-bit mono PCM.</summary>
public static class WaveFile
{
    public const int HeaderBytes = 44;

    /// <summary>
    /// Declared types matter here: BinaryWriter emits four bytes for an int and two for a short,
    /// matching the header's field widths.
    /// </summary>
    private const int FormatChunkBytes = 16;
    private const short PcmFormat = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;

    public static void Write(string path, double[] samples)
    {
        var dataBytes = samples.Length * BytesPerSample;
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // The RIFF size excludes the tag and this field, so one sample gives 44 - 8 + 2 = 38.
        writer.Write(HeaderBytes - 8 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(PcmFormat);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);

        // Checked: a recipe that would clip fails here rather than ship distorted.
        foreach (var sample in samples)
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
    }
}
