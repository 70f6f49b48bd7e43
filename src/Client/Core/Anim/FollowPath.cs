namespace Zyr.Anim;

/// <summary>A path for a <see cref="FollowTarget"/>: its points, or the chain of cubic Bézier curves that they control.</summary>
public sealed class FollowPath : Component
{
    public List<Node> points = [];
    public List<FollowNode> nodes = [];
    public bool berzierPath;
    public int segmentsForCurve = 10;
    public bool loop;
    public bool pathReturn;

    public FollowNode? GetNode(int node) => nodes.Find(settings => settings.node == node);

    public List<Vector3> GetPoints() => berzierPath ? GetBerzierPoints(segmentsForCurve) : points.ConvertAll(point => point.Position);

    public List<Vector3> GetBerzierPoints(int segments)
    {
        var controls = points.ConvertAll(point => point.Position);
        var samples = controls.Take(1).ToList();
        for (var first = 0; first + 3 < controls.Count; first += 3)
            for (var step = 1; step <= segments; step++)
                samples.Add(OnCurve(controls[first..(first + 4)], (float)step / segments));
        return samples;
    }

    private static Vector3 OnCurve(List<Vector3> p, float t)
    {
        var u = 1 - t;
        return u * u * u * p[0] + 3 * u * u * t * p[1] + 3 * u * t * t * p[2] + t * t * t * p[3];
    }
}

/// <summary>A waypoint at which a follower waits and takes a new speed.</summary>
public sealed class FollowNode : Component
{
    public FollowPath? path;
    public int node;
    public float waitTime;
    public float speed;

    protected override void Start() => path?.nodes.Add(this);
}
