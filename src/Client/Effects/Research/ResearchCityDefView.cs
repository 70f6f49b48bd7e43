/*
 * Places the thirteen defence researches on rows 0 to 8 of three columns. Pairs stand in the outer
 * columns, and a single research takes the middle one. The mediator gives the tree its title and
 * type, which match its entry in ResearchBoardView.Trees.
 */
namespace Zyr.Effects;

/// <summary>The city defence tree: the walls, and the traps level by level.</summary>
[Register(typeof(ResearchCityDefViewMediator))]
public sealed class ResearchCityDefView : ResearchView
{
    public static readonly ContentKey<Worker?> Content = new(ContentID.RESEARCHCITYDEFVIEW_CONTENT);

    [Template(ContentID.RESEARCHCITYDEFVIEW_CONTENT)]
    private static Node Template(ResearchCityDefView view) => Tree(
        view,
        3,
        (4101, 0, 0), (4001, 0, 2), (4002, 1, 0), (4003, 1, 2), (4102, 2, 1), (4004, 3, 0), (4005, 3, 2), (4103, 4, 1),
        (4006, 5, 0), (4007, 5, 2), (4104, 6, 1), (4008, 7, 1), (4105, 8, 1));
}

public sealed class ResearchCityDefViewMediator(ResearchCityDefView view)
    : ResearchViewMediator<ResearchCityDefView>(view, "city.defense", ResearchProxy.RESEARCHTYPE_CITYDEF);
