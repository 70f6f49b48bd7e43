using Zyr.LocalServer;

namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// The link drops at each step of the login and in the middle of a build, a purchase and a march, either before the server has
/// handled the request or after, when only its reply is lost. The game must come back by itself or by the loading alert's button,
/// and the server must have charged at most once for what the client now shows.
/// </summary>
public sealed class ConnectionCutJourneys
{
    private const int Field = 101, Stone2K = 10202, FirstUnit = 101;

    public static TheoryData<int, bool> LoginSteps => [.. new[]
    {
        Cmd.VerifyLineServer, Cmd.VerifyGameServer, Cmd.VerifyPlayer, Cmd.KingdomList, Cmd.StartGame, Cmd.InitPlayer, Cmd.InitCity, Cmd.InitTroops,
        Cmd.InitBuildings, Cmd.InitJobs, Cmd.InitItems, Cmd.InitBuffs, Cmd.InitSkills, Cmd.InitResearch, Cmd.InitTasks, Cmd.TimedQuestLists,
    }.SelectMany(cmd => new[] { (cmd, false), (cmd, true) })];

    [Theory]
    [MemberData(nameof(LoginSteps))]
    public void A_cut_at_any_step_of_the_login_ends_in_the_city_of_the_one_player(int cmd, bool afterSaving)
    {
        using var game = Game.Launch(world => world.CutAt(cmd, afterSaving));
        game.Until(() => game.IsInMainScene || game.Shows<Alert>(), seconds: 120);
        if (!game.IsInMainScene)
        {
            game.Settle();
            // A step that the login does not wait for is sent again by the game itself once the link is back.
            if (!game.IsInMainScene)
                game.Tap(game.Reads(I18n.T("common.try.again")) ? I18n.T("common.try.again") : I18n.T("common.restart"));
        }
        game.AwaitMainScene();
        // A link lost at a step that the login does not wait for comes back in the city, within the sockets' delay of a few seconds.
        game.Wait(10);
        game.Settle();

        Assert.False(game.Shows<Indicator>());
        Assert.Equal(1, game.Server.Read(world => world.World.Players.Count(player => !player.IsNeighbour)));
        Assert.Empty(game.Disagreements());
    }

    [Theory]
    [InlineData("build", false)]
    [InlineData("build", true)]
    [InlineData("purchase", false)]
    [InlineData("purchase", true)]
    [InlineData("march", false)]
    [InlineData("march", true)]
    public void A_cut_in_the_middle_of_an_action_charges_it_at_most_once_and_leaves_the_game_playable(string action, bool afterSaving)
    {
        var site = MapCoord.zero;
        using var game = Game.Start(world => site = world.Player.Gold(1000).Troops(FirstUnit, 2000)
            .Nearest<ResourceSite>(found => found.Type == MapTypeConstants.FOOD).Cell);
        var (wood, gold, stonesBefore) = (PlayerProxy.Instance.Wood, PlayerProxy.Instance.Gold, ItemProxy.Instance.getPlayerItemCount(Stone2K));
        var cmd = action switch { "build" => Cmd.BuildingUpgrade, "purchase" => Cmd.ItemBuy, _ => Cmd.MarchCreate };
        game.Arrange(world => world.CutAt(cmd, afterSaving));

        switch (action)
        {
            case "build":
                game.OpenBuildList(Field);
                game.Tap<BuildListItem>(card => card.buildingVO.type_id == BuildingConstants.FARM);
                game.Tap<BuildDetail>(view => view.btnBuild);
                break;
            case "purchase":
                game.OpenBag();
                game.Tap(I18n.T("store.item.title"));
                game.Tap(I18n.T("common.resource"));
                game.Tap<StoreItem>(cell => cell.Id == Stone2K);
                game.Tap(game.Find<BuyItemWindow>().btnBuy);
                break;
            default:
                game.Choose(site, MenuItemIcoConstants.OCCUPY);
                game.Tap<SelectTroopList>(view => view.btnMarch);
                break;
        }
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.Wait(5);
        game.Settle();

        Assert.False(game.Shows<Indicator>());
        Assert.Empty(game.Disagreements());
        var (woodNow, goldNow, stones, marches, farms) = game.Server.Read(world => (
            world.Player.State.Amount(ResourceConstants.WOOD),
            (int)world.Player.State.Amount(ResourceConstants.GOLD),
            world.Player.State.ItemCount(Stone2K),
            world.Player.State.Marches.In<March>().Count,
            world.Player.State.City.Buildings.Count(building => building.Slot == Field)));
        var charged = afterSaving ? 1 : 0;
        switch (action)
        {
            case "build":
                Assert.Equal((charged, afterSaving), (farms, woodNow < wood));
                break;
            case "purchase":
                Assert.Equal((charged, gold - charged * StoreProxy.Instance.getStorePrice(Stone2K)), (stones - stonesBefore, goldNow));
                break;
            default:
                Assert.Equal(charged, marches);
                break;
        }
    }

    private static readonly int CutActions = int.TryParse(Environment.GetEnvironmentVariable("ZYR_CUT_ACTIONS"), out var actions) ? actions : 100;

    public static TheoryData<int> CutSeeds => [.. (Environment.GetEnvironmentVariable("ZYR_CUT_SEEDS") ?? "1,2").Split(',').Select(int.Parse)];

    /// <summary>
    /// While a random player plays, the link drops now and then at a request of a kind the game has sent, before or after the
    /// server handled it: at the end nothing waits, the screen takes touches and the client holds what the server holds. Where the
    /// link drops among requests in flight depends on the machine's timing, so a seed does not always play the same: the run is
    /// explicit, asked for with its seeds.
    /// </summary>
    [Theory(Explicit = true)]
    [MemberData(nameof(CutSeeds))]
    public void Cuts_at_random_requests_through_random_play_leave_the_client_agreeing_with_the_server(int seed)
    {
        using var game = Game.Start(world => world.Player.GrownCity(castleLevel: 8).Resources(500_000).Gold(5_000).Troops(FirstUnit, 2_000));
        var (player, chance) = (new RandomPlayer(game, seed), new Random(seed));
        for (var action = 0; action < CutActions; action++)
        {
            if (chance.Next(15) == 0 && game.IsInMainScene)
            {
                var sent = game.Exchanges.Select(exchange => exchange.Cmd).Where(cmd => cmd != Cmd.Ping).Distinct().Order().ToList();
                var (cmd, afterSaving) = (sent[chance.Next(sent.Count)], chance.Next(2) == 0);
                player.Diary.Add($"cut at {cmd}{(afterSaving ? " after saving" : "")}");
                game.Arrange(world => world.CutAt(cmd, afterSaving));
            }
            player.Act(1);
        }
        player.Play(0);
    }
}
