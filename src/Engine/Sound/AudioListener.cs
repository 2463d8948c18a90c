/*
 * Keeps the listener enabled last in Current, which AudioSource.Gains reads to pan and fade placed
 * sounds.
 */
namespace Tavrin.Engine.Sound;

/// <summary>The ear that placed sounds are heard from.</summary>
[StaticUnload]
public sealed class AudioListener : Component
{
    public static AudioListener? Current { get; private set; }

    public static void UnloadStatic() => Current = null;

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        // Another listener enabled since then keeps its place.
        if (Current == this)
            Current = null;
    }
}
