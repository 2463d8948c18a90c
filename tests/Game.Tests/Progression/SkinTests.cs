/*
 * Checks that unlocked and selected skins outlive a restart, and what happens when the selected
 * one is no longer offered. Start builds a controller over a list of ids, and Restart restarts the
 * bench before doing the same, so a test can change the list between two runs. A controller must
 * have had Init called before it is asked anything.
 */
using Tavrin.Game.Progression.Skins;

namespace Tavrin.Game.Tests.Progression;

public sealed class SkinTests : IDisposable
{
    private readonly ProgressionBench game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Unlocks_and_the_selection_are_saved_without_anybody_else_asking()
    {
        // On a first start the first id of the list is selected and unlocked, the others are
        // locked.
        var skins = Start("wood", "glass", "gold");
        Assert.Equal(("wood", true, false), (Selected(skins), skins.IsSkinUnlocked("wood"), skins.IsSkinUnlocked("gold")));

        // Unlocking alone does not select, so the selection is still "wood" after the restart.
        skins.UnlockSkin("gold");
        skins = Restart("wood", "glass", "gold");
        Assert.Equal(("wood", true), (Selected(skins), skins.IsSkinUnlocked("gold")));

        skins.SelectSkin("gold");
        Assert.Equal("gold", Selected(Restart("wood", "glass", "gold")));
    }

    [Fact]
    public void A_selected_skin_that_left_the_game_gives_way_to_the_first()
    {
        Start("wood", "glass").UnlockSkin("glass", select: true);

        // The saved "glass" is missing from the new list, so its first id, "stone", is selected
        // and unlocked although it was never unlocked before. Asking for "glass" then changes
        // nothing and logs the one error; falling back logs none.
        var skins = Restart("stone", "wood");
        skins.SelectSkin("glass");

        Assert.Equal(("stone", true), (Selected(skins), skins.IsSkinUnlocked("stone")));
        Assert.Contains("no skin with id:'glass'", Assert.Single(game.Host.Errors));
    }

    internal static SkinController Start(params string[] ids)
    {
        var controller = new SkinController(new Looks { Skins = [.. ids.Select(id => new Look { ID = id })] });
        controller.Init();
        return controller;
    }

    private static string? Selected(SkinController skins) => skins.GetSelectedSkin<Looks>()?.ID;

    private SkinController Restart(params string[] ids)
    {
        game.Restart();
        return Start(ids);
    }

    private sealed class Look : AbstractSkinData;

    private sealed class Looks : GenericSkinDatabase<Look>;
}
