using static Zyr.Contracts.DRAGON_ACTION;

namespace Zyr.Dragon;

public partial class DragonProxy
{
    private static NetProxy Server => NetProxy.Instance;

    public void GetDragonInfo(int dragon_type) => Server.GetDragonInfo(dragon_type, null);

    public void GetDragonInfo(Action? callback = null) => Server.GetDragonInfo(DragonTypes.None, callback);

    public void GetDragonGift(int dragon_type) => Server.GetDragonGift(dragon_type);

    public void StartEgg(DragonVO dragon) => Server.SetDragonInfo(INCUBATE, dragon_type: dragon.DragonType, callback: _ =>
    {
        AddNotification(dragon);
        GetDragonGift(dragon.DragonType);
    });

    public void Stroke(int dragon_type, Action? callback, Action? error) =>
        Server.SetDragonInfo(TOUCH, _ => callback?.Invoke(), dragon_type: dragon_type, error: error);

    public void Talk(int dragon_type, Action? callback, Action? error) =>
        Server.SetDragonInfo(TALK, _ => callback?.Invoke(), dragon_type: dragon_type, error: error);

    public void OpenDragonEgg(int dragon_type, Action? callback) =>
        Server.SetDragonInfo(REAR, _ => callback?.Invoke(), dragon_type: dragon_type);

    /// <summary>Puts the dragon on guard; a refusal is shown and then reported.</summary>
    public void Garrison(long dragon_id, Action? callback, Action? error = null) =>
        Server.SetDragonInfo(GARRISON, _ => callback?.Invoke(), dragonId: dragon_id, error: error);

    public void Traval(DragonVO dragon, Action? callback, Action? error) =>
        Server.SetDragonInfo(TRAVEL, itemCallBack: callback, dragon_type: dragon.DragonType, error: error);

    public void FinishTraval(DragonVO dragon, Action? callback, Action? error) =>
        Server.SetDragonInfo(TRAVEL_STOP, itemCallBack: callback, dragon_type: dragon.DragonType, error: error);

    public void ClaimTravalReward(DragonVO dragon, Action<ZyrServer.ApiReceiveRewardsVO?>? callback, Action? error) =>
        Server.SetDragonInfo(CLAIM_TRAVEL_REWARD, callback, dragon_type: dragon.DragonType, error: error);

    /// <summary>Renames a dragon with its tag, or with gold for one that the player does not have.</summary>
    public void ChangeDragonName(string dragonName, int dragonType, int gold = 0) =>
        Server.SetDragonInfo(RENAME, dragonName: dragonName, dragon_type: dragonType, price: gold);

    /// <summary>Starts the stage-up as a timed job, or with gold finishes it at once.</summary>
    public void UpgradeDragon(DragonVO dragon, int gold) => Server.UpgradeDragon(UPGRADE_STAGE, dragon, gold);

    /// <summary>The next step of the stage, for its soul stones; the reply opens the step's card.</summary>
    /// <summary>Takes the next step of the stage; a refusal is shown and then reported.</summary>
    public void StepDragon(DragonVO dragon, Action? onError = null) => Server.StepDragon(STEP, dragon, onError);

    public void ConfirmUpgrade(long dragonId, int dragon_type) => Server.ConfirmUpgrade(UPGRADE_STAGE_CONFIRM, dragonId, dragon_type);

    public void UpgradeSkillStar(int skillId, long dragonId, int dragon_type) =>
        Server.UpgradeSkillStar(UPGRADE_SKILL, skillId, dragonId, dragon_type);

    /// <summary>Uses a talent; a refusal is shown, and <paramref name="onError"/> then gives its button back.</summary>
    public void UseDragonTalent(int talentId, long dragonId, int gold, int dragon_type, Action? onError = null) =>
        Server.UseDragonTalent(APPLY_TALENT, talentId, dragonId, gold, dragon_type, onError);

    public void FeedDragonExp(DragonVO dragon, int gold, int item_type, Action? callback, Action? error) =>
        Server.FeedDragonXP(EXP_FEED, dragon, gold, item_type, callback, error);

    public void OnClaimDragonSevenDaysItem(int day, int dragon_type, Action<ZyrServer.ApiReceiveRewardsVO?> callback, NetIndicatorVO? vo)
    {
        NetIndicatorManager.Instance.ShowIndicator(Cmd.DragonGiftClaim, vo);
        Server.OnClaimDragonSevenDaysItem(day, dragon_type, callback);
    }
}
