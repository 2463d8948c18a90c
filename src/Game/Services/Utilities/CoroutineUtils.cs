using System.Collections;

namespace Tavrin.Game.Services.Utilities;

/// <summary>Runs a routine for a caller that wants to hear how it ended.</summary>
public static class CoroutineUtils
{
    /// <param name="done">Called once: with the exception that ended the routine, or with null.</param>
    public static Routine StartThrowingCoroutine(this Component owner, IEnumerator enumerator, Action<Exception?> done) =>
        owner.StartRoutine(Run(enumerator, done));

    private static IEnumerator Run(IEnumerator enumerator, Action<Exception?> done)
    {
        Exception? failure = null;
        while (true)
        {
            object? current;
            try
            {
                if (!enumerator.MoveNext())
                    break;
                current = enumerator.Current;
            }
            catch (Exception exception)
            {
                failure = exception;
                break;
            }

            yield return current;
        }

        done(failure);
    }
}
