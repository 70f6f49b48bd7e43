namespace Zyr.Client.Tests.UI.Example;

/// <summary>Stands in for the game's list of content ids, which a real window's id joins.</summary>
internal static class ContentID
{
    public const string TRAP_STORE = "example_trap_store";
}

/// <summary>Stands in for the game's list of window ids, and puts the example's window in the window table.</summary>
internal static class WindowID
{
    public const string TRAP_STORE = "example_trap_store_dialog";

    static WindowID() => ((Dictionary<string, string[]>)WindowMapping.windows)[TRAP_STORE] = [ContentID.TRAP_STORE];

    /// <summary>Makes sure that the window is in the table before it is opened.</summary>
    public static void Register() { }
}
