/*
 * Checks who may read a wallet through the local server: a bad or expired token gets 401, a good
 * token used for another player gets 403. Each test drives a ServerRig, whose clock moves only as
 * told and whose Token property supplies a currently valid token, so a test that needs an old
 * token keeps it in a variable.
 */
using System.Buffers.Text;
using System.Text.Json;
using Tavrin.LocalServices.SignIn;

namespace Tavrin.LocalServices.Tests.Server;

public sealed class AccessTests
{
    [Fact]
    public void Only_a_live_token_signed_by_this_install_opens_the_wallet()
    {
        using var server = new ServerRig();
        string token = server.Token;
        // Right player and right clock but another key, so only the signature can give it away.
        string foreign = new TokenAuthority(new byte[32], server.Clock).Issue(server.Uid);
        // Takes the genuine payload, claims that no signature is needed and leaves that part
        // empty.
        string unsigned = $"{Base64Url.EncodeToString("""{"alg":"none"}"""u8)}.{token.Split('.')[1]}.";

        Assert.All(["", "nonsense", foreign, unsigned], forged => Assert.Equal(401, StatusWith(server, forged)));
        // The old token must still work after a restart, so the signing key has to outlive the
        // server.
        server.Restart();
        Assert.Equal(200, StatusWith(server, token));

        server.Clock.Advance(TokenAuthority.Lifetime);
        Assert.Equal(401, StatusWith(server, token));
        Assert.Equal(200, StatusWith(server, server.Token));
    }

    [Theory]
    [InlineData(-1, 200)]
    [InlineData(0, 401)]
    public void A_token_is_refused_from_the_instant_it_expires(int msFromExpiry, int status)
    {
        using var server = new ServerRig();
        string token = server.Token;
        var payload = JsonDocument.Parse(Base64Url.DecodeFromChars(token.Split('.')[1]));
        var expires = DateTimeOffset.FromUnixTimeSeconds(payload.RootElement.GetProperty("exp").GetInt64());
        var request = server.Request("/block/balance/{uid}");
        // Replaces the header with the token kept from before, as the rig might otherwise send a
        // newer one.
        request.Headers["Authorization"] = "Bearer " + token;

        // Moves by the difference to the expiry, not by the lifetime, because exp holds whole
        // seconds and the test needs the exact millisecond.
        server.Clock.Advance(expires.AddMilliseconds(msFromExpiry) - server.Clock.GetUtcNow());

        Assert.Equal(status, server.Send(request).Status);
    }

    [Fact]
    public void Token_header_and_path_must_name_the_same_player()
    {
        using var server = new ServerRig();
        var otherHeader = server.Request("/block/balance/{uid}");
        otherHeader.Headers["X-User-Id"] = "someone";
        var otherHeaderAndPath = server.Request("/block/balance/someone");
        otherHeaderAndPath.Headers["X-User-Id"] = "someone";

        // The token is valid in all three, hence 403. In the second, header and path agree with
        // each other and only the token names someone else.
        Assert.All(
            [otherHeader, otherHeaderAndPath, server.Request("/block/balance/someone")],
            request => Assert.Equal(403, server.Send(request).Status));
    }

    [Fact]
    public void The_key_is_private_and_a_damaged_one_is_replaced_without_losing_the_player()
    {
        using var server = new ServerRig();
        string uid = server.Uid;
        server.Restart(folder =>
        {
            string key = Path.Combine(folder, "token-key");
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
            // An empty file stands for the damage. The next start has to make a new key, while the
            // player's id must not depend on it.
            File.WriteAllText(key, "");
        });

        Assert.Equal(uid, server.Uid);
        Assert.Equal(200, StatusWith(server, server.Token));
    }

    /// <summary>
    /// Header and path name the rig's own player, so the token alone decides the status.
    /// </summary>
    private static int StatusWith(ServerRig server, string token)
    {
        var request = server.Request("/block/balance/{uid}");
        request.Headers["Authorization"] = "Bearer " + token;
        return server.Send(request).Status;
    }
}
