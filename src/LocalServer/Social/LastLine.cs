namespace Zyr.LocalServer;

/// <summary>The last text a player posted and when, which the same text may not follow too soon.</summary>
internal sealed class LastLine
{
    public string Text { get; set; } = "";
    public int At { get; set; }
}
