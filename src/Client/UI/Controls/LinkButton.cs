namespace Zyr.UI;

/// <summary>A place on the map, written as a link.</summary>
public sealed class LinkButton : Component
{
    public const int SameKingdom = -1;

    public Label lblText = null!;
    public Button btn = null!;

    /// <summary>The link was tapped: x, y and the kingdom.</summary>
    public event Action<int, int, int>? OnLinkHandler;

    public int x { get; private set; }
    public int y { get; private set; }
    public int kingdomId { get; private set; } = SameKingdom;

    /// <summary>Makes a link of a label, in the blue that reads on paper or, for an outlined caption, on a dark ground.</summary>
    public static LinkButton On(Label label)
    {
        var link = label.Node.Attach(new LinkButton { lblText = label });
        (label.Gradient, label.EffectColor) = (null, Color.FromRgb(0x061B12));
        link.btn = label.AsButton(link.OnLink);
        link.btn.NormalColor = label.Effect == TextEffect.None ? Theme.ColorOf(Tone.Link) : Color.FromRgb(0x52A4FF);
        return link;
    }

    public void SetLinkText(int x, int y, int kingdomId = SameKingdom)
    {
        (this.x, this.y, this.kingdomId) = (x, y, kingdomId);
        lblText.Text = kingdomId == SameKingdom ? CoordUtils.FormatCoord2D_U(x, y) : CoordUtils.FormatCoord3D_U(kingdomId, x, y);
    }

    public void OnLink() => OnLinkHandler?.Invoke(x, y, kingdomId);
}
