namespace Zyr.Map;

/// <summary>
/// A kingdom's name and number on one line of limited room. Kingdoms may share a name, and the number is what tells them apart, so
/// a name too long for the line is cut short before the number, which stays whole.
/// </summary>
public static class KingdomTitle
{
    private const string Dots = "...";

    public static string Number(ServerVO kingdom) => $"#{kingdom.world_id}";

    /// <param name="gap">What stands between the name and the number: a blank, or nothing on the small map's plate.</param>
    public static void Write(Label label, ServerVO kingdom, string gap = " ") => Write(label, kingdom.kingdomName, Number(kingdom), gap);

    public static void Write(Label label, string name, string number, string gap = " ")
    {
        var tail = gap + number;
        if (label.Fits(name + tail))
        {
            label.Text = name + tail;
            return;
        }
        var kept = name.Length;
        string cut;
        do
        {
            kept = Math.Max(kept - 1, 0);
            // A pair of surrogates is one letter, and a space just before the dots reads as a gap.
            if (kept > 0 && char.IsLowSurrogate(name[kept]))
                kept--;
            cut = name[..kept].TrimEnd() + Dots + tail;
        }
        while (kept > 0 && !label.Fits(cut));
        label.Text = cut;
    }
}
