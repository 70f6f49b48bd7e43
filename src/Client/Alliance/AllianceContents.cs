namespace Zyr.Alliance;

/// <summary>
/// The alliance's contents that other windows open, with the data each takes. A key moves beside its view when that is written,
/// and the windows that open it stay as they are.
/// </summary>
public static class AllianceContents
{
    public static readonly ContentKey Research = new(ContentID.ALLIANCE_RESEARCH_BOARD_VIEW);
}
