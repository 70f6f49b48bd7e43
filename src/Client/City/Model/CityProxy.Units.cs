namespace Zyr.City;

// The city's troops and traps: their counts as the server reports them, and their pictures.
public partial class CityProxy
{
    public const string DefaultTroopIco = "Textures/troop/ico/troop_ico_101";
    public const string DefaultTroopAvatar = "Textures/troop/avatar/troop_avatar_101";

    public void SeedTroops(Dictionary<string, int>? counts) => SeedUnits(City.troops, counts, DefaultNotication.UPDATE_TROOPS);

    public void SeedTraps(Dictionary<string, int>? counts) => SeedUnits(City.traps, counts, DefaultNotication.UPDATE_TRAPS);

    /// <summary>The city's record of a troop type, added with no units when the city has never held that type.</summary>
    public TroopVO TroopOfType(int typeId) => FindOrAdd(City.troops, typeId);

    public Texture? loadTroopIcoTexture(TroopVO troop) => loadTroopIcoTexture(troop.type_id);

    public Texture? loadTroopIcoTexture(int typeId) =>
        Resources.LoadTexture(ResourceManager.getTroopIcoPath(typeId)) ?? Resources.LoadTexture(DefaultTroopIco);

    public Texture? loadTroopAvatarTexture(TroopVO troop) =>
        Resources.LoadTexture(troop.getTroopAvatarPath) ?? Resources.LoadTexture(DefaultTroopAvatar);

    private void SeedUnits(List<TroopVO> units, Dictionary<string, int>? counts, Note<DefaultNotication> notification)
    {
        if (counts is null)
        {
            return;
        }

        foreach (var (typeId, count) in counts)
        {
            FindOrAdd(units, int.Parse(typeId)).count = count;
        }

        SendNotification(notification);
    }

    private TroopVO FindOrAdd(List<TroopVO> units, int typeId)
    {
        if (units.Find(unit => unit.type_id == typeId) is not { } found)
        {
            found = new TroopVO { city = City, type_id = typeId };
            units.Add(found);
        }

        return found;
    }
}
