/*
 * Lays out and fills the evolution page. Create builds the node tree once, hangs the page on the
 * owner's talentPage and wires the buttons. SetData then takes a dragon, fills the talent cells
 * and the stone's icon, and ends in updateStatus, which chooses between a status line, the step
 * button and the evolve button. updateStatus rereads the dragon kept by SetData, so it can be
 * called alone for a refresh, but not before the first SetData. The page's buttons change nothing
 * here: each tap is passed on as an event with the dragon or the talent.
 */
namespace Zyr.Dragon;

/// <summary>
/// The evolution page of the property window: the stage and step reached, the soul stones that the next step takes against those
/// owned, the step's button or, once the five steps are taken, the button that grows the dragon into its next stage with the time
/// it takes, and the talents that the stages bring.
/// </summary>
public sealed class DragonTalentPage : Component
{
    public const int NotEnough = 0x9D1E00, Enough = 0x9FDCB9;

    private const int Width = DragonUpgradePage.Width, ButtonWidth = 250, TalentRows = 3, SoulSide = 72;
    /// <summary>
    /// The bar's share for one step: three steps give 3 * 0.2 = 0.6, and five fill it. It is not
    /// derived from DRAGON_STEP_MAX, which the caption and the choice of button use, so the two
    /// have to change together.
    /// </summary>
    private const float StepShare = 0.2f;

    public Label lblStage = null!, lblSoulCount = null!, lblStatus = null!, lblEvolveTime = null!, lblSteps = null!;
    public Picture txSoulIcon = null!;
    public Slider soulSlider = null!;
    public Button btnAddSoul = null!, btnEvolve = null!, btnStep = null!, btnHelp = null!;
    public Node goButtonGroup = null!, soulPanel = null!;
    public DragonTalentViewItem[] itemList = [];

    public event Action<DragonVO>? OnStepHandler, OnEvolveHandler, OnHelpHandler, OnAddSoulHandler;

    public event Action<DragonTalentVO>? OnUseTalentHandler;

    /// <summary>
    /// Null until the first SetData; updateStatus and the button handlers read it without a check.
    /// </summary>
    public DragonVO dragon { get; private set; } = null!;

    public static Node Create(DragonPropView owner)
    {
        var page = owner.talentPage = new DragonTalentPage();
        page.itemList = [.. Enumerable.Range(0, TalentRows).Select(_ => DragonTalentViewItem.Create())];
        foreach (var cell in page.itemList)
            cell.OnUseHandler += page.OnClickTalent;
        // Three cells have two gaps between their left edges, so the last cell ends exactly at
        // Width. The 1f keeps the division from dropping a fraction.
        var pitch = (Width - DragonTalentViewItem.CellWidth) / (TalentRows - 1f);
        return new Node("evolution").With(page).Add(
            page.lblStage = Kit.Heading().Leading().Fit(Width - 60).At(0, -10),
            page.btnHelp = Kit.HelpButton(page.OnClickHelp).At(Width - 22, -10),
            page.soulPanel = Kit.Inset(Width, 104,
                Kit.ItemCell(out page.txSoulIcon, SoulSide).WithTip(page.SoulTip).At(14 + SoulSide / 2f, -52),
                page.lblSoulCount = Kit.Text().Leading().Fit(Width - SoulSide - 90).At(SoulSide + 30, -30),
                page.soulSlider = Kit.Bar(Width - SoulSide - 96, BarColor.Gold, height: 26).WithCaption(out page.lblSteps)
                    .At(SoulSide + 30 + (Width - SoulSide - 96) / 2f, -70),
                page.btnAddSoul = Kit.PlusButton(page.OnClickAddSoul).At(Width - 30, -70)).At(0, -44).Node,
            page.lblStatus = Kit.Text().Toned(Tone.Heading).Centred().Wrap(Width - 20, maxLines: 2).At(Width / 2f, -192),
            page.goButtonGroup = Kit.Group(
                page.btnStep = Kit.PrimaryButton(page.OnClickStep, I18n.T("common.stepup")).Wide(ButtonWidth).At(Width / 2f, -192),
                page.btnEvolve = Kit.GoldButton(page.OnClickEvolve, I18n.T("common.evolve")).WithDetail(out page.lblEvolveTime).Wide(ButtonWidth)
                    .At(Width / 2f, -192).Hidden()),
            Kit.Ribbon(240, out _, I18n.T("common.talent")).At(Width / 2f, -252),
            Kit.Group([.. page.itemList.Select((cell, index) => cell.At(index * pitch, -274).Node)]));
    }

    public void SetData(DragonVO shown)
    {
        dragon = shown;
        lblStage.Text = $"{I18n.T("common.stage")}: {shown.stageName}" + (shown.stage_step > 0 ? $" +{shown.stage_step}" : "");
        var talents = shown.TalentList;
        foreach (var (index, cell) in itemList.Index())
        {
            // The number of cells is fixed, so with two talents the third cell is hidden and keeps
            // its old data; talents beyond TalentRows are not shown.
            cell.Node.SetActive(index < talents.Count);
            if (index < talents.Count)
                cell.SetData(talents[index]);
        }

        // The texture arrives through a callback. Without an item for the next step the icon keeps
        // its last picture.
        if (shown.NextStepNeedItem is { } stone)
            ItemProxy.Instance.loadItemIconTexture2D(ItemProxy.Instance.getItemIconPath(stone.IconName), texture => txSoulIcon.Texture = texture, txSoulIcon);
        updateStatus();
    }

    /// <summary>The last stage, a stage-up under way, all five steps taken, or the next step and its stones.</summary>
    public void updateStatus()
    {
        // A full bar is the default that stays when all steps are taken; only the branch with a
        // step still to take overwrites it at the end.
        soulSlider.Value = 1;
        // The first case that holds wins, so the last stage hides any other state. Null means that
        // the dragon can still take a step or evolve.
        var stopped = dragon.hasMaxStage ? I18n.T("tip.dragon.evolve.final")
            : dragon.IsStaging ? I18n.T("tip.dragon.evolve.evolving", ("dragon_name", dragon.name), ("next_stage", dragon.nextStageName))
            : dragon.IsStagingNeedConfirm ? I18n.T("tip.dragon.evolve.grown", ("next_stage", dragon.nextStageName))
            : null;
        lblStatus.SetActive(stopped is not null);
        goButtonGroup.SetActive(stopped is null);
        soulPanel.SetActive(stopped is null);
        lblSteps.Text = $"{I18n.T("common.step")} {Math.Min(dragon.stage_step, DragonProxy.DRAGON_STEP_MAX)}/{DragonProxy.DRAGON_STEP_MAX}";
        // The step and evolve buttons are left as they were, since their whole group is hidden by
        // now.
        if (stopped is not null)
        {
            (lblStatus.Text, lblSoulCount.Text) = (stopped, "");
            btnAddSoul.SetActive(false);
            return;
        }

        var allSteps = dragon.stage_step >= DragonProxy.DRAGON_STEP_MAX;
        btnEvolve.SetActive(allSteps);
        btnStep.SetActive(!allSteps);
        if (allSteps)
        {
            lblSoulCount.Text = I18n.T("tip.dragon.evolve.ready", ("next_stage", dragon.nextStageName));
            btnAddSoul.SetActive(false);
            btnEvolve.IsUsable = true;
            lblEvolveTime.Text = Formatter.FormatTime(dragon.upgradeTime);
            return;
        }

        var (have, need) = (dragon.soulStoreCount, dragon.maxSoulStoreCount);
        // Exactly enough counts as enough, here and in the two tests below, so the colour, the
        // plus button and the step button agree. With 3 of 10 the count is written as
        // [9D1E00]3[-]/10, where X6 gives the six hex digits of the colour tag.
        var tone = have < need ? NotEnough : Enough;
        lblSoulCount.Text = $"{I18n.T("tip.dragon.evolve.requirements")} [{tone:X6}]{have.FormatWithComma()}[-]/{need.FormatWithComma()}";
        soulSlider.Value = dragon.stage_step * StepShare;
        btnAddSoul.SetActive(have < need);
        btnStep.IsUsable = have >= need;
    }

    /// <summary>
    /// Handed to the cell as a method, because dragon is still null while Create runs.
    /// </summary>
    private (string, string) SoulTip() => (dragon.soulStoreName, dragon.soulStoreDesc);

    private void OnClickStep() => OnStepHandler?.Invoke(dragon);

    private void OnClickEvolve() => OnEvolveHandler?.Invoke(dragon);

    private void OnClickHelp() => OnHelpHandler?.Invoke(dragon);

    private void OnClickAddSoul() => OnAddSoulHandler?.Invoke(dragon);

    private void OnClickTalent(DragonTalentVO talent) => OnUseTalentHandler?.Invoke(talent);
}
