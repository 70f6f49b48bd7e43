/*
 * Drives the alert dialog through a window stage: which callbacks run for each way of closing it,
 * how it grows with its message and which buttons its flag brings. The tests open alerts by the
 * static calls of ZyrAlert, then tap, click or press back on the stage and read the outcome from
 * its frame. The stage must settle before input or measuring when the dialog has just been opened.
 */
namespace Zyr.Client.Tests.UI;

public sealed class AlertTests : IDisposable
{
    private const int BothButtons = AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT;
    private const string Question = "سيُرفع درع الحماية عن قلعتك إن أرسلت هذه المسيرة. هل تريد المتابعة؟";

    private readonly WindowStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// A confirmed notice runs the cancel callback first and the confirm one after it, while a
    /// confirmed error runs only its own. On an error the mask does nothing, yet the back key
    /// closes it without any callback.
    /// </summary>
    [Theory]
    [InlineData(ALERT_LEVEL.NOTICE, "confirm", "cancelled confirmed", false)]
    [InlineData(ALERT_LEVEL.NOTICE, "cancel", "cancelled", false)]
    [InlineData(ALERT_LEVEL.NOTICE, "mask", "cancelled", false)]
    [InlineData(ALERT_LEVEL.WARNING, "back", "cancelled", false)]
    [InlineData(ALERT_LEVEL.ERROR, "confirm", "confirmed", false)]
    [InlineData(ALERT_LEVEL.ERROR, "mask", "", true)]
    [InlineData(ALERT_LEVEL.ERROR, "back", "", false)]
    public void Each_way_out_runs_its_callbacks(ALERT_LEVEL level, string way, string expected, bool staysOpen)
    {
        List<string> calls = [];
        ZyrAlert.Show(Question, "", level, BothButtons, "متابعة", () => calls.Add("confirmed"), () => calls.Add("cancelled"), "إلغاء");
        // Asked while the first alert is open, this one is dropped, not queued: its callback is
        // never recorded, and no window remains once the first has closed.
        ZyrAlert.Ask("سؤال يضيع", () => calls.Add("the later alert"));
        stage.Settle();

        if (way == "mask")
            stage.Click(new Vector2(20, 20));
        else if (way == "back")
            stage.Back();
        else
            stage.Tap(way == "confirm" ? "متابعة" : "إلغاء");

        Assert.Equal((expected, staysOpen), (string.Join(' ', calls), stage.Frame.HaveOpenWindows));
    }

    [Fact]
    public void A_long_message_gets_a_taller_dialog()
    {
        ZyrAlert.Ask(Question, () => ZyrAlert.ShowStyle(
            string.Join(' ', Enumerable.Repeat(Question, 6)), "تحذير", ALERT_LEVEL.WARNING, BothButtons,
            "640", null, "ico_gold", null, "إلغاء"));
        stage.Settle();
        stage.Picture("alert");
        // Measured before the tap, since confirming the short question is what opens the long
        // alert.
        var height = stage.Frame.CurrentWindow!.bg.bg.Height;

        stage.Tap<ZyrAlert>(alert => alert.btnOk);
        stage.Picture("scene-alert-long");

        Assert.True(stage.Frame.CurrentWindow!.bg.bg.Height > height);
        Assert.False(stage.Find<ZyrAlert>().scroll.Fits);
        // The text that scrolls is seen in whole lines, none cut through at the view's foot.
        var alert = stage.Find<ZyrAlert>();
        // Dividing the view's height by that of one line gives the lines it shows, which must lie
        // within 0.05 of a whole number: 8.02 would pass and 8.5 fail.
        var line = alert.lblContent.Height / alert.lblContent.LineCount;
        var shown = alert.scroll.Panel.ClipRegion!.Value.Height / line;
        Assert.Equal(MathF.Round(shown), shown, 0.05f);
    }

    [Theory]
    [InlineData(AlertVO.CANCEL_BIT, 0)]
    [InlineData(AlertVO.CONFIRM_BIT, 1)]
    [InlineData(BothButtons, 2)]
    public void There_is_no_cancel_without_confirm(int flag, int buttons)
    {
        ZyrAlert.Show(Question, flag: flag);

        // Only active buttons are counted, so one that is merely hidden does not count.
        Assert.Equal(buttons, stage.Find<ZyrAlert>().Node.GetAllInChildren<Button>(includeInactive: false).Count);
    }
}
