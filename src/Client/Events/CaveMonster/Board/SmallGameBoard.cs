/*
 * Shows the cave monsters as a horizontal list of cards, with the swords owned and a help popup
 * above. The mediator hands initData the kinds, which become the list's records, and
 * ItemForRowAtIndexPath fills a card from the record at its index. A tap on a card comes back
 * through clickSmallGameBoardItem and leaves as OnChooseHandler; whether the kind is locked is
 * left to the listener.
 */
namespace Zyr.Events;

/// <summary>The entry of the cave: a card for each kind of monster, the swords owned and the rules of the game.</summary>
[Register(typeof(SmallGameBoardMediator))]
public sealed class SmallGameBoard : BaseListView
{
    public static readonly ContentKey Content = new(ContentID.SMALL_GAME_BOARD_CONTENT);

    private const int Width = 1100, Left = 20, ListWidth = 1060, ListY = -84, TopY = -42;

    public Label lblEnergyValue = null!;
    public UIHelpContent helpContent = null!;
    public Button lblHelp = null!;

    /// <summary>Raised with the kind whose card was tapped.</summary>
    public event Action<CaveKind>? OnChooseHandler;

    /// <summary>
    /// Replaces the records and sends the list back to its start, so a change of swords alone goes
    /// through setEnergyValue, which leaves the cards and the scroll as they are.
    /// </summary>
    public void initData(IReadOnlyList<CaveKind> kinds, int swords)
    {
        initUI();
        setEnergyValue(swords);
        datas = [.. kinds.Select(kind => new KindRow(kind))];
        setEmptyWarning();
        listView.ResetPosition();
        listView.ReloadData();
    }

    public void setEnergyValue(int swords) => lblEnergyValue.Text = swords.FormatWithComma();

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        // The tap is subscribed in the callback for a newly made card; subscribing after the call
        // would add a handler at each reuse, and one tap would raise the choice several times.
        var row = (SmallGameBoardItem)list.ReuseOrCreate(listItem, made => ((SmallGameBoardItem)made).OnChoose += clickSmallGameBoardItem);
        row.initData(((KindRow)datas[index]).Kind);
        return row;
    }

    public void clickSmallGameBoardItem(CaveKind kind) => OnChooseHandler?.Invoke(kind);

    public void OnClickHelp() => helpContent.ShowFor(lblHelp, I18n.T("dialogs.cavemonster.title"), I18n.T("smallgame.help.content"));

    [Template(ContentID.SMALL_GAME_BOARD_CONTENT)]
    private static Node Template(SmallGameBoard view) => Kit.Paper(
        Width, 612,
        Kit.Pill(260, "ico_cave_sword", out view.lblEnergyValue).At(Left + 130, TopY),
        view.lblHelp = Kit.HelpButton(view.OnClickHelp).At(Width - Left - 30, TopY),
        Kit.ListView(view, ListWidth, SmallGameBoardItem.RowHeight, SmallGameBoardItem.Prototype(), "", Movement.Horizontal).At(Left, ListY),
        (view.helpContent = Kit.HelpPopup()).At(Width / 2f, -306));

    /// <summary>A kind in the list's records.</summary>
    private sealed class KindRow(CaveKind kind) : ZyrClientVO
    {
        public CaveKind Kind { get; } = kind;
    }
}
