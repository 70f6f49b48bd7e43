namespace Zyr.Dragon;

/// <summary>
/// The player's dragons one at a time: the turning dragon or its egg, arrows and points to the others, its name, level, power and
/// whereabouts, the intimacy gauge with stroking and talking and their cool-downs, travel and the city's guard. An egg shows its
/// hatching time, the skills of the dragon it holds and the one button that suits it: to wake it, to open it, or to see what it
/// still needs.
/// </summary>
[Register(typeof(DragonDialogMediator))]
public sealed partial class DragonDialog : ZyrContent
{
    public Pager pager = null!;
    public DragonDialogItem pageTemplate = null!;
    public DragonSpin spin = null!;
    public Button btnChest = null!;
    public Label lblDragonName = null!, lblLevel = null!, lblPower = null!, lblStatus = null!, lblLoveValue = null!;
    public SimpleWater water = null!;
    public Node eggGroup = null!, dragonGroup = null!, heart = null!, header = null!, levelLine = null!;
    public Label lblCountDown = null!, lblDragon = null!, lblStrokeTime = null!, lblTalkTime = null!, lblTouchPoint = null!, lblTalkPoint = null!;
    public Label lblTravalTime = null!;
    public Button btnCall = null!, btnStroke = null!, btnTalk = null!, btnTravel = null!, btnGarrison = null!, btnUpgrade = null!;
    public Button btnSkill = null!, btnTalent = null!, btnEditName = null!, btnHelp = null!, btnFeed = null!;
    public Node talentFlag = null!;
    public DragonEggNeeds eggNeeds = null!;
    public DragonEggSkills eggSkills = null!;
    public UIHelpContent helpContent = null!;

    private IReadOnlyList<DragonVO> dragons = [];
    private Puppet? puppet;

    /// <summary>The strip is being laid out afresh by the dialog itself, so the page it settles on is no choice of the player's.</summary>
    private bool isSettling;

    public event Action<DragonVO>? OnCallDragonHandler, OnTravalHandler, OnStrokeHandler, OnTalkHandler, OnGarrisonHandler, OnChangeNameHandler;

    public event Action<DragonVO>? OnFeedHandler;

    /// <summary>Raised by a tap on an egg.</summary>
    public event Action<DragonVO>? OnTouchEggHandler;

    /// <summary>Raised with the dragon and the page of its growth to open.</summary>
    public event Action<DragonVO, DRAGON_PROP>? OnOpenDragonPropHandler;

    /// <summary>Raised with the index in the list of the dragon whose page the strip has settled on.</summary>
    public event Action<int>? OnPageHandler;

    /// <summary>Raised when the egg's hatching time is up, and when the chest of the seven-day gift is tapped.</summary>
    public event Action<DragonVO>? OnHatchedHandler, OnChestHandler;

    public DragonVO dragon { get; private set; } = null!;

    public int currentIndex { get; private set; } = -1;

    /// <summary>
    /// Shows one dragon of the list; the chest of its seven-day gift shows when the gift calls for it, and an egg's card lists what
    /// wakes it when it needs something.
    /// </summary>
    public void SetData(DragonVO shown, IReadOnlyList<DragonVO> dragons, bool showChest, (DragonNeed Earlier, DragonNeed Item)? needs = null)
    {
        (dragon, currentIndex) = (shown, dragons.ToList().IndexOf(shown));
        ShowPages(dragons);
        lblDragonName.Text = shown.name;
        (lblTouchPoint.Text, lblTalkPoint.Text) = ($"+{shown.touchPoint}", $"+{shown.talkPoint}");
        var isEgg = shown.ShowsEgg;
        PlaceRenameControl(isEgg);
        btnChest.SetActive(showChest);
        eggGroup.SetActive(isEgg);
        dragonGroup.SetActive(!isEgg);
        var listsNeeds = isEgg && needs is not null;
        header.Y = listsNeeds ? NeedsHeaderY : isEgg ? EggHeaderY : HeaderY;
        levelLine.SetActive(!isEgg);
        spin.Node.SetActive(true);
        puppet = spin.Puppet = ShownPage?.Model;
        eggNeeds.Show(shown.name, isEgg ? needs : null);
        btnCall.Node.Y = listsNeeds ? NeedsButtonY : EggButtonY;
        eggSkills.Node.Y = listsNeeds ? NeedsSkillsY : EggSkillsY;
        if (isEgg)
            ShowEgg();
        else
            ShowDragon();
        Cancel(updatetime);
        Every(0, 1, updatetime);
    }

    /// <summary>The dragon answers a stroke or a word with a gesture, and a heart flies from the button into the glass of intimacy.</summary>
    public void PlayAffection(string clip, Button from)
    {
        puppet?.Play(clip);
        heart.SetActive(true);
        heart.LocalPosition = from.Node.LocalPosition;
        heart.LocalScale = new(0.6f);
        Tween.Move(heart, water.Node.LocalPosition, HeartSeconds).Eased(Ease.QuadIn).OnEnd(() => heart.SetActive(false));
        Tween.Scale(heart, new Vector3(1.2f), HeartSeconds);
    }

    /// <summary>
    /// The strip is laid out afresh for another number of dragons, or to bring the shown one into view; otherwise its pages are
    /// only filled again where they stand, so that a change of the dragon on the page does not move the strip.
    /// </summary>
    private void ShowPages(IReadOnlyList<DragonVO> shown)
    {
        var count = dragons.Count;
        dragons = shown;
        isSettling = true;
        if (count != shown.Count || !pager.isPageMoving && pager.FocusedPage != currentIndex)
            pager.Show(shown.Count, Math.Max(currentIndex, 0));
        else
            pager.Refresh();
        isSettling = false;
    }

    public IListItem ItemForRowAtIndexPath(ZyrListView list, int index) =>
        list.ReuseOrCreate(pageTemplate).Set(page => page.SetData(dragons[index]));

    /// <summary>The page of the dragon shown, once the strip has laid it out.</summary>
    public DragonDialogItem? ShownPage =>
        pager.list.VisibleItems.OfType<DragonDialogItem>().FirstOrDefault(page => page.dragon?.DragonType == dragon.DragonType);

    /// <summary>While the strip moves only the pages are seen: the dragon's details wait for the page it stops at.</summary>
    private void OnPageMoving()
    {
        eggGroup.SetActive(false);
        dragonGroup.SetActive(false);
        spin.Node.SetActive(false);
    }

    private void OnPageShown(int index)
    {
        if (!isSettling)
            OnPageHandler?.Invoke(index);
    }

    /// <summary>The pen stands just after the name, however long the name is; an egg has no name to change yet.</summary>
    private void PlaceRenameControl(bool isEgg)
    {
        btnEditName.SetActive(!isEgg);
        var name = lblDragonName.Node;
        var after = Math.Min(lblDragonName.PrintedSize.X, lblDragonName.Width) / 2f + RenameSide / 2f + 8;
        btnEditName.Node.LocalPosition = btnEditName.Node.LocalPosition with { X = name.Parent!.LocalPosition.X + name.LocalPosition.X + after };
    }

    private void ShowEgg()
    {
        (lblLevel.Text, lblPower.Text, lblStatus.Text) = ("", "", "");
        lblDragon.Text = I18n.T(dragon.IsNotOpen ? "common.hatch" : "common.calldragon");
        lblCountDown.SetActive(dragon.IsEgg);
        eggSkills.Show(dragon);
    }

    private void ShowDragon()
    {
        lblLevel.Text = $"{I18n.T("common.level")}: {dragon.level.FormatWithComma()}";
        lblPower.Text = $"{I18n.T("common.power")}: {dragon.power.FormatWithComma()}";
        lblStatus.Text = Whereabouts(dragon);
        water.SetHeight(dragon.maxLoveValue > 0 ? dragon.loveValue / (float)dragon.maxLoveValue : 0);
        btnGarrison.SetActive(!dragon.IsGarrison && !dragon.IsMarching);
        talentFlag.SetActive(CanEvolve(dragon));
    }

    /// <summary>The next step of evolution can be taken, or the stage is complete, and no stage-up is running.</summary>
    public static bool CanEvolve(DragonVO dragon) =>
        (dragon.stage_step >= DragonProxy.DRAGON_STEP_MAX || dragon.soulStoreCount >= dragon.maxSoulStoreCount)
        && !dragon.hasMaxStage && !dragon.IsStaging;

    /// <summary>On guard, out with a march, or free: a travel is told by its time left in the travel row, not here.</summary>
    private static string Whereabouts(DragonVO dragon) =>
        dragon.IsGarrison ? I18n.T("common.status.troopreside")
        : dragon.IsMarching ? I18n.T("common.outside")
        : I18n.T("common.idle");

    /// <summary>Every second: the egg's countdown, or the intimacy that drains and the cool-downs that run out.</summary>
    public void updatetime()
    {
        if (dragon.ShowsEgg)
        {
            if (dragon.IsEgg && dragon.HasBornTime)
            {
                Cancel(updatetime);
                OnHatchedHandler?.Invoke(dragon);
                return;
            }

            lblCountDown.Text = dragon.IsEgg ? $"{I18n.T("common.hatching")}: {Formatter.FormatTime(dragon.bornTime)}" : "";
            return;
        }

        var love = Math.Min(dragon.loveValue, dragon.maxLoveValue);
        lblLoveValue.Text = $"{love.FormatWithComma()}/{dragon.maxLoveValue.FormatWithComma()}";
        ShowCoolDown(btnStroke, lblStrokeTime, dragon.touchTime);
        ShowCoolDown(btnTalk, lblTalkTime, dragon.talkTime);
        lblTravalTime.Text = dragon is { IsTravaling: true, travalTime: > 0 } ? Formatter.FormatTime(dragon.travalTime) : "";
    }

    private static void ShowCoolDown(Button button, Label time, int secondsLeft)
    {
        button.IsUsable = secondsLeft < 1;
        time.Text = secondsLeft < 1 ? "" : Formatter.FormatTime(secondsLeft);
    }

    protected override void Awake()
    {
        base.Awake();
        spin.Tapped += OnTouchStage;
        pager.PageShown += OnPageShown;
        pager.PageMoving += OnPageMoving;
    }

    protected override void OnDisable() => Cancel(updatetime);

    private void OnTouchStage()
    {
        if (dragon is { ShowsEgg: true })
            OnTouchEggHandler?.Invoke(dragon);
    }

    private void OnCall() => OnCallDragonHandler?.Invoke(dragon);

    private void OnStroke() => OnStrokeHandler?.Invoke(dragon);

    private void OnTalk() => OnTalkHandler?.Invoke(dragon);

    private void OnFeed() => OnFeedHandler?.Invoke(dragon);

    private void OnTravel() => OnTravalHandler?.Invoke(dragon);

    private void OnGarrison() => OnGarrisonHandler?.Invoke(dragon);

    private void OnUpgrade() => OnOpenDragonPropHandler?.Invoke(dragon, DRAGON_PROP.UPGRADE);

    private void OnSkill() => OnOpenDragonPropHandler?.Invoke(dragon, DRAGON_PROP.SKILL);

    private void OnTalent() => OnOpenDragonPropHandler?.Invoke(dragon, DRAGON_PROP.TALENT);

    private void OnEditName() => OnChangeNameHandler?.Invoke(dragon);

    /// <summary>The help hides its button while it is open, and gives it back when it closes.</summary>
    private void OnHelp()
    {
        btnHelp.SetActive(false);
        helpContent.SetAttr(I18n.T("dialogs.dragon.title"), I18n.T("dragon.help.helpcontent"), () =>
        {
            helpContent.Hide();
            btnHelp.SetActive(true);
        });
        helpContent.Show();
    }

    private void OnChest() => OnChestHandler?.Invoke(dragon);
}
