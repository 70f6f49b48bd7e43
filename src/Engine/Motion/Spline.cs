namespace Zyr.Engine;

/// <summary>Smooth paths through points.</summary>
public static class Spline
{
    /// <summary>The point at a progress from 0 to 1 along a Catmull-Rom path; every leg takes the same share.</summary>
    public static Vector3 PointOn(IReadOnlyList<Vector3> points, float progress)
    {
        if (points.Count == 1)
            return points[0];
        var along = Numbers.Clamp01(progress) * (points.Count - 1);
        var leg = Math.Min((int)along, points.Count - 2);
        var t = along - leg;
        var (b, c) = (points[leg], points[leg + 1]);
        var a = leg > 0 ? points[leg - 1] : 2 * b - c;
        var d = leg + 2 < points.Count ? points[leg + 2] : 2 * c - b;
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
