namespace Zyr.Widgets;

/// <summary>
/// Marks a collider that is there for its size: until something on its node listens, presses go to whatever is behind it.
/// Otherwise an icon cell would be a dead spot on the row that holds it.
/// </summary>
public sealed class PassThrough : Component
{
    internal static bool AppliesTo(Node node) =>
        node.Get<PassThrough>() is not null && !node.Components.Any(part => part is IClickHandler or IPressHandler or IDragHandler);
}
