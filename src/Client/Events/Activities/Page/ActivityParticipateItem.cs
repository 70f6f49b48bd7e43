/*
 * Builds a plate of fixed height with its portrait and texts under one body node, so that an empty
 * place hides the body and keeps the plate. Create lays out the nodes and must come first; SetData
 * may then be called again with another member or with null.
 */
namespace Zyr.Events;

/// <summary>One of the best members of the alliance in its event: portrait, name and points, or nothing for an empty place.</summary>
public sealed class ActivityParticipateItem : Component
{
    private const int Height = 84, Side = 68;

    public Picture ico = null!;
    public Label lblName = null!, lblPoint = null!;
    public Node body = null!;

    public static ActivityParticipateItem Create(int width)
    {
        var slot = new ActivityParticipateItem();
        var plate = Kit.Inset(width, Height);
        // At a width of 306, as the event tab asks, the name gets 306 - 68 - 40 = 198 from x = 96,
        // ending 12 short of the plate's edge.
        slot.body = Kit.Group(
            Kit.ItemCell(out slot.ico, Side).At(14 + Side / 2f, -Height / 2f).Node,
            Kit.VStack(
                4,
                slot.lblName = Kit.Text().Leading().Fit(width - Side - 40),
                Kit.HStack(6, Kit.Note(I18n.T("event.tab.point")), slot.lblPoint = Kit.Text().Toned(Tone.Heading).Set(it => it.MaxWidth = 160)))
                .Pivoted(Pivot.Left).At(Side + 28, -Height / 2f).Node);
        plate.Holding(slot.body).Node.Attach(slot);
        return slot;
    }

    public void SetData(ZyrView.Activity_PaymentAlliancePointVO? member)
    {
        body.SetActive(member is not null);
        if (member is null) return;
        lblName.Text = Markup.Plain(member.player_name);
        lblPoint.Text = member.point.FormatWithComma();
        PlayerProxy.Instance.loadIconTexture(member.avatar, ico, texture => ico.Texture = texture);
    }
}
