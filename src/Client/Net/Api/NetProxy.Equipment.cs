namespace Zyr.Net;

public sealed partial class NetProxy
{
    public void OnEquipmentList(Action? callback) => Send<ZyrServer.ApiEquipmentListVO>(Cmd.EquipList, [], reply =>
    {
        EquipProxy.Instance.InitPlayerEquip(reply.equip_list);
        callback?.Invoke();
    });

    public void OnEquipmentOnList() =>
        Send<ZyrServer.ApiEquipmentOnListVO>(Cmd.EquipWornList, [], reply => EquipProxy.Instance.SeedEquipedList(reply.equip_on_list));

    /// <summary>Starts crafting design <paramref name="et_id"/> from the materials in the four slots and the piece it consumes.</summary>
    public void OnEquipmentCraft(int et_id, int p0, int p1, int p2, int p3, long sub_equip_id, NetIndicatorVO? vo) =>
        Send<ZyrServer.ApiEquipmentCraftVO>(Cmd.EquipCraft, Recipe(et_id, p0, p1, p2, p3, sub_equip_id), indicator: vo, onReply: reply =>
        {
            SoundManager.Instance.PlaySound("sfx_blacksmith");
            Seed(reply.job);
            Seed(reply.player_resource);
            Seed(reply.equip_info);
            SeedItems(reply.inventory);
            Seed(reply.sub_equip);
        });

    public void OnEquipmentInstantCraft(
        int et_id, int p0, int p1, int p2, int p3, long sub_equip_id, int gems, Action<long>? callback, NetIndicatorVO? vo)
    {
        if (!CanPay(gems))
        {
            return;
        }

        var args = Recipe(et_id, p0, p1, p2, p3, sub_equip_id);
        args["gems"] = gems;
        Send<ZyrServer.ApiEquipmentInstantCraftVO>(Cmd.EquipInstantCraft, args, indicator: vo, onReply: reply =>
        {
            if (reply.equip_info is { } piece)
            {
                Seed(piece);
                callback?.Invoke(piece.id);
            }

            Seed(reply.player_resource);
            SeedItems(reply.inventory);
            Seed(reply.sub_equip);
        });
    }

    public void OnEquipmentCancelCraft(long job_id) =>
        Send<ZyrServer.ApiEquipmentCancelCraftVO>(Cmd.EquipCancelCraft, new() { ["job_id"] = job_id }, reply =>
        {
            Seed(reply.player_resource);
            SeedItems(reply.inventory);
            Seed(reply.sub_equip);
            if (reply.job is not null)
            {
                Seed(reply.job);
                SendNotification(new WorkerNotication(WorkerNotication.WORKER_CANCEL, CityProxy.Instance.getEquipCraftWorker()));
            }
        });

    public void OnEquipmentCollect(long job_id, Action<long>? callback, Action<ServerPacket.Error>? error) =>
        Send<ZyrServer.ApiEquipmentCollectVO>(Cmd.EquipCollect, new() { ["job_id"] = job_id }, onError: error, onReply: reply =>
        {
            Seed(reply.equip_info);
            Seed(reply.job);
            if (reply.equip_info is { } piece)
            {
                callback?.Invoke(piece.id);
            }
        });

    public void OnEquipmentDecompose(long EquipmentID, NetIndicatorVO? vo) =>
        Send<ZyrServer.ApiEquipmentDecomposeVO>(Cmd.EquipDecompose, new() { ["e_id"] = EquipmentID }, indicator: vo, onReply: reply =>
        {
            Seed(reply.equip_info);
            if (reply.rewards is { } rewards)
            {
                SoundManager.Instance.PlaySound("building_levelup");
                GameRewardsProxy.Instance.NotifyBreakObtainView(rewards);
                GameRewardsProxy.Instance.SeedRewards(rewards);
            }
        });

    /// <summary>Puts a piece on. Wearing starts the timer of a time-limited piece for good, so the player is asked first.</summary>
    public void OnEquipItem(long EquipmentID, NetIndicatorVO? vo, Action? callback)
    {
        var piece = EquipProxy.Instance.getPlayerEquipVO(EquipmentID);
        if (piece?.Level > PlayerProxy.Instance.Level)
        {
            ZyrAlert.Show(I18n.T("alert.notice.equipment.not_reach_level"), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
        }
        else if (piece is { isSpecialEquip: true, JobID: 0 })
        {
            Confirm(I18n.T("redconfirm.warning.equip.special"), "common.warning", ALERT_LEVEL.WARNING, Wear);
        }
        else
        {
            Wear();
        }

        void Wear() => Send<ZyrServer.ApiEquipmentEquipVO>(Cmd.EquipWear, new() { ["e_id"] = EquipmentID }, indicator: vo, onReply: reply =>
        {
            EquipProxy.Instance.SeedEquipedList(reply.equip_on_list);
            Seed(reply.equip_info);
            Seed(reply.player_config);
            callback?.Invoke();
        });
    }

    public void OnUnEquipItem(long e_id, int e_pos, NetIndicatorVO? vo) =>
        Send<ZyrServer.ApiEquipmentUnequipVO>(
            Cmd.EquipTakeOff, new() { ["e_id"] = e_id, ["e_pos"] = e_pos }, indicator: vo,
            onReply: reply =>
            {
                EquipProxy.Instance.SeedEquipedList(reply.equip_on_list);
                Seed(reply.player_config);
            });

    public void OnMaterialCombine(int ItemID, NetIndicatorVO? indicator, bool isAll) =>
        ReworkMaterial(Cmd.MaterialCombine, ItemNotication.MATERIAL_COMBINE_UPDATE, ItemID, indicator, isAll);

    public void OnMaterialDecompose(int ItemID, NetIndicatorVO? indicator, bool isAll) =>
        ReworkMaterial(Cmd.MaterialDecompose, ItemNotication.MATERIAL_DECOMPOSE_UPADTE, ItemID, indicator, isAll);

    public void OnUnLockEquipmentSlot(int ItemID, int ItemCount, int price, Action? callback) =>
        Send<ZyrServer.ApiUnlockBoxVO>(
            Cmd.EquipUnlockSlot, new() { ["item_id"] = ItemID, ["item_count"] = ItemCount, ["gold"] = price },
            reply =>
            {
                callback?.Invoke();
                Seed(reply.player_config);
                Seed(reply.player_resource);
                SeedItems(reply.inventory);
                SendNotification(new StorageBoxNotification(StorageBoxNotification.UPDATE_EQUIPMENT_SLOT));
            });

    public void OnEquipOpenHole(long equip_id, int hole_pos, int item_type, int price, Action? callback) =>
        Send<ZyrServer.ApiEquipOpenHole>(Cmd.EquipOpenHole, HoleWork(equip_id, hole_pos, item_type, price), reply =>
            SeedHoleWork(reply.player_config, reply.equip_info, reply.inventory, reply.player_resource, callback));

    public void OnGemUnInlay(long equip_id, int hole_pos, int item_type, int price, Action? callback) =>
        Send<ZyrServer.ApiGemUnInlay>(Cmd.GemUnInlay, HoleWork(equip_id, hole_pos, item_type, price), reply =>
            SeedHoleWork(reply.player_config, reply.equip_info, reply.inventory, reply.player_resource, callback));

    public void OnGemInlay(long equip_id, int hole_pos, int gem_type, Action? callback, Action? error) => Send1<ZyrServer.ApiGemInlay>(
        Cmd.GemInlay,
        new() { ["equip_id"] = equip_id, ["hole_pos"] = hole_pos, ["gem_type"] = gem_type },
        reply => SeedHoleWork(reply.player_config, reply.equip_info, reply.item, null, callback),
        onError: error);

    public void OnGemCombine(
        int use_gem_type, int gem_count, int item_type, int price, NetIndicatorVO? indicator, Action? callback, Action? error) =>
        Send1<ZyrServer.ApiGemCombine>(
            Cmd.GemCombine,
            new() { ["use_gem_type"] = use_gem_type, ["gem_count"] = gem_count, ["item_type"] = item_type, ["gold"] = price },
            reply =>
            {
                Seed(reply.player_config);
                SeedItems(reply.inventory);
                Seed(reply.player_resource);
                callback?.Invoke();
                SendNotification(new ItemNotication(ItemNotication.GEM_COMBINE_UPDATE, reply.inventory));
            },
            indicator,
            error);

    private static void Seed(ZyrServer.PlayerEqupment? piece) => EquipProxy.Instance.ChangePlayerEquip(piece);

    private static Dictionary<string, object> Recipe(int design, int p0, int p1, int p2, int p3, long subEquipId) =>
        new() { ["et_id"] = design, ["p0"] = p0, ["p1"] = p1, ["p2"] = p2, ["p3"] = p3, ["sub_equip"] = subEquipId };

    private static Dictionary<string, object> HoleWork(long equipId, int position, int tool, int price) =>
        new() { ["equip_id"] = equipId, ["hole_pos"] = position, ["item_type"] = tool, ["gold"] = price };

    private static void SeedHoleWork(
        ZyrServer.ApiPlayerConfig? config, ZyrServer.PlayerEqupment? piece, Dictionary<string, int>? inventory,
        ZyrServer.ApiResourceVO? resources, Action? callback)
    {
        Seed(config);
        Seed(piece);
        SeedItems(inventory);
        Seed(resources);
        callback?.Invoke();
    }

    private void ReworkMaterial(int cmd, Note<ItemNotication> notification, int materialId, NetIndicatorVO? indicator, bool isAll)
    {
        Dictionary<string, object> args = isAll ? new() { ["m_id"] = materialId, ["m_all"] = 1 } : new() { ["m_id"] = materialId };
        Send<ZyrServer.MaterialCombineVO>(cmd, args, indicator: indicator, onReply: reply =>
        {
            var changes = ItemProxy.Instance.ItemsDValue(reply.inventory ?? [], true);
            SeedItems(reply.inventory);
            SendNotification(new ItemNotication(changes, notification));
        });
    }
}
