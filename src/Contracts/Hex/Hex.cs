/*
 * Does grid arithmetic on hexagons whose three coordinates sum to zero. The two-argument
 * constructor derives s to keep that sum, while the three-argument one takes s unchecked; adding,
 * subtracting and scaling preserve it. Distance is the Length of a difference, and Neighbor adds a
 * Direction, whose index wraps round the six.
 */
using System.Numerics;

namespace Zyr.Hex;

/// <summary>The cube coordinates of one hexagon. North is toward lower rows (<see cref="r"/>).</summary>
public readonly record struct Hex(int q, int r, int s)
{
    public static readonly Hex zero = new(0, 0, 0);

    // East first, then counter-clockwise.
    private static readonly Hex[] directions = [new(1, 0), new(1, -1), new(0, -1), new(-1, 0), new(-1, 1), new(0, 1)];

    public Hex(int q, int r) : this(q, r, -q - r) { }

    public int Length => (Math.Abs(q) + Math.Abs(r) + Math.Abs(s)) / 2;

    public static Hex operator +(Hex a, Hex b) => new(a.q + b.q, a.r + b.r, a.s + b.s);

    public static Hex operator -(Hex a, Hex b) => new(a.q - b.q, a.r - b.r, a.s - b.s);

    public static explicit operator Vector3(Hex h) => new(h.q, h.r, h.s);

    public static Hex Direction(int d) => directions[NormalizeRotationIndex(d, directions.Length)];

    /// <summary>
    /// The last remainder turns a negative multiple of the cycle into 0: for -6 and 6, -6 % 6 + 6
    /// is 6, then 0; -1 gives 5.
    /// </summary>
    public static int NormalizeRotationIndex(int index, int cycle) => ((index ^ cycle) < 0 ? index % cycle + cycle : index) % cycle;

    public static int GetLength(int startQ, int startR, int endQ, int endR) => new Hex(startQ, startR).Distance(new Hex(endQ, endR));

    /// <summary>Whether some hexagon lies both within <paramref name="ar"/> of a and within <paramref name="br"/> of b.</summary>
    public static bool IsIntersect(Hex a, int ar, Hex b, int br)
    {
        var (qMin, qMax) = Overlap(a.q, b.q);
        var (rMin, rMax) = Overlap(a.r, b.r);
        var (sMin, sMax) = Overlap(a.s, b.s);
        for (var q = qMin; q <= qMax; q++)
        {
            // With q fixed, r is -q - s, so the bounds on s become bounds on r, and a shared
            // hexagon exists where both ranges overlap.
            if (Math.Max(rMin, -q - sMax) <= Math.Min(rMax, -q - sMin)) return true;
        }

        return false;

        (int Min, int Max) Overlap(int ofA, int ofB) => (Math.Max(ofA - ar, ofB - br), Math.Min(ofA + ar, ofB + br));
    }

    public Hex Scale(int k) => new(q * k, r * k, s * k);

    public Hex Neighbor(int d) => this + Direction(d);

    public int Distance(Hex h) => (this - h).Length;

    public override int GetHashCode() => (r << 16) | (q & 0xFFFF);

    public override string ToString() => $"({q},{r},{s})";
}
