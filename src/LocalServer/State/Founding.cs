/*
 * Founds a world once, taking a non-zero world_id on the first kingdom as the sign that it is
 * done. EnsureFounded surveys the kingdoms, raises WorldCreated, creates the neighbours from the
 * tables, then raises WorldPopulated. Handlers of the first happening thus find listings filled in
 * but none of these lords.
 */
namespace Zyr.LocalServer;

/// <summary>Lays out a new world: its kingdoms side by side, and the neighbours who live in them.</summary>
internal static class Founding
{
    public const int KingdomCount = 2;

    private const int OpenToAll = 1;

    /// <summary>
    /// Kingdom ids count from 1 and index this table less one, so each kingdom of the world needs
    /// an entry.
    /// </summary>
    private static readonly (string Name, string[] Lords)[] Kingdoms =
    [
        ("مملكة الواحة",
        [
            "صقر الصحراء", "ليلى", "فارس الليل", "زنوبيا", "عنترة", "نسر الجبال", "شهرزاد", "المهلهل", "سيف العرب", "بلقيس",
            "ذئب البراري", "جساس", "ريم الفلا", "سندباد", "حاتم", "لبؤة الوادي", "طارق", "عبلة",
            "رعد", "درة الشرق", "هزبر", "الزباء", "قيس", "ظل النخيل",
        ]),
        ("مملكة الساحل", ["أمير البحار", "جلنار", "النوخذة", "لؤلؤة الخليج", "شاهين", "مرجانة", "ابن ماجد", "نجم سهيل"]),
    ];

    /// <summary>Most neighbours are within a newcomer's reach; a few are something to grow towards.</summary>
    private static readonly int[] Seniorities = [12, 3, 8, 2, 15, 5, 1, 10, 4, 18, 2, 6];

    public static void EnsureFounded(World world)
    {
        if (world.Kingdoms[0].Listing.world_id != 0) return;

        foreach (var kingdom in world.Kingdoms)
            Survey(kingdom);
        world.Raise(new WorldCreated(world));

        foreach (var kingdom in world.Kingdoms)
        {
            // Seniorities repeat every twelve lords: index 13 gives 13 % 12 = 1, hence 3. Each
            // must stay above 0, which marks a person.
            foreach (var (index, name) in Kingdoms[kingdom.Id - 1].Lords.Index())
                world.CreatePlayer(kingdom, name, Seniorities[index % Seniorities.Length]);
        }
        world.Raise(new WorldPopulated(world));
    }

    private static void Survey(Kingdom kingdom)
    {
        var listing = kingdom.Listing;
        listing.world_id = kingdom.Id;
        listing.world_name = Kingdoms[kingdom.Id - 1].Name;
        listing.open_status = OpenToAll;
        // Kingdom 1 starts at 0 and kingdom 2 at CYCLE_X.
        listing.x_min = (kingdom.Id - 1) * MapConstants.CYCLE_X;
        listing.x_max = listing.x_min + MapConstants.MAX_X;
        listing.y_max = MapConstants.MAX_Y;
        listing.king_city_x = listing.king_city_y = -1;
        kingdom.Section<Foundation>().Day = kingdom.World.Today;
    }
}

/// <summary>When a kingdom was founded.</summary>
internal sealed class Foundation
{
    public int Day;
}
