namespace Tavrin.Game.Puzzle.Effects.Props;

/// <summary>Sounds that many objects make at the same moment, such as every sheet of ice cracking. Each is heard once.</summary>
[StaticUnload]
public static class BoardSounds
{
    private static readonly Dictionary<AudioClip, AudioClipHandler> Handlers = [];

    public static void Play(AudioClip clip)
    {
        if (!Handlers.TryGetValue(clip, out var soundHandler))
            Handlers[clip] = soundHandler = new AudioClipHandler(AudioType.Sound, clipVolume: 1, minDelay: 0.1f);
        soundHandler.Play(clip);
    }

    public static void UnloadStatic() => Handlers.Clear();
}
