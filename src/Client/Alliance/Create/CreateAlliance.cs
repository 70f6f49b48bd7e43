namespace Zyr.Alliance;

/// <summary>Founding an alliance: its name, tag and language, and a badge composed on three wheels. A castle of level 5 is needed.</summary>
[Register(typeof(CreateAllianceMediator))]
public sealed class CreateAlliance : ZyrContent
{
    public const string Arabic = "ar";

    private const int FormWidth = 560, BadgeWidth = 480, Height = 560, LabelX = 30, FieldX = 190, FieldWidth = 340, NameLimit = AllianceProxy.MaxNameLength;
    private const int PickerHeight = 360;
    private const float PickerScale = 0.88f;

    public static readonly ContentKey Content = new(ContentID.CREATE_ALLIANCE);

    public Label lblName = null!, lblTag = null!, lblCreate = null!, lblWarning = null!;
    public TextInput txtName = null!, txtTag = null!;
    public PopupList popup = null!;
    public Button btnCreate = null!;
    public AllianceBadge badge = null!;
    public DataPickerList picker = null!;
    public AllianceBadgeVO badgeVO = new();

    /// <summary>Name, tag, language and badge.</summary>
    public event Action<string, string, string, string>? OnCreateHandler;

    /// <summary>A fresh random badge, Arabic as the language, and the button as the castle allows.</summary>
    public void SetData(bool castleAllows)
    {
        popup.Items.Clear();
        popup.Items.Add(LanguageManager.GetLangName(Arabic));
        popup.SetSilently(popup.Items[0]);
        badgeVO = AllianceBadgeVO.Random();
        badge.SetBadge(badgeVO);
        picker.SetData(badgeVO);
        CheckCreate(castleAllows);
    }

    public void CheckCreate(bool castleAllows)
    {
        lblWarning.Node.SetActive(!castleAllows);
        btnCreate.IsUsable = castleAllows;
    }

    /// <summary>Hands up the name and tag trimmed, with the language and the badge as composed.</summary>
    public void OnCreateAlliance() => OnCreateHandler?.Invoke(txtName.Value.Trim(), txtTag.Value.Trim(), Arabic, badgeVO.Encode());

    protected override void Awake()
    {
        base.Awake();
        picker.OnLeftSelect += index => Redraw(() => badgeVO.border = index);
        picker.OnMidSelect += index => Redraw(() => badgeVO.deco = index);
        picker.OnRightSelect += index => Redraw(() => badgeVO.ico = index);
    }

    private void Redraw(Action change)
    {
        change();
        badge.SetBadge(badgeVO);
    }

    [Template(ContentID.CREATE_ALLIANCE)]
    private static Node Template(CreateAlliance view) => Kit.Paper(
        Kit.Inset(
            FormWidth,
            Height,
            view.lblName = Kit.Text(I18n.T("common.name")).Leading().At(LabelX, Row(0)),
            view.txtName = Kit.Input(FieldWidth, I18n.T("common.verfiystr", ("num0", 3), ("num1", 20)), NameLimit)
                .At(FieldX + FieldWidth / 2f, Row(0)),
            view.lblTag = Kit.Text(I18n.T("common.tag")).Leading().At(LabelX, Row(1)),
            view.txtTag = Kit.Input(FieldWidth, I18n.T("common.limitstr", ("limit", 3)), 3).At(FieldX + FieldWidth / 2f, Row(1)),
            Kit.Text(I18n.T("common.primarylan")).Leading().At(LabelX, Row(2)),
            view.popup = Kit.Popup(FieldWidth).At(FieldX + FieldWidth / 2f, Row(2)),
            view.lblWarning = Kit.Text(I18n.T("dialogs.createalliance.tip")).Toned(Tone.Bad).Wrap(FormWidth - 60).Centred()
                .At(FormWidth / 2f, -380),
            view.btnCreate = Kit.PrimaryButton(view.OnCreateAlliance).Wide(300).WithCaption(out view.lblCreate).At(FormWidth / 2f, -470))
            .At(20, -14),
        Kit.Inset(
            BadgeWidth,
            Height,
            Kit.DarkPlate(200, 190, AllianceBadge.Build(out view.badge, 120).At(100, -95)).At((BadgeWidth - 200) / 2f, -16),
            (view.picker = Kit.BadgePicker(PickerHeight)).Node.At((BadgeWidth - PickerScale * 508) / 2f, -224)
                .Set(it => it.LocalScale = new Vector3(PickerScale, PickerScale, 1)))
            .At(40 + FormWidth, -14))
        .Set(_ => (view.lblCreate.Text, view.btnCreate.IsUsable) = (I18n.T("common.create"), false));

    private static float Row(int index) => -70 - index * 96;
}

/// <summary>Founds the alliance and opens it; the castle's level is watched while the window stays open.</summary>
public sealed class CreateAllianceMediator(CreateAlliance view) : ZyrContentMediator<CreateAlliance>(view)
{
    private const int AfterCreating = 2;

    private static bool CastleAllows => CityProxy.Instance.City.CastleLevel >= AllianceVO.NEED_CREATE_LEVEL;

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnCreateHandler += CreateHandler, () => View.OnCreateHandler -= CreateHandler },
    };

    public override Interests ListNotificationInterests() => new()
    {
        { UpdateBuildingNotication.UPDATE_BUILDING, () => View.CheckCreate(CastleAllows) },
    };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("dialogs.createalliance.title"));
        View.SetData(CastleAllows);
    }

    /// <summary>
    /// A name or tag that breaks its rule is explained and nothing is sent; the tag is looked at only after a good name. The button
    /// then waits for the reply, as a second founding would be refused, the lord having his alliance by then.
    /// </summary>
    private void CreateHandler(string name, string tag, string lang, string badge)
    {
        var alliances = AllianceProxy.Instance;
        if (!alliances.VerifyAllianceName(name) || !alliances.VerifyAllianceTag(tag)) return;

        alliances.CreateAlliance(name, tag, lang, badge, () =>
        {
            ZyrFrameManager.Instance.Hide(WindowID.CREATE_ALLIANCE_DIALOG);
            var visit = new AllianceVisit(PlayerProxy.Instance.allianceID, AfterCreating, false);
            ZyrFrameManager.Instance.Show(WindowID.ALLIANCE_DIALOG, AllianceDialog.Content, visit, WindowStyle.POP_BIG_WINDOW);
        }, new NetIndicatorVO { trigger = View.btnCreate.Node });
    }
}
