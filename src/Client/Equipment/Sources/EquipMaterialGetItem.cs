namespace Zyr.Equipment;

/// <summary>A place where materials come from: what it is, and a button that goes there.</summary>
public sealed class EquipMaterialGetItem : ViewListItem
{
    public const string TypeName = "EquipMaterialGetItem";
    public const int RowWidth = 740, RowHeight = 92;

    private const int ButtonMargin = 42;

    private static readonly string[] Icons = ["store_purchase", "ico_task_killmonster", "ico_task_rescollect", "ico_vip_crown"];

    public Label lblText = null!, lblGoto = null!;
    public Sprite icon = null!;
    public Button spGoto = null!;
    public int type;

    public static EquipMaterialGetItem Prototype() => Kit.Prototype<EquipMaterialGetItem>(row => Kit.ListRow(
        RowWidth,
        RowHeight,
        Kit.RowPlate(RowWidth - 8, RowHeight - 10).At(4, -5),
        row.icon = Kit.Icon("ico_quest", 56).At(48, -RowHeight / 2f),
        row.lblText = Kit.Text().Leading().At(88, -RowHeight / 2f),
        row.spGoto = Kit.PrimaryButton(row.OnClickGoto, I18n.T("common.goto")).Small(160).WithCaption(out row.lblGoto)
            .At(RowWidth - 96, -RowHeight / 2f)));

    /// <summary>The button is as wide as its caption needs, and the text takes the rest of the row.</summary>
    public override void initUI()
    {
        var width = (int)lblGoto.Width + ButtonMargin;
        spGoto.Wide(Math.Max(width, 160));
        spGoto.Node.X = RowWidth - 16 - spGoto.Target!.Width / 2f;
        lblText.Wrap(RowWidth - 120 - spGoto.Target.Width, maxLines: 2);
    }

    public void initData(int kind, string text)
    {
        type = kind;
        lblText.Text = text;
        icon.SpriteName = Icons[Math.Clamp(kind, 0, Icons.Length - 1)];
    }

    public void OnClickGoto() => Node.SendUp<EquipMaterialGetView>(view => view.clickGotoButton(type));
}
