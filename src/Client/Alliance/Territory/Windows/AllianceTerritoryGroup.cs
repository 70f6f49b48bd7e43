namespace Zyr.Alliance;

/// <summary>
/// The panel of one alliance building, in the building tab and in each flag row: its picture, and then either what the alliance
/// still lacks, the button that places it, or where it stands with its state and its defence value, which grows each second
/// while its garrison works on it.
/// </summary>
public sealed class AllianceTerritoryGroup : Component
{
    public const string SickleSheet = "Textures/alliancecity/sickle";

    public Label lblTitle = null!, lblWarning = null!, lblPlace = null!, lblCoord = null!, lblStatus = null!, lblDefence = null!;
    public Label? lblBuffs;

    /// <summary>In a strip, over the button of a flag not yet raised: what a flag does, or that raising it is for the officers.</summary>
    public Label? lblHint;
    public Picture icon = null!, sickle = null!;
    public Node warningPart = null!, placePart = null!, notPlacedFace = null!, placedFace = null!;
    public Button btnPlace = null!, btnRequirement = null!;

    public event Action<AllianceBuildingVO>? OnPlace, OnRequirement, OnGoTo, OnBuffs;

    public TerritoryFace? Face { get; private set; }

    public void SetData(TerritoryFace face)
    {
        Face = face;
        var building = face.Building;
        lblTitle.Text = building.buildingName;
        icon.Texture = Resources.RequireTexture(face.Picture);
        sickle.Node.SetActive(face.Sickle is not null);
        if (face.Sickle is { } uv) sickle.Uv = uv;
        (icon.Grey, sickle.Grey) = (face.Locked, face.Locked);
        warningPart.SetActive(face.Locked);
        placePart.SetActive(!face.Locked);
        Cancel(ShowDefence);
        if (face.Locked) return;

        placedFace.SetActive(building.HavePlace);
        notPlacedFace.SetActive(!building.HavePlace);
        lblHint?.SetActive(!building.HavePlace);
        if (!building.HavePlace)
        {
            btnPlace.ShowOpen(face.CanPlace);
            lblHint?.Toned(face.CanPlace ? Tone.Light : Tone.LightBad).Text =
                I18n.T(face.CanPlace ? "common.allianceflag.desc" : "alert.notice.server.21011");
            return;
        }

        lblCoord.Text = CoordUtils.FormatCoord2D_U(building.x, building.y).InTone(Tone.LightGood);
        lblStatus.Text = building.statusDesc;
        ShowDefence();
        if (building.leftTime >= 1) Every(1, 1, ShowDefence);
    }

    public void Place() => Raise(OnPlace);

    public void ShowRequirement() => Raise(OnRequirement);

    public void GoTo() => Raise(OnGoTo);

    public void ShowBuffs() => Raise(OnBuffs);

    /// <summary>The panel of the building tab: a tall card with the picture on top.</summary>
    public static AllianceTerritoryGroup Card(int width, int height, string name) => Build(width, height, name, tall: true);

    /// <summary>The panel of a flag row: the picture on the right and the rest beside it.</summary>
    public static AllianceTerritoryGroup Strip(int width, int height) => Build(width, height, "flag", tall: false);

    private void ShowDefence()
    {
        if (Face is not { Building: var building }) return;

        lblDefence.Text = $"{I18n.T("common.citydefensevalue")}: {building.FormatValue(building.leftBuildValue)}";
        if (building.leftTime < 1) Cancel(ShowDefence);
    }

    private void Raise(Action<AllianceBuildingVO>? handler)
    {
        if (Face is { } face) handler?.Invoke(face.Building);
    }

    private static AllianceTerritoryGroup Build(int width, int height, string name, bool tall)
    {
        var group = new AllianceTerritoryGroup();
        var side = tall ? 230 : height - 16;
        var (textX, textWidth, textTop) = tall ? (width / 2f, width - 40, -height + 118f) : (side + 24f, width - side - 200, -16f);
        var (lines, pivot) = tall ? (Align.Centre, Pivot.Top) : (Align.Start, Pivot.TopLeft);
        // A strip is a row: its buttons are a row's, on one line along its foot.
        var footY = -height + 36f;
        var place = Kit.PrimaryButton(group.Place).WithCaption(out group.lblPlace).Named(name);
        group.btnPlace = tall ? place.Wide(260) : place.Small(260);
        var picture = Kit.Group(
            group.icon = Kit.Picture(side, side),
            group.sickle = Kit.Picture(side / 4, side / 4)
                .Set(it => it.Texture = Resources.RequireTexture(SickleSheet)).At(side / 4f, side / 4f),
            Kit.Group())
            .At(tall ? width / 2f : side / 2f + 8, tall ? -54 - side / 2f : -height / 2f);
        Kit.DarkPlate(
            width,
            height,
            picture,
            group.lblTitle = tall
                ? Kit.Title().Leading().Set(it => it.MaxWidth = width - 190).At(24, -30)
                : Kit.Caption().Large().Leading().Set(it => it.MaxWidth = textWidth).At(textX, -26),
            Kit.PlainButton(group.ShowBuffs).Small(130).WithCaption(out var buffs).Named(name).At(width - 78, tall ? -30 : footY),
            group.warningPart = Kit.VStack(
                10,
                group.lblWarning = Kit.Caption(I18n.T("common.require.alliancecity")).Toned(Tone.LightBad).Wrap(textWidth),
                group.btnRequirement = Kit.PlainButton(group.ShowRequirement, I18n.T("common.details")).Small(170).Named(name))
                .Aligned(lines).Pivoted(pivot).At(textX, textTop - (tall ? 0 : 44)).Node,
            group.placePart = Kit.Group(
                group.notPlacedFace = Kit.VStack(0, group.btnPlace.Node)
                    .Pivoted(pivot).At(textX, tall ? textTop - 16 : footY + 24).Node,
                tall ? Kit.Group() : (group.lblHint = Kit.Caption().Small().Leading().Fit(width - side - 180).At(textX, -64)).Node,
                group.placedFace = Kit.VStack(
                    8,
                    group.lblCoord = Kit.Caption().OnTap(group.GoTo).Named(name),
                    group.lblStatus = Kit.Caption().Toned(Tone.Gold).Set(it => it.MaxWidth = textWidth),
                    group.lblDefence = Kit.Caption().Set(it => it.MaxWidth = textWidth))
                    .Aligned(lines).Pivoted(pivot).At(textX, textTop - (tall ? 0 : 44)).Node)).With(group);
        (group.lblBuffs, buffs.Text, group.lblPlace.Text) = (buffs, I18n.T("common.lookat"), I18n.T("common.placealliancecity"));
        return group;
    }
}
