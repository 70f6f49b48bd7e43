/*
 * Adds the codes for activities and rankings to Cmd, along with push settings and view points.
 */
namespace Zyr.Contracts;

public static partial class Cmd
{
    public const int ActivityList = 13300;
    public const int ActivityInfo = 13301;
    public const int ActivityLog = 13302;
    public const int ActivityLordLog = 13303;
    public const int RankList = 14001;

    public const int PushSettings = 13180;
    public const int ViewPoints = 13402;
}
