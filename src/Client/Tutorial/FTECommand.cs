namespace Zyr.Tutorial;

/// <summary>The switch of the first-time tutorial.</summary>
public static class FTECommand
{
    /// <summary>Set on the developer login panel: the player then counts as having finished the tutorial.</summary>
    public static bool SkipFTE { get; set; }
}
