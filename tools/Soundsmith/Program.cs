/*
 * Renders every recipe to a WAV file in the given folder and prints its length and levels.
 */
using Tavrin.Soundsmith.Recipes;
using Tavrin.Soundsmith.Synthesis;

// Accepts exactly one argument without a leading dash; anything else returns 2 before a folder is
// created.
if (args is not [var folder] || folder.StartsWith('-'))
{
    Console.Error.WriteLine("Synthesises every clip of the game. Usage: dotnet run --project tools/Soundsmith -- content/audio");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var recipe in Recipe.All)
{
    var samples = recipe.Render();
    WaveFile.Write(Path.Combine(folder, recipe.FileName), samples);

    var seconds = (double)samples.Length / Track.SampleRate;
    Console.WriteLine(FormattableString.Invariant(
        $"{recipe.Name,-14} {seconds,6:F2} s   loudness {Meter.Loudness(samples),5:F1} dB   peak {Meter.Peak(samples),5:F1} dB"));
}

return 0;
