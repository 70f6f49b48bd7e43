namespace Zyr.Map;

/// <summary>A title's badge: its icon over a band with its name, its name in gold for the king and in red for a punishment.</summary>
public sealed class ThroneTitleIco : Component
{
    public Sprite ico = null!, ribbon = null!;
    public Label lblName = null!;

    private const int SlimWidth = 180;

    public static ThroneTitleIco Create(int side = 64, int width = 150)
    {
        var badge = new ThroneTitleIco();
        // A badge narrower than the king's has a slim band, whose shallow ends leave the longest title its whole width; only
        // the king's wide band, whose name is short, carries studs.
        var slim = width < SlimWidth;
        var root = Kit.Group(
            (badge.ico = Kit.Icon("", side)).At(0, 12).Node,
            (badge.ribbon = Kit.Sprite(slim ? "ribbon_slim" : "ribbon", width, 32)).At(0, -side / 2f - 4).Node,
            (badge.lblName = Kit.Caption().Small().Fit(width - (slim ? 16 : 30))).At(0, -side / 2f - 4).Node);
        root.Attach(badge);
        return badge;
    }

    public void SetThroneTitle(ThroneTitleType title)
    {
        if (GDSManager.Instance.GetTitleGDS((int)title) is not { } row)
            return;
        ico.SpriteName = row.ICON_NAME;
        lblName.Text = I18n.T(row.NAME);
        lblName.Toned(title == ThroneTitleType.GW ? Tone.Gold : row.CLASS == 0 ? Tone.Light : Tone.LightBad);
    }
}
