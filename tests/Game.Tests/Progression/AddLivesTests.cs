/*
 * Checks what the refill panel, the price button and the quit pop-up do when clicks, the clock and
 * the backend's answer cross each other. Start brings up a game with these screens staged and
 * notes the coins on the server; a test then clicks, runs the host for some seconds so that the
 * reply can arrive, and compares coins spent, lives and the answers. The panels report through a
 * callback that adds to the shared answers list, so its contents show both the outcome and how
 * often it was reported.
 */
using Tavrin.Game.Progression.Currencies;
using Tavrin.Game.Progression.Lives;
using Tavrin.Game.Screens.AddLives;
using Tavrin.Game.Screens.LevelQuit;
using Tavrin.Playtest.Driving;

namespace Tavrin.Game.Tests.Progression;

public sealed class AddLivesTests
{
    /// <summary>
    /// Must equal the price in the remote section that Start passes to the game.
    /// </summary>
    private const int Price = 100;

    /// <summary>
    /// Starts empty in each test, because xUnit creates a new instance of the class for each one.
    /// </summary>
    private readonly List<bool> answers = [];
    private int startingCoins;

    [Fact]
    public void A_double_click_on_refill_pays_once_and_fills_the_lives()
    {
        using var game = Start();
        // Five is the full stock, so the refill starts from no lives.
        LivesSystem.TakeLife(5);
        UIAddLivesPanel.Show(answers.Add);

        ClickTwice("Refill");
        // Not greyed out while the backend is asked: the second click is simply not a second spend.
        Assert.True(ButtonNamed("Refill").Interactable);
        game.Host.RunSeconds(3);

        Assert.Equal((Price, 5), (CoinsSpent(game), LivesSystem.Lives));
        Assert.Equal([true], answers);
        Assert.Equal(1, Time.Scale);
        Assert.True(GameDriver.Shows(LivesSystem.TEXT_FULL));
    }

    [Fact]
    public void A_refill_is_delivered_even_when_the_panel_is_closed_before_the_backend_answers()
    {
        using var game = Start();
        LivesSystem.TakeLife(5);
        UIAddLivesPanel.Show(answers.Add);

        ButtonNamed("Refill").Click();
        // Closing answers the callback with false at once. The refill already on its way must
        // still arrive, but must not add a second answer.
        ButtonNamed("Close").Click();
        game.Host.RunSeconds(3);

        Assert.Equal((Price, 5), (CoinsSpent(game), LivesSystem.Lives));
        Assert.Equal([false], answers);
    }

    [Fact]
    public void Lives_that_fill_up_while_the_panel_is_open_cost_no_coins()
    {
        using var game = Start();
        LivesSystem.TakeLife();
        game.Tap<LivesIndicator>();
        // One life is missing, so a single span fills the stock. The second of play that follows
        // lets the game notice before Refill is clicked.
        game.Clock.Advance(LivesSystem.OneLifeSpan);
        game.Host.RunSeconds(1);

        ButtonNamed("Refill").Click();
        game.Host.RunSeconds(3);

        Assert.Equal((0, 5), (CoinsSpent(game), LivesSystem.Lives));
    }

    // Coins are never taken for nothing: a refill that goes out is given, lives the time brought back meanwhile or not.
    [Fact]
    public void A_refill_paid_for_as_the_last_life_comes_back_still_brings_the_lives_it_bought()
    {
        using var game = Start();
        // The reply takes three seconds and the missing life returns after one, so the stock fills
        // up while the payment is under way.
        var backend = new BackendTap(game.Host) { ReplyLatency = 3 };
        LivesSystem.TakeLife();
        UIAddLivesPanel.Show(answers.Add);
        game.Clock.Advance(LivesSystem.OneLifeSpan - TimeSpan.FromSeconds(1));

        ButtonNamed("Refill").Click();
        game.Host.RunSeconds(5);

        Assert.Single(backend.SentTo("/spend/"));
        // Four lives, one from the clock and the one that was bought make 6, above the usual
        // maximum of 5.
        Assert.Equal((Price, 6), (CoinsSpent(game), LivesSystem.Lives));
        Assert.Equal([true], answers);
    }

    [Fact]
    public void A_price_button_wakes_when_it_is_affordable_and_a_double_click_buys_once()
    {
        using var game = Start();
        game.Stage(UICurrencyButton.Build().Ref(out UICurrencyButton priceButton));
        int purchases = 0;
        priceButton.Purchased += () => purchases++;
        CurrencyController.Set(CurrencyType.Coins, Price - 1);
        priceButton.Init(Price);
        // A second Init must not hook the button up twice, or one click would count as two
        // purchases.
        priceButton.Init(Price);
        Assert.False(ButtonNamed("Price Button").Interactable);

        CurrencyController.Set(CurrencyType.Coins, Price);
        ClickTwice("Price Button");
        game.Host.RunSeconds(3);

        Assert.Equal((Price, 1), (CoinsSpent(game), purchases));
    }

    [Fact]
    public void Quitting_asks_only_while_a_life_is_at_stake()
    {
        using var game = Start();
        LivesSystem.UnlockLife(decrease: false);
        UILevelQuitPopUp.Show(answers.Add);

        LivesSystem.LockLife();
        UILevelQuitPopUp.Show(answers.Add);
        game.Tap<UILevelQuitPopUp>("Close");
        UILevelQuitPopUp.Show(answers.Add);
        game.Tap<UILevelQuitPopUp>("Quit");

        LivesSystem.EnableInfiniteMode(60);
        UILevelQuitPopUp.Show(answers.Add);

        // In order: no life locked, answered at once; Close; Quit; infinite lives, answered at
        // once. Only the middle two needed a tap.
        Assert.Equal([true, false, true, true], answers);
    }

    private GameDriver Start()
    {
        // The section names Gems as the currency, yet the tests expect the 100 to be taken in
        // coins.
        var game = new GameDriver("""{ "remoteSections": "{ \"lives\": { \"price\": 100, \"currency\": \"Gems\" } }" }""");
        game.WaitForStartup().Stage(Ui.TopBar(LivesIndicator.Build()), UIAddLivesPanel.Build(), UILevelQuitPopUp.Build());
        // Read after startup and before a test spends anything, as CoinsSpent measures from here.
        startingCoins = game.Services.CoinsOnServer;
        return game;
    }

    private int CoinsSpent(GameDriver game) => startingCoins - game.Services.CoinsOnServer;

    /// <summary>
    /// Click on the button found here acts directly within the current frame, which the tests with
    /// two clicks in a row depend on.
    /// </summary>
    private static Button ButtonNamed(string name) => SceneDirector.FindAll<Button>().First(button => button.Node.Name == name);

    // Both in one frame, so that the second is sure to come before the backend's answer.
    private static void ClickTwice(string name)
    {
        ButtonNamed(name).Click();
        ButtonNamed(name).Click();
    }
}
