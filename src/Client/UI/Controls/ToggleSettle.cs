namespace Zyr.UI;

/// <summary>
/// Keeps a button that turns an order into its opposite, as wearing a piece and taking it off, from undoing itself on a double tap:
/// a tap hard on the one that last went through is taken as part of it.
/// </summary>
public sealed class ToggleSettle
{
    /// <summary>Longer than the two taps of a double tap, shorter than a player's second thought.</summary>
    public const double Seconds = 0.6;

    private double last = double.NegativeInfinity;

    /// <summary>Whether this tap is one of its own, on the real clock; if it is, it counts as the last.</summary>
    public bool Admits()
    {
        if (Time.RealSeconds - last < Seconds)
            return false;
        last = Time.RealSeconds;
        return true;
    }
}
