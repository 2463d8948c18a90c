/*
 * Hands out tokens for one fixed user, keeping the last one until it nears expiry.
 */
using Tavrin.Platform.SignIn;

namespace Tavrin.LocalServices.SignIn;

/// <summary>Anonymous sign-in with one user for an install, whose tokens the embedded server accepts.</summary>
public sealed class LocalSignIn(string userId, TokenAuthority tokens, TimeProvider clock) : ISignInSdk, ISignedInUser
{
    private static readonly TimeSpan RenewalMargin = TimeSpan.FromMinutes(5);

    private string? token;
    private DateTimeOffset renewAt;

    public Faults Faults { get; } = new("sign-in");

    public string UserId => userId;

    public async Task<SignInResult?> SignInAnonymouslyAsync()
    {
        await Faults.AnswerAsync();
        return new SignInResult(this);
    }

    public async Task<string> TokenAsync(bool forceRefresh)
    {
        // With a lifetime of 60 minutes and a margin of 5, a token issued at 12:00 is reused until
        // 12:55. A forced refresh, or the first call, goes on to issue a new one.
        if (token is not null && !forceRefresh && clock.GetUtcNow() < renewAt)
            return token;

        await Faults.AnswerAsync();
        renewAt = clock.GetUtcNow() + TokenAuthority.Lifetime - RenewalMargin;
        return token = tokens.Issue(userId);
    }
}
