/*
 * Places the sixteen abilities on three columns and ties the view to its tree. Each entry gives a
 * research number, its row from 0 to 9 and its column from 0 to 2. The mediator's title key and
 * tree type match the abilities entry of ResearchBoardView.Trees.
 */
namespace Zyr.Effects;

/// <summary>The abilities tree: the monsters the lord may hunt, and his own strength.</summary>
[Register(typeof(ResearchAbilitiesViewMediator))]
public sealed class ResearchAbilitiesView : ResearchView
{
    public static readonly ContentKey<Worker?> Content = new(ContentID.RESEARCHABILITIESVIEW_CONTENT);

    [Template(ContentID.RESEARCHABILITIESVIEW_CONTENT)]
    private static Node Template(ResearchAbilitiesView view) => Tree(
        view,
        3,
        (5101, 0, 1), (5102, 1, 1), (5103, 2, 1), (5104, 3, 1), (5105, 4, 1), (5106, 5, 1), (5107, 6, 1), (5108, 7, 1),
        (5109, 8, 1), (51010, 9, 1), (5001, 1, 0), (5003, 2, 0), (5005, 3, 0), (5002, 2, 2), (5004, 3, 2), (5006, 4, 2));
}

public sealed class ResearchAbilitiesViewMediator(ResearchAbilitiesView view)
    : ResearchViewMediator<ResearchAbilitiesView>(view, "common.abilities", ResearchProxy.RESEARCHTYPE_ABILITIES);
