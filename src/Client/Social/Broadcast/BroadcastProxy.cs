namespace Zyr.Social;

/// <summary>Turns the server's announcements and players' broadcasts into lines of the marquee.</summary>
public sealed class BroadcastProxy() : Proxy(NAME)
{
    public const string NAME = "BroadcastProxy";

    public static BroadcastProxy Instance => Find<BroadcastProxy>(NAME)!;

    public void ParseBroadcast(string key, Dictionary<string, object>? args)
    {
        var line = new BroadCastVO();
        var values = new Dictionary<string, object>();
        foreach (var (name, value) in args ?? [])
        {
            var (placeholder, shown) = name switch
            {
                "x" => (name, line.x = Convert.ToInt32(value)),
                "y" => (name, line.y = Convert.ToInt32(value)),
                "left_seconds" => (name, Convert.ToInt32(value)),
                "title_id" => ("title_name", ChatTexts.ThroneTitleName(value)),
                "chest_id" => ("pack_name", ChatTexts.ChestName(value)),
                _ => (name, value),
            };
            values[placeholder] = shown;
        }
        line.content = I18n.T(key, values);
        ShowBroadcast(line);
    }

    public void ShowBroadcast(BroadCastVO vo) => SendNotification(new ShowBroadcastNotication(vo));
}

/// <summary>One line of the marquee, and the cell it is about, if any.</summary>
public sealed class BroadCastVO
{
    private const int DefaultPasses = 3;

    public string content = "";
    public int x = -1;
    public int y = -1;

    /// <summary>For how many passes the line stays.</summary>
    public int loopTime => GDSManager.Instance.Config.Get(GameConfigGDS.SHOW_BROAD_CAST_SECOND, DefaultPasses);
}

/// <summary>Asks the screen overlay to show a line.</summary>
public sealed class ShowBroadcastNotication(BroadCastVO line) : Notification(BROAD_CAST)
{
    public static readonly Note<ShowBroadcastNotication> BROAD_CAST = new("ShowBroadcastNotication");

    public readonly BroadCastVO broadCast = line;
}
