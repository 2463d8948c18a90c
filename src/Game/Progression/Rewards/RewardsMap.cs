using System.Reflection;
using System.Text.Json.Serialization;

namespace Tavrin.Game.Progression.Rewards;

/// <summary>Which class of view draws which class of reward.</summary>
public static class RewardsMap
{
    /// <summary>The kinds listed on <see cref="Reward"/>, each with the view that it registers.</summary>
    public static IReadOnlyDictionary<Type, Type> ViewMap { get; } = Build();

    private static Dictionary<Type, Type> Build()
    {
        Dictionary<Type, Type> map = [];
        foreach (var kind in typeof(Reward).GetCustomAttributes<JsonDerivedTypeAttribute>())
        {
            if (kind.DerivedType.GetCustomAttribute<RegisterRewardAttribute>() is { } registration)
                map[kind.DerivedType] = registration.ViewType;
        }

        return map;
    }
}
