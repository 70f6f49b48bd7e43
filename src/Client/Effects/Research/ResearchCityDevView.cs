/*
 * Places twelve researches on rows 0 to 6 of three columns. 3001 and 3008 stand alone in the
 * middle and the others in pairs at the sides. The mediator's title key and type match the tree's
 * entry in ResearchBoardView.Trees.
 */
namespace Zyr.Effects;

/// <summary>The city development tree: building, learning, healing and trade.</summary>
[Register(typeof(ResearchCityDevViewMediator))]
public sealed class ResearchCityDevView : ResearchView
{
    public static readonly ContentKey<Worker?> Content = new(ContentID.RESEARCHCITYDEVVIEW_CONTENT);

    [Template(ContentID.RESEARCHCITYDEVVIEW_CONTENT)]
    private static Node Template(ResearchCityDevView view) => Tree(
        view,
        3,
        (3001, 0, 1), (3002, 1, 0), (3003, 1, 2), (3004, 2, 0), (3005, 2, 2), (3006, 3, 0), (3007, 3, 2), (3008, 4, 1),
        (3009, 5, 0), (3010, 5, 2), (3011, 6, 0), (3012, 6, 2));
}

public sealed class ResearchCityDevViewMediator(ResearchCityDevView view)
    : ResearchViewMediator<ResearchCityDevView>(view, "city.development", ResearchProxy.RESEARCHTYPE_CITYDEV);
