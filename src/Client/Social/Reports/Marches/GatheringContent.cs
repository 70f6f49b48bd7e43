namespace ZyrClient;

/// <summary>What a gathering march brought home.</summary>
public sealed class GatheringContent : JsonContent<GatheringJson>
{
    // A site that no monster left behind has no name to carry its level, which then follows the words instead of standing alone
    // in brackets before them.
    public override string title => details.resource_level == 0
        ? Gathered(AllianceTerritoryProxy.Instance.GetResourceSiteName(details.resource_type))
        : MonsterName is { Length: > 0 } monster
            ? $"{Formatter.WithLevel(monster, details.resource_level)} {Gathered(resDesc)}"
            : $"{Gathered(resDesc)} ({Formatter.Level(details.resource_level)})";

    public override string msgIco => "ico_mail_gether";
    public override string headbg => MessageConstants.GATHERING_REPORT_PATH;
    public override string SummaryTitle => I18n.T("dialogs.message.gathering.title");

    public int x => details.x;
    public int y => details.y;
    public int gathered_amount => details.gathered_amount;
    public string level => details.resource_level.ToString();
    public string resDesc => ReportReading.ResourceName(details.resource_type);
    public string resIco => ResourceManager.GetMapResourceIco(details.resource_type);
    public List<ItemVO> items => field ??= ReportReading.Items(details.items);

    /// <summary>The monster that left the site behind, if one did.</summary>
    private string MonsterName =>
        MonsterProxy.Instance.GetMonsterNameByResourceLevel(details.resource_type, details.resource_kind, details.resource_level);

    private static string Gathered(string site) => I18n.T("dialogs.message.gathering.summarydesc", ("type", site));
}
