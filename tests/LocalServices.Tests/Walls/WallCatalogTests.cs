/*
 * Feeds the wall catalogue's checks one fault at a time and compares the end of the message. The
 * tables start from one sound task, Tea, so the change made in a row is what the refusal must
 * name. A last test passes sound data through the same checks, which shows that the refusals come
 * from the faults.
 */
using Tavrin.LocalServices.Walls;

namespace Tavrin.LocalServices.Tests.Walls;

/// <summary>Each task pays its coins once under its id, so a catalogue with a payless or doubled task is refused on load.</summary>
public sealed class WallCatalogTests
{
    /// <summary>
    /// Must stay sound by itself, or the rows would be refused for a reason other than their own.
    /// </summary>
    private static readonly WallTask Tea = new("tea", "Tea", "Brew", "gift", 50, [new WallStep("Pick", ["Mint"])]);

    /// <summary>
    /// The task beside each null is renamed, so that it shares no id with the other list.
    /// </summary>
    public static TheoryData<string, WallCatalog, string> Catalogues => new()
    {
        { "an offer twice", new([Tea, Tea], [Tea]), "offers: has an id twice." },
        { "a survey twice", new([Tea], [Tea, Tea]), "surveys: has an id twice." },
        { "a missing offer", new([Tea with { Id = "mint" }, null!], [Tea]), "offers: must not hold null." },
        { "a missing survey", new([Tea], [Tea with { Id = "mint" }, null!]), "surveys: must not hold null." },
    };

    public static TheoryData<string, WallTask, string> Tasks => new()
    {
        { "no coins", Tea with { Coins = 0 }, "coins: must be above 0." },
        { "a capital in its id", Tea with { Id = "Tea" }, "id: must be lower-case letters." },
        { "no id", Tea with { Id = "" }, "id: must be lower-case letters." },
        { "no steps", Tea with { Steps = [] }, "steps: must each have an answer." },
        { "a step without answers", Tea with { Steps = [new WallStep("Pick", ["Mint"]), new WallStep("Pour", [])] },
            "steps: must each have an answer." },
    };

    /// <summary>
    /// The first argument only labels the row. EndsWith leaves open what the message puts before
    /// the problem.
    /// </summary>
    [Theory]
    [MemberData(nameof(Catalogues))]
    public void A_catalogue_that_holds_a_task_twice_or_not_at_all_is_refused(string _, WallCatalog catalogue, string problem) =>
        Assert.EndsWith(problem, Assert.Throws<ContentException>(() => catalogue.Check(Check())).Message);

    [Theory]
    [MemberData(nameof(Tasks))]
    public void A_task_that_could_not_pay_or_be_reached_is_refused(string _, WallTask task, string problem) =>
        Assert.EndsWith(problem, Assert.Throws<ContentException>(() => task.Check(Check())).Message);

    [Fact]
    public void A_sound_catalogue_passes()
    {
        // The survey gets an id of its own, apart from the offer's.
        new WallCatalog([Tea], [Tea with { Id = "habits" }]).Check(Check());
        Tea.Check(Check());
    }

    private static ContentCheck Check() => new(WallCatalog.FileName);
}
