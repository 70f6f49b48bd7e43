using System.Security.Cryptography;
using System.Text;

namespace Zyr.LocalServer;

public sealed partial class World
{
    private const int TokenLength = 32;

    /// <summary>How far, in seconds, the time that a login signs may lie from the server's clock either way.</summary>
    private const int LoginWindow = 300;

    /// <summary>How many of a player's earlier tokens are remembered, to tell a client that was displaced from a forger.</summary>
    private const int RetiredKept = 8;

    // Kept in memory only: a token outlasts reconnects and guest logins, but not the server. Each login at the line server hands
    // out a new one, so that only the client of the latest login can sign in again.
    private readonly Dictionary<int, Session> sessions = [];

    // The tokens that later logins put aside, newest last.
    private readonly Dictionary<int, Queue<string>> retired = [];

    /// <summary>Refuses the request unless the signature is the MD5 digest of the parts and the signing key, joined.</summary>
    public void CheckSignature(string signature, params object[] parts)
    {
        var expected = Encoding.UTF8.GetBytes(Signature(parts));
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
        // Kept in pages by the signature's first sign, so that a login saves again its page and not every login of the window.
        // A world saved before the pages has them all in page 0.
        var page = (long)Convert.ToInt32(signature[..1], 16) + 1;
        var saved = Section<TakenLogins>(page).Times;
        var earlier = Peek<TakenLogins>().Times.Count > 0 ? Section<TakenLogins>().Times : null;
        foreach (var taken in new[] { usedLogins, saved, earlier ?? [] })
        {
            foreach (var (stale, _) in taken.Where(used => used.Value < Now - LoginWindow).ToList())
                taken.Remove(stale);
        }
        Refusal.Unless(
            !saved.ContainsKey(signature) && earlier?.ContainsKey(signature) != true && usedLogins.TryAdd(signature, time),
            ErrorCode.BadSignature, "the login was sent before");
        saved[signature] = time;
    }

    /// <summary>
    /// The secret that the line server tells an account's client at a login, and the game server then asks it to sign with. It
    /// replaces the one of the account's earlier login, and that of another account the device played until now, so that a token
    /// kept by a client that was displaced, or that switched to another account, opens neither any more.
    /// </summary>
    public string StartSession(Player player, string device)
    {
        foreach (var (id, _) in sessions.Where(session => session.Value.Device == device && session.Key != player.Id).ToList())
            Retire(id);
        Retire(player.Id);
        var token = RandomNumberGenerator.GetHexString(TokenLength, true);
        sessions[player.Id] = new(token, device);
        return token;
    }

    /// <summary>
    /// Refuses a sign-in at the game server unless it is signed with the token of the account's latest login, as a login is; one
    /// signed with a token that a later login put aside is told that the account has been logged in to elsewhere.
    /// </summary>
    public void CheckGameLogin(Player player, string signature, int time)
    {
        var signs = (string token) => Signature(player.Id, time, token) == signature;
        Refusal.Unless(!retired.TryGetValue(player.Id, out var earlier) || !earlier.Any(signs), ErrorCode.OtherLogin, "logged in elsewhere since");
        var current = sessions.TryGetValue(player.Id, out var session) ? session.Token : null;
        Refusal.Unless(current is not null, ErrorCode.BadSignature, "no login has handed out a token");
        CheckLoginSignature(signature, time, player.Id, time, current!);
    }

    private void Retire(int playerId)
    {
        if (!sessions.Remove(playerId, out var session)) return;
        var earlier = retired.TryGetValue(playerId, out var kept) ? kept : retired[playerId] = new();
        earlier.Enqueue(session.Token);
        if (earlier.Count > RetiredKept) earlier.Dequeue();
    }

    private string Signature(params object[] parts) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Concat(parts) + Settings.SigningKey)));

    // The login signatures taken within the window, by the time they sign, also by a request that was then refused, whose turn
    // leaves nothing saved. One older than the window is refused for its time anyway.
    private readonly Dictionary<string, int> usedLogins = [];

    private sealed record Session(string Token, string Device);

    /// <summary>
    /// The login signatures of the requests taken within the window, saved with the world, unlike the tokens, so that a restart
    /// within the window does not take again a login that was overheard before it.
    /// </summary>
    private sealed class TakenLogins
    {
        public Dictionary<string, int> Times = [];
    }
}
