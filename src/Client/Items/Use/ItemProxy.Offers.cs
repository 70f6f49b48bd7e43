using static Zyr.Contracts.ItemTypeConstants;

namespace Zyr.Items;

// The items that can serve each need, for the windows that offer them.
public partial class ItemProxy
{
    public int[] getSpeedupItem() => ByValue(SPEEDUP);

    /// <summary>The speed-ups made for builders, in the order in which the speed-up window lists them.</summary>
    public int[] getSpeedupBuildingItem() => getItemIDByType(SPEEDUP_BUILDING);
    public int[] getAddActionItem() => ByValue(CAMPSITE_ACTION);
    public int[] getAddStaminaItem() => getItemIDByType(STAMINA_ADD);
    public int[] getMarchSpeedUpItem() => getItemIDByType(MARCH_SPEED_UP);
    public int[] getMarchRecallItem() => getItemIDByType(MARCH_RECALL);
    public int[] getMaxMarchItem() => getItemIDByType(MAX_MARCH);
    public int[] getEquipBagItem() => getItemIDByType(EQUIP_BAG);
    public int[] getSkillResetItem() => getItemIDByType(SKILL_RESET);
    public int[] getSpeakerItem() => getItemIDByType(SPEAKER);

    /// <summary>The speed-ups made for this kind of job, then the general ones.</summary>
    public int[] getSpeedUpItemArray(WorkerType type) =>
        SpeedUps.MadeFor(type) is { } own ? [.. getItemIDByType(own), .. getSpeedupItem()] : getSpeedupItem();

    public int getFirstPlayerSpeedupItemID(WorkerType type) => getSpeedUpItemArray(type).FirstOrDefault(isPlayerItem);

    /// <summary>The listed speed-up closest to the time left; without a list, the longest general one that wastes nothing.</summary>
    public int getNearSpeedupItemID(int Lefttime, IEnumerable<ZyrClientVO>? datas)
    {
        if (datas is not null)
        {
            return datas.OfType<ItemVO>().MinBy(item => Math.Abs(Lefttime - getSpeedupItemTimeSeconds(item.id, 1)))?.id ?? 0;
        }

        var general = getSpeedupItem();
        return general.LastOrDefault(id => getSpeedupItemTimeSeconds(id, 1) < Lefttime, general.FirstOrDefault());
    }

    public GetAndUseItemData getSpeedupItem(Worker worker) => new(getSpeedUpItemArray(worker.type), worker);
    public GetAndUseItemData getCastleSkinData(Action<int>? selectItem) => new(getItemIDByType(CASTLE_SKIN), selectItem: selectItem);
    public GetAndUseItemData getAddExplorePointItemData(Action? callBack = null) => Offer(HERO_EXPLORE_POINT, null, callBack);
    public GetAndUseItemData getAddVIPPointItemData() => Offer(VIP_POINT);
    public GetAndUseItemData getSecondBuildingJobItemData() => Offer(SECOND_QUEUE);
    public GetAndUseItemData getAddSwordItemData() => Offer(MONSTER_SWORD_ADD);
    public GetAndUseItemData getAddBalanceItemData() => Offer(ROULETTE);

    /// <summary>The items that start the VIP's time; the callback runs once one of them has been used.</summary>
    public GetAndUseItemData getActiveVIPItemData(Action? callback = null) => Offer(VIP_ACTIVE, null, callback);

    /// <summary>The dragon's experience items, used on that dragon.</summary>
    public GetAndUseItemData getAddDragonXPData(object dragon, Action? callback) => Offer(DRAGON_EXP_ADD, dragon, callback);

    /// <summary>The treats that raise a dragon's intimacy, given to that dragon.</summary>
    public GetAndUseItemData getAddDragonLoveData(object dragon, Action? callback) => Offer(DRAGON_ADD_CLOSE, dragon, callback);

    /// <summary>The drills that open a closed hole; the context is the piece and the hole.</summary>
    public GetAndUseItemData getEquipOpenHoleItemData(long[] context) => Offer(SOCKET, context);

    /// <summary>
    /// The tools that take out a gem of this level, weakest first: all of them below level 3, all but the weakest for levels 3 and 4,
    /// and only the strongest above. The window also offers to destroy the gem instead.
    /// </summary>
    public GetAndUseItemData getUninlayItemData(long[] context, int gemLevel)
    {
        var tools = getItemIDByType(REMOVE);
        var skipped = gemLevel < 3 ? 0 : gemLevel <= 4 ? 1 : tools.Length - 1;
        return new([.. tools.Skip(Math.Clamp(skipped, 0, tools.Length))], context);
    }

    private GetAndUseItemData Offer(ItemTypeConstants type, object? context = null, Action? callback = null) =>
        new(getItemIDByType(type), context, callback: callback);

    private int[] ByValue(ItemTypeConstants type)
    {
        var ids = getItemIDByType(type);
        SortItemByValue(ids);
        return ids;
    }
}
