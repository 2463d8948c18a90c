/*
 * Checks how sections are read from remote configuration text and how the debug handler delivers
 * such text. Init stores the text in the static controller, and TryGetConfig then yields a section
 * by its key, or null.
 */
namespace Tavrin.Framework.Tests.RemoteConfig;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// An empty section keeps the defaults 1 and 2, and the later of two equal keys wins. A nested
    /// "shop", a value of the wrong kind or text that is cut off gives null.
    /// </summary>
    [Theory]
    [InlineData("""{ "other": { "inner": { "a": 1 } }, "shop": { "prices": [5] } }""", "5")]
    [InlineData("""{ "shop": { "prices": [5] }, "shop" : { "prices": [6, 7] } }""", "6 7")]
    [InlineData("""{ "shop": {} }""", "1 2")]
    [InlineData("""{ "other": { "shop": { "prices": [5] } } }""", null)]
    [InlineData("""{ "shop": 5 }""", null)]
    [InlineData("""{ "shop": { "prices": "many" } }""", null)]
    [InlineData("""{ "shop": { "prices": [5] """, null)]
    public void Only_a_whole_top_level_object_is_a_section(string text, string? prices)
    {
        using var host = new HeadlessHost();

        RemoteConfigController.Init(text);
        // Empty text must not wipe out what the first call loaded.
        RemoteConfigController.Init("");

        var shop = RemoteConfigController.TryGetConfig<Shop>("shop");
        Assert.Equal(prices, shop is null ? null : string.Join(' ', shop.prices));
    }

    [Fact]
    public void The_debug_handler_delivers_its_text_even_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        // Any wait inside LoadConfig has to run on unscaled time, or the result would not arrive
        // within the second.
        Time.Scale = 0;
        var handler = SceneNode.Spawn("Initializer").Add(new RemoteConfigDebugHandler("""{ "shop": {} }"""));
        bool? loaded = null;

        handler.StartRoutine(handler.LoadConfig(result => loaded = result));

        host.RunUntil(() => loaded == true, withinSeconds: 1);
        Assert.NotNull(RemoteConfigController.TryGetConfig<Shop>("shop"));
    }

    private sealed class Shop : RemoteConfigData
    {
        /// <summary>
        /// The field carries the same name as the JSON key that fills it.
        /// </summary>
        public List<int> prices = [1, 2];

        public override string Key => "shop";
    }
}
