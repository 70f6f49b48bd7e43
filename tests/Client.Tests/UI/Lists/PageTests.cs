/*
 * Drives page containers, tab panels, cover tables and badge wheels and checks both the events
 * they raise and the state they end in. Every test first makes a PaperStage, whose using
 * declaration tears it down at the end. Apart from the plain container test, they mount parts on
 * it, collect callbacks in a list, play calls or gestures, and compare the whole list, so an
 * extra, missing or reordered event fails. The stage is mirrored, so horizontal screen distances
 * run against the order of the indices.
 */
namespace Zyr.Client.Tests.UI;

public class PageTests
{
    [Fact]
    public void Pages_are_shown_with_their_data_only_when_the_open_page_changes()
    {
        using var stage = new PaperStage();
        var shown = new List<string>();
        // Null data is logged as nothing after the colon, so a page created without data reads
        // "inner:".
        ZyrContent Content(string name) => new ZyrContent().Set(it => it.OnCreate += data => shown.Add($"{name}:{data}"));
        var (panel, shared, other) = (stage.Show(Kit.TabPanel()), Content("shared"), Content("other"));
        other.Holding(new SwapPage().Set(inner => inner.AddPage("inner", Content("inner"))));
        // Drops whatever building the nested page logged, leaving only what the panel causes.
        shown.Clear();

        // The first page added opens at once with its data and logs "shared:1"; adding b and c
        // logs nothing.
        panel.AddPageWithData("a", "أ", shared, 1);
        panel.AddPage("b", "ب", shared);
        panel.AddPage("c", "ج", other);
        // Pages a and b share one content, yet going from a to b logs "shared:2". The next call
        // finds b already open, so 3 is never logged. Reset makes the panel forget its open page,
        // and the same call then logs "shared:4".
        panel.OpenPage("b", 2);
        panel.OpenPage("b", 3);
        panel.page.Reset();
        panel.OpenPage("b", 4);
        Assert.Equal((0, true), (shared.Node.Y, shared.Node.ActiveSelf));
        panel.OpenPage("c", 5);
        // Inserting ahead of the open page does not open the new one, but it moves c from index 2
        // to 3.
        panel.AddPageAt(0, "first", "د", Content("first"), null);

        Assert.Equal(["shared:1", "shared:2", "shared:4", "other:5", "inner:"], shown);
        Assert.Equal((3, "c", false), (panel.CurrentPageIndex, panel.page.CurrentPageID, shared.Node.ActiveSelf));
        Assert.Throws<ArgumentException>(() => panel.AddPage("a", "أ", shared));
        Assert.Throws<ArgumentOutOfRangeException>(() => panel.OpenPageAt(4, null));
        // The order is now first, a, b, c, so this removes a, and the open page c slides from
        // index 3 to 2.
        panel.RemovePageAt(1);
        Assert.Equal((2, 3, null), (panel.CurrentPageIndex, panel.tab.NumPages, panel.tab.GetTabById("a")));
    }

    [Fact]
    public void Pages_without_an_id_are_never_present_but_are_found()
    {
        using var stage = new PaperStage();
        var pages = new ZyrPageViewContainer();
        pages.AddPage("a", "أ", null);
        pages.AddPage(null!, "ب", null);
        pages.AddPage(null!, "ج", null);

        // Two pages share the null id: the index lookup returns the first of them, 1, while
        // ContainsPage(null) is false, so neither call can replace the other.
        Assert.Equal((false, true, 1, 3), (pages.ContainsPage(null), pages.ContainsPage("a"), pages.GetPageIndex(null!), pages.NumPages));
    }

    [Fact]
    public void A_refused_tab_is_reported_each_time_and_bars_leave_each_other_alone()
    {
        using var stage = new PaperStage();
        var (panel, below) = (stage.Show(Kit.TabPanel()), stage.Show(Kit.TabPanel().At(0, -200)));
        foreach (var id in new[] { "0", "1", "2" })
            panel.AddPage(id, $"صفحة {id}", new Node());
        // Both bars own a tab with the id 0, so a selection leaking between bars would show in the
        // last assertion.
        below.AddPage("0", "أخرى", new Node());
        var tabs = panel.Node.GetAllInChildren<TabButton>();
        var tapped = new List<int>();
        // Tapping 0 reports nothing, as it is already selected. Each refusal leaves 0 selected, so
        // 2 still counts as a new choice the second time and is reported twice.
        panel.HandleTaps((index, _) =>
        {
            tapped.Add(index);
            panel.tab.Refuse();
        });

        foreach (var index in new[] { 0, 2, 2 })
            stage.Tap(tabs[index]);

        Assert.Equal([2, 2], tapped);
        Assert.Equal([(0.7f, true), (265.7f, false), (530.7f, false)], tabs.Select(tab => (tab.Node.X, tab.value)));
        Assert.True(below.tab.GetTabById("0")!.value);
    }

    [Fact]
    public void A_cover_table_comes_to_rest_on_the_cover_dragged_tapped_or_wheeled_to()
    {
        using var stage = new PaperStage();
        var table = stage.Show(Kit.CoverTable(900, 300, 200, Kit.Prototype<CoverItem>(_ => Kit.Sprite("dark_plate", 180, 240))));
        var (selected, centre) = (new List<int>(), table.Node.Get<BoxCollider>()!.ScreenBounds(Camera.ForLayer(Layers.UI)!).Centre);
        table.OnSelectHandler = cover => selected.Add(cover.index);
        table.LoadData([0, 1, 2, 3, 4, 5], 0);
        Action[] moves =
        [
            () => stage.Drag(centre, centre + new Vector2(330, 0)),
            () => stage.Click(centre + new Vector2(200, 0)),
            () => stage.Scroll(centre, -1),
            () => stage.Drag(centre, centre - new Vector2(700, 0)),
        ];

        foreach (var move in moves)
        {
            move();
            // Lets the table come to rest, since the next gesture aims at positions relative to
            // the centred cover.
            stage.Wait(1);
        }

        // The leading 0 comes from loading. Dragging right by 330 goes up to 2, clicking 200 to
        // the right picks the lower neighbour 1, the wheel goes up to 2, and dragging left by 700
        // stops at the first cover, 0.
        Assert.Equal([0, 2, 1, 2, 0], selected);
        Assert.Equal([1, 0.76f], stage.All<CoverItem>().Take(2).Select(cover => MathF.Round(cover.Node.LocalScale.X, 2)));
    }

    [Fact]
    public void The_badge_wheels_turn_to_their_badge_silently_and_report_what_the_player_chooses()
    {
        // As the founding window shows it: the wheels beside the badge that they make, which follows each turn.
        using var stage = new PaperStage("شعار التحالف");
        // The code holds two digits for each part: border 03, deco 07 and emblem 23.
        var (picker, chosen, badge) = (Kit.BadgePicker(500).At(24, -28), new List<string>(), new AllianceBadgeVO("030723"));
        var preview = Kit.DarkPlate(330, 330, AllianceBadge.Build(out var shown, 200).At(165, -165)).At(610, -112);
        picker.OnLeftSelect += index => Chose($"border {index}", () => badge.border = index);
        picker.OnMidSelect += index => Chose($"deco {index}", () => badge.deco = index);
        picker.OnRightSelect += index => Chose($"emblem {index}", () => badge.ico = index);
        // The handlers are already attached, so a report raised by SetData or by showing the
        // picker would land in chosen and fail the comparison below.
        picker.SetData(badge);
        shown.SetBadge(badge);
        var wheels = stage.Show(picker).Node.GetAllInChildren<DataPicker>();
        stage.Show(preview);
        Assert.Equal([3, 7, 23], wheels.Select(wheel => wheel.CurrentIndex));

        stage.Pull(wheels[0], 0, 130);
        stage.Scroll(wheels[1].Node.ScreenBounds().Centre, 1);
        stage.Scroll(wheels[2].Node.ScreenBounds().Centre, -1);
        // A scroll of 1 lowers the deco from 7 to 6; a scroll of -1 leaves the emblem at 23, which
        // is reported all the same.
        Assert.Equal(["border 4", "deco 6", "emblem 23"], chosen);
        var parts = preview.Node.GetAllInChildren<Picture>().Select(part => part.Texture);
        Assert.Equal([.. new[] { badge.Deco, badge.Border, badge.Ico }.Select(Resources.RequireTexture)], parts);
        Assert.Equal("040623", badge.Encode());
        // Each entry is labelled with its part's number; the centred one reads yellow, the others black.
        var middle = wheels[1].Node.GetAllInChildren<BadgeItem>();
        Assert.Equal(AllianceBadgeVO.decoList, middle.Select(entry => entry.lblName.Text));
        Assert.Equal(
            [.. middle.Select(entry => entry.index == 6 ? Color.FromRgb(0xffff00) : Color.FromRgb(0x000000))],
            middle.Select(entry => entry.lblName.Color));
        stage.Wait(1);
        stage.Picture("scene-picker");

        // The badge has to change before SetBadge reads it, or the preview would show the previous
        // choice.
        void Chose(string what, Action choose)
        {
            chosen.Add(what);
            choose();
            shown.SetBadge(badge);
        }
    }

}
