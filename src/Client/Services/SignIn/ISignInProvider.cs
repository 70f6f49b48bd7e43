namespace Zyr.Services;

public enum SocialNetwork { Facebook, Google, WeChat }

/// <summary>Signs the player in to social networks. Answers come in a later frame.</summary>
public interface ISignInProvider
{
    static ISignInProvider Current => Stage.Current.Service<ISignInProvider>(() => new LocalSignIn());

    void SignIn(SocialNetwork network, Action<bool> done);

    void SignOut(SocialNetwork network);

    /// <summary>Who is signed in, if anyone.</summary>
    SocialProfile? ProfileOn(SocialNetwork network);
}

/// <summary>A network's user. The id alone opens the game account bound to it, so it never goes into the log.</summary>
public sealed record SocialProfile(string Id, string Email = "");
