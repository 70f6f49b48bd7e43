namespace Zyr.Alliance;

/// <summary>
/// One rank's members, or the applicants, under a title that opens and closes the section. Its rows, two to a line, are made when
/// it opens or grows, refilled in place, and destroyed when it shrinks.
/// </summary>
public sealed class AllianceRank : Component
{
    public const int Width = 2 * AllianceMembersItem.Width + Gap, TitleHeight = Kit.FoldHeaderHeight;

    private const int Gap = 12;

    public Label rankLabel = null!, numberLabel = null!;
    public Sprite extendOpen = null!, extendClose = null!;
    public Flow grid = null!;

    public List<ZyrServer.AllianceMemberVO> members = [];
    public int position;
    public bool isExtend;

    public int count => members.Count;

    public static AllianceRank Create(int position, Action<AllianceRank> onTitle)
    {
        var rank = new AllianceRank { position = position };
        var section = Kit.VStack(
            6,
            Kit.FoldHeader(Width, () => onTitle(rank), out rank.extendClose, out rank.extendOpen, out rank.rankLabel, out rank.numberLabel),
            rank.grid = Kit.Flow(Width, Gap));
        section.Node.Attach(rank);
        rank.rankLabel.Text = position < 1 ? I18n.T("common.new") : string.Format(I18n.T("common.rank.value"), position);
        return rank;
    }

    /// <summary>Takes the section's own copy of its members and shows them as they are, open or closed.</summary>
    public void setData(IEnumerable<ZyrServer.AllianceMemberVO> list, MemberViewer viewer, Func<long, bool> holdsTitle)
    {
        members = [.. list];
        refreshData(viewer, holdsTitle);
    }

    public void refreshData(MemberViewer viewer, Func<long, bool> holdsTitle)
    {
        numberLabel.Text = $"({count.FormatWithComma()})";
        extendClose.Node.SetActive(isExtend);
        extendOpen.Node.SetActive(!isExtend);
        setGrid(viewer, holdsTitle);
    }

    public ZyrServer.AllianceMemberVO? FindMember(long id) => members.Find(member => member.id == id);

    public ZyrServer.AllianceMemberVO? GetAndRemoveMember(long id)
    {
        var member = FindMember(id);
        if (member is not null)
            members.Remove(member);
        return member;
    }

    public IEnumerable<AllianceMembersItem> Rows => FoldedCells.Of<AllianceMembersItem>(grid);

    private void setGrid(MemberViewer viewer, Func<long, bool> holdsTitle) => FoldedCells.Show(
        grid, isExtend, count, AllianceMembersItem.Create, (row, i) => row.initData(members[i], viewer, holdsTitle(members[i].id)));
}
