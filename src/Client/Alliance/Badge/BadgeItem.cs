/*
 * Shows one badge part in a picker wheel: SetData chooses the picture by part type and number, and
 * SetColor tints the number.
 */
namespace Zyr.Alliance;

/// <summary>One entry of a wheel of the badge picker: a part's picture and its number.</summary>
public sealed class BadgeItem : ViewListItem
{
    public const int Border = 0;
    public const int Decoration = 1;
    public const int Emblem = 2;

    public Label lblName = null!;
    public Picture txIco = null!;

    public int index { get; private set; }

    public static Node Template(BadgeItem item) => Kit.Group(
        item.txIco = Kit.Picture(80, 88).At(14, 0),
        item.lblName = Kit.Text().Small().At(-54, 0));

    public void SetData(int index, string str, int type)
    {
        (this.index, lblName.Text) = (index, str);
        txIco.SetSize(type == Decoration ? 106 : 80, type == Decoration ? 117 : 88);
        // Decoration "3" loads deco/d_3 under the badge folder; an unknown type clears the
        // picture.
        var part = type switch { Border => "border/b_", Decoration => "deco/d_", Emblem => "ico/ico_", _ => null };
        txIco.Texture = part is null ? null : Resources.RequireTexture($"Textures/Alliance/badge/{part}{str}");
    }

    /// <summary>
    /// Takes hexadecimal digits such as "ff8800"; other text makes the conversion throw.
    /// </summary>
    public void SetColor(string color) => lblName.Color = Color.FromRgb(Convert.ToUInt32(color, 16));
}
