/*
 * Runs the moving things of the city and checks them: walkers on paths, highlight pulses, picture
 * animations, the stall's sparkle, labourers' shifts and the closing clouds. The timed tests put
 * their object on the TestStage, advance it by frames or seconds and read the object's state in
 * between. The highlight is stepped by hand instead, and a walker's heading is read straight after
 * Init. Walk builds the path movers, and Legs notes the legs that a mover announces.
 */
using static Zyr.City.PathMoving3D;

namespace Zyr.Client.Tests.City;

public sealed class CityMotionTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case meets the stage of
    /// another.
    /// </summary>
    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The path has nodes 0 to 2, and the last is renamed door_hide, so a leg towards it must begin
    /// with the figure inactive. In 225 frames the two endless types begin five legs, while ONCE
    /// stops after two and no longer plays.
    /// </summary>
    [Theory]
    [InlineData(PathMoveType.LOOP, new[] { 2, 1, 2, 1, 2 })]
    [InlineData(PathMoveType.PINGPANG, new[] { 2, 1, 0, 1, 2 })]
    [InlineData(PathMoveType.ONCE, new[] { 2, 1 })]
    public void A_mover_sets_out_for_its_nodes_in_turn_and_is_unseen_on_its_way_to_a_hidden_one(PathMoveType type, int[] expected)
    {
        var mover = Walk(new PathMoving3D { moveType = type, isSendUpdateMessage = true }, new(1, 0, 0), new(1, 0, 1));
        mover.path.Children[2].Name = "door_hide";
        // The listener is attached before Init, so that no leg can begin unheard.
        var legs = mover.Node.Attach(new Legs(mover));
        mover.Init();
        stage.Stage.Add(mover);

        stage.Frames(30 * 7 + 15);

        Assert.Equal(expected.Select(node => (node, node != 2)), legs.Begun);
        Assert.Equal(type != PathMoveType.ONCE, mover.isPlaying());
    }

    /// <summary>
    /// Neither axis decides the clip alone: with x at 1, z of 1 gives Away but z of 0 gives
    /// Towards. The mirror is the X scale of the animator's node, where -1 flips the picture.
    /// </summary>
    [Theory]
    [InlineData(1, 1, PathMoving2D.Away, 1)]
    [InlineData(1, 0, PathMoving2D.Towards, -1)]
    [InlineData(-1, -1, PathMoving2D.Towards, 1)]
    [InlineData(-1, 0, PathMoving2D.Away, -1)]
    public void A_walker_shows_the_side_and_the_mirror_of_its_heading(float x, float z, string clip, float mirror)
    {
        var animator = new Animator(new Clip(PathMoving2D.Towards, 1), new Clip(PathMoving2D.Away, 1));
        Walk(new PathMoving2D { animator = animator }, new Vector3(x, 0, z)).Init();

        Assert.Equal((clip, mirror), (animator.Current!.Name, animator.Node.LocalScale.X));
    }

    /// <summary>
    /// A single pulse takes twenty steps. After 9 it stands at 0.9 of Brightness, after 19 it still
    /// runs, and the 20th brings it to zero and finishes it.
    /// </summary>
    [Fact]
    public void A_single_pulse_rises_falls_and_ends_and_a_new_highlight_puts_out_the_old_one()
    {
        var (first, second, highlight) = (new WorldSprite(), new WorldSprite(), new FadeInAndOut());
        highlight.AddHightLight(first, isLooping: true);
        Steps(70);
        Assert.True(first.Glow > 0 && !highlight.finished());

        highlight.AddHightLight(second, isLooping: false);
        Steps(9);
        Assert.Equal(0, first.Glow);
        Assert.Equal(0.9f, second.Glow / FadeInAndOut.Brightness, 0.001f);
        Steps(10);
        Assert.False(highlight.finished());
        Steps(1);
        Assert.Equal((0, true), (second.Glow, highlight.finished()));

        void Steps(int count) => Enumerable.Range(0, count).ToList().ForEach(_ => highlight.Step());
    }

    [Theory]
    [InlineData(true, -1, "1232123", false)]
    [InlineData(false, 0, "1231", true)]
    [InlineData(true, 1, "123212", true)]
    public void Frames_play_on_or_back_and_forth_for_their_passes(bool backward, int passes, string expected, bool ends)
    {
        var animation = new Animation2D { imgName = "pennant", frameCnt = 3, backward = backward, loopCnt = passes };
        stage.Stage.Add(new WorldSprite().With(animation));
        var shown = "";
        // A number is added only when it differs from the last, so a picture held for several
        // frames counts once. The endless case stops at seven characters, while the two that end
        // stay shorter and use up the twenty frames.
        for (var frame = 0; frame < 20 && shown.Length < 7; frame++, stage.Frames())
            shown += shown.EndsWith($"{animation.curFrameIndex}") ? "" : animation.curFrameIndex;

        Assert.Equal((expected, ends), (shown, animation.IsEnd()));
    }

    [Fact]
    public void The_stalls_sparkle_flashes_brightest_at_each_half_second_and_grows_from_a_speck_once_a_second()
    {
        var sparkle = new WorldSprite();
        var flash = new MerchantEffect { isFlash = true, isScale = true };
        stage.Stage.Add(new Node("sparkle").Add(sparkle.Node).With(flash));
        var (alphas, widths) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 60; frame++, stage.Frames())
            (alphas, widths) = ([.. alphas, sparkle.Tint.A], [.. widths, flash.Node.LocalScale.X]);

        // The ranges leave room because the samples, taken once a frame, need not fall exactly on
        // a peak or a trough.
        Assert.InRange(alphas.Min(), 0.5f, 0.56f);
        Assert.InRange(alphas.Max(), 0.97f, 1f);
        Assert.InRange(widths.Min(), 0.1f, 0.14f);
        Assert.InRange(widths.Max(), 0.96f, 1f);
        // Once a second it starts again from a speck: the width falls back twice in two seconds.
        Assert.Equal(2, widths.Zip(widths.Skip(1)).Count(pair => pair.Second < pair.First));
    }

    [Fact]
    public void A_labourer_works_half_a_minute_then_rests_some_seconds_and_works_again_for_a_while_longer()
    {
        var puppet = CityKit.Person("miner");
        var labourer = new FarmAnim(puppet.Animator, FarmAnim.AnimState.mining);
        stage.Stage.Add(puppet.Node.With(labourer));
        var spans = new List<(FarmAnim.AnimState State, double Seconds)>();
        var start = stage.Clock.GetUtcNow();
        var (shown, since) = (labourer.currentState, 0.0);
        // A span is stored only when the state changes, so the one still running after four
        // minutes is left out and cannot fail the length checks below.
        while (stage.Clock.GetUtcNow() - start < TimeSpan.FromMinutes(4))
        {
            stage.Frames();
            var now = (stage.Clock.GetUtcNow() - start).TotalSeconds;
            if (labourer.currentState == shown)
                continue;
            spans.Add((shown, now - since));
            (shown, since) = (labourer.currentState, now);
        }

        Assert.Equal((FarmAnim.AnimState.mining, 30), (spans[0].State, Math.Round(spans[0].Seconds)));
        Assert.All(spans.Skip(1), span =>
            Assert.InRange(span.Seconds, span.State == FarmAnim.AnimState.idle ? 5.9 : 30.9, span.State == FarmAnim.AnimState.idle ? 9.2 : 39.2));
        Assert.Contains(spans, span => span.State == FarmAnim.AnimState.idle);

        // Put away and brought back, the figure starts its work afresh, with one clock and not two.
        puppet.Node.SetActive(false);
        puppet.Node.SetActive(true);
        // Still at work after 29.5 seconds and at rest one second later, the figure has begun a
        // full shift of 30 seconds. A clock left from before could have ended it early.
        stage.Wait(29.5);
        Assert.Equal(FarmAnim.AnimState.mining, labourer.currentState);
        stage.Wait(1);
        Assert.Equal(FarmAnim.AnimState.idle, labourer.currentState);
    }

    /// <summary>
    /// The counter serves the callbacks of both Show calls, so 1 at the end means that the two
    /// requests together called back once, and later than 0.8 seconds after the second.
    /// </summary>
    [Fact]
    public void The_clouds_finish_their_move_before_they_obey_the_next_request()
    {
        var (cloud, closings) = (Cloud.Create(), 0);
        stage.Stage.Add(InterfaceRoot.Create(cloud));
        cloud.Show(() => closings++);
        cloud.Hide();
        stage.Wait(1);
        Assert.Equal(0, closings);

        cloud.Show(() => closings++);
        stage.Wait(0.8);
        Assert.Equal(0, closings);
        stage.Wait(0.6);
        Assert.Equal(1, closings);
        Assert.All(cloud.Node.Children, corner => Assert.Equal(0, corner.LocalPosition.Length(), 0.01f));
    }

    /// <summary>
    /// Arguments are evaluated before the call, so path and moveObject are set by the time Holding
    /// runs. The first node keeps its default place, which makes the given places nodes 1 and
    /// onwards.
    /// </summary>
    private static T Walk<T>(T mover, params Vector3[] fromTheOrigin) where T : PathMoving3D => mover.Holding(
        mover.path = Kit.Group([new Node(), .. fromTheOrigin.Select(place => new Node { LocalPosition = place })]),
        mover.moveObject = new Node());

    private sealed class Legs(PathMoving3D mover) : Component, IPathListener
    {
        public List<(int Node, bool IsSeen)> Begun { get; } = [];

        /// <summary>
        /// ActiveSelf is read during the call, so the pair keeps how the figure looked as the leg
        /// began.
        /// </summary>
        public void PathMovingChanged(int nodeIndex) => Begun.Add((nodeIndex, mover.moveObject.ActiveSelf));
    }
}
