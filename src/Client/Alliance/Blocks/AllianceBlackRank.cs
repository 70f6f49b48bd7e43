/*
 * Shows one foldable section of blocks, holding either lords or alliances as chosen once in
 * Create. The setters replace a list and call refreshData, which redraws the title's count, the
 * fold arrows and the cells from the current state. Code that changes a list in place has to call
 * refreshData itself.
 */
namespace Zyr.Alliance;

/// <summary>The blocked lords or the blocked alliances, under a title that opens and closes them; two entries to a line.</summary>
public sealed class AllianceBlackRank : Component
{
    /// <summary>
    /// Two cells of 514 and a gap of 12 make 1040.
    /// </summary>
    public const int Width = 2 * AllianceBlockItem.Width + Gap, TitleHeight = Kit.FoldHeaderHeight;

    private const int Gap = 12;

    public Label rankLabel = null!, numberLabel = null!;
    public Sprite extendOpen = null!, extendClose = null!;
    public Flow grid = null!;
    public bool isExtend;

    public List<ZyrServer.ApiBlackList_player> PlayerList { get; private set; } = [];
    public List<ZyrServer.ApiBlackList_alliance> AllianceList { get; private set; } = [];
    public bool HoldsPlayers { get; private set; }

    public int count => HoldsPlayers ? PlayerList.Count : AllianceList.Count;

    public IEnumerable<AllianceBlockItem> Cells => FoldedCells.Of<AllianceBlockItem>(grid);

    public static AllianceBlackRank Create(bool players, Action<AllianceBlackRank> onTitle)
    {
        var rank = new AllianceBlackRank { HoldsPlayers = players };
        var section = Kit.VStack(
            6,
            Kit.FoldHeader(Width, () => onTitle(rank), out rank.extendClose, out rank.extendOpen, out rank.rankLabel, out rank.numberLabel),
            rank.grid = Kit.Flow(Width, Gap));
        section.Node.Attach(rank);
        return rank;
    }

    public void setPlayerData(List<ZyrServer.ApiBlackList_player>? list)
    {
        // Null means no new data and keeps the entries shown; an empty list clears them.
        if (list is null)
            return;
        // The copy lets entries be removed here later without touching the caller's list.
        PlayerList = [.. list];
        refreshData();
    }

    public void setAllianceData(List<ZyrServer.ApiBlackList_alliance>? list)
    {
        if (list is null)
            return;
        AllianceList = [.. list];
        refreshData();
    }

    public void refreshData()
    {
        numberLabel.Text = $"({count})";
        extendClose.Node.SetActive(isExtend);
        extendOpen.Node.SetActive(!isExtend);
        setGrid();
    }

    public void onClickTitle()
    {
        isExtend = !isExtend;
        refreshData();
    }

    /// <summary>
    /// The count and the cells choose their list by the same HoldsPlayers flag, which keeps i
    /// within the list that is read.
    /// </summary>
    private void setGrid() => FoldedCells.Show(grid, isExtend, count, AllianceBlockItem.Create, (cell, i) =>
    {
        if (HoldsPlayers)
            cell.InitPlayerData(PlayerList[i]);
        else
            cell.InitAllianceData(AllianceList[i]);
    });
}
