/*
 * Checks how Secrets.Hidden rewrites a JSON record for the log and what Secrets.Fingerprint makes
 * of a single value. The expected records carry short marks that are swapped for computed
 * fingerprints before the comparison.
 */
namespace Tavrin.Engine.Tests.Diagnostics;

/// <summary>A record reaches the log with its tickets, tokens and keys told by their fingerprints alone.</summary>
public sealed class SecretsTests
{
    private static readonly string Ticket = Secrets.Fingerprint("t1");

    /// <summary>
    /// Names match by their ending too, in either case, as in puzzleTicket and idToken, and at any
    /// depth shown here. A null stays null, while the number 7 is fingerprinted as the text "7". A
    /// repeated member name makes the record unreadable as JSON, so only its length is told.
    /// </summary>
    [Theory]
    [InlineData("""{"ticket":"t1","levelId":"level-1-r1"}""", """{"ticket":"#T","levelId":"level-1-r1"}""")]
    [InlineData("""[{"puzzleTicket":"t1"},{"claim":{"Token":"t1","idToken":"t1"}}]""",
        """[{"puzzleTicket":"#T"},{"claim":{"Token":"#T","idToken":"#T"}}]""")]
    [InlineData("""{"key":"t1","secret":"t1","eventId":"e1"}""", """{"key":"#T","secret":"#T","eventId":"e1"}""")]
    [InlineData("""{"ticket":null,"token":7}""", """{"ticket":null,"token":"#7"}""")]
    [InlineData("""{"ticket":"t1" """, "(15 characters that can't be read as JSON)")]
    [InlineData("""{"ticket":"t1","ticket":"t1"}""", "(29 characters that can't be read as JSON)")]
    [InlineData("t1", "(2 characters that can't be read as JSON)")]
    public void Every_member_named_for_a_secret_shows_its_fingerprint_and_text_that_is_no_json_only_its_length(
        string record, string logged)
    {
        // Attributes take constants only, so the fingerprints are filled in here.
        string expected = logged.Replace("#T", Ticket).Replace("#7", Secrets.Fingerprint("7"));
        Assert.Equal(expected, Secrets.Hidden(record));
    }

    [Fact]
    public void A_fingerprint_tells_two_secrets_apart_and_one_record_from_another_never_the_secret_itself()
    {
        Assert.Matches("^#[0-9a-f]{8}$", Ticket);
        Assert.NotEqual(Ticket, Secrets.Fingerprint("t2"));
        Assert.Equal(Ticket, Secrets.Fingerprint("t1"));
        Assert.Equal("none", Secrets.Fingerprint(""));
        // One character over 65536 gives the length alone, without the remark about JSON.
        Assert.Equal($"({64 * 1024 + 1} characters)", Secrets.Hidden(new string('x', 64 * 1024 + 1)));
    }
}
