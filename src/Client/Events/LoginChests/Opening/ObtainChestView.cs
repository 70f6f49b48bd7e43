namespace Zyr.Events;

/// <summary>How this opening of a chest is paid: a free opening, one of the player's keys, or gold.</summary>
public sealed record ChestCost(bool IsFree, int Keys, string KeySprite, int Gold);

/// <summary>
/// What a silver or gold chest may give before it is opened: the rewards always given, with their ranges, and those that may
/// come, how many openings are left to the guaranteed reward, and the open button with the cost of this opening.
/// </summary>
[Register(typeof(ObtainChestMediator))]
public sealed partial class ObtainChestView : ZyrContent
{
    private const int TitleMargins = 213;

    public static readonly ContentKey<ChestOpening> Content = new(ContentID.OBTAIN_CHEST_CONTENT);

    public Label lblTitle = null!, lblBtn = null!, lblCount = null!, lblRandomTip = null!;
    public Sprite spTitleBG = null!;
    public Button btnChest = null!;
    public Stack fixList = null!, randList = null!;
    public Widget fixListBg = null!, randListBg = null!;
    public Label fixEmpty = null!, randEmpty = null!;
    public Node randTipGroup = null!;

    public event Action<LoginChestVO>? OpenChestHandler;

    public LoginChestVO? chest { get; private set; }

    public List<AttackMonsterItemVo> fixItemList { get; private set; } = [];

    public List<AttackMonsterItemVo> randItemList { get; private set; } = [];

    public void SetData(LoginChestVO shown, List<AttackMonsterItemVo> fixedOnes, List<AttackMonsterItemVo> randomOnes, ChestCost cost)
    {
        chest = shown;
        lblTitle.Text = I18n.T($"common.{shown.ChestName}.chest");
        spTitleBG.Width = lblTitle.Width + TitleMargins;
        (fixItemList, randItemList) = (fixedOnes, randomOnes);
        Fill(fixList, fixEmpty, fixedOnes);
        Fill(randList, randEmpty, randomOnes);
        UpdateButton(cost);

        var tipped = shown.Type != LoginChestType.bronze && shown.LeftMoreTimes > 0;
        randTipGroup.SetActive(tipped);
        lblRandomTip.Text = I18n.T("tip.chest.must.times", ("times", shown.LeftMoreTimes));
    }

    /// <summary>The cost in the order it is paid: a free opening, else a key, else gold.</summary>
    public void UpdateButton(ChestCost cost)
    {
        lblBtn.Text = cost.IsFree ? I18n.T("common.freeopen") : "";
        btnChest.Icon!.Node.SetActive(!cost.IsFree);
        if (cost.IsFree)
        {
            lblCount.Text = "";
            return;
        }

        var byKey = cost.Keys >= 1;
        btnChest.Icon.SpriteName = byKey ? cost.KeySprite : "ico_gold";
        lblCount.Text = byKey ? "X 1" : cost.Gold.FormatWithComma();
    }

    /// <summary>
    /// Where a reward of either list flies from once given: the middle of its list, about which the rewards of one opening stand
    /// in a row. The list's own position is its corner.
    /// </summary>
    public Vector3 FixedPosition => fixListBg.WorldCentre;

    public Vector3 RandomPosition => randListBg.WorldCentre;

    public void OnOpenChest()
    {
        if (chest is not null)
            OpenChestHandler?.Invoke(chest);
    }

    private static void Fill(Stack row, Label empty, List<AttackMonsterItemVo> entries)
    {
        empty.SetActive(entries.Count == 0);
        row.Node.SetActive(entries.Count > 0);
        row.Node.DestroyChildrenNow();
        row.Add([.. entries.Select(entry => ActivityLoginItem.Create(entry).Node)]);
    }
}
