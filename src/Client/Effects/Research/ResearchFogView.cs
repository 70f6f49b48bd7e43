/*
 * Places nine fog researches on rows 0 to 6 of three columns. The entries follow their place and
 * not their number: 6011 comes right after 6001, and 6012 comes between 6006 and 6007.
 */
namespace Zyr.Effects;

/// <summary>The fog tree: exploring, and the watch towers that see through the fog.</summary>
[Register(typeof(ResearchFogViewMediator))]
public sealed class ResearchFogView : ResearchView
{
    public static readonly ContentKey<Worker?> Content = new(ContentID.RESEARCHFOGVIEW_CONTENT);

    [Template(ContentID.RESEARCHFOGVIEW_CONTENT)]
    private static Node Template(ResearchFogView view) => Tree(
        view,
        3,
        (6001, 0, 1), (6011, 1, 1), (6002, 2, 0), (6003, 2, 2), (6004, 3, 1), (6005, 4, 0), (6006, 4, 2), (6012, 5, 1),
        (6007, 6, 1));
}

public sealed class ResearchFogViewMediator(ResearchFogView view) : ResearchViewMediator<ResearchFogView>(view, "common.fog", ResearchProxy.RESEARCHTYPE_FOG);
