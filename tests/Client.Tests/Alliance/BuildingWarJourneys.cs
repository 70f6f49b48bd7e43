/*
 * Plays two wars over an alliance flag through the client's windows, with the local server in the
 * same process as the judge of what really happened. Each test seeds the world inside Game.Start,
 * keeps the flag's cell, building id and owner id in captured locals, then moves game time forward
 * and compares the map label, the building window and the server's Territory record. The first
 * attacks a rival flag and holds it until it is gone; the second lets a rival take the player's
 * flag and drives him out. The steps depend on elapsed time, so waits and assertions cannot be
 * reordered freely.
 */
using Zyr.Client.Tests.Social.Reports;
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Alliance;

/// <summary>War on another alliance's building, started from its cell on the map.</summary>
public sealed class BuildingWarJourneys
{
    private const int Infantry = 101;

    [Fact]
    public void A_rival_flag_attacked_from_its_cell_loses_value_by_the_victors_left_who_hold_it_until_it_burns_down_and_the_battle_comes_back_in_the_mail()
    {
        // Declared outside the seeding callback and assigned within it, because the flag is known
        // only once the world exists. The zero values are gone by the time Game.Start returns.
        var (flag, flagId, allianceId) = (MapCoord.zero, 0L, 0L);
        using var game = Game.Start(world =>
        {
            world.QuietLords().Player.GrownCity(15).InAlliance().Troops(Infantry, 3_000);
            var player = world.Player.State;
            // Only buildings with a place_time above zero count, and the player's own alliance is
            // left out. First throws if the seeded world has no such flag.
            var record = world.World.Alliances.Where(alliance => alliance.Id != player.AllianceId)
                .SelectMany(alliance => world.World.Peek<Territory>(alliance.Id).Buildings)
                .First(building => building.building_typeid == AllianceBuildingType.FLAG && building.place_time > 0);
            (flag, flagId, allianceId) = (new(record.x, record.y), record.building_id, record.alliance_id);
            // The city goes on a free cell three or four cells from the flag, near enough for the
            // march to arrive within the ten minutes waited below.
            var (x, y) = flag.Within(4).First(cell => cell.Distance(flag) >= 3 && player.Kingdom.Map.IsFree(cell));
            world.Player.At(x, y);
        });
        // Looks the flag up again on the server at each call, so it gives the current value. It
        // must not be called once the flag is gone, since Find then returns null.
        int Value() => game.Server.Read(world =>
            world.World.Peek<Territory>(allianceId).Buildings.Find(building => building.building_id == flagId)!.building_value);
        // Read before the attack, as the full value that the later one must fall below.
        var whole = Value();

        game.GoTo(flag);
        game.Choose(flag, MenuItemIcoConstants.ATTACK);
        var troops = game.Find<SelectTroopList>();
        game.Tap(troops.btnMarch);
        // Covers the march and the fight and leaves some time for burning, but not enough to bring
        // the value to zero.
        game.Wait(TimeSpan.FromMinutes(10));

        // The victors hold the flag while it burns: the map counts its time down, and its window lists them as its holders.
        Assert.InRange(Value(), 1, whole - 1);
        var onMap = game.Cell(flag).Node.GetInChildren<MapBuildingObj>()!;
        // Compared by prefix only, since the rest of the label is a running countdown; two seconds
        // later the whole text must differ.
        game.Until(() => onMap.lblStatusName.Text.StartsWith(I18n.T("common.status.beattack"), StringComparison.Ordinal));
        var shown = onMap.lblStatusName.Text;
        game.Wait(2);
        Assert.NotEqual(shown, onMap.lblStatusName.Text);
        game.Picture("scene-map-building-held");
        game.Choose(flag, MenuItemIcoConstants.ALLIANCE_BUILDING_INFO);
        var info = game.Find<AllianceTerritoryInfo>();
        // The window can be found before its face is filled in, and the checks below read from the
        // face.
        game.Until(() => info.face is not null);
        // Its holders are told to hold on, where its owners are told to drive them out.
        Assert.Equal(I18n.T("common.alliancebuilding.beattackheld.banner", ("typename", I18n.T("common.allianceflag.name"))), info.lblBanner.Text);
        Assert.True(info.timeRow.ActiveInHierarchy);
        Assert.True(info.listView.Node.ActiveInHierarchy);
        Assert.Contains(info.face!.Building.joinMembers, member => member.player_id == PlayerProxy.Instance.playerId);
        game.Picture("scene-alliance-building-held");
        game.Back();

        // The alliance's hall of war lists the flag among its wars while its troops hold it.
        AllianceFoundingJourneys.PressAllianceButton(game);
        game.Tap(game.Find<AlliancePageOneItem>().btnBattles);
        var wars = game.Find<AllianceWarView>();
        // The list may hold other kinds of war, so the match is on the attack item's target id.
        game.Until(() => wars.datas.Any(war => war is AllianceWarAttackItemVO { d_obj_id: var id } && id == flagId));
        game.Picture("scene-hall-of-war-held-building");
        game.Back();
        game.Back();

        var report = ReportJourney.Open<ReportTemplate>(
            game, MessageViewTab.REPORTS, mail => mail is ReportContent { TargetType: MapTypeConstants.ALLIANCE_BUILDING });
        game.Until(() => report.ReportRow is not null);
        game.Picture("scene-alliance-building-war");

        // When its burning time runs out the flag falls, and its holders come home.
        game.Wait(TimeSpan.FromSeconds(BuildingWar.BurningTime(AllianceBuildingType.FLAG)));
        // Asks whether the id still exists rather than calling Value, which would dereference null
        // here.
        Assert.False(game.Server.Read(world => world.World.Peek<Territory>(allianceId).Buildings.Exists(building => building.building_id == flagId)));
    }

    [Fact]
    public void An_allys_flag_held_by_another_alliance_counts_down_for_its_owners_who_attack_from_its_cell_and_drive_the_holders_out()
    {
        var (flag, flagId, allianceId) = (MapCoord.zero, 0L, 0L);
        using var game = Game.Start(world =>
        {
            world.QuietLords().Player.GrownCity(15).InAlliance().Troops(Infantry, 10_000);
            var player = world.Player.State;
            var record = world.World.Peek<Territory>(player.AllianceId).Buildings
                .First(building => building.building_typeid == AllianceBuildingType.FLAG && building.place_time > 0);
            (flag, flagId, allianceId) = (new(record.x, record.y), record.building_id, record.alliance_id);
            var (x, y) = flag.Within(4).First(cell => cell.Distance(flag) >= 3 && player.Kingdom.Map.IsFree(cell));
            world.Player.At(x, y);
            // The attacker must belong to an alliance, and to a different one than the player's;
            // an AllianceId of 0 means none.
            var rival = world.World.Players.First(lord => lord.IsNeighbour && lord.IsAwake && lord.AllianceId is not 0 && lord.AllianceId != player.AllianceId);
            new PlayerScenario(rival).Troops(Infantry, 3_000);
            // The rival's attack is put to the server directly, as no client plays him. The
            // request names both the flag's cell and its id, and sends 1,000 of his 3,000 troops.
            world.Deed(rival, new MarchCreateRequest
            {
                march_type = (int)MarchSubType.ATTACK,
                end_x = flag.x,
                end_y = flag.y,
                troops = new() { [Infantry] = 1_000 },
                target_objtype = MapTypeConstants.ALLIANCE_BUILDING,
                target_objid = flagId,
            });
        });
        ZyrServer.AllianceBuildingResultVO Flag() => game.Server.Read(world =>
            world.World.Peek<Territory>(allianceId).Buildings.Find(building => building.building_id == flagId)!);
        game.Wait(1);
        // Single also proves that just one attack is heading for the flag. Waiting its remaining
        // seconds plus two puts the clock just past the arrival.
        var arrives = game.Server.Read(world => world.Player.State.Kingdom.Marches<Onslaught>()
            .Single(sortie => sortie.March.Target.Id == flagId).Job.SecondsLeft(world.World.Now));
        game.Wait(arrives + 2);
        Assert.True(BuildingWar.IsHeld(Flag()));

        game.GoTo(flag);
        var onMap = game.Cell(flag).Node.GetInChildren<MapBuildingObj>()!;
        game.Until(() => onMap.lblStatusName.Text.StartsWith(I18n.T("common.status.beattack"), StringComparison.Ordinal));
        game.Choose(flag, MenuItemIcoConstants.ALLIANCE_BUILDING_INFO);
        var info = game.Find<AllianceTerritoryInfo>();
        game.Until(() => info.face is not null);
        Assert.False(info.btnFill.Node.ActiveInHierarchy);
        // Only the rival's one march holds the flag, so one member is listed.
        Assert.Single(info.face!.Building.joinMembers);
        Assert.DoesNotContain("/", info.lblTroops.Text);
        Assert.Equal(I18n.T("common.alliancebuilding.beattack.banner", ("typename", I18n.T("common.allianceflag.name"))), info.lblBanner.Text);
        // Taken from the total defence value, because the flag is already burning and its current
        // value is no longer the full one.
        var whole = info.face.Building.TotalDefenseValue;
        game.Picture("scene-alliance-building-held-owners");
        game.Back();

        game.Choose(flag, MenuItemIcoConstants.ATTACK);
        game.Tap(game.Find<SelectTroopList>().btnMarch);
        game.Wait(TimeSpan.FromMinutes(10));
        // One snapshot serves both checks: the holders are gone, and the flag stands with the
        // damage it took, between 1 and one below full.
        var freed = Flag();
        Assert.False(BuildingWar.IsHeld(freed));
        Assert.InRange(freed.building_value, 1, whole - 1);
        // The label object found before the counterattack must lose the status itself, without the
        // map cell being looked up again.
        game.Until(() => !onMap.lblStatusName.Text.StartsWith(I18n.T("common.status.beattack"), StringComparison.Ordinal));
    }
}
