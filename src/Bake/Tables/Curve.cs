namespace Zyr.Bake;

/// <summary>A value by level, given at a few levels and growing by an even ratio between them. It is 0 before the first.</summary>
internal sealed class Curve(params (int Level, double Value)[] anchors)
{
    /// <summary>Reads pairs written as "1:600 5:1800".</summary>
    public static Curve Parse(string text) =>
        new([.. text.Split(' ').Select(pair => pair.Split(':')).Select(pair => (int.Parse(pair[0]), double.Parse(pair[1])))]);

    /// <summary>The value at a level, or a percentage of it, rounded to the three leading digits that read well on screen.</summary>
    public int At(int level, double percent = 100)
    {
        var value = Exact(level) * percent / 100;
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Max(value, 1))) - 2));
        return (int)(Math.Round(value / unit, MidpointRounding.AwayFromZero) * unit);
    }

    private double Exact(int level)
    {
        if (level < anchors[0].Level)
            return 0;
        var low = anchors.Last(anchor => anchor.Level <= level);
        var high = anchors.FirstOrDefault(anchor => anchor.Level > level, low);
        var along = high == low ? 0 : (double)(level - low.Level) / (high.Level - low.Level);
        return low.Value * Math.Pow(high.Value / low.Value, along);
    }
}
