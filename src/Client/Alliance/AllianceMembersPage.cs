namespace Zyr.Alliance;

/// <summary>Whose members the list shows, and which of its lists (1 is the one to send resources from).</summary>
public sealed record AllianceMembersPage(long AllianceId, int List);
