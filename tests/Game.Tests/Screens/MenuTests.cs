/*
 * Walks through the main menu as a player would: the level map, the offer to remove ads, and the
 * settings switches and links. Each test starts a driver with daily rewards turned off, then taps
 * buttons by name and lets simulated time pass. Results are checked on screen and, where it
 * matters, in the systems behind it, such as the ads manager, the audio controller or the
 * analytics journal.
 */
using Tavrin.Game.Monetization.Ads;
using Tavrin.Game.Screens.MainMenu;
using Tavrin.Game.Screens.Offers;
using Tavrin.Game.Screens.RewardsReceived;
using Tavrin.Game.Screens.SettingsPage;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Screens;

public sealed class MenuTests
{
    /// <summary>
    /// Turns daily rewards off, so that their popup does not lie over the menu buttons the tests
    /// want to tap.
    /// </summary>
    private const string NoDailyPopup = """{ "remoteConfig": { "enable_daily_rewards": false } }""";

    [Theory]
    [InlineData(5)]
    [InlineData(1000)]
    public void The_map_shows_the_coming_levels_and_only_the_first_can_be_started(int level)
    {
        using var game = new GameDriver(NoDailyPopup).WaitForStartup().AtMenuBefore(level);
        game.Host.RunSeconds(1);
        var nodes = SceneDirector.FindAll<MapLevelBehavior>().OrderBy(node => node.LevelIndex).ToList();
        // Indices count from 0 and levels from 1, so level 5 expects the five nodes 4 to 8, and
        // level 1000 expects 999 to 1003.
        Assert.Equal(Enumerable.Range(level - 1, 5), nodes.Select(node => node.LevelIndex));

        // The second node is the level after the current one. Clicking it must leave the player in
        // the menu.
        game.Click(((RectNode)nodes[1].Node).ScreenRect.Center);
        game.Host.RunSeconds(1);
        Assert.Equal("Menu", GameDriver.SceneName);

        game.EnterLevel("Map Level");
        Assert.True(GameDriver.Shows($"LEVEL {level}"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void The_no_ads_offer_counts_its_showings_and_goes_away_with_its_button_once_bought()
    {
        using var game = new GameDriver(NoDailyPopup).WaitForStartup();
        game.Tap("No ads");
        // The type argument limits the search to that popup, since names such as "Close" can occur
        // elsewhere.
        game.Tap<UINoAdsPopUp>("Close");
        game.Host.RunSeconds(0.5);
        game.Tap("No ads");
        Assert.Contains("analytics No_Ads_IAP Popup_shown_Count=2", game.Services.Journal.Recent);

        game.Tap<UINoAdsPopUp>("Price");
        game.Tap("Buy");
        // The purchase passes through three screens in turn: the price in the offer, the store's
        // own "Buy", and the page that confirms the reward.
        game.Tap<UIRewardsConfirmation>();
        game.Host.RunSeconds(1);

        Assert.False(AdsManager.IsForcedAdEnabled());
        Assert.True(GameDriver.CanTap("Play"));
        Assert.False(GameDriver.CanTap("No ads"));
        Assert.Empty(game.Host.Errors);
    }

    [Fact]
    public void Switches_turned_off_in_the_settings_are_still_off_after_a_restart()
    {
        using var game = new GameDriver(NoDailyPopup).WaitForStartup();
        game.Tap("Settings");
        game.Tap("Music");
        game.Tap("Vibration");

        game.Restart();
        game.WaitForStartup();

        // The switches are looked up only after the restart, so their state comes from what was
        // saved and not from the old scene.
        var switches = SceneDirector.FindAll<SettingsToggleButton>();
        Assert.Equal(["Sound"], switches.Where(row => row.IsActive).Select(row => row.Node.Name));
        // The systems are asked as well, because a row could look off while music still played.
        Assert.False(AudioController.IsAudioTypeActive(AudioType.Music) || Haptic.IsActive);
    }

    [Fact]
    public void A_switch_for_all_audio_is_off_while_any_is_and_turns_everything_on()
    {
        using var game = new GameDriver(NoDailyPopup).WaitForStartup();
        var all = new SettingsSoundToggleButton("Audio", "icons/sound");
        game.Stage(all.Build().At(Anchor.Center));

        // Only sound is silenced and music is left alone, which is enough to turn the combined
        // switch off. One tap must then bring back every kind.
        AudioController.SetVolume(AudioType.Sound, 0);
        Assert.False(all.IsActive);
        game.Tap("Audio");

        Assert.True(all.IsActive && AudioController.IsAudioTypeActive(AudioType.Sound));
    }

    [Theory]
    [InlineData("true")]
    [InlineData("false")]
    public void The_links_and_the_restore_button_come_with_monetization(string isActive)
    {
        // With two dollar signs, single braces are plain JSON and only the double ones insert a
        // value. The flag is passed as text because a C# bool would be written as "True", which is
        // not valid JSON.
        using var game = new GameDriver($$"""
            { "monetization": { "isModuleActive": {{isActive}} }, "remoteConfig": { "enable_daily_rewards": false } }
            """).WaitForStartup();
        game.Tap("Settings");
        game.Host.RunSeconds(1);

        Assert.All(
            ["Privacy policy", "Terms of use", "Restore purchases"],
            button => Assert.Equal(bool.Parse(isActive), GameDriver.CanTap(button)));
        // These two must be missing from the menu's settings whether monetization is on or off.
        Assert.False(GameDriver.CanTap("Exit") || GameDriver.CanTap("Quit level"));
    }
}
