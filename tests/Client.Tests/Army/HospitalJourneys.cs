/*
 * Plays the hospital window from choosing the wounded to their return, and the cases where there
 * is nothing to heal or nothing to pay with. Most journeys start a grown city with a set stock and
 * set wounded, open the window from the building's menu and compare its choice with the hospital
 * proxy and the requests sent. The stock decides what a new window has chosen, so the resources
 * given at the start are part of each case.
 */
using Zyr.Client.Tests.UI;

namespace Zyr.Client.Tests.Army;

/// <summary>Healing the wounded in the hospital, and what it asks when nothing is chosen.</summary>
public sealed class HospitalJourneys
{
    private const int Infantry = 101, Archers = 201, Cavalry = 302;

    private static HospitalProxy Hospital => HospitalProxy.Instance;

    [Fact]
    public void A_count_typed_and_not_entered_is_the_count_healed_and_a_field_left_empty_shows_the_count_again()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Resources(200_000).Wounded(Infantry, 120).Wounded(Archers, 40));
        var view = OpenHospital(game);
        var (infantry, archers) = (Row(Infantry), Row(Archers));
        game.Fill(infantry.countInput, "9");
        // The typed 9 counts before Enter is pressed, next to the 40 archers the window chose by
        // itself.
        Assert.Equal(9 + 40, view.selectedWounded);
        game.Fill(archers.countInput, "");
        // Tapping the other field takes the focus from the emptied one, which then shows its 40
        // again. Its count was never lowered.
        game.Tap(infantry.countInput.Node);
        Assert.Equal(("9", "40", 9 + 40), (infantry.countInput.Value, archers.countInput.Value, view.selectedWounded));

        game.Tap(view.btnHeal);
        // All 40 archers and 9 infantry go into healing, so just 111 infantry are still counted as
        // wounded.
        Assert.Equal(120 - 9, Hospital.getWoundedTroopCount());

        // Rows are found by their troop kind, and the null check passes over rows that hold no
        // troop.
        HospitalItem Row(int unitId) => game.Find<HospitalItem>(item => item.troopVo?.type_id == unitId);
    }

    [Fact]
    public void The_wounded_are_healed_and_the_window_closes_on_the_hospital()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Resources(200_000)
            .Wounded(Infantry, 120).Wounded(Archers, 40).Wounded(Cavalry, 25).Troops(Infantry, 10));
        var view = OpenHospital(game);

        // A new window chooses all that the stock pays for. Each kind has a row across the list, and three are seen at once.
        Assert.Equal(185, view.selectedWounded);
        var list = view.listView.Node.ScreenBounds();
        var rows = game.All<HospitalItem>().Where(item => item.Node.ActiveInHierarchy).Select(item => item.Node.ScreenBounds()).ToList();
        Assert.Equal(3, rows.Count);
        Assert.All(rows, row => Assert.True(row.Width > list.Width - 20 && row.Top <= list.Top && row.Bottom >= list.Bottom, $"{row} in {list}"));
        game.Picture(ContentID.HOSPITALLISTVIEW_CONTENT);
        var cell = game.Find<HospitalItem>(item => item.troopVo?.type_id == Infantry);
        CountBesideField.AssertReadsAsACount(cell.countInput, cell.lbCureCount);
        (string Typed, int Count)[] typed = [("5,000", 120), ("0", 0), ("7", 7)];
        // A thousands separator is accepted and the count is held to the 120 wounded, so "5,000"
        // gives 120. The text is repeated on both sides of the assertion so that a failure names
        // its case.
        foreach (var (text, count) in typed)
        {
            game.Fill(cell.countInput, text);
            game.Press(Key.Enter);
            Assert.Equal((text, count), (text, cell.troopVo!.cure_count));
        }
        game.Tap(cell.btnSub);
        // The button takes one from the 7 typed last, leaving 6 infantry beside all the archers
        // and cavalry.
        Assert.Equal(6 + 40 + 25, view.selectedWounded);

        // Food is read before healing starts, because the cost is taken at once.
        var food = PlayerProxy.Instance.Food;
        game.Tap(view.btnHeal);
        Assert.True(food > PlayerProxy.Instance.Food);
        Assert.True(view.jobGroup.ActiveInHierarchy);
        Assert.True(game.Find<HospitalItem>(item => item.troopVo?.type_id == Infantry).disableMask.ActiveInHierarchy);
        // Of 120 infantry 6 are being healed and 114 still wait. The held count remains the full
        // 120.
        Assert.Equal((114, 6, 120), (Hospital.getWoundedTroopCount(), Healing(Infantry).cure_count, Healing(Infantry).hold_count));
        game.Picture("scene-hospital-healing");

        // Two seconds beyond the time left make sure that the job has ended, and the window then
        // closes without a tap.
        game.Wait(view.worker!.Lefttime + 2);
        Assert.False(game.Shows<HospitalListView>());
        var hospital = CityProxy.Instance.City.FindHospitalBuilding()!;
        // The city view may still be moving, so the test waits until the hospital stands in the
        // middle part of the screen.
        game.Until(() => game.City.PointOf(game.City.Building(hospital.slot)!.Node).Y is > 200 and < 550);

        HospitalTroopVO Healing(int unitId) => view.dataList.Find(troop => troop.type_id == unitId)!;
    }

    [Fact]
    public void Healing_nothing_is_refused_before_it_reaches_the_server()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Resources(0).Wounded(Infantry, 30));
        var view = OpenHospital(game);
        // With no resources the window can pay for nobody, so it opens with none chosen.
        Assert.Equal(0, view.selectedWounded);
        game.Tap(view.btnHeal);
        Assert.True(game.Reads(I18n.T("alert.notice.not.select.troop")));
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        // The client itself turns the empty choice away, so no request is counted.
        Assert.Equal(0, game.Requests(Cmd.Heal));

        // Choosing by the room instead: the stock does not cover it, so the quick shop asks for gold.
        game.Tap(view.selectButton);
        Assert.Equal(30, view.selectedWounded);
        game.Tap(view.btnHeal);
        Assert.True(game.Shows<QuickShop>());
    }

    [Fact]
    public void An_empty_hospital_says_so_and_offers_no_healing_until_a_fight_brings_the_wounded()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Resources(200_000));
        var view = OpenHospital(game);
        Assert.True(view.lblEmptyWarning!.Node.ActiveInHierarchy);
        Assert.All([view.btnHeal.Node, view.btnInstantHeal.Node, view.selectButton.Node], button => Assert.False(button.ActiveInHierarchy));
        // The room the wounded would take shows the hospital and what it is for, and fills the page down to its foot.
        var hospital = CityProxy.Instance.City.FindHospitalBuilding()!;
        Assert.Same(Resources.RequireTexture(hospital.picPath), view.emptyPicture.Texture);
        Assert.True(game.Reads(hospital.Desc) && game.Reads(hospital.Tips));
        var (card, page) = (view.emptyWarning!.ScreenBounds(), view.Node.ScreenBounds());
        Assert.True(card.Bottom - page.Bottom < 90, $"the card {card} leaves the foot of the page {page} blank");
        game.Picture("scene-hospital-empty");

        // The wounded arrive while the window is open, and it must change from its empty page to
        // the list without being reopened. The stock covers all 30, so they are chosen.
        game.Arrange(world => world.Player.Wounded(Infantry, 30));
        Assert.False(view.lblEmptyWarning.Node.ActiveInHierarchy || view.emptyWarning!.ActiveInHierarchy);
        Assert.True(view.btnHeal.Node.ActiveInHierarchy && view.selectButton.Node.ActiveInHierarchy);
        Assert.Equal(30, view.selectedWounded);
    }

    [Fact]
    public void Opened_from_the_map_before_a_hospital_is_built_the_page_shows_the_building_to_come()
    {
        // This world has no hospital and so no building menu to open. The journey goes through the
        // map's own button instead of OpenHospital.
        using var game = Game.Start();
        game.SwitchScene();
        game.Tap(I18n.T("hud.hospital"));
        var view = game.Find<HospitalListView>();

        Assert.NotNull(view.emptyPicture.Texture);
        Assert.Equal(I18n.T("dialog.no.hospital"), view.lblEmptyWarning!.Text);
        game.Picture("scene-hospital-unbuilt");
    }

    [Fact]
    public void Healing_tapped_twice_before_its_reply_heals_once_and_alerts_nothing()
    {
        using var game = Game.Start(world => world.Player.GrownCity(8).Resources(200_000).Wounded(Infantry, 120).Wounded(Archers, 40));
        var view = OpenHospital(game);
        // Both taps fall before the server answers, so the second meets a window that does not yet
        // know the result. It must neither send another request nor raise an alert.
        game.TapTwiceBeforeTheReply(view.btnHeal.Node, Cmd.Heal);

        Assert.Equal((1, false), (game.Requests(Cmd.Heal), game.Shows<ZyrAlert>()));
        Assert.True(view.jobGroup.ActiveInHierarchy);
        Assert.Empty(game.Disagreements());
    }

    private static HospitalListView OpenHospital(Game game)
    {
        // A hospital must already stand in the city, since its slot is read without a null check.
        // The journeys calling this start from a grown city.
        var slot = CityProxy.Instance.City.FindHospitalBuilding()!.slot;
        game.ChooseFromMenu(slot, MenuItemIcoConstants.HEAL);
        return game.Find<HospitalListView>();
    }
}
