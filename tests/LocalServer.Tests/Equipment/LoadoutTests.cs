/*
 * Checks what a player's equipment, dragons and runes add up to, first for a newcomer and then for
 * a player arranged with some of each. The second test arranges directly in the world and checks
 * the sums there, then reads the same pieces and dragon through the client. What is merely owned
 * must add nothing.
 */
namespace Zyr.LocalServer.Tests;

public sealed class LoadoutTests
{
    private const int HunterSword = 10411, HunterHelmet = 10421, SpareSword = 10113;

    [Fact]
    public void A_newcomer_has_five_unwoken_eggs_in_order_and_an_empty_armoury_with_room()
    {
        using var server = new TestServer();
        var client = server.Play();

        // The type None asks for the whole list. Types run from 0 to 4, so 5 is the first one not
        // found.
        var dragons = client.Request<DragonInfoList>(new DragonInfoRequest { dragon_type = DragonTypes.None }).player_dragons!;
        Assert.Equal([(0, 0), (1, 0), (2, 0), (3, 0), (4, 0)], dragons.Select(dragon => (dragon.dragon_type, dragon.state)));
        Assert.Equal(ErrorCode.NotFound, client.Refused(new DragonInfoRequest { dragon_type = 5 }));
        Assert.Empty(client.Request(new EquipWornListRequest()).equip_on_list!);
        Assert.True(client.Request(new InitPlayerRequest()) is { equip_max_slot: > 0, dragon_power: 0 });
    }

    [Fact]
    public void Only_what_is_worn_hatched_or_on_guard_adds_power_and_bonuses()
    {
        using var server = new TestServer();
        var client = server.Play();

        server.Host.Arrange(world =>
        {
            // Power is read before anything is added, so the check sees only the gain of 5500. The
            // spare sword is owned but not worn and has no share in it.
            var (player, power) = (world.Player.State, world.Player.State.Power);
            world.Player.Wearing(HunterSword, HunterHelmet).Owning(SpareSword).RuneSet(3)
                .Dragon(0, level: 10).Dragon(1, level: 2, onGuard: true);

            // Two pieces and their set, and the two dragons.
            Assert.Equal(power + 480 + 480 + 300 + 3800 + 440, player.Power);
            var bonuses = player.Bonuses;
            // On a base of 100 the added amount equals the percentage, here 7.5 in all.
            Assert.Equal(2.5f + 2 + 3, bonuses.Added(PropertyConstants.TROOP_ATTACK, 100), 3);
            Assert.Equal(4, bonuses.Added(PropertyConstants.HERO_MARCH_SPEED, 100), 3);
            // Subtracting the food bonus cancels whatever applies to both incomes and leaves the 4
            // that is stone's alone.
            Assert.Equal(4, bonuses.Added(PropertyConstants.STONE_INCOME, 100) - bonuses.Added(PropertyConstants.FOOD_INCOME, 100), 3);
        });

        var pieces = client.Request(new EquipListRequest()).equip_list!;
        // The worn pieces were added first, so they lead the list and the spare sword is third.
        Assert.Equal(pieces[..2].Select(piece => piece.id), client.Request(new EquipWornListRequest()).equip_on_list!.Values);
        Assert.Equal((1, GemHoles.Locked, GemHoles.None), (pieces[2].h_1, pieces[2].h_2, pieces[2].h_3));
        Assert.Equal([[101, 0], [102, 0]], client.Request<DragonInfo>(new DragonInfoRequest { dragon_type = 0 }).player_dragon!.skill!);
    }
}
