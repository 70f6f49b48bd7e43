namespace Zyr.Map;

/// <summary>
/// One troop type, or the dragon, of a small force as a portrait: the figure standing on the portrait's ground, its name on a ribbon
/// over it, and its count and tier, or the dragon's level, on a band at its foot.
/// </summary>
public sealed class ForceCard : Component
{
    private const int Margin = 10, RibbonHeight = 38, BandHeight = 44, FigureGap = 6;

    /// <summary>The dragon has only its emblem, which comes on a plate of its own: it stands smaller, on the portrait's light.</summary>
    private const float EmblemScale = 0.6f;

    public Picture picFigure = null!;
    public Label lblName = null!, lblCount = null!, lblTier = null!;

    private Widget portrait = null!;
    private Sprite ribbon = null!, band = null!;
    private int shownDragon = -1;

    public static ForceCard Create()
    {
        var card = new ForceCard();
        var portrait = card.portrait = Kit.Area(200, 300);
        portrait.Node.Attach(card);
        Kit.Sprite("portrait_bg").Fill(portrait, new Insets(3));
        card.picFigure = Kit.Picture(100, 100).Set(figure => figure.KeepsAspect = true)
            .Fill(portrait, new Insets(Margin, Margin + RibbonHeight + FigureGap, Margin, Margin + BandHeight + FigureGap));
        Kit.Sprite("portrait_frame").Fill(portrait);
        card.ribbon = Kit.Ribbon(180, out card.lblName).Pin(portrait, Pivot.Top, 0, -Margin - RibbonHeight / 2f);
        card.band = Kit.Shade(180, BandHeight).Pin(portrait, Pivot.BottomLeft, Margin, Margin + BandHeight);
        card.lblCount = Kit.Caption().Large().Toned(Tone.Gold).Pin(card.band, Pivot.Centre);
        card.lblTier = Kit.Caption().Toned(Tone.Gold).Pin(card.band, Pivot.Right, -22);
        return card;
    }

    /// <summary>Stands the card with its top-left corner at a point, at a size.</summary>
    public void Place(float x, float y, int width, int height)
    {
        portrait.Size(width, height).At(x, y);
        ribbon.Size(width - 2 * Margin, RibbonHeight);
        band.Size(width - 2 * Margin, BandHeight);
    }

    public void ShowTroop(int typeId, int count)
    {
        var row = MapTabVO.OfTroop(typeId, count);
        (shownDragon, lblName.Text) = (-1, row.name);
        picFigure.Texture = Resources.RequireTexture(ResourceManager.getTroopAvatarPath(typeId));
        picFigure.Node.LocalScale = Vector3.One;
        (lblCount.Text, lblTier.Text) = (count == 0 ? "" : count.FormatWithComma(), Utils.getTroopLevel(row.level));
        lblTier.Node.SetActive(true);
    }

    public void ShowDragon(int type, int level, string name)
    {
        (shownDragon, lblName.Text, picFigure.Texture) = (type, name, null);
        picFigure.Node.LocalScale = new Vector3(EmblemScale, EmblemScale, 1);
        lblCount.Text = Formatter.Level(level);
        lblTier.Node.SetActive(false);
        DragonProxy.Instance.loadDragonIconTexture2D(type, ShowPicture, this);

        // The card may show something else by the time the picture has downloaded.
        void ShowPicture(Texture? icon)
        {
            if (shownDragon == type) picFigure.Texture = icon;
        }
    }
}
