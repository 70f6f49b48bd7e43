using System.Security.Cryptography;
using System.Text;

namespace Zyr.LocalServer;

public sealed partial class World
{
    private const int TokenLength = 32;

    /// <summary>How far, in seconds, the time that a login signs may lie from the server's clock either way.</summary>
    private const int LoginWindow = 300;

    // Kept in memory only: a token outlasts reconnects and guest logins, but not the server.
    private readonly Dictionary<int, string> tokens = [];

    // The login signatures taken within the window, by the time they sign. One older than the window is refused for its time anyway.
    private readonly Dictionary<string, int> usedLogins = [];

    /// <summary>Refuses the request unless the signature is the MD5 digest of the parts and the signing key, joined.</summary>
    public void CheckSignature(string signature, params object[] parts)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(string.Concat(parts) + Settings.SigningKey));
        var expected = Encoding.UTF8.GetBytes(Convert.ToHexStringLower(digest));
        Refusal.Unless(CryptographicOperations.FixedTimeEquals(expected, Encoding.UTF8.GetBytes(signature)), ErrorCode.BadSignature);
    }

    /// <summary>
    /// Refuses a login unless its signature is good, signs a time near the server's and has not been taken before, so that a login
    /// that was overheard cannot be sent again to be handed the account's token or a link that plays it.
    /// </summary>
    public void CheckLoginSignature(string signature, int time, params object[] parts)
    {
        CheckSignature(signature, parts);
        Refusal.Unless(Math.Abs((long)time - Now) <= LoginWindow, ErrorCode.BadSignature, "the login signs another time");
        foreach (var (stale, _) in usedLogins.Where(used => used.Value < Now - LoginWindow).ToList())
            usedLogins.Remove(stale);
        Refusal.Unless(usedLogins.TryAdd(signature, time), ErrorCode.BadSignature, "the login was sent before");
    }

    /// <summary>The secret that the line server tells an account's client and the game server then asks it to sign with.</summary>
    public string TokenOf(Player player) =>
        tokens.TryGetValue(player.Id, out var token) ? token : tokens[player.Id] = RandomNumberGenerator.GetHexString(TokenLength, true);
}
