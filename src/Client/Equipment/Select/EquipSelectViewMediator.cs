namespace Zyr.Equipment;

/// <summary>Finds the pieces that the craft may consume and hands the chosen one back to the crafting window.</summary>
public sealed class EquipSelectViewMediator(EquipSelectView view) : ZyrContentMediator<EquipSelectView, List<long>>(view)
{
    public const string NAME = "EquipSelectViewMediator";

    public override Subscriptions ListSubscriptions() => new()
    {
        { () => View.OnConfirmHandler += Confirm, () => View.OnConfirmHandler -= Confirm },
    };

    protected override void OnCreate(List<long> asked)
    {
        SetTitle("");
        Window.SetSize(EquipSelectView.CardWidth, EquipSelectView.CardHeight);
        View.setData(asked, getPlayerEquips(asked), Requirement(asked));
    }

    /// <summary>For each level asked for in turn, the owned pieces of that level and of the craft's origin, worn ones too.</summary>
    public static List<EquipVO> getPlayerEquips(List<long> asked)
    {
        if (asked.Count < 2)
            return [];
        var origin = asked[^2];
        var owned = EquipProxy.Instance.GetPlayerEquipments();
        return [.. asked.SkipLast(2).SelectMany(level =>
            owned.Where(piece => piece.Level == level && piece.equipmentGDS?.EQUIP_OUTER == origin))];
    }

    private static string Requirement(List<long> asked) => I18n.T("common.requires.equip",
        [.. asked.SkipLast(2).Select((level, index) => ($"num{index + 1}", (object?)level))]);

    private void Confirm(EquipVO piece)
    {
        Window.CloseWindow();
        SendNotification(new EquipNotication(EquipNotication.SELECT_PLAYER_EQUIP, piece));
    }
}
