/*
 * Reads and changes what belongs to the player alone. The paid changes to avatar, name and skills
 * first ask CanPay, send the price along as gold, and store the balances that the reply returns
 * rather than subtracting the price themselves. InitBuffs and InitSkills load whole lists and are
 * also used after a reconnect.
 */
namespace Zyr.Net;

// The player's record, name and avatar, boosts and skills.
public sealed partial class NetProxy
{
    public void OnGetPlayerInfo(Action? callback = null) => Send(new InitPlayerRequest(), reply =>
    {
        // An id of 0 or less means no usable record: nothing is stored and the callback is not
        // run.
        if (reply.player_id > 0)
        {
            PlayerProxy.Instance.Seed(reply);
            callback?.Invoke();
        }
    });

    public void OnChangePlayerAvatar(int avatar, int price, Action? callback)
    {
        // Too little gold ends the call here, with no request and no callback.
        if (!CanPay(price))
            return;

        Send(new ChangeAvatarRequest { avatar = avatar, gold = price }, reply =>
        {
            SeedShared(config: reply.player_config);
            // The new avatar is in the config stored just above, so the notification must follow
            // it, and goes out only if a config came.
            if (reply.player_config is not null)
                PlayerProxy.Instance.sendAvatarChangeNotification();
            SeedShared(items: reply.item, resources: reply.player_resource);
            callback?.Invoke();
        });
    }

    public void OnChangePlayerName(string name, int price)
    {
        if (!CanPay(price))
            return;

        Send(new ChangeNameRequest { name = name, gold = price }, reply =>
        {
            SeedShared(items: reply.item, resources: reply.player_resource, config: reply.player_config);
        });
    }

    public void InitBuffs() =>
        Send(new InitBuffsRequest(), reply => BuffProxy.Instance.SeedPlayerBuffs(reply.buff_list));

    public void InitSkills() =>
        Send(new InitSkillsRequest(), reply => SkillProxy.Instance.SeedAllPlayerSkills(reply.skills));

    /// <param name="level">The skill's present level.</param>
    public void OnLevelUpSkill(string id, int level, Action? callback, Action? error = null) => Send1(
        new SkillLevelUpRequest { skill_id = int.Parse(id), to_level = level + 1 },
        reply =>
        {
            // Stored before the callback, along with the skills.
            SeedShared(config: reply.player_config);
            SkillProxy.Instance.SeedPlayerSkills(reply.skills);
            callback?.Invoke();
        },
        onError: error);

    public void OnResetSkill(int type, int gold, Action? callback)
    {
        if (!CanPay(gold))
            return;

        Send(new SkillResetRequest { type = type, gold = gold }, reply =>
        {
            SeedShared(items: reply.item, resources: reply.player_resource, config: reply.player_config);
            // The balances are stored in any case, but the callback runs only if the reply brought
            // the skills after the reset.
            if (reply.skills is not null)
            {
                SkillProxy.Instance.ResetPlayerSkills(reply.skills);
                callback?.Invoke();
            }
        });
    }
}
