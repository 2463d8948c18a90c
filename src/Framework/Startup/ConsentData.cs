/*
 * Holds the consent answers in static state that changes only through the two setters and
 * UnloadStatic, which returns it to its starting values.
 */
namespace Tavrin.Framework.Startup;

public enum AuthorizationTrackingStatus
{
    /// <summary>
    /// Being first, it is zero, so ATTStatus starts with it.
    /// </summary>
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
}

/// <summary>What the player answered to the consent prompts.</summary>
[StaticUnload]
public static class ConsentData
{
    public static bool IsConsentGiven { get; private set; }

    public static AuthorizationTrackingStatus ATTStatus { get; private set; }

    public static void SetConsentGiven(bool isGiven) => IsConsentGiven = isGiven;

    public static void SetATTStatus(AuthorizationTrackingStatus status) => ATTStatus = status;

    public static void UnloadStatic() => (IsConsentGiven, ATTStatus) = (false, AuthorizationTrackingStatus.NOT_DETERMINED);
}
