/*
 * Turns the bytes of a WAV file into samples in memory. Parse checks the RIFF header, then has
 * Chunk look up the format and the data by name, each search starting from the front, so that
 * their order doesn't matter. Bytes that don't fit raise InvalidDataException, which AudioClip
 * rethrows as a ContentException.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tavrin.Engine.Sound;

/// <summary>The sound in a WAV file of 16-bit samples, mono or stereo, its channels interleaved.</summary>
public sealed record WaveFile(int SampleRate, int Channels, short[] Samples)
{
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Uncompressed = 1;

    public static WaveFile Silence { get; } = new(44100, 1, []);

    /// <summary>
    /// A frame is one sample per channel: 88,200 stereo samples are 44,100 frames, or one second at
    /// 44,100 Hz.
    /// </summary>
    public int Frames => Samples.Length / Channels;
    public float Seconds => (float)Frames / SampleRate;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static WaveFile Parse(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("it is not a WAV file");

        var format = Chunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new InvalidDataException("its format is cut short");

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != Uncompressed || bits != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("it is not 16-bit mono or stereo PCM");

        // The cast drops an odd last byte, and the copy lets the samples outlive the span.
        return new WaveFile(sampleRate, channels, MemoryMarshal.Cast<byte, short>(Chunk(file, "data"u8)).ToArray());
    }

    /// <summary>
    /// Each step passes header, body and padding: a chunk of 5 bytes takes 8 + 5 + 1 = 14.
    /// </summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[12..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]);
            // The two are compared as long, so a size beyond int ends the search before the casts
            // below.
            if (size > rest.Length - ChunkHeaderSize)
                break;
            if (rest.StartsWith(name))
                return rest.Slice(ChunkHeaderSize, (int)size);

            // Chunks start on even offsets.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + (int)size + (int)size % 2)..];
        }

        throw new InvalidDataException("it is cut short");
    }
}
