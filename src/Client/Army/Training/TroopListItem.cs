/*
 * Shows one unit type as a card, in a small form for normal training and a tall one with figures
 * for advanced training. TroopList creates the cards, gives each its record and position through
 * OnSetItemData, and then switches the ring and the glow. Filling a card also works out whether
 * its unit can be trained and writes that into the record, where the list reads it next. Taps
 * travel up the node tree to the list, carrying the card's position.
 */
namespace Zyr.Army;

/// <summary>One unit type on a card of the training list: its picture, name, level and the units owned, in the city and away.</summary>
public class TroopListItem : Component, ITutorialItem
{
    public const int Width = 142, Height = 196;

    private const int IconSide = 104;

    public Sprite plate = null!, glow = null!;
    public Picture ico = null!;
    public Label lblName = null!, lblCount = null!, lblLevel = null!;
    public Button btnInfo = null!;
    public WorkerCircle ring = null!;

    /// <summary>
    /// The position in the list's troopList, not in the class list; taps send it and the list
    /// selects by it.
    /// </summary>
    public int index;
    public TroopVO data = null!;

    public string TutorialKey => $"{data?.type_id}";

    public static TroopListItem Create()
    {
        // The picture spans 10 to 114 under the top, so Build gets 104 + 10 as its foot and puts
        // the name at 136 and the count at 166.
        var item = new TroopListItem();
        return Build(item, Width, Height, Kit.ItemCell(out item.ico, IconSide).At(Width / 2f, -IconSide / 2f - 10), IconSide + 10);
    }

    public virtual void OnSetItemData(int position, TroopVO record)
    {
        (index, data) = (position, record);
        ico.Texture = CityProxy.Instance.loadTroopIcoTexture(record);
        lblName.Text = record.name;
        lblCount.Text = record.totalCount.FormatWithComma();
        lblLevel.Text = Utils.getTroopLevel(record.Level);
        // Needs data to be set already, and has to come before the picture is greyed, which reads
        // the CanTrain that it writes.
        CheckRequirements();
        ico.Grey = !record.CanTrain;
    }

    /// <summary>A unit can be trained once every building that it asks for stands at its level.</summary>
    public void CheckRequirements()
    {
        (data.CanTrain, data.TrainTip) = (true, "");
        foreach (var (type, level) in data.require.buildings)
        {
            // One building of the type at the level or above is enough: with two at levels 3 and
            // 7, a demand for level 5 is met.
            if (CityProxy.Instance.City.FindBuildingsByType(type).Exists(building => building.level >= level))
                continue;
            var name = I18n.T($"building.{GDSManager.Instance.FindBuildingType(type)}.name");
            (data.CanTrain, data.TrainTip) = (false, I18n.T("train.buildingreuire", ("build", name), ("level", level)));
            // The tip names the first unmet demand and leaves out later ones; a unit without
            // demands keeps the CanTrain set at the start.
            return;
        }
    }

    public void PlayEffect(Worker job)
    {
        ring.Node.SetActive(true);
        ring.SetWorker(job);
    }

    /// <summary>
    /// On every refresh the list stops the ring of each card before it starts the one in training,
    /// so a finished job leaves no ring behind.
    /// </summary>
    public void StopEffect() => ring.Node.SetActive(false);

    public void Select(bool isSelected) => glow.SetActive(isSelected);

    /// <summary>Lays a card out round its picture, which ends so far under the card's top.</summary>
    protected static T Build<T>(T item, int width, int height, Widget picture, int pictureFoot, params ReadOnlySpan<Node> more)
        where T : TroopListItem
    {
        // The picture is taken to start 10 under the top, so its centre is half of foot + 10: (114
        // + 10) / 2 = 62 on a normal card and (210 + 10) / 2 = 110 on an advanced one.
        var (middle, centre) = (width / 2f, -(pictureFoot + 10) / 2f);
        item.plate = Kit.RowPlate(
            width,
            height,
            picture.Node,
            item.ring = WorkerCircle.Create(Math.Min(picture.Height, 130) - 20).At(middle, centre).Hidden(),
            item.lblLevel = Kit.Caption().Toned(Tone.Gold).Large().At(30, -pictureFoot + 22),
            item.lblName = Kit.Text().Fit(width - 16).At(middle, -pictureFoot - 22),
            Kit.Icon("ico_troop_info", 24).At(middle - 28, -pictureFoot - 52),
            item.lblCount = Kit.Note().Leading().Fit(width / 2).At(middle - 12, -pictureFoot - 52));
        item.plate.Holding(more);
        item.plate.OnTap(item.OnClick).WithSelection(out item.glow).With(new TutorialTroopItemMarker());
        // Joins the plate after the extra nodes, because on an advanced card it also closes the
        // description panel that lies over the picture.
        item.btnInfo = Kit.RoundButton("ico_building_info", item.OnInfo, side: 40).At(width - 24, -22);
        item.plate.Holding(item.btnInfo.Node);
        item.Node.Add(item.plate.Node);
        return item;
    }

    protected virtual void OnInfo() => Node.SendUp<TroopList>(list => list.OnTroopInfoClick(index));

    /// <summary>
    /// The list ignores a tap on the card already chosen, and otherwise turns its panel before it
    /// shows the new unit.
    /// </summary>
    private void OnClick() => Node.SendUp<TroopList>(list => list.OnClickTroopItem(index));
}

/// <summary>A card of advanced training: the unit's full picture and its figures, with its story behind the info button.</summary>
public sealed class TroopAdvanceListItem : TroopListItem
{
    /// <summary>
    /// Hides the constants of the base card, whose code would still see its own values; Build
    /// therefore takes the size as arguments.
    /// </summary>
    public new const int Width = 286, Height = 528;

    private const int PictureHeight = 200;

    public TroopInfoPage stats = null!;
    public Sprite descPanel = null!;
    public Label lblDesc = null!;

    public bool isOpen => descPanel.Node.ActiveSelf;

    public static new TroopAdvanceListItem Create()
    {
        var item = new TroopAdvanceListItem();
        var portrait = Kit.Portrait(out item.ico, Width - 20, PictureHeight).At(10, -10);
        // The figures start at 280 and their eight lines of 30 end at 520, just inside the height
        // of 528. The description panel covers 24 to 194, within the picture.
        return Build(
            item,
            Width,
            Height,
            portrait,
            PictureHeight + 10,
            item.descPanel = Kit.Shade(Width - 40, PictureHeight - 30).At(20, -24).Holding(
                item.lblDesc = Kit.Caption().Small().Wrap(Width - 64).Pivoted(Pivot.TopLeft).At(12, -12)).Hidden(),
            TroopInfoPage.Create(Width - 20, lineHeight: 30).Set(page => item.stats = page).At(10, -PictureHeight - 80));
    }

    public override void OnSetItemData(int position, TroopVO record)
    {
        base.OnSetItemData(position, record);
        // Has to follow the base call, which puts the small icon into the same picture.
        ico.Texture = CityProxy.Instance.loadTroopAvatarTexture(record);
        stats.SetData(record);
        lblDesc.Text = record.desc;
    }

    /// <summary>
    /// The panel's own active state is the only record of being open, and a refresh of the card
    /// leaves it as it is.
    /// </summary>
    protected override void OnInfo() => descPanel.SetActive(!isOpen);
}
