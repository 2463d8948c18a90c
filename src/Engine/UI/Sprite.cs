using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Xml;

namespace Tavrin.Engine.UI;

/// <summary>
/// An SVG picture, named by its path under content/art without the extension: "icons/coin". A string converts to one, in
/// code and in content files. The root element may carry <c>data-border="left bottom right top"</c> to be nine-sliced,
/// and <c>data-opaque="true"</c> when it has no see-through pixel.
/// </summary>
[JsonConverter(typeof(NameConverter))]
public sealed class Sprite : IQuadSource
{
    // Sprites only describe files that ship with the game, so they are kept for the life of the process.
    private static readonly ConcurrentDictionary<string, Sprite> Known = [];
    private static readonly Lazy<Dictionary<string, Sprite>> InlineNames =
        new(() => ContentFolder.Read<Dictionary<string, Sprite>>("art/inline.json"));

    private Sprite(string name)
    {
        Name = name;
        FilePath = ContentFolder.PathOf($"art/{name}.svg");
        try
        {
            var file = new MemoryStream(ContentFolder.ReadBytes($"art/{name}.svg", ContentFolder.LargestText));
            using var svg = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            svg.MoveToContent();
            Size = Numbers(svg, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
                ? new Vector2(width, height)
                : throw new FormatException("it has no view box.");
            if (Numbers(svg, "data-border") is [var left, var bottom, var right, var top])
                Border = new Insets(left, bottom, right, top);
            IsOpaque = svg.GetAttribute("data-opaque") == "true";
            Exists = true;
        }
        catch (ContentException exception)
        {
            Fault = exception.Problem;
            Log.Error($"[Sprite]: \"{name}\" can't be read: {Fault}");
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            Log.Error($"[Sprite]: \"{name}\" can't be read: {exception.Message}");
        }
    }

    /// <summary>Set by whoever can rasterise pictures; a headless host can't.</summary>
    public static Func<Sprite, Vector2, float>? AlphaReader { get; set; }

    public string Name { get; }

    public string FilePath { get; }

    /// <summary>False when the file is missing or damaged. Such a sprite is drawn as nothing.</summary>
    public bool Exists { get; }

    public Vector2 Size { get; } = new(100);

    /// <summary>What is wrong with the file, when it is no picture.</summary>
    private string Fault { get; } = "it is not an SVG picture with a view box.";

    public Insets Border { get; }

    public bool HasBorder => Border != default;

    public bool IsOpaque { get; }

    /// <summary>The centre slice, in fractions of the picture.</summary>
    public Rect InnerUv => Rect.Between(Border.Min / Size, Vector2.One - Border.Max / Size);

    public static implicit operator Sprite(string name) => Named(name);

    public static Sprite Named(string name) => Known.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>Opens every picture in the art folder, so that a damaged one stops the start instead of leaving a hole.</summary>
    /// <exception cref="ContentException">A picture or art/inline.json is faulty.</exception>
    public static void LoadAll()
    {
        _ = InlineNames.Value;
        string folder = ContentFolder.PathOf("art");
        // A folder that bears a picture's name is read too, and refused, rather than passed over.
        foreach (string file in Directory.EnumerateFileSystemEntries(folder, "*.svg", SearchOption.AllDirectories))
        {
            string name = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            if (Named(name) is { Exists: false } sprite)
                throw new ContentException(file, null, sprite.Fault);
        }
    }

    /// <exception cref="InvalidOperationException">There is no <see cref="AlphaReader"/>.</exception>
    public float AlphaAt(Vector2 uv) =>
        AlphaReader?.Invoke(this, uv) ?? throw new InvalidOperationException($"\"{Name}\" has no pixels.");

    public override string ToString() => Name;

    /// <summary>
    /// The sprite that a tag in rich text stands for: a name from art/inline.json, or else a sprite's own name.
    /// </summary>
    internal static Sprite Inline(ReadOnlySpan<char> name) =>
        InlineNames.Value.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out Sprite? sprite)
            ? sprite
            : Named(name.ToString());

    private static float[]? Numbers(XmlReader svg, string attribute) =>
        svg.GetAttribute(attribute)?
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();

    public sealed class NameConverter : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Named(reader.GetString() ?? "") is { Exists: true } sprite
                ? sprite
                : throw new JsonException("must name a picture in the art folder.");

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
