/*
 * Checks how riders, monsters and dragons choose their picture, clip and facing, and that the
 * figure templates carry the clips and textures they need. Figures are created directly or from
 * Templates, told to play, turn or show a state, and then read back through their sprite, animator
 * or node. Where the outcome is drawn or takes time, the stage has to advance first.
 */
namespace Zyr.Client.Tests.UI;

public sealed class PuppetTests : IDisposable
{
    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(170, 0, false)]
    [InlineData(100, 1, false)]
    [InlineData(48, 2, false)]
    [InlineData(10, 3, false)]
    [InlineData(228, 1, true)]
    [InlineData(350, 3, true)]
    public void A_figure_under_a_turned_and_tilted_parent_stays_flat_and_heads_its_way(float heading, int row, bool isMirrored)
    {
        // With TurnsWithParent set, the heading comes from the parent's rotation, which is why the
        // figure itself is never given one.
        var puppet = Puppet.OnGround("rider", 1).Set(it => it.TurnsWithParent = true);
        stage.Stage.Add(new Node { LocalRotation = Rotation.Euler(45, 0, 0) * Rotation.Euler(0, heading, 0) }.Add(puppet.Node));

        puppet.Play(FigureSheet.Walking);
        stage.Frames(2);

        // The sheet has four rows counted from the top while Uv.Y counts from the bottom, so row 0
        // is 0.75 and row 3 is 0. Headings past 180 reuse the opposite side's row with a negative
        // width: 350 takes the row of 10, mirrored.
        Assert.Equal(((3 - row) / 4f, isMirrored), (puppet.Sprite.Uv.Y, puppet.Sprite.Uv.Width < 0));
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotation.Flat, puppet.Node.WorldRotation)), 0.001);
    }

    [Theory]
    [InlineData(4, 5, 1, "attack", -1)]
    [InlineData(4, 3, 1, "attack_tr", -1)]
    [InlineData(6, 7, 1, "attack", 1)]
    [InlineData(5, 4, 1, "attack_tr", 1)]
    [InlineData(5, 3, 1, "attack_t", 1)]
    [InlineData(5, 6, 1, "attack", 1)]
    [InlineData(5, 5, 1, "attack_b", 1)]
    [InlineData(4, 5, 0, "idle", 1)]
    public void A_monster_turns_on_its_attacker(int fromX, int fromY, int state, string clip, float mirror)
    {
        var monster = Templates.Get("monster_level_3").Instantiate().Get<Monster>()!;

        // The monster stands at 5,5. An attacker at 4,5 flips it to -1 in state 1, but in state 0
        // it idles unflipped from the same place.
        monster.ShowState(fromX, fromY, 5, 5, state);

        Assert.Equal((clip, mirror), (monster.animator.Current!.Name, monster.Node.LocalScale.X));
    }

    [Theory]
    [InlineData("monster_level_", 13, "idle attack attack_t attack_tr attack_b click")]
    [InlineData("dragon_type_", 6, "Fly_Around Breathe_Fire")]
    [InlineData("hero_avatar_figure_", 8, "idle")]
    public void Every_published_figure_has_its_pictures_and_clips(string family, int count, string clips)
    {
        // ConvertAll instantiates at once, so the figures exist before the frame below. The exact
        // count means that adding a matching template requires updating the data above.
        var figures = Templates.Ids.Where(id => id.Contains(family)).ToList().ConvertAll(id => Templates.Get(id).Instantiate());

        stage.Frames();

        Assert.Equal(count, figures.Count);
        Assert.All(figures, figure => Assert.All(clips.Split(' '), clip => Assert.True(figure.GetInChildren<Animator>()!.Has(clip), clip)));
        Assert.All(figures, figure => Assert.NotNull(figure.GetInChildren<WorldSprite>()!.Texture));
    }

    [Fact]
    public void A_dragon_turns_half_a_degree_a_pixel_dragged_and_a_tap_during_its_gesture_is_let_pass()
    {
        var dragon = DragonModel.Create(0, 1, 1);
        var spin = new DragonSpin { Puppet = dragon };
        stage.Stage.Add(new Node().Add(dragon.Node).With(spin));
        // The handlers are called directly through their interfaces, so no pointer position or hit
        // test is involved.
        var (drag, tap) = ((IDragHandler)spin, (IClickHandler)spin);

        drag.OnDrag(new Vector2(100, 0));
        Assert.Equal(DragonModel.WindowHeading - 50, dragon.Heading, 0.001);

        tap.OnClick();
        // Any of the listed gestures may be picked, so the one playing is remembered and compared
        // after the second tap.
        var gesture = dragon.Animator.Current!.Name;
        Assert.Contains(gesture, DragonModel.Gestures);
        stage.Wait(0.2);
        tap.OnClick();
        Assert.Equal(gesture, dragon.Animator.Current!.Name);
        // Added to the 0.2 seconds already passed, this goes beyond the gesture's end, when the
        // dragon must be idle again.
        stage.Wait(DragonModel.LengthOf(gesture));
        Assert.False(spin.isAnimationPlaying);
        Assert.Equal(DragonModel.Idle, dragon.Animator.Current!.Name);
    }
}
