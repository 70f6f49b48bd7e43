namespace Zyr.UI;

public static partial class Kit
{
    /// <summary>Lets a tutorial step point at the part by an id.</summary>
    public static T Marked<T>(this T part, string id) where T : Component => part.With(new TutorialHighlightTargetMarker { ID = id });
}
