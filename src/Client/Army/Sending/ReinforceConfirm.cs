namespace Zyr.Army;

/// <summary>Shows whom reinforcements would go to, and how much room the target has left for them.</summary>
[Register(typeof(ReinforceConfirmMediator))]
public sealed class ReinforceConfirm : ZyrContent
{
    private static readonly Vector3 EmblemAlone = new(110, -118, 0), EmblemBadge = new(180, -196, 0);

    public Label lblDesc = null!, lblCapacityNumber = null!;
    public Button btnCancel = null!, btnReinforce = null!;
    public Picture picTarget = null!;
    public Label lblTarget = null!;
    public Sprite emblem = null!, ribbon = null!;

    private Slider bar = null!;
    private EmbassyCapacityVO capacityVO = null!;

    public event Action? cancelHandler;
    public event Action<EmbassyCapacityVO>? reinforceHandler;

    public void SetData(EmbassyCapacityVO room)
    {
        capacityVO = room;
        lblDesc.Text = I18n.T("march.reinforce.desc", ("typename", room.TypeName));
        lblCapacityNumber.Text = $"{room.usedCapacity.FormatWithComma()}/{room.totalCapacity.FormatWithComma()}";
        bar.Value = room.totalCapacity > 0 ? (float)room.usedCapacity / room.totalCapacity : 0;
        ShowTarget(room);
    }

    /// <summary>
    /// The target as the map paints it, under its name, with the emblem as a badge in the corner. The target was chosen on the map,
    /// so its cell is laid out there; should it not be, the emblem alone fills the portrait.
    /// </summary>
    private void ShowTarget(EmbassyCapacityVO room)
    {
        var cell = MainGame.Instance.map.hexLayer.FindCell(room.x, room.y)?.VO;
        ribbon.Node.SetActive(cell is not null);
        (emblem.Node.LocalPosition, emblem.Width, emblem.Height) = cell is null ? (EmblemAlone, 160, 160) : (EmblemBadge, 60, 60);
        if (cell is null)
            return;
        MarchTarget.Paint(picTarget, cell);
        lblTarget.Text = MarchTarget.Name(cell);
    }

    public void OnCancel() => cancelHandler?.Invoke();

    public void OnReinforce() => reinforceHandler?.Invoke(capacityVO);

    public static readonly ContentKey<EmbassyCapacityVO> Content = new(ContentID.REINFORCE_CONFIRM);

    [Template(ContentID.REINFORCE_CONFIRM)]
    private static Node Template(ReinforceConfirm view) => Kit.Paper(
        720, 370,
        Kit.Portrait(out view.picTarget, 220, 236).Holding(
            view.ribbon = Kit.Ribbon(196, out view.lblTarget).At(110, -26),
            view.emblem = Kit.Icon("march_reinforce_emblem", 60).At(180, -196)).At(24, -24),
        view.lblDesc = Kit.Paragraph(420).At(270, -28),
        Kit.RowPlate(
            432, 104,
            Kit.Heading(I18n.T("effect.reinforce_total")).At(216, -30),
            view.bar = Kit.Bar(380, BarColor.Blue, 30).WithCaption(out view.lblCapacityNumber).At(216, -72)).At(264, -156),
        Kit.Pair(
            view.btnReinforce = Kit.PrimaryButton(view.OnReinforce, I18n.T("common.reinforce")),
            view.btnCancel = Kit.PlainButton(view.OnCancel, I18n.T("common.cancel")),
            360,
            -316,
            260));
}

/// <summary>Passes on to the troop selection, with the room that is left as its limit.</summary>
public sealed class ReinforceConfirmMediator(ReinforceConfirm view) : ZyrContentMediator<ReinforceConfirm, EmbassyCapacityVO>(view)
{
    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.cancelHandler += Close, () => View.cancelHandler -= Close },
        { () => View.reinforceHandler += ChooseTroops, () => View.reinforceHandler -= ChooseTroops },
    };

    protected override void OnCreate(EmbassyCapacityVO room)
    {
        SetTitle(I18n.T("common.reinforce"));
        View.SetData(room);
    }

    private static void Close() => ZyrFrameManager.Instance.Hide(WindowID.REINFORCE_CONFIRM);

    /// <summary>
    /// The troops go to the cell that the map shows, so that their window names and paints the target as this one did; a target
    /// no longer laid out there, or a player's city reached from a list, goes as its bare place and object.
    /// </summary>
    private static void ChooseTroops(EmbassyCapacityVO room)
    {
        var shown = MainGame.Instance.map.hexLayer.FindCell(room.x, room.y)?.VO;
        var cell = shown is { } laidOut && laidOut.obj_type == room.objType && laidOut.obj_id == room.objid
            ? laidOut
            : new MapCellVO { localX = room.x, localY = room.y, obj_type = room.objType, obj_id = room.objid };
        var march = new MarchVO(MarchSubType.REINFORCE, cell, room.leftCapacity);
        ZyrFrameManager.Instance.Show(WindowID.SELECT_TROOPS, SelectTroopList.Content, march, WindowStyle.POP_BIG_WINDOW);
        Close();
    }
}
