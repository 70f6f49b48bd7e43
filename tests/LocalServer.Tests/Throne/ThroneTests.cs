/*
 * Tests the contest for a kingdom's throne and the powers of its king: titles, gifts and the flag.
 * A Seat joins a server to one player's client; its callback prepares that player, seat.Read looks
 * at him, and Of looks at the whole world. The contest tests switch from peace to battle with
 * ThroneContested, send the march built by Occupy, and move the clock with Wait so that marches
 * and terms run out. Tests that examine pushes call Listen before the action that should cause
 * them.
 */
namespace Zyr.LocalServer.Tests;

public sealed class ThroneTests
{
    private const int Infantry = 101;
    /// <summary>
    /// Chest ids in the gift test, where one Conqueror exhausts its stock while five of Defender
    /// remain.
    /// </summary>
    private const int Conqueror = 46001, Defender = 46002;

    [Fact]
    public void A_new_kingdom_has_a_lord_for_king_six_towers_and_its_first_battle_to_come()
    {
        using var seat = new Seat();
        seat.Client.Listen();

        // Single also proves that the tower list arrives in exactly one push.
        var towers = seat.Client.Pushes().Select(push => push.guard_towers).OfType<List<ApiThroneTowerVO>>().Single();
        Assert.Equal([1, 1, 2, 2, 3, 3], towers.Select(tower => tower.obj_typeid).Order().ToArray());
        // Every tower stands at distance 5 from the throne, whatever its type.
        Assert.All(towers, tower => Assert.Equal(5, new MapCoord(tower.x, tower.y).Distance(MapZones.Throne)));

        var throne = seat.Client.Request(new ThroneDetailsRequest()).throne_detail!;
        var king = Of(seat, world => world.Player(world.Kingdom(1).Peek<Court>().KingId));
        // The first king is one of the neighbours, not the player who holds the seat.
        Assert.True(king.IsNeighbour);
        Assert.Equal((ThroneState.Peace, 1, king.Id, king.Name), (throne.state, throne.is_first_one, throne.alliance_leader_id, throne.alliance_leader_name));
        // In peace, start_time lies one full PeaceSeconds ahead of the present clock of a new
        // kingdom.
        Assert.Equal(seat.Server.Now + ThroneContest.PeaceSeconds, throne.start_time);

        var titles = seat.Client.Request(new ThroneTitlesRequest()).titles!;
        Assert.Equal((1, king.Id), (titles[0].title_id, titles[0].player_id));
        var listing = seat.Client.Request(new KingdomListRequest()).servers!;
        Assert.All(listing, kingdom => Assert.Equal(1, kingdom.has_throne_contest));
        Assert.Equal(king.Name, listing[0].king_player_name);
        // Each of the two kingdoms compared has its own king, so the listing must not repeat the
        // first one's name.
        Assert.NotEqual(listing[0].king_player_name, listing[1].king_player_name);
        Assert.Equal(ThroneState.Peace, seat.Client.Request(new ThroneDetailsRequest()).throne_detail!.state);
    }

    [Fact]
    public void An_alliance_that_holds_the_throne_through_its_battle_is_crowned_and_the_old_king_loses_his_title()
    {
        using var seat = new Seat(player => player.FoundsAlliance().Troops(Infantry, 5_000));
        // The king's id is kept now because the court will name the new king once the battle is
        // won.
        var former = Of(seat, world => world.Kingdom(1).Peek<Court>().KingId);
        seat.Client.Listen();

        // The same march is refused in peace and accepted in battle, which shows that the state
        // alone decides.
        Assert.Equal(ErrorCode.ThroneAtPeace, seat.Client.Refused(Occupy()));
        seat.Server.Host.Arrange(world => world.ThroneContested());
        Assert.Contains(seat.Client.Pushes(), push => push.throne_detail?.state == ThroneState.Battle);

        seat.Client.Request(Occupy());
        // The hour lets the march reach the throne; the hold has begun but not ended, as
        // occupy_end_time still lies ahead.
        seat.Wait(3_600);
        var held = seat.Client.Request(new ThroneDetailsRequest()).throne_detail!;
        var me = seat.Read(player => (player.Id, player.AllianceId));
        Assert.Equal((ThroneState.Battle, me.AllianceId, me.Id), (held.state, held.alliance_id, held.alliance_leader_id));
        Assert.True(held.occupy_end_time > seat.Server.Now);
        var seatId = Of(seat, world => world.Kingdom(1).Peek<Court>().Seat);
        var garrison = seat.Client.Request(new ThroneTroopsRequest { obj_id = seatId, obj_type = MapTypeConstants.THRONE }).troops_info!;
        // Garrison troops are keyed by the troop id as text, and the 1,000 are what Occupy sent
        // out of the 5,000 owned.
        Assert.Equal((me.Id, 1_000), (garrison.player_ids!.Single(), garrison.troops![0][$"{Infantry}"]));

        // The hold started before this wait, so a further HoldSeconds surely passes its end and
        // brings the crowning.
        seat.Wait(ThroneContest.HoldSeconds);
        var crowned = seat.Client.Request(new ThroneDetailsRequest()).throne_detail!;
        // is_first_one was 1 in a new kingdom and turns to 0 once a battle has been won.
        Assert.Equal((ThroneState.Peace, 0, me.Id), (crowned.state, crowned.is_first_one, crowned.alliance_leader_id));
        var pushes = seat.Client.Pushes();
        // Several pushes may carry a player_config, so the last one is taken; title 1 is the
        // king's.
        Assert.Equal(1, pushes.Last(push => push.player_config is not null).player_config!.title);
        Assert.Contains(pushes, push => push.kingdom_flag?.player_id == me.Id);
        Assert.Equal(0, Of(seat, world => Titles.Of(world.Player(former))));
        var kings = seat.Client.Request(new ThroneKingsRequest()).king_history!;
        // The history lists the newest king first, and the one the kingdom began with remains in
        // it.
        Assert.Equal([me.Id, former], kings.Select(king => king.player_id).ToArray());
    }

    [Fact]
    public void A_tower_held_in_battle_strengthens_its_alliance_and_is_listed_as_its_own()
    {
        using var seat = new Seat(player => player.FoundsAlliance().Troops(Infantry, 5_000));
        seat.Client.Listen();
        seat.Server.Host.Arrange(world => world.ThroneContested());
        // Towers differ by type, so one of type 2 is sought on the map; the bonus measured below
        // belongs to that type.
        var tower = Of(seat, world => world.Kingdom(1).Peek<Court>().Towers.First(cell => world.Kingdom(1).Map.At(cell) is GuardTower { TypeId: 2 }));
        // A function rather than a value, since the bonus must be read afresh before and after the
        // tower is taken.
        double Defence() => seat.Read(player => player.Bonuses.Apply(PropertyConstants.TROOP_DEFENSE, 100));
        var before = Defence();

        seat.Client.Request(Occupy() with { end_x = tower.x, end_y = tower.y });
        seat.Wait(3_600);
        // Applied to a base of 100, the tower's bonus adds 10 to the defence; the 3 is the number
        // of decimals compared.
        Assert.Equal(before + 10, Defence(), 3);
        // The list is pushed again when a tower changes hands, so the last one must name the
        // holder.
        var listed = seat.Client.Pushes().Select(push => push.guard_towers).OfType<List<ApiThroneTowerVO>>().Last();
        Assert.Equal(seat.Read(player => player.AllianceId), listed.Single(entry => entry.x == tower.x && entry.y == tower.y).alliance_id);
    }

    [Fact]
    public void A_battle_that_nobody_holds_to_the_end_leaves_the_king_his_crown()
    {
        using var seat = new Seat();
        var king = Of(seat, world => world.Kingdom(1).Peek<Court>().KingId);
        seat.Server.Host.Arrange(world => world.ThroneContested());
        // An alliance_id of 0 means that nobody holds the throne.
        Assert.Equal(0, seat.Client.Request(new ThroneDetailsRequest()).throne_detail!.alliance_id);

        seat.Wait(ThroneContest.BattleSeconds);
        var peace = seat.Client.Request(new ThroneDetailsRequest()).throne_detail!;
        Assert.Equal((ThroneState.Peace, king), (peace.state, peace.alliance_leader_id));
        // The wait ends exactly with the battle, so the new peace is counted in full from the
        // present second.
        Assert.Equal(seat.Server.Now + ThroneContest.PeaceSeconds, peace.start_time);
    }

    [Fact]
    public void The_king_grants_each_title_to_one_lord_who_holds_none_and_it_brings_its_bonus()
    {
        using var seat = new Seat(player => player.King());
        // Both ids are read together because Lord counts only lords without a title: once the
        // first is titled, index 0 would mean someone else.
        var (first, second) = Of(seat, world => (Lord(world, 0), Lord(world, 1)));
        var before = Of(seat, world => world.Player(first).Bonuses.Apply(PropertyConstants.TROOP_ATTACK, 100));

        var titles = seat.Client.Request(new ThroneGrantTitleRequest { player_id = first, title_id = (int)ThroneTitleType.QW }).titles!;
        // The king's own title 1 comes first and the granted title 2 after it.
        Assert.Equal([(1, seat.Read(player => player.Id)), (2, first)], titles.Select(title => (title.title_id, title.player_id)).ToArray());
        // A granted title lasts 86,400 seconds, one day, from the grant.
        Assert.Equal(seat.Server.Now + 86_400, titles[1].end_time);
        Assert.True(Of(seat, world => world.Player(first).Bonuses.Apply(PropertyConstants.TROOP_ATTACK, 100)) > before);

        // Each refusal isolates one rule: title 10 is free but the first lord already has one;
        // title 2 is held by him; title 1 cannot be granted; and the king cannot be the receiver.
        Assert.Equal(ErrorCode.AlreadyTitled, seat.Client.Refused(new ThroneGrantTitleRequest { player_id = first, title_id = 10 }));
        Assert.Equal(ErrorCode.TitleTaken, seat.Client.Refused(new ThroneGrantTitleRequest { player_id = second, title_id = 2 }));
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new ThroneGrantTitleRequest { player_id = second, title_id = 1 }));
        Assert.Equal(ErrorCode.NotInKingdom, seat.Client.Refused(new ThroneGrantTitleRequest { player_id = seat.Read(p => p.Id), title_id = 3 }));

        // After exactly one day only the king's entry is left, and title 2 can be granted again,
        // now to the second lord.
        seat.Wait(86_400);
        Assert.Single(seat.Client.Request(new ThroneTitlesRequest()).titles!);
        seat.Client.Request(new ThroneGrantTitleRequest { player_id = second, title_id = 2 });
    }

    [Fact]
    public void Only_the_king_grants_titles_gifts_and_the_flag()
    {
        using var seat = new Seat();
        var lord = Of(seat, world => Lord(world, 0));
        Assert.Equal(ErrorCode.NotKing, seat.Client.Refused(new ThroneGrantTitleRequest { player_id = lord, title_id = 2 }));
        Assert.Equal(ErrorCode.NotKing, seat.Client.Refused(new ThroneGrantGiftRequest { player_id = lord, chest_id = Conqueror }));
        Assert.Equal(ErrorCode.NotKing, seat.Client.Refused(new KingdomChooseFlagRequest { flag = 3 }));
        // A refused grant must also leave the lord without a title, not merely answer with an
        // error.
        Assert.Equal(0, Of(seat, world => Titles.Of(world.Player(lord))));
    }

    [Fact]
    public void A_lord_is_given_one_chest_of_a_reign_and_a_chest_runs_out()
    {
        using var seat = new Seat(player => player.King());
        var (first, second) = Of(seat, world => (Lord(world, 0), Lord(world, 1)));

        var gifts = seat.Client.Request(new ThroneGrantGiftRequest { player_id = first, chest_id = Conqueror }).king_gifts!;
        // Each entry reads as chest, number left and whether this lord got it: the only Conqueror
        // is gone, while the other two stocks are untouched.
        Assert.Equal([(Conqueror, 0, 1), (Defender, 5, 0), (46003, 15, 0)], gifts.Select(gift => (gift.gift_id, gift.left_num, gift.got)).ToArray());

        // Defender still has five left, so this refusal comes from the lord's earlier gift; the
        // next comes from the empty stock, as the second lord has had none.
        Assert.Equal(ErrorCode.GiftAlreadyGiven, seat.Client.Refused(new ThroneGrantGiftRequest { player_id = first, chest_id = Defender }));
        Assert.Equal(ErrorCode.GiftSoldOut, seat.Client.Refused(new ThroneGrantGiftRequest { player_id = second, chest_id = Conqueror }));
        // The got marks belong to the lord asked about, so the first lord's chest does not show
        // here.
        Assert.Equal([0, 0, 0], seat.Client.Request(new ThroneGiftsRequest { player_id = second }).king_gifts!.Select(gift => gift.got).ToArray());
    }

    [Fact]
    public void A_flag_chosen_by_the_king_is_pushed_and_listed()
    {
        using var seat = new Seat(player => player.King());
        seat.Client.Listen();
        seat.Client.Request(new KingdomChooseFlagRequest { flag = (int)FlagConstants.sa });

        var pushed = seat.Client.Pushes().Last(push => push.kingdom_flag is not null).kingdom_flag!;
        Assert.Equal(((int)FlagConstants.sa, 1, seat.Read(player => player.Name)), (pushed.flag, pushed.has_throne_contest, pushed.player_name));
        Assert.Equal((int)FlagConstants.sa, seat.Client.Request(new KingdomListRequest()).servers![0].kingdom_flag);
        Assert.Equal(ErrorCode.BadRequest, seat.Client.Refused(new KingdomChooseFlagRequest { flag = 64 }));
    }

    [Fact]
    public void A_guest_reads_the_other_kingdoms_throne_king_titles_and_gifts()
    {
        using var server = new TestServer();
        var account = server.FindAccount();
        // The account signs in to kingdom 2 as a guest, and everything read below must concern
        // that kingdom's king.
        using var guest = server.SignIn(account, kingdom: 2);
        var king = server.Host.Read(world => world.World.Player(world.World.Kingdom(2).Peek<Court>().KingId));

        // The info_type decides which kind of reply comes back, so each request names the matching
        // type; 9 matches none and is refused.
        var details = guest.Request<ReceiveThroneDetailsVO>(new GuestThroneInfoRequest { info_type = (int)ThroneInfoType.Details });
        Assert.Equal((king.Id, 2), (details.throne_detail!.alliance_leader_id, king.Kingdom.Id));
        var titles = guest.Request<ReceiveThroneTitlesVO>(new GuestThroneInfoRequest { info_type = (int)ThroneInfoType.Titles });
        Assert.Equal(king.Id, titles.titles!.Single().player_id);
        var kings = guest.Request<ReceiveThroneKingListVO>(new GuestThroneInfoRequest { info_type = (int)ThroneInfoType.Kings });
        Assert.Equal(king.Name, kings.king_history!.Single().player_name);
        var gifts = guest.Request<ReceiveThroneGiftsVO>(new GuestThroneInfoRequest { info_type = (int)ThroneInfoType.Gifts });
        Assert.Equal(3, gifts.king_gifts!.Count);
        Assert.Equal(ErrorCode.BadRequest, guest.Refused(new GuestThroneInfoRequest { info_type = 9 }));
    }

    [Fact]
    public void A_lord_who_is_king_grants_a_free_title_and_officers_march_on_the_contested_throne()
    {
        using var seat = new Seat();
        var king = Of(seat, world => world.Kingdom(1).Peek<Court>().KingId);
        // A stirred king may hand out a chest instead; either is done through the requests a person's king sends.
        for (var stirs = 0; stirs < 10 && seat.Client.Request(new ThroneTitlesRequest()).titles!.Count == 1; stirs++)
        {
            seat.Server.Host.Arrange(world => world.Stir(world.World.Player(king), Motive.Reign));
            seat.Wait(1);
        }
        var titles = seat.Client.Request(new ThroneTitlesRequest()).titles!;
        Assert.Equal(2, titles.Count);
        // The receiver is a neighbour, or else the title's id is no higher than QS.
        Assert.True(Of(seat, world => world.Player(titles[1].player_id).IsNeighbour) || titles[1].title_id <= (int)ThroneTitleType.QS);

        seat.Server.Host.Arrange(world => world.ThroneContested());
        // The officer must be a neighbour in an alliance, of rank R4 or above and with units at
        // home; lacking any of these he could not be expected to march.
        var officer = Of(seat, world => world.Kingdom(1).Players.First(lord =>
            lord.IsNeighbour && lord.AllianceId != 0 && lord.Rank >= ZyrClient.AlliancePosition.R4 && lord.Garrison.Units.Count > 0).Id);
        seat.Server.Host.Arrange(world => world.Stir(world.World.Player(officer), Motive.Contest));
        seat.Wait(1);
        // One second is too short for the march to be over, so it is still found among his
        // marches.
        Assert.True(Of(seat, world => world.Player(officer).Marches.In<March>().Count) > 0);
    }

    private static T Of<T>(Seat seat, Func<World, T> read) => seat.Server.Host.Read(scenario => read(scenario.World));

    /// <summary>
    /// Builds a fresh attack on the throne with each call; the tower test copies it with other end
    /// coordinates.
    /// </summary>
    private static MarchCreateRequest Occupy() => new()
    {
        march_type = (int)MarchSubType.ATTACK,
        end_x = MapZones.Throne.x,
        end_y = MapZones.Throne.y,
        troops = new Dictionary<int, int> { [Infantry] = 1_000 },
    };

    /// <summary>A lord of the first kingdom who holds no title.</summary>
    private static int Lord(World world, int index) =>
        world.Kingdom(1).Players.Where(player => player.IsNeighbour && Titles.Of(player) == 0).ElementAt(index).Id;
}
