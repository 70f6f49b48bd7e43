using System.Globalization;

namespace Zyr.Events;

/// <summary>
/// Fills the tree from its proxy, asks once before the first wish that costs gold, sends the wishes, and plays each answer: the
/// number over the tree, the toaster of a new level and the icons flying to the resource bar.
/// </summary>
public sealed class WishingTreeViewMediator(WishingTreeView view) : ZyrContentMediator<WishingTreeView>(view)
{
    public const string NAME = "WishingTreeViewMediator";

    private static WishingTreeProxy Tree => WishingTreeProxy.Instance;

    public override Interests ListNotificationInterests() => new()
    {
        { WishingTreeNotifaction.UPDATE_WISHING_TREE, OnWishingTreeUpdated },
        { UpdateBuildingNotication.UPDATE_BUILDING, (UpdateBuildingNotication note) => OnBuildingUpdated(note.BuildingVO) },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickDetail += ShowDetail, () => View.OnClickDetail -= ShowDetail },
        { () => View.OnInitData += InitData, () => View.OnInitData -= InitData },
        { () => View.OnWishTapped += OnWishTapped, () => View.OnWishTapped -= OnWishTapped },
        { () => View.OnWish += Wish, () => View.OnWish -= Wish },
        { () => View.OnCloseNotifaction += OnClosed, () => View.OnCloseNotifaction -= OnClosed },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.wishingtree"));
        Window.OnCustomCloseHandler = View.OnCloseWin;
        View.HandleAnimation();
    }

    public override void OnRemove()
    {
        if (Window.Exists() && Window.OnCustomCloseHandler == View.OnCloseWin)
            Window.OnCustomCloseHandler = null;
        base.OnRemove();
    }

    /// <summary>What the window shows of the tree, worked out from its state, its table and the castle.</summary>
    public static WishingTreeShown Shown(WishingTreeVO tree) => new(
        tree.wish_level,
        tree.wish_exp,
        tree.total_exp,
        tree.wish_level >= GDSManager.Instance.wishingGDS.Count,
        tree.total_free_count,
        [.. tree.resource_list.Select(wish => new WishShown(
            (ResourceConstants)wish.type, wish.self_resource_count, wish.self_glod_count,
            CityProxy.Instance.IsResDisplay((ResourceConstants)wish.type)))]);

    private void InitData()
    {
        View.InitData(Shown(Tree.wishVO));
        SendNotification(SmallFTEMonitorMediator.TWEEN_WISH_TREE_OK_FTE);
    }

    private void ShowDetail() => Window.ShowContent(WishingTreeDetailView.Content);

    /// <summary>Only the first wish for gold ever asks, with its price; free wishes and later paid ones go at once.</summary>
    private void OnWishTapped(WishShown wish)
    {
        if (Tree.wishVO.total_free_count > 0 || Tree.IsFirstPayTutorial())
        {
            View.RequeshWish(wish);
            return;
        }
        ZyrAlert.Show(
            string.Format(CultureInfo.InvariantCulture, I18n.T("city.wishing.warn"), wish.Gold), I18n.T("common.notice"), ALERT_LEVEL.NOTICE,
            AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT, I18n.T("common.ok"), () =>
            {
                Tree.SetFirstPayTutorial();
                if (View.Exists())
                    View.RequeshWish(wish);
            }, null, I18n.T("common.cancel"));
    }

    private static void Wish(WishShown wish, NetIndicatorVO wait) => NetProxy.Instance.OnRequestWish((int)wish.Type, wish.Gold, wait);

    private void OnWishingTreeUpdated()
    {
        if (!View.Exists() || View.wishVO is null)
            return;
        var tree = Tree.wishVO;
        if (View.UpdateWishTree(Shown(tree), tree.reward_rate))
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.wishtree.upgrade"), "common_tanhao", 0);
        MainGame.Instance.chrome.wishingIconEffect.collectionWish(View.arrEffect, View.cur_type, tree.reward_rate);
    }

    private void OnBuildingUpdated(BuildingVO building)
    {
        if (building.type_id == BuildingConstants.CASTLE && View.wishVO is not null)
            View.UpdateAttr(Shown(Tree.wishVO));
    }

    private void OnClosed() => SendNotification(new WishingTreeNotifaction(WishingTreeNotifaction.CLOSE_WISH_VIEW));
}
