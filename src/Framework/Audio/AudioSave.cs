/*
 * Carries the volumes between runs: AudioController.Init reads the array, and Flush rebuilds it
 * from the controller.
 */
namespace Tavrin.Framework.Audio;

/// <summary>The player's volumes.</summary>
public sealed class AudioSave : ISaveObject
{
    public VolumeData[] VolumeDatas = [];

    /// <summary>
    /// A type that was never set is written as 1.
    /// </summary>
    public void Flush() => VolumeDatas = [.. Enum.GetValues<AudioType>().Select(CurrentVolume)];

    private static VolumeData CurrentVolume(AudioType type) =>
        new() { AudioType = type, Volume = AudioController.GetVolume(type) };

    public struct VolumeData
    {
        public AudioType AudioType;
        public float Volume;
    }
}
