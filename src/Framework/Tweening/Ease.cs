/*
 * Looks up easing functions from two stores. Built-in ones sit in an array indexed by Type and are
 * made once, with the class. Custom ones sit in a dictionary that Init fills and UnloadStatic
 * empties, and a failed lookup there logs an error and yields a linear curve instead of null.
 */
namespace Tavrin.Framework.Tweening;

/// <summary>The curves that shape a tween's progress: the built-in ones by type, the designer's by name.</summary>
[StaticUnload]
public static partial class Ease
{
    public const float PI = MathF.PI;
    public const float HALF_PI = MathF.PI / 2;

    /// <summary>
    /// GetFunction uses the enum value as the index, which works because the values run from 0
    /// without gaps and GetValues returns them in ascending order.
    /// </summary>
    private static readonly IEasingFunction[] easingFunctions =
        [.. Enum.GetValues<Type>().Select(type => new FormulaEasingFunction(FormulaOf(type)))];

    private static readonly CustomEasingFunction defaultEasingFunction = new("default", Curve.Linear(0, 0, 1, 1).Keys);
    /// <summary>
    /// Keyed by the hash of the name, so a caller can keep the number and skip hashing.
    /// </summary>
    private static readonly Dictionary<int, IEasingFunction> customEasingFunctionsLink = [];

    public interface IEasingFunction
    {
        float Interpolate(float p);
    }

    /// <summary>Designer files may store these by number, so the order is fixed.</summary>
    public enum Type
    {
        Linear,
        QuadIn, QuadOut, QuadOutIn,
        CubicIn, CubicOut, CubicInOut,
        QuartIn, QuartOut, QuartInOut,
        QuintIn, QuintOut, QuintInOut,
        SineIn, SineOut, SineInOut,
        CircIn, CircOut, CircInOut,
        ExpoIn, ExpoOut, ExpoInOut,
        ElasticIn, ElasticOut, ElastinInOut,
        BackIn, BackOut, BackInOut,
        BounceIn, BounceOut, BounceInOut,
    }

    /// <summary>
    /// Replaces the earlier set. If two names are equal or share a hash, the later function wins.
    /// The parameter hides the static array of the same name.
    /// </summary>
    public static void Init(CustomEasingFunction[] easingFunctions)
    {
        customEasingFunctionsLink.Clear();
        foreach (var function in easingFunctions)
            customEasingFunctionsLink[StableHash.Of(function.Name)] = function;
    }

    /// <summary>
    /// A number outside the enum throws here, unlike an unknown custom name.
    /// </summary>
    public static IEasingFunction GetFunction(Type ease) => easingFunctions[(int)ease];

    public static float Interpolate(float p, Type ease) => GetFunction(ease).Interpolate(p);

    public static IEasingFunction GetCustomEasingFunction(string name) =>
        customEasingFunctionsLink.GetValueOrDefault(StableHash.Of(name)) ?? Missing($"[Tween]: Custom easing {name} is missing!");

    public static IEasingFunction GetCustomEasingFunction(int hash) =>
        customEasingFunctionsLink.GetValueOrDefault(hash) ?? Missing("[Tween]: Custom easing is missing!");

    public static void UnloadStatic() => customEasingFunctionsLink.Clear();

    private static CustomEasingFunction Missing(string error)
    {
        Log.Error(error);
        return defaultEasingFunction;
    }
}
