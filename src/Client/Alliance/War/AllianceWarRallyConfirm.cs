namespace Zyr.Alliance;

/// <summary>Asks how long a rally on a target gathers before it marches, one wait of five; eight hours only against a castle.</summary>
[Register(typeof(AllianceWarRallyConfirmMediator))]
public sealed class AllianceWarRallyConfirm : ZyrContent
{
    private const int Width = SelectRallyTime.Width + 60;

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.ALLIANCEWARRALLY_CONFIRM);

    public SelectRallyTime picker = null!;
    public Label lblDesc = null!, lblSet = null!;
    public Button btnSet = null!;
    public Stack body = null!;
    public MapCellVO mapcell = null!;

    public event Action<int, MapCellVO>? OnSetHandler;

    /// <summary>The minutes chosen, 0 when none is.</summary>
    public int currentMin => picker.currentMin;

    public void SetData(MapCellVO cell)
    {
        mapcell = cell;
        picker.ChoiceHandler -= OnChoice;
        picker.ChoiceHandler += OnChoice;
        picker.Reset(againstCastle: cell.isCity);
        // The window is as tall as what it asks, with no paper left bare under its button.
        body.Arrange();
        Node.Get<ReportLayout>()!.height = body.Height;
    }

    public void OnSet() => OnSetHandler?.Invoke(currentMin, mapcell);

    [Template(ContentID.ALLIANCEWARRALLY_CONFIRM)]
    private static Node Template(AllianceWarRallyConfirm view) => Kit.Paper(
        Width,
        0,
        view.body = Kit.VStack(
            20,
            view.lblDesc = Kit.Paragraph(Width - 60, I18n.T("march.warrally.desc")),
            (view.picker = Kit.Nested<SelectRallyTime>(ContentID.SELECT_RALLY_TIME)).Node,
            view.btnSet = Kit.PrimaryButton(view.OnSet).WithCaption(out view.lblSet))
            .Aligned(Align.Centre).Padded(30, 28).At(0, 0));

    private void OnChoice(int minutes) => btnSet.IsUsable = minutes > 0;
}

/// <summary>Hands the wait and the target to the choice of troops, with the most troops the hall of war gathers.</summary>
public sealed class AllianceWarRallyConfirmMediator(AllianceWarRallyConfirm view) : ZyrContentMediator<AllianceWarRallyConfirm, MapCellVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnSetHandler += Start, () => View.OnSetHandler -= Start },
    };

    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(I18n.T("common.war_rally"));
        View.lblSet.Text = I18n.T("common.set");
        View.SetData(cell);
    }

    /// <summary>The hall of war's rally size at its level, with the lord's bonuses, in whole troops.</summary>
    public static int RallyLimit()
    {
        var hall = CityProxy.Instance.City.FindBuildingsByType(BuildingConstants.HALLOFWAR).FirstOrDefault();
        var own = hall?.effects.GetValueOrDefault(PropertyConstants.ALLIANCE_RALLY_COUNT) ?? 0;
        return (int)PropertyProxy.Instance.GetProperty1(PropertyConstants.ALLIANCE_RALLY_COUNT, own);
    }

    private static void Start(int minutes, MapCellVO cell)
    {
        var march = new MarchVO(MarchSubType.RALLY_STARTUP, cell, RallyLimit(), minutes);
        ZyrFrameManager.Instance.Show(WindowID.SELECT_TROOPS, SelectTroopList.Content, march, WindowStyle.POP_BIG_WINDOW);
        ZyrFrameManager.Instance.Hide(WindowID.ALLIANCEWARRALLY_CONFIRM);
    }
}
