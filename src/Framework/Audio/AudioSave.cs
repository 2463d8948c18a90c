namespace Tavrin.Framework.Audio;

/// <summary>The player's volumes.</summary>
public sealed class AudioSave : ISaveObject
{
    public VolumeData[] VolumeDatas = [];

    public void Flush() => VolumeDatas =
        [.. Enum.GetValues<AudioType>().Select(type => new VolumeData { AudioType = type, Volume = AudioController.GetVolume(type) })];

    public struct VolumeData
    {
        public AudioType AudioType;
        public float Volume;
    }
}
