/*
 * Shows what a finished stage-up changes and passes on the player's confirmation. SetData fills
 * the labels from the dragon, which still holds its old stage, then hands the rise of the level
 * cap to Play, which queues the effects on timers. The OK button leads to Confirm, as do the
 * window handlers that the mediator sets, and Confirm raises confirmUpgradeHandler with the
 * dragon's id and type. SetData must come first, since Confirm reads the dragon that it stores.
 */
namespace Zyr.Dragon;

/// <summary>
/// The card of a stage-up that has run its time: the stage and the level cap before and after, and the talent that the new stage
/// brings. Every way out of it confirms the stage-up once.
/// </summary>
[Register(typeof(DragonStageSuccessMediator))]
public sealed class DragonStageSuccess : ZyrContent
{
    public static readonly ContentKey<DragonVO> Content = new(ContentID.DRAGON_STAGE_SUCCESS);

    private const int Width = 620, Height = 440, ColumnWidth = 230, IconSide = 96;
    /// <summary>
    /// FromX is 20 + 115 = 135 and ToX is 620 - 20 - 115 = 485, so the two columns lie evenly about
    /// the middle at 310.
    /// </summary>
    private const float FromX = 20 + ColumnWidth / 2f, ToX = Width - 20 - ColumnWidth / 2f, ArrowDelay = 0.35f, ValueDelay = 0.55f;
    private const float IconDelay = 1, IconGlow = 1, BackGlow = 2.5f, ValueRise = 34;

    public Label lblFromStatus = null!, lblToStatus = null!, lblFromLevel = null!, lblToLevel = null!, lblUnlockTalent = null!;
    public Label lblTalentName = null!, effectValue1 = null!;
    public Picture icoTalent = null!;
    public Node effectArrow = null!, effectBack = null!;
    public Sprite effectIcon = null!;

    /// <summary>Raised once, with the dragon's id and type, by whichever way the card is left.</summary>
    public event Action<long, int>? confirmUpgradeHandler;

    public DragonVO dragon { get; private set; } = null!;

    public DragonTalentVO? talentVO { get; private set; }

    /// <summary>
    /// Set by the first Confirm and cleared by SetData, so each filling of the card allows one
    /// confirmation.
    /// </summary>
    private bool confirmed;

    public void SetData(DragonVO shown, DragonTalentVO? talent, Texture? talentIcon)
    {
        (dragon, talentVO, confirmed) = (shown, talent, false);
        lblFromStatus.Text = $"{I18n.T("common.stage")}: {shown.stageName}";
        lblFromLevel.Text = $"{I18n.T("common.dragonlimitlevel")}: {shown.limitLevel}";
        // At the last level there is no next stage to read, so the right column falls back to the
        // name of stage 3 and the "max" text, and the gain passed to Play is 0.
        var grows = shown.level < shown.DragonGDSCount;
        lblToStatus.Text = $"{I18n.T("common.stage")}: {(grows ? shown.nextStageName : DragonVO.StageName(3))}";
        lblToLevel.Text = $"{I18n.T("common.dragonlimitlevel")}: {(grows ? $"{shown.nextLimitLevel}" : I18n.T("common.max"))}";
        lblUnlockTalent.Text = I18n.T("common.dragon.unlocktalent");
        lblTalentName.Text = talent?.name ?? "";
        icoTalent.Texture = talentIcon;
        Play(grows ? shown.nextLimitLevel - shown.limitLevel : 0);
    }

    /// <summary>
    /// The outer delays all count from this call, not from one another: arrow at 0.35, value at
    /// 0.55, icon halo at 1, sparkles off at 2.5.
    /// </summary>
    private void Play(int capGain)
    {
        effectBack.SetActive(true);
        After(BackGlow, () => effectBack.SetActive(false));
        After(ArrowDelay, () => Tween.Scale(effectArrow, new Vector3(1.3f), 0.25f).Repeated(2, pingPong: true));
        effectValue1.Node.SetActive(false);
        After(ValueDelay, () =>
        {
            // Without a rise in the cap the label stays hidden. A cap going from 20 to 30 gives 10
            // and shows "+10".
            if (capGain < 1)
                return;
            effectValue1.Text = $"+{capGain}";
            effectValue1.Node.SetActive(true);
            // The resting place is kept before the move and put back after it, or the next showing
            // would start 34 higher.
            var start = effectValue1.Node.LocalPosition;
            Tween.Move(effectValue1.Node, start + new Vector3(0, ValueRise, 0), 1).OnEnd(() =>
            {
                effectValue1.Node.SetActive(false);
                effectValue1.Node.LocalPosition = start;
            });
        });
        After(IconDelay, () =>
        {
            effectIcon.Node.SetActive(true);
            // This delay starts inside the first one, so the halo goes out at 1 + 1 = 2.
            After(IconGlow, () => effectIcon.Node.SetActive(false));
        });
    }

    /// <summary>The confirmation goes out once however the card is left.</summary>
    public void Confirm()
    {
        if (confirmed)
            return;
        // Set before the event is raised, so a handler that leads back here returns at once
        // instead of confirming again.
        confirmed = true;
        confirmUpgradeHandler?.Invoke(dragon.dragon_id, dragon.dragon_type);
    }

    /// <summary>
    /// Empty lines are dropped before joining, so a talent with no status shows its description
    /// alone, without a blank line above it. With no talent both parts are empty.
    /// </summary>
    private (string, string) Tooltip() => talentVO is { } talent
        ? (talent.name, string.Join('\n', new[] { DragonTalentViewItem.Status(talent), talent.desc }.Where(line => line.Length > 0)))
        : ("", "");

    private void OnClickOK() => Confirm();

    /// <summary>
    /// The insets start at 135 - 115 = 20 and 485 - 115 = 370, which leaves 20 free on both sides.
    /// The sparkles, gain label and halo start hidden because Play turns them on.
    /// </summary>
    [Template(ContentID.DRAGON_STAGE_SUCCESS)]
    private static Node Template(DragonStageSuccess view) => Kit.Paper(
        Width,
        Height,
        view.effectBack = Landmark.Sparkles(width: 3f).Node.Hidden().Set(it => it.LocalPosition = new(Width / 2f, -90, 0)),
        Kit.Inset(ColumnWidth, 110,
            view.lblFromStatus = Kit.Heading().Centred().Fit(ColumnWidth - 16).At(ColumnWidth / 2f, -34),
            view.lblFromLevel = Kit.Text().Centred().Fit(ColumnWidth - 16).At(ColumnWidth / 2f, -76)).At(FromX - ColumnWidth / 2f, -24),
        view.effectArrow = Kit.Icon("sign_next", 48).At(Width / 2f, -79).Node,
        Kit.Inset(ColumnWidth, 110,
            view.lblToStatus = Kit.Heading().Toned(Tone.Good).Centred().Fit(ColumnWidth - 16).At(ColumnWidth / 2f, -34),
            view.lblToLevel = Kit.Text().Toned(Tone.Good).Centred().Fit(ColumnWidth - 16).At(ColumnWidth / 2f, -76)).At(ToX - ColumnWidth / 2f, -24),
        view.effectValue1 = Kit.Heading().Toned(Tone.Good).At(ToX + ColumnWidth / 2f - 24, -100).Set(it => it.Node.SetActive(false)),
        Kit.Ribbon(280, out view.lblUnlockTalent).At(Width / 2f, -168),
        view.effectIcon = Kit.Sprite("gain_halo", IconSide + 70, IconSide + 70).Set(it => it.Color = Theme.GoldFoot).At(Width / 2f, -252).Hidden(),
        Kit.ItemCell(out view.icoTalent, IconSide).WithTip(view.Tooltip).At(Width / 2f, -252),
        view.lblTalentName = Kit.Heading().Centred().Fit(Width - 40).At(Width / 2f, -322),
        Kit.PrimaryButton(view.OnClickOK, I18n.T("common.ok")).Wide(240).At(Width / 2f, -384));
}
