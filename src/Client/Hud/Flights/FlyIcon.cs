namespace Zyr.Hud;

/// <summary>One flying icon. It is gone when it arrives.</summary>
public class FlyIcon : Component
{
    private const int FrameSide = 68;

    public Panel panel = new();
    public PositionTween tweenPositionMain = new() { InWorld = true, Easing = Ease.QuadIn };
    public PositionTween tweenPositionPerpendicular = new() { Style = TweenStyle.PingPong, Easing = Ease.SineOut };
    public Sprite? sprite;
    public Picture? texture;

    private readonly ScaleTween scale = new();
    private readonly RotationTween spin = new();
    private Sprite? item_bg;
    private Picture? equip_quality;
    private Label? number;

    /// <summary>A sprite on a patch of light, which sets it off against any ground.</summary>
    public static Template<FlyIcon> Plain { get; } = Template.Of<FlyIcon>(view => view.Assemble(
        Kit.Sprite("gain_halo", 72, 72), view.sprite = Kit.Icon("", 46)));

    /// <summary>A sprite or a picture in a frame, with an amount.</summary>
    public static Template<FlyIcon> Framed { get; } = Template.Of<FlyIcon>(view => view.Assemble(
        view.item_bg = Kit.Sprite("common_itembg", FrameSide, FrameSide),
        view.equip_quality = Kit.Picture(FrameSide, FrameSide).Hidden(),
        view.texture = Kit.Picture(FrameSide, FrameSide),
        view.sprite = Kit.Icon("", FrameSide - 14),
        view.number = Kit.Caption().Small().At(0, -46).AtDepth(1).Hidden()
            .Set(label => Kit.Sprite("shade_plate").Named("number_bg").Fill(label, new Insets(-8, 2, -8, 2)))));

    /// <summary>Shows one of the two looks, which changes from a scale to its own and turns by some degrees on the way.</summary>
    public void Show(string? spriteName, Texture? picture, float startScale, float degrees)
    {
        sprite?.SpriteName = spriteName;
        texture?.Texture = picture;
        (scale.From, spin.To) = (new Vector3(startScale), new Vector3(0, 0, degrees));
        scale.Duration = spin.Duration = tweenPositionMain.Duration;
        scale.PlayForward();
        spin.PlayForward();
    }

    /// <summary>Bends the way by swinging some pixels out to its side and back.</summary>
    public void Swing(float reach)
    {
        var way = tweenPositionMain.To - tweenPositionMain.From;
        var side = Node.ToLocalVector(new Vector3(way.Y, -way.X, 0));
        tweenPositionPerpendicular.To = side == Vector3.Zero ? side : Vector3.Normalize(side) * reach;
        tweenPositionPerpendicular.Duration = tweenPositionMain.Duration / 2;
        tweenPositionPerpendicular.PlayForward();
    }

    public void SetItemCount(int count)
    {
        number!.Text = Formatter.Times(count);
        number.Node.SetActive(count != RewardVO.NoCount);
    }

    public void SetQuality(int quality)
    {
        item_bg!.Node.SetActive(false);
        equip_quality!.Node.SetActive(true);
        (equip_quality.Texture, equip_quality.Color) = (EquipProxy.Instance.loadIcoBGTexture(), Utils.getQualityColor(quality));
    }

    protected Node Assemble(params ReadOnlySpan<Node> look)
    {
        tweenPositionMain.Finished += Node.Destroy;
        return this.With(panel, tweenPositionMain).Holding(Kit.Group(Kit.Group(look).With(scale, spin)).With(tweenPositionPerpendicular));
    }
}
