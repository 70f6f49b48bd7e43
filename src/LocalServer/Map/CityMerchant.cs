namespace Zyr.LocalServer;

/// <summary>The merchant in every city: each day another one arrives, with the next of the catalogues.</summary>
internal static class CityMerchant
{
    private const long InCity = -1;

    /// <summary>The merchant table's catalogues from this id on are for the city.</summary>
    private const int FirstCatalogue = 101;

    [Handles(Cmd.MerchantItems)]
    private static ReceiveMerchantItemListVO ListOffers(World world, long monster_id)
    {
        Refusal.Unless(monster_id == InCity, ErrorCode.NotFound, $"no merchant {monster_id}");
        return new() { merchant_status_in_city = Visitor(world), merchant_saled_list = [] };
    }

    [On]
    private static void AwaitFirstChange(WorldCreated created) => created.World.Schedule(created.World.Tomorrow, new NextMerchant());

    private static ApiMerchantInCityVO Visitor(World world)
    {
        var catalogues = world.Tables.merchantGDS.Select(row => row.ID).Where(id => id >= FirstCatalogue).Distinct().ToList();
        return new()
        {
            gen_id = world.Today,
            coc_id = catalogues[world.Today % catalogues.Count],
            status = (int)MapMerchantStatus.OPEN,
            start_time = world.Tomorrow - (int)TimeSpan.SecondsPerDay,
            end_time = world.Tomorrow,
        };
    }

    private sealed record NextMerchant : TimedEvent
    {
        public override void Fire(World world)
        {
            foreach (var player in world.Players)
                player.Push(push => push.merchant_status_in_city = Visitor(world));
            world.Schedule(world.Tomorrow, this);
        }
    }
}
