namespace Zyr.Effects;

/// <summary>
/// One research: what it gives now and at its next level, what that level costs and waits for, and the ways to study it. While it
/// is being studied its job takes the place of the buttons. Once it is complete, what each of its levels gave takes their room.
/// </summary>
[Register(typeof(ResearchInfoViewMediator))]
public sealed partial class ResearchInfoView : ZyrContent
{
    private const string Unmet = "[ce8100]", Met = "[c5b5b3]";

    public ResearchNode mainResearch = null!;
    public Label researchDescLabel = null!, thisRankLabel = null!, nextRankLabel = null!;
    public Label nextExpNumberLabel = null!, nextPowerNumberLabel = null!;
    public Label requirementLabel = null!, researchTimeLabel = null!, lblOriginalTime = null!, instantResearchGoldLabel = null!, busyObject = null!;
    public Slider thisRankProgress = null!, nextRankProgress = null!;
    public Sprite rankPlate = null!, donePlate = null!, totalGO = null!;
    public Label totalPowerLabel = null!;
    public Node buttonsGO = null!, requirementGO = null!, nextsGO = null!, next_rank = null!, workerGroup = null!, levels = null!;
    public Widget column = null!;
    public Button detailButton = null!, btnResearch = null!, btnInstant = null!;
    public ScrollView scrollView = null!;
    public ZyrListViewShadow shadow = null!;
    public BuildCost cost = null!;
    public WorkerSpeedAndCancelBar workerBar = null!;

    public ResearchVO? nextResearchVO;

    /// <summary>The price on the instant button, as the mediator gave it.</summary>
    public int instantResearchGold { get; private set; }

    private ResearchNode node = null!;

    public event Action<ResearchNode>? OnResearchHandler, OnInstantHandler;

    /// <summary>The level on offer is shown; the mediator answers with <see cref="ShowInstantPrice"/>.</summary>
    public event Action<ResearchVO>? OnOfferShown;

    private static ResearchProxy Research => ResearchProxy.Instance;

    public static string unitType(int effectID) => effectID % 10 == 0 ? "%" : "";

    public void initData(ResearchNode research)
    {
        node = research;
        scrollView.ResetPosition();
        (requirementLabel.Text, nextResearchVO) = ("", null);

        var (level, max, state) = (research.Level, research.maxLevel, research.researchState);
        mainResearch.set(research.ID, level, research.Type, false, false);
        researchDescLabel.Text = Research.getResearchDesc(research.ID);
        var current = Research.getResearchVO(research.ID, level);
        detailButton.SetActive(current.maxLevel > 1);
        var canLevel = level < max;
        ShowValues(current, level, canLevel);
        ShowActions(state, canLevel);
        ShowLevels(isComplete: !canLevel);
        ShowJob(canLevel);
        shadow.UpdateShadow();
    }

    private void ShowValues(ResearchVO current, int level, bool canLevel)
    {
        int effect;
        float now, next;
        long xp, power;
        if (level > 0)
        {
            (effect, now) = (current.reqEffect1, Math.Abs(current.reqEffect1Value));
            nextResearchVO = canLevel ? Research.getResearchVO(current.id, level + 1) : null;
            (next, xp, power) = nextResearchVO is { } upper
                ? (Math.Abs(upper.reqEffect1Value), upper.rewardXP, upper.rewardPower - current.rewardPower)
                : (0, 0, 0);
        }
        else
        {
            nextResearchVO = current;
            (effect, now, next, xp, power) = (current.reqEffect1, 0, Math.Abs(current.reqEffect1Value), current.rewardXP, current.rewardPower);
        }

        var unit = unitType(effect);
        var property = Utils.getPropertyName(effect);
        // A share fills its bar out of a hundred; any other figure out of what the top level gives.
        var top = Math.Abs(Research.getResearchVO(current.id, current.maxLevel)?.reqEffect1Value ?? 0);
        float Fill(float value) => unit == "%" ? value / 100 : top > 0 ? Math.Min(1, value / top) : 0;
        thisRankLabel.Text = $"{I18n.T("this.rank")}: {property} {Utils.rankValue(unit, now)}{unit}";
        thisRankProgress.Value = Fill(now);
        nextsGO.SetActive(canLevel);
        next_rank.SetActive(canLevel);
        cost.Node.SetActive(canLevel);
        donePlate.SetActive(!canLevel);
        totalGO.SetActive(!canLevel);
        totalPowerLabel.Text = $"{I18n.T("common.power")}: {current.rewardPower.FormatWithComma()}";
        rankPlate.Height = canLevel ? 150 : 86;
        if (!canLevel)
            return;

        nextRankLabel.Text = $"{I18n.T("next.rank")}: {property} {Utils.rankValue(unit, next)}{unit}";
        nextRankProgress.Value = Fill(next);
        nextExpNumberLabel.Text = $"+{xp.FormatWithComma()}";
        nextPowerNumberLabel.Text = $"+{power.FormatWithComma()}";
        cost.SetData(nextResearchVO?.cost.Where(entry => entry.Key != CostConstants.COST_TIME).ToDictionary());
    }

    private void ShowActions(int state, bool canLevel)
    {
        var isHeldBack = state is ResearchProxy.RESEARCHSTATE_LOCK or ResearchProxy.RESEARCHSTATE_BLOCK;
        buttonsGO.SetActive(!isHeldBack && canLevel);
        requirementGO.SetActive(isHeldBack && canLevel);
        if (!canLevel)
            return;
        if (isHeldBack)
        {
            requirementLabel.Text = Requirements(nextResearchVO!.ResearchLevelGDS);
            requirementLabel.Toned(Tone.Light);
        }
        else if (nextResearchVO is { } upper)
        {
            ShowPrices(upper);
        }
    }

    private void ShowPrices(ResearchVO upper)
    {
        var seconds = PropertyProxy.Instance.GetProperty1(PropertyConstants.RESEARCH_SPEED, upper.costTime);
        lblOriginalTime.Text = $"{I18n.T("common.cost_time")}: {Formatter.FormatTime((int)upper.cost.GetValueOrDefault(CostConstants.COST_TIME))}";
        researchTimeLabel.Text = Formatter.FormatTime(Numbers.FloorToInt(seconds));
        OnOfferShown?.Invoke(upper);
    }

    public void ShowInstantPrice(int gold)
    {
        instantResearchGold = gold;
        instantResearchGoldLabel.Text = gold.FormatWithComma();
    }

    /// <summary>
    /// The college's level, then the prerequisite research after a word that names them, each coloured by whether it is met. The
    /// Arabic "and" is written joined to the word after it.
    /// </summary>
    private string Requirements(ResearchLevelGDS row)
    {
        string Tone(bool isLocked) => isLocked ? Unmet : Met;
        var and = I18n.T("common.and");
        var prerequisites = new[]
        {
            (row.REQ_SCIENCE1, row.REQ_SCIENCE1_LV, Research.isScience1Lock(row)), (row.REQ_SCIENCE2, row.REQ_SCIENCE2_LV, Research.isScience2Lock(row)),
            (row.REQ_SCIENCE3, row.REQ_SCIENCE3_LV, Research.isScience3Lock(row)),
        };
        var techs = string.Concat(prerequisites.Where(needed => needed.Item1 != 0).Select((needed, index) =>
        {
            var tech = Tone(needed.Item3) + I18n.T("college.requirement.tech", ("name", Research.getResearchName($"{needed.Item1}")), ("level", needed.Item2));
            return index == 0 ? $" {tech}" : $" {Met}{and}{tech}";
        }));
        var college = Tone(Research.isBuildingLock(row)) + string.Format(I18n.T("college.requirement.collegelevel"), row.REQ_BUILDING1_LV);
        if (techs.Length > 0)
            college += $" {Met}{and}{I18n.T("common.technology")}";
        return $"{Met}{I18n.T("common.requirement")}: {college} {techs}";
    }

    /// <summary>
    /// A complete research has no buttons: its column reaches down into their room, and under the note that it is complete each level
    /// reads with what it gave, the last one lit.
    /// </summary>
    private void ShowLevels(bool isComplete)
    {
        column.Size(ColumnWidth, isComplete ? CompleteColumnHeight : ColumnHeight);
        levels.DestroyChildrenNow();
        levels.SetActive(isComplete);
        if (!isComplete)
            return;
        var table = LevelTable.Of(node);
        levels.Add(LevelRow(table.Head, "dark_plate", Tone.Gold, 0));
        foreach (var (index, row) in table.Rows.Index())
        {
            var isLast = index + 1 == table.CurrentLevel;
            var plate = isLast ? "common_table_select" : index % 2 == 0 ? "common_table_light" : "common_table_dark";
            levels.Add(LevelRow(row, plate, isLast ? Tone.Link : Tone.Ink, index + 1));
        }
    }

    private static Node LevelRow(string[] texts, string plate, Tone tone, int index)
    {
        var step = TableWidth / (float)Math.Max(texts.Length, 1);
        return Kit.Plate(plate, TableWidth, LevelRowHeight, [.. texts.Select((text, cell) =>
            Kit.Text(text).Toned(tone).Fit((int)step - 16).At(step * cell + step / 2, -LevelRowHeight / 2f).Node)]).At(0, -index * LevelRowHeight).Node;
    }

    /// <summary>This research's job replaces the buttons; another one's leaves a note that the college is busy, when there are buttons.</summary>
    private void ShowJob(bool hasButtons)
    {
        busyObject.SetActive(false);
        if (CityProxy.Instance.GetResearchWorker() is { isBusy: true } job)
        {
            if ($"{job.researchWorker?.t_id}" == node.ID)
            {
                requirementGO.SetActive(false);
                buttonsGO.SetActive(false);
                workerGroup.SetActive(true);
                workerBar.UpdateWorker(job, window, false);
                return;
            }
            busyObject.SetActive(hasButtons);
        }
        workerGroup.SetActive(false);
    }

    private void OnClickResearch() => OnResearchHandler?.Invoke(node);

    private void OnClickInstantResearch() => OnInstantHandler?.Invoke(node);

    private void OnClickResearchInfo() => window.ShowContent(BuildInfoDetails.Content, LevelDetails.Of(mainResearch));
}
