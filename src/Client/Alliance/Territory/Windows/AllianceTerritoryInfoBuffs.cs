/*
 * Turns a building's bonuses into display lines and shows them on a card over the building window.
 * TerritoryBuffLine.Of makes the lines, with the icon left as a Paint action because no picture
 * exists yet. The card is built hidden: its owner calls SetTitle and SetData, then Show. SetData
 * replaces the former rows, and Row runs Paint once the row's icon is there.
 */
namespace Zyr.Alliance;

/// <summary>One line of a building's bonuses: a property it raises or lowers, or for the resource tower a kind of site it allows.</summary>
public sealed record TerritoryBuffLine(Action<Picture> Paint, string Title, string Desc, string Value, bool IsDebuff, bool IsSite)
{
    /// <summary>The lines of a building, in the order of its table row: bonuses, then penalties.</summary>
    public static List<TerritoryBuffLine> Of(AllianceBuildingVO building)
    {
        var territory = AllianceTerritoryProxy.Instance;
        // Effect ids from -9 to 9, both included, stand for kinds of resource site; 10 already
        // counts as an ordinary bonus. A site line takes its text from the site's name and its
        // limit, where subtracting FOOD makes that kind entry 0, and it is never marked as a
        // penalty. Ordinary lines carry their own text, icon and penalty mark.
        return building.Buffs.ConvertAll(buff => buff.effectId is >= -9 and <= 9
            ? new TerritoryBuffLine(
                picture => MapProxy.Instance.SetMapAllianceResMaterial(picture, buff.effectId),
                buff.title,
                $"{territory.GetResourceSiteName(buff.effectId)} "
                    + Formatter.Times(territory.alliance_resource_upper_limit()[buff.effectId - MapTypeConstants.FOOD]),
                buff.value,
                IsDebuff: false,
                IsSite: true)
            : new TerritoryBuffLine(
                picture => (picture.Texture, picture.Uv) = (Resources.RequireTexture(buff.ico), Rect.Unit),
                buff.title,
                buff.desc,
                buff.value,
                buff.isDeBuff,
                IsSite: false));
    }

    /// <summary>
    /// The first match wins. A building of no listed sort gets an empty text, for which SetData
    /// hides the description.
    /// </summary>
    public static string DescriptionOf(AllianceBuildingVO building) =>
        building.IsCity ? I18n.T("common.alliancecitydesc")
        : building.IsTower ? I18n.T("common.allianceresourcetower.desc")
        : building.IsFlag ? I18n.T("common.allianceflag.desc") : "";
}

/// <summary>A card over the window that lists what a building brings; a tap beside it or on its cross closes it.</summary>
public sealed class AllianceTerritoryInfoBuffs : Component
{
    /// <summary>
    /// TitleMargins is added to the measured title to get the ribbon's width: a title 160 wide gets
    /// a ribbon of 400.
    /// </summary>
    private const int Width = 760, Height = 470, RowHeight = 92, TitleMargins = 240;

    public Label lblTitle = null!, lblDesc = null!;
    public Sprite titleBg = null!;
    public Stack rows = null!;
    private ScrollView scroll = null!;
    /// <summary>
    /// Replaced by each SetData and null when the caller wants no word of the closing.
    /// </summary>
    private Action? onClose;

    /// <summary>
    /// The dimmer is twice the screen in both directions, so it still reaches the edges when the
    /// card sits off centre. It comes first, so that the frame and its content lie above it and
    /// only taps beside them reach it.
    /// </summary>
    public static Template<AllianceTerritoryInfoBuffs> Template { get; } = Engine.Template.Of<AllianceTerritoryInfoBuffs>(view => Kit.Group(
        Kit.Dimmer().Size(2 * Screen.Width, 2 * Screen.Height).OnTap(view.Close),
        Kit.Frame(Width, Height),
        Kit.Sheet(Width - 36, Height - 52).At(0, -8),
        view.titleBg = Kit.Sprite("title_ribbon").At(0, Height / 2 - 2),
        view.lblTitle = Kit.Title().Large().At(0, Height / 2 + 2),
        Kit.CloseButton(view.Close).At(Width / 2 - 12, Height / 2 - 12),
        Kit.ScrollArea(
            out view.scroll,
            Width - 80,
            Height - 90,
            Kit.VStack(
                10,
                view.lblDesc = Kit.Paragraph(Width - 100),
                view.rows = Kit.VStack(8)).Padded(10, 0))
            .At(40 - Width / 2, Height / 2 - 52))
        .With(new Panel { Depth = 6, StaysAboveParent = true }).Hidden());

    public void SetTitle(string text)
    {
        // The text must be set before the ribbon, whose width is read back from the label.
        lblTitle.Text = text;
        titleBg.Width = lblTitle.Width + TitleMargins;
    }

    public void SetData(string desc, IReadOnlyList<TerritoryBuffLine> lines, Action? closed)
    {
        (lblDesc.Text, onClose) = (desc, closed);
        lblDesc.Node.SetActive(desc.Length > 0);
        // The old rows go at once, before the new ones are added, so the two sets never share the
        // stack.
        rows.Node.DestroyChildrenNow();
        rows.Add([.. lines.Select(Row)]);
        // A card scrolled down for one building would otherwise open part-way down for the next.
        scroll.ResetPosition();
    }

    public void Show() => Node.SetActive(true);

    /// <summary>
    /// Puts the card away without running onClose; only Close, the player's own way out, runs it.
    /// </summary>
    public void Hide() => Node.SetActive(false);

    private void Close()
    {
        onClose?.Invoke();
        Hide();
    }

    /// <summary>
    /// Of the 660 width, texts get 400, from 96 to 496, which leaves the right end for the value.
    /// Paint runs in the closing Set, after ItemCell has handed out the icon it draws on.
    /// </summary>
    private static Node Row(TerritoryBuffLine line)
    {
        const int width = Width - 100;
        var plate = line.IsDebuff ? "red_trans_bg" : "common_in_bg";
        return Kit.Plate(
            plate,
            width,
            RowHeight,
            Kit.ItemCell(out var icon, 72).At(48, -RowHeight / 2f),
            Kit.VStack(
                4,
                Kit.Text(line.Title).Leading().Set(it => it.MaxWidth = width - 260),
                Kit.Note(line.Desc).Wrap(width - 260, maxLines: 2)).Pivoted(Pivot.Left).At(96, -RowHeight / 2f),
            Kit.Heading(line.Value).Toned(line.IsDebuff ? Tone.Bad : Tone.Good).At(width - 70, -RowHeight / 2f))
            .Set(_ => line.Paint(icon)).Node;
    }
}
