namespace Zyr.Army;

/// <summary>Shows how much room a target has left for reinforcements.</summary>
[Register(typeof(ReinforceConfirmMediator))]
public sealed class ReinforceConfirm : ZyrContent
{
    public Label lblDesc = null!, lblCapacityTitle = null!, lblCapacityNumber = null!;
    public Button btnCancel = null!, btnReinforce = null!;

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
    }

    public void OnCancel() => cancelHandler?.Invoke();

    public void OnReinforce() => reinforceHandler?.Invoke(capacityVO);

    [Template(ContentID.REINFORCE_CONFIRM)]
    private static Node Template(ReinforceConfirm view) => Kit.Paper(
        720, 370,
        Kit.Portrait(out _, 220, 236).Holding(Kit.Icon("march_reinforce_emblem", 160).At(110, -118)).At(24, -24),
        view.lblDesc = Kit.Paragraph(420).At(270, -28),
        Kit.RowPlate(
            432, 104,
            view.lblCapacityTitle = Kit.Heading(I18n.T("effect.reinforce_total")).At(216, -30),
            view.bar = Kit.Bar(380, BarColor.Blue, 30).WithCaption(out view.lblCapacityNumber).At(216, -72)).At(264, -156),
        view.btnCancel = Kit.PlainButton(view.OnCancel, I18n.T("common.cancel")).At(230, -316),
        view.btnReinforce = Kit.PrimaryButton(view.OnReinforce, I18n.T("common.reinforce")).At(490, -316));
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

    private static void ChooseTroops(EmbassyCapacityVO room)
    {
        var cell = new MapCellVO { localX = room.x, localY = room.y, obj_type = room.objType, obj_id = room.objid };
        var march = new MarchVO(MarchSubType.REINFORCE, cell, room.leftCapacity);
        ZyrFrameManager.Instance.Show(WindowID.SELECT_TROOPS, ContentID.SELECT_TROOP_LIST, march, WindowStyle.POP_BIG_WINDOW);
        Close();
    }
}
