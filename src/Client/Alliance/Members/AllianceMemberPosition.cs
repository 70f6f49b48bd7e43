namespace Zyr.Alliance;

/// <summary>The four officers' titles above the member list, each with its holder or word that it is vacant.</summary>
public sealed class AllianceMemberPosition : Component
{
    public const int SlotWidth = 257, SlotHeight = 100, Gap = 11;

    public AllianceMemberPositionItem[] titles = [];

    public static AllianceMemberPosition Create()
    {
        var panel = new AllianceMemberPosition
        {
            titles = [.. Enumerable.Range(0, 4).Select(_ => new AllianceMemberPositionItem())],
        };
        var row = Kit.Group([.. panel.titles.Select((slot, i) => AllianceMemberPositionItem.Plate(slot).At(i * (SlotWidth + Gap), 0).Node)]);
        row.Attach(panel);
        return panel;
    }

    /// <summary>Slots are filled by position in the title list; nothing is changed without a record.</summary>
    public void UpdateData(IReadOnlyList<AllianceTitleVO>? list)
    {
        if (list is null)
            return;
        foreach (var (slot, title) in titles.Zip(list))
            slot.SetData(title);
    }
}

/// <summary>One officer's title: the holder's avatar, the title and the holder's name.</summary>
public sealed class AllianceMemberPositionItem : Component
{
    public Picture ico = null!;
    public Label lblName = null!, lblDesc = null!;

    public static Sprite Plate(AllianceMemberPositionItem slot)
    {
        const int textX = 98, textWidth = AllianceMemberPosition.SlotWidth - textX - 10;
        var plate = Kit.RowPlate(
            AllianceMemberPosition.SlotWidth,
            AllianceMemberPosition.SlotHeight,
            Kit.ItemCell(out slot.ico, 76).At(50, -AllianceMemberPosition.SlotHeight / 2f),
            slot.lblName = Kit.Heading().Toned(Tone.Gold).Leading().Fit(textWidth).At(textX, -34),
            slot.lblDesc = Kit.Text().Leading().Fit(textWidth).At(textX, -68));
        plate.Node.Attach(slot);
        return plate;
    }

    public void SetData(AllianceTitleVO title)
    {
        lblName.Text = title.titleName;
        lblDesc.Text = Markup.Plain(title.playerName);
        PlayerProxy.Instance.loadIconTexture(title.Avatar, ico, texture => ico.Texture = texture);
    }
}
