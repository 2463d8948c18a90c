/*
 * Describes the interface clips as short scores for the synthesised instruments. Nothing sounds
 * until Recipe.Render runs a clip's function on a fresh track and levels the result, so an entry
 * can be edited without touching the others.
 */
using static Tavrin.Soundsmith.Synthesis.Instruments;

namespace Tavrin.Soundsmith.Recipes;

/// <summary>Buttons, coins and jingles. They are in C major, like the music that they play over.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Layers are aligned by hand, so a changed step means new times for the chords under it. In
    /// win the step is 0.11, which puts the fourth note at 0.33 and the eighth at 0.77, where
    /// chords join them; the dash takes up a step as well. In purchase the chord at 0.21 meets the
    /// second Bell note, 0.14 + 0.07. Pad is wrapped in a lambda because it also needs a length,
    /// while Play and Chord pass only a frequency.
    /// </summary>
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new("button", Presence.Soft, track => track
            .Add(0, Glide(480, 900, 0.08))
            .Add(0, Wood(1050), 0.3)),

        new("denied", Presence.Soft, track => track
            .Add(0, Glide(330, 280, 0.13))
            .Add(0.11, Glide(262, 200, 0.2))
            .Play(0, 0.11, "E4 C4", Wood, 0.5)),

        new("tick", Presence.Faint, track => track
            .Add(0, Wood(1050))),

        new("action_done", Presence.Soft, track => track
            .Play(0, 0.07, "G5 C6", Marimba)),

        new("coin_appear", Presence.Soft, track => track
            .Add(0, Whoosh(900, 3000, 0.22), 0.5)
            .Play(0, 0.035, "C6 G6 E6 A6 G6 C7", Glass)),

        new("coin_collect", Presence.Faint, track => track
            .Play(0, 0.045, "G6 C7", Glass)),

        new("life", Presence.Clear, track => track
            .Add(0, Glide(260, 520, 0.14))
            .Play(0.06, 0.08, "E5 A5 C6", Marimba, 0.8)),

        new("purchase", Presence.Clear, track => track
            .Play(0, 0.04, "A5 E6 C6", Metal, 0.5)
            .Play(0.14, 0.07, "G6 C7", Bell, 0.6)
            .Chord(0.21, "C5 E5", Marimba, 0.5)),

        new("reward", Presence.Clear, track => track
            .Play(0, 0.06, "C5 E5 G5 A5 C6", Marimba)
            .Play(0.3, 0.06, "E6 G6 C7", Bell, 0.55)
            .InRoom(0.8, 0.4)),

        new("win", Presence.Bold, track => track
            .Play(0, 0.11, "G4 C5 E5 G5 - A5 B5 C6", Marimba)
            .Chord(0, "C4 E4", Marimba, 0.5)
            .Chord(0.33, "G3 D4 B4", Marimba, 0.4)
            .Chord(0.77, "C4 G4 E5", Marimba, 0.5)
            .Chord(0.7, "C5 G5", hertz => Pad(hertz, 0.8), 0.1)
            .Play(0.88, 0.07, "E6 G6 C7", Bell, 0.35)
            .InRoom(1, 0.45)),

        new("lose", Presence.Clear, track => track
            .Play(0, 0.2, "E5 D5 B4 A4", Marimba)
            .Play(0, 0.2, "C4 - E4 C4", Marimba, 0.5)
            .Chord(0.5, "A3 E4", hertz => Pad(hertz, 0.8), 0.14)
            .InRoom(0.9, 0.4)),

        new("revive", Presence.Clear, track => track
            .Add(0, Whoosh(400, 3000, 0.5), 0.5)
            .Play(0, 0.055, "C4 G4 C5 D5 E5 G5 C6", Marimba, 0.7)
            .Chord(0.4, "E6 G6", Bell, 0.4)
            .InRoom(0.8, 0.4)),
    ];
}
