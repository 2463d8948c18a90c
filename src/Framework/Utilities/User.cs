/*
 * Settles which id stands for the user and derives hashed forms of it. A custom id wins over the
 * local one, which is loaded or created on first need and then cached. GetIdSha256 and
 * GetIdAsGuidFromSha256 follow GetId, so their results change with the custom id.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tavrin.Framework.Utilities;

/// <summary>The id of this install, and the hashed forms of it that are safe to hand to a store.</summary>
[StaticUnload]
public static class User
{
    /// <summary>
    /// With another key, stored ids would no longer be found and new ones would be made.
    /// </summary>
    public const string LocalIdKey = "user_local_id_v1";

    private static string? localId;
    private static string? customId;

    public static string LocalId => localId ??= LoadOrCreateLocalId();

    public static bool HasCustomId => customId is not null;

    /// <summary>A blank id clears the custom one.</summary>
    public static void SetCustomId(string? customId) =>
        User.customId = string.IsNullOrWhiteSpace(customId) ? null : customId.Trim();

    public static string GetId() => customId ?? LocalId;

    public static string GetIdSha256() => Sha256Hex(GetId());

    /// <summary>
    /// A Guid takes 16 bytes, so only the first half of the 32-byte hash is used.
    /// </summary>
    public static Guid GetIdAsGuidFromSha256() => new(Sha256(GetId()).AsSpan(0, 16));

    public static string Sha256Hex(string? text) => Convert.ToHexStringLower(Sha256(text));

    /// <summary>
    /// The local id can be read back from the preferences, but a custom one must be set again.
    /// </summary>
    public static void UnloadStatic()
    {
        localId = null;
        customId = null;
    }

    private static byte[] Sha256(string? text) => SHA256.HashData(Encoding.UTF8.GetBytes(text ?? ""));

    private static string LoadOrCreateLocalId()
    {
        string id = Preferences.GetString(LocalIdKey, "");
        if (id.Length > 0)
            return id;

        id = Rng.NewGuid().ToString("N");
        Preferences.SetString(LocalIdKey, id);
        Preferences.Save();
        return id;
    }
}
