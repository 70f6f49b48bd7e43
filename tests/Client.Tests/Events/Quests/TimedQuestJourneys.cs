/*
 * Plays the timed quests through the real window: each test starts a game, opens the quest window
 * from the HUD, picks a tab and taps rows as a player would. The view's quests are the list in
 * order, while Rows gives the cells that show them, and cells are bound to other quests as the
 * list changes. For that reason the tests follow a quest by its pos and read Rows again after each
 * step that reorders the list. Waits between taps leave time for replies and animations.
 */
namespace Zyr.Client.Tests.Events;

/// <summary>The quest window's timed tabs: starting, speeding up and claiming a quest, drawing a list anew, and the tabs that need more.</summary>
public sealed class TimedQuestJourneys
{
    private const int ThreeHourSpeedUp = 40006, PersonalRefresh = 41103;

    [Fact]
    public void A_personal_quest_runs_its_clock_is_sped_up_and_claimed_and_the_list_is_drawn_anew_by_an_item()
    {
        // Each item is stocked exactly once, so the speed-up and the redraw can each be paid for
        // one time, and the count of PersonalRefresh must end at 0.
        using var game = Game.Start(world => world.Player.Item(ThreeHourSpeedUp, 1).Item(PersonalRefresh, 1).Gold(500));
        game.Tap(game.Hud.btnTask);
        var view = game.Find<TaskView>();
        game.Tap(Tab(view, "personal"));
        Assert.Equal(((int)GLOBALTaskType.PERSONAL_QUEST, I18n.T("common.personal_quest")), (view.taskType, view.window.head!.title));
        var rows = Rows(view);
        var offered = view.timed.quests.Count;
        Assert.Equal(TaskProxy.Instance.getPlayerPersonalTasks().Count, offered);
        // Before anything is started each row offers to begin and shows its duration, which is the
        // baseline for the changes below.
        Assert.All(rows, row => Assert.Equal((I18n.T("common.begin"), true), (row.buttonText.Text, row.time.Node.ActiveSelf)));
        Assert.Equal($"{offered}", Tab(view, "personal").ext.Label.Text);
        game.Picture("scene-quest-personal");

        // Its rewards fold open under a row; begun, the quest's clock runs and no other quest of the list may start meanwhile.
        var pos = rows[^1].taskVO.pos;
        // The last row is chosen so that starting its quest must visibly move it to the top. Its
        // pos is stored apart because this cell will show another quest after the move.
        var last = rows[^1];
        game.Tap(last.Node);
        game.Wait(0.5);
        // The reward cells are reused, so inactive ones are left out before the numbers are
        // compared with what the quest says it pays.
        Assert.Equal(
            last.taskVO.ShownRewards().Select(reward => $"+{reward.Count.FormatWithComma()}"),
            last.rewardItems.Where(item => item.Node.ActiveSelf).Select(item => item.number.Text));
        game.Picture("scene-quest-personal-rewards");
        game.Tap(last.button);
        game.Wait(2);
        // Starting a quest must also fold the open rewards, or the grid would stay open under
        // whichever quest the cell shows next.
        Assert.All(Rows(view), row => Assert.Equal(QuestCell.Shut, row.ExtendStatus));
        Assert.Equal(pos, view.timed.quests[0].pos);
        // The started quest is now first in the list, so the view goes back to the top to make
        // Rows(view)[0] its cell.
        view.timed.listView.ResetPosition();
        game.Wait(0.5);
        var started = Rows(view)[0];
        Assert.Equal(pos, started.taskVO.pos);
        Assert.True(started.taskVO.isTaskOngoing() && started.percent.Node.ActiveSelf);
        Assert.Equal(I18n.T("common.speedup"), started.buttonText.Text);
        // Only one quest of a list runs at a time, so the buttons of the other rows are dead until
        // this one is claimed.
        Assert.All(Rows(view).Where(row => row != started), row => Assert.False(row.button.IsUsable));
        game.Picture("scene-quest-running");

        game.Tap(started.button);
        game.Tap(game.Find<SpeedupItemWindow>().use);
        game.Until(() => !game.Shows<SpeedupItemWindow>(), seconds: 5);
        game.Wait(1);
        // The window stays open and the same cell is read, so the row must turn to its completed
        // look by itself when the speed-up ends the job.
        Assert.Equal((I18n.T("common.claim"), AllianceTaskItem.TASK_COMPLETE_COLOR), (started.buttonText.Text, started.bg.Color));

        // Claimed, the rewards fly off, the row takes the next quest and the list is one shorter.
        var silver = PlayerProxy.Instance.Silver;
        game.Tap(started.button);
        // The flag goes up with the tap and falls once the rewards have flown and the row has
        // turned over, which makes it the signal to wait for.
        Assert.True(started.isAccepting);
        game.Until(() => !started.isAccepting, seconds: 8);
        game.Wait(1);
        Assert.DoesNotContain(Rows(view), row => row.taskVO.pos == pos);
        // The claimed quest is not replaced by a new one: a list of 5, say, would now hold 4, and
        // its buttons are free again.
        Assert.Equal(offered - 1, view.timed.quests.Count);
        Assert.True(PlayerProxy.Instance.Silver > silver);
        Assert.All(Rows(view), row => Assert.True(row.button.IsUsable));

        // A refresh item spins the quests to do until the new ones come.
        var before = view.timed.quests.Select(quest => quest.pos).ToList();
        game.Tap(view.refreshBUtton);
        game.TakeOffer();
        game.Wait(1);
        // A value of -1 means that no spin is under way, so the new quests have arrived.
        Assert.Equal(-1, view.refreshRotationTime);
        // None of the old positions may return, which shows that the whole list was drawn anew and
        // not merely reordered.
        Assert.Empty(view.timed.quests.Select(quest => quest.pos).Intersect(before));
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(PersonalRefresh));

        game.Tap(view.allianceTaskHelpButton);
        game.Picture("scene-quest-help");
    }

    [Fact]
    public void The_alliance_tab_leads_a_lone_player_to_alliances_and_the_vip_tab_offers_vip_time()
    {
        using var game = Game.Start();
        game.Tap(game.Hud.btnTask);
        var view = game.Find<TaskView>();
        Assert.Equal("0", Tab(view, "alliance").ext.Label.Text);

        game.Tap(Tab(view, "alliance"));
        Assert.True(game.Shows<AllianceTutorialView>());
        // Without an alliance the tap opens the tutorial instead, and the view must fall back to
        // the kingdom tab rather than stay on an empty one.
        Assert.Equal((TaskView.TASKTYPE_KINGDOM, true), (view.taskType, Tab(view, "kingdom").value));
        // All windows are closed so that the next tap reaches the HUD, and the view is looked up
        // again because the old reference belongs to the closed window.
        MainGame.Instance.frame.CloseAllWindow();
        game.Settle();

        game.Tap(game.Hud.btnTask);
        view = game.Find<TaskView>();
        game.Tap(Tab(view, "vip"));
        var offer = game.Find<GetAndUseItemWindow>();
        // The offer must hold nothing but items that grant VIP time, so the type of each id is
        // looked up in the item tables.
        Assert.All(offer.itemData.ids, id => Assert.Equal((int)ItemTypeConstants.VIP_ACTIVE, ItemProxy.Instance.getGdsItemVO(id)!.type));
        Assert.Equal(TaskView.TASKTYPE_KINGDOM, view.taskType);
    }

    [Fact]
    public void A_member_asks_the_alliance_to_help_with_a_special_quest_and_a_vip_opens_the_vip_quests()
    {
        const int AllianceRefresh = 41102;
        using var game = Game.Start(world => world.Player.InAlliance().Vip(1, TimeSpan.FromDays(1)).Item(AllianceRefresh, 20));
        game.Tap(game.Hud.btnTask);
        var view = game.Find<TaskView>();
        game.Tap(Tab(view, "alliance"));
        Assert.Equal((int)GLOBALTaskType.ALLIANCE_QUEST, view.taskType);
        // The first list need not hold a special quest, so it is redrawn until one turns up; the
        // twenty refresh items are stocked for this loop.
        while (!view.timed.quests.Any(quest => quest.isSpecialTask()))
        {
            game.Tap(view.refreshBUtton);
            game.TakeOffer();
            game.Wait(1);
        }
        // Rows can only find quests that have a cell, so the list is scrolled to the special quest
        // before its row is looked for.
        view.timed.listView.Focus(view.timed.quests.ToList().FindIndex(quest => quest.isSpecialTask()), 0, instant: true);
        game.Wait(0.5);
        var special = Rows(view).First(row => row.taskVO.isSpecialTask());
        Assert.Equal(("ico_task_bg_special", I18n.T("common.special_quest")), (special.icoBorder.SpriteName, special.taskType.Text));
        game.Picture("scene-quest-alliance");

        var pos = special.taskVO.pos;
        game.Tap(special.button);
        game.Wait(1);
        var started = Rows(view)[0];
        Assert.Equal((pos, I18n.T("common.help")), (started.taskVO.pos, started.buttonText.Text));
        // Tapped twice before the reply, it asks once, where the second ask was refused with an alert.
        game.TapTwiceBeforeTheReply(started.button.Node, Cmd.AllianceAskHelp);
        Assert.Equal((1, false), (game.Requests(Cmd.AllianceAskHelp), game.Shows<ZyrAlert>()));
        // A count above zero shows that the request reached the job itself, and with help asked
        // for, the button goes on to offer a speed-up.
        Assert.True(started.taskVO.worker!.forHelp > 0);
        Assert.Equal(I18n.T("common.speedup"), started.buttonText.Text);

        game.Tap(Tab(view, "vip"));
        Assert.Equal(((int)GLOBALTaskType.VIP_QUEST, I18n.T("common.vip_quest")), (view.taskType, view.window.head!.title));
        Assert.NotEmpty(view.timed.quests);
        game.Picture("scene-quest-vip");
    }

    [Fact]
    public void A_claimed_quest_that_shows_no_reward_still_turns_over_and_frees_its_row()
    {
        using var game = Game.Start();
        game.Tap(game.Hud.btnTask);
        var view = game.Find<TaskView>();
        game.Tap(Tab(view, "personal"));
        var row = Rows(view)[0];
        // The record keeps the pos and id of the quest on show and empties both reward lists, so
        // the missing rewards are the only difference that matters.
        var bare = new ZyrServer.ApiAllianceTaskVO { pos = row.taskVO.pos, mid = row.taskVO.id, time = 60, reward_list = "{}", alliance_reward = "{}" };
        row.initData(new AllianceTaskVO(bare, row.taskVO.Gds));
        Assert.DoesNotContain(row.rewardItems, item => item.Node.ActiveSelf);

        // The grid opens with nothing to fly, folds shut again, and the row turns over.
        row.callbackAcceptTask();
        Assert.Equal(QuestCell.Open, row.ExtendStatus);
        game.Until(() => !row.isAccepting, seconds: 3);
        game.Wait(0.5);
        // With no flying icon to wait for, the row must still end its own sequence; otherwise
        // isAccepting would stay up and the row would remain blocked.
        Assert.Equal((QuestCell.Shut, false), (row.ExtendStatus, row.reward.ActiveSelf));
        Assert.True(row.button.IsUsable);
    }

    private static TabButton Tab(TaskView view, string id) => view.tabPage.tab.GetTabById(id)!;

    /// <summary>
    /// Cells are put in order of their place in the list, so index 0 is the topmost one that
    /// exists. The result is a snapshot and must be taken again after the list moves.
    /// </summary>
    private static List<AllianceTaskItem> Rows(TaskView view) => [.. view.TimedRows.OrderBy(row => row.ItemIndex)];
}
