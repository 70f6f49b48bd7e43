using static Zyr.Contracts.MarchSubType;

namespace Zyr.Army;

/// <summary>
/// The words in a march's circle menu: whose it is, what it does and where, and when it arrives, counted down each second. On the
/// player's own march the target is a link to the cell it goes to.
/// </summary>
public sealed class MarchLineMenu : Component
{
    public const string LinkColor = "00519D";
    private const string TextColor = "8FAFC1";
    private const string CoordLink = "coord";
    private const int Width = 300;

    public Label lblDesc = null!;
    public MarchLineVO? vo;
    public string title = "", to = "";

    public static MarchLineMenu Build()
    {
        var view = new MarchLineMenu();
        var plate = Kit.Sprite("shade_plate", Width + 28, 112).Named("MarchLineMenu");
        // Its lines stand on a plate of one height, and the names in them come from other players: a name too long for its line is
        // cut short there, and lines beyond the plate's are dropped, rather than running on under the plate's edge.
        view.lblDesc = Kit.Caption().Small().OnTap(view.OnTapText);
        view.lblDesc.Set(label => (label.Overflow, label.Width, label.Height) = (Overflow.Clamp, Width, plate.Height - 4));
        return view.Holding(plate.Holding(view.lblDesc)).Set(menu => menu.Node.SetActive(false));
    }

    public void UpdateData(MarchLineVO record)
    {
        vo = record;
        if (!Node.ActiveSelf)
            Node.SetActive(true);
        // The tag keeps to its lord's name: a name too long for the line is cut short beside its tag, not sent down a line alone.
        title = Utils.AddBrackets(record.alliance_tag, record.player_name).Trim().Replace(") ", ")\u00A0");
        to = Activity(record);
        UpdateTime();
        Cancel(UpdateTime);
        Every(0, 1, UpdateTime);
    }

    public void UpdateTime()
    {
        if (vo is null)
            return;
        var left = Formatter.FormatTime(vo.Lefttime - 1, false);
        var arrival = $"{I18n.T("common.arrivingin")}: {left}";
        lblDesc.Text = $"[{TextColor}] " + string.Format("{0}\n{1}\n{2}", title, to, arrival);
    }

    public void OnClickCoord()
    {
        if (vo is { self: true } own)
            MapProxy.Instance.GoToMap(own.endX, own.endY, -1, true, null, false);
    }

    public static string GetMonsterName(int typeId)
    {
        var monster = MonsterProxy.Instance.getMonster(0, typeId);
        return Formatter.WithLevel(monster.name, monster.level);
    }

    public static bool IsAllianceCampsite(int campId) =>
        GDSManager.Instance.campsiteGDS.TryGetValue(campId, out var camp) && camp.isAllianceCampsite();

    protected override void OnDisable() => Cancel(UpdateTime);

    /// <summary>The second line: what the march is doing, and at whom or where.</summary>
    private string Activity(MarchLineVO record)
    {
        var target = Utils.AddBracketsInText(record.target_alliance_tag, record.target_player_name);
        var cell = CoordUtils.FormatCoord2D(record.endX, record.endY);
        return record.march_type switch
        {
            ATTACK => record.target_objtype switch
            {
                MapTypeConstants.MONSTER => Saying("common.attacking", GetMonsterName(record.target_objtypeid)),
                MapTypeConstants.NONE or (>= MapTypeConstants.FOOD and <= MapTypeConstants.GOLD) => Saying("common.occupying", cell),
                MapTypeConstants.CAMPSITE => Saying("common.attacking", CampName(record.target_objtypeid)),
                _ => Saying("common.attacking", target),
            },
            BACK => I18n.T("common.returning"),
            REINFORCE => Saying("common.reinforcing", target),
            RESOURCEHELP => Saying("common.tradingto", target),
            SPY => Saying("common.scouting", target),
            RALLY_JOIN => Saying("common.rally_join", target),
            RALLY_ATTACK_MASTER or RALLY_ATTACK_SLAVE or RALLY_ATTACK_DONE =>
                Saying("common.rally_attack_master", IsAllianceCampsite(record.target_objtypeid) ? CampName(record.target_objtypeid) : target),
            BUILD_FOG_TOWER => Saying("common.buildfogtower", cell),
            _ => "",
        };

        string Saying(string key, string part) => $"{I18n.T(key)}: {GetCoord(part)}";
    }

    /// <summary>On the player's own march the target is a link.</summary>
    private string GetCoord(string part) => vo is { self: true } ? $"[url={CoordLink}][u][{LinkColor}]{part}[-][/u][/url]" : part;

    private static string CampName(int campId) => GDSManager.Instance.campsiteGDS.TryGetValue(campId, out var camp)
        ? Utils.GetCampsiteName(camp)
        : "";

    private void OnTapText()
    {
        if (lblDesc.LinkUnderPointer() == CoordLink)
            OnClickCoord();
    }
}
