/*
 * Builds and fills one row of a VIP page's privilege list. VIPItem.initData creates the row, adds
 * it to the page's stack and then calls Show with one line. The columns take their x positions
 * from VIPItem, so they stand under that page's level headings.
 */
namespace Zyr.Events;

/// <summary>One privilege of a page: its picture and name, the lower level's amount, the mark, and the higher level's amount.</summary>
public sealed class VIPPrivilegeItem : Component
{
    public const int Height = 62;

    private const string FallbackIcon = "Textures/Bonus/effect.resource_income";
    private const int IconSide = 48, NameX = 84;

    public Picture icon = null!;
    public Label lblName = null!, currNumber = null!, nextNumber = null!;
    public Node valueUp = null!;
    public Sprite valueImg = null!;

    public static VIPPrivilegeItem Create(int width) => Kit.Prototype<VIPPrivilegeItem>(row => Kit.RowPlate(
        width,
        Height,
        Kit.ItemCell(out row.icon, IconSide + 4).At(44, -Height / 2f),
        row.lblName = Kit.Text().Leading().Fit(VIPItem.CurrentX - NameX - 90).At(NameX, -Height / 2f),
        row.currNumber = Kit.Text().Toned(Tone.Soft).At(VIPItem.CurrentX, -Height / 2f),
        row.valueUp = Kit.Icon("sign_up", 30).At(VIPItem.MarkX, -Height / 2f).Node,
        row.valueImg = Kit.Ribbon(120, out _, I18n.T("common.new")).At(VIPItem.MarkX, -Height / 2f),
        row.nextNumber = Kit.Text().Toned(Tone.Good).At(VIPItem.NextX, -Height / 2f)).Node);

    public void Show(VipPrivilegeLine line)
    {
        // The picture's name comes from the enum name in lower case, so renaming a
        // PropertyConstants member changes the texture asked for; a null answer gives the fallback
        // icon.
        icon.Texture = Resources.LoadTexture($"Textures/Bonus/effect.{line.Property.ToString().ToLowerInvariant()}")
            ?? Resources.RequireTexture(FallbackIcon);
        lblName.Text = line.Name;
        currNumber.Text = line.Lower ?? "-";
        nextNumber.Text = line.Higher;
        // Arrow and ribbon share one place, so at most one may show: 5 against 10 gives the arrow,
        // no lower amount the ribbon, equal amounts neither.
        valueUp.SetActive(!line.IsNew && line.IsRaised);
        valueImg.SetActive(line.IsNew);
    }
}
