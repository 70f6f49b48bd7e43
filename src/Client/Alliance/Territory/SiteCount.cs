namespace Zyr.Alliance;

/// <summary>
/// How many sites of one kind the player chooses to place: at least one, and at most as many as the funds and the limit allow.
/// When the funds pay for none, the count stays at one and the slider stands full, rather than dividing by nothing.
/// </summary>
public sealed class SiteCount(int total)
{
    public int Total { get; } = Math.Max(0, total);

    public int Current { get; private set; } = 1;

    private int Most => Math.Max(1, Total);

    /// <summary>Where the slider stands for the count.</summary>
    public float Share => (float)Current / Most;

    /// <summary>The most sites that the alliance's funds and the kind's limit allow at once; 0 when one costs more than the funds.</summary>
    public static int Affordable(int funds, int price, int limit, int held)
    {
        var paid = price <= 0 ? 0 : funds / price;
        return Math.Max(0, Math.Min(paid, limit - held));
    }

    public void Slide(float share) =>
        Current = Math.Clamp((int)Math.Round(share * Total, MidpointRounding.ToEven), 1, Most);

    public void Type(int count) => Current = Math.Clamp(count, 1, Most);

    public void Minus() => Current = Math.Max(Current - 1, 1);

    public void Plus() => Current = Math.Min(Current + 1, Most);
}
