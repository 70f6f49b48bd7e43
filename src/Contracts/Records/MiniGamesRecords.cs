using Zyr.Contracts;

namespace ZyrServer;

/// <summary>The reply to 13190, 13192 and 13193.</summary>
public sealed class ReceiveCaveMonster : ZyrServerVO
{
    public ApiCaveMonsterVO? cave_mon;
    public List<MonsterGameGDS>? cfg_monster_game;
    public int swords;
    public int free_attack_count;
}

/// <summary>The reply to 13191 and 13194.</summary>
public sealed class ReceiveAttackCaveMonster : ZyrServerVO
{
    public ApiCaveMonsterVO? cave_mon;
    public Dictionary<string, int>? rewards;
    public int swords;
    public int free_attack_count;
}

/// <summary>The cave monster being fought.</summary>
public sealed class ApiCaveMonsterVO : ZyrServerVO
{
    public int attack_mode;
    public int mon_type_id;
    public int mon_hp;
    public int free_left_seconds;
    public List<Dictionary<string, int>>? rewards;
    public int can_claim;
}

/// <summary>The wishes made for one resource.</summary>
public sealed class WishTypeVO : ZyrServerVO
{
    public int t;
    public int f;
    public int i;
    public int g;
}

/// <summary>The wishing tree.</summary>
public sealed class WishTreeVO : ZyrServerVO
{
    public int wish_exp;
    public int wish_level;
    public int last_wish_time;
    public int free_count;
    public int item_count;
    public List<WishTypeVO>? wish_content;
}

/// <summary>The reply to 13105 and 13106.</summary>
public sealed class WishTreeResultVO : ZyrServerVO
{
    public WishTreeVO? player_wish;
    public ApiResourceVO? player_resource;
    public int reward_rate;
}

/// <summary>The reply to 13195 and 13198: the wheel as the player sees it, which the replies to a spin and to a key carry too.</summary>
public class WheelGameInfoVO : ZyrServerVO
{
    public int player_jackpot;
    public int chip_balance;
    public List<int[]>? player_pokers;
    public int player_free_spin;
    public int player_next_free_time;
    public List<JackpotPlayer>? jackpot_players;
}

/// <summary>The reply to 13196.</summary>
public sealed class PlayWheelGameVO : WheelGameInfoVO
{
    public int[]? poker;
    public int is_jackpot;
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
}

/// <summary>The reply to 13197.</summary>
public sealed class ActiveWheelGame2ndJackpotVO : WheelGameInfoVO
{
    public ApiResourceVO? player_resource;
    public Dictionary<string, int>? item;
}

/// <summary>A recent jackpot winner.</summary>
public sealed class JackpotPlayer : ZyrServerVO
{
    public int player_id;
    public string? player_name;
    public int jackpot;
}
