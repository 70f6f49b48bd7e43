namespace Zyr.Dragon;

/// <summary>
/// One talent: its picture in a pulsing frame while it works, the stage that unlocks it or its name, the cool-down with its time,
/// and a button to use it, or to go where a locked one is earned. A tap on the picture tells what it does and how it stands.
/// </summary>
public sealed class DragonTalentViewItem : ViewListItem
{
    public const int CellWidth = 150, CellHeight = 212;

    /// <summary>What opens a locked talent reads on one line where it can: wider than the cell, within the room to the next.</summary>
    private const int LockDescWidth = 190;

    private const int IconSide = 92;
    private const float IconY = -62, PulseSeconds = 0.8f;

    public Picture ico = null!;
    public Sprite icoSelect = null!;
    public Node lockGroup = null!;
    public Label lblLockDesc = null!, lblTime = null!;
    public Slider progress = null!;
    public Button btnUse = null!, btnGoto = null!;

    public event Action<DragonTalentVO>? OnUseHandler, OnGotoHandler;

    public DragonTalentVO? talentVO { get; private set; }

    /// <summary>Whether the cell offers to go where a locked talent is earned; the evolution page has no such button.</summary>
    public bool offersGoto { get; set; }

    public static DragonTalentViewItem Create() => Kit.Prototype<DragonTalentViewItem>(Recipe).Set(it => it.Node.SetActive(true));

    public static Node Recipe(DragonTalentViewItem cell) => Kit.Area(
        CellWidth,
        CellHeight,
        cell.icoSelect = Kit.Sprite("gain_halo", IconSide + 56, IconSide + 56).Set(it => it.Color = Theme.GoldFoot).At(CellWidth / 2f, IconY).Hidden(),
        Kit.ItemCell(out cell.ico, IconSide).OnTap(cell.ShowTooltip).At(CellWidth / 2f, IconY),
        cell.lockGroup = Kit.Group(Kit.Icon("ico_dragon_lock", 38).At(CellWidth / 2f + IconSide / 3f, IconY - IconSide / 3f)),
        cell.lblLockDesc = Kit.Note().Toned(Tone.Ink).Centred().Wrap(LockDescWidth, maxLines: 2).At(CellWidth / 2f, -130),
        cell.progress = Kit.Bar(CellWidth - 12, BarColor.Blue, height: 22).WithCaption(out cell.lblTime).At(CellWidth / 2f, -158).Hidden(),
        cell.btnUse = Kit.PrimaryButton(cell.ClickUse, I18n.T("common.use")).Small(CellWidth - 16).At(CellWidth / 2f, -190),
        cell.btnGoto = Kit.PlainButton(cell.ClickGoto, I18n.T("common.goto")).Small(CellWidth - 16).At(CellWidth / 2f, -190).Hidden())
        .Set(it => it.AddCollider()).Node;

    public void SetData(DragonTalentVO talent)
    {
        talentVO = talent;
        ico.Texture = Resources.LoadTexture(talent.icoPath);
        ico.Grey = talent.isLock;
        if (talent.isLock)
        {
            lockGroup.SetActive(true);
            lblLockDesc.Text = talent.reqDesc;
            lblLockDesc.Toned(Tone.Bad);
            progress.SetActive(false);
            btnGoto.SetActive(offersGoto);
            btnUse.SetActive(false);
            Cancel(updateCooldownTime);
            Cancel(updateActiveTime);
            Cancel(repeatShowUIItemTip);
        }
        else
        {
            lblLockDesc.Text = talent.name;
            lblLockDesc.Toned(Tone.Ink);
            lockGroup.SetActive(false);
            btnGoto.SetActive(false);
            btnUse.SetActive(true);
            Restart(updateCooldownTime, talent.CoolDownTime >= 1);
            progress.SetActive(talent.CoolDownTime >= 1);
            setUseButton();
            Restart(updateActiveTime, talent.ActiveTime >= 1);
        }

        setSelect();
    }

    private void Restart(Action timer, bool running)
    {
        Cancel(timer);
        if (running)
            Every(0, 1, timer);
    }

    private void setUseButton() => btnUse.IsUsable = talentVO is { isLock: false, ActiveTime: < 1, CoolDownTime: < 1 };

    /// <summary>The frame pulses while the talent works.</summary>
    private void setSelect()
    {
        var active = talentVO is { isLock: false, ActiveTime: > 0 };
        if (active == icoSelect.Node.ActiveSelf)
            return;
        icoSelect.Node.SetActive(active);
        Tween.StopAll(icoSelect.Node);
        icoSelect.Node.LocalScale = Vector3.One;
        if (active)
            Tween.Scale(icoSelect.Node, new Vector3(1.12f), PulseSeconds).Repeated(pingPong: true);
    }

    public void updateCooldownTime()
    {
        if (talentVO is not { } talent || talent.CoolDownTime < 1)
        {
            progress.SetActive(false);
            setUseButton();
            Cancel(updateCooldownTime);
            return;
        }

        progress.Value = talent.Percent;
        lblTime.Text = Formatter.FormatTime(talent.CoolDownTime);
    }

    public void updateActiveTime()
    {
        if (talentVO is { ActiveTime: >= 1 })
            return;
        setUseButton();
        setSelect();
        Cancel(updateActiveTime);
    }

    /// <summary>How the talent stands, then what it does.</summary>
    public static string Status(DragonTalentVO talent)
    {
        if (talent.IsActive)
            return (talent.isShowActiveTime
                ? $"{I18n.T("common.dragontalent.activing")} {Formatter.FormatTime(talent.ActiveTime)}"
                : I18n.T("common.dragontalent.activing")).InTone(Tone.LightGood);
        return talent.IsCoolDown ? I18n.T("common.dragontalent.cooldowning").InTone(Tone.LightGood) : "";
    }

    /// <summary>Tells what the talent does and how it stands; a working talent's time counts down in the tip while it is shown.</summary>
    public void ShowTooltip()
    {
        if (talentVO is not { } talent)
            return;
        Cancel(repeatShowUIItemTip);
        if (talent is { IsActive: true, isShowActiveTime: true })
            Every(0, 1, repeatShowUIItemTip);
        else
            ShowTip(talent, null);
    }

    public void repeatShowUIItemTip()
    {
        if (talentVO is not { } talent)
        {
            Cancel(repeatShowUIItemTip);
            return;
        }

        if (talent.ActiveTime < 1)
        {
            ShowTooltip();
            return;
        }

        ShowTip(talent, () => Cancel(repeatShowUIItemTip));
    }

    private void ShowTip(DragonTalentVO talent, Action? closeCallback) => UIItemTip.Show(
        talent.name, string.Join('\n', new[] { Status(talent), talent.desc }.Where(line => line.Length > 0)), ico, closeCallback);

    private void ClickUse()
    {
        if (talentVO is { } talent)
        {
            btnUse.IsUsable = false;
            OnUseHandler?.Invoke(talent);
        }
    }

    private void ClickGoto()
    {
        if (talentVO is { } talent)
            OnGotoHandler?.Invoke(talent);
    }

    protected override void OnDisable()
    {
        Cancel(updateCooldownTime);
        Cancel(repeatShowUIItemTip);
    }

    protected override void OnDestroy()
    {
        Cancel(updateCooldownTime);
        Cancel(updateActiveTime);
        Cancel(repeatShowUIItemTip);
        base.OnDestroy();
    }
}
