/*
 * Lays out the hospital window and hands the view the labels, buttons and groups that its other
 * half fills. The list and the empty card share one place, and so do the prices with the heal
 * buttons and the bar of a running job; initData and setEmptyWarning decide which of each pair is
 * seen. Taps on the buttons go to SelectAll, Heal and InstantHeal of the view.
 */
namespace Zyr.Army;

public sealed partial class HospitalListView
{
    /// <summary>
    /// The list starts at 96 and ends at 96 + 330 = 426, just above the price plate at 438 and the
    /// job bar at 440. A change of ListHeight has to move both of them and FootY too.
    /// </summary>
    private const int Width = 1060, ListHeight = 330, FootY = -540;

    public Label lblWounded = null!, lblHealing = null!, lblFood = null!, lblWood = null!, lblStone = null!, lblOre = null!, lblItem = null!;
    public Label lblGold = null!, lblTime = null!;
    public Node optionGroup = null!, jobGroup = null!, itemCost = null!;
    /// <summary>
    /// Holds up to five pills, 5 * 206 = 1030 within the width of 1060. The view calls Reposition
    /// on it after showing or hiding itemCost, so that the rest stay centred.
    /// </summary>
    public Grid costGrid = null!;
    public Picture itemIco = null!, emptyPicture = null!;
    public Button selectButton = null!, btnHeal = null!, btnInstantHeal = null!;
    public WorkerSpeedAndCancelBar jobBar = null!;

    public static readonly ContentKey Content = new(ContentID.HOSPITALLISTVIEW_CONTENT);

    /// <summary>
    /// Runs before any data is set, so the labels without a caption here stay blank until initData
    /// and UpdateUiForCurrentTroop write them.
    /// </summary>
    [Template(ContentID.HOSPITALLISTVIEW_CONTENT)]
    private static Node Template(HospitalListView view) => Kit.Paper(
        Kit.DarkPlate(
            Width,
            64,
            Kit.Icon("ico_hospital_arabic", 46).At(36, -32),
            Kit.Caption(I18n.T("common.wounded") + ":").Leading().At(68, -32),
            view.lblWounded = Kit.Caption().Toned(Tone.Gold).Large().Leading().At(150, -32),
            view.lblHealing = Kit.Caption(I18n.T("common.troops_currently_healing")).Toned(Tone.Gold).At(Width / 2f, -32),
            view.selectButton = Kit.PlainButton(view.SelectAll, I18n.T("select.all")).Small(180).At(Width - 104, -32)).At(20, -18),
        Kit.ListView(view, Width, ListHeight, HospitalListGridItem.Prototype()).At(20, -96),
        EmptyCard(view).At(20, -96),
        view.optionGroup = Kit.Group(
            Kit.DarkPlate(Width, 60).At(0, -438),
            view.costGrid = Kit.Row(
                206,
                Kit.Pill(190, "ico_food", out view.lblFood).Node,
                Kit.Pill(190, "ico_wood", out view.lblWood).Node,
                Kit.Pill(190, "ico_stone", out view.lblStone).Node,
                Kit.Pill(190, "ico_ore", out view.lblOre).Node,
                view.itemCost = Kit.Pill(190, "", out view.lblItem).Holding(Kit.Picture(34, 34).At(18, 0).Set(icon => view.itemIco = icon)).Node)
                .Centred().At(Width / 2f, -468),
            Kit.Pair(
                view.btnHeal = Kit.PrimaryButton(view.Heal, I18n.T("common.heal")).Wide(260).WithPrice(out view.lblTime, "ico_time"),
                view.btnInstantHeal = Kit.GoldButton(view.InstantHeal, I18n.T("common.heal.now")).Wide(260).WithPrice(out view.lblGold),
                Width / 2f,
                FootY,
                400)).At(20, 0),
        view.jobGroup = Kit.Group(view.jobBar = WorkerSpeedAndCancelBar.Create(Width)).At(20, -440).Hidden());

    /// <summary>
    /// While nobody is wounded, the room of the list and of the prices shows the hospital, says that it is empty, what it is for and
    /// what to mind, instead of a lone line on a blank page.
    /// </summary>
    private static Node EmptyCard(HospitalListView view)
    {
        // The text column takes what the portrait leaves: TextX is 330 + 40 = 370 and TextWidth is
        // 1060 - 370 - 20 = 670.
        const int PortraitWidth = 330, PortraitHeight = 430, TextX = PortraitWidth + 40, TextWidth = Width - TextX - 20;
        var building = $"building.{GDSManager.Instance.FindBuildingType(BuildingConstants.HOSPITAL)}";
        // Starts hidden, and the picture has no texture yet; setEmptyWarning supplies it when the
        // list turns out empty.
        view.emptyWarning = Kit.Group(
            Kit.Portrait(out view.emptyPicture, PortraitWidth, PortraitHeight).At(20, -20),
            view.lblEmptyWarning = Kit.Heading(I18n.T("dialog.empty.hospital")).Leading().At(TextX, -100),
            Kit.Paragraph(TextWidth, I18n.T($"{building}.desc")).At(TextX, -144),
            Kit.Inset(
                TextWidth,
                112,
                Kit.Icon("ico_tip", 48).At(40, -56),
                Kit.Text(I18n.T("common.tips") + ":").Toned(Tone.Heading).Leading().At(78, -32),
                Kit.Note(I18n.T($"{building}.tips")).Leading().Wrap(TextWidth - 100, maxLines: 2).At(78, -72)).At(TextX, -250)).Hidden();
        return view.emptyWarning;
    }

    /// <summary>
    /// Each press switches between filling by room and filling by stock. The costs are worked out
    /// after the fill, because they are summed from the new choice.
    /// </summary>
    private void SelectAll()
    {
        SelectAllTroops();
        UpdateUiForCurrentTroop();
    }
}
