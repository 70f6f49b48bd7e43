/*
 * Lays out the military tree as a table of places, which ResearchView turns into nodes and lines.
 * The mediator adds only the title key and the tree number, and its base class fills the tree
 * whenever it is created.
 */
namespace Zyr.Effects;

/// <summary>The military tree: training, the four arms, marches.</summary>
[Register(typeof(ResearchMilitaryViewMediator))]
public sealed class ResearchMilitaryView : ResearchView
{
    public static readonly ContentKey<Worker?> Content = new(ContentID.RESEARCHMILITARYVIEW_CONTENT);

    /// <summary>
    /// Each place is (research, column, lane), so 2006 at column 2, lane 0 stands at x = 86 + 2 *
    /// 190 = 466, y = -84.
    /// </summary>
    [Template(ContentID.RESEARCHMILITARYVIEW_CONTENT)]
    private static Node Template(ResearchMilitaryView view) => Tree(
        view,
        3,
        (2001, 0, 1), (2002, 1, 0), (2003, 1, 2), (2006, 2, 0), (2007, 2, 2), (2004, 3, 0), (2010, 3, 1), (2005, 3, 2),
        (2008, 4, 0), (2009, 4, 2), (2011, 5, 1), (2012, 6, 1), (2013, 7, 0), (2014, 7, 2), (2015, 8, 0), (2017, 8, 1),
        (2016, 8, 2), (2018, 9, 1));
}

public sealed class ResearchMilitaryViewMediator(ResearchMilitaryView view)
    : ResearchViewMediator<ResearchMilitaryView>(view, "common.military", ResearchProxy.RESEARCHTYPE_MILITARY);
