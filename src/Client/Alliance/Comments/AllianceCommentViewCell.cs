/*
 * Shows one comment as a list row and passes the row's clicks to the wall that holds it. Assigning
 * Data runs SetData, which fills the labels, pictures and buttons that Template created. Menu
 * clicks go up to AllianceCommentView, while a translation click is settled here if the comment
 * already has its translation. The states isShowTranslation and isTranslating live in the comment,
 * not in the row, so they survive when the row is given another comment.
 */
namespace Zyr.Alliance;

/// <summary>
/// One comment: the writer's badge or avatar, name and tag, how long ago, the text as it was typed or its translation, a mark when
/// the writer is blocked, and on the own wall a menu to see the writer, copy the text or block him.
/// </summary>
public sealed class AllianceCommentViewCell : ViewListItem
{
    public const int RowHeight = 132;

    public Label lblUserName = null!, lblleftTime = null!, lblComment = null!;
    public AllianceBadge badge = null!;
    public Node badgeGroup = null!;
    public Sprite avatarGroup = null!;
    public Picture avatar = null!;
    public Node black = null!;
    public Button btnTranslate = null!, btnEdit = null!;

    public AllianceComment? _allianceComment { get; private set; }

    public override object? Data
    {
        get => _allianceComment;
        set => SetData((AllianceComment)value!);
    }

    /// <summary>
    /// Badge and avatar are built on the same spot, 62 across and half the height down (−66), so
    /// SetData must leave just one of them active. The text starts at 122 and is width − 272 wide,
    /// which leaves 150 at the right for the two buttons.
    /// </summary>
    public static Node Template(AllianceCommentViewCell cell, int width)
    {
        const int textX = 122;
        return Kit.ListRow(
            width,
            RowHeight,
            cell.badgeGroup = AllianceBadge.Build(out cell.badge, 88).At(62, -RowHeight / 2f),
            cell.avatarGroup = Kit.ItemCell(out cell.avatar, 88).At(62, -RowHeight / 2f),
            cell.lblUserName = Kit.Heading().Leading().Fit(width - 480).At(textX, -26),
            cell.lblleftTime = Kit.Note().Trailing().At(width - 24, -26),
            cell.lblComment = Kit.Paragraph(width - textX - 150).At(textX, -48),
            cell.black = Kit.Group(
                Kit.Icon("alliance_blocked", 30).At(width - 290, -26).Node,
                Kit.Note(I18n.T("alliance.comment.blocked")).Toned(Tone.Bad).Trailing().At(width - 308, -26).Node),
            cell.btnTranslate = Kit.RoundButton("alliance_translate", cell.OnClickTranslation, side: 54).At(width - 102, -RowHeight / 2f - 14),
            cell.btnEdit = Kit.RoundButton("alliance_menu_ranknew_btn", cell.OnClickEdit, side: 54).At(width - 40, -RowHeight / 2f - 14));
    }

    public void SetData(AllianceComment comment)
    {
        _allianceComment = comment;
        btnTranslate.Node.SetActive(comment.canTranslation);
        btnTranslate.Icon!.SpriteName = comment.isShowTranslation && comment.hasTranslation ? "alliance_translated" : "alliance_translate";
        lblUserName.Text = Markup.Plain(comment.GetName());
        lblleftTime.Text = Utils.FormatTime(comment.sendtime);
        lblComment.Text = Markup.Plain(comment.isShowTranslation && comment.hasTranslation ? comment.translation_msg! : comment.source_msg);
        black.SetActive(comment.IsInBlackList);
        var fromAlliance = comment.isShowBadge();
        badgeGroup.SetActive(fromAlliance);
        avatarGroup.Node.SetActive(!fromAlliance);
        if (fromAlliance)
            badge.SetBadge(new AllianceBadgeVO(comment.badge));
        else
            LoadAvatar(comment);
        btnEdit.Node.SetActive(comment.GetOperationPermission());
        HideEdit();
    }

    public void HideEdit() => btnEdit.Icon!.SpriteName = "alliance_menu_ranknew_btn";

    public void OnClickEdit() => Node.SendUp<AllianceCommentView>(wall => wall.ToggleMenu(this));

    /// <summary>A translation once here is switched with the text; a pending one is waited for.</summary>
    public void OnClickTranslation()
    {
        // The pattern fails both for a row without a comment and for one whose translation is
        // under way.
        if (_allianceComment is not { isTranslating: false } comment)
            return;
        if (comment.hasTranslation)
        {
            comment.isShowTranslation = !comment.isShowTranslation;
            SetData(comment);
            return;
        }
        // Set before the request goes up, so that a second click stops at the check above. The
        // mediator clears it if the request fails.
        comment.isTranslating = true;
        Node.SendUp<AllianceCommentView>(wall => wall.ClickTranslation(comment.source_msg, comment.md5Key, comment.from_lang));
    }

    private void LoadAvatar(AllianceComment comment)
    {
        // A badge text that is no number leaves 0 here, and the icon is still asked for with 0.
        _ = int.TryParse(comment.badge, out var number);
        PlayerProxy.Instance.loadIconTexture(number, avatar, texture =>
        {
            // The texture may arrive after the row has been given another comment; without this
            // check the new comment would show the former writer's face.
            if (_allianceComment == comment)
                avatar.Texture = texture;
        });
    }
}
