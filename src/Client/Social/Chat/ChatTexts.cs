namespace Zyr.Social;

/// <summary>Words the lines that travel as a key or a number with arguments. Players can type these, so nothing here throws.</summary>
public static class ChatTexts
{
    /// <summary>
    /// A key and its arguments joined by '@'. An unknown or incomplete one stays as it is. A repaired building is told with the
    /// name of the lord who sent the line, as the alliance's event log tells it.
    /// </summary>
    public static string OfKey(string line, string sender) => line.Split('@') switch
    {
        [PushChatConstants.REQ_STORE and var key, var item, ..] => I18n.T(key, ("itemname", ItemProxy.Instance.getItemName(Number(item)))),
        [PushChatConstants.PLACE_RESOURCE_SITE and var key, var site, var x, var y, ..] =>
            I18n.T(key, ("typename", AllianceTerritoryProxy.Instance.GetResourceSiteName(Number(site))), ("x", x), ("y", y)),
        [PushChatConstants.ADD_BUILDING_DEFENSE and var key, var building, ..] =>
            I18n.T(key, ("player", sender), ("typename", ParseAllianceBuilding(building))),
        _ => line,
    };

    /// <summary>An <see cref="AllianceEvent"/> and its arguments joined by commas. Missing arguments are empty.</summary>
    public static string OfEvent(string record)
    {
        string[] fields = [.. record.Split(','), "", "", "", ""];
        var (type, player, subject) = (Number(fields[0]), fields[1], fields[2]);
        return (AllianceEvent)type switch
        {
            >= AllianceEvent.Joined and <= AllianceEvent.Promoted =>
                string.Format(I18n.T($"alliance.dynamic{type}"), player, subject, fields[3]),
            AllianceEvent.Demoted => I18n.T("alliance.dynamic5", ("name", player), ("targetname", subject), ("level", fields[3])),
            AllianceEvent.Appointed => OfOfficer("system.chat.appoint"),
            AllianceEvent.Deposed => OfOfficer("system.chat.depose"),
            AllianceEvent.BuildingRepaired => OfBuilding(PushChatConstants.ADD_BUILDING_DEFENSE),
            AllianceEvent.BuildingMoved => OfBuilding("system.chat.alliance.buildingmove"),
            AllianceEvent.BuildingPlaced => OfBuilding("system.chat.alliance.buildingplace"),
            AllianceEvent.BuildingRemoved => OfBuilding("system.chat.alliance.buildingremove"),
            _ => "",
        };

        string OfOfficer(string key) => I18n.T(key, ("playername", player), ("allianceofficer", ParseAllianceOfficer(subject)));

        string OfBuilding(string key) =>
            I18n.T(key, ("player", player), ("typename", ParseAllianceBuilding(subject)), ("x", fields[3]), ("y", fields[4]));
    }

    public static string ParseAllianceOfficer(object number) => I18n.T($"common.alliance.{(AllianceTitle)Number(number)}");

    public static string ParseAllianceBuilding(object number) => AllianceBuildingVO.GetBuildingNameByTypeId(Number(number));

    public static string ThroneTitleName(object? number) => new ThroneTitleVO { titleType = (ThroneTitleType)Number(number) }.titleName;

    public static string ChestName(object? number) => ItemProxy.Instance.getGdsItemVO(Number(number))?.name ?? "";

    /// <summary>0 for anything that is not a whole number.</summary>
    public static int Number(object? value) => int.TryParse(value?.ToString(), out var number) ? number : 0;
}
