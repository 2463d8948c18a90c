/*
 * Issues tokens signed with HMAC-SHA256 and later validates them with the same key, issuer and
 * audience. Api turns the null that a failed check yields into a 401. Expiry is set and judged by
 * the one injected clock.
 */
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Tavrin.LocalServices.SignIn;

/// <summary>Signs the ID tokens that the local sign-in hands out, and checks them for the server.</summary>
public sealed class TokenAuthority(byte[] key, TimeProvider clock)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    private const string Issuer = "brindlefox-local";
    private const string Audience = "brindlefox-rewards";

    /// <summary>
    /// Otherwise the handler would fill in the missing issue and not-before times itself; the
    /// token's only time is the expiry set in Issue.
    /// </summary>
    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SymmetricSecurityKey signingKey = new(key);

    public string Issue(string userId) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Issuer = Issuer,
        Audience = Audience,
        Expires = (clock.GetUtcNow() + Lifetime).UtcDateTime,
        Claims = new Dictionary<string, object> { ["sub"] = userId, ["jti"] = Guid.NewGuid().ToString("N") },
        SigningCredentials = new SigningCredentials(signingKey, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>The user that a token names; null when it is forged, damaged or expired.</summary>
    public async Task<string?> UserOfAsync(string token)
    {
        // A failed validation comes back as a result, not an exception. The lifetime validator
        // replaces the default check and its clock skew: a token issued at 12:00 is refused from
        // 13:00 on, and one without an expiry fails the comparison.
        var result = await handler.ValidateTokenAsync(token, new TokenValidationParameters
        {
            ValidIssuer = Issuer,
            ValidAudience = Audience,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            IssuerSigningKey = signingKey,
            LifetimeValidator = (_, expires, _, _) => clock.GetUtcNow().UtcDateTime < expires,
        });
        return result is { IsValid: true, SecurityToken: JsonWebToken valid } ? valid.Subject : null;
    }
}
