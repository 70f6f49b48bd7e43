/*
 * Looks up what the tables give for the dragon's present level, stage and step, and for the
 * neighbouring ones. The lookups go through LevelRow, LastLevelOf and StepRow, over rows cached
 * for the dragon's type, and Copy drops both caches when a seeding changes that type. Values
 * derived from the rows are not stored, so they follow the record at once. A missing row gives
 * null or a default, not an error.
 */
namespace Zyr.Dragon;

public partial class DragonVO
{
    private const int LastStageWithSteps = 2;

    // Views refresh every second, so the rows of this dragon's type are picked out of the tables once.
    private List<DragonGDS>? levelRows;
    private List<DragonStepGDS>? stepRows;

    public List<DragonGDS> dragonGDSList => levelRows ??= GDSManager.Instance.dragonGDS.FindAll(row => row.DRAGON_TYPE == dragon_type);

    public int DragonGDSCount => dragonGDSList.Count;

    public DragonGDS? GDS => LevelRow(level);

    /// <summary>Experience is cumulative: the current level spans <see cref="preMaxXP"/> to this.</summary>
    public int maxXP => GDS?.DRAGON_EXP ?? 0;

    /// <summary>
    /// If the rows of levels 1 and 2 hold 100 and 250, a level 2 dragon spans 100 to 250. The first
    /// level has no row before it and starts at 0.
    /// </summary>
    public int preMaxXP => LevelRow(level - 1)?.DRAGON_EXP ?? 0;

    /// <summary>
    /// A stage without level rows keeps the limit of the stage before it, or 0 if that has none
    /// either.
    /// </summary>
    public int limitLevel => LastLevelOf(stage) ?? preLimitLevel;

    public int nextLimitLevel => LastLevelOf(stage + 1) ?? LastLevelOf(stage) ?? 0;

    public int preLimitLevel => LastLevelOf(stage - 1) ?? 0;

    public int currSoldiers => GDS?.LEADERSHIP ?? 0;

    public int preSoldiers => LevelRow(level - 1)?.LEADERSHIP ?? 0;

    public int currStepSoldiers => StepRow(stage, stage_step)?.LEADERSHIP ?? 0;

    public float[][]? effect => GDS?.ParseEffects();

    public float[][]? preEffect => LevelRow(level - 1)?.ParseEffects();

    public float[][]? stepEffect => StepRow(stage, stage_step)?.ParseEffects();

    public int touchPoint => GDS?.TOUCH_ADD_CLOSE ?? 0;

    public int talkPoint => GDS?.DIALOG_ADD_CLOSE ?? 0;

    /// <summary>The free feedings allowed each day.</summary>
    public int FoodFeedTimes
    {
        get
        {
            // The type is an offset from the first property, so the properties must be numbered in
            // the order of the types. A type out of range uses offset 0.
            var property = PropertyConstants.RED_DRAGON_FREE_FEED + (dragon_type is >= 0 and < DragonTypes.Count ? dragon_type : 0);
            return (int)PropertyProxy.Instance.GetProperty1(property, GDS?.FOOD_FEED_TIMES ?? 0);
        }
    }

    /// <summary>The step-0 row of each stage, which gives the stage's duration and talent.</summary>
    public List<DragonStepGDS> nextStepList => StepRows.FindAll(row => row.STEP == 0);

    public bool hasMaxStage => stage == nextStepList.LastOrDefault()?.STAGE;

    public string stageName => StageName(stage);

    public string nextStageName => StageName(stage + 1);

    public int upgradeTime => StepRow(stage + 1, 0)?.COST_TIME ?? 1;

    /// <summary>The talent that the next stage brings, or -1.</summary>
    public int TalentID => StepRow(stage + 1, 0)?.UNLOCK_TALENT ?? -1;

    public DragonTalentVO? talentVO => GetTalentVO(TalentID);

    /// <summary>
    /// Both numbers are clamped to rows that carry steps. Stage 1 at step 5 asks for step 6 and
    /// gets step 5 again, a stage above 2 reads the rows of stage 2, and an unseeded record (-999,
    /// -1) reads stage 0, step 0. An empty cost gives null.
    /// </summary>
    public ItemVO? NextStepNeedItem =>
        StepRow(Math.Clamp(stage, 0, LastStageWithSteps), Math.Clamp(stage_step + 1, 0, DragonProxy.DRAGON_STEP_MAX))?.ParseCostItem()
            is [[var itemId, var count, ..], ..]
            ? new ItemVO(itemId, count)
            : null;

    public string soulStoreName => NextStepNeedItem?.name ?? "";

    public string soulStoreDesc => NextStepNeedItem?.desc ?? "";

    public int soulStoreCount => NextStepNeedItem is { } stone ? ItemProxy.Instance.getPlayerItemCount(stone.id) : 0;

    /// <summary>
    /// The default is 1 and not 0, so a ratio of soulStoreCount to this stays defined when there is
    /// no item.
    /// </summary>
    public int maxSoulStoreCount => NextStepNeedItem?.count ?? 1;

    private List<DragonStepGDS> StepRows => stepRows ??= GDSManager.Instance.dragonStepGDS.FindAll(row => row.DRAGON_TYPE == dragon_type);

    public static string StageName(int stage) => I18n.T($"common.dragonstage.{stage}");

    public int GetLevelByStage(int stage) => LastLevelOf(stage) ?? 1;

    private DragonGDS? LevelRow(int level) => dragonGDSList.Find(row => row.DRAGON_LEVEL == level);

    /// <summary>
    /// Takes the last match in table order, so the rows of a stage must be sorted by rising level.
    /// </summary>
    private int? LastLevelOf(int stage) => dragonGDSList.FindLast(row => row.DRAGON_STAGE == stage)?.DRAGON_LEVEL;

    private DragonStepGDS? StepRow(int stage, int step) => StepRows.Find(row => row.STAGE == stage && row.STEP == step);
}
