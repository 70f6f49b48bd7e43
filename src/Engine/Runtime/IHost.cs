namespace Zyr.Engine;

/// <summary>What the engine asks of the desktop around it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Whether typing should produce text; on while a text field has the caret.</summary>
    bool IsTyping { get; set; }

    /// <summary>Hands the address to the desktop's own program for it; false when the desktop has none or it would not start.</summary>
    bool OpenUrl(Uri address);
}

/// <summary>The host of a stage without a window.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";
    public bool IsTyping { get; set; }
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether the desktop has a program for the addresses that are opened; a test may take it away.</summary>
    public bool CanOpenUrls { get; set; } = true;

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return CanOpenUrls;
    }
}
