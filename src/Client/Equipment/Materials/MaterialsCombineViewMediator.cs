namespace Zyr.Equipment;

/// <summary>
/// Works out the combine page from the player's materials or gems: what the chosen grade fills and makes, the chances of a fuse and
/// the growth of its bonuses. It sends the combines and fuses, and plays the reply back: a fuse whose reply changes two levels of the
/// gem succeeded, any other missed.
/// </summary>
public sealed class MaterialsCombineViewMediator(MaterialsCombineView view) : ZyrContentMediator<MaterialsCombineView, ZyrClientVO>(view)
{
    private const int PerCombine = 4, TopGrade = MaterialGrades.Grades - 1;
    private const float PrivilegeHeld = 0.001f;

    private readonly bool[] filled = new bool[MaterialsCombineView.Cells];
    private List<ZyrClientVO> grades = [];
    private int curIndex, kind;

    /// <summary>How many cells the player wants filled: four on every choice of a grade, then one more or less for each gem moved.</summary>
    private int wanted = PerCombine;

    /// <summary>The last refusal shown, taken down by the next step that goes through.</summary>
    private string? refusal;

    private bool IsMaterial => View.isMaterial;

    private ZyrClientVO Source => grades[curIndex];

    private int SourceCount => Source is EquipGemVO gem ? gem.count : ((ItemVO)Source).count;

    private int FilledCount => filled.Count(cell => cell);

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnGridHandler += Select, () => View.OnGridHandler -= Select },
        { () => View.OnAddHandler += Add, () => View.OnAddHandler -= Add },
        { () => View.OnSubHandler += Remove, () => View.OnSubHandler -= Remove },
        { () => View.CombineHandler += Combine, () => View.CombineHandler -= Combine },
        { () => View.OnFreeHandler += FreeFuse, () => View.OnFreeHandler -= FreeFuse },
        { () => View.OnSafeHandler += SafeFuse, () => View.OnSafeHandler -= SafeFuse },
        { () => View.OnMoreHandler += More, () => View.OnMoreHandler -= More },
    };

    public override Interests ListNotificationInterests()
    {
        var interests = new Interests();
        interests.Add(ItemNotication.MATERIAL_COMBINE_UPDATE, Combined);
        interests.Add(ItemNotication.GEM_COMBINE_UPDATE, Fused);
        return interests;
    }

    protected override void OnCreate(ZyrClientVO data)
    {
        if (data is EquipGemVO gem && gem.gds is { } row)
        {
            SetTitle(I18n.T("common.fuse"));
            View.InitUI(MaterialsCombineView.GEM);
            kind = row.GemType;
            grades = [.. MaterialGrades.Gems(kind)];
            curIndex = Math.Clamp(row.GEM_LEVEL - 1, 0, grades.Count - 1);
        }
        else if (data is ItemVO material)
        {
            SetTitle(I18n.T("common.equipment.combine"));
            View.InitUI(MaterialsCombineView.MATERIAL);
            kind = material.materialType;
            grades = [.. MaterialGrades.Materials(kind)];
            curIndex = Math.Min(material.quality, TopGrade) - 1;
        }
        else
        {
            return;
        }

        FillAll();
        Redraw();
    }

    private void Redraw()
    {
        View.ShowGrades(grades, curIndex);
        View.ShowPanel(Panel());
    }

    /// <summary>Every cell the stack allows is filled: four materials, or up to four gems.</summary>
    private void FillAll()
    {
        wanted = PerCombine;
        Refill();
    }

    /// <summary>
    /// After a fuse the panel keeps the gems the player chose, as far as the stack still holds them, so that it shows the try
    /// just made and its chance; cells are laid afresh only when the stack no longer fills them.
    /// </summary>
    private void Refill()
    {
        wanted = Math.Min(Math.Max(SourceCount, 0), wanted);
        if (FilledCount == wanted)
            return;
        for (var cell = 0; cell < filled.Length; cell++)
            filled[cell] = cell < wanted;
    }

    private CombinePanel Panel()
    {
        if (Source is ItemVO material)
        {
            var made = GDSManager.Instance.GetMaterialGDS(material.id)?.COMPOSE_TO_ID ?? 0;
            return new(material, made > 0 ? new ItemVO(made, 0) : null, MaterialGrades.MaterialTypeName(material), filled,
                material.count >= PerCombine);
        }

        var gem = (EquipGemVO)Source;
        var next = gem.gds?.COMPOSE_TO_ID is > 0 and var id ? new EquipGemVO(id, 0) : null;
        var isEnough = gem.count >= GemFuse.MinGems && next is not null;
        return new(gem, next, next?.name ?? "", filled, isEnough)
        {
            FreeRate = isEnough ? Rate(withCharm: false) : "",
            SafeRate = isEnough ? Rate(withCharm: true) : "",
            Diff = next is null ? [] : Diff(gem, next),
        };
    }

    private string Rate(bool withCharm)
    {
        var percent = GemFuse.Percent(GameConfigGDS.gem_composite_probability, FilledCount, withCharm,
            basis => PropertyProxy.Instance.GetProperty1(PropertyConstants.GEM_FUSE_SUCCESS, basis));
        return $"{I18n.T("gem.combine.success.rate")}: {percent}%";
    }

    private static List<(string, string, string)> Diff(EquipGemVO gem, EquipGemVO next)
    {
        var columns = EquipProxy.Instance.diffGemBuffsString(gem.gds?.ParseGemBuff(), next.gds?.ParseGemBuff())
            .Select(column => column.Split('\n')).ToArray();
        return
        [
            .. Enumerable.Range(0, columns[1].Length).Where(line => columns[1][line].Length > 0)
                .Select(line => (columns[0][line].TrimEnd(':', ' '), columns[1][line], columns[2][line])),
        ];
    }

    private void Select(int index)
    {
        if (index >= TopGrade)
        {
            Toast("toaster.material.combine.maxquality");
            return;
        }

        curIndex = index;
        Withdraw();
        FillAll();
        Redraw();
    }

    private void Add(int cell)
    {
        if (FilledCount >= SourceCount)
        {
            Toast("toaster.gem.notenough");
            return;
        }

        filled[cell] = true;
        wanted = FilledCount;
        Withdraw();
        View.ShowPanel(Panel());
    }

    private void Remove(int cell)
    {
        if (FilledCount <= GemFuse.MinGems)
        {
            Toast("toaster.fuse.notenough");
            return;
        }

        filled[cell] = false;
        wanted = FilledCount;
        Withdraw();
        View.ShowPanel(Panel());
    }

    private void Combine(bool isAll)
    {
        if (!IsMaterial || Source is not ItemVO material || (isAll && !MayWorkAll()))
            return;
        NetProxy.Instance.OnMaterialCombine(material.id, Indicator(View.btnCombine), isAll);
    }

    /// <summary>Working a whole stack is a privilege of a VIP level, and only while the VIP's time runs.</summary>
    public static bool MayWorkAll()
    {
        var vip = VIPProxy.Instance;
        var rows = GDSManager.Instance.vipServiceGDS;
        var own = rows.Find(row => row.VIP_LV == PlayerProxy.Instance.VIP);
        if (own is null || vip.getVIPPropertyBonus(PropertyConstants.MATERIALS_PROCESS_ALL, 0, own) < PrivilegeHeld)
        {
            var first = rows.Find(row => row.VIP_PRIVILEGE_NUM_16 == 1)?.VIP_LV ?? 0;
            ZyrAlert.Show(I18n.T("alert.notice.viplv.not.enough", ("viplv", first)), "", ALERT_LEVEL.NOTICE, AlertVO.CONFIRM_BIT);
            return false;
        }

        if (!vip.isVipActive())
        {
            QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getActiveVIPItemData(QuickWindow.instance.Hide));
            return false;
        }

        return true;
    }

    private void FreeFuse()
    {
        if (Source is EquipGemVO gem)
            NetProxy.Instance.OnGemCombine(gem.ID, FilledCount, 0, 0, Indicator(View.btnFreeCombine), null, null);
    }

    /// <summary>The charm of the level fused into guards the fuse; it is used, or bought and used, in the item window.</summary>
    private void SafeFuse()
    {
        if (Source is not EquipGemVO gem)
            return;
        var charm = GemFuse.CharmFor(gem.GemLevel + 1);
        QuickWindow.instance.Show(GetAndUseItemWindow.Content, new GetAndUseItemData([charm], showWarning: true)
        {
            obj = new[] { gem.ID, FilledCount },
        });
    }

    private void More()
    {
        if (!IsMaterial)
            ZyrFrameManager.Instance.Show(WindowID.ITEM_NAVIGATION_DIALOG, ItemNavigation.Content, (int)StoreTabConstants.OTHER,
                WindowStyle.BIG_TAB_WINDOW);
        else
            ZyrFrameManager.Instance.Show(WindowID.EQUIPMATERIALGETVIEW_DIALOG, EquipMaterialGetView.Content,
                Window.id, WindowStyle.TRANSFORM_BIG_WINDOW);
    }

    /// <summary>The reply lists the consumed stack first and the produced one second.</summary>
    private void Combined(ItemNotication note)
    {
        if (!View.Exists() || !IsMaterial || note.itemList is not [var consumed, var produced, ..])
            return;
        View.PlayCombine(() => Refreshed(consumed.count, produced.count));
    }

    private void Refreshed(int consumed, int produced)
    {
        SoundManager.Instance.PlaySound("building_levelup");
        grades = [.. MaterialGrades.Materials(kind)];
        FillAll();
        Redraw();
        View.Fly(curIndex, consumed);
        View.Fly(curIndex + 1, produced);
    }

    /// <summary>Two changed levels of the gem are a success; one, even unchanged, is a miss. Other items in the reply do not count.</summary>
    private void Fused(ItemNotication note)
    {
        if (!View.Exists() || IsMaterial || note.inventory is null)
            return;
        var changes = FuseChanges(note.inventory, grades);
        var isFused = changes.Count == 2;
        Withdraw();
        ToasterProxy.Instance.ShowToaster(I18n.T(isFused ? "toaster.fuse.success" : "toaster.fuse.miss"), "common_tanhao");
        Action refresh = () =>
        {
            SoundManager.Instance.PlaySound("building_levelup");
            grades = [.. MaterialGrades.Gems(kind)];
            Refill();
            Redraw();
            changes.ForEach(change => View.Fly(change.Index, change.Change));
        };
        if (isFused)
            View.PlayCombine(refresh);
        else
            View.PlayMiss(refresh);
    }

    /// <summary>
    /// The levels of the gem that a fuse's reply names, in its order, with how much each changed; an unchanged level counts too, and
    /// other items such as the charm are left out. The reply carries no flag: two levels named is a success, one a miss.
    /// </summary>
    public static List<(int Index, int Change)> FuseChanges(Dictionary<string, int> inventory, IReadOnlyList<ZyrClientVO> grades)
    {
        var changes = new List<(int Index, int Change)>();
        foreach (var (key, count) in inventory)
        {
            var index = grades.ToList().FindIndex(grade => grade is EquipGemVO gem && $"{gem.ID}" == key);
            if (index >= 0)
                changes.Add((index, count - ((EquipGemVO)grades[index]).count));
        }

        return changes;
    }

    private NetIndicatorVO Indicator(Button button) =>
        new() { trigger = View.Node, POS = INDICATOR_POS.DIALOG, mutexArray = [button.Node] };

    private void Toast(string key)
    {
        refusal = I18n.T(key);
        ToasterProxy.Instance.ShowToaster(refusal, "common_tanhao");
    }

    private void Withdraw()
    {
        if (refusal is not null)
            ToasterProxy.Instance.WithdrawToaster(refusal);
        refusal = null;
    }
}
