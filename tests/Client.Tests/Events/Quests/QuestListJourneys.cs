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
        var first = game.Find<TaskItem>(row => row.taskVO == tasks.getPlayerRecommendedTask());
        Assert.Equal((tasks.getTaskDesc(first.taskVO), I18n.T("common.goto")), (first.desc.Text, first.buttonText.Text));

        // The recommended quest has a row of its own kind, under its title; the others are plain rows.
        var recommended = Assert.IsType<TaskRecommendItem>(first);
        Assert.Equal(I18n.T("common.recommend"), recommended.title.Text);
        Assert.All(view.KingdomRows.Where(row => row != first), row => Assert.IsNotType<TaskRecommendItem>(row));

        // A tap on the row folds its rewards open under it and pushes the next row down; another folds them shut.
        var next = view.KingdomRows.Single(row => row.ItemIndex == first.ItemIndex + 1);
        var (nextY, closedFrame) = (next.Node.Y, first.frame.Height);
        Assert.False(first.reward.ActiveSelf);
        game.Tap(first.Node);
        game.Wait(0.5);
        Assert.Equal((QuestCell.Open, Vector3.One), (first.ExtendStatus, first.reward.LocalScale));
        Assert.Equal(nextY - (QuestCell.ExtendedHeight - QuestCell.RowHeight), next.Node.Y, 0.5f);
        Assert.Equal(closedFrame + QuestCell.GridHeight, first.frame.Height);
        var paid = TaskItem.Rewards(first.taskVO.TaskGDS!).Take(first.rewardItems.Length).Select(reward => $"+{reward.Count.FormatWithComma()}");
        Assert.Equal(paid, Shown(first).Select(item => item.number.Text));
        game.Picture(ContentID.TASKVIEW_CONTENT);
        game.Tap(first.Node);
        game.Wait(0.5);
        Assert.Equal((QuestCell.Shut, false, closedFrame), (first.ExtendStatus, first.reward.ActiveSelf, first.frame.Height));
        Assert.Equal(nextY, next.Node.Y, 0.5f);

        // "Go" closes the window and points at the plot on which the quest's building is to stand.
        game.Tap(first.button);
        Assert.False(game.Shows<TaskView>());
        game.Until(() => game.TutorialStep is not null, seconds: 5);
        game.FollowTutorial();
        game.Until(() => game.Shows<BuildList>(), seconds: 5);
        game.Tap(game.Find<BuildListItem>(card => card.glow.Node.ActiveSelf));
        game.Tap<BuildDetail>(detail => detail.btnBuild);
        game.Wait(TimeSpan.FromMinutes(1));

        // Done, the quest's button claims its reward, and the chain moves on.
        game.Tap(game.Hud.btnTask);
        var done = game.Find<TaskItem>(row => row.taskVO.isTaskCompleted());
        Assert.Equal(I18n.T("common.claim"), done.buttonText.Text);
        Assert.NotEqual(game.Find<TaskItem>(row => !row.taskVO.isTaskCompleted()).button.NormalSprite, done.button.NormalSprite);
        game.Picture("scene-quest-done");
        var (id, wood) = (done.taskVO.id, PlayerProxy.Instance.Wood);
        var turned = 0;
        game.Find<TaskView>().OnClaimShownHandler += () => turned++;

        // Claimed, the row opens its grid, flies each reward off, folds shut and turns over to the quest that follows.
        // Pictured in the breath between the grid's opening and the first flight: every reward at rest in its row. The tap is
        // followed frame by frame, as settling after it would let the flights begin.
        game.Click(game.PointOf(done.button.Node));
        game.Until(() => done.isAccepting && done.ExtendStatus == QuestCell.Open, seconds: 1);
        game.Until(() => done.rewardTween.Progress == 1, seconds: 1);
        Assert.All(Shown(done), item => Assert.Equal(0, item.tweenPosIcoNumber.Progress));
        game.Picture("scene-quest-claim");
        game.Until(() => done.rewardItems[0].tweenPosIcoNumber.Progress > 0.4f, seconds: 2);
        game.Until(() => Shown(done).All(item => item.tweenPosIcoNumber.Progress == 1), seconds: 5);
        game.Until(() => !done.isAccepting, seconds: 5);
        Assert.Equal(QuestCell.Shut, done.ExtendStatus);
        game.Wait(1);
        Assert.Equal(2, turned);
        Assert.NotEqual(id, done.taskVO.id);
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
        game.Tap(join.button);
        Assert.True(game.Shows<AllianceTutorialView>() && game.Hud.allianceBeckon.Enabled);
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        // A quest to raise a resource's output shows the mill of production, whichever resource it names, and its figure plain.
        var wood = OpenQuest(game, TaskType.RESOURCE_PRODUCTION);
        Assert.Equal("ico_task_resproduction", wood.ico.SpriteName);
        Assert.Contains("3000", wood.desc.Text);
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        var hunt = OpenQuest(game, TaskType.ATTACK_MONSTER);
        Assert.Equal(I18n.T("task.blocked.hunt"), hunt.lblBlocked.Text);
        Assert.True(hunt.lblBlocked.Node.ActiveInHierarchy);
        game.Picture("scene-quest-blocked");

        game.Tap(hunt.button);
        game.Until(() => MainGame.state == SceneState.MAP && game.Menu.Visible, seconds: 10);
    }

    private static TaskItem OpenQuest(Game game, TaskType kind)
    {
        game.Tap(game.Hud.btnTask);
        var view = game.Find<TaskView>();
        var index = view.quests.FindIndex(quest => quest.TaskGDS?.mission_type == (int)kind);
        view.listView.Focus(index, 0, instant: true);
        game.Wait(1);
        return game.Find<TaskItem>(row => row.taskVO == view.quests[index]);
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
        var training = game.Find<TaskItem>(row => row.taskVO.TaskGDS is { mission_type: (int)TaskType.TROOP, type_target: Clubmen });
        var needed = training.taskVO.TaskGDS!.count;
        Assert.Equal(($"{Trained}/{needed}", (float)Trained / needed), (training.number.Text, training.barProgress.Value));
        game.Picture("scene-quest-progress");

        // A castle's step far up the line pays sums of seven figures and items, which must all show, neither touching one
        // another nor reaching the button.
        const int HourSpeedUp = 40005;
        var rich = new TaskGDS { mission_type = (int)TaskType.BUILDING, type_target = BuildingConstants.CASTLE, count = 30 };
        (rich.reward_wood, rich.reward_food, rich.reward_stone, rich.reward_gold) = (4_250_000, 4_250_000, 1_125_000, 300);
        (rich.item_id1, rich.item_count1) = (HourSpeedUp, 2);
        training.initData(new TaskVO(new ZyrServer.ApiTaskVO { id = training.taskVO.id, count = 29, current_gds = rich }), highlight: false);
        game.Tap(training.Node);
        game.Wait(0.5);
        var shown = Shown(training);
        Assert.Equal(["+4,250,000", "+4,250,000", "+1,125,000", "+300", "+2"], shown.Select(item => item.number.Text));
        Assert.True(shown[^1].ico.Node.ActiveInHierarchy && !shown[^1].icoRes.Node.ActiveInHierarchy);
        Assert.Equal(ItemProxy.Instance.getItemIconName(HourSpeedUp), shown[^1].ico.Texture?.Name);
        var pieces = shown.Select(item => item.number.Node.ScreenBounds()).ToList();
        for (var one = 0; one < pieces.Count; one++)
        {
            for (var other = one + 1; other < pieces.Count; other++)
                Assert.False(pieces[one].Overlaps(pieces[other]), $"reward counts {one} and {other} touch");
        }
        Assert.Equal("29/30", training.number.Text);
        game.Picture("scene-quest-large-rewards");
    }

    private static List<TaskRewardItem> Shown(QuestCell row) => [.. row.rewardItems.Where(item => item.Node.ActiveSelf)];
}
