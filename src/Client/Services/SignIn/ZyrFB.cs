/*
 * Offers the current sign-in provider's Facebook account as login, logout and profile query calls.
 * It holds no state: the profile is read from the provider at each use, so a login or logout shows
 * at the next read. Login and query both answer through an FBResult handed to the caller's
 * callback.
 */
namespace Zyr.Services;

/// <summary>Facebook, as the account pages use it.</summary>
public static class ZyrFB
{
    private const string ProfileQuery = "/me";
    private const string FieldsMark = "?fields=";

    public enum PlatformHttpMethod { GET, POST, DELETE }

    public static bool IsLoggedIn => Profile is not null;

    public static string UserId => Profile?.Id ?? "";

    private static SocialProfile? Profile => ISignInProvider.Current.ProfileOn(SocialNetwork.Facebook);

    public static void LogInWithReadPermissions(IEnumerable<string> permissions, Action<FBResult> callback)
    {
        Log.Info($"Facebook login for {string.Join(", ", permissions)}");
        // The provider reports only success or failure, so any sign-in that does not succeed
        // arrives as Cancelled with a null Error. The permissions go no further than the log.
        ISignInProvider.Current.SignIn(SocialNetwork.Facebook, success => callback(new FBResult { Cancelled = !success }));
    }

    public static void LogOut() => ISignInProvider.Current.SignOut(SocialNetwork.Facebook);

    /// <summary>Reads fields of the user's own profile, as in "/me?fields=email,id". A provider offers nothing else.</summary>
    public static void API(string query, PlatformHttpMethod method, Action<FBResult> callback)
    {
        // The arms are tried in order, so a missing profile wins over a bad query.
        // "/me?fields=email,id" splits into "/me" and "email,id"; without the mark there is one
        // part, and the request is unsupported.
        var result = (Profile, query.Split(FieldsMark), method) switch
        {
            (null, _, _) => new FBResult { Error = "Not logged in" },
            ({ } profile, [ProfileQuery, var fields], not (PlatformHttpMethod.POST or PlatformHttpMethod.DELETE)) =>
                new FBResult { ResultDictionary = Read(profile, fields.Split(',')) },
            _ => new FBResult { Error = $"Unsupported request: {method} {query}" },
        };
        // The result is worked out before posting, so it reflects the profile at the time of the
        // call.
        Stage.Current.Post(() => callback(result));
    }

    /// <summary>
    /// An empty value is left out, as is a field outside these two, so callers must test for the
    /// key.
    /// </summary>
    private static Dictionary<string, object> Read(SocialProfile profile, string[] fields) =>
        new (string Field, string Value)[] { ("email", profile.Email), ("id", profile.Id) }
            .Where(entry => entry.Value != "" && fields.Contains(entry.Field))
            .ToDictionary(entry => entry.Field, object (entry) => entry.Value);

    public sealed record FBResult
    {
        public bool Cancelled { get; init; }

        /// <summary>Absent when the call succeeded.</summary>
        public string? Error { get; init; }

        public Dictionary<string, object>? ResultDictionary { get; init; }
    }
}
