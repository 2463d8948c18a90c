/*
 * Turns tagged text into a flat list of symbols in one pass, so that layout deals only with
 * characters, line breaks and sprites. Open colours sit on a small stack, whose top colours each
 * character as it is added.
 */
namespace Tavrin.Engine.UI.Typography;

/// <summary>A character or an inline sprite, with the colour that a tag gave it.</summary>
internal readonly record struct Symbol(char Character, Color? Color, Sprite? Icon = null);

/// <summary>
/// Reads the tags <c>&lt;br&gt;</c>, <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;sprite name=Coins&gt;</c> (named in
/// art/inline.json). Anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    private const int MaxNestedColors = 8;

    public static void Parse(ReadOnlySpan<char> text, List<Symbol> symbols)
    {
        symbols.Clear();
        Span<Color> colors = stackalloc Color[MaxNestedColors];
        int depth = 0;

        for (int i = 0; i < text.Length; i++)
        {
            Color? current = depth > 0 ? colors[depth - 1] : null;
            // Measured from the '<' to the nearest '>', so "<br>" gives 3. In "a < b <br>" the
            // first '<' matches no tag and is kept alone, and the later tag is still read at its
            // own '<'.
            int length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            ReadOnlySpan<char> tag = length > 0 ? text.Slice(i + 1, length - 1) : [];

            if (tag is "br")
            {
                symbols.Add(new Symbol('\n', null));
            }
            else if (tag is "/color")
            {
                depth = Math.Max(0, depth - 1);
            }
            else if (depth < MaxNestedColors && HasValue(tag, "color=", out var hex) && Color.TryParse(hex, out colors[depth]))
            {
                depth++;
            }
            else if (HasValue(tag, "sprite name=", out var name))
            {
                symbols.Add(new Symbol('\0', null, Sprite.Inline(name)));
            }
            else
            {
                // Dropping '\r' makes "\r\n" one line break.
                if (text[i] != '\r')
                    symbols.Add(new Symbol(text[i] == '\t' ? ' ' : text[i], current));
                continue;
            }

            // Lands on the '>', which the loop then steps over.
            i += length;
        }
    }

    private static bool HasValue(ReadOnlySpan<char> tag, string prefix, out ReadOnlySpan<char> value)
    {
        value = tag.StartsWith(prefix) ? tag[prefix.Length..].Trim('"') : [];
        return !value.IsEmpty;
    }
}
