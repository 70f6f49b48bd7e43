namespace Zyr.Hud;

/// <summary>The foot of the screen: on the map, the coordinates and the arrow that leads home.</summary>
public sealed class Bottom : Component
{
    public Node arrowGroup = null!, arrow = null!, bookmark = null!;
    public Label lblDistance = null!, lblCoord = null!;

    public event Action? OnArrowClickHandler, OnChatClckHandler;

    public void OnArrow() => OnArrowClickHandler?.Invoke();

    public void OnChat() => OnChatClckHandler?.Invoke();

    public const string SEARCH_BUTTON = "btnSearch";

    /// <summary>Shows or hides the map's bookmark group, with its search button, only when it is not so already.</summary>
    public void SetBookMark(bool isActive)
    {
        if (bookmark.ActiveInHierarchy == isActive)
            return;
        bookmark.SetActive(isActive);
        bookmark.Find(SEARCH_BUTTON)?.SetActive(isActive);
    }

    // The arrow points at a place on the map, which is not mirrored.
    protected override void Awake() => ArabicFlip.Mirror(arrow.Parent!);
}
