namespace Zyr.Dragon;

/// <summary>
/// Keeps the property window on its dragon and on the page the player chose, sends what its pages ask, follows the stage-up job,
/// and offers the confirmation of a finished stage-up each time the dragon is shown until it is given.
/// </summary>
public sealed class DragonPropViewMediator(DragonPropView view) : ZyrContentMediator<DragonPropView, DragonPropVO>(view)
{
    private DRAGON_PROP tab;

    /// <summary>A stage-up job was running at the last look: when it is gone, the dragons are read again.</summary>
    private bool hasWorker;

    private static DragonProxy Dragons => DragonProxy.Instance;

    private DragonVO dragon => View.dragon;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.selectTabIndex += SelectTabIndex, () => View.selectTabIndex -= SelectTabIndex },
        { () => View.OnFeedHandler += Feed, () => View.OnFeedHandler -= Feed },
        { () => View.OnAddXPHandler += AddXP, () => View.OnAddXPHandler -= AddXP },
        { () => View.skillPage.onClickUpgradeHandler += OpenSkillStar, () => View.skillPage.onClickUpgradeHandler -= OpenSkillStar },
        { () => View.talentPage.OnStepHandler += Step, () => View.talentPage.OnStepHandler -= Step },
        { () => View.talentPage.OnEvolveHandler += Evolve, () => View.talentPage.OnEvolveHandler -= Evolve },
        { () => View.talentPage.OnUseTalentHandler += UseTalent, () => View.talentPage.OnUseTalentHandler -= UseTalent },
        { () => View.talentPage.OnHelpHandler += OpenStepHelp, () => View.talentPage.OnHelpHandler -= OpenStepHelp },
        { () => View.talentPage.OnAddSoulHandler += ExplainSoulStone, () => View.talentPage.OnAddSoulHandler -= ExplainSoulStone },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { DragonUpgradeNotication.UPDATE_DRAGON_STATUS, UpdateData },
        { DragonUpgradeNotication.OPEN_DRAGON_UPGRADELEVEL, OpenDragonUpgradeLevel },
        { DragonUpgradeNotication.DRAGON_STAGE_UPGRADE, OpenDragonUpgradeStage },
        { DragonUpgradeNotication.HIDE_DRAGON_STAGETUPGRADING_EFFECT, HideStageUpgradingEffect },

        // The offer window covers the dragon, so its glow goes until the window closes.
        { DefaultNotication.SHOW_IAP_VIEW, HideStageUpgradingEffect },
        { CloseWindowNotication.CLOSE, UpdateStageUpgradingEffect },
    };

    protected override void OnCreate(DragonPropVO data)
    {
        tab = data.type;
        hasWorker = false;
        Show(data.dragon);
        Utils.setHNavigationWindowPaper(Window);
        SetTitle(data.dragon.name);
    }

    private void Show(DragonVO shown)
    {
        View.SetData(shown, tab);
        UpdateWorker();
        PopStaging();
    }

    private void SelectTabIndex(int index) => tab = (DRAGON_PROP)index;

    private bool IsShown => View.Node.Exists() && View.Node.ActiveInHierarchy;

    private void UpdateData(DragonUpgradeNotication note)
    {
        if (IsShown && note.dragon is { } changed && changed.DragonType == dragon.DragonType)
            Show(changed);
    }

    private void OpenDragonUpgradeLevel(DragonUpgradeNotication note)
    {
        if (IsShown && note.dragon?.DragonType == dragon.DragonType)
            View.playEffectLevelUpgrade(() => Dragons.OpenDragonUpgradeLevel(dragon));
    }

    private void OpenDragonUpgradeStage(DragonUpgradeNotication note)
    {
        if (IsShown && note.dragon is { } growing && growing.DragonType == dragon.DragonType)
            View.playEffectStageUpgrade(note.gold, () => Dragons.UpgradeDragon(growing, note.gold));
    }

    private void HideStageUpgradingEffect()
    {
        if (View.Node.Exists())
            View.hideEffectStageUpgrading();
    }

    /// <summary>The glow comes back once the window that covered it has gone.</summary>
    private void UpdateStageUpgradingEffect(CloseWindowNotication note)
    {
        if (IsShown && note.ID is WindowID.DRAGON_UPGRADE_SKILL_DIALOG or WindowID.PAYMENT_DIALOG)
            UpdateWorker();
    }

    private void UpdateWorker()
    {
        var job = CityProxy.Instance.GetWorkers(WorkerType.DRAGON_STAGE).Find(each => each.id == dragon.stage_jw_id && each.Lefttime > 0);
        var covered = ZyrFrameManager.Instance?.ZyrFrame?.HasWindow(WindowID.DRAGON_UPGRADE_SKILL_DIALOG) == true;
        View.ShowWorker(job, Window, glow: !covered);
        if (job is not null)
        {
            hasWorker = true;
        }
        else if (hasWorker)
        {
            hasWorker = false;
            Dragons.GetDragonInfo();
        }
    }

    /// <summary>A stage-up that has run its time waits for the lord to see it; the card is offered until it is confirmed.</summary>
    private void PopStaging()
    {
        var frame = ZyrFrameManager.Instance?.ZyrFrame;
        if (dragon.IsStagingNeedConfirm && frame?.HasWindow(WindowID.DRAGON_STAGE_SUCCESS_DIALOG) != true)
            Dragons.OpenDragonUpgradeConfirm(dragon);
    }

    /// <summary>A free feeding while some are left, else one of food; gold when it is offered.</summary>
    private void Feed(DragonVO fed, int gold)
    {
        if (gold > 0)
        {
            if (!PlayerProxy.Instance.HasEnoughGold(gold))
                return;
            View.upgradePage.btnFeedGold.IsUsable = false;
        }

        var isFeedItem = gold == 0 && fed.FeedDailyCount >= fed.FoodFeedTimes;
        var item = isFeedItem ? DragonUpgradePage.FoodItem()?.ID ?? 0 : 0;
        var oldXP = fed.xp;
        Dragons.FeedDragonExp(fed, gold, item, () =>
        {
            if (View.Node.Exists())
                View.PlayFed(fed.xp - oldXP);
        }, () =>
        {
            if (View.Node.Exists())
                View.SetData(fed, tab);
        });
    }

    /// <summary>The experience items, closed once the level is full.</summary>
    private void AddXP(DragonVO fed) => QuickWindow.instance.Show(GetAndUseItemWindow.Content, ItemProxy.Instance.getAddDragonXPData(fed, () =>
    {
        if (!View.Node.Exists())
            return;
        View.SetData(fed, tab);
        if (fed.xp >= fed.maxXP)
            QuickWindow.instance.Hide();
    }));

    private void OpenSkillStar(DragonSkillVO skill) => ZyrFrameManager.Instance.Show(
        WindowID.DRAGON_UPGRADE_SKILL_DIALOG, DragonUpgradeSkill.Content, new DragonSkillStarVO(dragon, skill), WindowStyle.SMALL_DETAIL_WINDOW);

    private void Step(DragonVO stepping)
    {
        View.talentPage.btnStep.IsUsable = false;
        Dragons.StepDragon(stepping, () => Enable(View.talentPage.btnStep));
    }

    private void Enable(Button button)
    {
        if (View.Node.Exists())
            button.IsUsable = true;
    }

    private void Evolve(DragonVO growing) => SendNotification(new DragonUpgradeNotication(growing, 0, DragonUpgradeNotication.DRAGON_STAGE_UPGRADE));

    /// <summary>The row's button waits for the reply; a refusal draws the page again, which gives it back.</summary>
    private void UseTalent(DragonTalentVO talent) => Dragons.UseDragonTalent(talent.talent_id, dragon.id, 0, dragon.DragonType, () =>
    {
        if (View.Node.Exists())
            View.talentPage.SetData(dragon);
    });

    private void OpenStepHelp(DragonVO shown) => ZyrFrameManager.Instance.Show(
        WindowID.DRAGON_STEP_HELP_DIALOG, DragonStepHelp.Content, shown, WindowStyle.TRANSFORM_BIG_WINDOW);

    private static void ExplainSoulStone(DragonVO shown) => ZyrAlert.Show(I18n.T($"dragon.{shown.DragonType}.help.soulstone"));
}
