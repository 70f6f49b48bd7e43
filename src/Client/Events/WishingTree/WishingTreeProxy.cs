namespace Zyr.Events;

/// <summary>The client's copy of the wishing tree's state.</summary>
public class WishingTreeProxy() : Proxy(NAME)
{
    public const string NAME = "WishingTreeProxy";

    private const string PayTutorialKey = "wishtree_pay_tutorial";

    public static WishingTreeProxy Instance => Find<WishingTreeProxy>(NAME)!;

    public WishingTreeVO wishVO { get; } = new();

    /// <summary>The castle level that opens the tree.</summary>
    public static int UnlockLevel() => WishRules.UnlockLevel(GDSManager.Instance.Config);

    public void Seed(ZyrServer.WishTreeVO vo, int rate)
    {
        wishVO.last_wish_time = vo.last_wish_time;
        wishVO.wish_exp = vo.wish_exp;
        wishVO.wish_level = vo.wish_level;
        wishVO.free_count = vo.free_count;
        wishVO.item_count = vo.item_count;
        wishVO.reward_rate = rate;
        foreach (var made in vo.wish_content ?? [])
        {
            if (wishVO.resource_list.Find(resource => resource.type == made.t) is { } resource)
            {
                (resource.free, resource.item, resource.gold) = (made.f, made.i, made.g);
                resource.level = wishVO.wish_level;
                resource.left_free_times = wishVO.total_free_count;
            }
        }

        SendNotification(new WishingTreeNotifaction(WishingTreeNotifaction.UPDATE_WISHING_TREE));
    }

    /// <summary>Whether the player has ever confirmed a wish for gold.</summary>
    public bool IsFirstPayTutorial() => Prefs.GetInt(PayTutorialKey, 0) != 0;

    public void SetFirstPayTutorial() => Prefs.SetInt(PayTutorialKey, 1);
}

/// <summary>The messages between the wishing tree's model, its window and the tree in the city.</summary>
public class WishingTreeNotifaction(Note<WishingTreeNotifaction> name, Vector3 position = default) : Notification(name)
{
    public static readonly Note<WishingTreeNotifaction> UPDATE_WISHING_TREE = new("update_wishing_tree");
    public static readonly Note<WishingTreeNotifaction> CLOSE_WISH_VIEW = new("close_wish_view");
    public static readonly Note<WishingTreeNotifaction> MOVE_TO_WISHTREE = new("move_to_wishtree");

    public Vector3 targetPos { get; } = position;
}
