/*
 * Joins the ranking board to a RankSelection, which is given two callbacks: one asks NetProxy for
 * a list, the other draws a ranking on the view. A choice on the board reaches Choose, an
 * UPDATE_RANK_LIST note reaches OnListUpdated and the second tick reaches HandleCountDown, so all
 * three work on the same selection. OnCreate drops that selection, and the next read of the
 * property builds another.
 */
namespace Zyr.Events;

/// <summary>
/// Fetches the list the board asks for, or shows the one held from earlier in the hour, and opens the lord or the alliance of a
/// tapped row.
/// </summary>
public sealed class RankViewMediator(RankView view) : ZyrContentMediator<RankView>(view)
{
    public const string NAME = "RankViewMediator";

    /// <summary>
    /// Null until the Selection property is first read after OnCreate, so handlers go through the
    /// property rather than this field.
    /// </summary>
    private RankSelection? selection;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnGetRankList += HandleOnGetRankList, () => View.OnGetRankList -= HandleOnGetRankList },
        { () => View.OnGetUserInfo += HandleOnGetUserInfo, () => View.OnGetUserInfo -= HandleOnGetUserInfo },
        { () => View.OnGetAllianceInfo += HandleOnGetAllianceInfo, () => View.OnGetAllianceInfo -= HandleOnGetAllianceInfo },
        { () => View.OnSecond += HandleCountDown, () => View.OnSecond -= HandleCountDown },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { RankNotification.UPDATE_RANK_LIST, note => Selection.OnListUpdated(note.m_Type) },
    };

    /// <summary>Made when the board opens, so that each showing trusts held lists only to the next full hour.</summary>
    private RankSelection Selection => selection ??= new(
        (type, indicator) => NetProxy.Instance.OnGetRankList(type, indicator),
        ranking =>
        {
            // A ranking may arrive after the board has closed, so the view is checked before it is
            // drawn on.
            if (View.Exists())
                View.UpdateRankList(ranking.myRank, ranking.rankList);
        });

    protected override void OnCreate()
    {
        SetTitle(I18n.T("settings.ui.leader.board"));
        // Clearing the field is enough: the ??= in Selection makes a new object on the next read.
        selection = null;
        var player = PlayerProxy.Instance;
        // Without an alliance own stays null, and the owner is shown with neither alliance name
        // nor badge.
        var own = AllianceProxy.Instance.HasAlliance ? AllianceProxy.Instance.alliance : null;
        View.SetOwner(new(player.Name, own is null ? null : Utils.TagThenName(own.tag, own.Name), own?.badge));
        player.loadIconTexture(player.Avatar, View.Node, texture =>
        {
            if (View.Exists()) View.SetOwnAvatar(texture);
        });
        View.ShowTime(Utils.getToNextHourSeconds());
    }

    private void HandleOnGetRankList(int type, Node list) =>
        Selection.Choose(type, new NetIndicatorVO { trigger = list, POS = INDICATOR_POS.LIST, Mask = true });

    private void HandleCountDown()
    {
        View.ShowTime(Utils.getToNextHourSeconds());
        Selection.HandleCountDown();
    }

    private static void HandleOnGetUserInfo(int playerId) => NetProxy.Instance.OnGetOtherPlayerInfo(playerId);

    private static void HandleOnGetAllianceInfo(long allianceId) => ZyrFrameManager.Instance.Show(
        WindowID.ALLIANCE_DIALOG, AllianceDialog.Content, new AllianceVisit(allianceId, 0, false), WindowStyle.POP_BIG_WINDOW);
}
