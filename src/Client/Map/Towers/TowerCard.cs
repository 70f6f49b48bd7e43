namespace Zyr.Map;

/// <summary>How one of the player's towers stands: its strength and the time it has left out of what it was built with, how far it
/// sees, and what towers are for. It fills the room that a short list of towers leaves. It is a container.</summary>
public sealed class TowerCard : Component
{
    private const int RowHeight = 66, RowStep = 88, Margin = 16, BarWidth = 300;

    public Label lblName = null!, lblRange = null!, lblCount = null!, lblDesc = null!;
    public Slider health = null!, life = null!;

    public MapViewPoint? Tower { get; private set; }

    private int lifeTime;

    public static Node Create(TowerCard card, int width, int height)
    {
        var (column, side) = (width * 3 / 5 - Margin, width * 2 / 5 - 2 * Margin);
        Node Row(int place, string icon, string name, Node value) => Kit.RowPlate(column, RowHeight,
            Kit.Icon(icon, 44).At(36, -RowHeight / 2f).Node,
            Kit.Text(name).Leading().Fit(column / 3).At(70, -RowHeight / 2f).Node,
            value.At(column - BarWidth / 2f - Margin, -RowHeight / 2f)).At(Margin, -58 - place * RowStep).Node;
        return Kit.Inset(width, height,
            Kit.Ribbon(320, out card.lblName).At(width / 2f, -28).Node,
            Row(0, "ico_stamina", I18n.T("common.hp"), (card.health = Kit.Bar(BarWidth, BarColor.Green)).Node),
            Row(1, "ico_time", I18n.T("common.remainingtime"), (card.life = Kit.Bar(BarWidth, BarColor.Gold)).Node),
            Row(2, "ico_scan_maptower", I18n.T("common.viewpointlevel"), (card.lblRange = Kit.Heading()).Node),
            (card.lblCount = Kit.Heading().Leading().Fit(side)).At(column + 2 * Margin, -88).Node,
            (card.lblDesc = Kit.Paragraph(side, I18n.T("mapres.tower.detail")).Toned(Tone.Soft)).At(column + 2 * Margin, -124).Node).Node
            .With(card);
    }

    public void Show(MapViewPoint tower, string name)
    {
        var built = new MapTowerVO { listTower = MapFogProxy.Instance.GetSelfTowerList() };
        (Tower, lifeTime) = (tower, built.lifeTime);
        lblName.Text = name;
        health.Value = built.hp > 0 ? Math.Clamp((float)tower.hp / built.hp, 0, 1) : 0;
        health.Caption!.Text = $"{tower.hp.FormatWithComma()}/{built.hp.FormatWithComma()}";
        lblRange.Text = $"{tower.r}";
        lblCount.Text = MapFogProxy.Instance.GetTowerCountDesc;
        Tick();
        if (!IsPending(Tick))
            Every(1, 1, Tick);
    }

    /// <summary>The time left runs down each second, and the bar with it.</summary>
    public void Tick()
    {
        if (Tower is null)
            return;
        var left = Math.Max(0, Tower.left_time);
        life.Value = lifeTime > 0 ? Math.Clamp((float)left / lifeTime, 0, 1) : 0;
        life.Caption!.Text = Formatter.FormatTime(left);
    }

    protected override void OnDisable()
    {
        Cancel(Tick);
        base.OnDisable();
    }
}
