/*
 * Shows the adviser's panel on a WindowStage and hands it made-up kinds of work through
 * UpdateData. The stage has to settle after each change before the rows are read. The same view is
 * filled twice, first to check the sums in the bar and then to check what each row offers.
 */
namespace Zyr.Client.Tests.Tutorial;

/// <summary>The adviser's panel drawn from given kinds of work, without a server.</summary>
public sealed class AdviserPanelTests : IDisposable
{
    private readonly WindowStage stage = new();

    public AdviserPanelTests() => Facade.Instance.RegisterProxy(new HelperProxy());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void The_bar_shows_the_share_of_slots_at_work_and_a_full_or_locked_kind_says_why_it_offers_no_way()
    {
        ZyrFrameManager.Instance.Show(WindowID.HELPER_DIALOG, HelperView.Content);
        stage.Settle();
        var view = stage.Find<HelperView>();

        view.UpdateData([new(HelperConstants.BUILDING, 1, 2, false), new(HelperConstants.TRAIN, 1, 3, false), new(HelperConstants.MARCH, 0, 1, false)]);
        stage.Settle();
        Assert.Equal("2/6", view.helperRatio.Text);
        // The sums run over all three kinds: 1 + 1 + 0 busy out of 2 + 3 + 1 slots gives 2/6,
        // which is a third of the bar.
        Assert.Equal(1 / 3f, view.buffPercent.Value, 3);

        view.UpdateData([new(HelperConstants.MARCH, 0, 1, false), new(HelperConstants.EQUIPMENT, 0, 0, true), new(HelperConstants.RESEARCH, 1, 1, false)]);
        stage.Settle();
        // Rows that are switched off are left out first, because ToDictionary throws if two rows
        // carry the same kind.
        var rows = stage.All<HelperViewItem>().Where(row => row.Node.ActiveInHierarchy).ToDictionary(row => row.helpVO.type);
        Assert.Equal(
            [(true, ""), (false, I18n.T("dialog.helper.lock")), (false, I18n.T("dialog.helper.max"))],
            new[] { HelperConstants.MARCH, HelperConstants.EQUIPMENT, HelperConstants.RESEARCH }
                .Select(kind => (rows[kind].btnGoto.Node.ActiveSelf, rows[kind].lblTips.Node.ActiveSelf ? rows[kind].lblTips.Text : "")));
        Assert.Equal(I18n.T("helper.desc.equipment"), rows[HelperConstants.EQUIPMENT].lblBodyDesc.Text);
        // An open kind adds its count on a second line, whereas the locked one above has its
        // description alone.
        Assert.Equal($"{I18n.T("helper.desc.research")}\n1/1", rows[HelperConstants.RESEARCH].lblBodyDesc.Text);
    }
}
