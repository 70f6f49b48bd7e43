namespace Zyr.UI;

/// <summary>
/// A content that is always shown with data of one type. Windows open it only with such data, so a caller that would hand it
/// anything else does not compile. Declare it once, as a static field beside the content's view.
/// </summary>
public sealed record ContentKey<TData>(string Id);

/// <summary>A content that is shown without data: the windows that open it take none.</summary>
public sealed record ContentKey(string Id);
