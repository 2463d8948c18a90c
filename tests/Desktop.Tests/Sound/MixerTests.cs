/*
 * Plays short hand-made clips through scene sources and compares the mixer's output with samples
 * worked out by hand. Play spawns a source that starts as it is enabled, and Listen draws the next
 * block of frames from the one mixer, so successive calls continue the same stream.
 */
using Tavrin.Desktop.Sound;

namespace Tavrin.Desktop.Tests.Sound;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Half of a 16-bit sample's range: 16384 / 32768 = 0.5 in the mixed output.
    /// </summary>
    private const short Half = 16384;

    private readonly HeadlessHost host = new();
    private readonly Mixer mixer = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_loop_runs_over_its_end_without_a_seam_at_any_sample_rate()
    {
        Play([0, Half, 0, -Half], Mixer.SampleRate / 2, loops: true);

        // At half the mixer's rate a sample spans two frames, with the mean of its neighbours
        // between: 0, 0.25, 0.5. Four samples make a lap of eight, and three laps make 24 = 5 +
        // 19, so a block also ends inside a lap.
        float[] lap = [0, 0.25f, 0.5f, 0.25f, 0, -0.25f, -0.5f, -0.25f];
        Assert.Equal([.. lap, .. lap, .. lap], [.. Listen(5), .. Listen(19)]);
    }

    [Fact]
    public void Sounds_add_up_and_one_that_is_played_again_starts_over()
    {
        Play([Half, Half]).Volume = 0.5f;
        var source = Play([Half, 0, -Half]);
        // 0.5 × 0.5 + 0.5 = 0.75, then 0.25 + 0; the first clip is over by the third frame, which
        // leaves -0.5.
        Assert.Equal([0.75f, 0.25f, -0.5f, 0], Listen(4));

        source.Play();
        Assert.Equal([0.5f], Listen(1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Music_that_is_stopped_or_destroyed_fades_out_without_a_click(bool isDestroyed)
    {
        var music = Play([.. Enumerable.Repeat(Half, Mixer.SampleRate)], loops: true);
        Listen(10);

        if (isDestroyed)
            music.Node.DestroyNow();
        else
            music.Stop();

        float[] tail = Listen(2000);
        // A tail that began at 0 would be the click.
        Assert.InRange(tail[0], 0.49f, 0.5f);
        Assert.InRange(tail[^1], 0, 0.0001f);
    }

    private static AudioSource Play(short[] samples, int rate = Mixer.SampleRate, bool loops = false) =>
        SceneNode.Spawn("Source")
            .Add(new AudioSource { Clip = new("test", new(rate, 1, samples)), Loops = loops, PlaysOnEnable = true });

    private float[] Listen(int frames)
    {
        var heard = new Vector2[frames];
        // Sources are followed before mixing, so that a play or stop made since the last block is
        // heard in this one.
        mixer.FollowSources();
        mixer.Mix(heard);
        return Array.ConvertAll(heard, frame => frame.X);
    }
}
