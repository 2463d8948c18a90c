/*
 * Checks the audio layer through the sources it really starts: their volume, their pitch and
 * whether they play. The constructor brings up saving, tweens and audio in turn on a headless
 * host, and the tests then go through the static AudioController or a handler and move time
 * forward by hand.
 */
namespace Tavrin.Framework.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly AudioClip clip = AudioClip.Load("win");

    public AudioTests()
    {
        SaveController.Init();
        new TweenInitModule().CreateComponent();
        // Volumes are kept in the save under "audio", so the save is started before this module. A
        // pool of 2 is smaller than the three sounds that one test plays at once.
        new AudioInitModule { AudioSettings = new AudioClips(), AudioSourcesPoolSize = 2 }.CreateComponent();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Muting_sound_silences_what_is_playing_spares_the_music_and_is_saved()
    {
        var music = StartMusic(volume: 0.5f);
        for (int i = 0; i < 3; i++)
            AudioController.PlaySound(clip, 0.8f);
        // The sources are collected before the mute, so the check below looks at sounds already
        // playing rather than at new ones.
        var sounds = AudioSource.All.Where(source => source != music.AudioSource).ToList();
        Assert.Equal([0.8f, 0.8f, 0.8f], sounds.Select(source => source.Volume));

        AudioController.SetVolume(AudioType.Sound, 0);
        SaveController.Save();

        Assert.All(sounds, source => Assert.Equal(0, source.Volume));
        Assert.Equal(0.5f, music.AudioSource.Volume);
        var saved = SaveController.GetGlobalSave().GetSaveObject<AudioSave>(StableHash.Of("audio"));
        // Both volumes are written, and only the muted one has gone to 0.
        Assert.Equal([1, 0], saved.VolumeDatas.Select(entry => entry.Volume));
    }

    [Fact]
    public void New_music_stops_the_old_and_comes_back_at_its_own_volume_after_a_mute()
    {
        // Muting comes first, so the second track starts at 0 and its own 0.5 has to be remembered
        // elsewhere until the volume returns.
        AudioController.SetVolume(AudioType.Music, 0);
        var first = StartMusic(volume: 1);
        var second = StartMusic(volume: 0.5f);
        Assert.Equal((false, true, 0), (first.AudioSource.IsPlaying, second.AudioSource.IsPlaying, second.AudioSource.Volume));

        AudioController.SetVolume(AudioType.Music, 1);

        Assert.Equal(0.5f, second.AudioSource.Volume);
    }

    [Fact]
    public void Quick_plays_climb_in_pitch_and_a_pause_starts_over()
    {
        var handler = new AudioClipHandler(AudioType.Sound, 1, minDelay: 0.1f) { DynamicPitch = true };
        List<double> pitches = [];
        AudioSource.Started += source => pitches.Add(Math.Round(source.Pitch, 2));

        // The play after 0.05 seconds falls inside the minimum delay of 0.1 and is dropped, so
        // five plays give four pitches. The others climb by 0.04, and the pause of 1.5 takes the
        // pitch back to 0.8.
        foreach (double pause in new[] { 0.2, 0.05, 0.2, 0.2, 1.5 })
        {
            host.RunSeconds(pause);
            handler.Play(clip);
        }

        Assert.Equal([0.8, 0.84, 0.88, 0.8], pitches);
    }

    private MusicSource StartMusic(float volume)
    {
        var music = new MusicSource { ActivateAutomatically = true };
        SceneNode.Spawn("Music").With(new AudioSource { Clip = clip, Volume = volume }, music);
        // The music starts by itself once it is in the scene, so some frames have to pass before a
        // test may look at it.
        host.RunSeconds(0.5);
        return music;
    }
}
