namespace Tavrin.Framework.Tweening;

/// <summary>A case that takes something on a node from the value it has now to a result, and dies with that node.</summary>
public abstract class TweenCaseFunction<TBaseObject, TValue> : TweenCase
{
    protected TweenCaseFunction(TBaseObject tweenObject, TValue startValue, TValue resultValue)
    {
        (TweenObject, StartValue, ResultValue) = (tweenObject, startValue, resultValue);
        ParentObject = tweenObject as SceneNode ?? (tweenObject as Component)?.Node;
    }

    public TBaseObject TweenObject { get; }

    public TValue StartValue { get; }

    public TValue ResultValue { get; }

    /// <summary>What belongs to no node, such as a material, is always there.</summary>
    public override bool Validate() => ParentObject?.IsAlive ?? true;
}
