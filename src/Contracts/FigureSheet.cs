namespace Zyr.Contracts;

/// <summary>
/// How a figure's motion is laid out in its picture: square cells, a column for each frame and a row for each view. The rows share
/// the half turn from facing the viewer, through facing right, to facing away; the other half is their mirror image.
/// </summary>
public static class FigureSheet
{
    public const int Columns = 8;
    public const string Idle = "idle", Walking = "walking", Attacking = "attacking";

    public static string PathOf(string figure, string motion) => $"Textures/Figures/{figure}/{motion}";

    public static int RowOf(float degrees, int rows) => Math.Clamp((int)(degrees / 180 * rows), 0, rows - 1);

    public static float DegreesOf(int row, int rows) => (row + 0.5f) * 180 / rows;
}
