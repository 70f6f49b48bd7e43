/*
 * Links the training window to the city's data and to the server. OnCreate turns the building type
 * of the order into a troop type and fills the view; later notifications refresh the cards or just
 * the prices. The view raises events for a changed order, a tap on a button or a request for
 * details, and the handlers here answer with a gold price, a network call, a shop or another page.
 */
namespace Zyr.Army;

/// <summary>Fills the training window of one building and sends its orders, or leads the player to what they lack.</summary>
public sealed class TroopListMediator(TroopList view) : ZyrContentMediator<TroopList, TrainingOrder>(view)
{
    /// <summary>
    /// Stays 0 until OnCreate sets it, and UpdateTroopList does nothing while it is 0.
    /// </summary>
    public int troopType;
    public int typeid;
    public int optype;

    /// <summary>
    /// Price has to be attached before the view is first filled, since that fill already raises
    /// OnOrderChanged and the gold price comes from the answer.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnInfoHandler += ShowInfo, () => View.OnInfoHandler -= ShowInfo },
        { () => View.OnTrainHandler += Train, () => View.OnTrainHandler -= Train },
        { () => View.OnTrainNowHandler += TrainNow, () => View.OnTrainNowHandler -= TrainNow },
        { () => View.OnOrderChanged += Price, () => View.OnOrderChanged -= Price },
    };

    /// <summary>
    /// A change of stock just prices the present count again; a full update would end in
    /// count.Offer and propose a new count over the player's choice.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.WORKER_START, () => UpdateTroopList(false) },
        { WorkerNotication.WORKER_FINISH, () => UpdateTroopList(false) },
        { DefaultNotication.UPDATE_TROOPS, () => UpdateTroopList(false) },
        { DefaultNotication.RESOURCE_CHANGE, Reprice },
        { ItemNotication.PLAYER_ITEM_CHANGE, Reprice },
    };

    protected override void OnCreate(TrainingOrder order)
    {
        (typeid, optype) = (order.TypeId, order.OpType);
        SetTitle(I18n.T($"building.{GDSManager.Instance.FindBuildingType(typeid)}.name"));
        troopType = Utils.BuildingType2TroopType(typeid);
        UpdateTroopList(true);
    }

    protected override void OnBack(TrainingOrder order) =>
        SetTitle(I18n.T($"building.{GDSManager.Instance.FindBuildingType(typeid)}.name"));

    private void UpdateTroopList(bool isInit)
    {
        if (View.Exists() && troopType > 0)
            View.SetData(troopType, TroopProxy.Instance.FindTroopListByType(troopType), optype, isInit);
    }

    private void Reprice()
    {
        // With the job bar or the tip in place of the order there is nothing to price.
        if (IsOnScreen && View.trainGroup.ActiveSelf)
            View.Reprice();
    }

    /// <summary>
    /// The list is the view's own filtered one, so the index of the card fits it.
    /// </summary>
    private void ShowInfo(List<TroopVO> troops, int index) =>
        Window.ShowContent(TroopInfo.Content, new TroopPages(troops, index));

    private void Train(TroopVO troop, int count)
    {
        var jobId = CityProxy.Instance.GetTrainWorker(troopType)?.id ?? 0;
        if (View.IsResourceEnough)
        {
            NetProxy.Instance.OnTrain(jobId, count, troop, null, new NetIndicatorVO { trigger = View.btnTrain.Node });
        }
        else if (View.bill.FirstTopUp is { } topUp)
        {
            // Returns at once, so the window stays open even while FTEComplete is false.
            BuildingProxy.Instance.ShowShortOf(topUp, "common_tanhao");
            return;
        }
        else
        {
            // Reached when the bill has no resource to top up but the order is still not covered,
            // as when 20 units at 2 stones each need 40 and 25 are owned.
            QuickWindow.instance.Show(QuickShop.Content, new QuickShopVO(
                null, View.bill.Food, View.bill.Wood, View.bill.Stone, View.bill.Ore, (shop, gold) =>
                {
                    // Runs on the shop's answer, with the job, count and unit captured at the tap,
                    // so a later change of the chooser does not alter this order.
                    if (PlayerProxy.Instance.HasEnoughGold(gold, true))
                        NetProxy.Instance.OnTrain(jobId, count, troop, shop.Purchase(gold), null);
                },
                ItemProxy.ID_TRAINING_STONE, View.needItem));
        }

        if (!PlayerProxy.Instance.FTEComplete)
            ZyrFrameManager.Instance.Hide(WindowID.TRAIN_TROOPS);
    }

    private void Price(TroopVO troop, int count) => View.ShowInstantPrice(PlayerProxy.Instance.InstantGold(troop.TrainingCost(count)));

    /// <summary>
    /// Works the gold out again by the same formula as Price, so the amount sent follows the state
    /// at the tap and not the figure last shown.
    /// </summary>
    private void TrainNow(TroopVO troop, int count) => NetProxy.Instance.OnInstantTrain(
        count, troop, PlayerProxy.Instance.InstantGold(troop.TrainingCost(count)), new NetIndicatorVO { trigger = View.btnTrainNow.Node });
}
