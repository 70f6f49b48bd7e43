namespace Zyr.Hud;

/// <summary>The foot of the screen: on the map, the coordinates and the arrow that leads home.</summary>
public sealed class Bottom : Component
{
    public Node arrowGroup = null!, arrow = null!, bookmark = null!;
    public Label lblDistance = null!, lblCoord = null!;

    public event Action? OnArrowClickHandler, OnChatClckHandler;

    public void OnArrow() => OnArrowClickHandler?.Invoke();

    public void OnChat() => OnChatClckHandler?.Invoke();

    public void SetBookMark(bool isActive) => bookmark.SetActive(isActive);

    // The arrow points at a place on the map, which is not mirrored.
    protected override void Awake() => ArabicFlip.Mirror(arrow.Parent!);
}
