/*
 * Builds the node tree of the barbarian camp window and, as it goes, fills the widget fields that
 * Awake, SetData and RefreshAction use later. The left column, Side wide, holds the portrait,
 * description and action bar; the right one starts at ColumnX and holds the troops, the drops and
 * the buttons. Vertical offsets grow more negative towards the bottom.
 */
namespace Zyr.Map;

public sealed partial class MapBarbarianCampView
{
    /// <summary>
    /// DropPitch is 76 + 12 = 88, one drop and its gap; SetData multiplies it by the number of
    /// drops to size the strip.
    /// </summary>
    private const int Width = 1100, Side = 330, ColumnX = 374, ColumnWidth = 702, DropSide = 76, DropPitch = DropSide + 12;
    /// <summary>
    /// Both btnAttack and btnGoTo stand at this height in the same place, so SetData must keep just
    /// one of them active.
    /// </summary>
    private const int ButtonY = -548;

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.MAP_BARBARIAN_CAMP_CONTENT);

    /// <summary>
    /// The widgets are assigned while the arguments are evaluated, so the closing Set can already
    /// reach btnAddAction to attach its pulse.
    /// </summary>
    [Template(ContentID.MAP_BARBARIAN_CAMP_CONTENT)]
    private static Node Template(MapBarbarianCampView view) => Kit.Paper(
        Width, 612,
        Kit.Portrait(out view.picture, Side, 300).Holding(
            Kit.Ribbon(240, out view.lblLevel).At(Side / 2f, -32)).At(20, -20),
        view.lblDesc = Kit.Paragraph(Side, I18n.T("common.barbariancamp.desc")).Small().At(20, -336),
        Kit.Icon("ico_action", 34).At(38, -436),
        view.barAction = Kit.Bar(Side - 96, BarColor.Gold, 32).WithCaption(out view.lblAction).At(66 + (Side - 96) / 2f, -436),
        view.btnAddAction = Kit.PlusButton(view.OnAddAction).At(20 + Side - 14, -436),
        Kit.DarkPlate(ColumnWidth, 52,
            view.lblTroops = Kit.Caption(I18n.T("dialogs.report.troops.title") + ":").Leading().At(20, -26),
            view.lblTroopTotal = Kit.Caption().Toned(Tone.Gold).Trailing().At(ColumnWidth - 20, -26)).At(ColumnX, -20),
        Kit.Inset(ColumnWidth, 196).At(ColumnX, -76),
        view.troopList = Kit.ListView(ColumnWidth - 16, 180, view.troopRow = MapBarbarianCampViewItem.Prototype(ColumnWidth - 16)).At(ColumnX + 8, -84),
        Kit.DarkPlate(ColumnWidth, 52, Kit.Caption(I18n.T("chance.drop")).Leading().At(20, -26)).At(ColumnX, -286),
        view.dropList = Kit.ListView(ColumnWidth, DropPitch, view.dropCell = RewardListItem.Create(DropSide), Movement.Horizontal).At(ColumnX, -346),
        view.lblUnlock = Kit.Text().Toned(Tone.Bad).At(ColumnX + ColumnWidth / 2f, -462),
        view.lblRemaining = Kit.Text().Toned(Tone.Heading).At(ColumnX + ColumnWidth / 2f, -462),
        view.btnAttack = Kit.PrimaryButton(view.OnAttack).Wide(300).WithCaption(out view.lblAttack).WithPrice(out view.lblCost, "ico_action")
            .At(ColumnX + ColumnWidth / 2f, ButtonY),
        view.btnGoTo = Kit.PlainButton(view.OnGoTo, I18n.T("common.goto")).Wide(300).At(ColumnX + ColumnWidth / 2f, ButtonY).Hidden())
        .Set(_ => view.addPulse = view.btnAddAction.Node.Attach<ButtonPulse>());
}
