/*
 * Shows one building as a card whose picture side and description side swap in place. Prototype
 * builds the card, and SetData then fills it and works out whether the building can be built. A
 * tap on the card goes up to the BuildList above it, which raises its own event, while the info
 * button only turns the card. Both CanBuild and the side on show are kept on the BuildingVO, not
 * on the card.
 */
namespace Zyr.City;

/// <summary>A card of the build list. It is grey while its building cannot be built, and turns over to show the description.</summary>
public sealed class BuildListItem : ViewListItem, ITutorialItem
{
    public const int CardHeight = 464;

    private const int CardWidth = 264, Gap = 10, Rim = 10, FaceWidth = CardWidth - 2 * Rim, FaceHeight = 340;
    /// <summary>
    /// LockRoom is 244 - 20 - 52 = 172. Centred at 42 + 86 = 128, the label runs from 42, clear of
    /// the icon, to 214, and so ends 10 short of the strip's right edge at 224.
    /// </summary>
    private const int LockHeight = 56, LockRoom = FaceWidth - 2 * Rim - 52;
    private const int TagWidth = FaceWidth - 24;

    public Label lblName = null!, lblCount = null!, lblDesc = null!, lblLock = null!;
    public Picture imgIco = null!;
    public Button btnInfo = null!;

    /// <summary>Marks the building that a quest asked for: a rim round the card, and a tag across its picture that says so.</summary>
    public Sprite glow = null!;

    public Sprite questTag = null!;

    /// <summary>The two faces of the card.</summary>
    public Node group = null!, descGroup = null!;

    /// <summary>Says over the picture of a grey card what holds its building back.</summary>
    public Node lockGroup = null!;

    private TutorialBuildingItemMarker marker = null!;

    public BuildingVO buildingVO { get; private set; } = null!;

    /// <summary>
    /// Needs SetData to have run, as there is no building to name before that.
    /// </summary>
    public string TutorialKey => buildingVO.type_name;

    /// <summary>
    /// The area is wider than the plate by Gap, with the plate set in by half of it, so
    /// neighbouring cards stand 10 apart. The tap belongs to the area and therefore covers that gap
    /// too.
    /// </summary>
    public static BuildListItem Prototype() => Kit.Prototype<BuildListItem>(card => Kit.Area(
        CardWidth + Gap,
        CardHeight,
        Kit.Plate("row_plate", CardWidth, CardHeight).WithSelection(out card.glow).At(Gap / 2f, 0).Holding(
            card.group = Kit.Portrait(out card.imgIco, FaceWidth, FaceHeight).At(Rim, -Rim).Holding(
                card.lockGroup = Kit.Shade(FaceWidth - 2 * Rim, LockHeight,
                    Kit.Icon("hud_lock", 28).At(22, -LockHeight / 2f).Node,
                    (card.lblLock = Kit.Caption().Small().Fit(LockRoom)).At(42 + LockRoom / 2f, -LockHeight / 2f).Node)
                    .At(Rim, -FaceHeight + LockHeight + Rim).Node),
            card.descGroup = Kit.Inset(
                FaceWidth,
                FaceHeight,
                card.lblDesc = Kit.Text().Wrap(FaceWidth - 36).Centred().At(FaceWidth / 2f, -FaceHeight / 2f)).At(Rim, -Rim),
            (card.questTag = Kit.Pill(TagWidth, "hud_quests", out var tag).Set(_ => tag.Toned(Tone.Gold).Text = I18n.T("dialogs.buildinglist.wanted"))
                .With(HudKit.Pulse(1.08f))).At(CardWidth / 2f, -Rim - 30),
            Kit.Ribbon(FaceWidth, out card.lblName).At(CardWidth / 2f, -378),
            card.lblCount = Kit.Text().Leading().At(22, -428),
            card.btnInfo = Kit.HelpButton(card.OnInfo).At(CardWidth - 38, -428)))
        .OnTap(card.OnBuild)
        .With(card.marker = new TutorialBuildingItemMarker()));

    public void SetData(BuildingVO building, bool isWanted = false)
    {
        buildingVO = building;
        glow.SetActive(isWanted);
        questTag.SetActive(isWanted);
        // Set before the picture and the lock strip below, which both read it.
        building.CanBuild = !building.ReachMaxCount && building.UnmetRequirement() is null;
        (lblName.Text, lblDesc.Text) = (building.Name, building.Desc);
        // The limit is added only from 1 upwards: a count of 1 with a maximum of 4 reads 1/4, with
        // a maximum of 0 just 1.
        lblCount.Text = $"{I18n.T("common.built")}: {building.count}{(building.maxCount >= 1 ? $"/{building.maxCount}" : "")}";
        (imgIco.Texture, imgIco.Grey) = (Resources.RequireTexture(building.picPath), !building.CanBuild);
        // A reached maximum takes precedence over an unmet requirement. These are the same two
        // tests that decide CanBuild, so the text is empty only when the strip is hidden.
        lblLock.Text = building.ReachMaxCount ? I18n.T("common.reachmaxcount")
            : building.UnmetRequirement() is var (type, level) ? BuildingVO.RequirementNote(type, level) : "";
        lockGroup.SetActive(!building.CanBuild);
        // Comes after buildingVO has been replaced, since TutorialKey is taken from it.
        marker.Refresh();
        ShowFace();
    }

    /// <summary>
    /// A grey card passes its tap up as well; a listener that treats it differently has CanBuild to
    /// go by.
    /// </summary>
    private void OnBuild() => Node.SendUp<BuildList>(list => list.OnBuildClick(buildingVO));

    private void OnInfo()
    {
        // Because the flag is the building's, a card given another building shows the side that
        // was last chosen for that one.
        buildingVO.IsInfoStatus = !buildingVO.IsInfoStatus;
        ShowFace();
    }

    /// <summary>
    /// The lock strip sits inside group and disappears with the picture, whereas the name, count
    /// and quest tag hang on the plate and stay through a turn.
    /// </summary>
    private void ShowFace()
    {
        group.SetActive(!buildingVO.IsInfoStatus);
        descGroup.SetActive(buildingVO.IsInfoStatus);
    }
}
