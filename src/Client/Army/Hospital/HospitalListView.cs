/*
 * Holds the wounded shown in the hospital window, the chosen counts and their cost. initData looks
 * for a busy hospital worker: with one, the list shows who is in treatment; without one,
 * SelectAllTroops proposes counts and UpdateUiForCurrentTroop prices them. The rows edit the same
 * records that the choice is summed from and report through cureTroopCountChange, which prices
 * again. Heal presses and changed choices leave as events, which the mediator answers. clearData
 * has to run before initData, since the treatment list is only appended to.
 */
using System.Globalization;

namespace Zyr.Army;

/// <summary>
/// The wounded of the city, with how many of each to heal and what that costs; or, while a healing runs, who is being healed.
/// </summary>
[Register(typeof(HospitalListViewMediator))]
public sealed partial class HospitalListView : BaseListView
{
    private static readonly int HealItem = ItemProxy.ID_TRAINING_STONE;

    /// <summary>
    /// In an idle hospital this holds the same objects as dataList, so a row that changes
    /// cure_count changes the choice directly. While a healing runs it stays empty after clearData.
    /// </summary>
    public List<HospitalTroopVO> selectedWoundedTroops = [];
    public List<HospitalTroopVO> dataList = [];
    public long costFood, costWood, costStone, costOre;
    public int costItem, costTime;

    public int selectedWounded, totalWounded, hospitalCapacity;

    /// <summary>Fills by the hospital's room when set, by the stock when clear. Each fill of an idle hospital turns it over.</summary>
    public bool isCheckRes = true;

    public Worker? worker;

    public event Action? OnHealHandler, OnInstantHealHandler;

    /// <summary>The counts chosen for healing may have changed; the mediator answers with <see cref="ShowInstantPrice"/>.</summary>
    public event Action? OnChoiceChanged;

    private static PlayerProxy Lord => PlayerProxy.Instance;

    /// <summary>With nobody to heal the window says so, and offers neither a choice nor a price.</summary>
    private static bool AnyWounded => HospitalProxy.Instance.hospitalTroops.Count > 0;

    public override void clearData()
    {
        selectedWoundedTroops.Clear();
        dataList.Clear();
        base.clearData();
    }

    public void initData()
    {
        totalWounded = HospitalProxy.Instance.getWoundedTroopCount();
        hospitalCapacity = CityProxy.Instance.City.woundedCapacity();
        lblWounded.Text = $"{totalWounded.FormatWithComma()}/{hospitalCapacity.FormatWithComma()}";
        // Null means an idle hospital. The rest of the view reads this field to tell choosing from
        // watching, so it is set before anything is shown or filled.
        worker = CityProxy.Instance.GetWorkers(WorkerType.HOSPITAL).Find(job => job.isBusy);
        jobGroup.SetActive(worker is not null);
        optionGroup.SetActive(worker is null);
        selectButton.SetActive(worker is null && AnyWounded);
        lblHealing.SetActive(worker is not null);
        if (worker is { } job)
        {
            jobBar.UpdateWorker(job, window, isAutoClose: false);
            formatHealingDatas(job);
            Reload();
            return;
        }
        SelectAllTroops();
        UpdateUiForCurrentTroop();
    }

    /// <summary>Chooses anew, by the room or by the stock, whichever the last fill did not.</summary>
    public void SelectAllTroops()
    {
        // The flag starts true and is flipped before use, so the first fill goes by stock, the
        // second by room, and so on. Refills after a change of the hospital's troops flip it as
        // well.
        isCheckRes = !isCheckRes;
        selectedWoundedTroops.Clear();
        dataList.Clear();
        formatDatas();
        Reload();
    }

    public void formatDatas()
    {
        var hospital = HospitalProxy.Instance;
        hospital.SortHospitalTroops();
        // What is left of the stock as the loop goes on; each type is offered only what the types
        // sorted before it did not use.
        long food = Lord.Food, wood = Lord.Wood, stone = Lord.Stone, ore = Lord.Ore;
        long items = ItemProxy.Instance.getPlayerItemCount(HealItem);
        var chosen = 0;
        foreach (var record in hospital.hospitalTroops)
        {
            // A copy, so that choosing counts leaves the hospital's own record alone. Those
            // already in cure_count are taken off the number that can be chosen.
            var copy = new HospitalTroopVO { troopVO = record.troopVO, hold_count = record.hold_count - record.cure_count };
            chosen += record.cure_count;
            long count;
            if (isCheckRes)
            {
                // With room for 100 and types of 70 and 50, the first gets 70, and the second gets
                // 100 - 70 = 30 because 50 + 70 exceeds the room. A third would get 0 and end the
                // loop.
                count = copy.hold_count + chosen > hospitalCapacity ? hospitalCapacity - chosen : copy.hold_count;
                if (count < 1)
                    break;
                chosen += (int)count;
            }
            else
            {
                var affordable = hospital.canHealTroopCount(food, wood, stone, ore, items, copy);
                // A type that cannot be paid for keeps its row with a count of 0, so the player
                // can still raise it by hand.
                count = affordable < 1 ? 0 : Math.Min(affordable, copy.hold_count);
            }
            copy.cure_count = (int)count;
            (food, wood, stone, ore, items) = (food - count * copy.cost_food_heal, wood - count * copy.cost_wood_heal,
                stone - count * copy.cost_stone_heal, ore - count * copy.cost_ore_heal, items - count * copy.cost_training_stone_heal);
            selectedWoundedTroops.Add(copy);
            dataList.Add(copy);
        }
    }

    /// <summary>Those in treatment first, with the count healed and the total of their type, then the other wounded.</summary>
    public void formatHealingDatas(Worker job)
    {
        var hospital = HospitalProxy.Instance;
        hospital.SortHospitalTroops();
        var healing = job.hospitalWorker?.troop_list ?? [];
        foreach (var (typeId, count) in healing)
        {
            var id = int.Parse(typeId, CultureInfo.InvariantCulture);
            // With 200 in treatment and a hold_count of 50, the row shows 200 of 250. A type
            // without a record of its own counts as 0 lying.
            var lying = hospital.hospitalTroops.Find(wounded => wounded.type_id == id)?.hold_count ?? 0;
            dataList.Add(new HospitalTroopVO { troopVO = TroopProxy.Instance.GetTroopVOById(id), cure_count = count, hold_count = count + lying });
        }
        // The troop list is keyed by text, so the type id is turned into text for the lookup.
        // Types already listed above are left out here, or they would appear twice.
        foreach (var record in hospital.hospitalTroops.Where(wounded => !healing.ContainsKey($"{wounded.type_id}")))
            dataList.Add(new HospitalTroopVO { troopVO = record.troopVO, hold_count = record.hold_count });
    }

    /// <summary>
    /// Refreshes the totals that the heal button sends and checks, selectedWounded among them. It
    /// has to run after each change of a count, which cureTroopCountChange sees to.
    /// </summary>
    public void TroopToBeCureResourceNeeded()
    {
        int Sum(Func<HospitalTroopVO, int> cost) => selectedWoundedTroops.Sum(troop => cost(troop) * troop.cure_count);
        (costFood, costWood, costStone, costOre, costItem) = (Sum(troop => troop.cost_food_heal), Sum(troop => troop.cost_wood_heal),
            Sum(troop => troop.cost_stone_heal), Sum(troop => troop.cost_ore_heal), Sum(troop => troop.cost_training_stone_heal));
        var seconds = PropertyProxy.Instance.GetProperty1(
            PropertyConstants.HEALING_SPEED, selectedWoundedTroops.Sum(troop => (float)troop.cost_time_heal * troop.cure_count));
        // Rounds down to whole seconds after the healing speed is applied: 59.9 becomes 59.
        costTime = (int)MathF.Floor(seconds);
        selectedWounded = selectedWoundedTroops.Sum(troop => troop.cure_count);
    }

    public void ShowInstantPrice(int gold)
    {
        lblGold.Text = gold.FormatWithComma();
    }

    public void UpdateUiForCurrentTroop()
    {
        // Changes of stock call this during a healing too. Without the return, the next lines
        // would show the prices over the job bar.
        if (worker is not null)
            return;
        TroopToBeCureResourceNeeded();
        optionGroup.SetActive(AnyWounded);
        ShowCost(lblFood, costFood, Lord.Food);
        ShowCost(lblWood, costWood, Lord.Wood);
        ShowCost(lblStone, costStone, Lord.Stone);
        ShowCost(lblOre, costOre, Lord.Ore);
        itemCost.SetActive(costItem >= 1);
        var owned = getPlayerItemCount();
        lblItem.Text = $"{owned.FormatWithComma()}/{costItem.FormatWithComma()}";
        // Owning exactly what is needed is enough: 5/5 is in the normal tone, 4/5 in the bad one.
        // ShowCost draws the same line.
        lblItem.Toned(owned >= costItem ? Tone.Light : Tone.LightBad);
        // Comes after itemCost is switched, so that a hidden pill leaves no gap in the row.
        costGrid.Reposition();
        OnChoiceChanged?.Invoke();
        lblTime.Text = Formatter.FormatTime(costTime);
    }

    public void cureTroopCountChange() => UpdateUiForCurrentTroop();

    public int getPlayerItemCount() => ItemProxy.Instance.getPlayerItemCount(HealItem);

    /// <summary>
    /// Rounds up so that a part-filled last row counts: 5 types at 2 to a row would make 3 rows. At
    /// 1 to a row it is the plain count.
    /// </summary>
    public override int GetTotalNum(ZyrListView list) => (dataList.Count + HospitalListGridItem.PerRow - 1) / HospitalListGridItem.PerRow;

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = (HospitalListGridItem)base.ItemForRowAtIndexPath(list, index);
        // Takes this row's slice of dataList; the last slice may be shorter than PerRow, and the
        // row hides its spare cells. A running worker disables the cells.
        row.addHospitalItemIntoGrid([.. dataList.Skip(index * HospitalListGridItem.PerRow).Take(HospitalListGridItem.PerRow)], worker is not null);
        return row;
    }

    public override void setEmptyWarning()
    {
        emptyWarning?.SetActive(dataList.Count == 0);
        lblEmptyWarning?.SetActive(dataList.Count == 0);
        if (dataList.Count > 0)
            return;
        // Reached from the map before one is built, the page shows the building to come and says that it is still to be built.
        var city = CityProxy.Instance.City;
        var hospital = city.FindBuildingsByType(BuildingConstants.HOSPITAL).FirstOrDefault();
        // With no hospital in the city, a temporary BuildingVO that carries only the type serves
        // to find the picture's path.
        emptyPicture.Texture = Resources.RequireTexture((hospital ?? new BuildingVO(city) { type_id = BuildingConstants.HOSPITAL }).picPath);
        lblEmptyWarning?.Text = I18n.T(hospital is null ? "dialog.no.hospital" : "dialog.empty.hospital");
    }

    private static void ShowCost(Label label, long cost, long stock)
    {
        label.Text = cost.FormatWithComma();
        label.Toned(stock >= cost ? Tone.Light : Tone.LightBad);
    }

    /// <summary>
    /// Call it once dataList is complete, since both the empty notice and the rows are drawn from
    /// it.
    /// </summary>
    private void Reload()
    {
        setEmptyWarning();
        listView.ReloadData();
    }

    private void Heal() => OnHealHandler?.Invoke();

    private void InstantHeal() => OnInstantHealHandler?.Invoke();
}
