/*
 * Walks through the embassy window with two reinforcements in the city, one of a single troop kind
 * and one of three. It opens an entry to check its layout, recalls that entry alone, then sends
 * back what is left. After each step the total, the list and the number of recall requests must
 * agree.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Army;

/// <summary>The embassy: the allies' troops in the city, opened one by one, and sent back home.</summary>
public sealed class EmbassyJourneys
{
    [Fact]
    public void An_entry_opens_on_its_troops_and_sending_it_back_lowers_the_total()
    {
        using var game = Game.Start(world => world.Player.Building(BuildingConstants.EMBASSY, 5)
            .Reinforced(new() { [201] = 2500 })
            .Reinforced(new() { [101] = 1200, [301] = 300, [401] = 40 }, by: 1));
        game.ChooseFromMenu(CityProxy.Instance.City.FindEmbassyBuilding()!.slot, MenuItemIcoConstants.REINFORCE);
        var view = game.Find<EmbassyView>();
        Assert.Equal(2, view.itemList.Count);
        // The total sums both entries: 2,500 + 1,200 + 300 + 40 = 4,040.
        Assert.StartsWith($"{I18n.T("effect.reinforce_total")}: 4,040/", view.lblTroopDesc.Text);

        var three = view.itemList.Single(item => item.embassyVo.troops.Count == 3);
        // The height is taken before the tap, since opening the entry changes it. With two entries
        // there is no third, so below stays null.
        var (below, height) = (view.itemList.Count > 2 ? view.itemList[2] : null, three.LayoutHeight);
        game.Tap(three.lblName);
        Assert.True(three.isOpen && three.extendGroup.ActiveSelf && three.LayoutHeight > height);
        // The entries stand one under the other across the window, and the three troops share one row of the opened one.
        Assert.Single(view.itemList.Select(item => item.Node.ScreenBounds().Left).Distinct());
        var boxes = view.itemList.ConvertAll(item => item.Node.ScreenBounds());
        // One pixel of overlap is allowed for rounding.
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.True(pair.Second.Top <= pair.First.Bottom + 1, $"{pair.Second} overlaps {pair.First}"));
        var cells = three.grid.GetAllInChildren<EmbassyVIewLittleItem>().ConvertAll(cell => cell.Node.ScreenBounds());
        var inset = three.gridBG.Node.ScreenBounds();
        Assert.Equal(3, cells.Count);
        Assert.Single(cells.Select(cell => cell.Top).Distinct());
        // The same 12 to 20 pixels are asked on the left and the right, so the three cells must
        // fill the row evenly.
        Assert.InRange(cells.Min(cell => cell.Left) - inset.Left, 12, 20);
        Assert.InRange(inset.Right - cells.Max(cell => cell.Right), 12, 20);
        Assert.True(game.Reads(I18n.T("troops.101.name")));
        game.Picture(ContentID.EMBASSY_CONTENT);

        game.Tap(three.recallBtn);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(1, game.Requests(Cmd.MarchRecall));
        Assert.Single(view.itemList);
        Assert.StartsWith($"{I18n.T("effect.reinforce_total")}: 2,500/", view.lblTroopDesc.Text);
        Assert.Null(below);

        // One entry remains, so sending everything back adds a single recall to the first.
        game.Tap(view.sendBack);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.Equal(2, game.Requests(Cmd.MarchRecall));
        Assert.Empty(view.itemList);
        Assert.True(view.lblEmptyWarning.Node.ActiveSelf && !view.sendBack.Node.ActiveSelf);
    }
}
