namespace ZyrClient;

/// <summary>One troop or trap type of one player in a battle.</summary>
public sealed class ReportTroop
{
    /// <summary>The <see cref="wounded"/> of a trap's row.</summary>
    public const int Trap = -1;

    public int type;
    public int before;
    public int after;
    public int wounded;
    public int killed;
    public int survied;

    public int troopLevel => TroopProxy.Instance.GetTroopVOById(type).Level;
    public string troopico => TroopProxy.Instance.GetTroopVOById(type).getTroopIcoPath;
}

/// <summary>One bonus of an army.</summary>
public sealed class ReportBonus
{
    public string BonusName = "";
    public bool displayArrow;
    public float bonusValue;

    /// <summary>False for a percentage.</summary>
    public bool isValue;

    /// <summary>An effect id that ends in 0 is a percentage.</summary>
    public static List<ReportBonus> ListOf(IEnumerable<KeyValuePair<string, float>> effects) =>
    [
        .. ReportReading.ById(effects).Select(effect => new ReportBonus
        {
            BonusName = Utils.getPropertyName(effect.Id),
            bonusValue = effect.Value,
            isValue = effect.Id % 10 != 0,
        }),
    ];
}

/// <summary>An amount of a resource that changed hands.</summary>
public sealed record ReportResourceVO(string title, int lost)
{
    public static ReportResourceVO Of(int mapType, int amount) => new(ReportReading.ResourceName(mapType), amount);
}

/// <summary>A player whose troops a scout found reinforcing its target.</summary>
public sealed record ReinforcePlayer(int index, int player_id, string player_name, int player_level);

/// <summary>A resource that a scout counted.</summary>
public sealed record ScoutRes(string resName, long held, int notCollect);
