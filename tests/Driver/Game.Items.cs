using Zyr.Items;

namespace Zyr.Driver;

public sealed partial class Game
{
    /// <summary>Taps the items button of the head-up display.</summary>
    public PlayerItemListView OpenBag()
    {
        Tap(Hud.Node.FindDeep("Store")!);
        return Find<PlayerItemListView>();
    }

    /// <summary>Taps the button that uses the selected item of the open offer or, when it is not owned, buys and uses it.</summary>
    public void TakeOffer() => Tap<GetAndUseItemWindow>(offer => offer.use.Node.ActiveSelf ? offer.use : offer.getUse);
}
