/*
 * Joins the cave's state to the board: Fill turns each monster definition into a CaveKind, judged
 * against the castle's level, and hands them all to the view. It runs when the board is created
 * and again when the cave's information changes. Taps return through Choose, which opens the fight
 * or shows a toast.
 */
namespace Zyr.Events;

/// <summary>Fills the cave's board from the cave's state and leads a tapped kind to its fight, or says what level it waits for.</summary>
public sealed class SmallGameBoardMediator(SmallGameBoard view) : ZyrContentMediator<SmallGameBoard>(view)
{
    public const string NAME = "SmallGameBoardMediator";

    private static SmallGameProxy Cave => SmallGameProxy.Instance;

    private bool IsShown => View.Exists();

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnChooseHandler += Choose, () => View.OnChooseHandler -= Choose },
    };

    /// <summary>
    /// A change of resources touches only the sword count, while new cave information rebuilds the
    /// cards and resets the scroll.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.RESOURCE_CHANGE, () => { if (IsShown) View.setEnergyValue(Cave.swords); } },
        { DefaultNotication.UPDATE_CAVE_MONSTER_INFO, Fill },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.cavemonster.title"));
        View.clearData();
        Fill();
    }

    private void Fill()
    {
        if (!IsShown)
            return;
        // Without a castle the level counts as 0, so a kind with an unlock level of 1 or more is
        // locked.
        var castle = CityProxy.Instance.City.getCastleBuilding()?.level ?? 0;
        View.initData([.. Cave.GameGdsList.Select(row => Kind(row, castle))], Cave.swords);
    }

    /// <summary>
    /// A kind opens at its exact level: castle 10 unlocks a level of 10. Reward rows with fewer
    /// than three values are left out.
    /// </summary>
    private static CaveKind Kind(MonsterGameGDS row, int castle) => new(
        row,
        Cave.GameBoardItemName(row.monster_type),
        Cave.getMonsterAvatar(row.monster_type),
        castle >= row.unlock_level,
        [.. row.ParseRewardsDisplay().Where(reward => reward.Length >= 3).Select(reward => OfferCards.Entry(reward, isOption: false))]);

    private void Choose(CaveKind kind)
    {
        if (kind.IsUnlocked)
            Window.ShowContent(SmallGame.Content, kind.Row);
        else
            ToasterProxy.Instance.ShowToaster(I18n.T("toaster.unlock.dungeon.level", ("level", kind.Row.unlock_level)), "common_tanhao");
    }
}
