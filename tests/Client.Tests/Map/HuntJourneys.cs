/*
 * Plays whole hunts through the client's windows against a local server. A scenario arranges the
 * world, Open picks the attack entry on a target cell, buttons are tapped, and then the client's
 * proxies and the server's world are both read. Prey chooses the monster and ShownStreak reads the
 * streak line for the checks. Once Arrange has changed a running world, the client is restarted
 * before the window is opened again. A ride has to be waited out before its damage can be read on
 * the server.
 */
using Zyr.LocalServer;
using Monster = Zyr.LocalServer.Monster;

namespace Zyr.Client.Tests.Map;

/// <summary>The lord rides out alone against a monster, paying in stamina.</summary>
public sealed class HuntJourneys
{
    /// <summary>
    /// One level of this research lets the lord attack monsters of level 1. The scenario takes it
    /// as a number, while the client looks it up by the same number as text.
    /// </summary>
    private const int FirstHuntResearch = 5101;

    [Fact]
    public void One_attack_costs_its_stamina_and_wounds_the_monster()
    {
        using var game = Game.Start(world => world.Player.InAlliance().Research(FirstHuntResearch));
        // The pattern "is var" matches whatever Prey returns, so it only names the result and the
        // default is not reached. Only the cell and the type id leave the server's world.
        var (prey, typeId) = game.Server.Read(world => Prey(world.Player) is var found ? (found.Cell, found.TypeId) : default);
        var row = GDSManager.Instance.monsterGDS[typeId];

        var view = Open(game, prey);
        // Taken before the attack, since the tap spends stamina and the later check needs the old
        // figure.
        var stamina = PlayerProxy.Instance.CurrentStamina;
        var cost = MonsterProxy.Instance.getStaminaCost(row.STAMINA_COST);
        Assert.Equal((true, false), (view.attackGroup.ActiveSelf, view.errorGroup.ActiveSelf));
        Assert.Equal(("100.0%", cost.FormatWithComma()), (view.lblHp.Text, view.lblOnceCost.Text));
        // The dearer button prices as many attacks as the stamina allows, but two at the least:
        // with stamina for a single attack it still shows twice the cost.
        Assert.Equal((cost * Math.Max(stamina / cost, 2)).FormatWithComma(), view.lblMaxCost.Text);
        Assert.Equal($"monster{row.AVATAR}", view.monsterAnchor.Node.GetInChildren<Puppet>()!.Node.Name.Replace("_", ""));
        Assert.NotNull(view.heroAnchor.Parent!.GetInChildren<LordFigure>());
        Assert.Equal([I18n.T("attack.monster.streak_none")], ShownStreak(view));
        Assert.Equal(("", ""), (view.lblBoost.Text, view.lblBoostValue.Text));
        game.Wait(1);
        game.Picture(ContentID.ATTACKMONSTERVIEW_CONTENT);

        game.Tap(view.btnAttackOnce);
        Assert.False(game.Shows<AttackMonsterView>());
        Assert.Equal(stamina - cost, PlayerProxy.Instance.CurrentStamina);
        Assert.True(CityProxy.Instance.IsLordMarching());
        // With the lord on the road the same cell opens on an error instead of the attacks. The
        // research button stays hidden, because research is not what is missing.
        view = Open(game, prey);
        Assert.Equal((I18n.T("attack.monster.onlyone"), false, false), (view.lblError.Text, view.attackGroup.ActiveSelf, view.btnResearch.Node.ActiveSelf));
        game.Back();

        // The ride takes its computed time, and two seconds more let the blow land on the server
        // before its health is read.
        game.Wait(MarchProxy.Instance.GetAttackMonsterTime(game.Cell(prey).VO) + 2);
        // The upper bound asks for at least one point of damage. The cast also requires that a
        // monster still stands on the cell.
        Assert.InRange(game.Server.Read(world => ((Monster)world.Player.State.Kingdom.Map.At(prey)!).Health), 0, row.HP_MAX - 1);

        // The blow began a streak: the line now gives its level, its bonus and the time it has left.
        view = Open(game, prey);
        var bonus = MonsterProxy.Instance.getHeroAttackStreakValue(1);
        var shown = ShownStreak(view);
        // The fourth part is the running time, which differs from run to run, so it is left out
        // here and checked by its shape alone.
        Assert.Equal(
            [I18n.T("attack.monster.streak_level", ("level", 1)) + " ", $"{bonus}%", I18n.T("attack.monster.streak_ending") + " "],
            shown.Take(3));
        Assert.Matches(@"^\d\d:\d\d:\d\d$", shown[3]);
    }

    /// <summary>The lord's ride is quickened by research and by his skills; the window gives the gain with two decimals, signed.</summary>
    [Fact]
    public void A_quicker_ride_shows_its_boost_with_two_decimals()
    {
        const int Tracking = 5001, Rider = 2002;
        using var game = Game.Start(world => world.Player.Research(FirstHuntResearch).Research(Tracking, 3).Skill(Rider));
        var view = Open(game, game.Server.Read(world => Prey(world.Player).Cell));
        Assert.Equal((I18n.T("common.boost") + ": ", "+21.00%"), (view.lblBoost.Text, view.lblBoostValue.Text));
        // The line reads from right to left, so "after" means to the left: the figure's right edge
        // may pass the name's left edge by one pixel at most.
        Assert.True(view.lblBoostValue.Node.ScreenBounds().Right <= view.lblBoost.Node.ScreenBounds().Left + 1, "the figure stands after its name");
    }

    [Fact]
    public void Without_the_research_the_window_leads_to_it_and_without_an_alliance_the_attack_leads_to_the_alliances()
    {
        // No scenario is given, so the lord begins with neither the research nor an alliance.
        using var game = Game.Start();
        var prey = game.Server.Read(world => Prey(world.Player).Cell);

        // Without the research the attacks give way to its name and a way to it, alliance or none.
        var view = Open(game, prey);
        Assert.Equal((false, true, true), (view.attackGroup.ActiveSelf, view.errorGroup.ActiveSelf, view.btnResearch.Node.ActiveSelf));
        Assert.Contains(ResearchProxy.Instance.getResearchAbilitiesName(view.monster.level), view.lblError.Text);
        game.Back();

        // Researched but in no alliance, the lord sees the attacks; the one he presses shows him the alliances, and nothing rides.
        game.Arrange(world => world.Player.Research(FirstHuntResearch));
        // The research was added on the server while the client was running; the restarted client
        // opens the window with it in place.
        game.Restart();
        view = Open(game, prey);
        Assert.Equal((true, false), (view.attackGroup.ActiveSelf, view.errorGroup.ActiveSelf));
        game.Tap(view.btnAttackOnce);
        Assert.True(game.Shows<AllianceTutorialView>() && !game.Shows<AttackMonsterView>());
        game.LetNoticesPass();
        game.Picture("scene-hunt-alliance");
        // The attack is stopped in the client: not one request to create a march has been sent.
        Assert.Equal(0, game.Requests(Cmd.MarchCreate));
    }

    [Fact]
    public void The_research_button_sends_the_lord_to_the_college_and_its_hunting_research()
    {
        using var game = Game.Start(world => world.Player.InAlliance().Resources(100_000));
        var prey = game.Server.Read(world => Prey(world.Player).Cell);
        var view = Open(game, prey);
        Assert.True(view.btnResearch.Node.ActiveInHierarchy);
        game.Tap(view.btnResearch);
        Assert.True(game.Reads(I18n.T("attack.research.level")));
        game.Tap<ZyrAlert>(alert => alert.btnCanel);
        // Cancelling the alert must leave the button usable, because the next step presses it
        // again.
        Assert.True(view.btnResearch.IsUsable);

        // Without a college the alert offers to build one, and leads to a free plot's build list with the college on it.
        game.Tap(view.btnResearch);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // Leaving the map for the city takes some time, so the build list is polled for up to five
        // seconds instead of being expected at once.
        game.Until(() => game.Shows<BuildList>(), seconds: 5);
        Assert.Equal(SceneState.CITY, MainGame.state);
        Assert.False(game.Shows<AttackMonsterView>());
        Assert.NotNull(game.Find<BuildListItem>(card => card.buildingVO.type_id == BuildingConstants.COLLEGE));
        game.Back();

        game.Arrange(world => world.Player.Building(BuildingConstants.COLLEGE));
        game.Restart();
        view = Open(game, prey);
        game.Tap(view.btnResearch);
        game.Until(() => game.Shows<ResearchAbilitiesView>(), seconds: 5);
        game.Settle();
        Assert.Equal(SceneState.CITY, MainGame.state);
        Assert.False(game.Shows<AttackMonsterView>());
        game.Picture("scene-research-hunting");

        game.Tap(game.Find<ResearchNode>(node => node.ID == $"{FirstHuntResearch}").icoBG!);
        game.Tap<ResearchInfoView>(info => info.btnResearch);
        // First the worker's remaining time passes, then the level is polled, as the client may
        // learn of the finished research a little later.
        game.Wait(CityProxy.Instance.GetResearchWorker()!.Lefttime);
        game.Until(() => ResearchProxy.Instance.getPlayerResearchLevel($"{FirstHuntResearch}") == 1, seconds: 5);
        Assert.True(ResearchProxy.Instance.checkMatchAttackMonster(1));

        // Its only level reached, the bar of the monsters' level is full, not left empty for a figure that is no share.
        game.Tap(game.Find<ResearchNode>(node => node.ID == $"{FirstHuntResearch}").icoBG!);
        Assert.Equal(1, game.Find<ResearchInfoView>().thisRankProgress.Value);
    }

    [Fact]
    public void A_rival_tower_is_battered_without_an_alliance_and_shows_what_it_cost()
    {
        // The real cell is chosen inside the scenario, as it depends on where the lord's castle
        // stands. It is read only after Start has returned and the scenario has run.
        var tower = MapCoord.zero;
        using var game = Game.Start(world =>
        {
            var lord = world.Player.State;
            // Within(3) also gives nearer cells, so the distance test keeps only the outer ring.
            // First throws if that ring has no free cell.
            tower = lord.Cell.Within(3).First(cell => cell.Distance(lord.Cell) == 3 && lord.Kingdom.Map.IsFree(cell));
            new PlayerScenario(world.Player.Rivals[0]).Towers(tower);
        });
        var view = Open(game, tower);
        Assert.Equal(I18n.T("attack.tower.title"), view.window.head!.title);
        Assert.Equal(I18n.T("attack.tower.streak_none"), view.lblStreaks[0].Text);
        // The reward rows serve here as a price list: each shows the second value of one cost
        // entry, in the same order.
        Assert.Equal(view.monster.cost.Select(entry => (int)entry[1]), view.rewards.Select(row => row.count));
        Assert.All(view.rewards, row => Assert.Equal(RewardTypeConstants.RESOURCE, row.type));
        Assert.True(view.attackGroup.ActiveSelf && view.fogTower.Node.ActiveSelf);
        var owner = game.Server.Read(world => world.Player.Rivals[0].Name);
        // A tower has level 0, and the label that names a monster's level ends with the owner's
        // name instead.
        Assert.Equal(0, view.monster.level);
        Assert.EndsWith(owner, view.lblMonsterLevel.Text);
        game.Picture("scene-hunt-tower");

        var stamina = PlayerProxy.Instance.CurrentStamina;
        game.Tap(view.btnAttackOnce);
        Assert.Equal(stamina - view.staminaCost, PlayerProxy.Instance.CurrentStamina);
        game.Wait(MarchProxy.Instance.GetAttackMonsterTime(game.Cell(tower).VO) + 2);
        Assert.True(game.Server.Read(world => ((FogTower)world.Player.State.Kingdom.Map.At(tower)!).Health) < view.monster.maxHP);
    }

    /// <summary>
    /// The streak line is made of several labels, and those switched off are left out. The length
    /// of the result therefore tells the state: one part without a streak, at least four with one
    /// running.
    /// </summary>
    private static List<string> ShownStreak(AttackMonsterView view) =>
        [.. view.lblStreaks.Where(part => part.Node.ActiveSelf).Select(part => part.Text)];

    /// <summary>
    /// Finds the monster nearest to the lord whose table row is both common and of level 1, the
    /// level that the first hunting research allows. A type without a row does not match the
    /// pattern.
    /// </summary>
    private static Monster Prey(PlayerScenario lord) =>
        lord.Nearest<Monster>(found => lord.State.World.Tables.monsterGDS[found.TypeId] is { TYPE: MonsterConstants.COMMON_MONSTER, LEVEL: 1 });

    /// <summary>
    /// Goes through the cell's menu as a player would, so the cell has to offer the attack entry.
    /// </summary>
    private static AttackMonsterView Open(Game game, MapCoord prey)
    {
        game.Choose(prey, MenuItemIcoConstants.ATTACK);
        return game.Find<AttackMonsterView>();
    }
}
