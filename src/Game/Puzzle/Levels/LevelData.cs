using System.IO.Compression;
using System.Text;

namespace Tavrin.Game.Puzzle.Levels;

/// <summary>A level as its designer wrote it: a grid with one element a cell, and a countdown.</summary>
public sealed record LevelData
{
    // Far more than the largest valid record takes, and small enough that a crafted override cannot exhaust memory.
    private const int MAX_UNPACKED_BYTES = 4 * 1024 * 1024;

    public Vector2Int Size { get; set; } = new(8, 8);

    public LevelElementData[] LevelElements { get; set => field = value ?? []; } = [];

    /// <summary>The countdown, in seconds.</summary>
    public float Duration { get; set; } = 115;

    public LevelType Type { get; set; }

    public string SpecialNote { get; set => field = value ?? ""; } = "";

    /// <summary>The level may be drawn again once the designed levels have run out.</summary>
    public bool UseInRandomizer { get; set; } = true;

    /// <summary>The form in which a level travels as a remote override: Base64 of the gzip of its JSON.</summary>
    public string GetCompressedLevelString()
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal))
            gzip.Write(Encoding.UTF8.GetBytes(LevelJson.Write(this)));

        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>Overwrites the members that the compressed text names. If it is refused, this record stays as it was.</summary>
    /// <exception cref="InvalidLevelException">The text cannot be decoded, or the result is not a playable record.</exception>
    public LevelData DecompressLevel(string compressedLevelString, FigureSet figures)
    {
        var merged = LevelJson.Read(Unpack(compressedLevelString), basis: this);
        LevelValidator.Validate(merged, figures);

        Size = merged.Size;
        LevelElements = merged.LevelElements;
        Duration = merged.Duration;
        Type = merged.Type;
        SpecialNote = merged.SpecialNote;
        UseInRandomizer = merged.UseInRandomizer;
        return this;
    }

    public void ApplyDurationOverride(int duration) => Duration = duration;

    private static string Unpack(string compressed)
    {
        try
        {
            using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(compressed)), CompressionMode.Decompress);
            using var unpacked = new MemoryStream();
            Span<byte> chunk = stackalloc byte[4096];
            while (gzip.Read(chunk) is > 0 and var count)
            {
                unpacked.Write(chunk[..count]);
                if (unpacked.Length > MAX_UNPACKED_BYTES)
                    throw new InvalidLevelException($"The level unpacks to more than {MAX_UNPACKED_BYTES} bytes.");
            }

            return Encoding.UTF8.GetString(unpacked.ToArray()).TrimStart('\uFEFF');
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            throw new InvalidLevelException($"The level is not Base64 of a gzip stream: {error.Message}", error);
        }
    }
}
