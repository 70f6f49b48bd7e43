namespace Zyr.Events;

/// <summary>Turns the VIP tables into the pages and the standing that the VIP window shows.</summary>
public static class VipPages
{
    /// <summary>A free finish of building always allows this much beyond the privilege.</summary>
    public const int FreeSpeedUpBase = 300;

    public const string ExploreView = "Explore";

    /// <summary>One page for each pair of neighbouring levels: 1 against 2, 2 against 3, and so on.</summary>
    public static List<VipPage> Build(IReadOnlyList<VIPServiceGDS> rows, int exploreBase) =>
    [
        .. Enumerable.Range(0, Math.Max(rows.Count - 1, 0)).Select(index => new VipPage(
            index + 1, index + 2, Lines(Row(rows, index + 1), Row(rows, index + 2), exploreBase))),
    ];

    /// <summary>The page that a player of this level opens on.</summary>
    public static int PageOf(int level, int pageCount) => Math.Max(Math.Min(level - 1, pageCount - 1), 0);

    /// <summary>The VIP points that a login after so many days in a row brings; the bands end before their end count.</summary>
    public static int? TomorrowPoints(IEnumerable<VIPLoginPointGDS> bands, int loginDays) =>
        bands.FirstOrDefault(band => band.CWLOGIN <= loginDays + 1 && loginDays + 1 < band.CWLOGIN_END)?.REWARD;

    public static VIPServiceGDS? Row(IEnumerable<VIPServiceGDS> rows, int level) => rows.FirstOrDefault(row => row.VIP_LV == level);

    /// <summary>
    /// The higher level's privileges, taken from the last column to the first. Those that the lower level lacks come first, the
    /// one found last at the top; a privilege that only the lower level has is not listed.
    /// </summary>
    public static List<VipPrivilegeLine> Lines(VIPServiceGDS? lower, VIPServiceGDS? higher, int exploreBase)
    {
        List<VipPrivilegeLine> lines = [];
        if (higher is null)
            return lines;
        var below = lower?.Privileges;
        var above = higher.Privileges;
        for (var column = above.Length - 1; column >= 0; column--)
        {
            var next = above[column];
            if (next.Id == 0 || next.Value == 0)
                continue;
            var current = below?[column] ?? default;
            var hasCurrent = current.Id != 0 && current.Value != 0;
            var line = Line(next.Property, hasCurrent ? Math.Abs(current.Value) : null, Math.Abs(next.Value), next.Kind, exploreBase);
            if (hasCurrent)
                lines.Add(line);
            else
                lines.Insert(0, line);
        }
        return lines;
    }

    private static VipPrivilegeLine Line(PropertyConstants property, float? lower, float higher, int kind, int exploreBase)
    {
        var unit = kind == Effect.PercentKind ? "%" : "";
        return new VipPrivilegeLine(
            property,
            Utils.getPropertyName(property),
            lower is { } amount ? Value(property, amount, exploreBase) + unit : null,
            Value(property, higher, exploreBase) + unit,
            lower < higher);
    }

    private static string Value(PropertyConstants property, float amount, int exploreBase) => property switch
    {
        PropertyConstants.EXPLORE_DURATION => Formatter.FormatTime1((int)amount + exploreBase),
        PropertyConstants.BUILDING_FREESPEED => Formatter.FormatTime1((int)amount + FreeSpeedUpBase),
        _ => ((long)amount).FormatWithComma(),
    };
}
