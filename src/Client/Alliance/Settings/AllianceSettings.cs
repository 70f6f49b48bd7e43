/*
 * Shows the leader's settings form as four foldable sections and reports through events what is to
 * be changed. The template builds the controls into the view's fields, Awake wires their change
 * events, and the mediator fills them through SetData from a charter. From then on each edit leads
 * to OnTextChange, which compares the controls with the charter held and sets the save buttons.
 * The view never changes the alliance itself: the mediator answers the events, and its refresh
 * brings a new charter back in.
 */
namespace Zyr.Alliance;

/// <summary>What the settings page shows of the alliance, and the gold each change costs.</summary>
public sealed record AllianceCharter(string Name, string Tag, AllianceBadgeVO Badge, bool NeedsReview, int NameGold, int TagGold, int BadgeGold);

/// <summary>
/// The leader's settings: a new name, tag or badge for gold, and whether lords join without review. Each part folds; all start
/// folded. A save button is usable only while its part differs from what the alliance has.
/// </summary>
[Register(typeof(AllianceSettingsMediator))]
public sealed class AllianceSettings : ZyrContent
{
    /// <summary>Opened on the player's own alliance, which it changes.</summary>
    public static readonly ContentKey<AllianceVO> Content = new(ContentID.ALLIANCE_SETTINGS);

    private const int Width = SettingsSection.Width, Margin = 20, Top = -14, Height = 578, InputWidth = 520, SaveWidth = 220;

    public SettingsSection sectionName = null!, sectionTag = null!, sectionBadge = null!, sectionCheck = null!;
    public TextInput txtName = null!, txtTag = null!;
    public Button btnName = null!, btnTag = null!, btnBadge = null!;
    public Label lblNameGold = null!, lblTagGold = null!, lblBadgeGold = null!, lblOn = null!, lblOff = null!;
    public AllianceBadge badge = null!;
    public DataPickerList picker = null!;
    public Toggle recruitment = null!;
    public Stack sections = null!;

    /// <summary>
    /// OnTextChange reads this without a null check, so an empty charter is held until the first
    /// SetData.
    /// </summary>
    public AllianceCharter alliance = new("", "", new(), false, 0, 0, 0);

    /// <summary>The badge being composed, which outlives saving it.</summary>
    public AllianceBadgeVO badgeVO = new();

    public event Action<string>? OnChangeNameHandler, OnChangeTagHandler, OnChangeBadgeHandler;

    /// <summary>1 when lords are to be reviewed before they join, 0 when they join at once.</summary>
    public event Action<int>? OnRecruitmentHandler;

    public IEnumerable<SettingsSection> Sections => [sectionName, sectionTag, sectionBadge, sectionCheck];

    public void SetData(AllianceCharter charter, bool fresh)
    {
        alliance = charter;
        // Only a fresh fill overwrites the inputs, the composed badge and the folding. A later
        // refresh, such as after a saved tag, leaves a half-typed name as it is and renews just
        // the prices, the switch and the buttons.
        if (fresh)
        {
            txtName.SetSilently(charter.Name);
            txtTag.SetSilently(charter.Tag);
            // The badge is rebuilt from its encoded form because Compose writes into badgeVO in
            // place; the composed badge has to be able to differ from the charter's for its save
            // button to come on.
            badgeVO = new(charter.Badge.Encode());
            picker.SetData(badgeVO);
            badge.SetBadge(badgeVO);
            foreach (var section in Sections)
                section.Fold(true);
        }
        (lblNameGold.Text, lblTagGold.Text, lblBadgeGold.Text) = ($"{charter.NameGold}", $"{charter.TagGold}", $"{charter.BadgeGold}");
        // The switch says "join freely" while the charter says "needs review", so the value is
        // turned round: NeedsReview false puts the switch on. ShowSwitch is then called by hand,
        // as a silent set does not go through OnRecruitment.
        recruitment.SetSilently(!charter.NeedsReview);
        ShowSwitch();
        // This comes last because it compares with the new charter: once a new name has been saved
        // and comes back in it, the text equals it and the button goes off.
        OnTextChange();
    }

    /// <summary>Each save button is usable while its part differs from the alliance's.</summary>
    public void OnTextChange()
    {
        // Text is trimmed here as in OnChangeName, so spaces at the ends are no change: with
        // "Wolf" held, "Wolf " leaves the button off.
        btnName.IsUsable = txtName.Value.Trim() != alliance.Name;
        btnTag.IsUsable = txtTag.Value.Trim() != alliance.Tag;
        btnBadge.IsUsable = badgeVO != alliance.Badge;
    }

    public void OnChangeName() => OnChangeNameHandler?.Invoke(txtName.Value.Trim());

    public void OnChangeTag() => OnChangeTagHandler?.Invoke(txtTag.Value.Trim());

    public void OnChangeBadge() => OnChangeBadgeHandler?.Invoke(badgeVO.Encode());

    /// <summary>
    /// Has no save button: turning the switch raises the event at once. On gives 0 and off gives 1,
    /// since the event carries the need for review and not the switch's state.
    /// </summary>
    public void OnRecruitment(bool joinFreely)
    {
        ShowSwitch();
        OnRecruitmentHandler?.Invoke(joinFreely ? 0 : 1);
    }

    /// <summary>
    /// Sections fold independently, so opening one leaves the others as they are.
    /// </summary>
    public void OnFolder(SettingsSection section) => section.Fold(!section.isFolded);

    /// <summary>
    /// The handlers hang on controls that the template creates, so those fields must be filled
    /// before this runs.
    /// </summary>
    protected override void Awake()
    {
        base.Awake();
        txtName.ChangedByUser += _ => OnTextChange();
        txtTag.ChangedByUser += _ => OnTextChange();
        recruitment.ChangedByUser += OnRecruitment;
        picker.OnLeftSelect += index => Compose(() => badgeVO.border = index);
        picker.OnMidSelect += index => Compose(() => badgeVO.deco = index);
        picker.OnRightSelect += index => Compose(() => badgeVO.ico = index);
    }

    /// <summary>
    /// The change must come first, since both the preview and the comparison read badgeVO
    /// afterwards.
    /// </summary>
    private void Compose(Action change)
    {
        change();
        badge.SetBadge(badgeVO);
        OnTextChange();
    }

    private void ShowSwitch()
    {
        lblOn.Node.SetActive(recruitment.Value);
        lblOff.Node.SetActive(!recruitment.Value);
    }

    private static Button Save(Action onSave, out Label price) =>
        Kit.GoldButton(onSave, I18n.T("common.save")).Wide(SaveWidth).WithPrice(out price);

    private static Node Part(int height, params ReadOnlySpan<Node> children) => Kit.Inset(Width, height, children).Node;

    [Template(ContentID.ALLIANCE_SETTINGS)]
    private static Node Template(AllianceSettings view)
    {
        // Controls are placed by their centre: saveX is 1060 − 110 − 30 = 920, which leaves 30
        // between the button's right edge and the section's.
        const int line = 110, saveX = Width - SaveWidth / 2 - 30;
        var name = Part(
            line,
            (view.txtName = Kit.Input(InputWidth, "", AllianceProxy.MaxNameLength)).At(30 + InputWidth / 2f, -34).Node,
            Kit.Note(I18n.T("alliance.settings.changenametip")).Leading().Fit(InputWidth).At(30, -82).Node,
            (view.btnName = Save(view.OnChangeName, out view.lblNameGold)).At(saveX, -line / 2f).Node);
        var tag = Part(
            line,
            (view.txtTag = Kit.Input(200, "", 3)).At(130, -34).Node,
            Kit.Note(I18n.T("alliance.settings.changetagtip")).Leading().Fit(InputWidth).At(30, -82).Node,
            (view.btnTag = Save(view.OnChangeTag, out view.lblTagGold)).At(saveX, -line / 2f).Node);
        var badge = Part(
            380,
            Kit.DarkPlate(200, 190, AllianceBadge.Build(out view.badge, 120).At(100, -95)).At(60, -20).Node,
            (view.picker = Kit.BadgePicker(340)).Node.At(300, -20),
            (view.btnBadge = Save(view.OnChangeBadge, out view.lblBadgeGold)).At(saveX, -190).Node);
        var check = Part(
            line,
            (view.recruitment = Kit.Switch(out view.lblOn, out view.lblOff)).Node.At(100, -line / 2f),
            Kit.Note(I18n.T("alliance.settings.openrecruitmentdesc")).Leading().Wrap(Width - 240, 2).At(200, -line / 2f).Node);
        view.lblOn.Text = I18n.T("common.on");
        view.lblOff.Text = I18n.T("common.off");
        // With all sections open the bodies alone take 3 × 110 + 380 = 710, more than the 578 in
        // view, so the stack has to scroll.
        return Kit.Paper(
            Kit.ScrollArea(
                out _,
                Width,
                Height,
                (view.sections = Kit.VStack(
                    10,
                    (view.sectionName = SettingsSection.Create(I18n.T("alliance.settings.changenametitle"), view.OnFolder, name)).Node,
                    (view.sectionTag = SettingsSection.Create(I18n.T("alliance.settings.changetagtitle"), view.OnFolder, tag)).Node,
                    (view.sectionBadge = SettingsSection.Create(I18n.T("alliance.settings.changebadgetitle"), view.OnFolder, badge)).Node,
                    (view.sectionCheck = SettingsSection.Create(I18n.T("alliance.settings.openrecruitment"), view.OnFolder, check)).Node))
                    .Node).WithEdgeShadows(out _).At(Margin, Top));
    }
}
