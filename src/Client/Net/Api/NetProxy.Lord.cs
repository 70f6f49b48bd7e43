namespace Zyr.Net;

// The player's record, name and avatar, boosts and skills.
public sealed partial class NetProxy
{
    public void OnGetPlayerInfo(Action? callback = null) => Send<ZyrServer.ReceiveInitPlayerVO>(Cmd.InitPlayer, [], reply =>
    {
        if (reply.player_id > 0)
        {
            PlayerProxy.Instance.Seed(reply);
            callback?.Invoke();
        }
    });

    public void OnChangePlayerAvatar(int avatar, int price, Action? callback)
    {
        if (!CanPay(price))
            return;

        Send<ZyrServer.ReceiveChangePlayerConfigVO>(Cmd.ChangeAvatar, new() { ["avatar"] = avatar, ["gold"] = price }, reply =>
        {
            Seed(reply.player_config);
            if (reply.player_config is not null)
                PlayerProxy.Instance.sendAvatarChangeNotification();
            Seed(reply.player_resource);
            SeedItems(reply.item);
            callback?.Invoke();
        });
    }

    public void OnChangePlayerName(string name, int price)
    {
        if (!CanPay(price))
            return;

        Send<ZyrServer.ReceiveChangePlayerConfigVO>(Cmd.ChangeName, new() { ["name"] = name, ["gold"] = price }, reply =>
        {
            Seed(reply.player_config);
            Seed(reply.player_resource);
            SeedItems(reply.item);
        });
    }

    public void InitBuffs() =>
        Send<ZyrServer.ReceiveInitBuffVO>(Cmd.InitBuffs, [], reply => BuffProxy.Instance.SeedPlayerBuffs(reply.buff_list));

    public void InitSkills() =>
        Send<ZyrServer.ReceiveInitSkillVO>(Cmd.InitSkills, [], reply => SkillProxy.Instance.SeedPlayerSkills(reply.skills));

    /// <param name="level">The skill's present level.</param>
    public void OnLevelUpSkill(string id, int level, Action? callback, Action? error = null) => Send1<ZyrServer.ReceiveLevelUpSkillVO>(
        Cmd.SkillLevelUp,
        new() { ["skill_id"] = long.Parse(id), ["to_level"] = level + 1 },
        reply =>
        {
            Seed(reply.player_config);
            SkillProxy.Instance.SeedPlayerSkills(reply.skills);
            callback?.Invoke();
        },
        onError: error);

    public void OnResetSkill(int type, int gold, Action? callback)
    {
        if (!CanPay(gold))
            return;

        Send<ZyrServer.ReceiveResetSkillVO>(Cmd.SkillReset, new() { ["type"] = type, ["gold"] = gold }, reply =>
        {
            Seed(reply.player_config);
            Seed(reply.player_resource);
            SeedItems(reply.item);
            if (reply.skills is not null)
            {
                SkillProxy.Instance.ResetPlayerSkills(reply.skills);
                callback?.Invoke();
            }
        });
    }
}
