/*
 * Feeds awkward replies to Log.Excerpt and compares the log text exactly. One group of cases
 * covers which characters are escaped, the others where a long reply is cut and how its full
 * length is then told. The cut and the escaping meet in the last group, where the limit is chosen
 * by the caller.
 */
namespace Tavrin.Engine.Tests.Diagnostics;

/// <summary>What a backend says reaches the log as one short line that it can't forge or turn around.</summary>
public sealed class ExcerptTests
{
    /// <summary>
    /// One visible character that takes two UTF-16 characters, so a cut by count can fall between
    /// its halves.
    /// </summary>
    private const string Smile = "\ud83d\ude00";

    // Kept out of attributes, which can't hold half a pair.
    public static TheoryData<string, string> StrayHalves => new()
    {
        { "high\ud83d alone", @"high\ud83d alone" },
        { "low\ude00 alone", @"low\ude00 alone" },
        { "end\ud83d", @"end\ud83d" },
        { "\ude00\ud83d", @"\ude00\ud83d" },
    };

    [Theory]
    [InlineData("ok {\"soft\":5}", "ok {\"soft\":5}")]
    [InlineData("a\rb\nc\r\n", @"a\u000db\u000ac\u000d\u000a")]
    [InlineData("\0\u0007\t\u001b[31m\u007f", @"\u0000\u0007\u0009\u001b[31m\u007f")]
    [InlineData("next\u0085line", @"next\u0085line")]
    [InlineData("\u0080\u009b\u009f", @"\u0080\u009b\u009f")]
    [InlineData("line\u2028para\u2029", @"line\u2028para\u2029")]
    [InlineData("fox " + Smile + " é ✓", "fox " + Smile + " é ✓")]
    [InlineData("paid \u202e0001\u202c", @"paid \u202e0001\u202c")]
    [InlineData("\u202a\u202b\u202d\u2066\u2067\u2068\u2069", @"\u202a\u202b\u202d\u2066\u2067\u2068\u2069")]
    [InlineData("\u2027\u202f\u2065\u206a\u00a0", "\u2027\u202f\u2065\u206a\u00a0")]
    [InlineData(null, "")]
    [MemberData(nameof(StrayHalves), DisableDiscoveryEnumeration = true)]
    public void A_reply_reaches_the_log_as_one_line_with_its_dangerous_characters_escaped(string? reply, string logged) =>
        Assert.Equal(logged, Log.Excerpt(reply));

    /// <summary>
    /// 199 letters and a smile make 201 characters, and a cut at 200 would split the pair, so 199
    /// are kept. With 198 letters and two smiles the cut falls between the pairs and 200 stay.
    /// Exactly 200 is not cut.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 200)]
    [InlineData(198, 1, 200)]
    [InlineData(201, 0, 200)]
    [InlineData(199, 1, 199)]
    [InlineData(198, 2, 200)]
    public void A_long_reply_is_cut_at_200_characters_never_inside_a_pair_and_only_then_says_its_length(
        int letters, int smiles, int kept)
    {
        string reply = new string('x', letters) + string.Concat(Enumerable.Repeat(Smile, smiles));

        string logged = Log.Excerpt(reply);

        Assert.Equal(kept < reply.Length ? $"{reply[..kept]}... ({reply.Length} characters)" : reply, logged);
    }

    /// <summary>
    /// The limit counts the reply's characters before escaping: one line break is kept at length 1,
    /// though it is logged as six characters. A pair that doesn't fit is dropped whole, even if
    /// nothing is left.
    /// </summary>
    [Theory]
    [InlineData("ab" + Smile, 3, "ab... (4 characters)")]
    [InlineData(Smile + "ab", 1, "... (4 characters)")]
    [InlineData(Smile + "ab", 2, Smile + "... (4 characters)")]
    [InlineData("\n\n", 1, @"\u000a... (2 characters)")]
    [InlineData("abc", 0, "... (3 characters)")]
    public void A_shorter_excerpt_keeps_to_the_same_rules(string reply, int length, string logged) =>
        Assert.Equal(logged, Log.Excerpt(reply, length));
}
