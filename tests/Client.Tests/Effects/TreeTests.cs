/*
 * Checks the model behind the research and skill trees: which levels are held, what is locked, and
 * which bonuses reach PropertyProxy. Levels are seeded into ResearchProxy and SkillProxy as maps
 * from id to level, and some tests seed a college too, since research depends on its level. The
 * last tests walk through the game tables themselves, to find entries without text or picture and
 * research that could never be reached.
 */
namespace Zyr.Client.Tests.Effects;

/// <summary>The research and skill trees.</summary>
public sealed class TreeTests : IDisposable
{
    private readonly ModelStage stage = new();

    private static ResearchProxy Research => ResearchProxy.Instance;

    private static SkillProxy Skills => SkillProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Research_maps_are_change_sets_and_only_changed_levels_reach_the_engine()
    {
        var heard = stage.Hear(EffectUpdateNotication.EFFECT_UPDATE, DefaultNotication.UPDATE_CITY_DEFENSE);

        // The second map leaves out 1001 and repeats 4001 at the same level. So 1001 keeps its
        // level 2, nothing new is announced, and the three notes all stem from the first map.
        Research.SeedPlayerResearchs(new() { ["1001"] = 2, ["4001"] = 1 }, isInit: true);
        Research.SeedPlayerResearchs(new() { ["4001"] = 1 }, isInit: true);

        Assert.Equal(["effect_update", "effect_update", "update_city_defense"], heard.Select(note => note.Name));
        Assert.Equal(6, PropertyProxy.Instance.GetBuff1(PropertyConstants.FOOD_INCOME, 100), 0.001);
        Assert.Equal(2, Research.getPlayerResearchLevel("1001"));

        // An empty map is the exception to the rule for maps that leave something out: with isInit
        // it clears what is held.
        Research.SeedPlayerResearchs([], isInit: true);
        Assert.Equal(0, Research.getPlayerResearchLevel("1001"));
    }

    [Fact]
    public void A_research_stored_at_level_0_adds_no_power()
    {
        Research.SeedPlayerResearchs(new() { ["1001"] = 2, ["1002"] = 0 }, isInit: true);

        Assert.Equal(Research.getResearchLevelGDS("1001", 2).REWARD_POWER, Research.researchPower());
    }

    /// <summary>
    /// The first level of 1003 needs a college of level 2 and 1001 at level 1; missing either one
    /// locks it. At level 1 the next level asks for more, and what is lacking then gives BLOCK
    /// instead of LOCK. At level 5, its last, there is nothing left to ask for, so it is normal
    /// even with a college of level 1 and no prerequisite.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, ResearchProxy.RESEARCHSTATE_LOCK)]
    [InlineData(1, 1, 0, ResearchProxy.RESEARCHSTATE_LOCK)]
    [InlineData(2, 1, 0, ResearchProxy.RESEARCHSTATE_NORMAL)]
    [InlineData(2, 1, 1, ResearchProxy.RESEARCHSTATE_BLOCK)]
    [InlineData(1, 0, 5, ResearchProxy.RESEARCHSTATE_NORMAL)]
    public void The_next_level_needs_the_college_and_its_prerequisite(int college, int prerequisite, int level, int state)
    {
        CityProxy.Instance.SeedBuilding(new() { building_id = 1, type_id = BuildingConstants.COLLEGE, level = college });
        Research.SeedPlayerResearch("1001", prerequisite, isInit: true);

        Assert.Equal(state, Research.researchState("1003", level));
    }

    [Fact]
    public void Skills_unlock_by_prerequisite_and_a_reset_takes_back_only_what_it_omits()
    {
        Assert.True(Skills.isSkillLock("1002", 0));
        Skills.SeedPlayerSkills(new() { ["1001"] = 1, ["2001"] = 3 });
        Assert.False(Skills.isSkillLock("1002", 0));

        // The map given to a reset names what remains. 1001 is missing from it and goes, together
        // with its building speed, while 2002 is named but was never held and is not added.
        Skills.ResetPlayerSkills(new() { ["2001"] = 3, ["2002"] = 1 });

        Assert.Empty(Skills.getPlayerNormalSkills());
        Assert.Equal(new() { ["2001"] = 3 }, Skills.getPlayerMonsterSkills());
        Assert.Equal(0, PropertyProxy.Instance.GetBuff1(PropertyConstants.BUILDING_SPEED, 100));
        Assert.Equal(12, PropertyProxy.Instance.GetBuff1(PropertyConstants.HERO_ATTACK, 100), 0.001);
    }

    /// <summary>
    /// The ending is read as a Roman numeral in either case. A plain letter b counts as 2, and a
    /// name without an ending has grade 0.
    /// </summary>
    [Theory]
    [InlineData("a.vi", 6)]
    [InlineData("a.V", 5)]
    [InlineData("a.iv", 4)]
    [InlineData("a.advance.III", 3)]
    [InlineData("a.advance.b", 2)]
    [InlineData("a.I", 1)]
    [InlineData("a", 0)]
    public void The_grade_is_the_ending_of_the_name(string name, int grade) => Assert.Equal(grade, SkillProxy.getGrade(name));

    [Fact]
    public void Every_node_has_texts_and_the_icon_of_its_first_grade()
    {
        var tables = GDSManager.Instance;
        var researches = tables.researchGDS.Keys.Select(id => Research.getResearchVO(id, 1))
            .Select(vo => (vo.name + vo.desc, vo.getIcoPath()));
        var skills = tables.skillGDS.Keys.Select(id => Skills.getSkillVO(id, 1)).Select(vo => (vo.name + vo.desc, vo.getIcoPath()));

        // A research of a later grade has no picture of its own to look up: 1012 leads to the id
        // 1001, whose icon it shares.
        Assert.Equal(1001, Research.getIcoID(1012));
        foreach (var (texts, icon) in researches.Concat(skills))
        {
            // A missing text leaves its mark in the joined string, so name and description are
            // checked at once.
            Assert.DoesNotContain(I18n.MissingMark, texts);
            Assert.True(Resources.LoadTexture(icon) is not null, icon);
        }
    }

    [Fact]
    public void Every_research_can_be_finished_with_a_top_college()
    {
        var tables = GDSManager.Instance;
        var top = tables.GetBuildingGDS(BuildingConstants.COLLEGE)!.MAX_LEVEL;
        CityProxy.Instance.SeedBuilding(new() { building_id = 1, type_id = BuildingConstants.COLLEGE, level = top });

        // The table lists each research after its prerequisites.
        foreach (var row in tables.researchLevelGDS.Values.SelectMany(levels => levels.Values))
        {
            // The state at the level below tells whether this level can be started; the row's name
            // is the message on failure.
            Assert.True(Research.researchState($"{row.ID}", row.LEVEL - 1) == ResearchProxy.RESEARCHSTATE_NORMAL, row.NAME);
            // The level counts as finished from here on, so that later rows which depend on it can
            // be reached in turn.
            Research.SeedPlayerResearch($"{row.ID}", row.LEVEL, isInit: true);
        }
    }
}
