/*
 * Numbers the quest requests: a claim next to InitTasks, 13151, and four timed-quest codes.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int QuestClaim = 13152;
    public const int TimedQuestStart = 16091;
    public const int TimedQuestClaim = 16092;
    public const int TimedQuestRefresh = 16093;
    public const int TimedQuestLists = 16094;
}
