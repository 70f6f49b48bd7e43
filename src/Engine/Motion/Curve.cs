namespace Zyr.Engine;

/// <summary>A smooth function through a few keys, constant before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<(float Time, float Value)> keys)
{
    /// <summary>In order of time. Code may edit them.</summary>
    public List<(float Time, float Value)> Keys { get; } = [.. keys];

    public float Evaluate(float time)
    {
        var next = 0;
        while (next < Keys.Count && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Count)
            return Keys.Count == 0 ? 0 : Keys[Math.Max(0, next - 1)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = t * (1 - t) * span * ((1 - t) * Slope(next - 1) - t * Slope(next));
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bend;
    }

    private float Slope(int index)
    {
        var (before, after) = (Keys[Math.Max(0, index - 1)], Keys[Math.Min(Keys.Count - 1, index + 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
