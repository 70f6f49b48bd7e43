namespace Zyr.Map;

/// <summary>A cell's coordinates with a button that attacks it, once a march is free to go.</summary>
[Register(typeof(MapDialogMediator))]
public sealed class MapDialog : ZyrContent
{
    // The small window fits its paper, so the words and the button stand in the middle of it with no blank paper under them.
    private const int Width = 560, Height = 330, Margin = 20;

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.MAP_DIALOG);

    public Label lblCoord = null!, lblName = null!;
    public Button btnAttack = null!;

    public MapCellVO? cell { get; private set; }

    public event Action<MapCellVO>? OnAttack;

    public void SetData(MapCellVO shown)
    {
        cell = shown;
        lblCoord.Text = CoordUtils.FormatCoord2D(shown.localX, shown.localY);
        lblName.Text = shown.isCity ? Markup.Plain(Utils.AddBrackets(shown.alliance_tag, shown.playerName)) : shown.objTypeName;
    }

    public void Attack()
    {
        if (cell is { } target)
            OnAttack?.Invoke(target);
    }

    [Template(ContentID.MAP_DIALOG)]
    private static Node Template(MapDialog view) => Kit.Paper(
        Width + 2 * Margin,
        Height,
        Kit.VStack(
            24,
            Kit.Icon("hud_gps", 72),
            view.lblCoord = Kit.Heading(),
            view.lblName = Kit.Text().Toned(Tone.Soft).Fit(Width),
            view.btnAttack = Kit.DangerButton(view.Attack, I18n.T("common.attack")))
            .Aligned(Align.Centre).Across(Width).Padded(0, Margin).At(Margin, -Margin / 2));
}

/// <summary>Attacks only while one of the city's marches is free; the march window then takes over from the dialog.</summary>
public sealed class MapDialogMediator(MapDialog view) : ZyrContentMediator<MapDialog, MapCellVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnAttack += Attack, () => View.OnAttack -= Attack },
    };

    protected override void OnCreate(MapCellVO cell)
    {
        SetTitle(I18n.T("common.position"));
        View.SetData(cell);
    }

    /// <summary>The server keeps a march only while it is out, so a march is free while fewer are out than the city has slots.</summary>
    private void Attack(MapCellVO cell)
    {
        var slots = PropertyProxy.Instance.GetProperty1(PropertyConstants.MARCH_SLOTS, CityProxy.Instance.getMarchSlotBase());
        if (CityProxy.Instance.GetMarchWorkers().Count(march => !march.IsIdle && !march.IsFinish) >= slots)
            return;
        Window.CloseWindow();
        MapActions.MarchToResOrReside(cell);
    }
}
