namespace Zyr.Client.Tests.UI.Example;

/// <summary>Stands in for the game's list of window ids.</summary>
internal static class WindowID
{
    public const string TRAP_STORE = "example_trap_store_dialog";
}
