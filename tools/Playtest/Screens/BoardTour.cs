/*
 * Starts one crowded board again in each skin and shoots it, then carries one block to its gate
 * for a last picture.
 */
using Tavrin.Game.Progression.Skins;
using Tavrin.Game.Puzzle.Levels;
using Tavrin.Game.Puzzle.Models;
using Tavrin.Playtest.Driving;

namespace Tavrin.Playtest.Screens;

/// <summary>Every colour and board piece in every skin, and a block on its way out.</summary>
internal sealed class BoardTour : ITour
{
    private const string AllColors = """
        #RRR#YY#
        #rrr.yyL
        O.r..yyL
        Ooo.%..###
        #o.ll.g.gG
        ###.l.gggG
          Cc.bb..#
          #c1bbv.V
        ###.11vvv#
        Ttt.s..v.#
        #.tss.pp.P
        #.t.s.p..P
        ###SS#BB##
        """;

    public void Walk(Album album)
    {
        var board = new BoardDrawing(AllColors).Paint('1', BlockColor.Blue);
        using var game = GameDriver.Playing(board);
        // Reversed, so that the exit picture below is taken in the first style of All.
        foreach (var style in BlockStyle.All.Reverse())
        {
            SkinController.Instance?.UnlockSkin(style.Id, select: true);
            game.StartLevel(board);
            album.Shoot($"board-{style.Id}");
        }

        // Rows count from the bottom: (7, 2) is a p cell, and one step right brings its block up
        // against the P gate.
        game.Carry((7, 2), (8, 2));
        game.Host.RunSeconds(0.25);
        album.Shoot("board-exit");
    }
}
