namespace Tavrin.LocalServices.Walls;

/// <summary>What the sample walls have on offer. Each task pays a player once.</summary>
public sealed record WallCatalog(WallTask[] Offers, WallTask[] Surveys) : IChecked
{
    public const string FileName = "sample_walls.json";

    public void Check(ContentCheck check)
    {
        check.Require(Offers.All(task => task is not null), nameof(Offers), "must not hold null.");
        check.Require(Surveys.All(task => task is not null), nameof(Surveys), "must not hold null.");
        check.Require(Offers.DistinctBy(task => task.Id).Count() == Offers.Length, nameof(Offers), "has an id twice.");
        check.Require(Surveys.DistinctBy(task => task.Id).Count() == Surveys.Length, nameof(Surveys), "has an id twice.");
    }
}

/// <summary>An offer or a survey: a few steps, and the coins for reaching the end.</summary>
/// <param name="Icon">A picture in the icons folder.</param>
public sealed record WallTask(string Id, string Title, string Summary, string Icon, int Coins, WallStep[] Steps) : IChecked
{
    public void Check(ContentCheck check)
    {
        check.Require(Id.Length > 0 && Id.All(char.IsAsciiLetterLower), nameof(Id), "must be lower-case letters.");
        check.Require(Coins > 0, nameof(Coins), "must be above 0.");
        check.Require(Steps.Length > 0 && Steps.All(step => step.Answers.Length > 0), nameof(Steps), "must each have an answer.");
    }
}

/// <summary>One page of a task. Every answer leads on.</summary>
public sealed record WallStep(string Prompt, string[] Answers);
