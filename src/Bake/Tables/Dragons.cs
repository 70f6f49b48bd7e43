/*
 * Writes the dragon tables from three CSV files: dragons, skills and talents. Generate groups
 * skills and talents by dragon type, then handles one dragon at a time, and the dragon's tint
 * colours the icons of its skills and talents as well. Rows refer to one another by ID: a level
 * names the skill row it unlocks, a stage names its talent, and a talent names its buff. These IDs
 * must be formed alike on both sides.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The levels, stages, skills and talents of the five dragons. Each of the four stages holds ten levels.</summary>
internal sealed class Dragons : ITableGenerator
{
    private const int LastStage = 3;
    private const int LevelsPerStage = 10;
    private const int TopLevel = (LastStage + 1) * LevelsPerStage;
    private const int LastStep = 5;
    private const int TopStar = 5;
    private const int SkillStone = 20801;

    /// <summary>One plain feeding gives 100.</summary>
    private static readonly Curve ExperienceOfLevel = Curve.Parse("1:100 5:400 10:1200 20:5000 30:15000 40:40000");
    /// <summary>
    /// Indexed by stage, so it needs LastStage + 1 entries. Stage 0 has no wait, as a dragon starts
    /// there.
    /// </summary>
    private static readonly int[] StageSeconds = [0, 600, 4 * 3600, 24 * 3600];

    public void Generate(Catalog catalog)
    {
        var skills = catalog.Read("tables/dragon/skills.csv").ToLookup(skill => skill.Int("type"));
        // The lookup keeps file order, and that order decides which stage unlocks which talent.
        var talents = catalog.Read("tables/dragon/talents.csv").ToLookup(talent => talent.Int("type"));
        foreach (var dragon in catalog.Read("tables/dragon/dragons.csv"))
        {
            var type = dragon.Int("type");
            AddLooks(catalog, dragon);
            AddLevels(catalog, dragon, [.. skills[type]]);
            AddStages(catalog, dragon, [.. talents[type]]);
            foreach (var skill in skills[type])
                AddSkill(catalog, skill, dragon["tint"]);
            foreach (var talent in talents[type])
                AddTalent(catalog, talent, dragon["tint"]);
        }
    }

    /// <summary>
    /// Skill 12 at star 3 becomes 123. The star must stay a single digit, or the IDs of
    /// neighbouring skills would collide.
    /// </summary>
    private static int SkillRowId(Row skill, int star) => skill.Int("id") * 10 + star;

    private static void AddLooks(Catalog catalog, Row dragon)
    {
        var (type, tint) = (dragon["type"], dragon["tint"]);
        catalog.AddText($"dragon.{type}.name", dragon["name"]);
        catalog.AddIcon($"Textures/Dragon/dragon_icon_{type}", dragon["glyph"], tint, "square");
        catalog.AddIcon($"ico_dragoneye_{type}", dragon["glyph"], tint, "round");
    }

    private static void AddLevels(Catalog catalog, Row dragon, List<Row> skills)
    {
        // Holds the running total, so DRAGON_EXP is what a level takes from the very start: 100 at
        // level 1, then 100 + 141 = 241 at level 2.
        var experience = 0;
        for (var level = 1; level <= TopLevel; level++)
        {
            // A level can unlock one skill, the first in the file with that level, and it points
            // to the star 0 row. The two divisions by LevelsPerStage break at different levels:
            // level 10 is still in stage 0 and level 11 opens stage 1, but the extra feeding
            // already comes at level 10.
            catalog.AddRow(GDS.GDS_dragon, new DragonGDS
            {
                DRAGON_LEVEL = level,
                DRAGON_TYPE = dragon.Int("type"),
                DRAGON_EXP = experience += ExperienceOfLevel.At(level),
                LEVEL_UNLOCK_SKILL = skills.Find(skill => skill.Int("level") == level) is { } unlocked ? SkillRowId(unlocked, 0) : 0,
                DRAGON_STAGE = (level - 1) / LevelsPerStage,
                CLOSE_VALUE = 95 + 5 * level,
                TOUCH_ADD_CLOSE = 19 + level,
                DIALOG_ADD_CLOSE = 10 + level / 2,
                POWER = 20 * level * level + 180 * level,
                FOOD_FEED_TIMES = 3 + level / LevelsPerStage,
                LEADERSHIP = 100 * level,
                EFFECT = new EffectList(dragon["level_effects"]).Cell(level),
            });
        }
    }

    /// <summary>Step 0 of a stage is reached by waiting and brings a talent; the other steps are bought with soul stones.</summary>
    private static void AddStages(Catalog catalog, Row dragon, List<Row> talents)
    {
        // Runs from 0 to 18 inclusive. Stages 0 to 2 have steps 0 to 5, and the last stage has
        // step 0 alone.
        for (var progress = 0; progress <= LastStage * (LastStep + 1); progress++)
        {
            var (stage, step) = Math.DivRem(progress, LastStep + 1);
            // Progress 7 is stage 1, step 1, and costs 1 * 2 * 2 = 4 soul stones; stage 2, step 5
            // costs 5 * 3 * 3 = 45. Effects and leadership follow progress rather than step, so
            // they do not start over with a new stage. Stages 1 to 3 take the talents in order, so
            // a dragon with fewer than three makes the index throw.
            catalog.AddRow(GDS.GDS_dragon_stage, new DragonStepGDS
            {
                DRAGON_TYPE = dragon.Int("type"),
                STAGE = stage,
                STEP = step,
                COST_ITEM = step == 0 ? "" : $"[{{{dragon["soul_stone"]},{step * (stage + 1) * (stage + 1)}}}]",
                COST_TIME = step == 0 ? StageSeconds[stage] : 0,
                EFFECT = new EffectList(dragon["step_effects"]).Cell(progress),
                UNLOCK_TALENT = step == 0 && stage > 0 ? talents[stage - 1].Int("id") : 0,
                LEADERSHIP = 150 * progress,
            });
        }
    }

    private static void AddSkill(Catalog catalog, Row skill, string tint)
    {
        catalog.AddText($"dragonskill.{skill["id"]}.name", skill["name"]);
        catalog.AddText($"dragonskill.{skill["id"]}.desc", skill["desc"]);
        catalog.AddIcon($"Textures/Dragon/skill/dragon_skill_{skill["id"]}", skill["glyph"], tint, "square");
        for (var star = 0; star <= TopStar; star++)
        {
            // The stones for stars 0 to 5 are 0, 2, 6, 12, 20 and 30. The effect is read one level
            // above the star, so a skill at star 0 already has its first level.
            catalog.AddRow(GDS.GDS_dragon_skill, new DragonSkillGDS
            {
                ID = SkillRowId(skill, star),
                DRAGON_TYPE = skill.Int("type"),
                DRAGON_SKILL_ID = skill.Int("id"),
                DRAGON_SKILL_STAR = star,
                NEED_SKILL_STONE = $"[{{{SkillStone},{star * (star + 1)}}}]",
                SKILL_EFFECT = new EffectList(skill["effect"]).Cell(star + 1),
            });
        }
    }

    private static void AddTalent(Catalog catalog, Row talent, string tint)
    {
        var (id, seconds) = (talent.Int("id"), talent.Int("minutes") * 60);
        var boosts = new EffectList(talent["effect"]).Effects;
        catalog.AddText($"dragontalent.{id}.name", talent["name"]);
        catalog.AddText($"dragontalent.{id}.desc", talent["desc"]);
        catalog.AddText($"common.dragontalent.{id}.desc", talent["desc"]);
        catalog.AddIcon($"Textures/Dragon/talent/dragontalent_{id}_ico", talent["glyph"], tint, "round");
        // A talent without a boost gets BUFF_ID 0 and no buff row.
        catalog.AddRow(GDS.GDS_dragon_talent, new DragonTalentGDS
        {
            DRAGON_TALENT_ID = id,
            TALENT_TYPE = (int)DragonTalentType.NORMAL,
            USE_COOL_DOWN = talent.Int("cool_down_hours") * 3600,
            EFFECT_TIME = seconds,
            BUFF_ID = boosts.Count > 0 ? id : 0,
        });
        if (boosts is [var boost])
        {
            // The buff takes the talent's own ID, which is what BUFF_ID points to, and lasts as
            // long as EFFECT_TIME. The cast drops any fraction of the boost's value.
            catalog.AddRow(GDS.GDS_buffs, new BuffGDS
            {
                ID = id,
                NAME = $"dragontalent.{id}.name",
                TYPE = talent.Int("boost_type"),
                LIFETIME = seconds,
                EFFECT_1 = boost.Id,
                EFFECT_1_VALUE = (int)boost.Value,
            });
        }
    }
}
