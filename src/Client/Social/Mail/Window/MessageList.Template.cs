/*
 * Builds the mail window's node tree and hooks it up to the view it is given. The tree has two
 * groups side by side: the list with its tabs and edit bar, and a hidden one that later holds an
 * opened mail. Building fills the view's control fields, so the view's other methods need it to
 * have run first. The list then pulls its rows through the callbacks set here, which read the
 * view's current rows at each call.
 */
namespace Zyr.Social;

public sealed partial class MessageList
{
    public const int Width = BaseMessageContentTemplate.Width, RowWidth = Width - 40, RowHeight = 118, MoreHeight = 130;

    private const int Left = 20, TabsY = -12, ListY = -74, ListHeight = 444, EditHeight = 70;

    /// <summary>
    /// Indexed by the MessageViewTab value, here and in UpdateTitle, so the order must follow that
    /// enum and the length must match Tabs.
    /// </summary>
    private static readonly string[] TabCaptions = ["dialogs.message.news", "dialogs.message.report", "dialogs.message.pve", "dialogs.message.mailbox"];

    [Template(ContentID.MESSAGE_LIST)]
    private static Node Template(MessageList view)
    {
        view.rowTemplate = Kit.Prototype<MessageListItem>(row => MessageListItem.Template(row, RowWidth, RowHeight));
        view.moreTemplate = Kit.LoadingRow(RowWidth);
        // 24 less than the inset, which leaves 12 above and below the rows.
        view.listView = Kit.ListView(RowWidth, ListHeight - 24, view.rowTemplate);
        view.listView.numOfRows = _ => view.GetTotal();
        view.listView.itemForRowAtIndexPath = view.GetItem;
        // The index after the last loaded row is the loading row that GetTotal adds: with 10 rows
        // of 25, index 10 is MoreHeight tall. GetItem makes the same test, and the two must agree.
        view.listView.heightForRowAtIndexPath = (_, index) => index < view.messageList.Count ? RowHeight : MoreHeight;
        return Kit.Paper(
            view.listGroup = Kit.Group(
                TabStrip(view).At(Left, TabsY),
                Kit.Inset(
                    Width,
                    ListHeight,
                    view.listView.Node.At(20, -12),
                    (view.noMessage = Kit.Text(I18n.T("mail.empty")).Toned(Tone.Soft)).At(Width / 2f, -ListHeight / 2f).Node).At(Left, ListY),
                EditBar(view).At(Left, ListY - ListHeight - 8)),
            view.content = Kit.Group().At(Left, 0).Hidden());
    }

    private static Node TabStrip(MessageList view)
    {
        var strip = Kit.Tabs(Width, out view.tabs, view.OnTab, [.. TabCaptions.Select(key => I18n.T(key))]);
        for (var tab = 0; tab < Tabs; tab++)
            view.tabs[tab].WithBadge(out view.counts[tab]);
        return strip.Node;
    }

    /// <summary>Under the list: a box that ticks every row, and, while rows are ticked, read, delete and leave.</summary>
    private static Node EditBar(MessageList view)
    {
        var bar = Kit.RowPlate(Width, EditHeight);
        var all = view.cbxEdit = Kit.CheckBox(I18n.T("common.all"));
        all.ChangedByUser += view.OnSelectAll;
        // The total and the buttons share the right end of the bar, so the group starts hidden and
        // the edit methods swap the two.
        return bar.Holding(
            all.At(60, -EditHeight / 2f).Node,
            (view.lblTotal = Kit.Note().Trailing().Fit(400)).At(Width - 30, -EditHeight / 2f).Node,
            view.editGroup = Kit.HStack(
                16,
                Kit.PlainButton(view.OnReadSelect).Small(250).WithCaption(out view.lblReadCount).Node,
                Kit.DangerButton(view.OnDeleteSelect).Small(180).WithCaption(out view.lblDeleteCount).Node,
                Kit.PlainButton(view.OnCloseEditGroup, I18n.T("common.cancel")).Small(160).Node)
                .Aligned(Align.Centre).Pivoted(Pivot.Right).At(Width - 24, -EditHeight / 2f).Node.Hidden()).Node;
    }
}
