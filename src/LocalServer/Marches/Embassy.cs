/*
 * Works out who occupies a host's embassy from the kingdom's marches, matched by the target's
 * player id, so no separate count has to be kept in step. Stationed marches are guests, who also
 * defend in a siege; reinforcements still on the road only take up room. The two handlers list the
 * guests and answer how much room a castle has.
 */
namespace Zyr.LocalServer;

/// <summary>The allies' troops in a city, and the room that its embassy has for more.</summary>
internal static class Embassy
{
    public static int Capacity(Player host) => (int)host.Bonuses.Apply(
        PropertyConstants.REINFORCE_TOTAL, host.City.Total(BuildingConstants.EMBASSY, PropertyConstants.REINFORCE_TOTAL));

    public static List<Sortie<Stationed>> Guests(Player host) =>
        host.Kingdom.Marches<Stationed>().FindAll(sortie => sortie.March.Target.PlayerId == host.Id);

    /// <summary>The guests, and the troops on their way whose room is kept for them.</summary>
    public static List<Sortie<March>> Pledged(Player host) => host.Kingdom.Marches<March>()
        .FindAll(sortie => sortie.March is Stationed or Reinforcement && sortie.March.Target.PlayerId == host.Id);

    /// <summary>
    /// Falls below zero if capacity drops under what is already pledged: 1000 less 1200 gives -200.
    /// </summary>
    public static int Room(Player host) => Capacity(host) - Pledged(host).Sum(sortie => sortie.March.Party.Size);

    /// <summary>
    /// Lists only troops that have arrived, so their sum can be less than the used capacity that
    /// Measure reports, which includes those on the way.
    /// </summary>
    [Handles(Cmd.ReinforceList)]
    private static ApiEmbassyReinforceList List(Player player) => new()
    {
        list = Guests(player).ConvertAll(guest => new ApiEmbassyReinforce
        {
            job_id = guest.Job.Id,
            march_id = guest.Job.Id,
            player_id = guest.Lord.Id,
            player_name = guest.Lord.Name,
            player_icon = guest.Lord.Peek<Lord>().Avatar,
            march_type = (int)guest.March.Kind,
            troops = guest.March.Party.Troops.ForWire(),
            dragon_type = guest.March.Party.DragonType,
            dragon_level = guest.March.Party.DragonLevel,
        }),
    };

    [Handles(Cmd.ReinforceCapacity)]
    private static ServerResponseEmbassyCapacityVO Measure(Player player, ReinforceCapacityRequest request)
    {
        // An alliance building is named by its object under the same key; a throne takes no reinforcements here.
        if (request.target_obj_type == MapTypeConstants.ALLIANCE_BUILDING)
            return BuildingCare.Capacity(player.World, player, request.target_player_id);
        Refusal.Unless(request.target_obj_type is null or 0, ErrorCode.NotAllowed, "only a castle takes reinforcements here");
        // The upper bound keeps the cast to int below from overflowing, and a null id fails the
        // pattern too.
        Refusal.Unless(request.target_player_id is > 0 and <= int.MaxValue, ErrorCode.NotFound, "no such player");
        var host = player.World.Player((int)request.target_player_id);
        Refusal.Unless(player.IsFriendOf(host), ErrorCode.NotAnAlly);
        var (capacity, cityId) = (Capacity(host), host.Peek<CityState>().Id);
        // Capacity less Room gives back the pledged total, even when Room is negative.
        return new()
        {
            capacity = capacity,
            used_capacity = capacity - Room(host),
            x = host.Cell.x,
            y = host.Cell.y,
            city_id = cityId,
            target_obj_type = MapTypeConstants.CITY,
            target_obj_id = cityId,
        };
    }
}
