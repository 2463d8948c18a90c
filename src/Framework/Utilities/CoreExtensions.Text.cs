using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Tavrin.Framework.Utilities;

// Strings and enumerations.
public static partial class CoreExtensions
{
    /// <summary>"FreezeTimer" becomes "Freeze Timer".</summary>
    public static string AddSpaces(this string text) => WordStart().Replace(text, " ");

    /// <summary>"1 level", "10 levels": a count and its noun, which takes an s for any count but one.</summary>
    public static string Counted(this int count, string noun) =>
        string.Create(CultureInfo.InvariantCulture, $"{count} {noun}{(count == 1 ? "" : "s")}");

    /// <summary>The text inside the first pair of round brackets, or an empty one.</summary>
    public static string FindStringInsideBrackets(this string text) => Brackets().Match(text).Groups[1].Value;

    public static T ToEnum<T>(this string? value, bool ignoreCase = true, T defaultValue = default) where T : struct, Enum =>
        Enum.TryParse(value, ignoreCase, out T parsed) && Enum.IsDefined(parsed) ? parsed : defaultValue;

    /// <summary>The object's public fields and properties, for a log.</summary>
    public static string ObjectToString(this object? value, int maxDepth = 2) => value switch
    {
        null => "null",
        string text => text,
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ when maxDepth <= 0 || value.GetType().IsPrimitive => $"{value}",
        IEnumerable items => $"[{string.Join(", ", items.Cast<object?>().Select(item => item.ObjectToString(maxDepth - 1)))}]",
        _ => $"{{{string.Join(", ", Members(value, maxDepth - 1))}}}",
    };

    private static IEnumerable<string> Members(object value, int maxDepth)
    {
        const BindingFlags Visible = BindingFlags.Public | BindingFlags.Instance;

        foreach (var field in value.GetType().GetFields(Visible))
            yield return $"{field.Name}: {field.GetValue(value).ObjectToString(maxDepth)}";

        foreach (var property in value.GetType().GetProperties(Visible))
        {
            if (property.CanRead && property.GetIndexParameters().Length == 0)
                yield return $"{property.Name}: {property.GetValue(value).ObjectToString(maxDepth)}";
        }
    }

    [GeneratedRegex("(?<=[a-z0-9])(?=[A-Z])|(?<=[A-Z])(?=[A-Z][a-z])")]
    private static partial Regex WordStart();

    [GeneratedRegex(@"\(([^)]*)\)")]
    private static partial Regex Brackets();
}
