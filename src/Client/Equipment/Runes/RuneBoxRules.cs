namespace Zyr.Equipment;

/// <summary>What the rune box may do with a rune it is shown: a refusal, or how many operations it allows and proposes.</summary>
public sealed record RuneChoice(string? Refusal, int Total, int Count, bool CanOperate, bool ShowsCount)
{
    public static RuneChoice Refused(string key) => new(key, 1, 0, CanOperate: false, ShowsCount: false);
}

/// <summary>
/// The rules of the rune box. One fusion turns two runes into one of the next level and one break turns one into two of the level
/// below; a rune of the active set keeps one copy out of both.
/// </summary>
public static class RuneBoxRules
{
    public static RuneChoice Choose(bool isFusing, int level, int owned, bool isOccupied)
    {
        var kept = isOccupied ? 1 : 0;
        if (owned < 1)
            return RuneChoice.Refused("toaster.rune.empty");
        if (isFusing)
        {
            if (level >= Rune.MAX_LEVEL)
                return RuneChoice.Refused("toaster.rune.maxlevel");
            if (isOccupied && owned <= 2)
                return RuneChoice.Refused("toaster.rune.inuse");
            var fusions = (owned - kept) / 2;
            return new(null, fusions, fusions, CanOperate: owned >= 2, ShowsCount: owned > 1 && fusions > 0);
        }

        if (level <= Rune.MIN_LEVEL)
            return RuneChoice.Refused("toaster.rune.minlevel");
        if (isOccupied && owned == 1)
            return RuneChoice.Refused("toaster.rune.inuse");
        return new(null, owned - kept, 1, CanOperate: true, ShowsCount: true);
    }
}
