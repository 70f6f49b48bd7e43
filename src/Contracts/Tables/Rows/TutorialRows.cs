namespace Zyr.Contracts;

/// <summary>One hint of the adviser's bubble: what it says, for which levels, before which others, and how long it stays.</summary>
public sealed class AdviserGDS
{
    public int ID;

    /// <summary>The castle level, or for a building hint that building's level, from which the hint is given.</summary>
    public int LEVEL_BEGIN;

    /// <summary>The first level at which it is no longer given.</summary>
    public int LEVEL_OVER;

    /// <summary>A quest type: what the hint is about and where a tap leads.</summary>
    public int TYPE;

    public int BUILDING_TYPE;

    /// <summary>Lower first.</summary>
    public int PRIORITY;

    /// <summary>Seconds the bubble stays.</summary>
    public int TIME;

    /// <summary>The text's key; in a hint that the adviser makes about an idle kind of work, the text itself.</summary>
    public string KEY = "";

    public int HELPER_VO_TYPE;
}
