namespace Zyr.Tutorial;

public sealed partial class TutorialSpeechBoxQuickWindow
{
    private const int MarkLength = 8;
    private const string Counsellor = "Textures/tutorial/counsellor";
    private const int PlateWidth = 840, Padding = 28, HintHeight = 44, Gap = 10;
    private const int PortraitSide = 124, PortraitRoom = PortraitSide + 12, TextWidth = PlateWidth - 2 * Padding - PortraitRoom;
    private const int MinimumHeight = PortraitSide - 20;
    // At the foot it stands clear above the HUD's strip of chat, which would otherwise peek out from under its end; at the head
    // it covers the HUD's strip of figures, leaving the title of a window under it in sight.
    private const int EdgeMargin = 166, HeadClearance = 10, PortraitEdge = 4;
    private const int OkWidth = 120, OkHeight = 40;

    private Node screen = null!, plateGroup = null!, hints = null!, portrait = null!;
    private Sprite plate = null!;
    private bool standsAtTop;

    /// <summary>Moves the plate to the head of the screen, or back to its foot, keeping clear of what a step points at.</summary>
    public void StandAt(bool top)
    {
        if (standsAtTop == top)
            return;
        standsAtTop = top;
        Place();
    }

    protected override void Start()
    {
        base.Start();

        // Laid out round the middle of the screen, wherever the quick window stands.
        screen.LocalPosition = Node.ToLocal(Vector3.Zero);
        lblOk.Text = I18n.T("common.ok");
        pressAnywhereLabel.Text = I18n.T("common.tap.anywhere");
    }

    /// <summary>The plate takes the height of the whole text at once, so that it does not grow while the letters come.</summary>
    private void Fit(string text)
    {
        Label.Text = text;
        var hintRoom = settings.ShowButton ? Gap + HintHeight : 0;
        plate.Height = Math.Max(MinimumHeight, (int)MathF.Ceiling(Label.Height) + 2 * Padding + hintRoom);
        Label.Node.LocalPosition = new Vector3(TextStart, plate.Height / 2f - Padding, 0);
        hints.LocalPosition = new Vector3(0, -plate.Height / 2f + Padding / 2f + HintHeight / 2f, 0);
        hints.SetActive(settings.ShowButton);
        Label.Text = "";
        Place();
    }

    /// <summary>The words begin beside the portrait, which stands at the plate's leading end.</summary>
    private static float TextStart => -PlateWidth / 2f + Padding + PortraitRoom;

    private void Place()
    {
        var half = Screen.Height / 2f - plate.Height / 2f;
        plateGroup.LocalPosition = new Vector3(0, standsAtTop ? half - HeadClearance : -half + EdgeMargin, 0);

        // The portrait rises over the plate's edge, but at the head of the screen it keeps below the screen's edge.
        var rise = standsAtTop ? HeadClearance - PortraitEdge : Padding;
        portrait.LocalPosition = new Vector3(-PlateWidth / 2f + PortraitSide / 2f - Padding, plate.Height / 2f - PortraitSide / 2f + rise, 0);
        GiveRoom();
    }

    /// <summary>At the foot of the screen the plate covers the chat's strip, which would peek out past its end: the strip
    /// steps aside while the plate stands there, and a toast, as the back key's warning, stands above the plate's top.</summary>
    private void GiveRoom()
    {
        var atFoot = Node.ActiveInHierarchy && !standsAtTop;
        ChatStrip?.MakeRoom(this, atFoot);
        SystemToast.KeepAbove(atFoot ? plateGroup.LocalPosition.Y + plate.Height / 2f : null);
    }

    protected override void OnEnable() => GiveRoom();

    protected override void OnDisable()
    {
        ChatStrip?.MakeRoom(this, false);
        SystemToast.KeepAbove(null);
    }

    private static BottomChatView? ChatStrip =>
        MainGame.Instance is { chrome: { } chrome } ? chrome.Node.GetInChildren<BottomChatView>() : null;

    [Template(ContentID.TUTORIAL_SPEECH_BOX)]
    private static Node Template(TutorialSpeechBoxQuickWindow view) => new Node(ContentID.TUTORIAL_SPEECH_BOX).Add(
        view.screen = new Node("Screen").Add(
            view.plateGroup = new Node("Plate").Add(
                view.plate = Kit.Sprite("tutorial_speech", PlateWidth, 160),
                view.Label = Kit.Paragraph(TextWidth),
                view.hints = new Node("Hints").Add(
                    view.pressAnywhereLabel = Kit.Note().Fit(TextWidth - 2 * OkWidth).At(TextStart + TextWidth / 2f - OkWidth / 2f, 0),
                    Kit.Sprite("dark_pill", OkWidth, OkHeight).At(PlateWidth / 2f - Padding - OkWidth / 2f, 0),
                    view.lblOk = Kit.Caption().Fit(OkWidth - 16).At(PlateWidth / 2f - Padding - OkWidth / 2f, 0)),
                view.portrait = Kit.Group(
                    Kit.Sprite("hud_avatar_ground", PortraitSide, PortraitSide),
                    Kit.Picture(PortraitSide - 24, PortraitSide - 24).Set(face => face.Texture = Resources.RequireTexture(Counsellor)),
                    Kit.Sprite("hud_avatar_frame", PortraitSide, PortraitSide))),
            (view.Button = Kit.Sprite("plain_fill", Screen.Width, Screen.Height).FillingScreen().Set(it => it.Alpha = 0).AsButton(view.ClickButton)).Node));
}
