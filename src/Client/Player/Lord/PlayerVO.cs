namespace ZyrClient;

/// <summary>A lord's record: whole for the local player, and filled only as far as shown for players in lists.</summary>
public class PlayerVO : ZyrClientVO
{
    private const int KingTitle = 1;
    private const int LastTitle = 17;

    public int id;
    public string name = "";
    public int title;
    public int avatar;
    public int level;
    public long totalExp;
    public long power;
    public long dragonPower;
    public int status;
    public List<int>? states;
    public int fte_step;
    public int createTime;
    public int levelupTime;
    public int monsterLevel;
    public int skillPointNormal;
    public int skillPointMonster;
    public int activeRuneID;
    public int equip_max_slot;

    public int gold;
    public int silver;
    public long food;
    public long wood;
    public long stone;
    public long ore;

    public int vip;
    public int vip_exp;
    public int vip_continu_day = 1;

    // Each refilling pool is a value and the time at which the server measured it.
    public int stamina;
    public int staminaTime;
    public int currentViewPoint;
    public int last_view_update_time;
    public int campsite_action;
    public int campsite_action_time;

    public int campsite_atk_level;
    public int alliance_campsite_attack;
    public int alliancePos;
    public int loyalty;
    public bool haveInvite;

    /// <summary>Battles, scouting, kills and losses over the lord's life, as the full record last brought them.</summary>
    public readonly ZyrServer.LordCountersVO counters = new();

    /// <summary>Below 1 without an alliance. Joining or leaving during play reloads the alliance's tips.</summary>
    public long allianceID
    {
        get;
        set
        {
            var flipped = field > 0 != value > 0;
            field = value;
            if (flipped && Settings.InitDone)
            {
                AllianceTipProxy.Instance.GetTipList();
            }
        }
    }

    public bool IsKing => title == KingTitle;

    public static bool IsTitle(int title) => title is >= KingTitle and <= LastTitle;
}
