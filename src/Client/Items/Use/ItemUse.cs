/*
 * Send checks the gold for a purchase, then either buys or routes the use: SendByType looks at the
 * item's type, and types it does not name go on to SendById. Succeed is the reply handler that
 * shows the toaster and then runs the caller's Callback. Context is untyped, and each route casts
 * it to what its item needs, so whoever starts a use must pass the type that belongs to that item.
 */
namespace Zyr.Items;

/// <summary>One use or purchase of an item, from the tap to the server's reply. Each keeps its own, so several can be in flight.</summary>
internal sealed record ItemUse(int Id, int Count, object? Context, bool Buy, bool Use, Action? Callback, Action? Error)
{
    /// <summary>
    /// Used for a login chest key when Context is null or not an int.
    /// </summary>
    private const int DefaultChestType = 3;

    private static NetProxy Net => NetProxy.Instance;

    private static long CityId => CityProxy.Instance.City.id;

    /// <summary>
    /// Worked out on each read, and 0 when nothing is bought. The product is taken as long and
    /// capped: 3,000,000 times 1,000 would be 3,000,000,000, so int.MaxValue is used instead of a
    /// number wrapped below zero, which could pass the gold check.
    /// </summary>
    private int Gold => Buy ? (int)Math.Min((long)StoreProxy.Instance.getStorePrice(Id) * Count, int.MaxValue) : 0;

    public void Send()
    {
        // Without enough gold nothing is sent. Callback runs so that the caller can recover, and
        // Error does not.
        if (Buy && !PlayerProxy.Instance.HasEnoughGold(Gold))
        {
            Callback?.Invoke();
            Facade.Instance.SendNotification(new DefaultNotication(DefaultNotication.GOLD_NOT_ENOUGH));
        }
        else if (Use)
        {
            SendByType();
        }
        else
        {
            // Buying alone sends no price, unlike the uses below, which carry Gold in their own
            // request.
            Net.OnBuyItem(Id, Count, Succeed, Error);
        }
    }

    private void SendByType()
    {
        var type = (ItemTypeConstants)ItemProxy.Instance.getItemGDSType(Id);
        // The speed-up arm comes first because it tests a whole family of types. Each arm only
        // yields a delegate, so Context is cast when send runs. SKILL_RESET sends the item's place
        // in the list counted from 1, which makes the order of getSkillResetItem matter. LUCKY
        // needs an int array, REMOVE and SOCKET a long array, each with at least two elements.
        Action send = type switch
        {
            _ when SpeedUps.IsSpeedUp(type) => () => Net.OnJobWorkerSpeedupByItems(Context as Worker, Id, Count, Gold, Succeed, Error),
            ItemTypeConstants.MARCH_RECALL => () => Net.OnMarchCallBack(Context as Worker, Id, Count, Gold, Succeed),
            ItemTypeConstants.SKILL_RESET => () => Net.OnResetSkill(ItemProxy.Instance.getSkillResetItem().IndexOf(Id) + 1, Gold, Succeed),
            ItemTypeConstants.DRAGON_EXP_ADD => () => GiveDragon(DRAGON_ACTION.USE_EXP_INVENTORY, As<DragonVO>().id, Error),
            ItemTypeConstants.DRAGON_SOUL => () => GiveDragon(DRAGON_ACTION.USE_STONE_INVENTORY, As<DragonVO>().id, null),
            ItemTypeConstants.DRAGON_ADD_CLOSE => () => GiveDragon(DRAGON_ACTION.FEED, 0, Error),
            ItemTypeConstants.EQUIP_BAG => () => Net.OnUnLockEquipmentSlot(Id, 1, Gold, Succeed),
            ItemTypeConstants.RALLY => UnlockRallySlot,
            ItemTypeConstants.VIP_POINT => () => Net.OnVIPPointItem(Id, Gold, Count, Succeed),
            ItemTypeConstants.VIP_ACTIVE => () => Net.OnVIPStartItem(Id, Gold, Succeed),
            ItemTypeConstants.LOGIN_CHEST_KEY =>
                () => ActivityLoginProxy.Instance.UnLockChest(Context as int? ?? DefaultChestType, Id, Succeed, Error),
            ItemTypeConstants.SPEAKER => () => Net.OnSendChatMessage(Push.KingdomChat, $"{Context}", null, Succeed, Error),
            ItemTypeConstants.LUCKY => () => Net.OnGemCombine(As<int[]>()[0], As<int[]>()[1], Id, Gold, null, Succeed, Error),
            ItemTypeConstants.MISSION_REFRESH => RefreshTasks,
            ItemTypeConstants.ROULETTE_SEC_REWARD => OpenSecondJackpot,
            ItemTypeConstants.ALLIANCE_BUILDING_VALUE => RepairAllianceBuilding,
            ItemTypeConstants.REMOVE => () => Net.OnGemUnInlay(As<long[]>()[0], (int)As<long[]>()[1], Id, Gold, Succeed),
            ItemTypeConstants.SOCKET => () => Net.OnEquipOpenHole(As<long[]>()[0], (int)As<long[]>()[1], Id, Gold, Succeed),
            _ => SendById,
        };
        send();
    }

    private void SendById()
    {
        // Named ids come before the two general arms, and the Buy arm must stay ahead of the last
        // one, which would otherwise take purchases too. An alliance teleport without Context has
        // no target yet, so it opens the map near the leader instead of sending a move.
        Action send = Id switch
        {
            ItemProxy.ID_RANDOM_TELEPORT_CITY => () => Net.OnRandomRelocateCity(CityId, Id, 1, Gold, Succeed),
            ItemProxy.ID_ADVANCED_TELEPORT_CITY or ItemProxy.ID_BEGINNER_TELEPORT_CITY =>
                CrossKVKProxy.Instance.canTravelBack() ? TravelHome : Relocate,
            ItemProxy.ID_ALLIANCE_TELEPORT => Context is null ? ItemProxy.Instance.RelocateAllianceLeaderRegion : Relocate,
            ItemProxy.ID_CROSS_TELEPORT => () => ItemProxy.Instance.UseCrossItem(Gold),
            ItemProxy.ID_ALLIANCE_CITY_TELEPORT => MoveAllianceCity,
            ItemProxy.ID_CHANGE_AVATAR => () => Net.OnChangePlayerAvatar(As<int>(), Gold, Succeed),
            ItemProxy.ID_DURABLE_ASH => () => Net.OnFillUpDurability(CityId, Gold, Succeed),
            ItemProxy.ID_CITY_DEFENSE => () => Net.OnFillUpDefense(CityId, Gold, Succeed, Error),
            _ when Buy => () => Net.OnBuyAndUseItem(Id, Count, Succeed, Error, Context),
            _ => () => Net.OnUseItem(Id, Count, Succeed, Error, Context),
        };
        send();
    }

    /// <summary>
    /// A wrong type throws, and unboxing is exact: a boxed long fails As&lt;int&gt;. Null throws at
    /// once for a value type, but passes for a class or array and fails at its first use.
    /// </summary>
    private T As<T>() => (T)Context!;

    private void Succeed()
    {
        Announce();
        Callback?.Invoke();
    }

    private void Announce()
    {
        // Toasted also records this success, so it must be called once for each. The count shown
        // may therefore be larger than Count, while the ItemVO is only needed for name and icon.
        var (item, count) = (new ItemVO(Id, Count), ItemProxy.Instance.Toasted(Id, Use, Count));
        var text = Use
            ? string.Format(I18n.T("toaster.item.apply.successfully"), item.name, count)
            : I18n.T("toaster.item.purchase.successfully", ("itemname", item.name), ("count", count));
        ToasterProxy.Instance.ShowToaster(text, item.getIcoPath(), 0);
    }

    /// <summary>
    /// The dragon's type is read from Context even where the caller passes 0 as dragonId, so
    /// Context must be a DragonVO for all three dragon items.
    /// </summary>
    private void GiveDragon(DRAGON_ACTION action, long dragonId, Action? error) =>
        Net.SetDragonInfo(action, null, Id, Count, Gold, Succeed, "", dragonId, As<DragonVO>().DragonType, error);

    /// <summary>
    /// Context must hold three ints: the two target coordinates and a last value passed on at the
    /// end of the call.
    /// </summary>
    private void Relocate() => Net.OnRelocateCity(CityId, As<int[]>()[0], As<int[]>()[1], Id, 1, Gold, Succeed, As<int[]>()[2]);

    private void TravelHome() => Net.CrossBackServer(Gold, As<int[]>()[0], As<int[]>()[1], null);

    /// <summary>
    /// The two alliance windows are hidden only once PlaceBuilding returns true; otherwise they
    /// stay open.
    /// </summary>
    private static void MoveAllianceCity()
    {
        var territory = AllianceTerritoryProxy.Instance;
        if (territory.PlaceBuilding(territory.territory.city))
        {
            ZyrFrameManager.Instance.Hide(WindowID.ALLIANCE_DIALOG);
            ZyrFrameManager.Instance.Hide(WindowID.ALLIANCE_TERRITORY_DIALOG);
        }
    }

    private void UnlockRallySlot()
    {
        var slot = As<RallyAttackLockedItem>();
        var rally = slot.rallyVO;
        // Tested before the ids below, since this request names the building and needs neither
        // march nor job.
        if (Id == ItemProxy.ID_RALLY_ALLIANCE_DOMINION && rally.d_objtype == MapTypeConstants.ALLIANCE_BUILDING)
        {
            Net.OnAllianceBuildingUnlockSlot(Id, Count, rally.d_obj_id, 0, Gold, slot.callback, Succeed);
        }
        else if (rally.march_id == -1 || rally.job_id == -1)
        {
            // An id of -1 means there is no march or job to unlock for. Nothing is sent and no
            // toaster shows, but the caller gets its Callback.
            Callback?.Invoke();
        }
        else
        {
            // A missing checkbox counts as not ticked.
            var forMyself = slot.checkbox1 is { Value: true } ? 1 : 0;
            Net.OnWarRallyUnlockSlot(Id, Count, rally.job_id, rally.march_id, forMyself, Gold, slot.callback, Succeed);
        }
    }

    private void RefreshTasks()
    {
        Facade.Instance.SendNotification(new DefaultNotication(DefaultNotication.TIME_TASK_REFRESH_BEGIN));
        if (!Buy)
        {
            Net.OnRefreshTimeTaskList(As<int>(), 0, Succeed, Error);
            return;
        }

        // Buying takes two requests, and the refresh waits for the purchase to succeed. The
        // toaster is shown between them, so the refresh is given Callback rather than Succeed,
        // which would announce the item twice.
        Net.OnBuyItem(Id, Count, () =>
        {
            Announce();
            Net.OnRefreshTimeTaskList(As<int>(), Gold, Callback, Error);
        }, Error);
    }

    /// <summary>
    /// Context serves as the way back for the reply: an array with at least one slot, owned by the
    /// caller. The slot is filled before Succeed, so that Callback can already read it.
    /// </summary>
    private void OpenSecondJackpot() => Net.activeWheelGame2ndJackpot(reply =>
    {
        As<ZyrServer.ActiveWheelGame2ndJackpotVO[]>()[0] = reply;
        Succeed();
    });

    private void RepairAllianceBuilding()
    {
        var building = As<AllianceBuildingVO>();
        Net.OnAddAllianceBuildingValue(building, Id, Count, Gold, () =>
        {
            // The alliance is told in chat only after the server has accepted the repair.
            Succeed();
            var line = Utils.CreatePushChat(["system.chat.alliance.buildingdefense", $"{building.typeid}"]);
            Net.OnSendChatMessage(Push.AllianceChat, line, null, null, null);
        });
    }
}
