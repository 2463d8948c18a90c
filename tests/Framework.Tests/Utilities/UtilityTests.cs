/*
 * Checks random draws, duration texts and the install's id against exact expected results.
 */
namespace Tavrin.Framework.Tests.Utilities;

public sealed class UtilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Random_draws_keep_to_their_ends_and_weights()
    {
        // Collects the distinct results of 200 draws; even an outcome with a chance of 1 in 4 is
        // practically certain to turn up.
        static int[] Outcomes(Func<int> draw) => [.. Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order()];
        var list = new WeightedList<int>();
        list.Add(new(10, Weight: 1));
        list.Add(new(20, Weight: 0));
        list.Add(new(30, Weight: 3));

        Assert.Equal([2, 3, 4], Outcomes(() => new DuoInt(2, 4).Random()));
        Assert.Equal([2, 3], Outcomes(() => new DuoInt(2, 4).Range()));
        Assert.Equal([10, 30], Outcomes(list.GetRandomItem));
    }

    /// <summary>
    /// 1500.5 minutes are 25 hours and 30 seconds: doubled letters give totals (25 hours, 90030
    /// seconds), single ones the parts (1 hour past a day, 30 seconds).
    /// </summary>
    [Theory]
    [InlineData(90, "{hh}h {m}m", "1h 30m")]
    [InlineData(125, "{hh}hrs or {mm}mins", "2hrs or 125mins")]
    [InlineData(1500.5f, "{hh} {h} {s} {ss}", "25 1 30 90030")]
    public void A_duration_fills_in_its_totals_and_its_components(float minutes, string rule, string text) =>
        Assert.Equal(text, TimeUtils.GetFormatedTime(minutes, rule));

    [Fact]
    public void The_install_keeps_its_id_and_hands_out_only_digests_of_it()
    {
        string id = User.LocalId;
        // Drops the id held in memory, so the next read must find the stored one. The blank custom
        // id must not replace it.
        User.UnloadStatic();
        User.SetCustomId("  ");
        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, User.GetId());

        User.SetCustomId(" abc ");
        Assert.Equal("ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad", User.GetIdSha256());
        // A Guid stores its first three fields with the low byte first, so digest bytes ba7816bf
        // read as bf1678ba.
        Assert.Equal(Guid.Parse("bf1678ba-018f-eacf-4141-40de5dae2223"), User.GetIdAsGuidFromSha256());
    }
}
