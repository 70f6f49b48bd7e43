/*
 * Lists each skill of the CSV through its TreeNode and writes one GDS_skill_levels row for each of
 * its levels.
 */
using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>The lord's two skill trees.</summary>
internal sealed class Skills : ITableGenerator
{
    public void Generate(Catalog catalog)
    {
        var levels = catalog.Table("GDS_skill_levels", RowClass.Header<SkillLevelGDS>());
        foreach (var skill in catalog.Read("tables/research/skills.csv").Select(definition => new TreeNode(definition, "skill")))
        {
            skill.AddTo(catalog);
            for (var level = 1; level <= skill.Levels; level++)
            {
                var row = new SkillLevelGDS { ID = skill.Id, TYPE = skill.Tree, NAME = skill.Name, LEVEL = level, SKILL_TYPE = skill.Tree };
                (row.REQ_SKILL1, row.REQ_SKILL_LV1) = skill.Requires(0);
                (row.REQ_SKILL2, row.REQ_REQ_SKILL2_LV) = skill.Requires(1);
                (row.EFFECT_1, row.EFFECT_1_VALUE) = skill.EffectAt(level);
                // Only the first two prerequisites are kept, and missing ones are zeros. The
                // effect is the total at that level, not the gain: a step of 5 gives 15 at level
                // 3.
                levels.Add(row);
            }
        }
    }
}
