/*
 * Checks audio without a sound device: how long a source plays on the host's clock, how loud it is
 * on each side, and how missing or truncated files are refused.
 */
namespace Tavrin.Engine.Tests.Sound;

public sealed class SoundTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_lasts_its_length_over_its_pitch_even_while_the_game_is_paused()
    {
        // 200 samples at 100 per second last two seconds, and pitch 2 halves that to one, so the
        // source plays at 0.9 s and is done at 1.1 s.
        var source = SceneNode.Spawn("Source")
            .Add(new AudioSource { Clip = new("two seconds", new(100, 1, new short[200])), Pitch = 2 });
        Time.Scale = 0;

        source.Play();
        host.RunSeconds(0.9);
        Assert.True(source.IsPlaying);
        host.RunSeconds(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_placed_sound_fades_with_distance_and_leans_to_its_side()
    {
        SceneNode.Spawn("Ear").Add(new AudioListener());
        var source = SceneNode.Spawn("Source").Add(new AudioSource { SpatialBlend = 1, MaxDistance = 30, Spread = 90 });
        source.Node.Position = new Vector3(15, 0, 0);

        // At 15 of 30 units the gain is 0.5 on the source's own side, and a spread of 90 leaves
        // half of that, 0.25, on the other.
        Assert.Equal(new Vector2(0.25f, 0.5f), source.Gains);
    }

    [Fact]
    public void A_missing_sound_is_named_in_the_failure()
    {
        Assert.Contains("nothing.wav", Assert.Throws<ContentException>(() => AudioClip.Load("nothing")).Message);
        // Load throws for a missing sound, while Named returns a clip of length zero.
        Assert.Equal(0, AudioClip.Named("nothing").Length);
    }

    [Fact]
    public void A_wav_file_cut_off_anywhere_is_refused()
    {
        byte[] file = ContentFolder.ReadBytes("audio/button.wav", ContentFolder.LargestSound);
        Assert.True(WaveFile.Parse(file).Frames > 0);

        // The first 64 lengths cut through the file's opening, and the last one lacks a single
        // byte.
        foreach (int length in Enumerable.Range(0, 64).Append(file.Length - 1))
            Assert.Throws<InvalidDataException>(() => WaveFile.Parse(file.AsSpan(0, length)));
    }
}
