namespace Zyr.Hex;

/// <summary>A point between hexagons, in cube coordinates.</summary>
public readonly record struct FractionalHex(float q, float r, float s)
{
    public static FractionalHex HexLerp(Hex a, Hex b, float t) => new((b.q - a.q) * t + a.q, (b.r - a.r) * t + a.r, (b.s - a.s) * t + a.s);

    /// <summary>The hexagons on the straight line from a to b, both ends included.</summary>
    public static List<Hex> HexLinedraw(Hex a, Hex b)
    {
        var length = a.Distance(b);
        var step = 1f / Math.Max(length, 1);
        return [.. Enumerable.Range(0, length + 1).Select(i => HexLerp(a, b, step * i).HexRound())];
    }

    /// <summary>The nearest hexagon: the axis that rounded worst follows from the other two, ties going to the later axis.</summary>
    public Hex HexRound()
    {
        var near = new Hex((int)MathF.Round(q), (int)MathF.Round(r), (int)MathF.Round(s));
        var (dq, dr, ds) = (MathF.Abs(near.q - q), MathF.Abs(near.r - r), MathF.Abs(near.s - s));
        if (dq > dr && dq > ds) return near with { q = -near.r - near.s };
        return dr > ds ? near with { r = -near.q - near.s } : near with { s = -near.q - near.r };
    }
}
