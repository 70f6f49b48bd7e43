namespace Zyr.Dragon;

// What a dragon adds to the city's properties: its level and step once it has hatched, and its skills while it guards the city.
public partial class DragonVO
{
    private bool growthBonusesRegistered;

    /// <summary>Skill id to the level at which the property engine knows it.</summary>
    public Dictionary<int, int> skillBonusDic => (skill ?? []).ToDictionary(pair => pair[0], pair => pair[1] + 1);

    /// <summary>Moves the dragon's bonuses from what the record said before a seeding to what it says now.</summary>
    private void MoveBonuses(int oldLevel, int oldStage, int oldStep, bool wasGarrison)
    {
        // A dragon can leave its egg with the level and step it had inside, so hatching counts as a change of both.
        var justHatched = IsDragon && !growthBonusesRegistered;
        growthBonusesRegistered |= IsDragon;

        if (IsDragon && (justHatched || level != oldLevel))
        {
            MoveBonus(PropertySourceConstants.DRAGON_LEVEL, oldLevel >= 1 ? oldLevel : null, level >= 1 ? level : null);
        }

        UpdateSkillBonuses(wasGarrison);

        if (IsDragon && (justHatched || stage_step != oldStep))
        {
            MoveBonus(PropertySourceConstants.DRAGON_STEP, StepLevel(oldStage, oldStep), StepLevel(stage, stage_step));
        }
    }

    /// <summary>The level at which the property engine knows the dragon's present step, or null before its first step.</summary>
    public int? StepBonusLevel => StepLevel(stage, stage_step);

    private static int? StepLevel(int stage, int step) => step >= 0 ? stage * 10 + step : null;

    private void MoveBonus(PropertySourceConstants source, int? fromLevel, int? toLevel)
    {
        if (fromLevel is { } from)
        {
            PropertyProxy.Instance.removeEffect(dragon_type, from, source);
        }

        if (toLevel is { } to)
        {
            PropertyProxy.Instance.addUpdateEffect(dragon_type, to, source);
        }
    }

    /// <summary>Skills count only while the dragon guards the city.</summary>
    private void UpdateSkillBonuses(bool wasGarrison)
    {
        foreach (var (skillId, skillLevel) in skillBonusDic)
        {
            if (IsGarrison)
            {
                PropertyProxy.Instance.addUpdateEffect(skillId, skillLevel, PropertySourceConstants.DRAGON_SKILL);
            }
            else if (wasGarrison)
            {
                PropertyProxy.Instance.removeEffect(skillId, skillLevel, PropertySourceConstants.DRAGON_SKILL);
            }
        }
    }
}
