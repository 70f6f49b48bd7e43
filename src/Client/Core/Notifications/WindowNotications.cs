namespace Zyr.Core;

/// <summary>
/// Asks the window system to open a window with a content. It is made from the content's key, so its data is of the key's type.
/// </summary>
public sealed class ShowFrameNotication : Notification
{
    public static readonly Note<ShowFrameNotication> SHOW = new("ShowFrameNotication");

    private ShowFrameNotication(string id, string? contentId, object? data, string? styleId) : base(SHOW) =>
        (ID, ContentId, Data, StyleID) = (id, contentId, data, styleId);

    public static ShowFrameNotication Of<TData>(string id, ContentKey<TData> content, TData data, string styleId) =>
        new(id, content.Id, data, styleId);

    public static ShowFrameNotication Of(string id, ContentKey content, string styleId) => new(id, content.Id, null, styleId);

    public string ID { get; }
    public string? ContentId { get; }
    public object? Data { get; }
    public string? StyleID { get; }
}

/// <summary>Asks the window system to take a window away.</summary>
public sealed class HideFrameNotication(string id) : Notification(HIDE)
{
    public static readonly Note<HideFrameNotication> HIDE = new("HideFrameNotication");

    public string ID { get; } = id;
}

/// <summary>Concerns the closing of one window.</summary>
public sealed class CloseWindowNotication(string id) : Notification(CLOSE)
{
    public static readonly Note<CloseWindowNotication> CLOSE = new("CloseWindowNotication");

    public string ID { get; } = id;
}
