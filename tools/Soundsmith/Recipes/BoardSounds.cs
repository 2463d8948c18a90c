/*
 * Describes the sounds of the board as recipes: a name that becomes the file name, a loudness to
 * aim for, and a function that mixes the clip. The functions do not run when the list is built,
 * but when Recipe.Render hands them an empty track. Each call lays a sound on that track and
 * returns it, so the calls chain. Recipe.All joins this list with the interface sounds and the
 * music.
 */
using static Tavrin.Soundsmith.Synthesis.Instruments;

namespace Tavrin.Soundsmith.Recipes;

/// <summary>Blocks, their mechanics and the power-ups.</summary>
public static class BoardSounds
{
    /// <summary>
    /// Times are seconds from the clip's start, and Play adds its step for each note: the Metal
    /// notes of chain_unlock fall at 0.08, 0.122, 0.164, 0.206 and 0.248. Gains only balance the
    /// layers of one clip, since Render scales the finished mix to its Presence; to make a whole
    /// clip louder, change that instead. InRoom echoes what is on the track when it is called, so
    /// it stands last. Ends need no trimming, because ToOneShot cuts the clip where it falls below
    /// 0.6% of its peak.
    /// </summary>
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("block_pick", Presence.Soft, track => track
            .Add(0, Wood(620))
            .Add(0, Glide(300, 460, 0.07), 0.7)),

        new("block_destroy", Presence.Clear, track => track
            .Add(0, Glide(260, 780, 0.12))
            .Add(0, Burst(2200, 700, 0.3), 0.5)
            .Play(0.04, 0.038, "G5 D6 A5 E6 C6 G6", Wood, 0.5)
            .Play(0.06, 0.07, "C5 G5", Marimba, 0.45)),

        new("layer_peel", Presence.Clear, track => track
            .Add(0, Whoosh(600, 3200, 0.22))
            .Add(0.15, Glide(420, 1050, 0.1), 0.8)),

        new("star", Presence.Clear, track => track
            .Play(0, 0.055, "G5 D6 G6", Bell)
            .Play(0.16, 0.05, "C7 D7", Glass, 0.35)),

        new("ice_crack", Presence.Faint, track => track
            .Add(0, Burst(3400, 1800, 0.05))
            .Add(0.045, Burst(2800, 1500, 0.08), 0.8)
            .Play(0.005, 0.045, "E7 B6", Glass, 0.3)),

        new("ice_break", Presence.Clear, track => track
            .Add(0, Burst(3600, 1200, 0.3))
            .Add(0, Glide(420, 200, 0.1), 0.5)
            .Play(0.01, 0.032, "E7 A6 D7 G6 C7", Glass, 0.45)
            .Play(0.19, 0.06, "E6 G7 A6", Glass, 0.2)
            .InRoom(0.5, 0.35)),

        new("key_fly", Presence.Soft, track => track
            .Add(0, Whoosh(700, 2600, 0.4))
            .Play(0.02, 0.07, "E6 G6 A6 C7", Glass, 0.4)),

        new("chain_unlock", Presence.Clear, track => track
            .Play(0, 0.08, "A4 E5", Wood)
            .Play(0.08, 0.042, "E6 B5 G6 D6 A5", Metal, 0.45)
            .Play(0.2, 0.07, "G5 C6", Bell, 0.45)),

        new("rope_cut", Presence.Soft, track => track
            .Add(0, Whoosh(2200, 4200, 0.08), 0.8)
            .Add(0.07, Metal(1900), 0.45)
            .Add(0.08, Glide(440, 200, 0.18), 0.7)),

        new("door_open", Presence.Soft, track => track
            .Add(0, Wood(330), 0.8)
            .Add(0, Whoosh(350, 1100, 0.24))
            .Add(0.2, Wood(520), 0.7)),

        new("door_close", Presence.Soft, track => track
            .Add(0, Whoosh(1100, 350, 0.2), 0.7)
            .Add(0.17, Wood(290))
            .Add(0.17, Glide(210, 120, 0.12), 0.8)),

        new("bomb_tick", Presence.Faint, track => track
            .Add(0, Wood(780))
            .Add(0, Metal(1560), 0.2)),

        new("bomb_explode", Presence.Bold, track => track
            .Add(0, Glide(170, 42, 0.55))
            .Add(0, Burst(1400, 90, 0.9), 1.8)
            .Play(0.2, 0.085, "D4 A4 E4 B4", Wood, 0.14)
            .InRoom(0.7, 0.3)),

        new("power_up", Presence.Soft, track => track
            .Add(0, Glide(330, 1320, 0.2))
            .Play(0.08, 0.05, "C6 G6", Glass, 0.5)),

        new("freeze", Presence.Clear, track => track
            .Add(0, Whoosh(4200, 900, 0.8), 0.55)
            .Play(0, 0.07, "E7 D7 A6 G6 E6 D6 A5", Bell, 0.45)
            .InRoom(0.9, 0.6)),

        new("hammer", Presence.Bold, track => track
            .Add(0, Glide(280, 70, 0.22))
            .Add(0, Wood(400), 0.6)
            .Add(0, Burst(1900, 500, 0.22), 0.7)
            .Play(0.07, 0.045, "A5 E5 C6 G5 D5", Wood, 0.28)),

        new("magnet", Presence.Clear, track => track
            .Add(0, Warble(150, 520, 0.95))
            .Add(0.3, Whoosh(500, 2600, 0.65), 0.6)
            .Play(0.75, 0.06, "G5 C6 E6", Glass, 0.5)),
    ];
}
