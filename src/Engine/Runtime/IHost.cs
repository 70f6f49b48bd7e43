namespace Zyr.Engine;

/// <summary>What the engine asks of the desktop around it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Whether typing should produce text; on while a text field has the caret.</summary>
    bool IsTyping { get; set; }

    void OpenUrl(Uri address);
}

/// <summary>The host of a stage without a window.</summary>
public sealed class HeadlessHost : IHost
{
    public string Clipboard { get; set; } = "";
    public bool IsTyping { get; set; }
    public List<Uri> OpenedUrls { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);
}
