/*
 * Shows three player rows in a horizontal list and checks their numbers, their selection borders
 * and the tap on a picture. The list builds or reuses rows by way of its callbacks, and rows share
 * their data objects with the players array, so a change there is seen at the next SetSelect.
 */
using Zyr.Client.Tests.UI;

namespace Zyr.Client.Tests.Player;

public sealed class PlayerInfoItemTests
{
    [Fact]
    public void Rows_number_their_players_only_when_asked_and_a_choice_moves_the_border_alone()
    {
        using var stage = new PaperStage();
        ModelStage.RegisterModels(stage);
        var players = new[] { new PlayerInfoItem.PlayerInfoItemVO(11, "ليلى", 2, true), new(12, "طارق", 5, false), new(13, "قيس", 3, false) };
        var tapped = new List<int>();
        var list = Kit.ListView(3 * (PlayerInfoItem.Side + 12), PlayerInfoItem.Side + 12, movement: Movement.Horizontal);
        var row = Kit.Prototype<PlayerInfoItem>(PlayerInfoItem.Template);
        var numbered = true;
        list.SetCellSize(PlayerInfoItem.Side + 12, PlayerInfoItem.Side + 12);
        list.numOfRows = _ => players.Length;
        // The tap handler is attached only when a row is made. Attached in Set, it would pile up
        // on reused rows and report one tap several times.
        list.itemForRowAtIndexPath = (_, index) => list.ReuseOrCreate(row, made => made.ClickItemHandler += tapped.Add)
            .Set(it => it.SetData(players[index], numbered ? index + 1 : -1));
        stage.Show(list).ReloadData();
        stage.Frames();

        // The order in which the stage finds rows is not relied on, hence the sorting by player id
        // below.
        var rows = stage.All<PlayerInfoItem>();
        Assert.Equal(["#1", "#2", "#3"], rows.OrderBy(it => it.vo.playerId).Select(it => it.lblNumber.Text));
        Assert.Equal([true, false, false], rows.OrderBy(it => it.vo.playerId).Select(it => it.border.Node.ActiveSelf));
        stage.Tap(rows.Find(it => it.vo.playerId == 12)!.imgLoad.Node);
        Assert.Equal([12], tapped);

        var second = rows.Find(it => it.vo.playerId == 12)!;
        var picture = second.imgLoad.Texture;
        (players[0].isSelect, players[1].isSelect) = (false, true);
        rows.ForEach(it => it.SetSelect());
        Assert.Equal([false, true, false], rows.OrderBy(it => it.vo.playerId).Select(it => it.border.Node.ActiveSelf));
        // The same texture object shows that moving the border did not load the picture again.
        Assert.Same(picture, second.imgLoad.Texture);

        // From here the callback passes -1 instead of index + 1, which must clear the labels of
        // rows that had a number.
        numbered = false;
        list.ReloadData();
        stage.Frames();
        Assert.All(stage.All<PlayerInfoItem>(), it => Assert.Equal("", it.lblNumber.Text));
    }
}
