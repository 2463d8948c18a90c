namespace Tavrin.Playtest.Driving;

/// <summary>Where a level stands.</summary>
public enum Outcome
{
    Playing,
    Won,
    Lost,
}
