using System.Security.Cryptography;
using System.Text;

namespace Zyr.LocalServer;

public sealed partial class World
{
    private const int TokenLength = 32;

    // Kept in memory only: a token outlasts reconnects and guest logins, but not the server.
    private readonly Dictionary<int, string> tokens = [];

    /// <summary>Refuses the request unless the signature is the MD5 digest of the parts and the signing key, joined.</summary>
    public void CheckSignature(string signature, params object[] parts)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(string.Concat(parts) + Settings.SigningKey));
        var expected = Encoding.UTF8.GetBytes(Convert.ToHexStringLower(digest));
        Refusal.Unless(CryptographicOperations.FixedTimeEquals(expected, Encoding.UTF8.GetBytes(signature)), ErrorCode.BadSignature);
    }

    /// <summary>The secret that the line server tells an account's client and the game server then asks it to sign with.</summary>
    public string TokenOf(Player player) =>
        tokens.TryGetValue(player.Id, out var token) ? token : tokens[player.Id] = RandomNumberGenerator.GetHexString(TokenLength, true);
}
