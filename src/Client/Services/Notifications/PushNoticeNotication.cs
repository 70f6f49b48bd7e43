namespace Zyr.Services;

/// <summary>A notice that came with a server push. The id is a text key or a decimal code, depending on the type.</summary>
public sealed class PushNoticeNotication(string id, int type, Dictionary<string, object> args) : Notification(PUSH_NOTICE)
{
    public static readonly Note<PushNoticeNotication> PUSH_NOTICE = new("PushNoticeNotication");

    public string id { get; } = id;
    public int type { get; } = type;
    public Dictionary<string, object> args { get; } = args;
}
