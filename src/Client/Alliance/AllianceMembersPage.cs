namespace Zyr.Alliance;

/// <summary>
/// Whose members the list shows, and which of its lists: 0 the members with their ranks and titles, 1 those to send resources to,
/// 2 those to reinforce. The alliance's record, when given, fills the officers' panel.
/// </summary>
public sealed record AllianceMembersPage(long AllianceId, int List, AllianceVO? Alliance = null)
{
    public const int Members = 0, ResourceHelp = 1, Reinforce = 2;
}
