/*
 * Shows an alliance's block list and lets its entries be lifted. The mediator clears the view and
 * asks for the blocks on opening, and the answer fills both sections. A tap goes from the cell
 * through OnUnBlock and the view's event to the mediator, which sends the request. The row stays
 * until a refresh notification reaches DeleteBlackData. Whatever changes a section's height must
 * be followed by sections.Arrange().
 */
namespace Zyr.Alliance;

/// <summary>
/// The lords and the alliances barred from an alliance's wall, in two sections that start closed. Tapping an entry lifts its
/// block; the entry goes once the server has done so.
/// </summary>
[Register(typeof(AllianceBlockListMediator))]
public sealed class AllianceBlockList : ZyrContent
{
    /// <summary>Opened on the alliance whose blocks it lists.</summary>
    public static readonly ContentKey<long> Content = new(ContentID.ALLIANCE_BLOCK_LIST);

    public const int LINE_SPACE = 4;

    /// <summary>
    /// Centres the sections on a width of 1100: (1100 - 1040) / 2 = 30.
    /// </summary>
    private const int Margin = (1100 - AllianceBlackRank.Width) / 2, Top = -14, Height = 578;

    /// <summary>
    /// Index 0 holds lords and index 1 alliances, an order that Template sets and the other methods
    /// rely on.
    /// </summary>
    public AllianceBlackRank[] ranks = [];
    public Stack sections = null!;

    public long AllianceID { get; private set; }

    public event Action<AllianceUnBlock>? OnUnBlockHandler;

    public void initData(long allianceId)
    {
        AllianceID = allianceId;
        ranks[0].rankLabel.Text = I18n.T("alliance.block.players");
        ranks[1].rankLabel.Text = I18n.T("alliance.block.alliances");
        foreach (var rank in ranks)
        {
            rank.isExtend = false;
            // Empty lists are passed because the setters ignore null, which would leave the
            // entries of an earlier alliance standing.
            rank.setPlayerData([]);
            rank.setAllianceData([]);
        }
    }

    public void UpdateAllianceBlackList(List<ZyrServer.ApiBlackList_player>? players, List<ZyrServer.ApiBlackList_alliance>? alliances)
    {
        ranks[0].setPlayerData(players);
        ranks[1].setAllianceData(alliances);
        // An open section may have grown or shrunk, so the stack is laid out again.
        sections.Arrange();
    }

    public void OnUnBlock(AllianceUnBlock entry) => OnUnBlockHandler?.Invoke(entry);

    /// <summary>Takes out the entry whose block the server lifted, naming it; anything else leaves the list as it is.</summary>
    public void DeleteBlackData(ZyrServer.ApiAddOrDeleteBlackResponse change, Action<string> toast)
    {
        // The same notification can concern another channel or another alliance's wall, and
        // neither may touch this list.
        if (change.channel != BlockChannel.Alliance || change.uid != AllianceID)
            return;
        if (change.subchannel == BlockSubchannel.Alliance)
        {
            var list = ranks[1].AllianceList;
            // The id is looked up in the section the subchannel names. An id not found gives null,
            // and then there is neither a message nor a removal.
            if (list.Find(entry => entry.blockid == change.blockid) is { } alliance)
            {
                var name = Markup.Plain(AllianceBlockItem.AllianceName(alliance));
                toast(string.Format(I18n.T("toaster.blacklist.unlock"), I18n.T("common.alliance"), name));
                // This is the section's own list, not a copy, so refreshData must follow to bring
                // count and cells in line.
                list.Remove(alliance);
                ranks[1].refreshData();
            }
        }
        else if (change.subchannel == BlockSubchannel.Player)
        {
            var list = ranks[0].PlayerList;
            if (list.Find(entry => entry.blockid == change.blockid) is { } player)
            {
                toast(string.Format(I18n.T("toaster.blacklist.unlock"), I18n.T("common.lord"), Markup.Plain(player.player_name ?? "")));
                list.Remove(player);
                ranks[0].refreshData();
            }
        }
        sections.Arrange();
    }

    public void OnClickTitle(AllianceBlackRank rank)
    {
        // The section folds first, since Arrange has to see its new height.
        rank.onClickTitle();
        sections.Arrange();
    }

    [Template(ContentID.ALLIANCE_BLOCK_LIST)]
    private static Node Template(AllianceBlockList view)
    {
        // The sections must exist before the tree below is built, which takes their nodes.
        view.ranks = [AllianceBlackRank.Create(true, view.OnClickTitle), AllianceBlackRank.Create(false, view.OnClickTitle)];
        // The two sections stand in a tray, which keeps its size however few blocks they hold.
        const int Across = AllianceBlackRank.Width + 2 * Kit.TrayMargin;
        return Kit.Paper(
            Kit.Inset(
                Across,
                Height,
                Kit.ScrollArea(
                    out _,
                    AllianceBlackRank.Width,
                    Height - 2 * Kit.TrayMargin,
                    (view.sections = Kit.VStack(LINE_SPACE, [.. view.ranks.Select(rank => rank.Node)])).Node).At(Kit.TrayMargin, -Kit.TrayMargin))
                .At(Margin - Kit.TrayMargin, Top));
    }
}

/// <summary>Fetches the alliance's blocks once per opening and lifts the one tapped.</summary>
public sealed class AllianceBlockListMediator(AllianceBlockList view) : ZyrContentMediator<AllianceBlockList, long>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnUnBlockHandler += onUnBlock, () => View.OnUnBlockHandler -= onUnBlock },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { BlackListNotification.GET_ALLIANCE_BLACK_LIST, note => View.UpdateAllianceBlackList(note.playerlist, note.alliancelist) },
        { BlackListNotification.REFRESH_ALLIANCE_BLACK_LIST, DeleteBlack },
    };

    protected override void OnCreate(long allianceId)
    {
        SetTitle(I18n.T("alliance.blacklist"));
        // Clearing comes before the request, so that it can't wipe an answer, and it sets the
        // AllianceID that later answers are checked against.
        View.initData(allianceId);
        BlockListProxy.Instance.OnGetAllianceBlackList(allianceId);
    }

    /// <summary>
    /// Sends the request and leaves the row alone.
    /// </summary>
    private void onUnBlock(AllianceUnBlock entry) =>
        BlockListProxy.Instance.OnDeleteBlackList(entry.blockID, BlockChannel.Alliance, entry.type, View.AllianceID);

    private void DeleteBlack(BlackListNotification note)
    {
        // A notification may come when the view is gone or carry no change; both are passed over.
        if (View.Exists() && note.BlackInfo is { } change)
            View.DeleteBlackData(change, text => ToasterProxy.Instance.ShowToaster(text, "common_tanhao"));
    }
}
