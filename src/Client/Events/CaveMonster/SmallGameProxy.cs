namespace Zyr.Events;

/// <summary>The cave-monster game: its kinds, the monster being fought, the swords and the free attacks.</summary>
public class SmallGameProxy() : Proxy(NAME)
{
    public const string NAME = "SmallGameProxy";

    /// <summary>Given as a count to <see cref="SeedMonsterInfo"/>, it keeps the stored one.</summary>
    public const int Keep = int.MinValue;

    private const int DefaultAvatar = 10;

    public int swords;
    public int free_attack_count;

    public static SmallGameProxy Instance => Find<SmallGameProxy>(NAME)!;

    public CaveMonsterInfo CaveInfo { get; } = new();

    /// <summary>The kinds in the order they first arrived; a kind keeps its first row.</summary>
    public List<MonsterGameGDS> GameGdsList { get; } = [];

    public void SeedMonsterInfo(
        ZyrServer.ApiCaveMonsterVO? caveInfo, List<MonsterGameGDS>? cfg_monster_game, int swords, int free_attack_count)
    {
        var known = GameGdsList.ConvertAll(row => row.monster_type);
        GameGdsList.AddRange(cfg_monster_game?.ExceptBy(known, row => row.monster_type) ?? []);
        if (caveInfo is not null)
        {
            CaveInfo.Seed(caveInfo, GameGdsList);
        }

        this.swords = swords == Keep ? this.swords : swords;
        this.free_attack_count = free_attack_count == Keep ? this.free_attack_count : free_attack_count;
    }

    public void GetMonsterInfo(int type, Action? showIndicator, Action? hideIndicator) =>
        NetProxy.Instance.GetCaveMonsterInfo(type, showIndicator, hideIndicator);

    public void Attack(int type, Action<Dictionary<string, int>?>? callback, Action<ServerPacket.Error>? error) =>
        NetProxy.Instance.AttackCaveMonster(type, callback, error);

    public void SwitchMode(int mode, int type, Action? callback, Action<ServerPacket.Error>? error) =>
        NetProxy.Instance.SwitchAttackCaveMode(mode, type, callback, error);

    public void OpenChest(int no, int slot_id, int type, Action? callback, Action<ServerPacket.Error>? error) =>
        NetProxy.Instance.OpenCaveMonstChest(no, slot_id, type, callback, error);

    public void Claim(int type, Action? callback, Action<Dictionary<string, int>>? rewardCallback, Action<ServerPacket.Error>? error) =>
        NetProxy.Instance.ClaimCaveMonstReward(type, callback, rewardCallback, error);

    public bool isFree() => free_attack_count > 0;

    public bool isAdvanceMode() => CaveInfo.IsAdvanced;

    /// <summary>The advanced mode is open to those who have bought something.</summary>
    public bool isAdvanceModeActived() => PlayerProxy.Instance.IsExistFirstAttr(FIRST_ATTR.PAYING_USER);

    /// <summary>A monster stands for as long as it has no reward entries.</summary>
    public bool isCanAttackMonster() => CaveInfo.api is { rewards: null or [] };

    public bool isCanClaim() => CaveInfo.api?.can_claim == 1;

    public int getMonsterAvatar(int monster_type) =>
        GDSManager.Instance.monsterGDS.GetValueOrDefault(monster_type)?.AVATAR ?? DefaultAvatar;

    public string GameBoardItemName(int monsterType) => I18n.T($"dungeon.monster.{monsterType}.name");
}
