/*
 * Numbers the alliance requests in separate runs: rallies and reinforcements from 13034, research
 * from 16106, and buildings from 16200. All parts of Cmd form one class, so a constant's name must
 * be unique across them.
 */
namespace Zyr.Contracts;

// An alliance's research, buildings, wars and positions.
public static partial class Cmd
{
    /// <summary>
    /// Continues the 1303x run that MarchCreate and MarchRecall begin.
    /// </summary>
    public const int ReinforceCapacity = 13034;
    public const int RallyList = 13035;
    public const int RallyUnlockSlot = 13036;
    public const int RallyTroops = 13037;
    public const int AllianceBuildingUnlockSlot = 13039;
    /// <summary>
    /// Comes right after TutorialSaveStep, 13108, not among the alliance codes.
    /// </summary>
    public const int AllianceFirstOpened = 13109;
    public const int AllianceMemberPositions = 16016;
    public const int AllianceLeaderPos = 16105;
    public const int AllianceResearchList = 16106;
    public const int AllianceResearchDonate = 16107;
    public const int AllianceResearchBuyDonations = 16108;
    public const int AllianceResearchStart = 16109;
    public const int AllianceResearchRecommend = 16110;
    public const int AllianceResearchDonations = 16111;
    public const int AllianceWarHistory = 16130;
    public const int AllianceBuildingPlace = 16200;
    public const int AllianceBuildingList = 16201;
    public const int AllianceBuildingDetails = 16202;
    public const int AllianceBuildingWithdraw = 16203;
    public const int AllianceBuildingAddValue = 16204;
    public const int AllianceBuildingMove = 16205;
}
