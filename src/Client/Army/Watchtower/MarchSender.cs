/*
 * Builds the block that names an incoming march's sender and refills it for each sighting. Create
 * lays out the widgets once and passes taps on the coordinates on through OriginTapped; Show then
 * sets the texts and hides what the watchtower's level does not reveal. The lord's picture is not
 * set here but through WatchtowerDetails.ShowAvatar.
 */
namespace Zyr.Army;

/// <summary>Who sends an incoming march and what it is: the lord's picture and name, where it set out, the lord's level.</summary>
public sealed class MarchSender : Component
{
    private const int NameWidth = 330, TypeWidth = 360, CoordGap = 16, LineGap = 2;

    public Picture lordIco = null!;
    public Label lbLordName = null!, lblLevel = null!, lblMarchType = null!;
    public LinkButton linkCoord = null!;

    /// <summary>The place where the march set out was tapped.</summary>
    public event Action? OriginTapped;

    public static MarchSender Create()
    {
        var sender = new MarchSender();
        var coord = Kit.Text().Small();
        sender.linkCoord = LinkButton.On(coord);
        // The event is read when the tap comes, so a handler added after Create has returned is
        // still called.
        sender.linkCoord.OnLinkHandler += (_, _, _) => sender.OriginTapped?.Invoke();
        return sender.Holding(
            Kit.ItemCell(out sender.lordIco, 104).At(52, -50),
            Kit.VStack(
                LineGap,
                Kit.HStack(
                    CoordGap,
                    sender.lbLordName = Kit.Heading().Leading().Set(name => name.MaxWidth = NameWidth),
                    coord).Aligned(Align.Centre),
                sender.lblLevel = Kit.Note().Leading(),
                sender.lblMarchType = Kit.Text().Large().Leading().Fit(TypeWidth)).At(120, -2));
    }

    public void Show(MarchSighting sighting)
    {
        var march = sighting.March;
        lbLordName.Text = march.lorder_name;
        lblMarchType.Text = MarchStyle.NameOf(sighting.Kind);
        MarchStyle.Of(sighting.Kind).Paint(lblMarchType);
        // The level decides only visibility: below 3 the link is hidden, yet its coordinates are
        // still set.
        linkCoord.SetActive(sighting.Reveals(WatchTowerDetail.Origin));
        linkCoord.SetLinkText(march.attacter_x, march.attacter_y);
        lblLevel.SetActive(sighting.Reveals(WatchTowerDetail.LordLevel));
        lblLevel.Text = Formatter.Level(march.attacker_level);
    }
}
