/*
 * Parses the JSON of an outpost report and derives from it the texts, coordinates and resource
 * amounts that a list row shows. The message type decides which of two detail objects ParseContent
 * fills, while the other keeps its defaults. IsAttack makes the same choice in the getters that
 * serve both kinds, so parsing and reading must stay in step. The getters compute from the details
 * when read and follow a new parse without any reset.
 */
namespace ZyrClient;

/// <summary>An outpost that the player attacked, or one that they lost.</summary>
public sealed class MapTowerContent : MessageContentVO
{
    public MapAttackedTowerJson attackJson = new();
    public MapDestroyedTowerJson destroyJson = new();

    public override string title => I18n.T(IsAttack ? "common.viewtowerattacked" : "common.viewtowerdestory");
    public override string msgIco => "ico_mail_territory";
    public override string headbg => MessageConstants.PVP_TOWER_REPORT_PATH;
    public override string SummaryTitle => title;
    public override string summary => subTitle;

    public string subTitle => IsAttack ? AttackText : LossText;

    /// <summary>
    /// Power spent for an attack, the attacker's level for a loss, and an empty text when that
    /// level is below 1.
    /// </summary>
    public string desc =>
        IsAttack ? I18n.T("common.costpower", ("power", attackJson.stamina))
        : destroyJson.att_player_level < 1 ? ""
        : I18n.T("common.herolevel", ("level", destroyJson.att_player_level));

    public string resDesc => I18n.T("common.lostview", ("count", destroyJson.view_radius));
    public int x => IsAttack ? attackJson.x : destroyJson.x;
    public int y => IsAttack ? attackJson.y : destroyJson.y;
    public long msgType => type;

    /// <summary>
    /// Keeps the order food, wood, stone, ore, gold and drops amounts that are not above zero: 500
    /// food, 20 ore and nothing else gives [FOOD, ORE].
    /// </summary>
    public List<int> resource_types =>
    [
        .. new[] { MapTypeConstants.FOOD, MapTypeConstants.WOOD, MapTypeConstants.STONE, MapTypeConstants.ORE, MapTypeConstants.GOLD }
            .Where(resource => getGathered_amountByType(resource) > 0),
    ];

    private bool IsAttack => type == MessageContentType.VIEWTOWER_ATTACKED;

    private string AttackText => I18n.T(
        attackJson.destroyed == 1 ? "common.destorytowerget" : "common.attacktowerget",
        ("defender", Name(attackJson.def_alliance_tag, attackJson.def_player_name)));

    /// <summary>
    /// An attacker id below 1 selects a text without a name, as there is nobody to put in it.
    /// </summary>
    private string LossText => destroyJson.att_player_id < 1
        ? I18n.T("common.towerarrivedtime")
        : I18n.T("common.towerbedestoryed", ("attacker", Name(destroyJson.att_alliance_tag, destroyJson.att_player_name)));

    /// <summary>
    /// Negative amounts and unknown types both come out as 0, which keeps them out of
    /// resource_types.
    /// </summary>
    public int getGathered_amountByType(int type) => Math.Max(0, type switch
    {
        MapTypeConstants.FOOD => attackJson.food,
        MapTypeConstants.WOOD => attackJson.wood,
        MapTypeConstants.STONE => attackJson.stone,
        MapTypeConstants.ORE => attackJson.ore,
        MapTypeConstants.GOLD => attackJson.gold,
        _ => 0,
    });

    public string getResIcoByType(int type) => ResourceManager.GetMapResourceIco(type);

    public string getResDescByType(int type) => ReportReading.ResourceName(type);

    protected override void ParseContent(string content)
    {
        if (IsAttack)
            attackJson = ReportReading.Parse<MapAttackedTowerJson>(content);
        else
            destroyJson = ReportReading.Parse<MapDestroyedTowerJson>(content);
    }

    /// <summary>
    /// Replaces both objects, so the getters read defaults after a failed parse and not the details
    /// of an earlier one.
    /// </summary>
    protected override void ParseFail() => (attackJson, destroyJson) = (new(), new());

    /// <summary>
    /// Without a name the alliance tag is dropped too, so a tag never stands alone.
    /// </summary>
    private static string Name(string tag, string name) => name.Length == 0 ? "" : Utils.AddBracketsInText(tag, name);
}
