/*
 * Connects the hospital window to the game's data and to the server. The view's events bring heal
 * presses and changed choices here, and notifications bring changes of stock, of wounded and of
 * finished work. A change of stock only prices the present choice again, while a change of wounded
 * clears and refills the view. Healing goes out through NetProxy, by way of the quick shop if
 * something is missing.
 */
namespace Zyr.Army;

/// <summary>Fills the hospital window, sends the healing, and closes the window and looks at the hospital when a healing ends.</summary>
public sealed class HospitalListViewMediator(HospitalListView view) : ZyrContentMediator<HospitalListView>(view)
{
    private const float CameraSeconds = 0.3f;

    private static readonly int HealItem = ItemProxy.ID_TRAINING_STONE;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnHealHandler += Heal, () => View.OnHealHandler -= Heal },
        { () => View.OnInstantHealHandler += InstantHeal, () => View.OnInstantHealHandler -= InstantHeal },
        { () => View.OnChoiceChanged += Price, () => View.OnChoiceChanged -= Price },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.RESOURCE_CHANGE, Recost },
        { ItemNotication.PLAYER_ITEM_CHANGE, Recost },
        { DefaultNotication.UPDATE_HOSPITAL_TROOPS, UpdateTroops },
        { WorkerNotication.WORKER_REACH_ENDTIME, ArriveWork },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("building.hospital.name"));
        // Clearing comes first, because initData appends to the lists when a healing is running.
        View.clearData();
        View.initData();
        View.itemIco.Texture = null;
        var icon = ItemProxy.Instance.getItemIconPath(GDSManager.Instance.itemGDS.Find(row => row.ID == HealItem)?.ICON_NAME);
        ItemProxy.Instance.loadItemIconTexture2D(icon + "_s", texture => View.itemIco.Texture = texture, View);
    }

    /// <summary>
    /// Keeps the chosen counts and refreshes only costs, tones and the instant price against the
    /// new stock.
    /// </summary>
    private void Recost()
    {
        if (View.Exists())
            View.UpdateUiForCurrentTroop();
    }

    private void UpdateTroops()
    {
        if (!IsOnScreen)
            return;
        // Starts over from the hospital's present state, so counts the player had set by hand are
        // replaced by a new fill.
        View.clearData();
        View.initData();
    }

    private void ArriveWork(WorkerNotication note)
    {
        // Work of other kinds ends here too, and a note without a worker fails the same test, so
        // neither closes the window.
        if (!IsOnScreen || note.worker?.type != WorkerType.HOSPITAL)
            return;
        ZyrFrameManager.Instance.Hide(WindowID.HOSPITALLISTVIEW_DIALOG);
        if (CityProxy.Instance.City.FindHospitalBuilding() is { } hospital)
            SendNotification(new MoveSlotNotication(hospital.slot, CameraSeconds));
    }

    private static void NothingChosen() => ZyrAlert.Show(
        I18n.T("alert.notice.not.select.troop"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT, I18n.T("common.confirm"));

    /// <summary>The button waits for the reply: a second heal would only be refused, the hospital being at work by then.</summary>
    private void Heal()
    {
        if (View.selectedWounded <= 0)
        {
            NothingChosen();
            return;
        }
        // 0 stands for having no hospital worker to name.
        var jobId = CityProxy.Instance.getHospitalWorker()?.id ?? 0;
        // The callback runs only if the shop is opened and confirmed. It checks the gold first,
        // then sends the healing together with the purchase.
        var bill = new QuickShopVO(
            null, View.costFood, View.costWood, View.costStone, View.costOre, (shop, gold) =>
            {
                if (PlayerProxy.Instance.HasEnoughGold(gold, true))
                    NetProxy.Instance.OnHeal(jobId, View.selectedWoundedTroops, shop.Purchase(gold));
            },
            HealItem, View.costItem);
        // If the stock covers the bill, the healing is sent at once with null for the purchase.
        if (bill.IsAnythingMissing)
            QuickWindow.instance.Show(QuickShop.Content, bill);
        else
            NetProxy.Instance.OnHeal(jobId, View.selectedWoundedTroops, null, new NetIndicatorVO { trigger = View.btnHeal.Node });
    }

    /// <summary>
    /// Worked out from the current choice at each reading, so the price shown and the price sent
    /// come from the same sum.
    /// </summary>
    private int InstantGold => PlayerProxy.Instance.InstantGold(HospitalProxy.HealingCost(View.selectedWoundedTroops));

    private void Price() => View.ShowInstantPrice(InstantGold);

    private void InstantHeal()
    {
        // selectedWounded is refreshed with each change of a count, so a choice set back to 0
        // throughout is stopped here before anything is sent.
        if (View.selectedWounded <= 0)
        {
            NothingChosen();
            return;
        }
        NetProxy.Instance.OnInstantHeal(View.selectedWoundedTroops, InstantGold, new NetIndicatorVO { trigger = View.btnInstantHeal.Node });
    }
}
