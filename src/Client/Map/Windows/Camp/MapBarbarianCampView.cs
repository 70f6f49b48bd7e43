/*
 * Shows a camp that the mediator has looked up and answers the window's buttons. Awake binds the
 * two lists to the troops and drops fields; SetData replaces those fields, reloads the lists and
 * starts a repeating refresh of the action points, which OnDestroy cancels. An attack on an
 * ordinary camp leaves through OnAttackHandler, to which the mediator subscribes, while one on an
 * alliance camp is handled here. When the camp is out of reach, the go-to button takes the attack
 * button's place.
 */
namespace Zyr.Map;

/// <summary>A barbarian camp: its level, defenders and spoils, the action points an attack costs, and the way to a camp within reach.</summary>
[Register(typeof(MapBarbarianCampViewMediator))]
public sealed partial class MapBarbarianCampView : ZyrContent
{
    /// <summary>
    /// Null until SetData runs, and ActionCost is 0 for as long as it is.
    /// </summary>
    public CampsiteGDS? campsite;
    public MapCellVO cell = null!;
    /// <summary>
    /// Each entry is a pair: the troop type at index 0 and its count at index 1.
    /// </summary>
    public List<int[]> troops = [];
    public List<RewardVO> drops = [];

    public Picture picture = null!;
    public Label lblLevel = null!, lblDesc = null!, lblTroops = null!, lblTroopTotal = null!;
    public Label lblUnlock = null!, lblRemaining = null!, lblAttack = null!, lblCost = null!, lblAction = null!;
    public Slider barAction = null!;
    public Button btnAttack = null!, btnAddAction = null!, btnGoTo = null!;
    public ZyrListView troopList = null!, dropList = null!;
    public MapBarbarianCampViewItem troopRow = null!;
    public RewardListItem dropCell = null!;
    public ButtonPulse addPulse = null!;

    public event Action? OnAttackHandler;

    /// <summary>
    /// The row's ACTION value is passed through the HERO_ACTION_COST property, and the cast drops
    /// any fraction.
    /// </summary>
    public int ActionCost => campsite is null ? 0 : (int)PropertyProxy.Instance.GetProperty1(PropertyConstants.HERO_ACTION_COST, campsite.ACTION);

    public bool IsAllianceCamp => cell.obj_type == MapTypeConstants.ALLIANCE_CAMPSITE;

    private static PlayerProxy Me => PlayerProxy.Instance;

    /// <summary>
    /// The fields are assigned before anything else because ActionCost, IsAllianceCamp and the list
    /// callbacks read them.
    /// </summary>
    public void SetData(List<int[]> pairs, List<RewardVO> spoils, int troopTotal, CampsiteGDS row, bool canAttack, MapCellVO target)
    {
        (troops, drops, campsite, cell) = (pairs, spoils, row, target);
        lblLevel.Text = Formatter.Level(row.LEVEL);
        lblCost.Text = ActionCost.FormatWithComma();
        lblTroopTotal.Text = troopTotal.FormatWithComma();
        MapTowerItem.ShowCamp(picture, IsAllianceCamp);
        // With campsiteAttackedLv at 4, a locked level 7 camp names level 5 here, the next level
        // the lord can take on.
        lblUnlock.Text = canAttack ? "" : I18n.T("common.barbariancamp.unlock", ("level", Me.campsiteAttackedLv + 1));
        btnAttack.SetActive(canAttack);
        btnGoTo.SetActive(!canAttack);
        if (row.isAllianceCampsite())
        {
            // Max stops the count at zero: with a limit of 5 and 6 attacks used it shows 0, and
            // the button becomes unusable.
            var remaining = Math.Max(GameConfigGDS.alliance_campsite_attack_max - Me.playerVO.alliance_campsite_attack, 0);
            lblRemaining.Text = I18n.T("common.remaining.times", ("num", remaining));
            btnAttack.IsUsable = remaining != 0;
        }
        else
        {
            (lblRemaining.Text, btnAttack.IsUsable) = ("", true);
        }

        lblAttack.Text = I18n.T(IsAllianceCamp ? "common.declarewar" : "common.attack");
        troopList.ReloadData();
        // A few drops stand in the middle of their strip rather than at its start.
        var strip = Math.Clamp(drops.Count * DropPitch, DropPitch, ColumnWidth);
        // Three drops give a strip of 264, placed at 374 + (702 - 264) / 2 = 593. Eight would need
        // 704, so the strip is held to 702 and starts at ColumnX; an empty list still keeps one
        // pitch.
        dropList.Size(strip, DropPitch);
        dropList.Node.X = ColumnX + (ColumnWidth - strip) / 2f;
        dropList.ReloadData();
        // SetData may run again on the same view, and this check keeps a second timer from
        // starting beside the first.
        if (!IsPending(RefreshAction))
            Every(0, 1, RefreshAction);
    }

    public void RefreshAction()
    {
        var (current, most, left) = (Me.CurrentAction, Me.TotalAction, Me.ActionLeftTime);
        // With less than 1 left the time is blank, and Trim removes the space before it.
        lblAction.Text = string.Format("{0}/{1} {2}", current.FormatWithComma(), most.FormatWithComma(), left >= 1 ? Formatter.FormatTime(left) : "").Trim();
        // The cast avoids integer division, so 50 of 200 gives 0.25. Points above the total are
        // capped at a full bar, and a total of zero also shows full instead of dividing by it.
        barAction.Value = most > 0 ? Math.Min(1, (float)current / most) : 1;
    }

    /// <summary>Too few points only point at the button that adds some.</summary>
    public void OnAttack()
    {
        // Checked before the camp's kind, so declaring war on an alliance camp needs the points
        // too.
        if (Me.CurrentAction < ActionCost)
        {
            addPulse.Play();
            return;
        }

        if (!IsAllianceCamp)
        {
            OnAttackHandler?.Invoke();
            return;
        }

        // War on an alliance camp is declared by an alliance: a lord without one is shown how to join or found one.
        window.CloseWindow();
        if (Me.allianceID < 1)
            Utils.PressAllianceButton(isChromeButton: false);
        else
            MapProxy.Instance.OnRallyWar(cell);
    }

    public void OnAddAction() => QuickWindow.instance.Show(FastUseItemWindow.Content, ItemProxy.Instance.getAddActionItem());

    /// <summary>Looks for the nearest camp of the next level that the lord may take on.</summary>
    public void OnGoTo()
    {
        // Turned off until the search answers, so repeated taps do not start more searches; only
        // an empty result turns it on again.
        btnGoTo.IsUsable = false;
        NetProxy.Instance.FindEntityCell(
            place =>
            {
                if (place[0] != MapSearchConstants.Nowhere && place[1] != MapSearchConstants.Nowhere)
                {
                    MapProxy.Instance.GoToMap(place[0], place[1], MapProxy.OwnKingdom, isShowMenu: true);
                    return;
                }

                // The answer can arrive after the window is gone, so the button is touched only
                // while the node exists. The alert shows either way.
                if (Node.Exists())
                    btnGoTo.IsUsable = true;
                ZyrAlert.Show(I18n.T("dialog.empty.barbariancamp"));
            },
            MapTypeConstants.CAMPSITE,
            Me.campsiteAttackedLv + 1);
    }

    protected override void Awake()
    {
        base.Awake();
        // The callbacks read the fields each time they run, which lets SetData swap in new lists
        // and simply reload.
        troopList.ShowInPairs(() => troops, troopRow, (row, first, second) => row.SetData(first, second));
        dropList.numOfRows = _ => drops.Count;
        dropList.itemForRowAtIndexPath = (list, index) => list.ReuseOrCreate(dropCell).Set(row => row.SetData(drops[index]));
    }

    protected override void OnDestroy()
    {
        // Stops the repeating refresh, which would otherwise go on writing to the labels of a
        // destroyed view.
        CancelAll();
        base.OnDestroy();
    }
}
