namespace Zyr.Client.Tests.Equipment;

/// <summary>At the rune spire: the sets by rank, a set activated from its details, and runes fused and broken in the box.</summary>
public sealed class RuneJourneys
{
    // The first set is the runes of the first three levels.
    private const int Rune1 = 70001, Rune2 = 70002, Rune3 = 70003, FirstSet = 1;

    [Fact]
    public void A_complete_set_is_activated_and_heads_the_list_and_the_box_fuses_runes_keeping_one_for_the_set()
    {
        using var game = Game.Start(world => world.Player.GrownCity(20).Item(Rune1, 5).Item(Rune2, 1).Item(Rune3, 1));
        var spire = game.Find<BuildingGoddess>();
        OpenFromSpire(game, spire, "ico_rune_spell");

        var sets = game.Find<RuneDialog>();
        Assert.Equal(I18n.T("common.none.active.rune"), sets.lblActiveRune.Text);
        var rank = game.Find<RuneSetItemList>(row => row.runeSets[0].level == 1);
        Assert.Equal($"{I18n.T("common.available")}: 1", rank.lblAvaliable.Text);
        game.Tap(rank.header);
        game.Until(() => rank.grid.Node.ActiveInHierarchy);
        Assert.Equal((RuneSetItem.Height + 10) * 2 + 80, sets.heightDic[1]);
        game.Picture(ContentID.RUNE_DIALOG_CONTENT);

        game.Tap(rank.itemList[0].Node);
        var details = game.Find<RuneDialogDetails>();
        Assert.True(details.btnActive.IsUsable && !details.btnUnActive.Node.ActiveSelf);
        game.Tap(details.btnActive);
        game.Until(() => details.btnUnActive.Node.ActiveSelf, what: "the cancel button of the active set");
        Assert.Equal(FirstSet, PlayerProxy.Instance.playerVO.activeRuneID);
        game.Picture(ContentID.RUNE_DIALOG_DETAILS);

        game.Back();
        sets = game.Find<RuneDialog>();
        Assert.Equal($"{I18n.T("common.actived")}: {RuneProxy.Instance.ActiveSet!.name}", sets.lblActiveRune.Text);
        Assert.True(game.Find<RuneSetItem>(cell => cell.runeSet?.id == FirstSet).selected.ActiveSelf);
        Assert.Empty(game.Disagreements());

        game.Back();
        game.Until(() => !game.Shows<RuneDialog>());
        OpenFromSpire(game, spire, "ico_rune_box");
        var box = game.Find<RuneDialogUse>();
        var sand = box.itemList[0];
        // The empty bench's hint lies on the paper under the dark plate, so it reads in the paper's note tone without an outline.
        Assert.Equal((Theme.ColorOf(Tone.Soft), TextEffect.None), (box.lblHint.Color, box.lblHint.Effect));
        game.Picture(ContentID.RUNE_DIALOG_USE + "-empty");

        // Five of a rune of the active set make two fusions, one copy being kept for the set.
        game.Tap(sand.Node);
        Assert.Equal(("/2", 2), (box.label_useCount.Text, box.useCount));
        Assert.True(box.btnOp.IsUsable);

        // A refused rune leaves the bench as it was: one not owned, and one of the active set held once.
        game.Tap(box.itemList[4].Node);
        Assert.True(game.Reads(I18n.T("toaster.rune.empty")));
        game.Tap(box.itemList[2].Node);
        Assert.True(game.Reads(I18n.T("toaster.rune.inuse")));
        Assert.Equal((sand, 2, true), (box.selectItem, box.useCount, box.sliderGroup.ActiveSelf));
        game.Picture(ContentID.RUNE_DIALOG_USE);

        game.Tap(box.btnOp);
        game.Until(() => ItemProxy.Instance.getPlayerItemCount(Rune2) == 3, what: "the fused runes");
        game.Until(() => game.Reads(I18n.T("toaster.fuse.success")), what: "the toast of the box's own fusion");
        // The one left is the set's, so the rune stays chosen with nothing to fuse.
        Assert.Equal((1, false, false), (ItemProxy.Instance.getPlayerItemCount(Rune1), box.sliderGroup.ActiveSelf, box.btnOp.IsUsable));

        // Breaking: one of the three of the second level, keeping one for the set.
        game.Tap(box.tabs[RuneDialogUse.BREAK_STATUS]);
        game.Tap(box.itemList[1].Node);
        Assert.Equal("/2", box.label_useCount.Text);
        game.Tap(box.btnOp);
        game.Until(() => ItemProxy.Instance.getPlayerItemCount(Rune1) == 3, what: "the broken rune");
        Assert.Empty(game.Disagreements());
    }

    [Fact]
    public void Another_change_of_items_only_redraws_the_counts_of_the_box()
    {
        using var game = Game.Start(world => world.Player.GrownCity(20).Item(Rune1, 4));
        OpenFromSpire(game, game.Find<BuildingGoddess>(), "ico_rune_box");
        var box = game.Find<RuneDialogUse>();
        game.Tap(box.itemList[0].Node);

        game.Arrange(world => world.Player.Item(Rune1, 6));
        game.Until(() => box.label_useCount.Text == "/3", what: "the count following the new number");
        Assert.False(game.Reads(I18n.T("toaster.fuse.success")));
        Assert.False(box.successEffect.ActiveSelf);
    }

    /// <summary>
    /// The sets' table revised on the server with a rune of the first set written as no rune's id: the sets are listed all the same
    /// and the set opens without it. (A part that does not read as a whole number spoils the table, whose built-in copy is kept.)
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-1")]
    public void A_set_whose_revised_row_names_a_rune_by_no_rune_s_id_is_listed_and_opens_without_it(string written)
    {
        using var game = Game.Start(world => world.ReviseTable(GDS.GDS_rune, text => text.Replace("\"[70001,70002,70003]\"", $"\"[70001,{written},70003]\""))
            .Player.GrownCity(20).Item(Rune1, 5).Item(Rune2, 1).Item(Rune3, 1));
        OpenFromSpire(game, game.Find<BuildingGoddess>(), "ico_rune_spell");
        var rank = game.Find<RuneSetItemList>(row => row.runeSets[0].level == 1);
        game.Tap(rank.header);
        game.Until(() => rank.grid.Node.ActiveInHierarchy);
        game.Tap(rank.itemList[0].Node);
        Assert.True(game.Find<RuneDialogDetails>().Node.ActiveInHierarchy);
        Assert.Equal([Rune1, Rune3], rank.runeSets[0].runeList.Select(rune => rune.id));
    }

    private static void OpenFromSpire(Game game, BuildingGoddess spire, string entry)
    {
        game.Tap(game.City.Reveal(spire));
        game.Settle();
        game.Choose(entry);
    }
}
