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

    public void Show(string tips)
    {
        Node.SetActive(true);
        (lblName.Text, lblKingdom.Text) = (I18n.T("common.entering"), tips);
        CancelAll();
        After(ShownSeconds, Hide);
    }

    public void Hide() => Node.SetActive(false);
}
