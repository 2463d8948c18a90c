namespace Tavrin.Game.Progression.Rewards;

/// <summary>Names the view class of a reward, which puts the pair into <see cref="RewardsMap"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RegisterRewardAttribute(Type viewType) : Attribute
{
    public Type ViewType { get; } = viewType;
}
