namespace Zyr.Hud;

/// <summary>
/// A thing of the city without words that stands out of sight while an open menu lies across it, as the name plates and signs of
/// the buildings do: the dragon's chest beside its lair, which the menus of the buildings nearest the lair reach.
/// </summary>
public interface IGivesWay
{
    /// <summary>Where it is seen, in pixels of the screen.</summary>
    Rect SeenBounds(Camera camera);

    /// <summary>Out of sight for the menu, whatever else shows or hides it.</summary>
    bool IsAway { get; set; }
}
