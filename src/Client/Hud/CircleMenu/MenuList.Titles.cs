using static Zyr.Hud.MenuItemIcoConstants;

namespace Zyr.Hud;

// Each title stands beside the entry that it explains: a cell's place by the bookmark, a site's stock by the order to gather it.
// A first line sits level with its entry and a second one below it, clear of the label under the entry above, of the line above
// it and of its own entry's name, whose plate reaches as low.
public sealed partial class MenuList
{
    private const int TitleGap = 55;
    private const int TitleLine = 29;
    private const int TitleIconRoom = 24;

    /// <summary>What a title's plate and the icon before it reach out to the left of where it starts, and the gap kept beyond.</summary>
    private const int TitleLead = 12, WordsGap = 4, PlateMargin = 8;
    private const int OwnCell = 0;

    private static readonly Vector3 DefaultTitlePlace = new(-75, 47, 0);

    private void PlaceTitles()
    {
        foreach (var title in titleList)
            SetIcon(title, "");

        if (inWhere == IN_WHERE.IN_CITY)
            PlaceTitle(0, EntryOf(BUILDING_INFO));
        else if (itemVO.obj is int type && !PlaceMapTitles(type) && !PlaceTitle(0, EntryLike(BOOKMARK)))
            titleList[0].Node.LocalPosition = DefaultTitlePlace;
    }

    /// <summary>False leaves the first title to the general rule.</summary>
    private bool PlaceMapTitles(int type)
    {
        switch (type)
        {
            case MapTypeConstants.CITY:
                PlaceTitle(0, EntryOf(ENTER_CITY));
                return EntryOf(CASTLE_SKIN) is { } skin && PlaceAmount(type, skin);
            case >= MapTypeConstants.FOOD and <= MapTypeConstants.GOLD:
                return PlaceSiteTitles(type);
            case MapTypeConstants.MARCH_ROUTE:
                // The two lines stand as one block, both clear of the entry's name that the second reaches down to.
                var about = EntryOf(USER_INFO) ?? EntryOf(TROOP_INFO);
                return PlaceTitle(0, about, line: 0, besideName: true) && PlaceTitle(2, about, line: 1);
            case MapTypeConstants.ALLIANCE_BUILDING:
                PlaceTitle(0, EntryLike(BOOKMARK));
                return PlaceAmount(
                    type, EntryLike(BUILD_ALLIANCE_CITY) ?? EntryLike(RESIDE_ALLIANCE_CITY) ?? EntryLike(REPAIR_ALLIANCE_CITY));
            default:
                return false;
        }
    }

    private bool PlaceSiteTitles(int type)
    {
        PlaceTitle(0, EntryLike(BOOKMARK));
        if ((EntryOf(OCCUPY) ?? EntryOf(ATTACK)) is { } order)
            return PlaceAmount(type, order);
        if (obj is OwnCell)
            return PlaceAmount(type, EntryOf(TROOP_BACK));
        PlaceAmount(type, items.ElementAtOrDefault(itemVO.menuList.Count - 1), line: 1);
        return false;
    }

    /// <summary>The second title, which follows the icon of what it counts.</summary>
    private bool PlaceAmount(int type, MenuListItem? entry, int line = 0)
    {
        var isPlaced = PlaceTitle(1, entry, line);
        SetIcon(titleList[1], Utils.getResourceSpriteName(type));
        if (isPlaced)
            titleList[1].Node.X += TitleIconRoom;
        return isPlaced;
    }

    private bool PlaceTitle(int title, MenuListItem? entry, int line = 0, bool besideName = false)
    {
        if (entry is null)
            return false;
        var beside = entry.Node.Parent!.LocalRotation;
        var clearOfName = entry.label.Text.Length > 0 ? entry.label.Width / 2 + PlateMargin + WordsGap + TitleLead : 0;
        var offset = new Vector3(line > 0 || besideName ? Math.Max(TitleGap, clearOfName) : TitleGap, -TitleLine * line, 0);
        titleList[title].Node.LocalPosition = Vector3.Transform(entry.Node.LocalPosition, beside) + offset;
        return true;
    }

    private static void SetIcon(Label title, string sprite) => title.Node.Find("ico")!.Get<Sprite>()!.SpriteName = sprite;

    private MenuListItem? EntryOf(string sprite) => items.Take(itemVO.menuList.Count).FirstOrDefault(item => item.s_name == sprite);

    private MenuListItem? EntryLike(string part) => items.Take(itemVO.menuList.Count).FirstOrDefault(item => item.s_name.Contains(part));
}
