/*
 * Builds the win streak popup from an economy whose streak goal varies, then checks the sentence
 * on its labels and the goal its component holds. A goal of 1 must read "level", larger ones
 * "levels".
 */
using Tavrin.Game.Screens.WinStreak;
using Tavrin.Platform.Rewards;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Screens;

public sealed class WinStreakPopupTests
{
    [Theory]
    [InlineData(1, "Win 1 level in a row!")]
    [InlineData(3, "Win 3 levels in a row!")]
    [InlineData(10, "Win 10 levels in a row!")]
    public void The_challenge_asks_for_the_economy_s_goal_in_words_that_fit_its_count(int goal, string challenge)
    {
        using var game = new GameDriver().WaitForStartup();

        var popup = UIWinStreakPopUp.Build(new Economy(0, 20, 2, goal, 5000, [10]));

        Assert.Contains(challenge, popup.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Equal(goal, popup.Require<UIWinStreakPopUp>().StreakGoal);
    }
}
