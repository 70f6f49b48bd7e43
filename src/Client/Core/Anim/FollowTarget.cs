/*
 * Walks through the points that the path gives at Start, starting from wherever the node stands.
 * Update moves it along one stretch at a time; at the end of a stretch Arrive handles stops, waits
 * and the announcement, and HeadForNextPoint picks the next point. Internal indexes count samples
 * in m_list, while CurrentNode and setNextNode count waypoints, and StepsPerNode converts between
 * them. Later changes to the path's points are not followed.
 */
namespace Zyr.Anim;

/// <summary>Moves its node along a <see cref="FollowPath"/>: once, round and round, or back and forth.</summary>
public sealed class FollowTarget : Component
{
    public FollowPath m_pathController = null!;
    public float m_speed = 5;
    public bool m_running;
    public bool m_runningOnlyWhenVisible = true;

    /// <summary>The speed is in world units a second; without this every stretch takes as long as the first.</summary>
    public bool m_constantGlobalSpeed = true;

    private List<Vector3> m_list = [];
    private Vector3 m_lastStartPoint;
    private int m_currentNode;
    private float m_currentDistance = 1;
    private float m_time;
    private bool back;
    private int manualNextNode;
    private bool manualMoveNode;
    private int announcedNode;
    private double waitUntil;

    /// <summary>A waypoint was reached: its number, and the path's child "point" + that number.</summary>
    public event Action<int, Node>? OnChangeNode;

    public int CurrentNode { get; private set; }

    private FollowPath Path => m_pathController;
    private int StepsPerNode => Path.berzierPath ? Math.Max(1, Path.segmentsForCurve) : 1;
    /// <summary>
    /// A node without a Renderer counts as unseen, so it stands still while
    /// m_runningOnlyWhenVisible is set.
    /// </summary>
    private bool IsVisible => Node.Get<Renderer>() is { IsRunning: true } && Camera.ForLayer(Node.Layer)?.IsInView(Node.Position) == true;

    public void Run() => m_running = true;

    public void Stop() => m_running = false;

    /// <summary>Heads for a waypoint, turning round if need be, and stops there.</summary>
    public void setNextNode(int node)
    {
        // With 10 segments to a curve, waypoint 2 is sample 20.
        var target = node * StepsPerNode;
        if (target == manualNextNode)
            return;
        // The direction follows the index alone, so on a loop this may be the longer way round.
        if (target != m_currentNode)
            back = target < m_currentNode;
        (m_time, manualNextNode, manualMoveNode, m_running) = (1, target, true, true);
    }

    protected override void Start()
    {
        m_list = Path.GetPoints();
        m_lastStartPoint = Node.Position;
        if (m_list.Count > 0)
            m_currentDistance = Vector3.Distance(m_lastStartPoint, m_list[0]);
    }

    protected override void Update()
    {
        if (!m_running || m_list.Count == 0 || Time.Now < waitUntil || (m_runningOnlyWhenVisible && !IsVisible))
            return;
        // Progress is a fraction of the stretch: at speed 5 over 10 units, a frame of 0.1 seconds
        // adds 0.05. A stretch of no length is finished at once, which avoids dividing by zero.
        m_time = m_currentDistance > 0 ? Numbers.Clamp01(m_time + Time.Delta * m_speed / m_currentDistance) : 1;
        if (m_time >= 1)
        {
            Arrive();
            // At the end of the path the Lerp is skipped, as it would undo Arrive's move onto the
            // waypoint by going back to m_lastStartPoint.
            if (!HeadForNextPoint())
                return;
        }
        Node.Position = Vector3.Lerp(m_lastStartPoint, m_list[m_currentNode], m_time);
    }

    private void Arrive()
    {
        (m_time, m_lastStartPoint) = (0, Node.Position);
        if (manualMoveNode && manualNextNode == m_currentNode)
            manualMoveNode = m_running = false;

        // The last sample of a looped curve counts as waypoint 0: two curves of 10 segments end at
        // sample 20, which would otherwise be waypoint 2. Samples between waypoints leave
        // CurrentNode as it is.
        if (Path.berzierPath && Path.loop && m_currentNode == m_list.Count - 1)
            CurrentNode = 0;
        else if (m_currentNode % StepsPerNode == 0)
            CurrentNode = m_currentNode / StepsPerNode;

        if (Path.GetNode(CurrentNode) is { } settings)
            (m_speed, waitUntil) = (settings.speed, Time.Now + settings.waitTime);
        // As announcedNode starts at 0, a first arrival at waypoint 0 raises no event.
        if (CurrentNode != announcedNode && Path.Node.Find($"point{CurrentNode}") is { } point)
        {
            OnChangeNode?.Invoke(CurrentNode, point);
            (announcedNode, Node.Position) = (CurrentNode, point.Position);
        }
    }

    private bool HeadForNextPoint()
    {
        // Turning comes before the step, so that from the last of 5 points the next index is 3 and
        // not 5.
        if (Path.pathReturn && m_currentNode == (back ? 0 : m_list.Count - 1))
            back = !back;
        var next = m_currentNode + (back ? -1 : 1);
        if (Path.loop)
            next = Utils.NormalizeIndex(next, m_list.Count);
        if (next < 0 || next >= m_list.Count)
        {
            Stop();
            return false;
        }
        m_currentNode = next;
        if (m_constantGlobalSpeed)
            m_currentDistance = Vector3.Distance(m_lastStartPoint, m_list[next]);
        return true;
    }
}
