using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrin.Engine.Sound;

/// <summary>A sound, by the name of its WAV file in the content's audio folder. The file is read when first needed.</summary>
[StaticUnload]
[JsonConverter(typeof(NameConverter))]
public sealed class AudioClip
{
    private const string Folder = "audio";

    // Content files that name clips are read on several threads at once.
    private static readonly ConcurrentDictionary<string, AudioClip> Clips = [];

    private WaveFile? wave;

    /// <summary>A clip made in memory.</summary>
    public AudioClip(string name, WaveFile wave) => (Name, this.wave) = (name, wave);

    private AudioClip(string name) => Name = name;

    public string Name { get; }

    /// <summary>A file that can't be read is logged once, and its clip is silent.</summary>
    public WaveFile Wave => wave ??= ReadOrSilence();

    /// <summary>In seconds.</summary>
    public float Length => Wave.Seconds;

    /// <summary>The clip of audio/NAME.wav; always the same object for a name.</summary>
    public static AudioClip Named(string name) =>
        Clips.GetOrAdd(name, static name => new AudioClip(name));

    /// <summary>Reads the file now, so that a fault shows at start-up.</summary>
    /// <exception cref="ContentException">The file is missing or is not a sound.</exception>
    public static AudioClip Load(string name)
    {
        var clip = Named(name);
        clip.wave ??= clip.Read();
        return clip;
    }

    /// <summary>Reads every sound there is and every one named so far, so that none is read in the middle of play.</summary>
    /// <exception cref="ContentException">A file is missing or is not a sound.</exception>
    public static void LoadAll()
    {
        var folder = new DirectoryInfo(ContentFolder.PathOf(Folder));
        // A folder that bears a sound's name is read too, and refused, rather than passed over.
        var files = folder.Exists ? folder.GetFileSystemInfos("*.wav") : [];
        foreach (string name in Clips.Keys.Union(files.Select(file => Path.GetFileNameWithoutExtension(file.Name))).ToList())
            Load(name);
    }

    public static void UnloadStatic() => Clips.Clear();

    private WaveFile Read()
    {
        string file = $"{Folder}/{Name}.wav";
        try
        {
            return WaveFile.Parse(ContentFolder.ReadBytes(file, ContentFolder.LargestSound));
        }
        catch (InvalidDataException exception)
        {
            throw new ContentException(ContentFolder.PathOf(file), null, $"{exception.Message}.", exception);
        }
    }

    private WaveFile ReadOrSilence()
    {
        try
        {
            return Read();
        }
        catch (ContentException exception)
        {
            Log.Warning($"[Audio]: {exception.Message}");
            return WaveFile.Silence;
        }
    }

    /// <summary>Lets a content file name a clip.</summary>
    public sealed class NameConverter : JsonConverter<AudioClip>
    {
        public override AudioClip Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Load(reader.GetString() ?? "");

        public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
