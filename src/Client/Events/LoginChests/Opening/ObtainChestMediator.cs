namespace Zyr.Events;

/// <summary>
/// Shows what a chest may give and what this opening costs, opens it, and follows the chest's new state after every opening.
/// The window stays open; rewards fly from the list they belong to.
/// </summary>
public sealed class ObtainChestMediator(ObtainChestView view) : ZyrContentMediator<ObtainChestView, ChestOpening>(view)
{
    public const string NAME = "ObtainChestMediator";

    private LoginChestVO chest = null!;
    private Action<ZyrServer.ApiReceiveRewardsVO>? openHandler;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OpenChestHandler += OpenChestHandler, () => View.OpenChestHandler -= OpenChestHandler },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { ItemNotication.PLAYER_ITEM_CHANGE, UpdateButton },
        { DefaultNotication.RESOURCE_CHANGE, UpdateButton },
        { DefaultNotication.GET_LOGIN_CHEST_LIST, Refill },
    };

    protected override void OnCreate(ChestOpening data)
    {
        (chest, openHandler) = (data.Chest, data.Open);
        Show(chest);
    }

    /// <summary>The cost of the next opening, in the order the server takes it.</summary>
    public static ChestCost CostOf(LoginChestVO chest) => new(
        chest.IsFreeOpen,
        ActivityLoginViewMediator.KeysOf(chest.chest_type),
        chest.Type == LoginChestType.silver ? "silverkey" : "goldkey",
        chest.NeedGold);

    private void Show(LoginChestVO shown)
    {
        var (fixedOnes, randomOnes) = ChestRewardTable.Read(shown.rewardData);
        View.SetData(shown, fixedOnes, randomOnes, CostOf(shown));
    }

    private void UpdateButton()
    {
        if (View.Exists() && View.chest is { } shown)
            View.UpdateButton(CostOf(shown));
    }

    private void Refill()
    {
        if (View.Exists() && ActivityLoginProxy.Instance.GetLoginBoxByType(chest.chest_type) is { } fresh)
            Show(fresh);
    }

    /// <summary>Without a free opening or a key, gold pays; too little of it sends nothing and opens the offers instead.</summary>
    private void OpenChestHandler(LoginChestVO shown)
    {
        var cost = CostOf(shown);
        if (!cost.IsFree && cost.Keys < 1 && !PlayerProxy.Instance.HasEnoughGold(cost.Gold))
            return;

        ActivityLoginProxy.Instance.LoginChest(View.btnChest.Node, shown, Opened);
    }

    /// <summary>The login chest window plays the rewards when this one has gone before the reply.</summary>
    private void Opened(ZyrServer.ApiReceiveRewardsVO rewards)
    {
        if (openHandler is null)
            return;
        if (View.Exists())
            OpenRewards(rewards);
        else
            openHandler(rewards);
    }

    /// <summary>Items of the fixed list fly from it, the others from the list of chances; resources are only counted up.</summary>
    private void OpenRewards(ZyrServer.ApiReceiveRewardsVO rewards)
    {
        var fixedIds = View.fixItemList.Where(entry => entry.item is not null).Select(entry => entry.item!.id).ToHashSet();
        var (fixedPart, randomPart) = (new Dictionary<string, int>(), new Dictionary<string, int>());
        foreach (var (id, count) in rewards.inventory ?? [])
            (int.TryParse(id, out var item) && fixedIds.Contains(item) ? fixedPart : randomPart)[id] = count;

        foreach (var (part, from) in new[] { (fixedPart, View.FixedPosition), (randomPart, View.RandomPosition) })
        {
            if (part.Count == 0)
                continue;
            var shown = new ZyrServer.ApiReceiveRewardsVO { inventory = part };
            SendNotification(new OpenRewardsEffectNotication(from, shown, GameRewardsProxy.Instance.GetChangeRewards(shown)));
        }

        if (chest.Type == LoginChestType.bronze)
            ActivityProxy.Instance.showHelpshiftRate();
    }
}
