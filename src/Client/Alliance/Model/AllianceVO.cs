namespace ZyrClient;

/// <summary>One alliance. The player's own is seeded in place, so a window that holds it sees every change.</summary>
public sealed class AllianceVO : ZyrClientVO
{
    public const int NEED_CREATE_LEVEL = 5;

    /// <summary>Given to <see cref="Seed"/> for a count that is to stay as it is.</summary>
    public const int KeepCount = -1;

    public long Id;
    public string Name = "";
    public string tag = "";
    public AllianceBadgeVO badge = new();
    public int founderId;
    public int leaderId;
    public int leaderAvatar;
    public string leaderName = "";
    public int MemberCount;

    /// <summary>0 stands for the default limit.</summary>
    public int MaxMemberCount;

    public long Power;
    public string Language = "";

    /// <summary>Whether joining needs an officer's approval.</summary>
    public bool recruitment;

    public string desc = "";
    public string notice = "";
    public int create_time;
    public int status;
    public int apply_count;
    public int allianceFunds;
    public int comment_count;
    public int gift_exp;
    public int gift_level = 1;
    public List<AllianceTitleVO> titles = [];

    public static int MAX_MEMBER_COUNT =>
        (int)PropertyProxy.Instance.GetProperty1(PropertyConstants.ALLIANCE_MEMBER_COUNT, GameConfigGDS.alliance_members_max);

    /// <summary>The times a rally can wait, in minutes, with their labels in the game's language.</summary>
    public static IReadOnlyDictionary<int, string> rallyTimeMaping =>
        RallyWaits.Minutes.ToDictionary(minutes => minutes, minutes => I18n.T($"rally.time.{minutes}"));

    public bool CanEditNotice => (AlliancePosition)PlayerProxy.Instance.alliancePos is AlliancePosition.R4 or AlliancePosition.R5;
    public int ChangeNameGold => 500;
    public int ChangeTagGold => 200;
    public int ChangeBadgeGold => 1000;

    public void Seed(ZyrServer.AllianceInfoVO seedVO, List<ZyrServer.ApiAllianceTitleVO>? titleList, int apply_count, int comment_count)
    {
        (Id, Name, tag, badge) = (seedVO.id, seedVO.name ?? "", seedVO.tag ?? "", new(seedVO.icon));
        (founderId, leaderId) = (seedVO.founder_id, seedVO.leader_id);
        (leaderAvatar, leaderName) = (seedVO.leader_avatar, seedVO.leader_name ?? "");
        (MemberCount, MaxMemberCount, Power) = (seedVO.member_count, seedVO.max_member_count, seedVO.alliance_power);
        (Language, desc, notice) = (seedVO.language ?? "", seedVO.desc ?? "", seedVO.notice ?? "");
        (recruitment, create_time, status) = (seedVO.need_check == 1, seedVO.create_time, seedVO.status);
        (allianceFunds, gift_exp, gift_level) = (seedVO.alliance_point, seedVO.gift_exp, seedVO.gift_level);
        if (apply_count != KeepCount) this.apply_count = apply_count;
        if (comment_count != KeepCount) this.comment_count = comment_count;

        // A lower rank only ever arrives with the player's configuration.
        if (leaderId == PlayerProxy.Instance.playerId) PlayerProxy.Instance.playerVO.alliancePos = (int)AlliancePosition.R5;
        SeedTitleList(titleList);
    }

    public void SeedTitleList(List<ZyrServer.ApiAllianceTitleVO>? titleList) =>
        titles = titleList?.ConvertAll(title => new AllianceTitleVO(title.tid, title.pid, title.avatar, title.name ?? "")) ?? titles;
}

/// <summary>An officer's title and its holder, whose id is 0 while the title is vacant.</summary>
public sealed record AllianceTitleVO(int tid, long pid, int avatar, string name)
{
    public int Avatar => pid != 0 ? avatar : 0;
    public string playerIco => PlayerProxy.Instance.getIcoPath(Avatar);
    public string titleName => I18n.T($"common.alliance.{(AllianceTitle)tid}");
    public string playerName => pid != 0 ? name : I18n.T("common.notappoint");
}
