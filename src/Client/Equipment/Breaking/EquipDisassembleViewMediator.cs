namespace Zyr.Equipment;

/// <summary>Reads what the piece breaks into and sends the break, closing the window at once.</summary>
public sealed class EquipDisassembleViewMediator(EquipDisassembleView view) : ZyrContentMediator<EquipDisassembleView, EquipVO>(view)
{
    public const string NAME = "EquipDisassembleViewMediator";

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnConfirmHandler += Break, () => View.OnConfirmHandler -= Break },
    };

    protected override void OnCreate(EquipVO piece)
    {
        SetTitle(I18n.T("common.warning"));
        Window.SetSize(EquipDisassembleView.Width, EquipDisassembleView.Height);
        View.setData(piece, Returned(piece));
    }

    /// <summary>The entries of the piece's return list that name an item: [unused, item id, count].</summary>
    public static List<RewardVO> Returned(EquipVO piece) =>
    [
        .. (piece.equipmentBuffGDS?.ParseDecompose() ?? []).Where(entry => entry.Length >= 3 && entry[1] > 0)
            .Select(entry => RewardVO.OfItem(entry[1], entry[2])),
    ];

    private void Break()
    {
        if (View.equipVO is not { } piece)
            return;
        NetProxy.Instance.OnEquipmentDecompose(piece.PlayerEquipID, new NetIndicatorVO { trigger = View.btnConfirm.Node });
        Window.CloseWindow();
    }
}
