using static Zyr.Contracts.BuildingConstants;

namespace Zyr.Client.Tests.Events;

/// <summary>The quest window that the HUD's quest button opens: the chain's quests, what each pays, and where each leads.</summary>
public sealed class QuestListJourneys
{
    [Fact]
    public void The_quest_button_lists_the_chain_and_a_quest_leads_to_its_target_or_pays_when_done()
    {
        using var game = Game.Start();
        var tasks = TaskProxy.Instance;
        game.Tap(game.Hud.btnTask);
        var view = game.Find<TaskView>();
        Assert.Equal(tasks.getPlayerTasks().Count, view.quests.Count);
        Assert.NotEmpty(view.quests);
        var first = game.Find<QuestListItem>(row => row.quest == tasks.getPlayerRecommendedTask());
        Assert.Equal((tasks.getTaskDesc(first.quest), I18n.T("common.goto")), (first.lblDesc.Text, first.lblButton.Text));
        var paid = QuestListItem.Rewards(first.quest.TaskGDS!).Take(first.rewardCounts.Length).Select(reward => reward.Count.FormatWithComma());
        Assert.Equal(paid, first.rewardCounts.Where(count => count.Node.ActiveInHierarchy).Select(count => count.Text));
        game.Picture(ContentID.TASKVIEW_CONTENT);

        // "Go" closes the window and points at the plot on which the quest's building is to stand.
        game.Tap(first.btnAction);
        Assert.False(game.Shows<TaskView>());
        game.Until(() => game.TutorialStep is not null, seconds: 5);
        game.FollowTutorial();
        game.Until(() => game.Shows<BuildList>(), seconds: 5);
        game.Tap(game.Find<BuildListItem>(card => card.glow.Node.ActiveSelf));
        game.Tap<BuildDetail>(detail => detail.btnBuild);
        game.Wait(TimeSpan.FromMinutes(1));

        // Done, the quest's button claims its reward, and the chain moves on.
        game.Tap(game.Hud.btnTask);
        var done = game.Find<QuestListItem>(row => row.quest.isTaskCompleted());
        Assert.Equal(I18n.T("common.claim"), done.lblButton.Text);
        Assert.NotEqual(game.Find<QuestListItem>(row => !row.quest.isTaskCompleted()).btnAction.NormalSprite, done.btnAction.NormalSprite);
        game.Picture("scene-quest-done");
        var (id, wood) = (done.quest.id, PlayerProxy.Instance.Wood);
        game.Tap(done.btnAction);
        game.Wait(1);
        Assert.Equal(1, game.Requests(Cmd.QuestClaim));
        Assert.DoesNotContain(game.Find<TaskView>().quests, quest => quest.id == id && quest.isTaskCompleted());
        Assert.True(PlayerProxy.Instance.Wood >= wood);
    }

    [Fact]
    public void Quests_that_need_an_alliance_lead_to_joining_one_or_say_so_and_lead_to_a_monster()
    {
        using var game = Game.Start();
        var join = OpenQuest(game, TaskType.JOIN_ALLIANCE);
        Assert.False(join.lblBlocked.Node.ActiveInHierarchy);
        game.Tap(join.btnAction);
        Assert.True(game.Shows<AllianceTutorialView>() && game.Hud.allianceBeckon.Enabled);
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        var hunt = OpenQuest(game, TaskType.ATTACK_MONSTER);
        Assert.Equal(I18n.T("task.blocked.hunt"), hunt.lblBlocked.Text);
        Assert.True(hunt.lblBlocked.Node.ActiveInHierarchy);
        game.Picture("scene-quest-blocked");
        game.Tap(hunt.btnAction);
        game.Until(() => MainGame.state == SceneState.MAP && game.Menu.Visible, seconds: 10);
    }

    private static QuestListItem OpenQuest(Game game, TaskType kind)
    {
        game.Tap(game.Hud.btnTask);
        var view = game.Find<TaskView>();
        var index = view.quests.FindIndex(quest => quest.TaskGDS?.mission_type == (int)kind);
        view.listView.Focus(index, 0, instant: true);
        game.Wait(1);
        return game.Find<QuestListItem>(row => row.quest == view.quests[index]);
    }

    [Fact]
    public void A_quest_to_raise_a_building_opens_its_menu_even_while_its_harvest_waits_to_be_collected()
    {
        using var game = Game.Start(world => world.Player.Building(LOGGINGCAMP, 1, CitySlots.FirstField));
        game.Wait(TimeSpan.FromMinutes(30));
        Assert.True(game.City.Scene.cityUI.HaveCollectFlag(CityProxy.Instance.City.FindBuildingBySlot(CitySlots.FirstField)!));

        TaskProxy.Instance.taskGoto((int)TaskType.BUILDING, LOGGINGCAMP);
        game.Until(() => game.Menu.Visible, seconds: 5);
        Assert.Contains(MenuItemIcoConstants.UPGRADE, game.MenuEntries);
    }

    [Fact]
    public void A_row_shows_how_far_its_quest_has_come_and_lays_large_rewards_side_by_side()
    {
        const int Clubmen = 101, Trained = 20;
        using var game = Game.Start(world => world.Player.State.Deeds.Count(TaskType.TROOP, Clubmen, Trained));
        game.Tap(game.Hud.btnTask);
        var training = game.Find<QuestListItem>(row => row.quest.TaskGDS is { mission_type: (int)TaskType.TROOP, type_target: Clubmen });
        var needed = training.quest.TaskGDS!.count;
        Assert.Equal(($"{Trained}/{needed}", (float)Trained / needed), (training.lblProgress.Text, training.barProgress.Value));
        game.Picture("scene-quest-progress");

        // A castle's step far up the line pays sums of seven figures and items, which must all show, neither touching one
        // another nor reaching the button.
        const int HourSpeedUp = 40005;
        var rich = new TaskGDS { mission_type = (int)TaskType.BUILDING, type_target = BuildingConstants.CASTLE, count = 30 };
        (rich.reward_wood, rich.reward_food, rich.reward_stone, rich.reward_gold) = (4_250_000, 4_250_000, 1_125_000, 300);
        (rich.item_id1, rich.item_count1) = (HourSpeedUp, 2);
        training.SetData(new TaskVO(new ZyrServer.ApiTaskVO { id = training.quest.id, count = 29, current_gds = rich }));
        game.Wait(0.1);
        var shown = Enumerable.Range(0, training.rewardCounts.Length).Where(index => training.rewardCounts[index].Node.ActiveInHierarchy).ToList();
        Assert.Equal(["4,250,000", "4,250,000", "1,125,000", "300", "2"], shown.Select(index => training.rewardCounts[index].Text));
        var item = training.rewardItems[shown[^1]];
        Assert.True(item.Node.ActiveInHierarchy && !training.rewardIcons[shown[^1]].Node.ActiveSelf);
        Assert.Equal(ItemProxy.Instance.getItemIconName(HourSpeedUp), item.Texture?.Name);
        var pieces = shown.SelectMany(index => new[]
        {
            (index == shown[^1] ? item.Node : training.rewardIcons[index].Node).ScreenBounds(), training.rewardCounts[index].Node.ScreenBounds(),
        }).ToList();
        for (var one = 0; one < pieces.Count; one++)
        {
            for (var other = one + 1; other < pieces.Count; other++)
                Assert.False(pieces[one].Overlaps(pieces[other]), $"reward pieces {one} and {other} touch");
            Assert.False(pieces[one].Overlaps(training.btnAction.Node.ScreenBounds()), $"reward piece {one} runs under the button");
        }
        Assert.Equal("29/30", training.lblProgress.Text);
        game.Picture("scene-quest-large-rewards");
    }
}
