/*
 * Carries the requests of the cave game and the wheel game. The cave methods pass their replies to
 * SmallGameProxy.SeedMonsterInfo, with UnchangedCount in place of a count the action does not
 * renew, and then notify or call back. Of the wheel methods, the two that read its state hand the
 * reply straight to the caller, while a spin and the second jackpot first seed the items and
 * resources they bring. A spin holds its resources back until the wheel has stopped.
 */
namespace Zyr.Net;

public sealed partial class NetProxy
{
    /// <summary>Tells the cave game to keep the count it has.</summary>
    private const int UnchangedCount = int.MinValue;

    /// <summary>The resources won on the wheel appear only when it has stopped turning.</summary>
    private const float WheelSpinSeconds = 3;

    /// <summary>
    /// The indicator goes up before the request is sent and comes down on both ways out, the reply
    /// and the error. A new exit added here would have to hide it too.
    /// </summary>
    public void GetCaveMonsterInfo(int type, Action? showIndicator, Action? hideIndicator)
    {
        showIndicator?.Invoke();
        Send1(new CaveMonsterInfoRequest { type = type }, onError: hideIndicator, onReply: reply =>
        {
            SmallGameProxy.Instance.SeedMonsterInfo(reply.cave_mon, reply.cfg_monster_game, reply.swords, reply.free_attack_count);
            Notify(DefaultNotication.UPDATE_CAVE_MONSTER_INFO);
            hideIndicator?.Invoke();
        });
    }

    public void AttackCaveMonster(int type, Action<Dictionary<string, int>?>? callback, Action<ServerPacket.Error>? error) =>
        Send(new CaveMonsterAttackRequest { type = type }, onError: error, onReply: reply =>
        {
            // An attack renews both counts, so neither is passed as UnchangedCount; null stands
            // where the other calls pass the monster configuration. No notification is raised, so
            // the caller refreshes its view in callback, whose rewards may be null.
            SmallGameProxy.Instance.SeedMonsterInfo(reply.cave_mon, null, reply.swords, reply.free_attack_count);
            callback?.Invoke(reply.rewards);
        });

    public void SwitchAttackCaveMode(int mode, int type, Action? callback, Action<ServerPacket.Error>? error) =>
        Send(new CaveMonsterSwitchModeRequest { to_mode = mode, type = type },
            reply =>
            {
                // Switching the mode takes the free attack count from the reply but leaves the
                // sword count alone.
                SmallGameProxy.Instance.SeedMonsterInfo(reply.cave_mon, reply.cfg_monster_game, UnchangedCount, reply.free_attack_count);
                Notify(DefaultNotication.UPDATE_CAVE_MONSTER_INFO);
                callback?.Invoke();
            },
            onError: error);

    public void OpenCaveMonstChest(int no, int slot_id, int type, Action? callback, Action<ServerPacket.Error>? error) =>
        Send(new CaveMonsterOpenChestRequest { no = no, slot_id = slot_id, type = type },
            reply =>
            {
                // Opening a chest leaves both the swords and the free attacks as they are.
                SmallGameProxy.Instance.SeedMonsterInfo(reply.cave_mon, reply.cfg_monster_game, UnchangedCount, UnchangedCount);
                callback?.Invoke();
            },
            onError: error);

    public void ClaimCaveMonstReward(
        int type, Action? callback, Action<Dictionary<string, int>>? rewardCallback, Action<ServerPacket.Error>? error) =>
        Send(new CaveMonsterClaimRequest { type = type }, onError: error, onReply: reply =>
        {
            SmallGameProxy.Instance.SeedMonsterInfo(reply.cave_mon, null, UnchangedCount, UnchangedCount);
            callback?.Invoke();
            // The plain callback has already run by now, with or without rewards; rewardCallback
            // follows just when there are some, so it need not test for null.
            if (reply.rewards is not null)
            {
                rewardCallback?.Invoke(reply.rewards);
            }
        });

    /// <summary>
    /// Nothing is stored on the client; the reply exists for the callback alone.
    /// </summary>
    public void getWheelGameInfo(Action<ZyrServer.WheelGameInfoVO>? callback) =>
        Send(new WheelInfoRequest(), reply => callback?.Invoke(reply));

    public void refreshWheelGameInfo(Action<ZyrServer.WheelGameInfoVO>? callback) =>
        Send(new WheelRefreshRequest(), reply => callback?.Invoke(reply));

    public void playWheelGame(Action<ZyrServer.PlayWheelGameVO>? callback, Action? error) =>
        Send1(new WheelSpinRequest(), onError: error, onReply: reply =>
        {
            SeedShared(items: reply.item);
            if (reply.player_resource is not null)
            {
                // Items are seeded at once, but the resources wait for WheelSpinSeconds, or the
                // new totals would give away the result while the wheel turns. The reply given to
                // callback already holds them, so code there should not seed them itself.
                MainGame.Instance?.Run(PlayerProxy.Instance.delaySeedResource(reply.player_resource, WheelSpinSeconds));
            }

            callback?.Invoke(reply);
        });

    public void activeWheelGame2ndJackpot(Action<ZyrServer.ActiveWheelGame2ndJackpotVO>? callback) =>
        Send(new WheelSecondJackpotRequest(), reply =>
        {
            // No delay here: items and resources are both applied before the callback runs.
            SeedShared(items: reply.item, resources: reply.player_resource);
            callback?.Invoke(reply);
        });
}
