namespace Tavrin.Platform.SignIn;

/// <summary>Anonymous sign-in. An install keeps its user from one start to the next.</summary>
public interface ISignInSdk
{
    Task<SignInResult?> SignInAnonymouslyAsync();
}

/// <summary>What a sign-in attempt came back with.</summary>
public sealed record SignInResult(ISignedInUser? User);

/// <summary>A signed-in player, and the source of the tokens that prove it to the backend.</summary>
public interface ISignedInUser
{
    string UserId { get; }

    /// <summary>The current ID token, or a new one when it is about to expire or a refresh is forced.</summary>
    Task<string> TokenAsync(bool forceRefresh);
}
