namespace Zyr.Map;

/// <summary>
/// One troop type, or the dragon, of a small force as a portrait: the figure standing on the portrait's ground, its name on a ribbon
/// over it, and its count and tier, or the dragon's level, on a band at its foot.
/// </summary>
public sealed class ForceCard : Component
{
    private const int Margin = 10, RibbonHeight = 38, BandHeight = 44, FigureGap = 6, TailRoom = 16;

    /// <summary>The dragon flies over the portrait's ground a little larger than with a march.</summary>
    private const float DragonScale = 1.5f;

    public Picture picFigure = null!;
    public Figure figDragon = null!;
    public Label lblName = null!, lblCount = null!, lblTier = null!;

    private Widget portrait = null!;
    private Sprite ribbon = null!, band = null!;

    public static ForceCard Create()
    {
        var card = new ForceCard();
        var portrait = card.portrait = Kit.Area(200, 300);
        portrait.Node.Attach(card);
        Kit.Sprite("portrait_bg").Fill(portrait, new Insets(3));
        card.picFigure = Kit.Picture(100, 100).Set(figure => figure.KeepsAspect = true)
            .Fill(portrait, new Insets(Margin, Margin + RibbonHeight + FigureGap, Margin, Margin + BandHeight + FigureGap));
        // The dragon flies towards the left with its tail trailing to the right, so its body stands a little left of the middle (the
        // offset, like the card's, is read from the right).
        card.figDragon = new Figure { Depth = 2 }.Pin(portrait, Pivot.Bottom, TailRoom, Margin + BandHeight + 8 * FigureGap);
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
        lblName.Text = row.name;
        figDragon.Show(null);
        picFigure.Texture = Resources.RequireTexture(ResourceManager.getTroopAvatarPath(typeId));
        (lblCount.Text, lblTier.Text) = (count == 0 ? "" : count.FormatWithComma(), Utils.getTroopLevel(row.level));
        lblTier.Node.SetActive(true);
    }

    /// <summary>The dragon as it flies with a march, since a lord's dragon away from its lair is known only by its kind.</summary>
    public void ShowDragon(int type, int level, string name)
    {
        (lblName.Text, picFigure.Texture) = (name, null);
        lblCount.Text = Formatter.Level(level);
        lblTier.Node.SetActive(false);
        var puppet = DragonFigure.InWindow(type, DragonScale);
        figDragon.Show(puppet.Node);
        puppet.Play(FigureSheet.Walking);
    }
}
