namespace Tavrin.Framework.Tweening;

/// <summary>The step of the frame that advances a tween; also the index of its list.</summary>
public enum UpdateMethod
{
    Update,
    FixedUpdate,
    LateUpdate,
}
