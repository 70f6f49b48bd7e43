namespace Zyr.Equipment;

/// <summary>What the detail window shows of a piece or a gem, worked out by its mediator.</summary>
public sealed record EquipmentDetail(string Title, string Name, string[,] Buffs, int Mode, bool IsWorn = false, bool HasSet = false);

/// <summary>
/// A piece or a gem in a small card that grows as it opens: its icon, name and effects, and by the way it was opened the
/// congratulation on a new piece, a plain OK, or what may be done with an owned piece (wear or take off, break down, its set).
/// </summary>
[Register(typeof(EquipmentDetailViewMediator))]
public sealed partial class EquipmentDetailView : ZyrContent
{
    public static readonly ContentKey<EquipmentDetailData> Content = new(ContentID.EQUIP_DETAIL_CONTENT);

    private const float OpeningSeconds = 0.15f, CongratulationSeconds = 0.3f;
    private static readonly Vector3 Shrunk = new(0.25f, 0.25f, 0.25f);

    public Label lblTitle = null!, lblEquip = null!, lblBreak = null!, lblDetail = null!, lblEquipName = null!;
    public Label lblChangeEquip = null!, lblOk = null!;
    public Picture ico = null!, icoBG = null!;
    public Node equip = null!, collection = null!, iap = null!, equipmentAnim = null!;
    public ZyrListView listView = null!;
    public Sprite effectBox = null!;
    public EquipDetailItem detailItemTemplate = null!;
    public Button btnEquip = null!, btnBreak = null!, btnDetail = null!;
    public SpecialEquipTimer specialTimer = null!;

    public event Action? EquipHandler, BreakHandler, DetailHandler, ChangeEquipHandler, OkHandler;

    private string[,] buffs = new string[0, 0];
    private ScaleTween? zoom;

    /// <summary>The card has finished growing, so that the next close shrinks it away.</summary>
    public bool isReverse { get; private set; }

    public int Mode { get; private set; }

    public void InitUI(EquipmentDetail detail)
    {
        (Mode, buffs) = (detail.Mode, detail.Buffs);
        (lblTitle.Text, lblEquipName.Text) = (detail.Title, detail.Name);
        iap.SetActive(detail.Mode is EquipmentDetailData.Preview or EquipmentDetailData.Gem);
        collection.SetActive(detail.Mode == EquipmentDetailData.Crafted);
        equip.SetActive(detail.Mode == EquipmentDetailData.Owned);
        equipmentAnim.SetActive(false);
        if (detail.Mode == EquipmentDetailData.Owned)
            RefreshUI(detail.IsWorn, detail.HasSet);
        listView.ReloadData();
        FitEffectBox();
        PlayAnimation();
    }

    /// <summary>The wear button says what it will do; without a set, the two other buttons close up in the middle.</summary>
    public void RefreshUI(bool isWorn, bool hasSet)
    {
        lblEquip.Text = I18n.T(isWorn ? "common.unequip" : "common.equip");
        btnDetail.Node.SetActive(hasSet);
        var places = hasSet ? ThreeButtons : TwoButtons;
        btnEquip.Node.X = places[0];
        btnBreak.Node.X = places[1];
        btnDetail.Node.X = ThreeButtons[2];
    }

    public void PlayAnimation()
    {
        isReverse = false;
        zoom?.Destroy();
        zoom = window.Node.Attach(new ScaleTween
        {
            From = Shrunk,
            Duration = Mode == EquipmentDetailData.Crafted ? CongratulationSeconds : OpeningSeconds,
        });
        zoom.Finished += OnFinish;
        zoom.PlayForward();
    }

    /// <summary>The close control and any change of equipment: ignored while the card grows, then it shrinks away.</summary>
    public void OnClose()
    {
        if (isReverse)
            zoom?.PlayReverse();
    }

    public void OnFinish()
    {
        if (isReverse)
            Dispose();
        else
            isReverse = true;
    }

    public void Dispose()
    {
        zoom?.Destroy();
        zoom = null;
        window.Node.LocalScale = Vector3.One;
        window.CloseWindow();
    }

    public void OnEquip() => EquipHandler?.Invoke();

    public void OnBreakItem() => BreakHandler?.Invoke();

    public void OnDetailItem() => DetailHandler?.Invoke();

    public void OnChangeEquip() => ChangeEquipHandler?.Invoke();

    public void OnClickOk() => OkHandler?.Invoke();

    protected override void Awake()
    {
        base.Awake();
        lblBreak.Text = I18n.T("common.breakitem");
        lblOk.Text = I18n.T("common.ok");
        listView.numOfRows = _ => buffs.GetLength(0);
        listView.itemForRowAtIndexPath = (list, row) => list.ReuseOrCreate(detailItemTemplate).Set(item => item.SetData(buffs, row));
    }
}
