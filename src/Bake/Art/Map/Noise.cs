namespace Zyr.Bake;

/// <summary>Irregularity that depends on nothing but its arguments, so that every bake gives the same land.</summary>
internal static class Noise
{
    /// <summary>A number from 0 up to 1, unrelated to that of any other place.</summary>
    public static float At(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65536f;
    }

    /// <summary>Hills and hollows between 0 and 1, about a unit across, that repeat after <paramref name="period"/> units.</summary>
    public static float Smooth(float x, float y, int seed, int period = 1 << 20)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Step(0, 1, x - left), Step(0, 1, y - top));
        return float.Lerp(Row(top), Row(top + 1), down);

        float Row(int row) => float.Lerp(At(Wrap(left), Wrap(row), seed), At(Wrap(left + 1), Wrap(row), seed), across);
        int Wrap(int index) => (index % period + period) % period;
    }

    /// <summary>Patches between -1 and 1 with frayed edges, flattened as the ground is by the view.</summary>
    public static float Patches(Vector2 point, float size, int seed)
    {
        var (x, y) = ((point.X + 0.4f * point.Y) / size, (1.7f * point.Y - 0.2f * point.X) / size);
        return 1.4f * Smooth(x, y, seed) + 0.6f * Smooth(2.7f * x, 2.7f * y, seed + 1) - 1;
    }

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, with a soft start and end.</summary>
    public static float Step(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }
}
