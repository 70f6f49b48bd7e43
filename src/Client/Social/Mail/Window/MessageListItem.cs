namespace Zyr.Social;

/// <summary>
/// One row of the mail window: the kind's icon or the writer's portrait, who or what it is from, its first words, how long ago, a
/// mark while it is unread (a count for a group), a chest while its rewards wait, and a tick box.
/// </summary>
public sealed class MessageListItem : ViewListItem
{
    private const int IconSide = 84;

    public Sprite ico = null!;
    public Picture icoTexture = null!;
    public Sprite rewardIco = null!, newMailTip = null!;
    public CountBadge newMailNumber = null!;
    public Label lblTitle = null!, lblTime = null!, lblSummary = null!;
    public Toggle check = null!;

    public MessageSummaryVO? row { get; private set; }

    public override object? Data
    {
        get => row;
        set => SetData((MessageSummaryVO)value!, false, false);
    }

    public static Node Template(MessageListItem item, int width, int height)
    {
        const int textX = 176, timeRoom = 170;
        var cell = Kit.ItemCell(out item.icoTexture, IconSide);
        item.ico = Kit.Icon("", IconSide - 16).Pin(cell, Pivot.Centre);
        item.newMailNumber = Kit.Badge().Pin(cell, Pivot.TopLeft, 6, -6);
        item.newMailTip = Kit.Sprite("count_badge", 22, 22).Pin(cell, Pivot.TopLeft, 8, -8);
        item.check = Kit.CheckBox();
        item.check.ChangedByUser += item.OnClickEdit;
        return Kit.ListRow(
            width,
            height,
            item.check.At(44, -height / 2f).Node,
            cell.At(122, -height / 2f).Node,
            (item.lblTitle = Kit.Heading().Leading().Fit(width - textX - timeRoom - 70)).At(textX, -36).Node,
            (item.lblSummary = Kit.Text().Toned(Tone.Soft).Leading().Fit(width - textX - 90)).At(textX, -80).Node,
            (item.lblTime = Kit.Note().Trailing().Fit(timeRoom)).At(width - 24, -36).Node,
            (item.rewardIco = Kit.Icon("ico_mail_reward", 46)).At(width - 50, -80).Node)
            .OnTap(item.OnClick).Node;
    }

    public void SetData(MessageSummaryVO summary, bool editMode, bool selectAll)
    {
        row = summary;
        var grouped = summary.IsGrouped();
        newMailNumber.Count = grouped ? summary.unReadCount : 0;
        newMailTip.Node.SetActive(!grouped && summary.isNew);
        ShowIcon(summary.msgIco);
        lblTitle.Text = Markup.Plain(summary.summaryTitle);
        lblTime.Text = summary.formatTime();
        lblSummary.Text = ChatLineText.Typed(summary.summary.ReplaceLineEndings(" "));
        rewardIco.Node.SetActive(summary.HasRewardsToCollect);
        check.SetSilently(editMode && (selectAll || summary.isCheck));
    }

    /// <summary>Ticks or clears the row as its box would.</summary>
    public void Check(bool isOn)
    {
        check.SetSilently(isOn);
        OnClickEdit(isOn);
    }

    private void OnClickEdit(bool isOn)
    {
        if (row is not { } summary)
            return;
        summary.isCheck = isOn;
        if (isOn)
            Node.SendUp<MessageList>(list => list.SelectMessageHandler(summary));
        else
            Node.SendUp<MessageList>(list => list.DeSelectMessageHandler(summary));
    }

    /// <summary>An icon of the atlas, or a portrait loaded by its path.</summary>
    private void ShowIcon(string name)
    {
        var inAtlas = Sprite.InAtlas(name);
        ico.Node.SetActive(inAtlas);
        icoTexture.SetActive(!inAtlas);
        if (inAtlas)
        {
            ico.SpriteName = name;
            return;
        }
        // A reused row must not keep another's portrait while this one loads, or when it cannot be found.
        icoTexture.Texture = null;
        var shown = row;
        BundledIcon.Load(name, icoTexture, texture =>
        {
            if (row == shown)
                icoTexture.Texture = texture;
        });
    }

    /// <summary>The marks go once the row is opened.</summary>
    public void MarkSeen()
    {
        newMailTip.Node.SetActive(false);
        newMailNumber.Count = 0;
    }

    private void OnClick() => Node.SendUp<MessageList>(list => list.ClickMessage(this));
}
