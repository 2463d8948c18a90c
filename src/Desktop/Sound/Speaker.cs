using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrin.Desktop.Sound;

/// <summary>The audio device, fed by a <see cref="Mixer"/>.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    // The device's callback carries no state of its own.
    private static Mixer? mixer;

    private readonly AudioStream stream;

    private Speaker()
    {
        mixer = new Mixer();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public static Speaker? TryOpen()
    {
        MuteDriverComplaints();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new Speaker();
        Log.Info("[Audio]: No audio device, so the game runs silent.");
        return null;
    }

    public void FollowSources() => mixer?.FollowSources();

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mixer = null;
    }

    // On a Linux machine without a sound card, ALSA would fill the log with a page of errors while it searches.
    private static void MuteDriverComplaints()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => mixer?.Mix(new Span<Vector2>(buffer, (int)frames));
}
