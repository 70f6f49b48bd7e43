/*
 * Moves a follower along three points at x = 0, 5 and 10 and records the index of each point it
 * reports. It starts at point 0, so the first report is 1. After 2 it stops, loops to 0, or turns
 * back through 1.
 */
namespace Zyr.Client.Tests.Core;

public sealed class FollowTargetTests
{
    [Theory]
    [InlineData(false, false, new[] { 1, 2 })]
    [InlineData(true, false, new[] { 1, 2, 0, 1, 2 })]
    [InlineData(false, true, new[] { 1, 2, 1, 0, 1 })]
    public void A_follower_stops_loops_or_turns_round_at_the_last_point(bool loop, bool pathReturn, int[] expected)
    {
        using var stage = new TestStage();
        var path = new FollowPath { loop = loop, pathReturn = pathReturn };
        path.points = [.. Enumerable.Range(0, 3).Select(i => new Node($"point{i}") { X = 5 * i })];
        var follower = new FollowTarget { m_pathController = path, m_running = true, m_runningOnlyWhenVisible = false };
        List<int> reached = [];
        follower.OnChangeNode += (node, _) => reached.Add(node);
        Stage.Current.Add(path.Node.Add([.. path.points, follower]));

        stage.Wait(10);

        // Looping and returning never end, so only five arrivals are compared; a follower that
        // should stop must have exactly two.
        Assert.Equal(expected, reached.Take(5));
    }
}
