namespace Tavrin.Framework.Widgets;

/// <summary>Flies a burst of icons from one place on a page to a counter.</summary>
[StaticUnload]
public sealed partial class FloatingCloud(params FloatingCloudSettings[] floatingCloudCases) : Component
{
    private static readonly Dictionary<int, Data> floatingCloudLink = [];
    private static readonly List<Animation> activeClouds = [];

    public FloatingCloud() : this([]) { }

    public static void RegisterCase(FloatingCloudSettings settings)
    {
        int key = StableHash.Of(settings.Name);
        if (floatingCloudLink.ContainsKey(key))
            Log.Error($"Cloud {settings.Name} already registered!");
        else
            floatingCloudLink[key] = new Data(settings);
    }

    /// <param name="text">Not shown by the animation.</param>
    /// <param name="onCurrencyHittedTarget">Called once, when the first icon arrives.</param>
    public static void SpawnCurrency(
        string key, RectNode rectTransform, RectNode targetTransform, int elementsAmount, string text = "",
        SimpleCallback? onCurrencyHittedTarget = null) =>
        SpawnCurrency(StableHash.Of(key), rectTransform, targetTransform, elementsAmount, text, onCurrencyHittedTarget);

    /// <param name="hash">The <see cref="StableHash"/> of the cloud's name.</param>
    public static void SpawnCurrency(
        int hash, RectNode rectTransform, RectNode targetTransform, int elementsAmount, string text = "",
        SimpleCallback? onCurrencyHittedTarget = null)
    {
        if (!floatingCloudLink.TryGetValue(hash, out var data))
            Log.Error($"Cloud with hash {hash} isn't registered!");

        // Callers pay out in the callback, so it runs even when nothing flies.
        if (data == null || elementsAmount <= 0)
        {
            onCurrencyHittedTarget?.Invoke();
            return;
        }

        var animation = new Animation(data, targetTransform, onCurrencyHittedTarget);
        activeClouds.Add(animation);
        animation.PlayAnimation(rectTransform, elementsAmount);
    }

    /// <summary>Stops every burst in mid-air.</summary>
    public static void Unload()
    {
        foreach (var animation in activeClouds)
            animation.Stop();
        activeClouds.Clear();
    }

    public static void Clear()
    {
        Unload();
        foreach (var data in floatingCloudLink.Values)
            data.Destroy();
        floatingCloudLink.Clear();
    }

    public static void UnloadStatic()
    {
        activeClouds.Clear();
        floatingCloudLink.Clear();
    }

    public void Init()
    {
        foreach (var settings in floatingCloudCases.Concat(FrameworkHooks.CloudCurrencies?.Invoke() ?? []))
            RegisterCase(settings);
    }

    /// <summary>A registered cloud, with its pool and its voice.</summary>
    private sealed class Data(FloatingCloudSettings settings)
    {
        private readonly AudioClipHandler clipHandler = new(AudioType.Sound);

        public FloatingCloudSettings Settings => settings;

        public Pool Pool { get; } = new(settings.Prefab, "FloatingCloud_" + settings.Name);

        public void Play(AudioClip? clip)
        {
            if (clip != null)
                clipHandler.Play(clip);
        }

        public void Destroy()
        {
            clipHandler.Unload();
            Pool.Destroy();
        }
    }
}
