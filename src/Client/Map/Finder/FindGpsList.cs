/*
 * Fills a list of map positions through one or two server calls chosen by the query's kind, with a
 * loading indicator up meanwhile. OnCreate clears the view, puts a new list in entries and starts
 * the first call. Each callback adds to the list it captured and passes it to Then, which starts
 * the next call or shows the result. That captured list also identifies the request, since an
 * outdated reply holds a different one.
 */
namespace Zyr.Map;

/// <summary>The position list filled from the server: resource sites, monsters, barbarian camps, or the castles in a tower's sight.</summary>
[Register(typeof(FindGpsListMediator))]
public sealed class FindGpsList : MapTowerList
{
    private const int FinderHeight = 528;

    /// <summary>
    /// Assigned when Template builds the view, so ShowDialogIndicator must not run before that.
    /// </summary>
    public Node indicator = null!;

    public void ShowDialogIndicator() => NetIndicatorManager.Instance.ShowIndicator(
        NetIndicatorConstants.FIND_GPSLIST_INDICATOR,
        new NetIndicatorVO { trigger = indicator, POS = INDICATOR_POS.CUSTOM, delay = 0 });

    public void HideDialogIndicator() => NetIndicatorManager.Instance.HideIndicator(NetIndicatorConstants.FIND_GPSLIST_INDICATOR);

    public static readonly ContentKey<GpsQuery> Content = new(ContentID.GPS_FIND_LIST);

    [Template(ContentID.GPS_FIND_LIST)]
    private static Node Template(FindGpsList view) => Body(view, FinderHeight, view.indicator = Kit.Area(120, 120).At(476, -250).Node);
}

/// <summary>Asks the server for the places of the list's kind and shows them; a failed fetch shows what was gathered.</summary>
public sealed class FindGpsListMediator(FindGpsList view) : ZyrContentMediator<FindGpsList, GpsQuery>(view)
{
    private List<MapViewPoint?> entries = [];

    protected override void OnCreate(GpsQuery query)
    {
        var kind = query.Kind;
        SetTitle(kind switch
        {
            GpsFindType.RESOURCE => I18n.T("common.resource"),
            GpsFindType.MONSTER => I18n.T("common.abilities"),
            GpsFindType.CASTLE_INSIDE_TOWER => query.TowerTitle,
            GpsFindType.CAMPSITE => I18n.T("common.barbariancamp"),
            _ => "",
        });
        // Must be a new list, not a cleared one: callbacks still pending hold the old list, and
        // Then drops them because the reference differs.
        entries = [];
        View.mainType = kind;
        View.ClearData();
        View.ShowDialogIndicator();
        switch (kind)
        {
            case GpsFindType.RESOURCE or GpsFindType.MONSTER:
                findGPSList(kind, null);
                break;
            case GpsFindType.CAMPSITE:
                // The alliance camps are asked for only after the first call has ended, which
                // keeps the two groups in order. Then also runs on failure, so the second call is
                // made even if the first fails.
                findGPSList(kind, () => findGPSList(GpsFindType.ALLIANCE_CAMPSITE, null));
                break;
            case GpsFindType.CASTLE_INSIDE_TOWER:
                FindCastles(query.TowerId);
                break;
            default:
                // No call is made for other kinds, so no callback would ever hide the indicator.
                View.HideDialogIndicator();
                break;
        }
    }

    public override void OnRemove()
    {
        // A reply that arrives after closing is dropped before it reaches the hiding step in Then,
        // so the indicator has to go here.
        View.HideDialogIndicator();
        base.OnRemove();
    }

    private void findGPSList(GpsFindType kind, Action? next)
    {
        // Captured before the call, because entries may point to another list by the time the
        // reply comes.
        var fetching = entries;
        NetProxy.Instance.FindGPSList((int)kind, 0, 0, reply =>
        {
            // A reply without positions counts as empty. The place's level travels in hp.
            foreach (var place in reply.gps_pos ?? [])
                fetching.Add(new MapViewPoint { x = place.x, y = place.y, playerId = place.player_id, typeid = place.type, hp = place.level });
            Then(fetching, next);
        }, () => Then(fetching, next));
    }

    private void FindCastles(long towerId)
    {
        var fetching = entries;
        NetProxy.Instance.getCityListRangeMapTower(towerId, reply =>
        {
            foreach (var city in reply.cities ?? [])
            {
                // The point's fields are reused: hp holds the power, city_count the castle's
                // level, r the player's level, and processExpired is true when ally is 1. What a
                // field means thus depends on the list's kind.
                fetching.Add(new MapViewPoint
                {
                    x = city.x,
                    y = city.y,
                    playerId = city.player_id,
                    playerName = city.player_name ?? "",
                    hp = city.power,
                    tag = city.tag,
                    city_count = city.city_level,
                    r = city.player_level,
                    processExpired = city.ally == 1,
                });
            }
            Then(fetching, null);
        }, () => Then(fetching, null));
    }

    /// <summary>A reply for a list that has since been closed or opened anew is dropped.</summary>
    private void Then(List<MapViewPoint?> fetched, Action? next)
    {
        // The lists are compared by reference, not by content. The view can still exist while
        // showing a newer query, so the first test alone would not do.
        if (!View.Exists() || fetched != entries)
            return;
        // While a further call follows, the indicator stays up and nothing is shown yet.
        if (next is not null)
        {
            next();
            return;
        }
        View.HideDialogIndicator();
        // The barbarians' camps come first, then the alliance camps, each list as the server sends it.
        View.SetData([.. fetched]);
    }
}
