/*
 * Plays through the dragons' talents, skills, names and experience as a player would, from a world
 * arranged before the game starts. Each test opens a window by tapping, keeps references to its
 * rows or cells, and checks those same objects after later taps and waits, so they must be
 * refreshed in place. The waits leave time for the server's answers and for the timers.
 */
namespace Zyr.Client.Tests.Dragon;

public sealed class DragonAbilityJourneys
{
    /// <summary>
    /// Red and Purple are dragon types; the longer numbers are ids of talents and of items.
    /// </summary>
    private const int Red = 0, Purple = 1, HarvestTalent = 610001, DepotTalent = 610003, RenameTag = 40103, SmallExperience = 20601;

    [Fact]
    public void The_buff_window_gathers_the_talents_of_all_dragons_to_use_one_or_go_where_a_locked_one_is_earned()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: Red, level: 12));
        game.Tap(game.Hud.avatar.btnBuff);
        // The window opens its pages itself: the bar told it of the first tab once it had taken the taps over.
        var window = game.Find<HelperNavigation>();
        Assert.Equal(0, window.currentIndex);
        Assert.True(game.Shows<BuffItemListView>() && !game.Shows<DragonTalentView>());
        game.Tap(I18n.T("dialog.dragontalent.title"));
        Assert.Equal(1, window.currentIndex);
        var overview = game.Find<DragonTalentView>();
        // Five dragons with three talents each give fifteen, hatched or not.
        Assert.Equal(5 * 3, overview.talentList.Count);
        var red = game.Find<DragonTalentRow>(row => row.dragon.DragonType == Red);
        Assert.True(red.cells[0].btnUse.Node.ActiveSelf && red.cells[0].btnUse.IsUsable);
        // At level 12 the red dragon has its first talent, while the second offers the way to earn
        // it in place of the use button.
        Assert.True(red.cells[1].btnGoto.Node.ActiveSelf && !red.cells[1].btnUse.Node.ActiveSelf);
        game.Picture(ContentID.DRAGON_TALENT_CONTENT);

        // A refusal is shown and gives the button back; the next tap uses the talent.
        game.Arrange(world => world.RefuseNext(Cmd.DragonAction));
        game.Tap(red.cells[0].btnUse.Node);
        game.Wait(1);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(red.cells[0].btnUse.IsUsable && !red.cells[0].progress.Node.ActiveSelf);
        game.Tap(red.cells[0].btnUse.Node);
        game.Wait(1);
        Assert.True(red.cells[0].progress.Node.ActiveSelf && !red.cells[0].btnUse.IsUsable);

        var purple = game.Find<DragonTalentRow>(row => row.dragon.DragonType == Purple);
        // The world was given no purple dragon, so the button only says it is unhatched and the
        // window stays open.
        game.Tap(purple.cells[0].btnGoto.Node);
        Assert.True(game.Reads(I18n.T("toaster.dragon.unhatched", ("dragon_name", purple.dragon.name))));
        Assert.True(game.Shows<DragonTalentView>());

        // For a hatched dragon the same button closes the window and opens that dragon's talent
        // page.
        game.Tap(red.cells[1].btnGoto.Node);
        Assert.False(game.Shows<DragonTalentView>());
        Assert.Equal(DRAGON_PROP.TALENT, game.Find<DragonPropView>().openPage);
        Assert.Equal(DragonTalentVO.NameOf(HarvestTalent), game.Find<DragonTalentPage>().itemList[0].lblLockDesc.Text);
    }

    [Fact]
    public void A_guarded_depot_shows_as_working_counts_down_in_its_tip_and_turns_to_cooling_down_when_it_ends()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: Red, level: 31));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        game.Tap<DragonDialog>(view => view.btnTalent.Node);
        var guard = game.Find<DragonTalentPage>().itemList[2];
        Assert.Equal(DragonTalentVO.NameOf(DepotTalent), guard.lblLockDesc.Text);
        game.Tap(guard.btnUse.Node);
        game.Wait(1);
        // Four hours are 14,400 seconds; anything above 14,395 passes, which leaves room for the
        // seconds the tap and wait take.
        Assert.True(guard.talentVO is { IsActive: true, ActiveTime: > 4 * 3600 - 5 } && guard.icoSelect.Node.ActiveSelf);
        Assert.False(guard.btnUse.IsUsable);

        game.Tap(guard.ico.Node);
        var tip = game.Find<UIItemTip>();
        var working = I18n.T("common.dragontalent.activing");
        // The tip is written again every second, so it reads the time left as of its last second.
        bool ReadsTimeLeft() => new[] { 0, 1 }.Any(late => tip.lblDesc.Text.Contains(
            $"{working} {Formatter.FormatTime(guard.talentVO.ActiveTime + late)}", StringComparison.Ordinal));
        // With 14,397 seconds left the text may show the time for 14,397 or 14,398; anything older
        // fails.
        Assert.True(ReadsTimeLeft(), tip.lblDesc.Text);
        // The first text is kept to prove that the countdown moves, not just that it was right
        // once.
        var first = tip.lblDesc.Text;
        game.Wait(3);
        Assert.True(ReadsTimeLeft(), tip.lblDesc.Text);
        Assert.NotEqual(first, tip.lblDesc.Text);

        // Four more hours outlast what is left of the guard, and the tip stays open throughout to
        // show the change.
        game.Wait(TimeSpan.FromHours(4));
        Assert.True(game.Shows<UIItemTip>());
        Assert.Contains(I18n.T("common.dragontalent.cooldowning"), tip.lblDesc.Text);
        Assert.DoesNotContain(working, tip.lblDesc.Text);
        Assert.False(guard.icoSelect.Node.ActiveSelf);
    }

    [Fact]
    public void An_egg_shows_what_its_dragon_will_learn_and_a_dragon_is_renamed_explained_by_its_help_and_given_experience_items()
    {
        using var game = Game.Start(world => world.Player.Dragon(type: Red, level: 3).Item(RenameTag, 1).Item(SmallExperience, 2));
        game.Tap(game.City.Reveal(game.City.Scene.dragonBuilding));
        var dialog = game.Find<DragonDialog>();
        game.Tap(dialog.pager.rightArrow.Node);
        game.Wait(1);
        Assert.Equal(Purple, dialog.dragon.DragonType);
        // The purple dragon is still an egg, so its name cannot be edited and its card shows what
        // comes later.
        Assert.False(dialog.btnEditName.Node.ActiveSelf);
        game.Tap(dialog.spin.Node);
        var card = game.Find<DragonAbility>();
        Assert.Equal(4, card.skillList.Count);
        Assert.Equal(Formatter.Level(2), card.skillNames[0].Text);
        Assert.Equal(DragonVO.StageName(1), card.talentNames[0].Text);
        game.Picture(ContentID.DRAGON_ABILITY);
        game.Back();

        game.Tap(dialog.pager.leftArrow.Node);
        game.Wait(1);
        game.Tap(dialog.btnEditName.Node);
        var rename = game.Find<ChangePlayerNameWindow>();
        // Right-to-left letters and a piece of markup must reach the label just as typed.
        game.Fill(rename.input, "لهب <b>");
        game.Tap(rename.use.Node);
        game.Wait(1);
        Assert.Equal("لهب <b>", dialog.lblDragonName.Text);
        Assert.Equal(0, ItemProxy.Instance.getPlayerItemCount(RenameTag));

        game.Tap(dialog.btnHelp.Node);
        Assert.True(dialog.helpContent.Node.ActiveInHierarchy && !dialog.btnHelp.Node.ActiveSelf);
        // The first twenty characters are enough to recognise the help; the range throws if the
        // text is shorter.
        Assert.True(game.Reads(I18n.T("dragon.help.helpcontent")[..20]));
        game.Picture("scene-dragon-help");
        game.Tap(dialog.helpContent.mask.Node);
        Assert.True(dialog.btnHelp.Node.ActiveSelf);

        game.Tap(dialog.btnUpgrade.Node);
        var page = game.Find<DragonUpgradePage>();
        var xp = page.dragon.xp;
        game.Tap(page.btnAddXP.Node);
        game.TakeOffer();
        game.Wait(1);
        // One of the two items is spent, for 100 experience.
        Assert.Equal(xp + 100, DragonProxy.Instance.getDragonVOByType(Red)!.xp);
        Assert.Equal(1, ItemProxy.Instance.getPlayerItemCount(SmallExperience));
    }
}
