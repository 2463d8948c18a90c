/*
 * Performs a written score as one looping recipe. Perform goes through the bars, laying down the
 * tune, its accompaniment and, in some bars, a bell echo and a shaker, and then adds the room.
 * Notes and echoes may ring past the last bar, because Track.ToLoop folds them onto the start.
 */
using Tavrin.Soundsmith.Synthesis;
using static Tavrin.Soundsmith.Synthesis.Instruments;

namespace Tavrin.Soundsmith.Recipes;

/// <summary>Sixteen calm bars in C major: a tune, its answer, a higher middle part, and a way home that leads back in.</summary>
public static class Music
{
    private const double BeatsPerMinute = 84;
    /// <summary>
    /// Half a beat, hence 30 rather than 60: about 0.357 seconds, which makes a bar about 2.857.
    /// </summary>
    private const double Eighth = 30 / BeatsPerMinute;
    private const double BarSeconds = 8 * Eighth;
    private const int FirstBarWithShaker = 4;
    private const int MiddlePart = 2;

    /// <summary>
    /// Each melody has eight entries, one for each eighth. A dash starts no note but leaves the
    /// last one ringing.
    /// </summary>
    private static readonly Bar[] Score =
    [
        new("E5 -  G5 -  -  E5 D5 C5", Roots: "C3 G2", Harmony: "G3 C4 E4 G4"),
        new("D5 -  -  -  B4 -  G4 - ", Roots: "B2 G2", Harmony: "G3 B3 D4 G4"),
        new("C5 -  E5 -  -  C5 B4 A4", Roots: "A2 E2", Harmony: "A3 C4 E4 G4"),
        new("B4 -  -  -  -  -  G4 - ", Roots: "E2 G2", Harmony: "G3 B3 D4 E4"),

        new("A4 -  C5 -  F5 -  E5 D5", Roots: "F2 C3", Harmony: "A3 C4 F4 A4"),
        new("E5 -  -  G5 -  -  C5 - ", Roots: "E2 G2", Harmony: "G3 C4 E4 G4"),
        new("D5 -  F5 -  E5 -  C5 - ", Roots: "D2 A2", Harmony: "A3 C4 D4 F4"),
        new("D5 -  -  -  -  -  E5 G5", Roots: "G2 D3", Harmony: "G3 B3 D4 G4"),

        new("A5 -  -  G5 A5 -  C6 - ", Roots: "F2 C3", Harmony: "A3 C4 E4 A4"),
        new("B5 -  -  A5 G5 -  D5 - ", Roots: "G2 D3", Harmony: "G3 B3 D4 G4"),
        new("G5 -  -  E5 G5 -  B5 - ", Roots: "E2 B2", Harmony: "G3 B3 E4 G4"),
        new("A5 -  -  -  E5 -  -  - ", Roots: "A2 G2", Harmony: "A3 C4 E4 G4"),

        new("F5 -  A5 -  -  F5 E5 D5", Roots: "D2 A2", Harmony: "A3 C4 D4 F4"),
        new("E5 -  G5 -  -  E5 D5 C5", Roots: "E2 G2", Harmony: "G3 C4 E4 G4"),
        new("A4 -  C5 -  E5 -  C5 - ", Roots: "F2 C3", Harmony: "A3 C4 F4 A4"),
        new("D5 -  -  -  -  G4 B4 D5", Roots: "G2 B2", Harmony: "G3 B3 D4 G4"),
    ];

    /// <summary>Which note of the harmony the piano takes on each eighth.</summary>
    private static readonly int[] BrokenChord = [0, 1, 2, 1, 3, 2, 1, 2];

    /// <summary>
    /// Stays below Score, because static initialisers run in textual order and this one reads its
    /// length: 16 bars, about 45.7 seconds.
    /// </summary>
    public static Recipe Loop { get; } = new("music", Presence.Soft, Perform, Score.Length * BarSeconds);

    private static Track Perform(Track track)
    {
        foreach (var (index, bar) in Score.Index())
        {
            var start = index * BarSeconds;
            track.Play(start, Eighth, bar.Melody, Kalimba, 0.75);
            Accompany(track, start, bar);

            // Integer division groups the bars by four, so this picks indices 8 to 11. The bell
            // repeats the tune one and a half eighths late, as a faint echo.
            if (index / 4 == MiddlePart)
                track.Play(start + 1.5 * Eighth, Eighth, bar.Melody, Bell, 0.14);

            // Indices 4 to 14; the last bar goes without, which thins the sound before the repeat.
            if (index >= FirstBarWithShaker && index < Score.Length - 1)
                Shake(track, start);
        }

        return track.InRoom(2.2, 0.5);
    }

    private static void Accompany(Track track, double start, Bar bar)
    {
        track.Play(start, 4 * Eighth, bar.Roots, Bass, 0.42);
        // Each pad outlasts its bar by 15%, so it fades out while the next one swells.
        track.Chord(start, bar.Harmony, hertz => Pad(hertz, BarSeconds * 1.15), 0.035);

        // This split keeps empty entries, unlike the one in Track.Play, so a harmony needs exactly
        // four notes with single spaces. The first bar's "G3 C4 E4 G4" is played as G3 C4 E4 C4 G4
        // E4 C4 E4.
        var harmony = bar.Harmony.Split(' ');
        foreach (var (eighth, note) in BrokenChord.Index())
        {
            // Off-beats come a little softer, as from a hand.
            track.Add(start + eighth * Eighth, Piano(Pitch.Of(harmony[note])), eighth % 2 == 0 ? 0.2 : 0.14);
        }
    }

    private static void Shake(Track track, double start)
    {
        // Only the off-beats. The noise peaks halfway through its 0.08 seconds, so starting 0.03
        // early puts the peak close to the beat.
        for (var eighth = 1; eighth < 8; eighth += 2)
            track.Add(start + eighth * Eighth - 0.03, Whoosh(4500, 5500, 0.08), 0.035);
    }

    private sealed record Bar(string Melody, string Roots, string Harmony);
}
