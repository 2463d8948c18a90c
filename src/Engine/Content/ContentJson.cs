/*
 * Turns JSON text into typed values for the content and settings readers. Parse deserializes with
 * the options its caller picks, Strict for designer values and Lenient for settings, then lets a
 * value that is IChecked check itself. JSON errors leave as a ContentException that names the file
 * and the member. Both option sets resolve types through ContentContracts, so records described at
 * build time are used before reflection.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrin.Engine.Content;

/// <summary>
/// The dialect of hand-written files: camel-case members, enums by name, colours as "#RRGGBB", comments allowed.
/// </summary>
public static class ContentJson
{
    public static readonly JsonSerializerOptions Lenient = new()
    {
        PropertyNameCaseInsensitive = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(), new ColorConverter() },
        TypeInfoResolver = ContentContracts.Resolver,
    };

    /// <summary>A misspelt member is an error instead of a silently kept default.</summary>
    public static readonly JsonSerializerOptions Strict =
        new(Lenient) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static T Parse<T>(string json, JsonSerializerOptions options, string file, string? path = null)
    {
        T value;
        try
        {
            // The literal null can deserialize to null without an error; throwing inside the try
            // reports it like other faults.
            value = JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("must not be null.");
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            // JSON paths start at "$": with path "audio", "$.volume" becomes "audio.volume", and
            // without a path just "volume". A NotSupportedException carries no path, so only the
            // caller's remains.
            string member = (path + (exception as JsonException)?.Path?.TrimStart('$')).TrimStart('.');
            throw new ContentException(file, member, exception.Message, exception);
        }
        (value as IChecked)?.Check(new ContentCheck(file, path));
        return value;
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("must be a colour such as \"#FF8A2B\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
