namespace Zyr.Tutorial;

// Which tutorial is due. The groups are tried in order: one of the first two takes the check alone; of the last two, every
// tutorial that is due starts, each in place of the one before it.
public sealed partial class SmallFTEMonitorMediator
{
    /// <summary>Past this castle level no feature is new any more.</summary>
    public const int HighestCastleLevel = 20;

    public const string WishTreeMark = "_wishTreeFte", MarketMark = "_marketFte", BlacksmithMark = "_blacksmithFte";
    public const string HallOfWarMark = "_hallofwallFte", EmbassyMark = "_embassyFte", LeaderboardMark = "_leaderboardFte";
    public const string VipMark = "_vipFte", HospitalMark = "_hospitalFte", TentMark = "_tentFte", MedicalTentMark = "_medicalTentFte";
    public const string CollegeMark = "_collegeFte", SkillMark = "_skillFte", ForgeMark = "_forgeFte", RuneMark = "_runeFte";
    public const string SpeedupMark = "_speedupFte", DragonMark = "_smallDragonFte";

    public static IReadOnlyList<string> AllMarks { get; } =
    [
        WishTreeMark, MarketMark, BlacksmithMark, HallOfWarMark, EmbassyMark, LeaderboardMark, VipMark, HospitalMark, TentMark,
        MedicalTentMark, CollegeMark, SkillMark, ForgeMark, RuneMark, SpeedupMark, DragonMark,
    ];

    /// <summary>The player id followed by the tutorial's suffix: another account on this device sees the tutorials again.</summary>
    public static string MarkKey(string suffix) => $"{PlayerProxy.Instance.playerId}{suffix}";

    public static bool IsMarked(string suffix) => Prefs.Has(MarkKey(suffix));

    public void CheckIfStartTutorial()
    {
        if (!Settings.InitDone || City.CastleLevel > HighestCastleLevel || !SceneProxy.Instance.inCity()
            || ZyrFrameManager.Instance?.HaveOpenWindow == true || MainGame.Instance?.currentMenuList?.Visible == true
            || !MayInterrupt(out var preempt))
            return;

        var level = City.CastleLevel;
        TutorialView.Current?.UseDefaultHighlight(TutorialView.AbordableHighlight);
        if (StartFirstFound(level, ref preempt))
            return;
        StartBuildingsNews(ref preempt);
        StartLordsNews(level, ref preempt);
    }

    /// <summary>A running tutorial is left alone, but for quest guidance that has not gone past its first step.</summary>
    private static bool MayInterrupt(out bool preempt)
    {
        var tutorials = TutorialProxy.Instance;
        preempt = tutorials.CurrentTask is QuestTutorialTask && tutorials.GetCurrentStepIndex() == 0;
        return tutorials.CurrentTask is null || preempt;
    }

    /// <summary>From now on the tutorial counts as shown.</summary>
    public static void Mark(string suffix) => Prefs.SetString(MarkKey(suffix), "1");

    /// <summary>The first two groups: a building or feature that the castle's level has just opened, or the VIP's item.</summary>
    private bool StartFirstFound(int level, ref bool preempt)
    {
        if (level == GameConfigGDS.wishtree_fte_level && !IsMarked(WishTreeMark))
        {
            Mark(WishTreeMark);
            return Start(new WishTreeTutorialTask(MainGame.Instance.city.Node.GetInChildren<CityWishTree>()!.Node.LocalPosition), true, preempt);
        }
        if (NewBuilding(level, GameConfigGDS.market_fte_level, BuildingConstants.MARKET, MarketMark, ref preempt)
            || NewBuilding(level, GameConfigGDS.blacksmith_fte_level, BuildingConstants.BLACKSMITH, BlacksmithMark, ref preempt))
            return true;

        // The hall of war follows the embassy's level, not the castle's.
        if (City.FindEmbassyBuilding() is { } embassy
            && NewBuilding(embassy.level, GameConfigGDS.hallofwar_fte_level, BuildingConstants.HALLOFWAR, HallOfWarMark, ref preempt))
            return true;
        if (NewBuilding(level, GameConfigGDS.embassy_fte_level, BuildingConstants.EMBASSY, EmbassyMark, ref preempt))
            return true;
        if (level == GameConfigGDS.leaderboard_fte_level && !IsMarked(LeaderboardMark))
        {
            Mark(LeaderboardMark);
            return Start(new LeaderboardTutorialTask(), true, preempt);
        }
        if (VIPProxy.Instance.sfte_vip_active == 1 && !IsMarked(VipMark))
        {
            Mark(VipMark);
            return Start(new VipTutorialTask(), false, preempt, TutorialView.DefaultHighlight);
        }
        return false;
    }

    /// <summary>
    /// A building that the castle's level allows and the city lacks. It counts as shown once offered, even without a free plot
    /// for it, as there is then nothing to point at.
    /// </summary>
    private bool NewBuilding(int level, int wanted, int type, string suffix, ref bool preempt)
    {
        if (level != wanted || City.FindBuildingByType(type) || IsMarked(suffix))
            return false;
        Mark(suffix);
        if (TaskProxy.Instance.GetTargetSlot(type, upgrade: false) is { } slot)
            Start(new BuildingTutorialTask(type, slot), true, preempt);
        return true;
    }

    private void StartBuildingsNews(ref bool preempt)
    {
        StartIf(City.FindHospitalBuilding()?.level == 1, HospitalMark, () => new HospitalTutorialTask(), ref preempt);
        StartIf(City.FindOneBuildingByType(BuildingConstants.MILITARYTENT)?.level == 0, TentMark, () => new TentTutorialTask(), ref preempt);
        StartIf(City.FindOneBuildingByType(BuildingConstants.MEDICALTENT)?.level == 0, MedicalTentMark, () => new TentTutorialTask(), ref preempt);
        StartIf(City.FindCollegeBuilding()?.level == 1, CollegeMark, () => new CollegeTutorialTask(), ref preempt);
    }

    private void StartLordsNews(int level, ref bool preempt)
    {
        if (SkillTutorialTask.run && !IsMarked(SkillMark))
        {
            Mark(SkillMark);
            Start(new SkillTutorialTask(), false, preempt, TutorialView.DefaultHighlight);
            return;
        }
        // A lord who has forged already, or forges now, has nothing left to be shown.
        StartIf(City.FindBlackSmithBuilding() is { level: 1 } smith && EquipProxy.Instance.playerEquips.Count == 0
            && CityProxy.Instance.GetBusyWorkerByBuilding(smith) is null, ForgeMark, () => new ForgeTutorialTask(), ref preempt);
        StartIf(level == GameConfigGDS.rune_unlock_level, RuneMark, () => new RuneTutorialTask(), ref preempt);
        StartIf(SpeedupTutorialTask.run, SpeedupMark, () => new SpeedupTutorialTask(), ref preempt);
    }

    private void StartIf(bool due, string suffix, Func<TutorialTaskVO> create, ref bool preempt)
    {
        if (!due || IsMarked(suffix))
            return;
        Mark(suffix);
        Start(create(), true, preempt);
        preempt = false;
    }

    /// <summary>Takes the place of quest guidance when told to; the VIP and skill tutorials point with a template of their own.</summary>
    private bool Start(TutorialTaskVO task, bool abordable, bool preempt, string? template = null)
    {
        if (preempt)
            StopTask();
        if (template is not null)
            TutorialView.Current?.UseDefaultHighlight(template);
        told = task;
        TutorialProxy.Instance.StartTask(task, abordable);
        return true;
    }

    private static void StopTask()
    {
        TutorialProxy.Instance.StopCurrentTask();
        TutorialView.Current?.Clear();
    }
}
