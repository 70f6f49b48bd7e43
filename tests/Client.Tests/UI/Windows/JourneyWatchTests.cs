/*
 * Checks the journey driver itself by planting faults on a sample page and expecting the stage to
 * report them. The table of faults feeds one theory, in which each case opens the page, applies
 * its fault and settles the stage, and the resulting JourneyException must quote the case's key.
 * The remaining tests cover layouts that must pass, gauges that must finish moving before a
 * picture, and an error logged just before disposal.
 */
using static Zyr.Client.Tests.UI.SamplePage;

namespace Zyr.Client.Tests.UI;

/// <summary>A journey that passes proves something only if each of the driver's own checks can fail.</summary>
public sealed class JourneyWatchTests
{
    /// <summary>
    /// Each key is both the name of the test case and the text that the failure's message must
    /// contain, so rewording a driver's message means changing the key here. A new entry becomes a
    /// test case through Complaints.
    /// </summary>
    private static readonly Dictionary<string, Action<WindowStage, SamplePage>> Faults = new()
    {
        ["[Error] broken"] = (_, _) => Log.Error("broken"),
        ["[Exception] thrown in a tap"] = (stage, page) =>
            stage.Tap(page.btnNext.Set(it => it.Clicked += () => throw new InvalidOperationException("thrown in a tap"))),
        ["A handler of"] = (_, _) => Facade.Instance.SendNotification(new Notification(HideFrameNotication.HIDE)),
        ["no_such_sprite"] = (_, page) => page.cell.SpriteName = "no_such_sprite",
        ["no_such_sound"] = (_, _) => SoundManager.Instance.PlaySound("no_such_sound"),
        ["no.such.text"] = (_, page) => page.btnNext.Caption!.Text = I18n.T("no.such.text"),
        ["unfilled placeholder"] = (_, page) => page.btnNext.Caption!.Text = "#{count}",
        ["is mirrored"] = (_, page) => page.btnNext.Caption!.Upright = false,
        ["spills out of its window"] = (_, page) => page.btnNext.At(1040, -300),
        ["reaches out of its row's plate"] = (_, page) => page.cell.Node.Add(Kit.ListRow(300, 100, Kit.Inset(80, 80).At(40, -58)).Node),
        ["it is hidden"] = (stage, page) => stage.Tap(page.btnNext.Hidden()),
        ["it takes no touches"] = (stage, page) => stage.Tap(page.btnNext.Set(button => button.IsUsable = false)),
        ["it is off screen"] = (stage, page) => stage.Tap(page.btnNext.At(3000, 0)),
        ["it is covered by"] = (stage, page) =>
        {
            // The second window opens over the first, so the page's button is still there but lies
            // beneath it when tapped.
            stage.Open(WindowB, Small);
            stage.Tap(page.btnNext);
        },
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    [Theory, MemberData(nameof(Complaints))]
    public void A_journey_fails_on(string complaint)
    {
        using var stage = Stage();
        var page = (SamplePage)stage.Open(WindowA, Front).getCurrentContent()!;

        var failure = Assert.Throws<JourneyException>(() =>
        {
            // Some faults only log or alter the page and throw nothing by themselves; Settle,
            // inside the same lambda, is where the driver gets to notice them.
            Faults[complaint](stage, page);
            stage.Settle();
        });

        Assert.Contains(complaint, failure.Message);
    }

    /// <summary>A counter on a row's corner overhangs it on purpose, and what scrolls in a row shows only through its window.</summary>
    [Fact]
    public void A_row_may_carry_a_corner_badge_and_a_strip_that_scrolls_past_its_plate()
    {
        using var stage = Stage();
        var page = (SamplePage)stage.Open(WindowA, Front).getCurrentContent()!;
        CountBadge badge;
        // The strip is 400 wide, wider than the row's 300, but it is seen through an opening of
        // 120, so its hidden part must not count as reaching out of the plate.
        var row = Kit.ListRow(300, 100,
            Kit.Inset(80, 80).WithBadge(out badge).At(0, 0),
            Kit.ScrollArea(out _, 120, 80, Movement.Horizontal, Kit.Inset(400, 80)).At(120, -8));
        page.cell.Node.Add(row.Node);
        badge.Count = 3;

        // There is no assertion because settling is the check: a complaint about the layout would
        // throw here.
        stage.Settle();
    }

    /// <summary>A glass rising to its share and a count running up are let arrive before the picture is taken.</summary>
    [Fact]
    public void A_picture_waits_for_the_gauges_to_reach_their_figures()
    {
        using var stage = Stage();
        var page = (SamplePage)stage.Open(WindowA, Front).getCurrentContent()!;
        var glass = SimpleWater.Create(90, Color.FromRgb(0x7A1020), Color.FromRgb(0xF05070));
        var count = new TweenNumber();
        page.cell.Node.Add(Kit.Group(glass.Node).With(count));
        stage.Frames();
        glass.SetHeight(0.75f);
        count.set(0, 1_250, 2);
        count.play();

        stage.Picture("scene-kit-gauges");

        // Both must have arrived exactly, the glass at 0.75 and the count at 1,250; a picture
        // taken midway would leave smaller figures.
        Assert.Equal((0.75f, 1_250L), (glass.water.Level, count.Value));
    }

    [Fact]
    public void A_problem_after_the_last_step_still_fails_the_journey()
    {
        // Without using, since Dispose itself is expected to throw and is called inside the
        // assertion.
        var stage = Stage();
        Log.Error("at the very end");

        Assert.Contains("at the very end", Assert.Throws<JourneyException>(stage.Dispose).Message);
    }
}
