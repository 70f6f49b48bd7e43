namespace Zyr.Contracts;

// What the start-up reads once the tables are in place.
public static partial class Cmd
{
    public const int InitBuildings = 13003;
    public const int InitResearch = 13120;
    public const int InitTasks = 13151;
}
