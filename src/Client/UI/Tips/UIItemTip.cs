namespace Zyr.UI;

/// <summary>The one box that names and describes a pressed icon, until the pointer moves on. It lives on the screen overlay.</summary>
public sealed class UIItemTip : Component
{
    private const int TitleMargins = 222, Padding = 22, TitleHeight = 58, Gap = 10, Depth = 850;

    private static UIItemTip? mInstance;

    public Label lbltitle = null!;
    public Label lblDesc = null!;
    public Sprite background = null!;
    public Sprite titleBg = null!;

    private Node? mHover;
    private Action? closeCallback;

    public static Template<UIItemTip> Template { get; } = Engine.Template.Of<UIItemTip>(view => Kit.Group(
        view.background = Kit.Sprite("toaster_bg_1").Pivoted(Pivot.Top),
        view.titleBg = Kit.Sprite("ribbon", 0, 36).At(0, -33),
        view.lbltitle = Kit.Caption().Toned(Tone.Gold).At(0, -33),
        view.lblDesc = Kit.Caption().Small().Wrap(300).Pivoted(Pivot.Top).At(0, -TitleHeight).Set(it => it.Alignment = TextAlignment.Start))
        .With(new Panel { Depth = Depth }));

    /// <summary>Shows the tip over an icon.</summary>
    public static void Show(string title, string desc, Widget icon, Action? closeCallback = null)
    {
        var bounds = icon.Node.ScreenBounds();
        Show(title, desc, bounds.PointAt(Pivot.Top), bounds.Height, closeCallback);
    }

    /// <summary>Shows the tip above a point of the screen, or that far below it when there is no room above.</summary>
    public static void Show(string title, string desc, Vector2 screenPoint, float clearance = 0, Action? closeCallback = null)
    {
        if (!mInstance.Exists() || string.IsNullOrEmpty(title) || string.IsNullOrEmpty(desc))
            return;
        (mInstance.mHover, mInstance.closeCallback) = (Pointer.Hovered, closeCallback);
        mInstance.SetText(title, desc);
        mInstance.Reposition(screenPoint, clearance);
    }

    public static void Hide() => mInstance?.mHover = null;

    protected override void Awake()
    {
        mInstance = this;
        Node.SetActive(false);
    }

    protected override void Update()
    {
        if (Pointer.Hovered == mHover)
            return;
        Node.SetActive(false);
        closeCallback?.Invoke();
    }

    private void SetText(string title, string desc)
    {
        Node.SetActive(true);
        (lbltitle.Text, lblDesc.Text) = (title, desc);
        lblDesc.Width = titleBg.Width = lbltitle.Width + TitleMargins;
        background.SetSize(lblDesc.Width + 2 * Padding, TitleHeight + lblDesc.Height + Padding);
    }

    /// <summary>Keeps the box within the width of its window; a narrow window lends it the width of a big one.</summary>
    private void Reposition(Vector2 screenPoint, float clearance)
    {
        var declared = mHover?.GetInParents<ReportLayout>()?.width ?? mHover?.GetInParents<ZyrWindow>()?.room.Width ?? Screen.Width;
        var reach = ((declared >= ReportLayout.UsualWidth ? declared : ReportLayout.BigWidth) - background.Width) / 2;
        var point = Vector2.Round(Node.Parent!.PointUnder(Camera.ForLayer(Node.Layer)!, screenPoint));
        var above = point.Y + background.Height + Gap;
        Node.LocalPosition = new Vector3(
            Numbers.Clamp(point.X, -reach, reach), above <= Screen.Height / 2 ? above : point.Y - clearance - Gap, ZyrScreen.ClearCameraZ);
    }
}
