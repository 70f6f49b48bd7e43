/*
 * Plays the skill windows in a running game and checks what happens to them when the server's
 * skill tables are damaged. OpenSkills goes from the avatar to the lord's window and on to the
 * trees, and Node finds a skill's node there by its id. The long journey learns a skill, resets
 * its tree and looks at the other one, so its later figures depend on the earlier taps. Lord and
 * SkillProxy give the model's side of each comparison.
 */
namespace Zyr.Client.Tests.Effects;

public sealed class SkillJourneys
{
    /// <summary>
    /// The ids starting with 1 belong to the development tree and those starting with 2 to the
    /// monster tree, which is how a reset of one can be told from the other.
    /// </summary>
    private const int Builder = 1001, Farmer = 1002, Forester = 1003, Scholar = 1004, Hunter = 2001, Rider = 2002, Stalwart = 2003, Precision = 2004,
        Thrift = 2005, Relentless = 2006, SecondWind = 2008;
    private const int DevelopmentReset = 20401;

    private static PlayerProxy Lord => PlayerProxy.Instance;

    private static SkillNavigation OpenSkills(Game game)
    {
        game.Tap(game.Hud.avatar.avatarIco.Node.Parent!);
        game.Tap<PlayerInfoView>(view => view.avatarView.Avatar_skills_btn);
        return game.Find<SkillNavigation>();
    }

    /// <summary>
    /// A node can exist without a name label, and the second condition passes over those, so that
    /// callers get one whose texts they can read.
    /// </summary>
    private static SkillNode Node(Game game, int id) => game.Find<SkillNode>(node => node.ID == $"{id}" && node.skillName is not null);

    [Fact]
    public void Learning_spends_a_point_and_opens_the_next_skill_and_a_reset_forgets_only_its_tree()
    {
        // The lord starts with monster skills only. The reset of the development tree is therefore
        // unusable at first, and after it these seven levels must stand unchanged.
        using var game = Game.Start(world => world.Player.Level(6).Skill(Hunter, 2).Skill(Rider, 3).Skill(Stalwart, 3).Skill(Precision, 2)
            .Skill(Thrift, 2).Skill(Relentless, 5).Skill(SecondWind, 1).Item(DevelopmentReset));
        var skills = OpenSkills(game);
        var points = Lord.skillPointNormal;
        Assert.True(Node(game, Farmer).isSkillLock && !Node(game, Builder).isSkillLock);
        AssertNoSkillCutByTheEdge(game.Find<SkillTreeViewDevelop>());
        game.Picture(ContentID.SKILLTREEVIEWDEVELOP_CONTENT);
        game.Picture(ContentID.SKILL_NAVIGATION_CONTENT);
        Assert.False(skills.resetButton.IsUsable);

        game.Tap(Node(game, Builder).icoBG);
        var info = game.Find<SkillInfoWindow>();
        Assert.Equal((false, true), (info.requirementGO.ActiveSelf, info.researchButton.Node.ActiveSelf));
        Assert.Equal((I18n.T("this.rank") + ": 0%", I18n.T("next.rank") + ": 2%"), (info.thisRankLabel.Text, info.nextRankLabel.Text));
        // One request is refused, so the first tap must cost no point and leave the button usable.
        // The second tap, on the same button, is the one that learns the skill.
        game.Arrange(world => world.RefuseNext(Cmd.SkillLevelUp));
        game.Tap(info.researchButton);
        game.Tap<ZyrAlert>(alert => alert.btnOk);
        Assert.True(info.researchButton.IsUsable && Lord.skillPointNormal == points);
        game.Tap(info.researchButton);
        Assert.Equal(points - 1, Lord.skillPointNormal);
        Assert.Equal("1/5", Node(game, Builder).level.Text);
        // One level of Builder is enough to unlock Farmer and to show the line that leads to it.
        Assert.False(Node(game, Farmer).isSkillLock);
        Assert.True(Node(game, Farmer).lines.Find(line => line.Name == SkillNode.OWN_LINE)!.ActiveSelf);
        game.Picture(ContentID.SKILLINFO_WINDOW_CONTENT);
        game.Back();

        game.Tap(Node(game, Scholar).icoBG);
        info = game.Find<SkillInfoWindow>();
        Assert.True(info.requirementGO.ActiveSelf);
        // Each skill to be learned first has its row with its name and the level it needs, crossed while that is not reached.
        string Named(int id) => I18n.T(GDSManager.Instance.skillGDS[$"{id}"].NAME);
        Assert.Equal(
            [
                (Named(Farmer), Formatter.Level(3), "sign_cross"),
                (Named(Forester), Formatter.Level(3), "sign_cross"),
            ],
            info.reqRows.Where(row => row.Node.ActiveSelf).Select(row => (row.Name.Text, row.Amount.Text, row.Mark.SpriteName)));
        Assert.All(info.reqRows, row => Assert.NotNull(row.Picture.Texture));
        game.Picture("scene-skill-requirements");
        game.Back();

        game.Tap(skills.resetButton);
        game.TakeOffer();
        // The points were counted before any development skill was learned, so the reset has to
        // give back exactly the one spent.
        Assert.Equal((points, 0), (Lord.skillPointNormal, SkillProxy.Instance.getPlayerNormalSkills().Count));
        Assert.Equal(new()
        {
            [$"{Hunter}"] = 2,
            [$"{Rider}"] = 3,
            [$"{Stalwart}"] = 3,
            [$"{Precision}"] = 2,
            [$"{Thrift}"] = 2,
            [$"{Relentless}"] = 5,
            [$"{SecondWind}"] = 1,
        }, SkillProxy.Instance.getPlayerMonsterSkills());
        Assert.Equal("0/5", Node(game, Builder).level.Text);

        game.Tap(I18n.T("attack.monster"));
        Assert.Equal("2/5", Node(game, Hunter).level.Text);
        game.Wait(4);
        AssertNoSkillCutByTheEdge(game.Find<SkillTreeViewMonster>());
        game.Picture(ContentID.SKILLTREEVIEWMONSTER_CONTENT);

        game.Tap(Node(game, SecondWind).icoBG);
        info = game.Find<SkillInfoWindow>();
        // SecondWind is at its only level, so the window shows the mark for the top level and
        // offers neither a next rank nor a button.
        Assert.Equal((true, false, false), (info.maxlevelLabel.Node.ActiveSelf, info.researchButton.Node.ActiveSelf, info.nextRankLabel.Node.ActiveSelf));
        game.Back();
        game.Back();
        Assert.True(game.Find<PlayerInfoView>().Node.ActiveInHierarchy);
        // After two steps back the lord's window is in front again, and the frame must have
        // returned to that window's own paper height.
        Assert.Equal(ReportLayout.BigHeight, MainGame.Instance.frame.CurrentWindow!.bg.paper!.Height);
    }

    /// <summary>
    /// Skill tables revised on the server with a skill's row, some of its levels or its prerequisite's id lost: the tree opens all the
    /// same, a skill that the tables no longer describe stands greyed and unnamed and opens nothing, and the others open as before.
    /// The tree once fell over on each of them as it opened, or as the skill was tapped.
    /// </summary>
    [Theory]
    [InlineData(GDS.GDS_skill, "1004,", Scholar)]
    [InlineData(GDS.GDS_skill_levels, "1004,", Scholar)]
    [InlineData(GDS.GDS_skill_levels, "1001,1,skill.builder.I,3,", Builder)]
    [InlineData(GDS.GDS_skill_levels, "1004,1,skill.scholar.I,1,1,1002,", 0)]
    public void A_skill_the_revised_tables_no_longer_describe_stands_greyed_in_its_tree_and_the_others_open(string table, string row, int lost)
    {
        const string PrerequisiteOfScholar = "1004,1,skill.scholar.I,1,1,1002,";
        // One case keeps the row but points its prerequisite at an id that does not exist; the
        // others drop each line that starts with the given text. The comma at the end of that text
        // keeps 1004 from matching a longer id. Builder is learned at level 2, so Scholar and
        // Farmer are judged against a tree already begun.
        using var game = Game.Start(world => world.ReviseTable(table, text => row == PrerequisiteOfScholar
            ? text.Replace(row, "1004,1,skill.scholar.I,1,1,99999999,")
            : string.Join('\n', text.Split('\n').Where(line => !line.StartsWith(row, StringComparison.Ordinal)))).Player.Level(6).Skill(Builder, 2));
        OpenSkills(game);
        // A lost of 0 means that the skill itself is still described and only its prerequisite is
        // gone, so its window must open and still show that something is required.
        if (lost != 0)
        {
            var node = Node(game, lost);
            Assert.True(node.isSkillLock && node.icoBG.Grey);
            Assert.Equal("", node.skillName!.Text);
            game.Tap(node.icoBG);
            Assert.False(game.Shows<SkillInfoWindow>());
        }
        else
        {
            game.Tap(Node(game, Scholar).icoBG);
            Assert.True(game.Find<SkillInfoWindow>().requirementGO.ActiveSelf);
            game.Back();
        }

        // The skill tapped here must be one the case left whole, so Farmer takes Builder's place
        // when Builder is the one lost.
        game.Tap(Node(game, lost == Builder ? Farmer : Builder).icoBG);
        Assert.True(game.Find<SkillInfoWindow>().Node.ActiveInHierarchy);
    }

    /// <summary>The first page of a tree shows each skill, with its name, whole or not at all.</summary>
    private static void AssertNoSkillCutByTheEdge(SkillTreeView tree)
    {
        var page = tree.scroll.Node.Parent!.ScreenBounds();
        var skills = tree.treeRoot.GetAllInChildren<SkillNode>().Select(node => node.Node.ScreenBounds()).ToList();
        // Without this the check below would also pass for a page that shows no skill at all,
        // since a skill wholly outside is allowed.
        Assert.Contains(skills, skill => skill.Left >= page.Left && skill.Right <= page.Right);
        // Only the left and right edges count. On a page from 0 to 600, a skill from 500 to 590 or
        // from 600 to 700 passes, and one from 550 to 650 fails.
        Assert.All(skills, skill => Assert.True(
            skill.Right <= page.Left || skill.Left >= page.Right || (skill.Left >= page.Left && skill.Right <= page.Right),
            $"a skill spans {skill.Left:0}..{skill.Right:0} across the page's edge at {page.Left:0}..{page.Right:0}"));
    }

    /// <summary>
    /// The last digit of the effect's id decides: 30110000 is a share and 30110001 a plain amount.
    /// </summary>
    [Theory]
    [InlineData(3011000 * 10, "%")]
    [InlineData(3011000 * 10 + 1, "")]
    public void Only_a_share_shows_a_percent_sign(int effect, string unit) => Assert.Equal(unit, SkillInfoWindow.unitType(effect));
}
