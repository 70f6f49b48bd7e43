namespace Zyr.Army;

/// <summary>One row of a list of marching forces: a troop type with its count and tier, or a dragon with its type and level.</summary>
public sealed record MapTabVO(string ico, string name, int num, int level = -1)
{
    public static MapTabVO OfTroop(int typeId, int count) => new(
        ResourceManager.getTroopIcoPath(typeId), I18n.T($"troops.{typeId}.name"), count,
        GDSManager.Instance.unitsGDS.Find(row => row.ID == typeId)?.LEVEL ?? -1);
}
