/*
 * Takes a red dragon through skill stars, the table of evolution steps and a whole stage-up. Each
 * test arranges the dragon's level and what else it needs, opens the pages from the lair, and
 * reads labels, sprites and the proxies' figures after the taps. In the longest test order
 * matters: five steps use up the stones, then the stage-up button appears, a timer runs, and the
 * new stage frees a talent. Pages stay open under the cards, so references taken earlier must show
 * the new state.
 */
using System.Text.RegularExpressions;

namespace Zyr.Client.Tests.Dragon;

public sealed class DragonEvolutionJourneys
{
    private const int Red = 0, RedSoulStone = 20701, SkillStone = 20801;

    [Fact]
    public void A_skill_gains_a_star_for_its_stones_in_its_window_and_a_locked_one_waits_for_its_level()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: Red, level: 10).Item(SkillStone, 2));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.btnSkill.Node);
        var page = game.Find<DragonSkillPage>();
        Assert.Equal(DRAGON_PROP.SKILL, game.Find<DragonPropView>().openPage);
        // Sorted by unlocking level, so the first row is the open skill and the last, which opens
        // at 24, is out of reach of a level 10 dragon.
        var rows = page.listView.VisibleItems.OfType<DragonSkillItem>().OrderBy(row => row.skill.LockLevel).ToList();
        Assert.Equal(4, rows.Count);
        Assert.True(rows[0].unlockGroup.ActiveSelf && !rows[0].lockGroup.ActiveSelf);
        Assert.True(rows[3].lockGroup.ActiveSelf && rows[3].skillIco.Grey);
        Assert.Equal(I18n.T("common.unlock_at", ("level", 24)), rows[3].lblUnLockDesc.Text);
        // A locked skill's button only shows it, and does not wear the green of a star that can be raised.
        Assert.Equal(
            ((DragonSkillItem.RaiseFace, I18n.T("common.dragonstar")), (DragonSkillItem.LockedFace, I18n.T("common.view"))),
            ((rows[0].btnUpgrade.NormalSprite, rows[0].btnUpgrade.Caption!.Text), (rows[3].btnUpgrade.NormalSprite, rows[3].btnUpgrade.Caption!.Text)));
        game.Picture("scene-dragon-skills");

        // The tab of the open page wears the colours of a chosen tab whichever it is, and the one left those of the others.
        var tabs = game.Find<DragonPropView>().tabPage.tab;
        var (skills, upgrade) = (tabs.GetTabById("skill")!.lblTitle, tabs.GetTabById("upgrade")!.lblTitle);
        // Both colours are read before the tap, so that the later check proves they were
        // exchanged.
        var (chosen, other) = (skills.Color, upgrade.Color);
        Assert.NotEqual(chosen, other);
        game.Tap(tabs.GetTabById("upgrade")!.Node);
        Assert.Equal((chosen, other), (upgrade.Color, skills.Color));
        game.Tap(tabs.GetTabById("skill")!.Node);

        // Stones enough, but the skill's level not reached: its card says so and takes no tap.
        game.Tap(rows[3].btnUpgrade.Node);
        var locked = game.Find<DragonUpgradeSkill>();
        Assert.Equal((false, I18n.T("common.unlock_at", ("level", 24))), (locked.btnUpgrade.IsUsable, locked.lblUpgrade.Text));
        game.Back();

        game.Tap(rows[0].btnUpgrade.Node);
        var star = game.Find<DragonUpgradeSkill>();
        // Two stones held against two needed, each part in its own colour tag.
        Assert.Equal("[242217]2[-][242217]/2", star.lblCount.Text);
        Assert.True(star.btnUpgrade.IsUsable);
        Assert.False(star.isEffectPlaying);

        game.Tap(star.btnUpgrade.Node);
        game.Wait(2);
        Assert.Equal(1, rows[0].skill.Star);
        Assert.Equal("dragonskill_star", star.stars[0].SpriteName);
        Assert.Equal("dragonskill_star_shadow", star.stars[1].SpriteName);
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(SkillStone));
        // The last stones are gone, so the count turns to 0 in the colour for too few, written as
        // six hexadecimal digits.
        Assert.StartsWith($"[{DragonUpgradeSkill.NotEnough:X6}]0[-]", star.lblCount.Text);
        Assert.False(star.btnUpgrade.IsUsable);
        game.Picture("dragon_upgrade_skill");
        game.Back();
        // The row under the card has to gain its star too, without the page being opened again.
        Assert.Equal("dragonskill_star", rows[0].stars[0].SpriteName);
    }

    [Fact]
    public void A_step_whose_row_lists_no_bonuses_leaves_its_cells_empty_in_the_stage_table()
    {
        // The pattern finds the row beginning 0,0,2 and empties its sixth field, keeping the five
        // before it: 0,0,2,"a",5,"b" becomes 0,0,2,"a",5, with nothing after the last comma.
        // Multiline lets it match at the start of a row in the middle of the text.
        using var game = Game.Start(world => world
            .ReviseTable(GDS.GDS_dragon_stage, rows => Regex.Replace(rows, "^(0,0,2,\"[^\"]*\",\\d+,)\"[^\"]*\"", "$1", RegexOptions.Multiline))
            .Player.Dragon(type: Red, level: 10));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.btnTalent.Node);
        game.Tap(game.Find<DragonTalentPage>().btnHelp.Node);

        var rows = game.Find<DragonStepHelp>().listView.VisibleItems.OfType<DragonStepHelpItem>().OrderBy(row => row.ItemIndex).ToList();
        // The first two cells hold the stage and step, so they are skipped; the row before still
        // has its percentages, which shows that the emptiness comes from the revised row.
        Assert.Equal(["", "", ""], rows[2].lblData.Skip(2).Select(label => label.Text));
        Assert.All(rows[1].lblData.Skip(2), label => Assert.EndsWith("%", label.Text));
    }

    [Fact]
    public void Five_steps_for_soul_stones_each_with_its_card_then_a_timed_stage_up_confirmed_on_its_card_brings_a_talent_to_use()
    {
        // Fifteen stones pay for the five steps exactly, as the count of zero after the loop
        // shows.
        using var game = Game.Start(world => world.Player.Dragon(type: Red, level: 10).Item(RedSoulStone, 15));
        var lair = game.City.Scene.dragonBuilding;
        game.City.Reveal(lair);
        Assert.Equal(("10", true), (lair.lblLevel.Text, lair.levelSign.ActiveInHierarchy));
        game.Picture("scene-dragon-lair-evolving");
        game.Tap(lair);
        Assert.True(game.Find<DragonDialog>().talentFlag.ActiveSelf);
        game.Picture("scene-dragon-can-evolve");
        game.Tap<DragonDialog>(view => view.btnTalent.Node);
        var page = game.Find<DragonTalentPage>();
        Assert.True(page.btnStep.Node.ActiveInHierarchy && page.btnStep.IsUsable);
        Assert.All(page.itemList, cell => Assert.True(cell.lockGroup.ActiveSelf && !cell.btnUse.Node.ActiveSelf));

        game.Tap(page.btnHelp.Node);
        var table = game.Find<DragonStepHelp>();
        // Steps 0 to 5 make six rows for each of three stages, and one more row makes 19.
        Assert.Equal(3 * 6 + 1, table.stepList.Count);
        Assert.Equal([I18n.T("common.stage"), I18n.T("common.step")], table.header.lblData.Take(2).Select(label => label.Text));
        // Single fails when no row or more than one is marked, so the dragon's present step must
        // stand out alone.
        var marked = table.listView.VisibleItems.OfType<DragonStepHelpItem>().Single(row => row.bg.SpriteName == DragonStepHelpItem.SELECT);
        Assert.Equal([I18n.T("common.dragonstage.0"), "0"], marked.lblData.Take(2).Select(label => label.Text));
        game.Picture("dragon_step_help");
        game.Back();

        // Stones spent elsewhere meanwhile: the server refuses the step, and the button may be tried again.
        game.Arrange(world => world.Player.Item(RedSoulStone, 0));
        game.Tap(page.btnStep.Node);
        game.Wait(1);
        Assert.True(game.Reads(I18n.T($"alert.notice.server.{ErrorCode.NotEnoughItems}")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(page.btnStep.IsUsable);
        game.Arrange(world => world.Player.Item(RedSoulStone, 15));

        for (var step = 1; step <= DragonProxy.DRAGON_STEP_MAX; step++)
        {
            game.Tap(page.btnStep.Node);
            game.Wait(1);
            // Each step opens a card of its own, which is confirmed at the end of the round before
            // the step button is tapped again.
            var card = game.Find<DragonStepSuccess>();
            Assert.Equal($"{step}", card.lblToLevel.Text);
            Assert.Equal(I18n.T("effect.dragon.leadership") + ":", card.lblEffectName[0].Text);
            Assert.Equal("+150", card.lblFrom[0].Text);
            if (step == 1)
            {
                game.Wait(1);
                game.Picture("dragon_step_success");
            }

            game.Tap(card.btnConfirm.Node);
        }

        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(RedSoulStone));
        Assert.True(page.btnEvolve.Node.ActiveInHierarchy && !page.btnStep.Node.ActiveInHierarchy);
        // 600 seconds, which is the ten minutes waited for below.
        Assert.Equal(Formatter.FormatTime(600), page.lblEvolveTime.Text);
        game.Tap(page.btnEvolve.Node);
        game.Wait(1);
        var view = game.Find<DragonPropView>();
        Assert.True(view.speedBar.Node.ActiveInHierarchy && view.effectStageUpgrading.ActiveInHierarchy);
        Assert.True(page.lblStatus.Node.ActiveInHierarchy && !page.goButtonGroup.ActiveInHierarchy);
        game.Picture("scene-dragon-evolving");

        // Two seconds past the ten minutes let the timer run out and the card open.
        game.Wait(TimeSpan.FromMinutes(10) + TimeSpan.FromSeconds(2));
        var stage = game.Find<DragonStageSuccess>();
        Assert.Equal($"{I18n.T("common.dragonlimitlevel")}: 20", stage.lblToLevel.Text);
        Assert.Equal(DragonTalentVO.NameOf(610001), stage.lblTalentName.Text);
        game.Wait(1);
        game.Picture("dragon_stage_success");
        game.Back();
        game.Wait(1);
        Assert.False(game.Shows<DragonStageSuccess>());
        var dragon = DragonProxy.Instance.getDragonVOByType(Red)!;
        // The stage has gone from 0 to 1 and the step count has started again from 0.
        Assert.Equal((1, 0), (dragon.stage, dragon.stage_step));
        Assert.False(view.speedBar.Node.ActiveInHierarchy);

        // This is the first of the cells that were locked when the page was opened.
        var harvest = page.itemList[0];
        Assert.True(harvest.btnUse.Node.ActiveInHierarchy && harvest.btnUse.IsUsable);
        game.Tap(harvest.btnUse.Node);
        game.Wait(2);
        Assert.True(harvest.progress.Node.ActiveInHierarchy);
        Assert.False(harvest.btnUse.IsUsable);
        Assert.NotEqual("", harvest.lblTime.Text);
        game.Picture("scene-dragon-talents");
    }
}
