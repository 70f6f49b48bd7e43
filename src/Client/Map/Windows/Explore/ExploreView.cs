namespace Zyr.Map;

/// <summary>What exploring a fogged cell costs, how long the view lasts, and the points the lord has for it.</summary>
[Register(typeof(ExploreViewMediator))]
public sealed class ExploreView : ZyrContent
{
    private const int Width = 780, ColumnX = 324, ColumnWidth = 432;
    private const int PortraitWidth = 280, PortraitHeight = 336, PortraitInset = 12;

    /// <summary>
    /// The cells in the portrait, drawn in the proportions of the map's own tiles, which are 212 by 240 and overlap their neighbours'
    /// soft edges: their centres lie 173.2 apart along a row and rows lie 150 apart.
    /// </summary>
    private const int TileWidth = 90, TileHeight = TileWidth * 240 / 212;

    private const float Pitch = TileWidth * 173.205f / 212, RowPitch = TileHeight * 150f / 240;

    /// <summary>
    /// The portrait shows the cell and the ring round it as a patch of land standing on the portrait's ground, as the other portraits
    /// stand a building or a monster there.
    /// </summary>
    private const int Reach = 1, AroundCount = 3 * Reach * (Reach + 1);

    /// <summary>How far the patch of land reaches across and down, its neighbours' soft edges included.</summary>
    private const float PatchWidth = 2 * Reach * Pitch + TileWidth, PatchHeight = 2 * Reach * RowPitch + TileHeight;

    /// <summary>The patch stands a little below the middle, clear of the ribbon over it.</summary>
    private const float PatchDrop = 10;

    /// <summary>The map's frame of a chosen cell is painted larger than the hexagon that it rings.</summary>
    private const float SelectionScale = 400f / 330;

    /// <summary>
    /// In daylight the fog is a pale veil over the land, thinner over the cell itself, which the light falls on; the land shows
    /// through both as a hint of what is there.
    /// </summary>
    private static readonly Color FogTint = new(0.74f, 0.8f, 0.9f, 0.24f), NearFogTint = new(0.86f, 0.9f, 0.97f, 0.12f);

    /// <summary>The light comes from the upper left, as in every portrait, and the patch's shadow falls away from it.</summary>
    private static readonly Color Light = new(1, 0.93f, 0.76f, 0.14f), Shade = new(0.05f, 0.08f, 0.2f, 0.26f), Shadow = new(0.01f, 0.03f, 0.1f, 0.8f);

    /// <summary>The patch is a slab of earth this thick, whose side shows under its lower edge.</summary>
    private const float SlabDepth = 12;

    private static readonly Color EarthTint = new(0.42f, 0.3f, 0.17f, 1);

    /// <summary>The colour of the map's ground picture, which it lays under its tiles and which shows where their soft edges meet.</summary>
    private static readonly Color GroundTint = new(140 / 255f, 176 / 255f, 80 / 255f, 1);

    private const string Veil = MapTileObj.Folder + "fog/fog_-1", Mist = MapTileObj.Folder + "fog/mist_";

    public Label lblDesc = null!, lblCost = null!, lblDuration = null!, lblPoints = null!;
    public Slider barPoints = null!;
    public Button btnExplore = null!, btnAddPoint = null!;
    public ButtonPulse addPulse = null!;
    public Picture picLand = null!, picVeil = null!, picSite = null!;

    /// <summary>The cells round it, nearest first, each with what stands on it and its own veil while it is fogged.</summary>
    public Picture[] picNeighbours = new Picture[AroundCount], veilNeighbours = new Picture[AroundCount], siteNeighbours = new Picture[AroundCount];

    /// <summary>Which cell each of those pictures shows.</summary>
    public MapCoord[] aroundCells = [];

    private readonly Picture[] sideNeighbours = new Picture[AroundCount];
    private Picture sideLand = null!;

    public Label lblPlace = null!, lblDistance = null!;

    private MapCellVO? cell;

    public event Action? OnExploreHandler;

    public int needPoint { get; private set; }

    private static MapFogProxy Fog => MapFogProxy.Instance;

    public void UpdateData(MapCellVO target)
    {
        cell = target;
        ShowLand(target);
        needPoint = Fog.NeedPoint(target.localX, target.localY);
        // What exploring takes from the points, written as taken: in red, with its minus sign, whatever the points held.
        lblCost.Text = $"{I18n.T("common.expoint.cost")}: {$"-{needPoint}".InTone(Tone.Bad)}";
        UpdatePoints();
        var lasts = (int)PropertyProxy.Instance.GetProperty1(PropertyConstants.EXPLORE_DURATION, GDSManager.Instance.ViewOf(ViewKind.Explore)?.ENDING ?? 0);
        lblDuration.Text = $"{I18n.T("common.duration")}: {Formatter.FormatTime(lasts).InTone(Tone.Link)}";
        if (!IsPending(UpdatePoints))
            Every(0, 1, UpdatePoints);
    }

    /// <summary>
    /// The cell and those round it as the map lays them out and paints them, each under its fog while it has one, the cell itself
    /// ringed as the map rings a chosen cell; its place above, and how far it lies from the castle below.
    /// </summary>
    private void ShowLand(MapCellVO target)
    {
        picLand.Texture = sideLand.Texture = LandOf(target.type);
        var map = MainGame.Instance.Exists() ? MainGame.Instance.map : null;
        var centre = target.LocalCoord;
        var (alongQ, alongR) = (StepOf(map, centre, new Hex.Hex(1, 0)), StepOf(map, centre, new Hex.Hex(0, 1)));
        aroundCells = [.. centre.Within(Reach).Where(coord => coord != centre).OrderBy(coord => coord.Distance(centre))];
        foreach (var (index, coord) in aroundCells.Index())
        {
            var (step, next) = (coord.HexCoord - centre.HexCoord, map?.hexLayer.FindCell(coord.Local.x, coord.Local.y)?.VO);
            var place = step.q * alongQ + step.r * alongR;
            picNeighbours[index].Texture = LandOf(next?.type ?? target.type);
            picNeighbours[index].Node.At(place.X, place.Y);
            sideNeighbours[index].Texture = picNeighbours[index].Texture;
            sideNeighbours[index].Node.At(place.X, place.Y - SlabDepth);
            veilNeighbours[index].Node.At(place.X, place.Y);
            veilNeighbours[index].Node.SetActive(next is not { IsView: true });
            ShowSite(siteNeighbours[index], next, place);
        }
        // What stands on the cell itself shows through its fog, as it does on the map.
        ShowSite(picSite, target, Vector2.Zero);
        lblPlace.Text = CoordUtils.FormatCoord2D(target.localX, target.localY);
        lblDistance.Text = I18n.T("hud.castle.distance", ("km", MapProxy.Castle.Distance(target.LocalCoord)));
    }

    /// <summary>
    /// Where the next cell along one axis of the grid stands beside this one on the screen, whichever way the map is turned, snapped
    /// to the portrait's tiles; without a map, the usual way.
    /// </summary>
    private static Vector2 StepOf(Map? map, MapCoord centre, Hex.Hex step)
    {
        if (map is null)
            return Snapped(step.r == 0 ? Vector2.UnitX : new Vector2(-1, 2));
        var (from, to) = (map.hexLayer.PositionOf(centre), map.hexLayer.PositionOf(MapCoord.FromHex(centre.HexCoord + step)));
        return Snapped((map.mapCamera.WorldToScreen(to) - map.mapCamera.WorldToScreen(from)).AsVector2());
    }

    /// <summary>A neighbour beside the cell lies a pitch away; one in the row above or below, half a pitch across and a row down.</summary>
    private static Vector2 Snapped(Vector2 step)
    {
        var isBeside = MathF.Abs(step.Y) < MathF.Abs(step.X) * 0.5f;
        return isBeside
            ? new Vector2(MathF.Sign(step.X) * Pitch, 0)
            : new Vector2(MathF.Sign(step.X) * Pitch / 2, MathF.Sign(step.Y) * RowPitch);
    }

    /// <summary>What stands on a neighbour, as the map paints it there: a resource site, a camp, a monster or a castle.</summary>
    private static void ShowSite(Picture site, MapCellVO? next, Vector2 place)
    {
        var isPainted = next is { isResource: true } or { isMonster: true } or { isCity: true } or { isCampsite: true } or { isAllianceCampsite: true };
        site.Node.SetActive(isPainted);
        site.Node.At(place.X, place.Y + TileHeight / 10f);
        if (isPainted)
            MarchTarget.Paint(site, next!);
    }

    private static Texture? LandOf(int type) => Resources.LoadTexture(MapTileObj.Folder + MapConstants.PictureOf(type));

    public void UpdatePoints()
    {
        var (current, most, left) = (Fog.CurrentPoint, Fog.MaxPoint, Fog.LeftTime);
        barPoints.Value = most > 0 ? Math.Min((float)current / most, 1) : 1;
        lblPoints.Text = $"{I18n.T("common.expoint")}: {current}/{most}" + (left >= 1 ? "    " + Formatter.FormatTime(left) : "");
    }

    /// <summary>Too few points only point at the button that adds some, when there is one.</summary>
    public void OnExplore()
    {
        if (!Fog.CanAfford(needPoint) && btnAddPoint.Node.ActiveInHierarchy)
            addPulse.Play();
        else if (cell is not null)
            OnExploreHandler?.Invoke();
    }

    public void OnAddPoint() => QuickWindow.instance.Show(
        GetAndUseItemWindow.Content, ItemProxy.Instance.getAddExplorePointItemData(() =>
        {
            if (Node.Exists()) UpdatePoints();
        }));

    protected override void OnDestroy()
    {
        CancelAll();
        base.OnDestroy();
    }

    public static readonly ContentKey<MapCellVO> Content = new(ContentID.EXPLORE_VIEW);

    [Template(ContentID.EXPLORE_VIEW)]
    private static Node Template(ExploreView view) => Kit.Paper(
        Width, 392,
        Portrait(view).At(24, -24),
        view.lblDesc = Kit.Paragraph(ColumnWidth - 8, I18n.T("exploremap.view.desc")).Small().At(ColumnX + 4, -26),
        Kit.RowPlate(ColumnWidth, 56, view.lblCost = Kit.Text().Leading().At(20, -28)).At(ColumnX, -112),
        Kit.RowPlate(ColumnWidth, 56, view.lblDuration = Kit.Text().Leading().At(20, -28)).At(ColumnX, -176),
        view.barPoints = Kit.Bar(ColumnWidth - 60, BarColor.Blue, 34).WithCaption(out view.lblPoints).At(ColumnX + (ColumnWidth - 60) / 2f, -262),
        view.btnAddPoint = Kit.PlusButton(view.OnAddPoint).At(ColumnX + ColumnWidth - 22, -262),
        view.btnExplore = Kit.PrimaryButton(view.OnExplore, I18n.T("common.explore")).Wide(260).WithCaption(out _)
            .At(ColumnX + ColumnWidth / 2f, -332))
        .Set(_ => view.addPulse = view.btnAddPoint.Node.Attach<ButtonPulse>());

    /// <summary>
    /// The cell and its ring as a patch of the map on the portrait's lit ground: its shadow under it, the land laid out as the screen
    /// shows it whatever the reading direction, the fog over it and the light on it, in a panel clipped to the frame's opening; the
    /// frame, place, distance and compass in a panel over it.
    /// </summary>
    private static Widget Portrait(ExploreView view)
    {
        var portrait = Kit.Area(PortraitWidth, PortraitHeight);
        Kit.Sprite("portrait_bg").Fill(portrait, new Insets(3));
        var middle = new Vector2(PortraitWidth / 2f, -PortraitHeight / 2f);
        var lands = Enumerable.Range(0, AroundCount).Select(direction => view.picNeighbours[direction] = Tile()).ToArray();
        var veils = Enumerable.Range(0, AroundCount).Select(direction => view.veilNeighbours[direction] = Fog(FogTint)).ToArray();
        var sites = Enumerable.Range(0, AroundCount).Select(direction => view.siteNeighbours[direction] = Kit.Picture(TileWidth, TileWidth)).ToArray();
        var sides = Enumerable.Range(0, AroundCount).Select(direction => view.sideNeighbours[direction] = Side()).ToArray();
        var land = Kit.Layer(Kit.Mirrored(
            [
                Blob(PatchWidth * 1.08f, PatchHeight * 0.92f, Shadow).At(PatchWidth * 0.12f, -PatchHeight * 0.2f).Node,
                .. sides.Select(side => side.Node),
                view.sideLand = Side().At(0, -SlabDepth),
                Blob(PatchWidth * 0.92f, PatchHeight * 0.92f, GroundTint).Node,
                .. lands.Select(tile => tile.Node),
                view.picLand = Tile(),
                .. sites.Select(site => site.Node),
                view.picSite = Kit.Picture(TileWidth, TileWidth),
                .. veils.Select(veil => veil.Node),
                view.picVeil = Fog(NearFogTint),
                Blob(PatchWidth * 0.9f, PatchHeight * 0.9f, Shade).At(PatchWidth * 0.24f, -PatchHeight * 0.24f).Node,
                Blob(PatchWidth * 0.8f, PatchHeight * 0.8f, Light).Set(glow => glow.Additive = true).At(-PatchWidth * 0.18f, PatchHeight * 0.18f).Node,
                Wisp(0).At(-PatchWidth * 0.24f, PatchHeight * 0.22f).Node,
                Wisp(1).At(PatchWidth * 0.26f, PatchHeight * 0.02f).Node,
                Wisp(2).At(-PatchWidth * 0.08f, -PatchHeight * 0.3f).Node,
                Kit.Picture((int)(Pitch * SelectionScale), (int)(Pitch * SelectionScale * 448 / 400))
                    .Set(ring => ring.Texture = Resources.RequireTexture("Textures/Map/select")).Node,
            ])).At(middle.X, middle.Y - PatchDrop);
        land.Get<Panel>()!.ClipRegion =
            Rect.Around(new Vector2(0, PatchDrop), new Vector2(PortraitWidth - 2 * PortraitInset, PortraitHeight - 2 * PortraitInset));
        var over = Kit.Layer(
            Kit.Sprite("portrait_frame", PortraitWidth, PortraitHeight).At(middle.X, middle.Y),
            Kit.Ribbon(PortraitWidth - 24, out view.lblPlace).At(middle.X, -30),
            Kit.Caption().Set(label => view.lblDistance = label).Fit(PortraitWidth - 110).At(middle.X, -PortraitHeight + 30),
            Kit.Icon(MenuItemIcoConstants.MAP_EXPLORE, 52).At(PortraitWidth - 38, -PortraitHeight + 38));
        return portrait.Holding(land, over);

        static Picture Wisp(int variant) =>
            Kit.Picture(TileWidth * 2, TileWidth * 11 / 10).Set(mist => mist.Texture = Resources.RequireTexture(Mist + variant));

        static Picture Tile() => Kit.Picture(TileWidth, TileHeight);

        static Picture Side() => Tile().Set(side => side.Color = EarthTint);

        static Picture Fog(Color tint) => Kit.Picture(TileHeight, TileHeight).Set(veil => (veil.Texture, veil.Color) = (Resources.RequireTexture(Veil), tint));

        // The fog's soft round veil, stretched and coloured, is the patch's ground, its shadow and the light on it.
        static Picture Blob(float width, float height, Color tint) => Kit.Picture((int)width, (int)height)
            .Set(blob => (blob.Texture, blob.Color, blob.KeepsAspect) = (Resources.RequireTexture(Veil), tint, false));
    }
}
