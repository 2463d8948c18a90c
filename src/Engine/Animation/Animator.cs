namespace Tavrin.Engine.Animation;

/// <summary>Plays <see cref="AnimationClip"/>s by name or on triggers, one at a time on each of its layers.</summary>
public sealed class Animator : Component
{
    private readonly List<AnimationLayer> layers = [new("Base")];
    private readonly Dictionary<int, (AnimationClip Clip, AnimationLayer Layer)> states = [];

    /// <summary>The clips of the base layer.</summary>
    public Animator(params ReadOnlySpan<AnimationClip> clips) => Register(layers[0], clips);

    /// <summary>Starts whenever the animator is enabled with nothing to play.</summary>
    public string? DefaultState { get; init; }

    public bool UsesUnscaledTime { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>False once the base layer's clip has run to its end.</summary>
    public bool IsPlaying => layers[0].IsPlaying;

    /// <summary>The clip that the base layer plays, or played last.</summary>
    public AnimationClip? Current => layers[0].Clip;

    /// <summary>The number of a state or trigger name. Good for this process only.</summary>
    public static int Id(string name) => StringComparer.Ordinal.GetHashCode(name);

    /// <summary>Adds a layer, whose clips play alongside those of the others.</summary>
    public Animator WithLayer(string name, params ReadOnlySpan<AnimationClip> clips)
    {
        layers.Add(new AnimationLayer(name));
        Register(layers[^1], clips);
        return this;
    }

    public void Play(string state) => Play(Id(state));

    /// <summary>Starts the state from its beginning, on the layer it belongs to.</summary>
    public void Play(int stateId)
    {
        if (states.TryGetValue(stateId, out var state))
            state.Layer.Start(state.Clip);
        else
            Log.Error($"[Animator]: '{Node.Name}' was asked for a state that it doesn't have.");
    }

    public void SetTrigger(string trigger) => SetTrigger(Id(trigger));

    public void SetTrigger(int triggerId) => Play(triggerId);

    /// <summary>Stops every layer where it is, without its remaining events.</summary>
    public void Stop()
    {
        foreach (var layer in layers)
            layer.Stop();
    }

    /// <summary>-1 for a name that no layer has.</summary>
    public int GetLayerIndex(string name) => layers.FindIndex(layer => layer.Name == name);

    public float GetLayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Scalar.Clamp01(weight);

    protected override void OnEnabled()
    {
        if (DefaultState != null && !IsPlaying)
            Play(DefaultState);
    }

    protected override void OnUpdate()
    {
        float seconds = Speed * (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta);
        foreach (var layer in layers)
            layer.Advance(seconds);
    }

    protected override void OnDisabled() => Stop();

    private void Register(AnimationLayer layer, ReadOnlySpan<AnimationClip> clips)
    {
        foreach (var clip in clips)
            states.Add(clip.Id, (clip, layer));
    }
}
