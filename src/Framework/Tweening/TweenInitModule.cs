/*
 * Sets up tweening at start-up: it adds the Tween component, sizes its three lists and hands the
 * custom easing functions to Ease.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>Starts the tween engine on the start-up node.</summary>
public sealed class TweenInitModule : InitModule, IChecked
{
    public override string ModuleName => "Tween";

    public CustomEasingFunction[] CustomEasingFunctions { get; init; } = [];

    public int TweensUpdateCount { get; init; } = 300;

    public int TweensFixedUpdateCount { get; init; } = 30;

    /// <summary>
    /// With 0 slots, the first case started for LateUpdate grows the list to 50 and logs a warning.
    /// </summary>
    public int TweensLateUpdateCount { get; init; }

    public override void CreateComponent()
    {
        Initializer.GameObject.Add(new Tween()).Init(TweensUpdateCount, TweensFixedUpdateCount, TweensLateUpdateCount);
        Ease.Init(CustomEasingFunctions);
    }

    public void Check(ContentCheck check)
    {
        // Each count becomes an array length, and a negative one would throw when the list is
        // created.
        check.NotNegative(TweensUpdateCount);
        check.NotNegative(TweensFixedUpdateCount);
        check.NotNegative(TweensLateUpdateCount);
    }
}
