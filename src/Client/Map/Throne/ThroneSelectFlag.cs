namespace Zyr.Map;

/// <summary>
/// The king's choice of his kingdom's flag among sixty-four. The stored flag is marked when the window opens and whenever the
/// server says it changed; saving asks for the one tapped last, and is off while that is the stored one.
/// </summary>
[Register(typeof(ThroneSelectFlagViewMediator))]
public sealed class ThroneSelectFlag : ZyrContent
{
    public const string FlagFolder = "Atlas/kingflagref/";
    private const int Columns = 11, CellWidth = 86, CellHeight = 68, GridX = 30;

    public static readonly ContentKey Content = new(ContentID.THRONE_SELECT_FLAG);

    public Sprite selectMarker = null!;
    public Node flagsParent = null!;
    public Button btnSave = null!;
    public Label lblSave = null!;
    public string? chosen;

    /// <summary>The flag the view marks as stored, which the mediator gives it.</summary>
    public FlagConstants current;

    public event Action<FlagConstants>? OnChoose;

    public void InitView(FlagConstants stored)
    {
        current = stored;
        var shown = flagsParent.Find(stored.ToString()) ?? flagsParent.Find(nameof(FlagConstants.un));
        if (shown is not null)
            MoveMarker(shown);
        btnSave.IsUsable = false;
    }

    public void OnClickLanguage(Node button)
    {
        chosen = button.Name;
        btnSave.IsUsable = chosen != current.ToString();
        MoveMarker(button);
    }

    public void OnSwitch()
    {
        if (chosen is not null && chosen != current.ToString() && Enum.TryParse<FlagConstants>(chosen, out var flag))
            OnChoose?.Invoke(flag);
    }

    private void MoveMarker(Node button)
    {
        selectMarker.Node.Position = button.Position;
        selectMarker.SetActive(true);
    }

    [Template(ContentID.THRONE_SELECT_FLAG)]
    private static Node Template(ThroneSelectFlag view)
    {
        var flags = Enum.GetValues<FlagConstants>();
        view.flagsParent = Kit.Group([.. flags.Select((flag, index) => Flag(view, flag, index))]);
        view.selectMarker = Kit.Sprite("cell_select", 96, 70).Hidden();
        var rows = (flags.Length + Columns - 1) / Columns;
        return Kit.Paper(
            Kit.Inset(Columns * CellWidth + 24, rows * CellHeight + 24, view.flagsParent, view.selectMarker.Node).At(GridX - 12, -12).Node,
            Kit.Note(I18n.T("throne.flag.hint")).Wrap(520).Leading().At(GridX, -rows * CellHeight - 76),
            view.btnSave = Kit.PrimaryButton(view.OnSwitch).Small(220).WithCaption(out view.lblSave).At(830, -rows * CellHeight - 76));
    }

    private static Node Flag(ThroneSelectFlag view, FlagConstants flag, int index)
    {
        var picture = Kit.Picture(80, 54).Set(it => it.Texture = Resources.LoadTexture(FlagFolder + flag));
        var button = picture.Named(flag.ToString()).At(12 + CellWidth / 2f + index % Columns * CellWidth, -12 - CellHeight / 2f - index / Columns * CellHeight);
        button.Solid().OnTap(() => view.OnClickLanguage(button.Node));
        return button.Node;
    }
}

/// <summary>Shows the stored flag of the viewed kingdom and asks the server for the chosen one.</summary>
public sealed class ThroneSelectFlagViewMediator(ThroneSelectFlag view) : ZyrContentMediator<ThroneSelectFlag>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnChoose += Choose, () => View.OnChoose -= Choose },
    };

    public override Interests ListNotificationInterests() => new() { { DefaultNotication.UPDATE_SERVER_FLAG, Show } };

    protected override void OnCreate()
    {
        SetTitle(I18n.T("common.throneselectflag"));
        View.lblSave.Text = I18n.T("common.save");
        Show();
    }

    private void Show() => View.InitView((FlagConstants)(ServerProxy.Instance.GetCurrentServerVO()?.KingFlag ?? 0));

    private static void Choose(FlagConstants flag) => ThroneBattleProxy.Instance.ChooseKingFlag(flag);
}
