namespace Zyr.UI;

/// <summary>The banner that names the kingdom or zone which the map's view has just entered.</summary>
public sealed class TransferImage : Component
{
    private const float ShownSeconds = 2;

    /// <summary>The widest a kingdom's name may print between the ribbon's ornaments: a king's alliance names it.</summary>
    private const int NameRoom = 380;

    public Label lblName = null!;
    public Label lblKingdom = null!;

    public static Template<TransferImage> Template { get; } = Engine.Template.Of<TransferImage>(view => Kit.Group(
        Kit.Sprite("ribbon", 720, 104),
        view.lblName = Kit.Caption().At(0, 26),
        view.lblKingdom = Kit.OrnateTitle().Set(name => name.MaxWidth = NameRoom).At(0, -14)).At(0, 120).Hidden());

    /// <param name="number">A kingdom's number, written after the name in <paramref name="tips"/> and kept whole when the name is cut.</param>
    public void Show(string tips, string number = "")
    {
        Node.SetActive(true);
        lblName.Text = I18n.T("common.entering");
        if (number.Length > 0)
            KingdomTitle.Write(lblKingdom, tips, number);
        else
            lblKingdom.Text = tips;
        CancelAll();
        After(ShownSeconds, Hide);
    }

    public void Hide() => Node.SetActive(false);
}
