/*
 * Places eleven crafting researches on rows 0 to 5 and names the tree by the blacksmith's title
 * key.
 */
namespace Zyr.Effects;

/// <summary>The crafting tree: the forge's speed and the strength of every kind of piece.</summary>
[Register(typeof(ResearchCraftViewMediator))]
public sealed class ResearchCraftView : ResearchView
{
    public static readonly ContentKey<Worker?> Content = new(ContentID.RESEARCHCRAFTVIEW_CONTENT);

    /// <summary>
    /// Columns may be fractions: 7009 stands at 0.5, halfway between the first two columns, while
    /// 7008 shares its row at 2.
    /// </summary>
    [Template(ContentID.RESEARCHCRAFTVIEW_CONTENT)]
    private static Node Template(ResearchCraftView view) => Tree(
        view,
        3,
        (7001, 0, 1), (7002, 1, 0), (7003, 1, 1), (7004, 1, 2), (7005, 2, 0), (7006, 2, 1), (7007, 2, 2), (7009, 3, 0.5f),
        (7008, 3, 2), (7010, 4, 1), (7011, 5, 1));
}

public sealed class ResearchCraftViewMediator(ResearchCraftView view)
    : ResearchViewMediator<ResearchCraftView>(view, "building.blacksmith.name", ResearchProxy.RESEARCHTYPE_CRAFT);
