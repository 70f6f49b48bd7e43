/*
 * Sends the requests for equipment, materials and gems and stores the replies in EquipProxy and
 * the shared item, resource and job state. Owned pieces and worn pieces are seeded by separate
 * proxy methods, so putting on or taking off a piece refreshes the worn list as well. Seed passes
 * a single piece to the proxy, SeedHoleWork finishes the work on holes and gems, and
 * ReworkMaterial handles combining and decomposing. Callbacks do not all run at the same point:
 * some come before the items are seeded, so check the order before relying on the bag in one.
 */
namespace Zyr.Net;

public sealed partial class NetProxy
{
    public void OnEquipmentList(Action? callback) => Send(new EquipListRequest(), reply =>
    {
        EquipProxy.Instance.SeedPlayerEquipList(reply.equip_list);
        callback?.Invoke();
    });

    public void OnEquipmentOnList() =>
        Send(new EquipWornListRequest(), reply => EquipProxy.Instance.SeedEquipedList(reply.equip_on_list));

    /// <summary>Starts crafting design <paramref name="et_id"/> from the materials in the four slots and the piece it consumes.</summary>
    public void OnEquipmentCraft(int et_id, int p0, int p1, int p2, int p3, long sub_equip_id, NetIndicatorVO? vo) =>
        Send(new EquipCraftRequest { et_id = et_id, p0 = p0, p1 = p1, p2 = p2, p3 = p3, sub_equip = sub_equip_id },
            indicator: vo, onReply: reply =>
        {
            // Played in the reply handler, so the sound is heard only when the crafting has really
            // begun.
            SoundManager.Instance.PlaySound("sfx_blacksmith");
            SeedShared(job: reply.job, items: reply.inventory, resources: reply.player_resource);
            Seed(reply.equip_info);
            // The consumed piece comes back as its own entry and needs seeding too, or the client
            // would go on showing its old state.
            Seed(reply.sub_equip);
        });

    public void OnEquipmentInstantCraft(
        int et_id, int p0, int p1, int p2, int p3, long sub_equip_id, int gems, Action<long>? callback, NetIndicatorVO? vo)
    {
        // Without enough gold nothing is sent and callback does not run.
        if (!CanPay(gems))
        {
            return;
        }

        EquipInstantCraftRequest request = new()
        {
            et_id = et_id,
            p0 = p0,
            p1 = p1,
            p2 = p2,
            p3 = p3,
            sub_equip = sub_equip_id,
            gems = gems,
        };
        Send(request, indicator: vo, onReply: reply =>
        {
            // The piece is stored before callback gets its id, so the caller can look it up.
            // Resources, items and the consumed piece follow afterwards, so they are still old
            // during the callback. Without a piece callback is skipped, but the rest is seeded all
            // the same.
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
        Send(new EquipCancelCraftRequest { job_id = job_id }, reply =>
        {
            Seed(reply.player_resource);
            SeedItems(reply.inventory);
            Seed(reply.sub_equip);
            if (reply.job is not null)
            {
                // The job is seeded before getEquipCraftWorker is asked, so the notification
                // carries a worker that reflects the cancellation. A reply without a job raises no
                // notice.
                SeedShared(job: reply.job);
                SendNotification(new WorkerNotication(WorkerNotication.WORKER_CANCEL, CityProxy.Instance.getEquipCraftWorker()));
            }
        });

    public void OnEquipmentCollect(long job_id, Action<long>? callback, Action<ServerPacket.Error>? error) =>
        Send(new EquipCollectRequest { job_id = job_id }, onError: error, onReply: reply =>
        {
            Seed(reply.equip_info);
            Seed(reply.job);
            // The piece and the job are already stored when the id is handed over. If no piece
            // came, neither callback nor error is called from here.
            if (reply.equip_info is { } piece)
            {
                callback?.Invoke(piece.id);
            }
        });

    public void OnEquipmentDecompose(long EquipmentID, NetIndicatorVO? vo) =>
        Send(new EquipDecomposeRequest { e_id = EquipmentID }, indicator: vo, onReply: reply =>
        {
            Seed(reply.equip_info);
            // The piece is updated in any case; sound, view and rewards follow only when the reply
            // has rewards.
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
        // A piece at the player's own level may be worn: level 20 passes for a level 20 player and
        // 21 does not. For an unknown id piece is null, the comparison is false and the next
        // pattern fails too, so the request is sent and the server decides.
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

        // Shared by the direct path and the confirmation, which may call it much later or not at
        // all; callback therefore runs only after the server has answered.
        void Wear() => Send(new EquipWearRequest { e_id = EquipmentID }, indicator: vo, onReply: reply =>
        {
            EquipProxy.Instance.SeedEquipedList(reply.equip_on_list);
            Seed(reply.equip_info);
            Seed(reply.player_config);
            callback?.Invoke();
        });
    }

    public void OnUnEquipItem(long e_id, int e_pos, NetIndicatorVO? vo) =>
        Send(new EquipTakeOffRequest { e_id = e_id, e_pos = e_pos }, indicator: vo,
            onReply: reply =>
            {
                EquipProxy.Instance.SeedEquipedList(reply.equip_on_list);
                SeedShared(config: reply.player_config);
            });

    /// <summary>
    /// The flag is 1 for the whole stock and null, not 0, for a single go. OnMaterialDecompose
    /// follows the same rule.
    /// </summary>
    public void OnMaterialCombine(int ItemID, NetIndicatorVO? indicator, bool isAll) =>
        ReworkMaterial(
            new MaterialCombineRequest { m_id = ItemID, m_all = isAll ? 1 : null }, ItemNotication.MATERIAL_COMBINE_UPDATE, indicator);

    public void OnMaterialDecompose(int ItemID, NetIndicatorVO? indicator, bool isAll) =>
        ReworkMaterial(
            new MaterialDecomposeRequest { m_id = ItemID, m_all = isAll ? 1 : null }, ItemNotication.MATERIAL_DECOMPOSE_UPADTE, indicator);

    public void OnUnLockEquipmentSlot(int ItemID, int ItemCount, int price, Action? callback) =>
        Send(new EquipUnlockSlotRequest { item_id = ItemID, item_count = ItemCount, gold = price },
            reply =>
            {
                // Runs before the reply is stored, so the caller still sees the old items,
                // resources and config here. The notification comes last, and its listeners see
                // the new ones.
                callback?.Invoke();
                SeedShared(items: reply.inventory, resources: reply.player_resource, config: reply.player_config);
                SendNotification(new StorageBoxNotification(StorageBoxNotification.UPDATE_EQUIPMENT_SLOT));
            });

    public void OnEquipOpenHole(long equip_id, int hole_pos, int item_type, int price, Action? callback) =>
        Send(new EquipOpenHoleRequest { equip_id = equip_id, hole_pos = hole_pos, item_type = item_type, gold = price }, reply =>
            SeedHoleWork(reply.player_config, reply.equip_info, reply.inventory, reply.player_resource, callback));

    public void OnGemUnInlay(long equip_id, int hole_pos, int item_type, int price, Action? callback) =>
        Send(new GemUnInlayRequest { equip_id = equip_id, hole_pos = hole_pos, item_type = item_type, gold = price }, reply =>
            SeedHoleWork(reply.player_config, reply.equip_info, reply.inventory, reply.player_resource, callback));

    /// <summary>
    /// Inlaying sends no price and its reply brings no resources, hence the null given to
    /// SeedHoleWork.
    /// </summary>
    public void OnGemInlay(long equip_id, int hole_pos, int gem_type, Action? callback, Action? error) => Send1(
        new GemInlayRequest { equip_id = equip_id, hole_pos = hole_pos, gem_type = gem_type },
        reply => SeedHoleWork(reply.player_config, reply.equip_info, reply.item, null, callback),
        onError: error);

    public void OnGemCombine(
        int use_gem_type, int gem_count, int item_type, int price, NetIndicatorVO? indicator, Action? callback, Action? error) =>
        Send1(
            new GemCombineRequest { use_gem_type = use_gem_type, gem_count = gem_count, item_type = item_type, gold = price },
            reply =>
            {
                SeedShared(items: reply.inventory, resources: reply.player_resource, config: reply.player_config);
                callback?.Invoke();
                // Carries the reply's inventory as it came, not the differences that
                // ReworkMaterial works out for materials.
                SendNotification(new ItemNotication(ItemNotication.GEM_COMBINE_UPDATE, reply.inventory));
            },
            indicator,
            error);

    /// <summary>
    /// Passes null on to the proxy, unlike the dragon overload, which stops it before the call.
    /// </summary>
    private static void Seed(ZyrServer.PlayerEqupment? piece) => EquipProxy.Instance.ChangePlayerEquip(piece);

    /// <summary>
    /// The costs go in first, then the piece, and callback last, so a view that redraws from
    /// callback finds items, resources and holes all up to date.
    /// </summary>
    private static void SeedHoleWork(
        ZyrServer.ApiPlayerConfig? config, ZyrServer.PlayerEqupment? piece, Dictionary<string, int>? inventory,
        ZyrServer.ApiResourceVO? resources, Action? callback)
    {
        SeedShared(items: inventory, resources: resources, config: config);
        Seed(piece);
        callback?.Invoke();
    }

    private void ReworkMaterial(
        IRequest<ZyrServer.MaterialCombineVO> request, Note<ItemNotication> notification, NetIndicatorVO? indicator) =>
        Send(request, indicator: indicator, onReply: reply =>
        {
            // The differences must be taken before the inventory is seeded. With 10 of a material
            // in the bag and 7 in the reply, the change of 3 shows only now; afterwards both would
            // say 7. A missing inventory is compared as an empty one.
            var changes = ItemProxy.Instance.ItemsDValue(reply.inventory ?? [], true);
            SeedShared(items: reply.inventory);
            SendNotification(new ItemNotication(changes, notification));
        });
}
