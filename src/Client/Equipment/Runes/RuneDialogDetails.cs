using System.Globalization;

namespace Zyr.Equipment;

/// <summary>What the details of a rune set show: its runes, its bonuses as name and value, and whether it is active or can be.</summary>
public sealed record RuneSetShown(RuneSet Set, IReadOnlyList<(string Name, string Value)> Bonuses, bool IsActive, bool IsAvailable);

/// <summary>One rune set: its runes, lit while it is the active set, its bonuses, and the button that activates or cancels it.</summary>
[Register(typeof(RuneDialogDetailsMediator))]
public sealed class RuneDialogDetails : ZyrContent
{
    public static readonly ContentKey<RuneSet> Content = new(ContentID.RUNE_DIALOG_DETAILS);

    private const int Left = 20, BannerWidth = 420, Height = 580, LineHeight = 52;

    /// <summary>The bonuses' tray stands as far from the banner and from the paper's edge as the banner from its own edge.</summary>
    private const int RightX = Left + BannerWidth + Left + Kit.TrayMargin, RightWidth = ReportLayout.BigWidth - RightX - Left - Kit.TrayMargin;
    private const int RuneSide = 110, RuneStep = 124;

    /// <summary>The runes stand in the middle of the plate under the divider, in one row of three or two, with the power below them.</summary>
    private const int RunesY = -330, PowerY = -Height + 70;

    /// <summary>The rules of sets stand on a tip's tray between the bonuses and the button, a like gap from each.</summary>
    private const int RulesY = -282, RulesHeight = 150, RulesText = RightWidth - 104;

    public Grid runeGrid = null!;
    public Stack grid = null!;
    public Label lblName = null!, lblRank = null!, lblPower = null!, lblState = null!;
    public Button btnActive = null!, btnUnActive = null!, btnHelp = null!;
    public UIHelpContent helpContent = null!;
    public readonly List<RuneItem> runeItemList = [];
    public readonly List<(Sprite Row, Label Name, Label Value)> itemList = [];
    public RuneSet? set;
    public bool isActive;

    public event Action<RuneSet>? activeHandler, unActiveHandler;

    public void SetData(RuneSetShown shown)
    {
        set = shown.Set;
        lblName.Text = shown.Set.name;
        lblRank.Text = string.Format(I18n.T("common.rank.value"), shown.Set.level);
        lblPower.Text = $"{I18n.T("common.power")}: {shown.Set.runePower.FormatWithComma()}";
        ShowBonuses(shown.Bonuses);
        SetActive(shown);
    }

    /// <summary>Follows the active set: the buttons, and the runes lit while this set is the one.</summary>
    public void SetActive(RuneSetShown shown)
    {
        isActive = shown.IsActive;
        btnActive.Node.SetActive(!isActive);
        btnUnActive.Node.SetActive(isActive);
        btnActive.IsUsable = shown.IsAvailable;
        lblState.Text = isActive ? I18n.T("common.actived") : shown.IsAvailable ? "" : I18n.T("rune.set.missing");
        lblState.Toned(isActive ? Tone.Good : Tone.Bad);
        runeItemList.ForEach(cell => cell.Node.SetActive(false));
        foreach (var (index, rune) in shown.Set.runeList.Index())
        {
            if (index == runeItemList.Count)
            {
                runeItemList.Add(RuneItem.Create(RuneSide, withCount: true, onDark: true));
                runeGrid.Node.Add(runeItemList[index].Node);
            }

            runeItemList[index].Node.SetActive(true);
            runeItemList[index].SetData(rune, isActive);
        }

        runeGrid.Reposition();
    }

    public void Active()
    {
        if (set is not null)
            activeHandler?.Invoke(set);
    }

    public void UnActive()
    {
        if (set is not null)
            unActiveHandler?.Invoke(set);
    }

    public void OnClickHelp() => helpContent.ShowFor(btnHelp, I18n.T("common.rune.spells"), I18n.T("rune.help.content"));

    private void ShowBonuses(IReadOnlyList<(string Name, string Value)> bonuses)
    {
        itemList.ForEach(line => line.Row.Node.SetActive(false));
        foreach (var (index, (name, value)) in bonuses.Index())
        {
            if (index == itemList.Count)
            {
                Label nameLabel = Kit.Text().Leading().Fit(RightWidth - 200), valueLabel = Kit.Text().Toned(Tone.Good).Trailing();
                var row = Kit.TableRow(RightWidth, LineHeight, index + 1, nameLabel.At(20, -LineHeight / 2f).Node,
                    valueLabel.At(RightWidth - 20, -LineHeight / 2f).Node);
                itemList.Add((row, nameLabel, valueLabel));
                grid.Add(row.Node);
            }

            itemList[index].Row.Node.SetActive(true);
            (itemList[index].Name.Text, itemList[index].Value.Text) = (name, value);
        }
    }

    [Template(ContentID.RUNE_DIALOG_DETAILS)]
    private static Node Template(RuneDialogDetails view) => Kit.Paper(
        Kit.DarkPlate(
            BannerWidth,
            Height,
            view.lblName = Kit.Title().Large().Fit(BannerWidth - 40).At(BannerWidth / 2f, -48),
            view.lblRank = Kit.Caption().Toned(Tone.Gold).At(BannerWidth / 2f, -96),
            Kit.Divider(BannerWidth - 60).At(BannerWidth / 2f, -128),
            view.runeGrid = Kit.Cells(RuneStep, RuneStep + 24, 3).Centred().At(BannerWidth / 2f, RunesY),
            view.lblPower = Kit.Caption().At(BannerWidth / 2f, PowerY),
            view.btnHelp = Kit.HelpButton(view.OnClickHelp).At(BannerWidth - 34, -34)).At(Left, -14),
        Kit.Heading(I18n.T("common.bonus")).Leading().At(RightX, -40),
        view.lblState = Kit.Text().Trailing().At(RightX + RightWidth, -40),
        // The bonuses' tray fits them, under their heading; a set has few, and a tray made for many would stand part empty.
        (view.grid = Kit.VStack(4)).Padded(Kit.TrayMargin).OnPlate(Kit.Inset(0, 0)).At(RightX - Kit.TrayMargin, -62),
        Kit.Inset(
            RightWidth,
            RulesHeight,
            Kit.Icon("ico_tip", 48).At(44, -RulesHeight / 2f),
            Kit.Text(I18n.T("common.tips") + ":").Toned(Tone.Heading).Leading().At(86, -30),
            Kit.Paragraph(RulesText, I18n.T("rune.help.content")).Small().At(86, -50)).At(RightX, RulesY),
        view.btnActive = Kit.PrimaryButton(view.Active, I18n.T("common.activerune")).Wide(260).Marked("RuneActiveButton")
            .At(RightX + RightWidth / 2f, -Height + 30),
        view.btnUnActive = Kit.DangerButton(view.UnActive, I18n.T("common.cancel")).Wide(260).At(RightX + RightWidth / 2f, -Height + 30),
        Kit.Layer((view.helpContent = Kit.HelpPopup()).Node).At(300, -190));
}

/// <summary>Shows a set with its bonuses written out, and activates or cancels it; the buttons follow the server's answer.</summary>
public sealed class RuneDialogDetailsMediator(RuneDialogDetails view) : ZyrContentMediator<RuneDialogDetails, RuneSet>(view)
{
    private static RuneProxy Runes => RuneProxy.Instance;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.activeHandler += Runes.OnActivePlayerRune, () => View.activeHandler -= Runes.OnActivePlayerRune },
        { () => View.unActiveHandler += Runes.OnUnActivePlayerRune, () => View.unActiveHandler -= Runes.OnUnActivePlayerRune },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DefaultNotication.PLAYER_STATUS_CHANGE, () => { if (View.Exists() && View.set is not null) View.SetActive(Shown(View.set)); } },
    };

    protected override void OnCreate(RuneSet set)
    {
        SetTitle(set.name);
        View.SetData(Shown(set));
    }

    /// <summary>The set's bonuses in the order of its cell: a plus before a gain, a percent sign after an even effect id.</summary>
    public static List<(string Name, string Value)> Bonuses(RuneSet set) =>
    [
        .. set.effectDic.Select(bonus => (Utils.getPropertyName(bonus.Key), BonusValue(bonus.Key, bonus.Value))),
    ];

    public static string BonusValue(int effectId, float value) =>
        $"{(value > 0 ? "+" : "")}{value.ToString(CultureInfo.InvariantCulture)}{(effectId % 2 == Effect.PercentKind ? "%" : "")}";

    private static RuneSetShown Shown(RuneSet set) =>
        new(set, Bonuses(set), PlayerProxy.Instance.playerVO.activeRuneID == set.id, set.IsAvaliable);
}
