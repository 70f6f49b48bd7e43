namespace Zyr.UI;

/// <summary>One cover of a <see cref="CoverTable"/>, centred on its position.</summary>
public class CoverItem : Component
{
    /// <summary>Beyond this share of a cell from the centre, covers shrink no further.</summary>
    private const float Reach = 0.6f;

    private const float DegreesPerUnit = 1.6f;

    public int index;

    private Vector3 scale = Vector3.One;

    public virtual void UpdateData(object data) { }

    /// <summary>Shrinks and turns the cover by its distance from the centre line, and returns that distance.</summary>
    public virtual float UpdatePosition(Node mParent, float cellWidth, float downScale, int offset)
    {
        var distance = Math.Min(MathF.Abs(Node.X + mParent.X - offset), Reach * cellWidth);
        Node.LocalScale = scale * (cellWidth - distance * downScale) / cellWidth;

        // The turn is that of a table of the usual cell width; wide covers would otherwise spin past edge-on.
        Node.LocalAngles = new Vector3(0, -DegreesPerUnit * downScale * distance * Math.Min(1, CoverTable.UsualCellWidth / cellWidth), 0);
        return distance;
    }

    protected override void Awake() => scale = Node.LocalScale;
}
