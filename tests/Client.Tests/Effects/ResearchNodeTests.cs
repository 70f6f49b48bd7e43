/*
 * Checks what a research node shows as set is called on it with different levels and flags. The
 * node is created without a running game, on a ModelStage that holds the proxies and tables, and
 * its sprites, texts and colours are read straight from its fields. Calls build on each other, as
 * a node keeps its research from one to the next.
 */
namespace Zyr.Client.Tests.Effects;

/// <summary>A node of a research tree, bound and drawn by the state of the research's next level.</summary>
public sealed class ResearchNodeTests : IDisposable
{
    private const string Harvesting = "1003";

    private readonly ModelStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_locked_node_is_grey_unless_told_to_keep_its_colours_and_a_finished_one_is_gold()
    {
        // With a college of level 1 the research is still locked, which the first two calls below
        // rely on.
        CityProxy.Instance.SeedBuilding(new() { building_id = 1, type_id = BuildingConstants.COLLEGE, level = 1 });
        var node = ResearchNode.Create(Harvesting).Get<ResearchNode>()!;

        node.set(Harvesting, 0, ResearchProxy.RESEARCHTYPE_RESOURCE, false, true);
        Assert.True(node is { isLock: true, ico.Grey: true, grade.SpriteName: "level1_gray", level.Text: "0/5" });
        Assert.Equal(ResearchNode.COLOR_LOCK, node.level!.Color);

        // Only the last argument differs from the call before: the node stays locked but keeps its
        // colours.
        node.set(Harvesting, 0, ResearchProxy.RESEARCHTYPE_RESOURCE, false, false);
        Assert.True(node is { isLock: true, ico.Grey: false, grade.SpriteName: "level1" });

        // Binding the same research again keeps its tree; only the level and the state are drawn anew.
        node.set(Harvesting, 5, ResearchProxy.RESEARCHTYPE_CRAFT, true, true);
        Assert.True(node is { Type: ResearchProxy.RESEARCHTYPE_RESOURCE, isMaxlevel: true, isNormal: true, level.Text: "5" });
        Assert.Equal(ResearchNode.COLOR_MAXLEVEL, node.level.Color);
    }

    [Fact]
    public void A_node_whose_research_has_no_name_hides_and_keeps_what_it_showed()
    {
        var node = ResearchNode.Create(Harvesting).Get<ResearchNode>()!;
        node.set(Harvesting, 2, ResearchProxy.RESEARCHTYPE_RESOURCE, false, true);

        // The table has no such research, so the node hides before it takes over the new id and
        // level; both still read as set before.
        node.set("999999", 1, ResearchProxy.RESEARCHTYPE_RESOURCE, false, true);

        Assert.False(node.Node.ActiveSelf);
        Assert.Equal((Harvesting, 2), (node.ID, node.Level));
    }
}
