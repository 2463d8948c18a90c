/*
 * Hands its configured clips, pool size and 3D settings to AudioController when CreateComponent
 * runs.
 */
using System.Text.Json.Serialization;

namespace Tavrin.Framework.Audio;

/// <summary>Starts <see cref="AudioController"/>.</summary>
public sealed class AudioInitModule : InitModule, IChecked
{
    public AudioClips? AudioSettings { get; init; }
    public int AudioSourcesPoolSize { get; init; } = 4;
    public float MaxDistance { get; init; } = AudioController.DefaultMaxDistance;
    public float Spread { get; init; } = AudioController.DefaultSpread;

    /// <summary>
    /// JSON can't set the curve, so it keeps the default unless code assigns it in an initializer.
    /// </summary>
    [JsonIgnore]
    public Curve RolloffCurve { get; init; } = AudioController.DefaultRolloff;

    public override string ModuleName => "Audio Controller";

    public override void CreateComponent()
    {
        // Must come before Init, whose new pooled sources copy these settings as they are built.
        AudioController.OverrideDefault3DAudioSettings(MaxDistance, Spread, RolloffCurve);
        AudioController.Init(AudioSettings, AudioSourcesPoolSize);
    }

    public void Check(ContentCheck check)
    {
        check.NotNegative(AudioSourcesPoolSize);
        check.Positive(MaxDistance);
    }
}
