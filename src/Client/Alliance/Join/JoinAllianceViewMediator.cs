namespace Zyr.Alliance;

/// <summary>
/// Pages through the recommended alliances or a searched name, one search at a time, and joins, applies to or withdraws from an
/// alliance. A search that finds nothing says so and leaves the list as it was.
/// </summary>
public sealed class JoinAllianceViewMediator(JoinAllianceView view)
    : SimpleListViewMediator<JoinAllianceView>("JoinAllianceViewMediator", view)
{
    private const int OutsideView = 0, Reviewed = 1;

    /// <summary>The name whose pages are listed; null for the recommended alliances.</summary>
    private string? searchKey;

    /// <summary>The name whose first page is awaited.</summary>
    private string? tempSearchKey;

    /// <summary>An alliance's button applies and then withdraws: a tap hard on the one that went through belongs to it.</summary>
    private readonly Dictionary<long, ToggleSettle> pressed = [];

    public override Subscriptions ListSubscriptions() => new(base.ListSubscriptions())
    {
        { () => View.OnSearchHandler += onClickSearch, () => View.OnSearchHandler -= onClickSearch },
        { () => View.OnJoinHandler += OnClickAllianceJoin, () => View.OnJoinHandler -= OnClickAllianceJoin },
        { () => View.OnOpenHandler += Open, () => View.OnOpenHandler -= Open },
    };

    public override void OnLoadMore(int numLoadedPages)
    {
        var (page, search, before) = (numLoadedPages + 1, searchKey, View.TotalNumItemsOnServer);
        Ask(page, search, reply =>
        {
            OnGetAllianceRecommentList(reply);

            // Alliances gone from the pages shown move those after them onto the page before the one just asked for.
            if (IsOnScreen && search == searchKey && reply.count < before)
                Ask(page - 1, search, again =>
                {
                    if (IsOnScreen && search == searchKey) View.AddItems(Unlisted(again), again.count);
                });
        });
    }

    protected override void OnCreate()
    {
        if (!View.IsSearchTab)
            SetTitle(I18n.T("common.joinalliance"));
        (searchKey, tempSearchKey) = (null, null);
        View.ClearList();
        View.doSearching(false);
        NetProxy.Instance.OnGetPlayerAllianceAppliedList(() =>
        {
            if (View.Exists()) Ask(1, null, OnGetAllianceRecommentList);
        });
    }

    protected override void OnBack() => View.Relabel(Row);

    private void Ask(int page, string? search, Action<ZyrServer.AllianceRecommentResponseVO> reply) =>
        NetProxy.Instance.OnGetAllianceRecommentList(page, search ?? "", reply, new NetIndicatorVO { trigger = View.listView });

    private void OnGetAllianceRecommentList(ZyrServer.AllianceRecommentResponseVO reply)
    {
        if (IsOnScreen)
            View.AddItemsPage(Unlisted(reply), reply.count);
    }

    /// <summary>An alliance founded meanwhile moves the rows after it a page on, which brings one already listed again.</summary>
    private List<object> Unlisted(ZyrServer.AllianceRecommentResponseVO reply)
    {
        var listed = View.ListData.Cast<JoinAllianceRow>().Select(row => row.Alliance.id).ToHashSet();
        return [.. (reply.list ?? []).Where(alliance => listed.Add(alliance.id)).Select(Row)];
    }

    private void onClickSearch(string typed)
    {
        if (tempSearchKey is not null)
        {
            ZyrAlert.Show(I18n.T("alert.notice.alliance.search.waitting"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
            return;
        }
        var name = typed.Trim();
        if (name.Length == 0 || !AllianceProxy.Instance.VerifyAllianceName(name)) return;

        View.doSearching(true);
        tempSearchKey = name;
        Ask(1, name, OnSearchAllianceRecommentList);
    }

    private void OnSearchAllianceRecommentList(ZyrServer.AllianceRecommentResponseVO reply)
    {
        if (!View.Exists() || !View.Node.ActiveInHierarchy) return;

        View.doSearching(false);
        if (reply.count < 1)
        {
            ZyrAlert.Show(I18n.T("alert.notice.search.nothing.alliance"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
        }
        else
        {
            searchKey = tempSearchKey;
            View.ClearList();
            OnGetAllianceRecommentList(reply);
        }
        tempSearchKey = null;
    }

    private void Open(long id) =>
        Window.ShowContent(AllianceDialog.Content, new AllianceVisit(id, OutsideView, false));

    /// <summary>
    /// The row's button takes no second tap until the reply, which would only be refused as already done, nor one hard on a tap
    /// that went through, which would withdraw what it sent.
    /// </summary>
    private void OnClickAllianceJoin(long id, Node button)
    {
        if (!(pressed.TryGetValue(id, out var settle) ? settle : pressed[id] = new()).Admits())
            return;
        var waiting = new NetIndicatorVO { trigger = button };
        var applications = AllianceProxy.Instance.AppliedDictionary;
        if (applications.TryGetValue($"{id}", out var application))
        {
            NetProxy.Instance.OnCancelAllianceApplied(application, reply =>
            {
                JoinReplies.Forget(reply);
                if (IsOnScreen) View.Relabel(Row);
            }, waiting);
            return;
        }
        NetProxy.Instance.OnJoinAlliance(id, reply =>
        {
            JoinReplies.Seed(reply);
            if (reply.need_check != Reviewed) ZyrFrameManager.Instance.Hide(Window.id);
            JoinReplies.Finish(reply, () =>
            {
                if (IsOnScreen) View.Relabel(Row);
            });
        }, waiting);
    }

    private static JoinAllianceRow Row(ZyrServer.AllianceInfoVO alliance)
    {
        var most = AllianceProxy.Instance.getMaxMemberCount(alliance.max_member_count);
        var members = $"{alliance.member_count.FormatWithComma()}/{most.FormatWithComma()}";
        if (AllianceProxy.Instance.HasAlliance) return new(alliance, members, null);

        var applied = AllianceProxy.Instance.AppliedDictionary.ContainsKey($"{alliance.id}");
        return new(alliance, members, I18n.T(applied ? "common.cancel" : alliance.need_check == Reviewed ? "common.apply" : "common.join"));
    }
}
