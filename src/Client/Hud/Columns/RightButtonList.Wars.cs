namespace Zyr.Hud;

// The throne war and the war between kingdoms share one place in the city, and take turns in it while both are on.
public sealed partial class RightButtonList
{
    private const float FirstTurnSeconds = 6;
    private const float TurnSeconds = 7;
    private const float FadeSeconds = 1;

    public Label lblThroneWarTip = null!, lblKVKTime = null!;

    public void SetThroneWarButtonVisible(bool visible)
    {
        lblThroneWarTip.SetActive(visible && IsPlaying && InCity);
        lblThroneWarTip.Alpha = 1;
        if (!lblThroneWarTip.Node.ActiveSelf)
            return;
        Tween.StopAll(Node);
        lblKVKTime.Alpha = 0;
        UpdateThroneWarTime();
    }

    /// <summary>Only hides the entry: the next refresh shows it again when it is due.</summary>
    public void SetKVKBbuttonVisible()
    {
        lblKVKTime.SetActive(false);
        lblKVKTime.Alpha = 1;
    }

    private void RefreshWar()
    {
        var kingdoms = CrossKVKProxy.Instance;
        var (hasThrone, hasKingdoms) = (lblThroneWarTip.Node.ActiveSelf, InCity && kingdoms.IsKvKongoing() && kingdoms.endTime > 0);
        if (hasKingdoms && !lblKVKTime.Node.ActiveSelf)
            lblKVKTime.Alpha = hasThrone ? 0 : 1;
        lblKVKTime.SetActive(hasKingdoms);
        if (hasKingdoms)
            lblKVKTime.Text = Clock(kingdoms.endTime);
        if (hasThrone)
            UpdateThroneWarTime();

        this.Repeat(hasThrone && hasKingdoms, TurnSeconds, RefreshWarEffect, FirstTurnSeconds);
        if (hasThrone && hasKingdoms)
            return;
        Tween.StopAll(Node);
        lblThroneWarTip.Alpha = lblKVKTime.Alpha = 1;
    }

    private void UpdateThroneWarTime() => lblThroneWarTip.Text = ThroneBattleProxy.Instance.GetThroneInfoByKid(ZyrGameVO.kid) switch
    {
        { occupyTime: > 0 and var left, king.playerId: > 0 } => Clock(left),
        _ => I18n.T("common.throneopenstate"),
    };

    private void RefreshWarEffect()
    {
        var (leaving, coming) = lblThroneWarTip.Alpha > 0 ? (lblThroneWarTip, lblKVKTime) : (lblKVKTime, lblThroneWarTip);
        Tween.Value(Node, 1, 0, FadeSeconds, alpha => leaving.Alpha = alpha);
        Tween.Value(Node, 0, 1, FadeSeconds, alpha => coming.Alpha = alpha).Delayed(FadeSeconds);
    }

    /// <summary>The two buttons lie on each other, so a tap means the one that can be seen.</summary>
    private void OnWar() => (lblThroneWarTip is { Node.ActiveSelf: true, Alpha: > 0 } ? OnThroneWarHandler : OnClickKVKHandler)?.Invoke();
}
