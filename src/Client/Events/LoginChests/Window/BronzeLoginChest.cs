namespace Zyr.Events;

/// <summary>
/// The bronze chest of the chest window: it counts down to its next opening and opens a few times a day. The silver and gold
/// chests derive from it.
/// </summary>
public class BronzeLoginChest : Component
{
    public const int Width = 340, Height = 342;

    private const string Wobble = "chest_wobble";
    private const float Grow = 0.2f, Tilt = 0.08f, Rest = 1f, GrownScale = 1.2f, TiltDegrees = 12;

    public Label lblName = null!, lblStatus = null!, lblBtnOpen = null!;
    public Picture texChest = null!;
    public Node openGroup = null!;
    public Button btnOpen = null!;

    /// <summary>Raised by the open button with the chest shown.</summary>
    public event Action<LoginChestVO>? OpenChest;

    public LoginChestVO? chest { get; private set; }

    /// <summary>Whether the chest picture is wobbling to be opened.</summary>
    public bool IsCalling { get; private set; }

    /// <summary>The column of one chest: its name, its picture, what it takes, and the open button.</summary>
    public static T Create<T>(LoginChestType type) where T : BronzeLoginChest, new()
    {
        var widget = new T();
        var plate = Kit.Inset(
            Width,
            Height,
            widget.lblName = Kit.Heading(I18n.T($"common.{type}.chest")).Fit(Width - 30).Centred().At(Width / 2f, -30),
            widget.texChest = Kit.Picture(120, 120).At(Width / 2f, -104)
                .Set(it => it.Texture = Resources.RequireTexture($"Textures/LoginChest/{type}chest")),
            widget.Extra().At(Width / 2f, -182),
            widget.lblStatus = Kit.Text().Small().Wrap(Width - 40).Centred().At(Width / 2f, -226),
            widget.openGroup = Kit.Group(widget.btnOpen = Kit.PrimaryButton(widget.OnOpenChest).WithCaption(out widget.lblBtnOpen).Wide(230))
                .At(Width / 2f, -Height + 42));
        plate.Node.Attach(widget);
        return widget;
    }

    public virtual void SetData(LoginChestVO shown)
    {
        chest = shown;
        lblName.Text = I18n.T($"common.{shown.ChestName}.chest");
        UpdateUI();
        Cancel(UpdateUI);
        Every(1, 1, UpdateUI);
    }

    /// <summary>Counts down until the chest can be opened; at the day's most openings it waits for the next day.</summary>
    public virtual void UpdateUI()
    {
        if (chest is null)
            return;
        lblStatus.Text = I18n.T("dialogs.loginchest.bronzedesc", ("count", chest.OpenCount), ("max", chest.OpenMaxCount));
        if (chest.IsReachMaxOpenCount)
        {
            Cancel(UpdateUI);
            ShowButton(false, I18n.T("common.max"));
            StopChestEffect();
        }
        else if (chest.IsCanOpen)
        {
            Cancel(UpdateUI);
            ShowButton(true, I18n.T("common.open"));
            PlayChestEffect();
        }
        else
        {
            ShowButton(false, Formatter.FormatTime(chest.LeftTime, isHours: true));
            StopChestEffect();
        }
    }

    public void OnOpenChest()
    {
        if (chest is not null)
            OpenChest?.Invoke(chest);
    }

    /// <summary>What a chest shows between its picture and its state: nothing for bronze, the keys for the others.</summary>
    protected virtual Node Extra() => new();

    protected override void Awake()
    {
        lblBtnOpen.Text = I18n.T("common.open");
        openGroup.SetActive(true);
    }

    protected override void OnDestroy() => StopChestEffect();

    protected void ShowButton(bool usable, string text) => (btnOpen.IsUsable, lblBtnOpen.Text) = (usable, text);

    /// <summary>Grows, tilts and comes back, then rests a second, and again, until stopped.</summary>
    protected void PlayChestEffect()
    {
        if (IsCalling)
            return;
        IsCalling = true;
        WobbleOnce();
    }

    protected void StopChestEffect()
    {
        IsCalling = false;
        Tween.StopAll(texChest.Node, Wobble);
        (texChest.Node.LocalScale, texChest.Node.LocalRotation) = (Vector3.One, Quaternion.Identity);
    }

    private void WobbleOnce()
    {
        var picture = texChest.Node;
        Step(Tween.Scale(picture, new Vector3(GrownScale, GrownScale, 1), Grow), () =>
            Step(Tween.RotateBy(picture, new Vector3(0, 0, TiltDegrees), Tilt), () =>
                Step(Tween.RotateBy(picture, new Vector3(0, 0, -TiltDegrees), Tilt), () =>
                    Step(Tween.Scale(picture, Vector3.One, Grow), () =>
                        Step(Tween.Value(picture, 0, 1, Rest, _ => { }), WobbleOnce)))));
    }

    private void Step(Tween tween, Action next) => tween.Named(Wobble).OnEnd(() =>
    {
        if (IsCalling && texChest.Exists())
            next();
    });
}
