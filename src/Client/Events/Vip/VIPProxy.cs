namespace Zyr.Events;

/// <summary>Whether VIP time is running, and what the privileges of a VIP level are worth.</summary>
public class VIPProxy() : Proxy(NAME)
{
    public const string NAME = "VIPProxy";

    public static VIPProxy Instance => Find<VIPProxy>(NAME)!;

    /// <summary>1 once the server has said that the VIP tutorial is due.</summary>
    public int sfte_vip_active { get; set; }

    public Worker? VipWorker => CityProxy.Instance.GetVIPWorker();

    /// <summary>The privileges that count at this moment: none unless VIP time is running.</summary>
    /// <remarks>Every total of a bonus reads it, many times a second, so the level's row is walked for without a query.</remarks>
    public IReadOnlyList<Effect> ActivePrivileges => isVipActive() && ServiceRow(PlayerProxy.Instance.VIP) is { } row ? row.Privileges : [];

    public bool isVipActive() => VipWorker is { status: WorkerStatus.BUSY, Lefttime: > 0 };

    public float getVIPPropertyBonus(PropertyConstants property, float baseValue, VIPServiceGDS vipGDS) =>
        vipGDS.Privileges.Aggregate(0f, (sum, privilege) => sum + getEffectBonus(property, baseValue, privilege.Id, privilege.Value));

    public float getVIPResourceIncomeBonus(float baseValue, VIPServiceGDS vipGDS) =>
        getVIPPropertyBonus(PropertyConstants.RESOURCE_INCOME, baseValue, vipGDS);

    public float getEffectBonus(PropertyConstants property, float baseValue, int effectID, float effectNum) =>
        Effect.PropertyOf(effectID) == property ? PropertyProxy.Instance.getAppointEffectValue(effectID, effectNum, baseValue) : 0;

    private static VIPServiceGDS? ServiceRow(int level)
    {
        foreach (var row in GDSManager.Instance.vipServiceGDS)
        {
            if (row.VIP_LV == level)
                return row;
        }
        return null;
    }
}
