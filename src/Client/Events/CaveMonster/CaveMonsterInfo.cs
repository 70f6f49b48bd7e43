namespace Zyr.Events;

/// <summary>The cave monster that the server last reported, with the definition of its kind.</summary>
public class CaveMonsterInfo
{
    public MonsterGameGDS? gds;
    public ZyrServer.ApiCaveMonsterVO? api;

    public bool IsAdvanced => api?.attack_mode == 1;

    /// <summary>1 at full strength, 0 when beaten or unknown.</summary>
    public float hpPercent => api is null || gds is null ? 0 : (float)api.mon_hp / (IsAdvanced ? gds.hp_advanced : gds.hp_junior);

    public void Seed(ZyrServer.ApiCaveMonsterVO info, List<MonsterGameGDS> gdsList)
    {
        gds = gdsList.Find(row => row.monster_type == info.mon_type_id);
        api = info;
    }
}
