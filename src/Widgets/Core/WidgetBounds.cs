namespace Zyr.Widgets;

/// <summary>Measures what a tree of widgets covers.</summary>
public static class WidgetBounds
{
    /// <summary>
    /// The rectangle round the widgets on and below a node, in the space of another (by default its own); empty without any.
    /// A clipping panel further down counts as its window, not as what scrolls behind it.
    /// </summary>
    public static Rect Bounds(this Node node, Node? space = null, bool includeInactive = false)
    {
        Rect? bounds = null;
        Visit(node, Matrix3x2.Identity);
        return (bounds ?? default).Transform(node.PlaneIn(space ?? node));

        void Visit(Node current, Matrix3x2 toTop)
        {
            if (current != node && current.Get<Panel>() is { Clips: true } panel)
            {
                Include(panel.FinalClip.Transform(toTop));
                return;
            }
            if (current.Get<Widget>() is { Enabled: true } widget)
                Include(widget.LocalBounds.Transform(toTop));
            // By index, as an enumerator of the list would be made anew for every node of every measure.
            var children = current.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i];
                if (!child.IsDoomed && (includeInactive || child.ActiveSelf))
                    Visit(child, InParent(child) * toTop);
            }
        }

        void Include(Rect rect) => bounds = bounds?.Union(rect) ?? rect;
    }

    /// <summary>The same rectangle in screen pixels, through the camera that sees the node unless another is given.</summary>
    public static Rect ScreenBounds(this Node node, Camera? camera = null) =>
        (camera ?? Camera.ForLayer(node.Layer)) is { } view ? node.Bounds().Transform(view.Project(node.LocalToWorld)) : default;

    /// <summary>Maps a node's plane into another's. Up the tree it avoids the world, whose rounding would spoil whole sizes.</summary>
    public static Matrix3x2 PlaneIn(this Node node, Node space)
    {
        if (node == space)
            return Matrix3x2.Identity;
        if (node.IsWithin(space))
            return InParent(node) * node.Parent!.PlaneIn(space);
        var (x, y) = (space.ToLocalVector(node.ToWorldVector(Vector3.UnitX)), space.ToLocalVector(node.ToWorldVector(Vector3.UnitY)));
        var origin = space.ToLocal(node.Position);
        return new Matrix3x2(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    private static Matrix3x2 InParent(Node node)
    {
        var m = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, node.X, node.Y);
    }
}
