namespace Zyr.Army;

/// <summary>Gives the details their title and their march, seen as far as the tower's level reveals, and leads to its origin.</summary>
public sealed class WatchtowerDetailsMediator(WatchtowerDetails view) : ZyrContentMediator<WatchtowerDetails, WatchTowerVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnGotoOriginHandler += GotoOrigin, () => View.OnGotoOriginHandler -= GotoOrigin },
    };

    protected override void OnCreate(WatchTowerVO march)
    {
        SetTitle(I18n.T("common.watchtower"));
        View.SetData(new MarchSighting(march, WatcherTowerProxy.Instapnce.watchtowerLevel));
        PlayerProxy.Instance.loadIconTexture(march.attacker_avatar, View.Node, View.ShowAvatar);
    }

    /// <summary>Whatever place the link shows, the map goes to where the march set out.</summary>
    private void GotoOrigin()
    {
        if (View.Sighting?.March is { } march)
            MapProxy.Instance.GoToMap(march.attacter_x, march.attacter_y, -1, true, null, false);
    }
}
