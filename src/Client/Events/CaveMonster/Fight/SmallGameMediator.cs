/*
 * Keeps the cave fight window in step with the state in SmallGameProxy and turns its taps into
 * server calls. OnCreate clears the view and asks for the monster's state; an
 * UPDATE_CAVE_MONSTER_INFO notice leads to updateCaveInfo, which builds a CaveFight and hands it
 * to the view. A blow or a claim disables its button and, when there are winnings, sends that
 * notice only after the view has shown them. An opened chest is instead written into the shared
 * cave state first and redrawn at once. Replies can arrive after the window has gone, which is
 * what IsShown is tested for.
 */
namespace Zyr.Events;

/// <summary>
/// Works out the fight from the cave's state for the window, and carries its taps to the server: a blow, a change of mode, a
/// chest opened and the claim. A chest is marked opened at once, and unmarked again if the server refuses it.
/// </summary>
public sealed class SmallGameMediator(SmallGame view) : ZyrContentMediator<SmallGame, MonsterGameGDS>(view)
{
    public const string NAME = "SmallGameMediator";

    private const string ModelIndicator = "game_monster_level_";
    private const float BuyDelay = 0.1f, FigureScale = 3.1f;

    private static readonly Quaternion Upright = Rotation.Euler(-90, 0, 0);

    /// <summary>The kind whose figure is loaded; none at first.</summary>
    private int preMonsterType = -1;

    private static SmallGameProxy Cave => SmallGameProxy.Instance;

    private MonsterGameGDS gds => Data;

    private bool IsShown => View.Exists();

    /// <summary>
    /// The handler names mislead: OnSwitchAttackMode answers the attack button and strikes a blow,
    /// while OnSwichMaxAttackMode is the one that changes mode.
    /// </summary>
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnAttackHandler += OnSwitchAttackMode, () => View.OnAttackHandler -= OnSwitchAttackMode },
        { () => View.OnSwitchModeHandler += OnSwichMaxAttackMode, () => View.OnSwitchModeHandler -= OnSwichMaxAttackMode },
        { () => View.OnClaimHandler += OnClaimReward, () => View.OnClaimHandler -= OnClaimReward },
        { () => View.OnBuySwordsHandler += OnOpenBuySword, () => View.OnBuySwordsHandler -= OnOpenBuySword },
        { () => View.OnOpenChestHandler += ClickSmallGameChest, () => View.OnOpenChestHandler -= ClickSmallGameChest },
        { () => View.OnNextDayHandler += GetMonsterInfo, () => View.OnNextDayHandler -= GetMonsterInfo },
    };

    /// <summary>
    /// A resource change refreshes only the sword count, not the whole fight. The closing of an
    /// alert releases the mode button, which OnSwichMaxAttackMode disables before it opens one; the
    /// payment dialog has no cancel handler and relies on this.
    /// </summary>
    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.UPDATE_CAVE_MONSTER_INFO, updateCaveInfo },
        { DefaultNotication.RESOURCE_CHANGE, () => { if (IsShown) View.setSwordCount(Cave.swords); } },
        { CloseWindowNotication.CLOSE, note => { if (IsShown && note.ID == WindowID.ALERT) View.btnMaxAttack.IsUsable = true; } },
    };

    protected override void OnCreate(MonsterGameGDS row)
    {
        SetTitle(Cave.GameBoardItemName(row.monster_type));
        View.isPlayWalkAnimation = true;
        View.HideModel();
        View.ResetChests();
        // Asked for last, so that the reply draws onto a view already cleared of the former model
        // and chests.
        GetMonsterInfo();
    }

    /// <summary>The state of the window's kind; the reply's notice redraws the window.</summary>
    private void GetMonsterInfo() => Cave.GetMonsterInfo(
        gds.monster_type,
        () => NetIndicatorManager.Instance.ShowIndicator(
            NetIndicatorConstants.SMALLGAME_INDICATOR, new() { trigger = View.indicator, POS = INDICATOR_POS.CUSTOM, delay = 0 }),
        () => NetIndicatorManager.Instance.HideIndicator(NetIndicatorConstants.SMALLGAME_INDICATOR));

    /// <summary>Only the state of this window's kind is shown: another kind's reply waits for this one's.</summary>
    private void updateCaveInfo()
    {
        if (!IsShown || Cave.CaveInfo.api is not { } monster || monster.mon_type_id != gds.monster_type)
            return;
        InitMonster();
        View.InitData(Fight(monster));
    }

    /// <summary>
    /// Turns the server's state into what the view draws. Missing rewards count as an empty list,
    /// and the mode decides how many chests are laid out.
    /// </summary>
    private CaveFight Fight(ZyrServer.ApiCaveMonsterVO monster)
    {
        var isAdvanced = Cave.isAdvanceMode();
        var entries = monster.rewards ?? [];
        var chests = CaveChests.Layout(entries, isAdvanced, Cave.isCanClaim(), isAdvanced ? CaveFight.AdvancedChests : CaveFight.JuniorChests);
        return new(
            gds.monster_type,
            Cave.swords,
            consume(),
            Cave.isFree(),
            isAdvanced,
            Cave.CaveInfo.hpPercent,
            Cave.isCanAttackMonster(),
            Cave.isCanClaim(),
            chests);
    }

    /// <summary>Swords the next blow costs.</summary>
    private int consume() => Cave.isFree() ? 0 : Cave.isAdvanceMode() ? gds.cost_advanced : gds.cost_junior;

    /// <summary>
    /// Loads the figure once for each change of kind, since updateCaveInfo calls this at every
    /// redraw. The kind is recorded only when the figure has been handed to the view, so a load
    /// that ends after the window has gone leaves it unrecorded.
    /// </summary>
    private void InitMonster()
    {
        if (preMonsterType == gds.monster_type)
            return;
        var avatar = Cave.getMonsterAvatar(gds.monster_type);
        var key = ModelIndicator + avatar;
        NetIndicatorManager.Instance.ShowIndicator(key, new() { trigger = View.monsterAvatar.Node, POS = INDICATOR_POS.CUSTOM, Mask = false });
        MonsterProxy.Instance.loadAvatarAnimator(avatar, View.monsterAvatar.Node, figure =>
        {
            // Hidden before the IsShown test, so the indicator goes even if the window closed
            // during the load.
            NetIndicatorManager.Instance.HideIndicator(key);
            if (!IsShown)
                return;
            var model = figure?.Instantiate();
            // The negative X scale mirrors the figure; a figure that failed to load stays null and
            // is passed on as null.
            model?.Set(node => (node.Layer, node.LocalRotation, node.LocalScale) = (Layers.UI, Upright, new(-FigureScale, FigureScale, 1)));
            View.ShowModel(model);
            preMonsterType = gds.monster_type;
        });
    }

    /// <summary>
    /// Strikes if the swords cover the cost, else says so and opens the purchase. A free blow costs
    /// 0, so it passes with 0 swords.
    /// </summary>
    private void OnSwitchAttackMode()
    {
        if (Cave.swords >= consume())
        {
            OnAttackMonster();
            return;
        }

        ToasterProxy.Instance.ShowToaster(I18n.T("toaster.smallgame.noenergy"), "common_tanhao");
        OnOpenBuySword();
    }

    /// <summary>
    /// The button stays disabled from the request until the reply is dealt with, which keeps a
    /// second blow from starting meanwhile. Each way out for a shown window must enable it again:
    /// no rewards, winnings shown, or an error.
    /// </summary>
    private void OnAttackMonster()
    {
        View.btnAttackMask.IsUsable = false;
        Cave.Attack(
            gds.monster_type,
            rewards =>
            {
                if (!IsShown)
                    return;
                // Without rewards there is nothing to show first, so the window is redrawn
                // directly.
                if (rewards is null)
                {
                    View.btnAttackMask.IsUsable = true;
                    updateCaveInfo();
                    return;
                }

                // The reply has already brought the monster's new state: a felled one waits longer, for its chests.
                View.addRewardtoListView(Winnings(rewards), isClaim: false, () =>
                {
                    Facade.Instance.SendNotification(DefaultNotication.UPDATE_CAVE_MONSTER_INFO);
                    View.btnAttackMask.IsUsable = true;
                }, beaten: !Cave.isCanAttackMonster());
            },
            _ => { if (IsShown) View.btnAttackMask.IsUsable = true; });
        View.playMonsterAttack();
    }

    private void OnOpenBuySword() =>
        View.After(BuyDelay, () => QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getAddSwordItemData()));

    /// <summary>
    /// Leaving the advanced mode is always allowed; entering it asks first, for those who may. The others are told how it opens.
    /// </summary>
    private void OnSwichMaxAttackMode()
    {
        View.btnMaxAttack.IsUsable = false;
        // Both directions ask for confirmation; only a player in junior mode without access to the
        // advanced one gets the payment dialog instead.
        if (Cave.isAdvanceMode() || Cave.isAdvanceModeActived())
        {
            ZyrAlert.Show(
                I18n.T("alert.notice.smallgame.switchmode"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT | AlertVO.CANCEL_BIT,
                I18n.T("common.confirm"), SwitchMode, ReleaseMode, I18n.T("common.cancel"));
        }
        else
        {
            showPaymentDialog();
        }
    }

    /// <summary>
    /// Runs on confirmation and asks for the opposite mode, 0 for junior and 1 for advanced. The
    /// walk flag and the indicator are set before the request, and ReleaseMode takes both back if
    /// it is refused.
    /// </summary>
    private void SwitchMode()
    {
        View.isPlayWalkAnimation = true;
        NetIndicatorManager.Instance.ShowIndicator(
            NetIndicatorConstants.SMALLGAME_INDICATOR, new() { trigger = View.indicator, POS = INDICATOR_POS.CUSTOM, delay = 0 });
        Cave.SwitchMode(
            Cave.isAdvanceMode() ? 0 : 1,
            gds.monster_type,
            () =>
            {
                NetIndicatorManager.Instance.HideIndicator(NetIndicatorConstants.SMALLGAME_INDICATOR);
                if (IsShown)
                    View.btnMaxAttack.IsUsable = true;
            },
            error =>
            {
                ReleaseMode();
                // The server may still find the mode locked although the local check let the
                // player through, and then the same dialog as for a locked player appears.
                if (error.error_no == ErrorCode.CaveAdvancedLocked)
                    showPaymentDialog();
                else
                    ZyrAlert.Show(error.error_msg ?? "", "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
            });
    }

    /// <summary>
    /// Serves both the cancel button and a refused switch, so it may run when no indicator was
    /// shown.
    /// </summary>
    private void ReleaseMode()
    {
        NetIndicatorManager.Instance.HideIndicator(NetIndicatorConstants.SMALLGAME_INDICATOR);
        if (!IsShown)
            return;
        View.isPlayWalkAnimation = false;
        View.btnMaxAttack.IsUsable = true;
    }

    /// <summary>Says how the advanced mode opens, and leads on to the offers.</summary>
    private void showPaymentDialog() => ZyrAlert.Show(
        I18n.T("alert.notice.smallgame.maxattack"), I18n.T("common.notice"), ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT, I18n.T("common.confirm"), () =>
        {
            ZyrFrameManager.Instance.Hide(Window.id);
            PaymentProxy.Instance.ShowPaymentView(IAPViewTypeConstants.ANY, 0);
        });

    private void ClickSmallGameChest(int index)
    {
        if (Cave.isCanClaim() || Cave.CaveInfo.api is not { rewards: { } entries } monster)
            return;
        var isAdvanced = Cave.isAdvanceMode();
        // The tapped chest does not decide what is inside: EntryToOpen picks the entry, and the
        // tap only gives it a place. An entry whose slot is not 0 is already placed.
        if (CaveChests.EntryToOpen(entries, isAdvanced) is not { } entry || entry.GetValueOrDefault(CaveChests.Slot) != 0)
            return;
        // A junior round ends with its first chest, an advanced one only with the bomb.
        var (item, ends) = (entry.GetValueOrDefault(CaveChests.Item), !isAdvanced || entry.GetValueOrDefault(CaveChests.Item) == ChestLook.Bomb);
        // Slots count from 1 because 0 means unopened, so a tap on index 2 stores 3. This must
        // come before the notice below, whose redraw lays the chests out from these entries.
        entry[CaveChests.Slot] = index + 1;
        // Set locally, it makes the guard at the top turn away further taps without waiting for
        // the server.
        if (ends)
            monster.can_claim = 1;
        View.OpenChest(index, playsOpening: item > 0);
        Cave.OpenChest(entry.GetValueOrDefault(CaveChests.No), index + 1, gds.monster_type, () => { if (IsShown) View.EnableChest(index); }, error =>
        {
            if (IsShown)
            {
                View.EnableChest(index);
                // Takes back the local marks before the notice, so that the redraw shows the chest
                // closed again.
                entry[CaveChests.Slot] = 0;
                if (ends)
                    monster.can_claim = 0;
                Facade.Instance.SendNotification(DefaultNotication.UPDATE_CAVE_MONSTER_INFO);
            }

            ZyrAlert.Show(error.error_msg ?? "", "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
        });
        Facade.Instance.SendNotification(DefaultNotication.UPDATE_CAVE_MONSTER_INFO);
    }

    private void OnClaimReward()
    {
        // Chosen once, before the request, so that the callbacks release the very button that was
        // disabled, whatever the mode is by then.
        var claim = Cave.isAdvanceMode() ? View.btnAdvanceClaim : View.btnNormalClaim;
        claim.IsUsable = false;
        Cave.Claim(
            gds.monster_type,
            () => View.isPlayWalkAnimation = true,
            rewards =>
            {
                if (!IsShown)
                    return;
                View.goAdvanceRewards.SetActive(false);
                View.goNormalRewards.SetActive(false);
                View.collectedGroup.SetActive(true);
                View.btnMaxAttack.SetActive(false);
                View.addRewardtoListView(Winnings(rewards), isClaim: true, () =>
                {
                    Facade.Instance.SendNotification(DefaultNotication.UPDATE_CAVE_MONSTER_INFO);
                    claim.IsUsable = true;
                });
            },
            _ =>
            {
                if (!IsShown)
                    return;
                claim.IsUsable = true;
                View.isPlayWalkAnimation = false;
            });
    }

    /// <summary>
    /// Keys are item ids as text. One that is not a whole number is dropped: "1001" with 5 and
    /// "abc" with 2 give a single winning, 5 of item 1001. An id missing from the item table is
    /// kept, with a null icon path.
    /// </summary>
    private static List<CaveWinning> Winnings(Dictionary<string, int> rewards) =>
    [
        .. rewards.Select(reward => int.TryParse(reward.Key, out var id)
            ? new CaveWinning(id, reward.Value, ItemProxy.Instance.getGdsItemVO(id)?.getIcoPath())
            : null).OfType<CaveWinning>(),
    ];
}
