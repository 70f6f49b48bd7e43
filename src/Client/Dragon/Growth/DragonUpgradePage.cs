using System.Globalization;

namespace Zyr.Dragon;

/// <summary>
/// Feeding and its gains: stage and step, the experience inside the level, the bonuses the dragon gives, the next skill it will
/// learn, and the free, food and gold feedings of the day with the count until a sure critical one.
/// </summary>
public sealed partial class DragonUpgradePage : Component
{
    public Label lblStage = null!, lblCurrentXP = null!, lblBaseProperty = null!, lblNextSkill = null!;
    public Slider xpSlider = null!;
    public Node feedButtonGroup = null!, progressEffect = null!;
    public Button btnFeedFree = null!, btnFeedItem = null!, btnFeedGold = null!, btnAddXP = null!, btnInfo = null!;
    public DragonUpgradeInfo info = null!;
    public Label lblFeedItemValue = null!, lblFeedGoldValue = null!, lblFeedFreeTimes = null!, lblFeedTip = null!, lblMax = null!;
    public Label lblProgress = null!, critEffectTemp = null!;
    public Picture feedItemIcon = null!, skillIcon = null!;
    public Node skillItem = null!;

    /// <summary>The skill whose picture the next-skill cell shows, loaded once.</summary>
    private int preSkillID;

    /// <summary>Only the first dragon is offered the experience items.</summary>
    public const int ExperienceItemsDragon = 0;

    public DragonVO dragon { get; private set; } = null!;

    public int feedGold { get; private set; }

    /// <summary>The food whose picture the food button shows, loaded once.</summary>
    public int preItemID { get; private set; }

    public void SetData(DragonVO shown)
    {
        dragon = shown;
        info.Hide();
        lblStage.Text = $"{I18n.T("common.stage")}: {shown.stageName}" + (shown.stage_step > 0 ? $" +{shown.stage_step}" : "");
        var (cur, need) = (shown.xp - shown.preMaxXP, shown.maxXP - shown.preMaxXP);
        lblCurrentXP.Text = $"{I18n.T("common.xp")}: {cur.FormatWithComma()}/{need.FormatWithComma()}";
        xpSlider.Value = need > 0 ? Math.Clamp(cur / (float)need, 0, 1) : 1;
        lblBaseProperty.Text = Bonuses(shown);
        ShowNextSkill(shown.GetLockSkillVO());

        var canFeed = shown.level < shown.DragonGDSCount && shown.level < shown.limitLevel;
        btnAddXP.SetActive(canFeed && shown.DragonType == ExperienceItemsDragon && ItemProxy.Instance.hasPlayerItemByType(ItemTypeConstants.DRAGON_EXP_ADD));
        feedButtonGroup.SetActive(canFeed);
        lblMax.SetActive(!canFeed);
        if (canFeed)
            ShowFeeding(shown);
    }

    /// <summary>The plate of the stages' level caps, shown and filled at a tap and hidden at the next.</summary>
    public void OnClickUpgradeInfo()
    {
        if (info.Node.ActiveSelf)
        {
            info.Hide();
            return;
        }

        info.SetData(dragon);
        info.Show();
    }

    /// <summary>The next skill the dragon will learn, by its picture, greyed and locked, and the level that teaches it.</summary>
    private void ShowNextSkill(DragonSkillVO? skill)
    {
        skillItem.SetActive(skill is not null);
        lblNextSkill.Text = skill is null ? "" : $"{I18n.T("common.unlock_at", ("level", skill.LockLevel))}: {skill.name}";
        if (skill is null || skill.gds.DRAGON_SKILL_ID == preSkillID)
            return;
        preSkillID = skill.gds.DRAGON_SKILL_ID;
        DragonProxy.Instance.loadDragonSkillTexture2D(skill.gds.DRAGON_SKILL_ID, texture => skillIcon.Texture = texture, Node);
    }

    /// <summary>The leadership, then each bonus once, a bonus of both the level and the step with the two added.</summary>
    public static string Bonuses(DragonVO dragon)
    {
        var table = new List<(int Id, float Value)>();
        foreach (var pair in (dragon.effect ?? []).Concat(dragon.stepEffect ?? []).Where(pair => pair.Length >= 2))
        {
            var at = table.FindIndex(entry => entry.Id == (int)pair[0]);
            if (at >= 0)
                table[at] = (table[at].Id, table[at].Value + pair[1]);
            else
                table.Add(((int)pair[0], pair[1]));
        }

        // A bonus that is still nothing, as those of the first step, is not worth a line.
        var lines = table.Where(entry => entry.Value != 0).Select(entry => $"{Utils.getPropertyName(entry.Id)}: +{Plain(Math.Abs(entry.Value))}"
            + (PropertyProxy.Instance.getPercent(entry.Id) == 0 ? "%" : ""));
        return string.Join('\n', [$"{I18n.T("effect.dragon.leadership")}: {(dragon.currSoldiers + dragon.currStepSoldiers).FormatWithComma()}", .. lines]);
    }

    private static string Plain(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    private void ShowFeeding(DragonVO shown)
    {
        var (free, food, gold, item) = (shown.FoodFeedTimes, shown.FeedDailyCount, shown.FeedGoldDailyCount, shown.FeedItemDailyCount);
        (btnFeedFree.IsUsable, btnFeedItem.IsUsable, btnFeedGold.IsUsable) = (true, true, true);
        feedGold = DragonProxy.Instance.getGoldConsume(gold);
        lblFeedGoldValue.Text = feedGold.FormatWithComma();
        var hasFree = food < free;
        btnFeedFree.SetActive(hasFree);
        btnFeedItem.SetActive(!hasFree);
        if (!hasFree && FoodItem() is { } feast)
        {
            if (feast.ID != preItemID)
            {
                preItemID = feast.ID;
                ItemProxy.Instance.loadItemIconTexture2D(
                    ItemProxy.Instance.getItemIconPath(feast.ICON_NAME + SmallIcon), texture => feedItemIcon.Texture = texture, feedItemIcon);
            }

            lblFeedItemValue.Text = $"{GameConfigGDS.dragon_feed_begin_item}/{ItemProxy.Instance.getPlayerItemCount(feast.ID).FormatWithComma()}";
        }

        lblFeedFreeTimes.Text = $"{I18n.T("common.times.left")} {(hasFree ? free - food : 0)}/{free}";
        var total = food + gold + item;
        var upper = GameConfigGDS.dragon_feed_crit_multiple_upper;
        var capped = Math.Min(total, upper);
        var crits = GameConfigGDS.dragon_feed_must_crit_time + 5 * Math.Max(capped / 10 - (capped == upper ? 1 : 0), 0);
        lblFeedTip.Text = I18n.T("tip.feed.dragon.crit", ("left_times", 10 - total % 10), ("crits", crits));
    }

    /// <summary>The dragon's food, the first item of its kind.</summary>
    public static ItemGDS? FoodItem() => GDSManager.Instance.itemGDS.Find(row => row.TYPE == (int)ItemTypeConstants.DRAGON_FREE_FEED);

    /// <summary>The gain rises green from the bar, and a critical feeding says how many times over it counted.</summary>
    public void ShowGain(int diffXP)
    {
        if (diffXP != 0)
        {
            lblProgress.Text = $"+{diffXP}".InTone(Tone.LightGood);
            progressEffect.SetActive(true);
            progressEffect.LocalPosition = ProgressStart;
            Tween.Move(progressEffect, ProgressStart + new Vector3(0, ProgressRise, 0), ProgressSeconds).OnEnd(() => progressEffect.SetActive(false));
        }

        var multiple = diffXP / GameConfigGDS.dragon_level_up_exp_base;
        if (multiple < 2)
            return;
        var scale = multiple switch { 2 => 1.5f, <= 5 => 2f, _ => 2.5f };
        critEffectTemp.Text = $"{I18n.T("common.crit")} x {multiple}";
        critEffectTemp.Node.SetActive(true);
        critEffectTemp.Node.LocalScale = new(0.5f);
        Tween.Scale(critEffectTemp.Node, new Vector3(scale, scale, 1), CritSeconds).Eased(Ease.QuadOut)
            .OnEnd(() => After(CritStays, () => critEffectTemp.Node.SetActive(false)));
    }
}
