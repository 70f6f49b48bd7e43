/*
 * Holds the nodes of one skill tree, sets their levels and opens the window of the node that was
 * tapped. A mediator first calls setData, which collects the nodes the template built, and then
 * playerSkillChange with the lord's skills. A tapped node calls showSkillInfoWindow, which keeps
 * it as currentNode for the window to read. The two concrete trees differ in their layout, and the
 * monster tree also scrolls back to its start.
 */
namespace Zyr.Effects;

/// <summary>A tree of skills joined by lines, scrolled sideways; a tap on a skill opens its window.</summary>
public abstract partial class SkillTreeView : ZyrContent
{
    public Node content = null!, treeRoot = null!;
    public ScrollView scroll = null!;
    public ZyrListViewShadow shadow = null!;
    public List<SkillNode> skillNodes = [];

    public SkillNode? currentNode { get; private set; }

    public virtual void setData()
    {
        // The nodes are collected once, as the template creates them and their number does not
        // change.
        if (skillNodes.Count == 0)
            skillNodes = treeRoot.GetAllInChildren<SkillNode>();
        // Given as functions, so the shadow reads the content's position anew after it has been
        // scrolled.
        shadow.GetLeftItemX = () => content.X;
        shadow.GetRightItemX = () => content.X;
        shadow.GetRightItemWidth = () => content.Get<Widget>()?.Width ?? 0;
        shadow.UpdateShadow();
    }

    public void playerSkillChange(Dictionary<string, int> skills)
    {
        // Begins at 0 because the dictionary may lack a skill that was just forgotten. The node's
        // name is its skill id, set by the template, and this pass also fills ID, which the search
        // below relies on.
        foreach (var node in skillNodes)
            node.set(node.Node.Name, 0, false);
        foreach (var (id, level) in skills)
        {
            // A skill that belongs to no node of this tree is passed over.
            if (level > 0 && skillNodes.Find(node => node.ID == id) is { } node)
                node.set(id, level, false);
        }
    }

    public void showSkillInfoWindow(SkillNode node)
    {
        // Set before the window is shown, since initData takes the skill from here.
        currentNode = node;
        QuickWindow.instance.Show(SkillInfoWindow.Content, this);
    }

    public float GetLeftItemX() => content.X;

    public float GetRightItemX() => content.X;

    public float GetRightItemWidth() => content.Get<Widget>()?.Width ?? 0;
}

[Register(typeof(SkillTreeViewDevelopMediator))]
public sealed class SkillTreeViewDevelop : SkillTreeView
{
    [Template(ContentID.SKILLTREEVIEWDEVELOP_CONTENT)]
    private static Node Template(SkillTreeViewDevelop view) => Tree(view, SkillTrees.Development);
}

[Register(typeof(SkillTreeViewMonsterMediator))]
public sealed class SkillTreeViewMonster : SkillTreeView
{
    public override void setData()
    {
        base.setData();
        scroll.ResetPosition();
    }

    [Template(ContentID.SKILLTREEVIEWMONSTER_CONTENT)]
    private static Node Template(SkillTreeViewMonster view) => Tree(view, SkillTrees.Monster);
}

/// <summary>Fills its tree with the lord's skills whenever the tree is shown.</summary>
public sealed class SkillTreeViewDevelopMediator(SkillTreeViewDevelop view) : ZyrContentMediator<SkillTreeViewDevelop>(view)
{
    protected override void OnCreate()
    {
        // Has to come first: until setData has collected the nodes, playerSkillChange finds none
        // to fill.
        View.setData();
        View.playerSkillChange(SkillProxy.Instance.getPlayerNormalSkills());
    }
}

public sealed class SkillTreeViewMonsterMediator(SkillTreeViewMonster view) : ZyrContentMediator<SkillTreeViewMonster>(view)
{
    protected override void OnCreate()
    {
        View.setData();
        View.playerSkillChange(SkillProxy.Instance.getPlayerMonsterSkills());
    }
}
