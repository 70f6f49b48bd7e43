namespace Zyr.Alliance;

/// <summary>
/// The description page. The text is kept and sent as it was typed: the label shapes it for display only, so saving never sends
/// shaped or reordered letters. Only an officer of rank 4 or 5 looking at the own alliance may edit it.
/// </summary>
public sealed class AlliancePageThreeItem : ViewListItem
{
    public const int MaxLines = 8;

    private const int TextWidth = AllianceDialog.PageWidth - 60, TextHeight = AllianceDialog.PageHeight - 80;

    public Label lblDesc = null!;
    public TextInput input = null!;
    public Button btnSave = null!;
    public Node reading = null!;

    public bool IsEditable { get; private set; }

    public static Node Template(AlliancePageThreeItem page) => Kit.Area(
        AllianceDialog.PageWidth,
        AllianceDialog.PageHeight,
        page.reading = Kit.Inset(
            TextWidth + 20,
            TextHeight + 60,
            Kit.ScrollArea(out _, TextWidth, TextHeight + 40, Kit.VStack(0, page.lblDesc = Kit.Text().Leading().Wrap(TextWidth)))
                .At(10, -10)).At(20, -10).Node,
        page.input = Kit.Input(TextWidth + 20, "", AllianceDialog.DescLimit).Set(it => it.IsMultiline = true).Size(TextWidth + 20, TextHeight)
            .At(30 + TextWidth / 2f, -10 - TextHeight / 2f),
        page.btnSave = Kit.PrimaryButton(page.OnSubmit, I18n.T("common.save")).Small(180).At(AllianceDialog.PageWidth - 120, -TextHeight - 44))
        .Solid().Node;

    /// <summary>Shows the description, in a field to edit or as text to read.</summary>
    public void SetDesc(string text, string shown, bool editable)
    {
        IsEditable = editable;
        lblDesc.Text = Markup.Plain(shown);
        input.SetSilently(text);
        reading.SetActive(!editable);
        input.Node.SetActive(editable);
        btnSave.Node.SetActive(editable);
    }

    /// <summary>More than eight lines are refused here; the rest goes up to the window.</summary>
    public void OnSubmit()
    {
        if (!IsEditable) return;

        if (input.Value.Split('\n').Length > MaxLines)
        {
            ZyrAlert.Show(I18n.T("alert.notice.alliance.desc.limit"));
            return;
        }
        AlliancePageOneItem.Up(this, view => view.OnSubmitInput(input.Value));
    }
}
