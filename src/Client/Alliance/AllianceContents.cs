namespace Zyr.Alliance;

/// <summary>
/// The alliance's contents that the rest of the game opens, with the data each takes. They have no view yet: a key moves beside
/// its view when that is written, and the windows that open it stay as they are.
/// </summary>
public static class AllianceContents
{
    public static readonly ContentKey<AllianceVisit> Alliance = new(ContentID.ALLIANCE_DIALOG);
    public static readonly ContentKey Tutorial = new(ContentID.ALLIANCE_TUTORIAL_CONTENT);
    public static readonly ContentKey<AllianceMembersPage> Members = new(ContentID.ALLIANCEMEMBERSVIEW_CONTENT);
    public static readonly ContentKey Help = new(ContentID.ALLIANCE_HELP_CONTENT);

    /// <summary>Opened on the number of its first page.</summary>
    public static readonly ContentKey<int> WarNavigation = new(ContentID.ALLIANCE_WAR_NAVIGATION_CONTENT);

    public static readonly ContentKey<MapCellVO> RallyConfirm = new(ContentID.ALLIANCEWARRALLY_CONFIRM);
    public static readonly ContentKey<AllianceWarAttackItemVO> Rally = new(ContentID.ALLIANCEWARRALLYVIEW_CONTENT);
    public static readonly ContentKey<TerritoryPlace> Territory = new(ContentID.ALLIANCE_TERRITORY_CONTENT);
    public static readonly ContentKey<MapCellVO> TerritoryInfo = new(ContentID.ALLIANCE_TERRITORY_INFO_CONTENT);
}
