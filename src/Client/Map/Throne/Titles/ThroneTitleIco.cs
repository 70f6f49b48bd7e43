namespace Zyr.Map;

/// <summary>
/// A title's badge: its icon over a band with its name. The band is the class's own, red for the king, amber for a punishment and
/// navy for a reward, and a mark beside the icon says which way the title turns its holder: the king's sparkle, a reward's rising
/// arrow or a punishment's falling one.
/// </summary>
public sealed class ThroneTitleIco : Component
{
    private const int SlimWidth = 180;

    /// <summary>How far a name keeps from either end of a slim band: clear of the notch, which reaches 10 pixels in.</summary>
    private const int SlimEnd = 10;
    private const float MarkShare = 0.42f, GlowSeconds = 1.2f;

    /// <summary>The titles between these two are the rewards; those after them the punishments.</summary>
    private const ThroneTitleType FirstReward = ThroneTitleType.QW, LastReward = ThroneTitleType.QS;

    public Sprite ico = null!, ribbon = null!;
    public Label lblName = null!;

    /// <summary>The marks beside the icon, of which one at most shows.</summary>
    public Sprite king = null!, up = null!, down = null!;

    private bool isSlim;

    public static ThroneTitleIco Create(int side = 64, int width = 150)
    {
        var badge = new ThroneTitleIco { isSlim = width < SlimWidth };
        var mark = (int)(side * MarkShare);
        var corner = new Vector2(side / 2f, 12 + side / 2f - mark / 2f);
        // A badge narrower than the king's has a slim band, whose shallow ends leave the longest title its whole width; only
        // the king's wide band, whose name is short, carries studs.
        var root = Kit.Group(
            (badge.ico = Kit.Icon("", side)).At(0, 12).Node,
            (badge.king = Kit.Icon("title_king_glow", mark)).At(corner.X, corner.Y).Hidden().Node,
            (badge.up = Kit.Icon("title_up", mark)).At(corner.X, corner.Y).Hidden().Node,
            // The falling arrow is the rising one upside down, in the punishments' red.
            (badge.down = Kit.Icon("title_down", mark)).At(corner.X, corner.Y).Set(arrow => arrow.Node.LocalScale = new Vector3(1, -1, 1))
                .Hidden().Node,
            (badge.ribbon = Kit.Sprite(badge.isSlim ? "ribbon_slim" : "ribbon", width, 32)).At(0, -side / 2f - 4).Node,
            (badge.lblName = Kit.Caption().Small().Fit(width - 2 * (badge.isSlim ? SlimEnd : 15))).At(0, -side / 2f - 4).Node);
        root.Attach(badge);
        return badge;
    }

    public void SetThroneTitle(ThroneTitleType title)
    {
        if (GDSManager.Instance.GetTitleGDS((int)title) is not { } row)
            return;
        ico.SpriteName = row.ICON_NAME;
        lblName.Text = I18n.T(row.NAME);
        var (band, tone) = title switch
        {
            ThroneTitleType.GW => ("_red", Tone.Gold),
            >= FirstReward and <= LastReward => ("", Tone.Light),
            _ => ("_amber", Tone.Ink),
        };
        ribbon.SpriteName = (isSlim ? "ribbon_slim" : "ribbon") + band;
        lblName.Toned(tone);

        var isKing = title == ThroneTitleType.GW;
        king.SetActive(isKing);
        up.SetActive(!isKing && row.CLASS == 0);
        down.SetActive(!isKing && row.CLASS != 0);
        Tween.StopAll(king.Node);
        if (isKing)
            Glow();
    }

    /// <summary>The king's sparkle swells and fades, over and over, from the start each time the badge is set.</summary>
    private void Glow()
    {
        king.Node.LocalScale = Vector3.One;
        Tween.Value(king.Node, 0, 1, GlowSeconds, share =>
        {
            var swing = MathF.Sin(share * MathF.PI);
            king.Node.LocalScale = new Vector3(1 + 0.2f * swing);
            king.Alpha = 1 - 0.4f * swing;
        }).Repeated();
    }
}
