using System.Collections;

namespace Tavrin.Framework.Audio;

/// <summary>A handle on one source, for a sound that must be faded, stopped or waited for.</summary>
public sealed class AudioCase(AudioSource source, AudioType type)
{
    private SimpleCallback? onAudioEnded;
    private Routine? endCoroutine;
    private TweenCase? fadeTweenCase;

    public AudioSource Source => source;
    public AudioType Type => type;

    public void Play()
    {
        endCoroutine?.Stop();
        source.Play();
        endCoroutine = source.StartRoutine(ReportEnd());
    }

    /// <summary>A sound that is stopped has not ended: its callback is not called.</summary>
    public void Stop()
    {
        endCoroutine?.Stop();
        fadeTweenCase.KillActive();
        source.Stop();
    }

    public void FadeIn(float value, float time) => FadeTo(value, time);

    public void FadeOut(float value, float time, bool stop = false)
    {
        var fade = FadeTo(value, time);
        if (stop)
            fade.OnComplete(Stop);
    }

    public AudioCase OnComplete(SimpleCallback callback)
    {
        onAudioEnded += callback;
        return this;
    }

    private TweenCase FadeTo(float value, float time)
    {
        fadeTweenCase.KillActive();
        float target = value * AudioController.GetVolume(type);
        return fadeTweenCase = Tween.DoFloat(source.Volume, target, time, volume => source.Volume = volume);
    }

    private IEnumerator ReportEnd()
    {
        while (source.IsPlaying)
            yield return null;

        onAudioEnded?.Invoke();
    }
}
