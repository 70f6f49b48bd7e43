namespace Zyr.Map;

/// <summary>Asks to see a cell of the map. The cell (-1, -1) is the player's castle and kingdom -1 the player's own.</summary>
public sealed class SearchMapNotification(
    Note<SearchMapNotification> notiName, int localX, int localY, bool isShowMenu, bool fromUI, Action? callback, int kid)
    : Notification(notiName)
{
    public static readonly Note<SearchMapNotification> SEARCH_MAP = new("searchMap");
    public static readonly Note<SearchMapNotification> MAP_COMMAND = new("mapCommand");
    public static readonly Note<SearchMapNotification> SHOW_MAP = new("showMapNotification");

    /// <summary>Moves a map that is already shown.</summary>
    public SearchMapNotification(int localX, int localY, int kid, bool isShowMenu, bool isTween, Action? callback)
        : this(SEARCH_MAP, localX, localY, isShowMenu, false, callback, kid) => this.isTween = isTween;

    public int kid { get; } = kid == MapProxy.OwnKingdom ? ZyrGameVO.kid : kid;
    public int localX { get; } = localX;
    public int localY { get; } = localY;
    public bool isShowMenu { get; } = isShowMenu;
    public bool isTween { get; }
    public bool fromUI { get; } = fromUI;

    /// <summary>Runs once the map is there.</summary>
    public Action? callback { get; } = callback;
}

/// <summary>Opens or closes the overview of all kingdoms.</summary>
public sealed class WorldNotication(Note<WorldNotication> notiName) : Notification(notiName)
{
    public static readonly Note<WorldNotication> ENTER_WORLD = new("enterworldNotification");
    public static readonly Note<WorldNotication> EXIT_WORLD = new("exitworldnotification");
}
