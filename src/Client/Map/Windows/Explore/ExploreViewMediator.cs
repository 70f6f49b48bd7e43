namespace Zyr.Map;

/// <summary>Explores the cell once the player has agreed to the price; the map and the rewards show the outcome.</summary>
public sealed class ExploreViewMediator(ExploreView view) : ZyrContentMediator<ExploreView, MapCellVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnExploreHandler += Explore, () => View.OnExploreHandler -= Explore },
    };

    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(I18n.T("common.explore"));
        View.UpdateData(cell);
    }

    private void Explore()
    {
        Window.CloseWindow();
        MapFogProxy.Instance.Explore(Data.localX, Data.localY);
    }
}
