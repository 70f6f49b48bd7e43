namespace Zyr.Tutorial;

/// <summary>A list row or tree node that tells its marker what it shows: a building's type name, a unit id or a research id.</summary>
public interface ITutorialItem
{
    string TutorialKey { get; }
}

/// <summary>A marker whose id is a prefix and the key of the <see cref="ITutorialItem"/> on its node or above it.</summary>
public abstract class TutorialItemMarker(string prefix) : TutorialHighlightTargetMarker
{
    public override void Refresh()
    {
        base.Refresh();
        ID = prefix + Node.GetInParents<ITutorialItem>()?.TutorialKey;
    }
}

/// <summary>Marks a row of the build list.</summary>
public class TutorialBuildingItemMarker() : TutorialItemMarker("BuildListItem_");

/// <summary>Marks a node of a research tree.</summary>
public class TutorialResearchItemMarker() : TutorialItemMarker("ResearchItem_");

/// <summary>Marks a row of the troop list.</summary>
public class TutorialTroopItemMarker() : TutorialItemMarker("TroopItem_");

/// <summary>Marks an entry of the circle menu by the name of its pivot, which is two levels up.</summary>
public class TutorialCircleMenuItemMarker : TutorialHighlightTargetMarker
{
    /// <summary>Over the entry's disc and under its name, which lies across the ring's rim and is read on its plate.</summary>
    public override int? HighlightDepth => MenuListItem.HighlightDepth;

    public override void Refresh()
    {
        base.Refresh();
        ID = $"CircleMenu_{Node.Parent?.Parent?.Name}";
    }
}

/// <summary>
/// Marks the lord's avatar in the HUD. The plate of his level hangs across the foot of the ring round the portrait, so the
/// highlight stands among the avatar's widgets, under the plate, where the overlay would lay the ring and hand over the level.
/// </summary>
public sealed class TutorialAvatarMarker : TutorialHighlightTargetMarker
{
    public override int? HighlightDepth => Hud.ZyrAvatar.HighlightDepth;
}
