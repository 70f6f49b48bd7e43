/*
 * Feeds the VIP window from the player, VIP and table singletons. OnCreate fills the head and
 * builds the pages once; later notifications refresh the head, turn to another page or update the
 * countdown, without rebuilding the pages. Clicks come back as view events and open the item
 * window.
 */
namespace Zyr.Events;

/// <summary>Fills the VIP window from the player's record, the VIP job and the VIP tables, and keeps its head current.</summary>
public sealed class VIPViewMediator(VIPView view) : ZyrContentMediator<VIPView>(view)
{
    public const string NAME = "VIPViewMediator";

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnActiveVIPHandler += OfferActivation, () => View.OnActiveVIPHandler -= OfferActivation },
        { () => View.OnAddVIPHandler += OfferPoints, () => View.OnAddVIPHandler -= OfferPoints },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.PLAYER_STATUS_CHANGE, updateVIPConfig },
        { DefaultNotication.VIP_WORKER_UPDATE, updateVIPWorker },
        { DefaultNotication.WORKER_DOING, refreshActiveTime },
    };

    private static GDSManager Tables => GDSManager.Instance;

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.vip"));
        var player = PlayerProxy.Instance;
        player.loadIconTexture(player.Avatar, View.Node, texture =>
        {
            // The texture arrives through a callback, by which time the window may be gone, so the
            // view is checked before it is touched.
            if (View.Exists()) View.playerIcon.Texture = texture;
        });
        // These seconds are added to both levels' explore amounts before formatting; without an
        // Explore row the base is 0.
        var explore = Tables.viewPointsGDS.Find(row => row.TYPE == VipPages.ExploreView)?.ENDING ?? 0;
        // Level 3 opens on index 2, which sets 3 against 4; level 0 opens on index 0, and the top
        // level on the last page.
        var pages = VipPages.Build(Tables.vipServiceGDS, explore);
        View.Show(Standing());
        View.ShowPages(pages, VipPages.PageOf(player.VIP, pages.Count));
    }

    private static VipStanding Standing()
    {
        var (player, vip) = (PlayerProxy.Instance, VIPProxy.Instance);
        var record = player.playerVO;
        // Without a row for the level, the points needed fall back to the player's own points,
        // which Progress shows as a full bar.
        var row = VipPages.Row(Tables.vipServiceGDS, player.VIP);
        return new VipStanding(
            player.VIP,
            record.vip_exp,
            row?.VIPLVUP_COUNT_END ?? record.vip_exp,
            VipPages.TomorrowPoints(Tables.vipLoginPointGDS, record.vip_continu_day),
            record.vip_continu_day,
            vip.isVipActive(),
            vip.VipWorker?.Lefttime ?? 0);
    }

    /// <summary>A new level shows its page at once.</summary>
    private void updateVIPConfig()
    {
        if (!IsOnScreen) return;

        var standing = Standing();
        View.Show(standing);
        View.setVipLevelView(VipPages.PageOf(standing.Level, View.vipCount));
    }

    private void updateVIPWorker()
    {
        // Only this handler and a full Show swap the prompt and the countdown; with no job the
        // time left counts as 0.
        if (!IsOnScreen) return;

        var vip = VIPProxy.Instance;
        View.ShowActive(vip.isVipActive(), vip.VipWorker?.Lefttime ?? 0);
    }

    private void refreshActiveTime()
    {
        // Rewrites the countdown text only, and the view ignores the call while the countdown is
        // hidden.
        if (IsOnScreen && VIPProxy.Instance.VipWorker is { } job)
            View.refreshActiveTime(job.Lefttime);
    }

    /// <summary>Once the time runs the offer has done its work, and makes way for the countdown.</summary>
    private static void OfferActivation() =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getActiveVIPItemData(QuickWindow.instance.Hide));

    private static void OfferPoints() =>
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getAddVIPPointItemData());
}
