/*
 * Plays whole levels to their end and checks which pages and buttons the player then meets. Each
 * test starts a driver, waits for startup and enters level 2; some pass JSON settings that replace
 * shipped values. Wins and losses are forced through `GameController` rather than played, after
 * which simulated seconds must pass before the pages are looked at. A button counts as present
 * when it can be tapped, so one that is covered counts as absent.
 */
using Tavrin.Game.Screens.Announcement;
using Tavrin.Game.Screens.Developer;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Screens;

public sealed class LevelPageTests
{
    [Fact]
    public void Announcements_come_one_by_one_and_the_reward_waits_behind_them()
    {
        using var game = new GameDriver().WaitForStartup().StartLevel(2);
        // "Secret" is registered between the other two with its popup turned off, so the second
        // news has to follow the first directly.
        foreach (var (text, isAnnounced) in new[] { ("First news", true), ("Secret", false), ("Second news", true) })
            FeatureAnnouncementPopup.RegisterFeature(new() { ShowAnnouncementPopup = isAnnounced, Description = text });

        GameController.GameComplete();
        game.Host.RunSeconds(1);
        game.Click(Screen.Size / 2);
        game.Host.RunSeconds(5);
        Assert.True(GameDriver.Shows("First news"));

        game.Tap("Got it!");
        Assert.True(GameDriver.Shows("Second news"));
        game.Tap("Got it!");
        game.Host.RunSeconds(1.3);
        // The button is still out of reach 1.3 seconds after the last popup is dismissed: the
        // reward begins only once the announcements are gone.
        Assert.False(GameDriver.CanTap("Next level"));

        game.EnterLevel("Next level");
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void With_nothing_new_the_announcement_neither_opens_nor_stands_in_the_way()
    {
        using var game = new GameDriver().WaitForStartup().StartLevel(2);

        // No feature is registered here, so the page is asked to open with nothing to show. It
        // must also leave no pause popup marked as open, and the settings button must stay within
        // reach.
        UIController.ShowPage<FeatureAnnouncementPopup>();
        game.Host.RunSeconds(1);

        Assert.False(UIController.IsDisplayed<FeatureAnnouncementPopup>() || UIController.IsPausePopupOpened);
        Assert.True(GameDriver.CanTap("Settings"));
    }

    [Fact]
    public void Without_monetization_a_loss_offers_no_revive_and_a_win_no_bonus()
    {
        using var game = new GameDriver("""{ "monetization": { "isModuleActive": false } }""").WaitForStartup().StartLevel(2);

        // A revive is allowed by the call itself, so only the inactive monetization can be what
        // keeps it away.
        GameController.GameOver(allowRevive: true, uiDelay: 0);
        game.Host.RunSeconds(1);
        Assert.True(GameDriver.CanTap("Try again"));

        // The lost level has to be entered afresh before it can be won.
        game.EnterLevel("Try again");
        GameController.GameComplete();
        game.Host.RunSeconds(2);
        Assert.Equal((true, false), (GameDriver.CanTap("Next level"), GameDriver.CanTap("Bonus")));
    }

    [Fact]
    public void The_developer_panel_is_off_in_the_shipped_game()
    {
        using var game = new GameDriver().WaitForStartup().StartLevel(2);

        Assert.False(GameDriver.CanTap("Developer"));
    }

    [Fact]
    public void A_tester_steps_through_levels_and_hides_the_panel_with_a_long_press()
    {
        using var game = new GameDriver("""{ "devPanel": true }""").WaitForStartup().StartLevel(2);
        // From level 2 the steps lead to 3, back to 2 and on to 1. The panel is opened again
        // before each of them.
        foreach (var (button, level) in new[] { ("Next level", 3), ("Previous level", 2), ("Previous level", 1) })
        {
            game.Tap("Developer");
            game.EnterLevel(button);
            Assert.True(GameDriver.Shows($"LEVEL {level}"));
        }

        // `Single` demands exactly one reachable node of that name. The press lasts 72 frames and
        // must be released separately.
        game.Hold(EventSystem.ReachableHandlers().Single(node => node.Name == "Developer").ScreenRect.Center, frames: 72);
        game.Release();
        game.Host.RunSeconds(1);

        // The panel stays in the scene and is only hidden, so it is still found there while its
        // buttons can no longer be tapped.
        Assert.True(Assert.Single(SceneDirector.FindAll<DevPanel>()).IsHidden);
        Assert.False(GameDriver.CanTap("Fail level"));
    }
}
