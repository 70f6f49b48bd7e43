namespace Zyr.UI;

public sealed partial class ZyrScreen
{
    private const int BannerDepth = 40, FadeDepth = 700, LaneDepth = 800, TextDepth = 950;
    private const int LaneStep = 42;

    public static Template<ZyrScreen> Template { get; } = Engine.Template.Of<ZyrScreen>(view =>
    {
        var lane = Kit.Column(LaneStep);
        view.blurMask = new Picture { Width = Screen.Width, Height = Screen.Height, Upright = true, Color = Theme.Blurred }.FillingScreen();
        view.imgMask = Kit.Dimmer().FillingScreen();
        PointerListener.On(view.imgMask).Pressed += (_, isDown) =>
        {
            if (isDown)
                view.MaskPressed?.Invoke();
        };
        return Kit.Group(
            // The still and the dimming over it are one picture and one rectangle, which cost no more to draw than to copy: kept, they
            // would hold a layer of the whole screen beside the window's own for as long as a window is open.
            view.blurPanel = new Panel { IsKept = false }.Named("blur").Holding(view.blurMask),
            view.mask = new Panel { IsKept = false }.Named("mask").Holding(view.imgMask),
            new Panel { Depth = BannerDepth }.Holding(view.transfer = TransferImage.Template.Build().Get<TransferImage>()!),
            new Panel { Depth = FadeDepth }.Holding(view.cloud = Cloud.Create(), view.transTween = Fade()),
            new Panel { Depth = LaneDepth }.Holding(view.toaster_factory = new ToasterFactory(lane).Holding(lane)),
            new Panel { Depth = TextDepth }.Holding(view.hud = new FloatingText()).Set(it => it.Node.Z = ClearCameraZ),
            UIItemTip.Template.Build(),
            view.indicatorMask = new Node("indicatorMask").Hidden());
    });

    private static AlphaTween Fade()
    {
        var veil = Kit.Sprite("plain_fill", Screen.Width, Screen.Height).FillingScreen().Set(it => it.Color = Theme.Dimming.WithAlpha(0));
        return veil.Node.Attach(new AlphaTween { To = 0.9f, Duration = 0.3f });
    }
}
