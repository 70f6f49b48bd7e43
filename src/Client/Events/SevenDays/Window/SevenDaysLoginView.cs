namespace Zyr.Events;

/// <summary>What the seven-day window shows: each day's reward, how many days are claimed and whether today's may be.</summary>
public sealed record SevenDaysStanding(IReadOnlyList<SevenDayShown> Days, int Claimed, bool CanClaim)
{
    /// <summary>The day whose reward is claimed next, or none once all are.</summary>
    public SevenDayShown? Next => Days.ElementAtOrDefault(Claimed);
}

/// <summary>One day's reward; the item is the table's, so that its picture, name and quality can be shown.</summary>
public sealed record SevenDayShown(SevenDayItemVO Reward, ItemVO? Item);

/// <summary>
/// The seven-day login: one reward a day for seven days of play, today's lit up and shown large, those already claimed greyed
/// and ticked, and one button that claims today's.
/// </summary>
[Register(typeof(SevenDaysLoginViewMediator))]
public sealed partial class SevenDaysLoginView : ZyrContent
{
    public Button btnClaim = null!, btnHelp = null!;
    public Label lblClaim = null!, lblTips = null!, lblNextName = null!, lblNextDesc = null!, lblNextCount = null!;
    public Picture nextIco = null!, nextQuality = null!;
    public Node nextPanel = null!;
    public List<SevenDaysLoginViewCell> cells = [];
    public UIHelpContent helpContent = null!;

    public event Action<int>? OnClaimHandler;

    public SevenDaysStanding? m_SevenDaysVO { get; private set; }

    public void UpdateData(SevenDaysStanding standing)
    {
        m_SevenDaysVO = standing;
        Refresh();
    }

    public void Refresh()
    {
        if (m_SevenDaysVO is not { } standing)
            return;
        foreach (var (index, cell) in cells.Index())
        {
            cell.Node.SetActive(index < standing.Days.Count);
            if (index < standing.Days.Count)
                cell.SetData(standing.Days[index], standing.Claimed);
        }

        if (standing.CanClaim)
            cells.ElementAtOrDefault(standing.Claimed)?.PlayerEffect();
        btnClaim.IsUsable = standing.CanClaim;
        // Under the next day's reward, shown large once today's is in, the button says when that one comes.
        lblClaim.Text = I18n.T(standing.CanClaim ? "common.claim" : standing.Next is null ? "common.claimed" : "dialog.sevendaylogin.tomorrow");
        lblTips.Text = I18n.T("dialog.sevendaylogin.tips", ("Day", standing.Claimed));
        ShowNext(standing.Next);
    }

    /// <summary>Where the claimed reward flies from: the picture of the day that is claimed now.</summary>
    public Vector3 GetFlyPos() =>
        FlyEffect.StartOf((cells.ElementAtOrDefault(m_SevenDaysVO?.Claimed ?? 0) ?? cells[^1]).ico);

    public void OnClaim()
    {
        if (m_SevenDaysVO is { } standing)
            OnClaimHandler?.Invoke(standing.Claimed);
    }

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("dialog.sevendaylogin.title"), I18n.T("dialog.sevendaylogin.desc"));

    /// <summary>The reward claimed next, large, with what it is; after the seventh day the panel goes.</summary>
    private void ShowNext(SevenDayShown? next)
    {
        nextPanel.SetActive(next?.Item is not null);
        if (next?.Item is not { } item)
            return;
        SevenDaysLoginViewCell.ShowItem(item, nextIco, nextQuality);
        lblNextName.Text = I18n.T("dialog.sevendaylogin.next", ("Day", next.Reward.tag), ("name", item.name));
        lblNextCount.Text = Formatter.Times(next.Reward.item_count);
        lblNextDesc.Text = item.desc;
    }
}
