namespace Tavrin.Framework.Effects;

/// <summary>A named template whose root carries a <see cref="FloatingTextBaseBehavior"/>, with the pool of its copies.</summary>
public sealed class FloatingTextCase(string name, Template? floatingTextBehavior)
{
    public string Name => name;

    public Template? FloatingTextBehavior => floatingTextBehavior;

    public Pool? FloatingTextPool { get; private set; }

    public void Init() => FloatingTextPool = new Pool(floatingTextBehavior, floatingTextBehavior?.Name ?? name);
}
