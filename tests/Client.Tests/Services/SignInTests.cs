/*
 * Signs in to three networks on a TestStage and compares the user ids they report.
 * SignInEverywhere starts the sign-ins, runs frames until the callbacks have answered, and returns
 * the ids in the order Facebook, Google, WeChat. The tests rely on that order, and on a relaunch
 * keeping the ids.
 */
namespace Zyr.Client.Tests.Services;

public sealed class SignInTests
{
    [Fact]
    public void Each_network_has_its_own_user_who_is_the_same_in_the_next_run()
    {
        using var stage = new TestStage();
        var ids = SignInEverywhere(stage, expected: true);
        Assert.Equal(3, ids.Where(id => id != "").Distinct().Count());
        // Ids are personal, so no logged line may contain one.
        Assert.DoesNotContain(stage.Logged, line => ids.Any(line.Message.Contains));

        ZyrFB.FBResult? profile = null;
        ZyrFB.API("/me?fields=email,id", ZyrFB.PlatformHttpMethod.GET, result => profile = result);
        stage.Frames();
        Assert.Equal(ids[0], profile!.ResultDictionary!["id"]);

        // Logging out of one network must leave the others signed in.
        ZyrFB.LogOut();
        Assert.Equal((false, true), (ZyrFB.IsLoggedIn, ZyrGoogle.IsAuthenticated()));

        stage.Relaunch();
        Assert.Equal(ids, SignInEverywhere(stage, expected: true));
    }

    /// <summary>
    /// The same setting goes to all three networks: a name becomes the id, while "refuse" gives a
    /// false answer and an empty id.
    /// </summary>
    [Theory]
    [InlineData("someone", true, "someone")]
    [InlineData("refuse", false, "")]
    public void A_setting_names_the_user_or_refuses(string setting, bool succeeds, string id)
    {
        string[] names = ["signin.facebook", "signin.google", "signin.wechat"];
        using var stage = new TestStage(settings: names.ToDictionary(name => name, _ => setting));
        Assert.Equal([id, id, id], SignInEverywhere(stage, succeeds));
    }

    private static string[] SignInEverywhere(TestStage stage, bool expected)
    {
        List<bool> answers = [];
        stage.Stage.Add(new SDKTrackerCallbacks());
        ZyrFB.LogInWithReadPermissions(["public_profile", "email"], _ => answers.Add(ZyrFB.IsLoggedIn));
        ZyrGoogle.Authenticate(answers.Add);
        ZyrWX.Authenticate(answers.Add);
        stage.Frames();
        // Comparing the whole list also catches a callback that never ran or ran twice.
        Assert.Equal([expected, expected, expected], answers);
        return [ZyrFB.UserId, ZyrGoogle.getSocialID(), ZyrWX.getSocialID()];
    }
}
