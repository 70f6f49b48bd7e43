/*
 * Plays the kingdom list and the king's flag window through taps in a game started anew for each
 * test, with a local server behind it. Expected values come from the server's world or from the
 * map before the tap, and results are read back from the windows and from shared client state such
 * as ZyrGameVO and ServerProxy. Moves to another kingdom must be awaited before that state is
 * read.
 */
using Zyr.LocalServer;

namespace Zyr.Client.Tests.Map;

/// <summary>The list of kingdoms, another kingdom's throne seen as its guest, and the flag a king raises.</summary>
public sealed class KingdomJourneys
{
    [Fact]
    public void Another_kingdom_chosen_from_the_list_opens_at_its_throne_whose_window_names_its_king()
    {
        using var game = Game.Start();
        var king = game.Server.Read(world => world.King(kingdom: 2).State.Name);
        game.SwitchScene();
        game.Tap(game.Hud.sceneSwitch.btnWorldList.Node);

        var list = game.Find<WorldList>();
        // Names count from zero while Tile takes the kingdom's number, so Tile(5) is "world_4".
        Assert.Equal(["world_0", "world_1"], list.tiles.Children.Select(tile => tile.Name));
        Assert.True(game.Reads(king));
        game.Picture("scene-kingdom-list");
        game.Tap(list.btnClose);
        Assert.False(list.IsShown);
        // The list found before closing is used again after this tap, so the test relies on
        // reopening showing the same instance.
        game.Tap(game.Hud.sceneSwitch.btnWorldList.Node);

        game.Tap(list.Tile(2).Get<WorldListItem>()!.btnWorld.Get<Widget>()!);
        game.AwaitMap();
        Assert.False(list.IsShown);
        Assert.Equal(2, ZyrGameVO.CurrentKid);
        Assert.Equal(MapZones.Throne, game.Land.center.Local);

        game.Choose(MapZones.Throne, MenuItemIcoConstants.THRONE_DETAILS);
        var info = game.Find<ThroneInfo>();
        Assert.Equal(king, info.infoPage.lblPlayerName.Text);
        game.Picture("scene-throne-abroad");
    }

    [Fact]
    public void The_tile_of_the_viewed_kingdom_only_closes_the_list()
    {
        using var game = Game.Start();
        game.OpenMap();
        // Taken before the list opens, so that the comparison below shows the map did not move.
        var centre = game.Land.center;
        game.Tap(game.Hud.sceneSwitch.btnWorldList.Node);
        var list = game.Find<WorldList>();

        game.Tap(list.Tile(1).Get<WorldListItem>()!.btnWorld.Get<Widget>()!);
        Assert.Equal((false, 1, centre), (list.IsShown, ZyrGameVO.CurrentKid, game.Land.center));
        Assert.Equal("world_4", list.Tile(5).Name);
    }

    [Fact]
    public void A_flag_the_king_saves_is_raised_beside_his_name_in_the_list()
    {
        using var game = Game.Start(world => world.Player.King());
        game.Choose(MapZones.Throne, MenuItemIcoConstants.THRONE_FLAG);

        var window = game.Find<ThroneSelectFlag>();
        // Save is usable only while the chosen flag differs from the stored one: un is stored, so
        // sa enables it, un again disables it, and once sa is saved it is disabled with sa still
        // chosen.
        Assert.False(window.btnSave.IsUsable);
        var stored = window.flagsParent.Find(nameof(FlagConstants.un))!;
        // The marker starts on the stored flag; the tolerance allows for rounding in the
        // positions.
        Assert.True(Vector3.Distance(stored.Position, window.selectMarker.Node.Position) < 0.001f);
        game.Tap(window.flagsParent.Find(nameof(FlagConstants.sa))!.Get<Widget>()!);
        Assert.True(window.btnSave.IsUsable);
        game.Tap(stored.Get<Widget>()!);
        Assert.False(window.btnSave.IsUsable);
        game.Tap(window.flagsParent.Find(nameof(FlagConstants.sa))!.Get<Widget>()!);
        game.Tap(window.btnSave);
        game.Settle();
        Assert.False(window.btnSave.IsUsable);
        Assert.Equal((int)FlagConstants.sa, ServerProxy.Instance.GetSelfServerVO()!.KingFlag);
        game.Picture(ContentID.THRONE_SELECT_FLAG);

        game.Back();
        game.Tap(game.Hud.sceneSwitch.btnWorldList.Node);
        var flag = game.Find<WorldList>().Tile(1).Get<WorldListItem>()!.btnWorld.Find("flag")!.Get<Picture>()!;
        Assert.Equal(Resources.LoadTexture(ThroneSelectFlag.FlagFolder + nameof(FlagConstants.sa)), flag.Texture);
        game.Picture("scene-kingdom-list-flag");
    }
}
