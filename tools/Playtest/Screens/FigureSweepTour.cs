/*
 * Takes one picture for each pairing of skin and effect, all in a single game: the outer loop
 * selects a skin, and the inner one starts the sweep board with one effect and shoots it.
 */
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Puzzle.Models;
using Tavrin.Playtest.Driving;
using static Tavrin.Playtest.Driving.Mechanics;

namespace Tavrin.Playtest.Screens;

/// <summary>The effects that are shaped to their block, on every figure and in every skin.</summary>
internal sealed class FigureSweepTour : ITour
{
    public void Walk(Album album)
    {
        (string Name, BlockEffectData Effect)[] sweeps =
        [
            ("chains", Chain(2)),
            ("layers", Layer(BlockColor.Purple)),
            ("ropes", Ropes(BlockColor.Red, BlockColor.Yellow)),
            ("ice", Ice(3)),
        ];

        using var game = GameDriver.Playing(FigureSweep.With());
        foreach (var style in BlockStyle.All)
        {
            SkinController.Instance?.UnlockSkin(style.Id, select: true);
            foreach (var (name, effect) in sweeps)
            {
                // Started anew for each effect, after the skin is chosen, so that no picture keeps
                // the effect before it.
                game.StartLevel(FigureSweep.With(effect));
                album.Shoot($"figures-{name}-{style.Id}");
            }
        }
    }
}
