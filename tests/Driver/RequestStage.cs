using Newtonsoft.Json.Linq;
using Zyr.Core;
using Zyr.LocalServer;
using Zyr.Net;

namespace Zyr.Driver;

/// <summary>The models with an open game socket but no login, for checking what a request sends and what its reply changes.</summary>
public sealed class RequestStage : ServerStage
{
    // The socket never signs in, and the server closes such a link half a minute after its opening.
    public RequestStage()
        : base(limits: new LinkLimits { SigningDeadline = TimeSpan.FromHours(1) })
    {
        ModelStage.RegisterModels(this);
        Stage.Root.Add(new SoundManager());
        var opened = false;
        ZyrNet.Instance.Open(NetAPI.GAME_SERVER, () => opened = true, false);
        Until(() => opened);
    }

    /// <summary>Each request so far as its code and body, with single quotes: 13041 {'item_id':1}.</summary>
    public List<string> Sent()
    {
        Frames(2);
        return [.. Exchanges.Select(sent => $"{sent.Cmd} {JsonOf(sent).Replace('"', '\'')}")];
    }

    public void Answer(int cmd, object body) => Server.Arrange(world => world.AnswerNext(cmd, body));

    private static string JsonOf(Exchange sent) => JObject.Parse(sent.Request)["body"]!.ToString(Newtonsoft.Json.Formatting.None);
}
