namespace Zyr.City;

/// <summary>Where the hourly income of one resource comes from, beside the buildings that produce it.</summary>
[Register(typeof(CityRssInfoListMediator))]
public sealed partial class CityRssInfoList : BaseListView
{
    /// <summary>The sources from this one on are listed only while they add or take something.</summary>
    private const int FirstOptionalSource = 4;

    private static readonly (string Caption, Func<ResourceIncome, int> Bonus)[] Sources =
    [
        ("common.vipbonus", income => income.VipBonus),
        ("common.sciencebonus", income => income.ScienceBonus),
        ("common.skillbonus", income => income.SkillBonus),
        ("common.itembonus", income => income.ItemBonus),
        ("common.equipment_bonus", income => income.EquipBonus),
        ("common.titlebonus", income => income.TitleBonus),
        ("common.alliance_research", income => income.AllianceResearchBonus),
        ("common.runebonus", income => income.RuneBonus),
        ("common.dragonskill_bonus", income => income.DragonSkillBonus),
    ];

    public ItemTypeConstants tab = ItemTypeConstants.WOOD;
    public Sprite ico = null!;
    public Label incomeValue = null!, youOwnValue = null!, upkeepValue = null!, baseIncomeValue = null!, totalBonusValue = null!;
    public Label[] bonusValues = new Label[Sources.Length];
    public Label lblDesc = null!, lblTip = null!, lblBuilt = null!;
    public Sprite tipPlate = null!, icoTip = null!;
    public Widget typePortrait = null!;
    public Picture picType = null!;
    public Button btnBuild = null!;

    private ItemTypeConstants preTab;
    private int producerType;
    private Grid summary = null!;
    private ScrollView scrollView = null!;
    private ZyrListViewShadow shadow = null!;

    public void setDatas()
    {
        var resource = tab.AddedResource!.Value;
        ShowSummary(resource);
        var type = Production.OfResource(resource)!.BuildingType;
        datas = [.. CityProxy.Instance.City.FindBuildingsByType(type)];
        setEmptyWarning();
        FitList(new BuildingVO { type_id = type });
        listView.ReloadData();
        if (tab != preTab)
        {
            preTab = tab;
            listView.ResetPosition();
            scrollView.ResetPosition();
        }
        shadow.UpdateShadow();
    }

    public override ViewListItem ItemForRowAtIndexPath(ZyrListView list, int index)
    {
        var row = (CityRssInfoItem)base.ItemForRowAtIndexPath(list, index);
        row.initData((BuildingVO)datas[index]);
        return row;
    }

    private static string PerHour(int amount) => CityRssInfoItem.PerHour(amount);

    /// <summary>
    /// The list is as tall as its rows, up to three, and below fewer than that the room left down to the foot of the summary beside it
    /// tells what the building is for and how to get more of it, rather than standing empty; with room enough it also pictures the
    /// building and says how many of it the city has.
    /// </summary>
    private void FitList(BuildingVO kind)
    {
        // With none built, the notice that says so takes the room of a row and a half.
        var height = datas.Count == 0 ? EmptyHeight : Math.Min(datas.Count, ListRows) * CityRssInfoItem.RowHeight;
        listView.Size(CityRssInfoItem.RowWidth, height);
        var room = ListHeight - height - TipGap;
        tipPlate.Node.SetActive(room >= LeastTipRoom);
        if (room < LeastTipRoom)
            return;

        tipPlate.Size(CityRssInfoItem.RowWidth, room);
        tipPlate.Node.Y = ListY - height - TipGap;
        var isPictured = room >= PicturedTipRoom;
        typePortrait.Node.SetActive(isPictured);
        icoTip.Node.SetActive(!isPictured);
        icoTip.Node.Y = -room / 2f;
        if (isPictured)
        {
            var portraitHeight = room - 2 * TipPad;
            typePortrait.Size(TypeWidth, portraitHeight);
            (picType.Texture, picType.KeepsAspect) = (Resources.RequireTexture(kind.picPath), true);
            lblBuilt.Text = $"{I18n.T("common.built")}: {kind.count}{(kind.maxCount >= 1 ? $"/{kind.maxCount}" : "")}";
        }

        // The words stand together in the middle of the room beside the picture or the sign, over the way to build another where
        // the city has room for one.
        producerType = kind.type_id;
        btnBuild.SetActive(isPictured && !kind.ReachMaxCount && TaskProxy.Instance.GetTargetSlot(kind.type_id, upgrade: false) is not null);
        var textX = isPictured ? TypeWidth + 2 * TipPad : IconRoom;
        lblDesc.Width = lblTip.Width = CityRssInfoItem.RowWidth - textX - TipPad;
        (lblDesc.Text, lblTip.Text) = (kind.Desc, kind.Tips);
        var words = lblDesc.Height + TextGap + lblTip.Height;
        var top = -(room - words - (btnBuild.Node.ActiveSelf ? TextGap + BuildHeight : 0)) / 2f;
        lblDesc.Node.At(textX, top);
        lblTip.Node.At(textX, top - lblDesc.Height - TextGap);
        btnBuild.At((textX + CityRssInfoItem.RowWidth - TipPad) / 2f, top - words - TextGap - BuildHeight / 2f);
    }

    /// <summary>Leads to a free plot and opens its build list, with this resource's building marked.</summary>
    private void OnBuild()
    {
        Node.GetInParents<ZyrWindow>()?.CloseWindow();
        TaskProxy.Instance.gotoBuilding(null, producerType, showMenu: false);
    }

    private void ShowSummary(ResourceConstants resource)
    {
        var income = CityProxy.Instance.IncomeOf(resource);
        var bonus = Array.ConvertAll(Sources, source => source.Bonus(income));
        ico.SpriteName = resource.IconName;
        youOwnValue.Text = PlayerProxy.Instance.Stock(resource)!.Value.FormatWithComma();
        incomeValue.Text = PerHour(income.BaseIncome + bonus.Sum());
        baseIncomeValue.Text = PerHour(income.BaseIncome);
        totalBonusValue.Text = PerHour(bonus.Sum());
        upkeepValue.Text = CityTroopInfoView.UpkeepLine(CityProxy.Instance.getTotalUpKeep());
        upkeepValue.Node.Parent!.SetActive(resource == ResourceConstants.FOOD);
        foreach (var (source, value) in bonusValues.Index())
        {
            value.Toned(bonus[source] < 0 ? Tone.Bad : Tone.Good).Text = bonus[source].FormatWithComma();
            value.Node.Parent!.SetActive(source < FirstOptionalSource || bonus[source] != 0);
        }
        summary.Reposition();
    }
}

/// <summary>Refills the list whenever a page shows it or the stock changes.</summary>
public sealed class CityRssInfoListMediator(CityRssInfoList view) : ZyrContentMediator<CityRssInfoList>(view)
{
    public override Interests ListNotificationInterests() => new() { { DefaultNotication.RESOURCE_CHANGE, View.setDatas } };

    protected override void OnCreate() => View.setDatas();
}
