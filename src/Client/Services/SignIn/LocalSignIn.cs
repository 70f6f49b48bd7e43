namespace Zyr.Services;

/// <summary>
/// Gives this device one user on each network, the same in every run. The settings "signin.facebook", "signin.google" and
/// "signin.wechat" name another id instead, or "refuse" to make the sign-in fail.
/// </summary>
public sealed class LocalSignIn : ISignInProvider
{
    private const string Refuse = "refuse";

    private readonly Dictionary<SocialNetwork, SocialProfile> signedIn = [];

    public void SignIn(SocialNetwork network, Action<bool> done) => Stage.Current.Post(() =>
    {
        var name = network.ToString().ToLowerInvariant();
        var id = App.Setting($"signin.{name}") ?? Utils.Md5Sum(name + UDIDManager.UDID());
        if (id != Refuse)
            signedIn[network] = new SocialProfile(id);
        done(id != Refuse);
    });

    public void SignOut(SocialNetwork network) => signedIn.Remove(network);

    public SocialProfile? ProfileOn(SocialNetwork network) => signedIn.GetValueOrDefault(network);
}
