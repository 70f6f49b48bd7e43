using Zyr.LocalServer;

namespace Zyr.Client.Tests.Robustness;

/// <summary>
/// The link drops at each step of the login and in the middle of a build, a purchase and a march, either before the server has
/// handled the request or after, when only its reply is lost. The game must come back by itself or by the loading alert's button,
/// and the server must have charged at most once for what the client now shows.
/// </summary>
public sealed class ConnectionCutJourneys
{
    private const int Field = 101, Stone2K = 10202, FirstUnit = 101, Smithy = 8, ScoutSword = 1011, SmallExperience = 20601, GuardHelmet = 10221;
    private const int GuardSword = 10211, Builder = 1001;
    private const int Silver = 10_000, CraftSilver = 100, TutorialStepsBefore = 5;

    /// <summary>The gold of a buyer in the store's journeys, and what the pack he buys adds to it.</summary>
    private const int Gold = 100, PackGold = 400;

    private static readonly int[] LoginCodes =
    [
        Cmd.VerifyLineServer, Cmd.VerifyGameServer, Cmd.VerifyPlayer, Cmd.KingdomList, Cmd.StartGame, Cmd.InitPlayer, Cmd.InitCity, Cmd.InitTroops,
        Cmd.InitBuildings, Cmd.InitJobs, Cmd.InitItems, Cmd.InitBuffs, Cmd.InitSkills, Cmd.InitResearch, Cmd.InitTasks, Cmd.TimedQuestLists,
        Cmd.TableVersions, Cmd.CrossServerList, Cmd.WishInfo, Cmd.FreeGift, Cmd.LoginChestList, Cmd.ActivityList, Cmd.CaveMonsterInfo,
        Cmd.PeddlerOffers, Cmd.MerchantItems, Cmd.OfferList, Cmd.ThroneDetails,
    ];

    /// <summary>What a lord asks at his login besides what every lord asks: the tutorial's first step, and a member his alliance.</summary>
    private static readonly Dictionary<string, int[]> LoginCodesOf = new()
    {
        ["new"] = LoginCodes,
        ["learning"] = [Cmd.TutorialSaveStep],
        ["grown"] = [Cmd.AllianceInfo],
    };

    public static TheoryData<string, int, bool> LoginSteps =>
        [.. LoginCodesOf.SelectMany(lord => lord.Value.SelectMany(cmd => new[] { (lord.Key, cmd, false), (lord.Key, cmd, true) }))];

    /// <summary>
    /// The steps above are all that a login asks before the city shows, so a step added to it is cut at too: a new lord's, one's who
    /// meets the first-time tutorial, and a grown one's in an alliance, with a dragon, a blacksmith and letters.
    /// </summary>
    [Theory]
    [InlineData("new")]
    [InlineData("learning")]
    [InlineData("grown")]
    public void The_cuts_of_the_login_are_at_every_request_it_sends(string lord)
    {
        using var game = Game.Launch(world => Lord(world, lord));
        game.Until(() => game.IsInMainScene, seconds: 120);
        var sent = game.Exchanges.Select(exchange => exchange.Cmd).Distinct().ToList();
        Assert.Equal([], sent.Except(LoginCodes).Except(LoginCodesOf[lord]));
        game.AwaitMainScene();
    }

    [Theory]
    [MemberData(nameof(LoginSteps))]
    public void A_cut_at_any_step_of_the_login_ends_in_the_city_of_the_one_player(string lord, int cmd, bool afterSaving)
    {
        using var game = Game.Launch(world => Lord(world, lord).CutAt(cmd, afterSaving));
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

        Assert.False(game.Server.Read(world => world.CutWaits(cmd)), "the login never reached the cut");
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

    /// <summary>A building raised at once for gold leaves no job behind, so the link, once back, reads the buildings again.</summary>
    [Fact]
    public void A_building_raised_at_once_whose_reply_a_cut_takes_stands_at_its_new_level_once_the_link_is_back()
    {
        using var game = Game.Start(world => world.QuietLords().Player.Castle(10)
            .Building(BuildingConstants.LOGGINGCAMP, 3, Field).Resources(1_000_000).Gold(10_000));
        game.Arrange(world => world.CutAt(Cmd.BuildingInstant, afterSaving: true));
        game.ChooseFromMenu(Field, MenuItemIcoConstants.UPGRADE);
        game.Tap<BuildDetail>(view => view.btnBuildNow);
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.Wait(5);
        game.Settle();

        Assert.Equal(4, CityProxy.Instance.City.FindBuildingBySlot(Field)!.level);
        Assert.Empty(game.Disagreements());
    }

    /// <summary>
    /// The same for what the alliance, the blacksmith, the dragon, the lord's skills and the login chests charge: a donation to a
    /// research, a place in an ally's rally, a craft, a crafted piece collected, a piece broken down, an experience item fed to the
    /// dragon, a skill point spent and the bronze chest's opening. Each world is arranged for its action alone.
    /// </summary>
    [Theory]
    [InlineData("donation", false)]
    [InlineData("donation", true)]
    [InlineData("rally", false)]
    [InlineData("rally", true)]
    [InlineData("craft", false)]
    [InlineData("craft", true)]
    [InlineData("collect", false)]
    [InlineData("collect", true)]
    [InlineData("break down", false)]
    [InlineData("break down", true)]
    [InlineData("dragon", false)]
    [InlineData("dragon", true)]
    [InlineData("skill", false)]
    [InlineData("skill", true)]
    [InlineData("chest", false)]
    [InlineData("chest", true)]
    public void A_cut_in_the_middle_of_a_feature_s_action_charges_it_at_most_once_and_shows_what_the_server_holds(string action, bool afterSaving)
    {
        using var game = Game.Start(world => Arrange(world, action));
        var grown = DragonGrowth(game);
        game.Arrange(world => world.CutAt(CmdOf(action), afterSaving));
        Act(game, action);
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.Wait(5);
        game.Settle();

        Assert.False(game.Shows<Indicator>());
        Assert.Empty(game.Disagreements());
        var charged = afterSaving ? 1 : 0;
        Assert.Equal(charged, Charged(game, action));
        if (action == "dragon")
            Assert.Equal(afterSaving, DragonGrowth(game).CompareTo(grown) > 0);
        if (action is "donation" or "dragon" or "skill" or "chest")
            Assert.Equal(Outcome(game, action).Held, Outcome(game, action).Shown);
    }

    /// <summary>
    /// What the client knows of the action's effect beside what the server holds of it, which the link, once back, must have made
    /// the same: the donations left to the member, the dragon's growth, the skill's level and the bronze chest's openings. A march
    /// and a craft are jobs, and
    /// pieces of equipment are held, which the holdings compare.
    /// </summary>
    private static (object Shown, object Held) Outcome(Game game, string action) => action switch
    {
        "donation" => (AllianceResearchProxy.Instance.getResDonateCount(), game.Server.Read(DonationsLeft)),
        "dragon" => (DragonProxy.Instance.dragonList is [var dragon, ..] ? (dragon.level, dragon.xp) : default, DragonGrowth(game)),
        "skill" => (SkillProxy.Instance.getPlayerSkillLevel($"{Builder}"), SkillLevel(game)),
        "chest" => (ActivityLoginProxy.Instance.GetLoginBoxByType((int)LoginChestType.bronze)?.OpenCount ?? -1, Charged(game, action)),
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, "a march and a craft are compared as jobs"),
    };

    /// <summary>
    /// The game quit while the request of such an action, of a purchase or of a tutorial step still waits on the server, which handles
    /// it only once the game has gone: started again, the game holds what the server holds, and the action was charged once.
    /// </summary>
    [Theory]
    [InlineData("donation")]
    [InlineData("rally")]
    [InlineData("craft")]
    [InlineData("dragon")]
    [InlineData("purchase")]
    [InlineData("tutorial")]
    public void A_game_quit_while_an_action_waits_for_its_reply_starts_again_holding_what_the_server_charged_once(string action)
    {
        var waiting = TimeSpan.FromSeconds(20);
        using var game = Game.Start(world =>
        {
            if (action == "purchase")
                Buyer(world);
            else if (action == "tutorial")
                world.Player.Learning();
            else
                Arrange(world, action);
        });
        var grown = DragonGrowth(game);
        var cmd = action switch { "purchase" => Cmd.Payment, "tutorial" => Cmd.TutorialSaveStep, _ => CmdOf(action) };
        if (action == "tutorial")
            for (var step = 0; step < TutorialStepsBefore; step++)
                game.FollowTutorial();
        game.Arrange(world => world.SlowReplies(waiting, cmd));
        switch (action)
        {
            case "purchase":
                BuyGoldPack(game, PackGold);
                break;
            case "tutorial":
                game.FollowTutorial();
                break;
            default:
                Act(game, action);
                break;
        }
        game.Reopen(waiting * 2);
        game.Arrange(world => world.SlowReplies(TimeSpan.Zero));
        game.AwaitMainScene();
        game.Settle();

        Assert.Empty(game.Disagreements());
        switch (action)
        {
            case "purchase":
                Assert.Equal(Gold + PackGold, PlayerProxy.Instance.Gold);
                Assert.Empty(new LocalStore().OpenTransactions);
                break;
            case "tutorial":
                Tutorial.FirstTimeJourneys.FollowUntil(game, _ => false);
                Assert.True(PlayerProxy.Instance.FTEComplete);
                Assert.False(game.Server.Read(world => world.Player.State.IsLearning));
                break;
            default:
                Assert.Equal(1, Charged(game, action));
                if (action == "dragon")
                    Assert.True(DragonGrowth(game).CompareTo(grown) > 0);
                break;
        }
    }

    /// <summary>
    /// An offer bought with money, cut before the server credits it or after, is credited once all the same: the store keeps the
    /// purchase open until the server has answered for it, and the game has it judged again as soon as it is back in play.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cut_in_the_middle_of_a_purchase_credits_it_once(bool afterSaving)
    {
        using var game = Game.Start(Buyer);
        game.Arrange(world => world.CutAt(Cmd.Payment, afterSaving));
        BuyGoldPack(game, PackGold);
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.Wait(5);
        game.Settle();

        Assert.False(game.Shows<Indicator>());
        Assert.Empty(game.Disagreements());
        Assert.Equal(Gold + PackGold, PlayerProxy.Instance.Gold);

        game.Restart();
        Assert.Equal(Gold + PackGold, game.Server.Read(world => (int)world.Player.State.Amount(ResourceConstants.GOLD)));
        Assert.Empty(game.Disagreements());
        Assert.Empty(new LocalStore().OpenTransactions);
    }

    /// <summary>
    /// A purchase confirmed in the store while the link is down, or back but not yet signed in again, is credited once the game is
    /// back in play, without a restart. One whose receipt the server could not look at stays open, and the next start credits it.
    /// One whose receipt is still on its way when the game is back in play is asked about again, and taken once.
    /// </summary>
    [Theory]
    [InlineData("link down")]
    [InlineData("signing in")]
    [InlineData("server fault")]
    [InlineData("asked twice")]
    public void A_purchase_confirmed_while_the_server_cannot_judge_it_is_credited_once_it_can(string trouble)
    {
        var signingIn = TimeSpan.FromSeconds(20);
        using var game = Game.Start(Buyer);
        var completed = Ear.On(IAPCompletedNotication.PURCHASE_COMPLETE);
        AskForGoldPack(game, PackGold);
        switch (trouble)
        {
            case "link down":
                game.Arrange(world => world.CutLinks());
                break;
            case "signing in":
                game.Arrange(world => world.SlowReplies(signingIn, Cmd.VerifyGameServer).CutLinks());
                // Back within the sockets' delay, and open to touches again while the sign-in waits.
                game.Wait(8);
                Assert.True(ZyrNet.Instance.SocketRunning() && !game.Shows<Indicator>());
                break;
            case "server fault":
                game.Arrange(world => world.RefuseNext(Cmd.Payment, ErrorCode.ServerFault));
                break;
            default:
                game.Arrange(world => world.SlowReplies(signingIn, Cmd.Payment));
                break;
        }
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
        if (trouble == "asked twice")
            Facade.Instance.SendNotification(DefaultNotication.RECONNECT_GAME);
        game.Arrange(world => world.SlowReplies(TimeSpan.Zero));
        game.Wait(signingIn + TimeSpan.FromSeconds(10));
        game.Settle();
        if (trouble == "server fault")
        {
            Assert.Equal((Gold, 0), (PlayerProxy.Instance.Gold, completed.Count));
            game.Restart();
        }
        else
        {
            Assert.Single(completed);
        }

        Assert.False(game.Shows<Indicator>());
        Assert.Equal((Gold + PackGold, Gold + PackGold),
            (PlayerProxy.Instance.Gold, game.Server.Read(world => (int)world.Player.State.Amount(ResourceConstants.GOLD))));
        Assert.Empty(new LocalStore().OpenTransactions);
        Assert.Empty(game.Disagreements());
    }

    /// <summary>A cut at a step of the first-time tutorial, before the server notes the step or after, leaves it playable to its end.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cut_at_a_tutorial_step_leaves_the_tutorial_playable_to_its_end(bool afterSaving)
    {
        using var game = Game.Start(world => world.Player.Learning());
        for (var step = 0; step < TutorialStepsBefore; step++)
            game.FollowTutorial();
        game.Arrange(world => world.CutAt(Cmd.TutorialSaveStep, afterSaving));
        game.FollowTutorial();
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.AwaitMainScene();

        Tutorial.FirstTimeJourneys.FollowUntil(game, _ => false);
        Assert.True(PlayerProxy.Instance.FTEComplete);
        Assert.False(game.Server.Read(world => world.Player.State.IsLearning));
        Assert.False(game.Shows<Indicator>());
        Assert.Empty(game.Disagreements());
    }

    /// <summary>A cut as the server records the alliance window's first opening still leaves the new member his introduction.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cut_at_the_alliance_window_s_first_opening_leaves_the_member_s_introduction_to_the_next(bool afterSaving)
    {
        using var game = Game.Start(world => world.QuietLords().Player.InAlliance());
        game.Arrange(world => world.CutAt(Cmd.AllianceFirstOpened, afterSaving));
        game.Tap(game.Hud.allianceTipIco.Node.Parent!);
        game.Until(() => game.Requests(Cmd.StartGame) == 2, seconds: 60);
        game.AwaitMainScene();
        Assert.Null(TutorialProxy.Instance.CurrentTask);
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        game.Tap(game.Hud.allianceTipIco.Node.Parent!);
        game.Settle();
        Assert.Equal(I18n.T("fte.alliance.teleport.speech1"), game.TutorialStep?.SpeechText);
    }

    private static Scenario Lord(Scenario world, string lord)
    {
        if (lord == "learning")
            world.Player.Learning();
        else if (lord == "grown")
            world.Player.GrownCity(castleLevel: 10).InAlliance(AlliancePosition.R4).AllyAsksForHelp().GiftsWaiting()
                .Dragon(type: 0, level: 5).Building(BuildingConstants.BLACKSMITH).Wearing(GuardHelmet).MailOfEveryKind();
        return world;
    }

    private static Scenario Arrange(Scenario world, string action)
    {
        _ = action switch
        {
            "donation" => world.QuietLords().Player.InAlliance(AlliancePosition.R4).Resources(2_000_000),
            "rally" => world.QuietLords().Player.GrownCity(12).InAlliance().Troops(FirstUnit, 2000).AllyRallies(10),
            "craft" => world.Player.GrownCity(10).Level(5).Has(ResourceConstants.SLIVER, Silver),
            "collect" => world.Player.GrownCity(10).Crafting(GuardSword, TimeSpan.FromSeconds(2)),
            "break down" => world.Player.GrownCity(8).Level(5).Owning(GuardSword),
            "skill" => world.QuietLords().Player.Level(6),
            "chest" => world.QuietLords().Player.Resources(0),
            _ => world.Player.Dragon(type: 0, level: 3).Item(SmallExperience, 2),
        };
        return world;
    }

    private static int CmdOf(string action) => action switch
    {
        "donation" => Cmd.AllianceResearchDonate,
        "rally" => Cmd.MarchCreate,
        "craft" => Cmd.EquipCraft,
        "collect" => Cmd.EquipCollect,
        "break down" => Cmd.EquipDecompose,
        "skill" => Cmd.SkillLevelUp,
        "chest" => Cmd.LoginChestOpen,
        _ => Cmd.DragonAction,
    };

    /// <summary>How many times the server has charged for the action, as its world now stands; -1 when what it took and did disagree.</summary>
    private static int Charged(Game game, string action) => game.Server.Read(world => action switch
    {
        "donation" => AllianceDonations.MAX_DONATE_COUNT - DonationsLeft(world),
        "rally" => world.Player.State.Marches.In<March>().Count,
        "craft" => (Silver - world.Player.State.Amount(ResourceConstants.SLIVER)) / CraftSilver is var crafts
            && crafts == world.Player.State.Jobs.All.Count(job => job.IsBusy && job.Type == WorkerType.EQUIPMENT) ? (int)crafts : -1,
        "collect" => world.Player.State.Armoury.Pieces.Count,
        "break down" => 1 - world.Player.State.Armoury.Pieces.Count,
        "skill" => world.Player.State.Skills.Levels.GetValueOrDefault(Builder),
        // The bronze chest always holds food, and the lord has none before it.
        "chest" => world.Player.State.Amount(ResourceConstants.FOOD) > 0 ? 1 : 0,
        _ => 2 - world.Player.State.ItemCount(SmallExperience),
    });

    private static int DonationsLeft(Scenario world) => world.Player.State.Section<Donations>().Resource is var pool
        ? AllianceDonations.Stock(pool.Amount, pool.MeasuredAt, world.World.Now) : 0;

    private static int SkillLevel(Game game) => game.Server.Read(world => world.Player.State.Skills.Levels.GetValueOrDefault(Builder));

    private static (int Level, int Exp) DragonGrowth(Game game) =>
        game.Server.Read(world => world.Player.State.Dragons.Count > 0 && world.Player.State.Dragons[0] is var dragon ? (dragon.Level, dragon.Exp) : default);

    private static void BuyGoldPack(Game game, int packGold)
    {
        AskForGoldPack(game, packGold);
        game.Tap<StorePrompt>(prompt => prompt.btnBuy);
    }

    /// <summary>Chooses the pack in the offers window, which leaves the store asking whether to buy it.</summary>
    private static void AskForGoldPack(Game game, int packGold)
    {
        game.Tap(game.Hud.gold);
        var view = game.Find<IAPView>();
        game.Tap(view.pager.rightArrow);
        game.Wait(1);
        game.Tap(game.Find<IAPNormalItem>(slot => slot.Node.ActiveInHierarchy && slot.Card?.Offer.Gold == packGold).buyButton);
    }

    private static void Act(Game game, string action)
    {
        switch (action)
        {
            case "donation":
                Alliance.AllianceFoundingJourneys.PressAllianceButton(game);
                game.Tap(game.Find<AlliancePageOneItem>().btnTech);
                game.Tap(game.Find<AllianceResearchBoardView>().trees[(int)ALLIANCE_TECH_TYPE.production - 1]);
                var list = game.Find<AllianceResearchListView>();
                game.Until(() => list.items.Count > 0);
                game.Tap(list.items[0].plate);
                game.Tap(game.Find<AllianceResearchDetail>().resDonateBtn);
                break;
            case "rally":
                Alliance.AllianceFoundingJourneys.PressAllianceButton(game);
                game.Tap(game.Find<AlliancePageOneItem>().btnBattles);
                var wars = game.Find<AllianceWarView>();
                game.Until(() => wars.datas.Count == 1, what: "the ally's rally is listed");
                game.Tap(game.Find<AllianceWarItem>().Node);
                game.Tap(game.Find<AllianceWarRallyItem>(row => row.isUnlocked).Node);
                game.Tap<ZyrAlert>(alert => alert.btnOk);
                game.Tap<SelectTroopList>(view => view.btnMarch);
                break;
            case "craft":
                game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.CRAFT);
                game.Tap(game.Find<EquipTypeBoard>().slotTiles[EquipTypeConstants.WEAPONS].Ico.Node.Parent!);
                game.Tap(game.Find<EquipTypeListView>().listView.VisibleItems.Cast<EquipTypeItem>().First(row => row.equipVO!.EquipClass == ScoutSword).button);
                game.Tap(game.Find<EquipCraftingView>().btnCraft);
                break;
            case "collect":
                game.Wait(3);
                game.TapFlag(Smithy);
                break;
            case "break down":
                game.ChooseFromMenu(Smithy, Zyr.Hud.MenuItemIcoConstants.STORAGE_BOX);
                game.Tap<StorageBoxItem>(cell => cell.vo is EquipVO { ID: GuardSword });
                game.Tap(game.Find<EquipInlayDetail>().btnBreak);
                game.Tap(game.Find<EquipDisassembleView>().btnConfirm);
                break;
            case "skill":
                game.Tap(game.Hud.avatar.avatarIco.Node.Parent!);
                game.Tap<PlayerInfoView>(view => view.avatarView.Avatar_skills_btn);
                game.Tap(game.Find<SkillNode>(node => node.ID == $"{Builder}" && node.skillName is not null).icoBG);
                game.Tap(game.Find<SkillInfoWindow>().researchButton);
                break;
            case "chest":
                game.Tap(game.Hud.rightLayout.lblEvaGift.Node);
                game.Tap(game.Find<EvaGiftView>().btnClaim);
                game.Until(() => !game.Shows<EvaGiftView>(), seconds: 3, what: "the gift's card goes");
                game.Settle();
                game.Tap(game.Hud.rightLayout.lblChestTime.Node);
                game.Tap(game.Find<ActivityLoginView>().bronzeChest.btnOpen);
                break;
            default:
                game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
                game.Tap<DragonDialog>(view => view.btnUpgrade.Node);
                game.Tap(game.Find<DragonUpgradePage>().btnAddXP.Node);
                game.TakeOffer();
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

        // A cut still waiting for its code would fall whenever a push or a window next asks for it, at any moment of the closing
        // checks, which are of the game as it comes back from the last cut.
        game.Arrange(world => world.NoMoreCuts());
        player.Play(0);
    }

    /// <summary>A lord who can open the store, with the gold the store's journeys count from.</summary>
    private static void Buyer(Scenario world) => world.QuietLords().Player.Castle(5).Gold(Gold);
}
