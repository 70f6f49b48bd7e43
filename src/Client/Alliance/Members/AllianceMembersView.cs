/*
 * Lays out the rank sections, the applicants' section, the officers' panel and the one popup menu
 * that the rows share. The mediator calls initUI on opening, then initData with the fetched
 * members, and setNewRanksData once applications arrive; initData decides whether those are taken
 * in. The viewer and the set of title holders are kept here and handed to the sections at each
 * refill. Taps come up from the rows, open the menu or raise an event, and the mediator answers by
 * calling RemoveMember, MoveMember or a new initData. Whatever changes a section's rows ends with
 * setRanksTransform, which arranges the stack again.
 */
namespace Zyr.Alliance;

/// <summary>
/// The members of an alliance in five sections by rank, the leader's first, each sorted by power; for the own alliance's officers of
/// the fourth rank and above the applicants follow. The member list has the officers' titles above it; the lists that choose an
/// ally to help or reinforce open every section instead.
/// </summary>
[Register(typeof(AllianceMembersViewMediator))]
public sealed class AllianceMembersView : ZyrContent
{
    public static readonly ContentKey<AllianceMembersPage> Content = new(ContentID.ALLIANCEMEMBERSVIEW_CONTENT);

    public const int PaperWidth = 1100, PaperHeight = 600;

    /// <summary>
    /// Vertical positions count downwards from the paper's top as negative numbers, so a height is
    /// top minus bottom.
    /// </summary>
    private const int Margin = (PaperWidth - AllianceRank.Width) / 2, PanelTop = -12, ListTop = -124, ListBottom = -588, LineSpace = 4;

    public AllianceMemberPosition title = null!;
    public AllianceRank[] ranks = [];
    public AllianceRank rankNew = null!;
    public Widget scrollArea = null!;
    public ScrollView scrollView = null!;
    public Stack content = null!;
    public RowMenu menu = null!;

    public int type;
    public long allianceID;
    public MemberViewer viewer = new(0, 0, 0, 0);
    /// <summary>
    /// Set by initData and cleared by initUI. The mediator reads it to decide whether to ask for
    /// applications, and setNewRanksData ignores them without it.
    /// </summary>
    public bool isShowNewRank;

    private IReadOnlySet<long> titleHolders = new HashSet<long>();

    public event Action<MemberAction, ZyrServer.AllianceMemberVO>? OnMemberActionHandle;
    public event Action<long, int>? OnAppointHandle;
    public event Action<long>? OnCancelAppointHandle;
    public event Action<ZyrServer.AllianceMemberVO>? OnImpeachHandle;
    public event Action<ZyrServer.AllianceMemberVO>? OnOpenMarketHandle;
    public event Action<ZyrServer.AllianceMemberVO>? OnOpenReinforceHandle;

    /// <summary>
    /// The order here is the order on screen, as the template stacks the sections from it.
    /// </summary>
    public IEnumerable<AllianceRank> Sections => [.. ranks, rankNew];

    /// <summary>Every section closed for the member list and open for the others; no menu open.</summary>
    public void initUI(int list)
    {
        type = list;
        menu.Hide();
        var members = list == AllianceMembersPage.Members;
        title.Node.SetActive(members);
        var top = members ? ListTop : PanelTop;
        // Without the officers' panel the list takes over its room: the height is -124 + 588 = 464
        // under the titles and -12 + 588 = 576 without them.
        scrollArea.Box(Margin, top, AllianceRank.Width, (int)(top - ListBottom));
        foreach (var section in Sections)
            section.isExtend = !members;
        // Applicants stay hidden until initData allows them, so those of an earlier opening don't
        // show while the members are fetched.
        isShowNewRank = false;
        rankNew.Node.SetActive(false);
        // Puts the stack back at its start, so that a list scrolled down before opens at the top.
        content.Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>Fills the sections from a member list, keeping which of them are open.</summary>
    public void initData(IReadOnlyList<ZyrServer.AllianceMemberVO> list, MemberViewer who, IReadOnlySet<long> holders, bool showApplications)
    {
        (viewer, titleHolders, allianceID) = (who, holders, list.Count > 0 ? list[0].alliance_id : allianceID);
        // An empty member list hides the applicants too and, in the line above, leaves allianceID
        // as it was, since the id is read from the first member.
        isShowNewRank = showApplications && list.Count > 0;
        rankNew.Node.SetActive(isShowNewRank);
        // A member whose alliance_pos matches none of the five sections is not listed. HoldsTitle
        // is passed as a method, so it looks in the set held at the time of the call.
        foreach (var section in ranks)
            section.setData(SortMembers(list.Where(member => member.alliance_pos == section.position)), viewer, HoldsTitle);
        setRanksTransform();
    }

    public void setNewRanksData(IEnumerable<ZyrServer.AllianceMemberVO> applications)
    {
        if (!isShowNewRank)
            return;
        rankNew.setData(SortMembers(applications), viewer, HoldsTitle);
        setRanksTransform();
    }

    /// <summary>The officers' panel from the alliance's titles, and the title buttons of the open sections.</summary>
    public void UpdateTitle(IReadOnlyList<AllianceTitleVO>? titles, IReadOnlySet<long> holders)
    {
        title.UpdateData(titles);
        // Replaced before the loop, because HoldsTitle reads it. Closed sections are skipped;
        // onClickTitle hands them HoldsTitle when they are opened.
        titleHolders = holders;
        foreach (var section in Sections.Where(section => section.isExtend))
            foreach (var row in section.Rows)
                row.RefreshAppointStatus(HoldsTitle(row.allianceMember.id));
    }

    public void RemoveMember(long id)
    {
        // The filter itself removes the member as the loop advances, so only a section that held
        // him is refreshed. Applicants are not searched.
        foreach (var section in ranks.Where(section => section.GetAndRemoveMember(id) is not null))
            section.refreshData(viewer, HoldsTitle);
        setRanksTransform();
    }

    /// <summary>Moves a member one rank up or down, to the end of that section, as the server has just done.</summary>
    public void MoveMember(long id, int step)
    {
        if (ranks.FirstOrDefault(section => section.FindMember(id) is not null) is not { } from)
            return;
        // Looked up before anything is removed, so a step past the ends loses nobody: from 3 a
        // step of 1 finds section 4, but from 5 it would need a section 6, and the method returns
        // with the lists untouched.
        var to = ranks.FirstOrDefault(section => section.position == from.position + step);
        if (to is null)
            return;
        var member = from.GetAndRemoveMember(id)!;
        // The record has to carry the new rank as well, since ToggleMenu picks the entries by it
        // and the mediator counts the next step from it.
        member.alliance_pos = to.position;
        to.members.Add(member);
        from.refreshData(viewer, HoldsTitle);
        to.refreshData(viewer, HoldsTitle);
        setRanksTransform();
    }

    public void setRanksTransform() => content.Arrange();

    public void onClickTitle(AllianceRank section)
    {
        // The menu belongs to a row in the sections about to move, so it closes first.
        menu.Hide();
        section.isExtend = !section.isExtend;
        section.refreshData(viewer, HoldsTitle);
        setRanksTransform();
    }

    public void ToggleMenu(AllianceMembersItem row)
    {
        // Both kinds of menu have the row as owner, so a tap on either button closes whichever of
        // the two is open on this row.
        if (menu.Owner == row)
        {
            menu.Hide();
            return;
        }
        // The entries keep this member, so a choice still concerns him if the row is filled with
        // another meanwhile.
        var member = row.allianceMember;
        menu.Show(row, row.menuButton, MemberRules.MenuFor(viewer.Rank, member.alliance_pos)
            .Select(action => (I18n.T(EntryText(action)), (Action)(() => OnMemberActionHandle?.Invoke(action, member)))), row.hideMenu);
        row.ShowMenuOpen(true);
    }

    /// <summary>A title holder is asked whether to lose it; anyone else is offered the four titles.</summary>
    public void ToggleAppointMenu(AllianceMembersItem row)
    {
        var member = row.allianceMember;
        if (HoldsTitle(member.id))
        {
            menu.Hide();
            OnCancelAppointHandle?.Invoke(member.id);
            return;
        }
        if (menu.Owner == row)
        {
            menu.Hide();
            return;
        }
        // Values of zero or less are not offered. The text key is built from the enum member's
        // name, so renaming one needs a matching text, and its number is what goes out with the
        // event.
        menu.Show(row, row.appointButton, Enum.GetValues<AllianceTitle>().Where(kind => (int)kind > 0)
            .Select(kind => (I18n.T($"common.alliance.{kind}"), (Action)(() => OnAppointHandle?.Invoke(member.id, (int)kind)))));
    }

    public void OnMessage(ZyrServer.AllianceMemberVO member) => OnMemberActionHandle?.Invoke(MemberAction.Message, member);

    public void CheckMarket(ZyrServer.AllianceMemberVO member) => OnOpenMarketHandle?.Invoke(member);

    public void OpenReinforce(ZyrServer.AllianceMemberVO member) => OnOpenReinforceHandle?.Invoke(member);

    public void ShowImpeachAlert(ZyrServer.AllianceMemberVO leader) => OnImpeachHandle?.Invoke(leader);

    /// <summary>By power, highest first.</summary>
    public static List<ZyrServer.AllianceMemberVO> SortMembers(IEnumerable<ZyrServer.AllianceMemberVO> list) =>
        [.. list.OrderByDescending(member => member.power)];

    private bool HoldsTitle(long id) => titleHolders.Contains(id);

    /// <summary>
    /// Actions without a line of their own read as the profile entry, in step with the mediator,
    /// whose default case opens the profile.
    /// </summary>
    private static string EntryText(MemberAction action) => action switch
    {
        MemberAction.Kick => "common.kick",
        MemberAction.Promote => "common.promote",
        MemberAction.Demote => "common.demote",
        MemberAction.Transfer => "common.transfer.leadership",
        MemberAction.Accept => "common.accept",
        MemberAction.Reject => "common.reject",
        MemberAction.Message => "common.message",
        _ => "common.userinfo",
    };

    [Template(ContentID.ALLIANCEMEMBERSVIEW_CONTENT)]
    private static Node Template(AllianceMembersView view)
    {
        // Gives the sections the ranks 5, 4, 3, 2, 1 from the top; the applicants' section gets 0.
        // All must exist before the stack below is built, because Sections reads them.
        view.ranks = [.. Enumerable.Range(0, 5).Select(i => AllianceRank.Create(5 - i, view.onClickTitle))];
        view.rankNew = AllianceRank.Create(0, view.onClickTitle);
        return Kit.Paper(
            (view.title = AllianceMemberPosition.Create()).Node.At(Margin, PanelTop),
            view.scrollArea = Kit.ScrollArea(
                out view.scrollView,
                AllianceRank.Width,
                ListTop - ListBottom,
                (view.content = Kit.VStack(LineSpace, [.. view.Sections.Select(section => section.Node)])).Node).At(Margin, ListTop),
            Kit.Layer((view.menu = RowMenu.Create(PaperWidth, PaperHeight)).Node));
    }
}
