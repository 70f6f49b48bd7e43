namespace Zyr.Widgets;

/// <summary>Ties the place or size of one thing to a widget's rectangle, now and whenever that rectangle changes.</summary>
public static class Anchoring
{
    /// <summary>Makes a widget a child that covers its parent, less a margin.</summary>
    public static T Fill<T>(this T child, Widget parent, Insets margin = default) where T : Widget
    {
        parent.Node.Add(child);
        parent.Follow(() =>
        {
            child.SetSize((int)(parent.Width - margin.Left - margin.Right), (int)(parent.Height - margin.Top - margin.Bottom));
            var corner = parent.LocalBounds.Min + new Vector2(margin.Left, margin.Bottom);
            (child.Node.X, child.Node.Y) = (corner.X - child.LocalBounds.X, corner.Y - child.LocalBounds.Y);
        });
        return child;
    }

    /// <summary>Makes something a child that stays at an offset from a point of its parent.</summary>
    public static T Pin<T>(this T child, Widget parent, Pivot point, float x = 0, float y = 0) where T : Component
    {
        parent.Node.Add(child);
        parent.Follow(() =>
        {
            var anchor = parent.LocalBounds.PointAt(point);
            (child.Node.X, child.Node.Y) = (anchor.X + x, anchor.Y + y);
        });
        return child;
    }
}
