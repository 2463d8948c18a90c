using Tavrin.Platform;
using Tavrin.Platform.SignIn;

namespace Tavrin.Game.Services.SignIn;

/// <summary>Signs the player in anonymously, and keeps who they are for the rest of the process.</summary>
[StaticUnload]
public static class FirebaseAnonLogin
{
    /// <summary>What the last attempt returned.</summary>
    public static SignInResult? result { get; private set; }

    /// <summary>The player's id everywhere outside the game; null until a sign-in has succeeded.</summary>
    public static string? UID { get; private set; }

    /// <summary>A failed sign-in is logged and leaves <see cref="UID"/> as it was.</summary>
    public static async Task AnonymousLogin()
    {
        var signIn = Sdks.Current.SignIn;
        try
        {
            result = await signIn.SignInAnonymouslyAsync();
        }
        catch (Exception error)
        {
            Log.Error("SignInAnonymouslyAsync encountered an error: " + error);
            return;
        }

        if (result?.User is not { } user)
        {
            Log.Error("SignInAnonymouslyAsync returned null result or user.");
            return;
        }

        UID = user.UserId;
        Log.Info("Login Success");
        Log.Info("Guest Id: " + UID);
        AskForToken(user);
    }

    /// <summary>
    /// The service answers on a later frame, and start-up waits for its remote data next, so the token is there by the
    /// first backend call instead of costing that call a frame. A failure shows on that call, which handles it.
    /// </summary>
    private static void AskForToken(ISignedInUser user) =>
        user.TokenAsync(forceRefresh: false).ContinueWith(
            static asked => asked.Exception, CancellationToken.None, TaskContinuationOptions.NotOnRanToCompletion, TaskScheduler.Default);

    public static ISignedInUser RequireUser() =>
        result?.User ?? throw new InvalidOperationException("Firebase user is missing; cannot call backend without auth.");

    public static void UnloadStatic() => (result, UID) = (null, null);
}
