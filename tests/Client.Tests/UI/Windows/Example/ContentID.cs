namespace Zyr.Client.Tests.UI.Example;

/// <summary>Stands in for the game's list of content ids, which a real window's id joins.</summary>
internal static class ContentID
{
    public const string TRAP_STORE = "example_trap_store";
}
