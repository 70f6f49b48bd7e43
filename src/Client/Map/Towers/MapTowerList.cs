namespace Zyr.Map;

/// <summary>Places of one kind on the map, each with its link and a flag that says how it stands. A null entry is the hint row.</summary>
[Register(typeof(MapTowerListMediator))]
public class MapTowerList : BaseListView
{
    public const int Width = 952, Height = 460, RowHeight = 112, CardGap = 12;

    /// <summary>Shown under a single tower of the player's own.</summary>
    public TowerCard? card;

    public GpsFindType mainType;
    public MapTowerType tab;
    public List<MapViewPoint?> entries = [];

    public void SetData(List<MapViewPoint?> list)
    {
        entries = list;
        listView.ResetPosition();
        listView.ReloadData();
        emptyWarning?.SetActive(entries.Count == 0);
        ShowCard();
        if (lblEmptyWarning is null)
            return;
        if (EmptyKey(mainType) is { } key)
            lblEmptyWarning.Text = I18n.T(key);
        var warns = mainType is GpsFindType.RESOURCE or GpsFindType.MONSTER or GpsFindType.CAMPSITE
            || (mainType == GpsFindType.OUTPOST && tab == MapTowerType.ALLIES);
        lblEmptyWarning.SetActive(entries.Count == 0 && warns);
    }

    /// <summary>One tower of the player's own leaves most of the page to its card; two or more fill it with their rows.</summary>
    private void ShowCard()
    {
        var tower = mainType == GpsFindType.OUTPOST && tab == MapTowerType.MINE && entries is [{ } only] ? only : null;
        card?.Node.SetActive(tower is not null);
        if (tower is not null)
            card?.Show(tower, MapTowerItem.TowerName(tower, 0));
    }

    public void ClearData()
    {
        if (entries.Count > 0)
            entries = [];
        listView.ReloadData();
    }

    public void openCastleGpsList(GpsQuery args) => window.ShowContent(FindGpsList.Content, args);

    public void SendMessageUpwardsHideParentWindow() => window.CloseWindow();

    public override int GetTotalNum(ZyrListView list) => entries.Count;

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = (MapTowerItem)base.ItemForRowAtIndexPath(list, index);
        row.SetData(entries[index], index, mainType);
        return row;
    }

    private static string? EmptyKey(GpsFindType kind) => kind switch
    {
        GpsFindType.RESOURCE => "dialog.empty.resource",
        GpsFindType.MONSTER => "dialog.empty.monster",
        GpsFindType.OUTPOST => "dialog.empty.allianceoutposts",
        GpsFindType.CAMPSITE => "dialog.empty.barbariancamp",
        _ => null,
    };

    /// <summary>A tower's card fills the room under its row.</summary>
    [Template(ContentID.MAP_TOWER_LIST)]
    private static Node Template(MapTowerList view) => Body(
        view,
        Height,
        Kit.Layer(
            TowerCard.Create(view.card = new TowerCard(), Width, Height - RowHeight - CardGap).At(24, -14 - RowHeight - CardGap).Hidden()));

    /// <summary>The list as both the tower tabs and the finder lay it out.</summary>
    protected static Node Body(MapTowerList view, int height, params ReadOnlySpan<Node> more) => Kit.Paper(
        Kit.Group(Kit.ListView(view, Width, height, Kit.Prototype<MapTowerItem>(MapTowerItem.Template)).At(24, -14)).Add(more));
}

/// <summary>The two tabs of the tower list.</summary>
public enum MapTowerType
{
    MINE,
    ALLIES,
}

/// <summary>Fills the tower tabs from the view points held: the player's own, or the allies' grouped by owner, nearest first.</summary>
public sealed class MapTowerListMediator(MapTowerList view) : ZyrContentMediator<MapTowerList>(view)
{
    protected override void OnCreate()
    {
        if (View.mainType == GpsFindType.OUTPOST)
            View.SetData(View.tab == MapTowerType.MINE ? Mine() : Allies());
    }

    public static List<MapViewPoint?> Mine()
    {
        var own = Towers().Where(point => point.isMyself).ToList<MapViewPoint?>();
        return own.Count > 0 ? own : [null];
    }

    /// <summary>Each owner's towers together, the owners in the order of their first tower, each group nearest first.</summary>
    public static List<MapViewPoint?> Allies()
    {
        if (PlayerProxy.Instance.allianceID < 1)
            return [];
        var castle = MapProxy.Castle;
        return
        [
            .. Towers().Where(point => !point.isMyself).GroupBy(point => point.playerId)
                .SelectMany(group => group.OrderBy(point => Square(point.x - castle.x) + Square(point.y - castle.y))),
        ];
    }

    private static IEnumerable<MapViewPoint> Towers() => MapFogProxy.Instance.GetViewPointByType(MapViewPointType.TOWER);

    private static int Square(int value) => value * value;
}
