namespace Zyr.Social;

/// <summary>One line of the broadcast lane. It scrolls for a few passes, and a place named in it can be tapped.</summary>
public sealed class ZyrBroadcast : Component
{
    public const int Height = 38, Width = 780;

    private const int TextStart = 52, FirstPassLead = 260;
    private const int TextWidth = Width - TextStart - 20;

    public Label lblContent = null!;
    public LoopText looptext = null!;

    /// <summary>The line has had its time; it is known by its name.</summary>
    public event Action<string>? OnRemove;

    public static Template<ZyrBroadcast> Template { get; } = Engine.Template.Of<ZyrBroadcast>(view =>
    {
        view.lblContent = Kit.Caption().Leading().At(FirstPassLead, 0).OnTap(view.OnClick);
        view.looptext = view.lblContent.Node.Attach(new LoopText(view.lblContent) { tail = TextWidth });
        var clip = new Rect(0, -Height / 2, TextWidth, Height);
        var lane = new Panel { StaysAboveParent = true, ClipRegion = clip, ClipSoftness = new(14, 0) };
        return Kit.Layer(
            Kit.Sprite("dark_pill", Width, Height),
            Kit.Icon("ico_broadcast", 40).At(26 - Width / 2, 0),
            lane.Holding(view.lblContent).At(TextStart - Width / 2, 0));
    });

    public void Show(BroadCastVO vo)
    {
        Node.SetActive(true);
        Cancel(OnDelete);

        // Links come in the blue of paper, which is lost on the lane's dark plate.
        var linked = Utils.CreateCoordURL(CoordUtils.Places.Matches(vo.content), vo.content).Replace("[00519d]", "[7cc0ff]");
        lblContent.Text = $"[EBE9E5FF]{linked}";
        looptext.Play();
        After(looptext.duration * vo.loopTime, OnDelete);
    }

    public void Hide()
    {
        Node.SetActive(false);
        looptext.Stop();
    }

    protected override void LateUpdate() => Node.Z = ZyrScreen.Instance.SharpZ;

    private void OnClick()
    {
        if (Utils.ParseCoordURL(lblContent.LinkUnderPointer()) is var (x, y))
            MapProxy.Instance.GoToMap(x, y, isShowMenu: true);
    }

    private void OnDelete()
    {
        Hide();
        OnRemove?.Invoke(Node.Name);
    }
}
