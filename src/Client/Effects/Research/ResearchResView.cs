/*
 * Lays out the resources tree as a table of places; ResearchView draws it, and the mediator names
 * its title and tree number for the shared base class.
 */
namespace Zyr.Effects;

/// <summary>The resources tree: income, gathering, loads and storage.</summary>
[Register(typeof(ResearchResViewMediator))]
public sealed class ResearchResView : ResearchView
{
    public static readonly ContentKey<Worker?> Content = new(ContentID.RESEARCHRESVIEW_CONTENT);

    /// <summary>
    /// With three lanes the step is 168, so 1005 at column 2, lane 1 stands at x = 466, y = -(84 +
    /// 168) = -252.
    /// </summary>
    [Template(ContentID.RESEARCHRESVIEW_CONTENT)]
    private static Node Template(ResearchResView view) => Tree(
        view,
        3,
        (1001, 0, 0), (1002, 0, 2), (1003, 1, 0), (1004, 1, 2), (1005, 2, 1), (1006, 3, 0), (1007, 3, 2), (1008, 4, 0),
        (1009, 4, 2), (1010, 5, 2), (1011, 6, 1), (1012, 7, 0), (1013, 7, 2), (1014, 8, 0), (1015, 8, 2), (1016, 9, 1));
}

public sealed class ResearchResViewMediator(ResearchResView view)
    : ResearchViewMediator<ResearchResView>(view, "common.resource", ResearchProxy.RESEARCHTYPE_RESOURCE);
