namespace Tavrin.Framework.Widgets;

/// <summary>One kind of cloud: what flies, how far it spreads, and how it sounds.</summary>
/// <param name="prefab">Its root must be a rectangle with an image.</param>
public sealed class FloatingCloudSettings(string name, Template prefab)
{
    public const float DEFAULT_RADIUS = 200;
    public const float DEFAULT_SIZE = 100;

    /// <summary>A cloud of plain icons.</summary>
    public FloatingCloudSettings(string name, Sprite? sprite, float size = DEFAULT_SIZE)
        : this(name, new Template(name, () => View.Icon(sprite, size)))
    {
    }

    public string Name => name;

    public Template Prefab => prefab;

    public float CloudRadius { get; private set; } = DEFAULT_RADIUS;

    public AudioClip? AppearAudioClip { get; private set; }

    public AudioClip? CollectAudioClip { get; private set; }

    public FloatingCloudSettings SetAudio(AudioClip? appear, AudioClip? collect)
    {
        (AppearAudioClip, CollectAudioClip) = (appear, collect);
        return this;
    }

    public FloatingCloudSettings SetRadius(float radius)
    {
        CloudRadius = radius;
        return this;
    }
}
