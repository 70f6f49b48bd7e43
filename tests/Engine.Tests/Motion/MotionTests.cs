/*
 * Checks tweens, sprite clips and angles by stepping the stage with `Frames`, noting events in
 * `Trace` and comparing them through `Expect`.
 */
using System.Numerics;

namespace Zyr.Engine.Tests;

public sealed class MotionTests : StageTest
{
    [Fact]
    public void A_tween_starts_after_its_delay_from_where_the_node_then_is_and_ends_exactly()
    {
        // Floats near 138,000 lie about 0.016 apart, so an end that was only computed close to the
        // goal could miss it.
        var (node, goal) = (Stage.Add(new Node()), new Vector3(0.3f, 138_000.7f, 0));
        Tween.Move(node, goal, 1).Delayed(0.5f).Eased(Ease.CircularOut).OnEnd(() => Trace.Add("end"));
        Frames(4);
        // Moved during the delay: a tween that had kept its start at 0 would stay below 1 on its
        // way to 0.3.
        node.X = 100;
        Frames(2);
        Assert.InRange(node.X, 1, 99);
        Frames(20);
        Assert.Equal(goal, node.LocalPosition);
        Expect("end");
    }

    [Fact]
    public void Stopped_and_orphaned_tweens_never_call_back()
    {
        var (node, doomed) = (Stage.Add(new Node()), Stage.Add(new Node()));
        Tween.Scale(node, Vector3.Zero, 1).Named("zoom").OnEnd(() => Trace.Add("zoom"));
        // Two runs, out and back, end at the start and call back once.
        Tween.Move(node, Vector3.One, 0.4f).Repeated(2, pingPong: true).OnEnd(() => Trace.Add("move"));
        Tween.Move(doomed, Vector3.One, 1).OnEnd(() => Trace.Add("doomed"));
        Tween.StopAll(node, "zoom");
        doomed.Destroy();
        Frames(15);
        Expect("move");
        Assert.Equal(Vector3.Zero, node.LocalPosition);
    }

    [Fact]
    public void A_clip_shows_its_frames_and_hands_over_to_the_next()
    {
        Texture[] frames = [.. "abc".Select(name => Texture.FromPixels(name.ToString(), 1, 1, [Color.Red]))];
        var sprite = Live(new WorldSprite());
        var animator = sprite.Node.Attach(new Animator(
            new Clip("idle", 1) { Frames = frames[..1], Loops = true },
            new Clip("attack", 0.35f) { Frames = frames[1..], Next = "idle" }));
        animator.Play("attack");
        // `Frames` runs after each note, so the first shows the sprite right after `Play`. Each
        // attack picture lasts 0.175.
        for (var i = 0; i < 5; i++, Frames())
            Trace.Add(sprite.Texture!.Name);
        Expect("b b c c a");
    }

    /// <summary>
    /// At an x of 90 the other two axes coincide, and 270 must not return as -90.
    /// </summary>
    [Theory]
    [InlineData(36, 305, 319)]
    [InlineData(90, 0, 0)]
    [InlineData(0, 0, 270)]
    public void Angles_read_back_as_they_were_set(float x, float y, float z) =>
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), Rotation.Euler(x, y, z).ToEuler()), 0, 0.01f);
}
