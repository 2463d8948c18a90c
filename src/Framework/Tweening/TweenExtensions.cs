/*
 * Lets owners stop or skip a case, an array of cases or a collection without checking for null
 * first. The methods that return a bool tell whether they acted.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Framework.Tweening;

/// <summary>Null-safe ways to stop or skip a case that may never have been started.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// False for null, for a case not yet in a list and for a killed one. The attribute lets the
    /// compiler treat the case as non-null after a true result.
    /// </summary>
    public static bool ExistsAndActive([NotNullWhen(true)] this TweenCase? tweenCase) => tweenCase is { IsActive: true };

    public static bool KillActive(this TweenCase? tweenCase)
    {
        if (!tweenCase.ExistsAndActive())
            return false;

        tweenCase.Kill();
        return true;
    }

    public static void KillActive(this TweenCase?[]? tweenCases)
    {
        foreach (var tweenCase in tweenCases ?? [])
            tweenCase.KillActive();
    }

    public static bool KillActive(this TweenCaseCollection? collection)
    {
        // An empty collection counts as complete, so it too gives false.
        if (collection is null || collection.IsComplete())
            return false;

        collection.Kill();
        return true;
    }

    public static bool CompleteActive(this TweenCase? tweenCase)
    {
        if (tweenCase is null || tweenCase.IsCompleted)
            return false;

        tweenCase.Complete();
        return true;
    }

    public static void CompleteActive(this TweenCase?[]? tweenCases)
    {
        foreach (var tweenCase in tweenCases ?? [])
        {
            // Killed entries are passed over, since no later advance would apply their end value.
            if (tweenCase.ExistsAndActive())
                tweenCase.Complete();
        }
    }
}
