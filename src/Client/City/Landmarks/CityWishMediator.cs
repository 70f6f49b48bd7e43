/*
 * Connects the wishing tree with the wishes' state and with the camera. A tap that the view lets
 * through, or a request to move to the tree, ends in OnClickTree; updates and building changes
 * refresh the sign.
 */
namespace Zyr.City;

/// <summary>Fetches the wishing tree's state for its sign, and leads the camera to the tree before opening its window.</summary>
public sealed class CityWishMediator(CityWishTree view) : Mediator<CityWishTree>(NAME, view)
{
    public const string NAME = "CityWishingMediator";

    public override Interests ListNotificationInterests() => new()
    {
        { WishingTreeNotifaction.UPDATE_WISHING_TREE, () => View.UpdateWishTree(WishingTreeProxy.Instance.wishVO) },
        { WishingTreeNotifaction.CLOSE_WISH_VIEW, View.highlight.RemoveHightLight },
        { WishingTreeNotifaction.MOVE_TO_WISHTREE, OnClickTree },
        { DefaultNotication.SHOW_CITY, View.PlayShake },
        { UpdateBuildingNotication.UPDATE_BUILDING, View.PlayShake },
    };

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnClickWishTree += OnClickTree, () => View.OnClickWishTree -= OnClickTree },
    };

    /// <summary>
    /// The sign stays as it was built until UpdateWishTree has given the view its wishes: before
    /// that, PlayShake returns at once.
    /// </summary>
    public override void OnRegister() => NetProxy.Instance.OnGetWishInfo();

    private void OnClickTree()
    {
        // Only prepared here: the action travels with the move notification, while the highlight
        // is handed to ClickSpecialSlot.
        var open = Landmark.Opens(WindowID.WISHING_TREE_DIALOG, WishingTreeView.Content, WindowStyle.POP_WISH_WINDOW);
        BuildingProxy.Instance.ClickSpecialSlot(
            View, () =>
                SendNotification(new MovePosNotification(View.Node.LocalPosition, 0.5f, offset: true, open)), View.highlight.AddHitEffect);
    }
}
