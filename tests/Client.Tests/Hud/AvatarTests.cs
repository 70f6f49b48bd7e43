/*
 * Drives the avatar corner of the HUD directly: each test sets the player's data, calls the
 * avatar's matching setter and samples what is drawn over the following frames. The game and its
 * player are shared by the helpers of the class, but xUnit builds a new instance for each test, so
 * each starts its own game and disposes of it. Changing the data alone is not relied on to redraw
 * anything; the setter is called after it.
 */
namespace Zyr.Client.Tests.Hud;

/// <summary>The lord's corner of the HUD: the experience ring, the blink of unspent skill points and the ash item's icon.</summary>
public sealed class AvatarTests : IDisposable
{
    private readonly Game game = Game.Start();

    private ZyrAvatar Avatar => game.Hud.avatar;

    private static PlayerProxy Player => PlayerProxy.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// From 0 to a share of 50/100, twenty steps are 0.025 each. Were the two calls to run side by
    /// side, the first frame would show 0.05.
    /// </summary>
    [Fact]
    public void The_ring_eases_to_its_mark_in_twenty_steps_however_many_marks_arrive_together()
    {
        game.Wait(3);
        Avatar.player_exp.FillAmount = 0;
        Avatar.SetExp(50, 100);
        Avatar.SetExp(50, 100);
        game.Frames();
        Assert.Equal(0.025f, Avatar.player_exp.FillAmount, 4);

        game.Wait(2.1);
        Assert.Equal(0.5f, Avatar.player_exp.FillAmount, 4);

        // Its run is over: nothing moves the ring any more.
        Avatar.player_exp.FillAmount = 0.2f;
        // A run still alive would pull the hand-set 0.2 back towards 0.5 within this time.
        game.Wait(0.5);
        Assert.Equal(0.2f, Avatar.player_exp.FillAmount);
    }

    [Fact]
    public void After_a_new_level_the_ring_runs_full_starts_empty_and_then_eases_to_the_new_share()
    {
        game.Wait(3);
        Avatar.player_exp.FillAmount = 0.6f;
        // The flag is up just while the mark is set, so the run must remember the new level by
        // itself once the flag is down again.
        Player.isLevelUping = true;
        Avatar.SetExp(30, 100);
        Player.isLevelUping = false;

        var fills = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            game.Frames();
            fills.Add(Avatar.player_exp.FillAmount);
        }
        // The first frame at exactly zero divides the two runs: the frame before it must be nearly
        // full, and it may not be the very first frame.
        var emptied = fills.FindIndex(fill => fill == 0);
        Assert.True(emptied > 0 && fills[emptied - 1] >= 0.9f, string.Join(" ", fills));
        // Pairs each frame with the next up to the last before the ring empties. With the zero at
        // index 4 the pairs are 0-1, 1-2 and 2-3, which leaves out the drop itself.
        Assert.True(fills.Take(emptied).Zip(fills.Skip(1).Take(emptied - 1)).All(pair => pair.First <= pair.Second));
        Assert.Equal(0.3f, fills[^1], 3);
    }

    [Fact]
    public void Unspent_skill_points_blink_between_full_and_faint_and_none_hide_the_mark()
    {
        (Player.skillPointNormal, Player.skillPointMonster) = (0, 1);
        Avatar.SetSkillStatus();
        var alphas = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Frames();
            alphas.Add(Avatar.skillStatus.Alpha);
        }
        Assert.True(Avatar.skillStatus.Node.ActiveSelf);
        // Compared exactly, so within sixty frames the blink has to touch both ends and may not
        // pass either.
        Assert.Equal((0.7f, 1f), (alphas.Min(), alphas.Max()));

        (Player.skillPointNormal, Player.skillPointMonster) = (0, 0);
        Avatar.SetSkillStatus();
        // Taken right after the call; the same alpha ten frames later shows that the blink has
        // stopped and is not merely hidden.
        var faded = Avatar.skillStatus.Alpha;
        game.Frames(10);
        Assert.False(Avatar.skillStatus.Node.ActiveSelf);
        Assert.Equal(faded, Avatar.skillStatus.Alpha);
    }

    [Fact]
    public void The_ash_icon_shows_the_finer_item_when_both_are_worn_and_goes_when_neither_is()
    {
        // A missing list is created on the player itself, so that the avatar reads the states
        // added here.
        var states = Player.playerVO.states ??= [];
        states.AddRange([(int)FIRST_ATTR.ASH_ITEM, (int)FIRST_ATTR.ADVANCED_ASH_ITEM]);
        Avatar.SetAshStatus();
        var finer = ItemProxy.Instance.getGdsItemVO(ItemProxy.ID_ADVANCED_ASH_ITEM)!.getIcoPath()!;
        Assert.True(Avatar.ashItem.Node.ActiveSelf);
        // The texture's name is compared with the last part of the icon's path, "b" for "a/b". It
        // is awaited, as the picture may arrive some frames after the call.
        game.Until(() => Avatar.ashItem.Texture?.Name == finer[(finer.LastIndexOf('/') + 1)..], seconds: 10);

        states.RemoveAll(state => state is (int)FIRST_ATTR.ASH_ITEM or (int)FIRST_ATTR.ADVANCED_ASH_ITEM);
        Avatar.SetAshStatus();
        Assert.False(Avatar.ashItem.Node.ActiveSelf);
        Assert.Null(Avatar.ashItem.Texture);
    }
}
