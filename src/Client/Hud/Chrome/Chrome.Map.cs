/*
 * Runs the HUD's map widgets: the loading spinner, the coordinates, the arrow home and the eight
 * fog arrows. While the map is dragged, ShowFogArrow turns the drag's angle into one of eight
 * sectors, looks for the nearest live view point there and shows that sector's arrow; a tap on it
 * then searches for the remembered point. The spinner is steered by two flags that ShowMapLoading
 * and FinishFirstTurn share.
 */
namespace Zyr.Hud;

// What the map drives: its loading spinner, the coordinates, the arrow to the castle and the arrows out of the fog.
public sealed partial class Chrome
{
    /// <summary>
    /// Indices into fogArrows, row by row; Compass translates a sector into one of them.
    /// </summary>
    public const int FOG_TOP_LEFT = 0, FOG_TOP = 1, FOG_TOP_RIGHT = 2, FOG_LEFT = 3;
    public const int FOG_RIGHT = 4, FOG_BOTTOM_LEFT = 5, FOG_BOTTOM = 6, FOG_BOTTOM_RIGHT = 7;

    private const float TurnSeconds = 0.8f;
    private const float TurnDegrees = -119.9f;
    private const float OutOfSight = -10000;
    private const float SectorDegrees = 45;

    /// <summary>The arrows by their bearing, anticlockwise from the right.</summary>
    private static readonly int[] Compass =
        [FOG_RIGHT, FOG_TOP_RIGHT, FOG_TOP, FOG_TOP_LEFT, FOG_LEFT, FOG_BOTTOM_LEFT, FOG_BOTTOM, FOG_BOTTOM_RIGHT];

    public Node loading = null!, mapSearch = null!, fogArrowContent = null!;
    public MiniMapView miniMap = null!;
    public Sprite[] fogArrows = [];

    /// <summary>
    /// Where HideSpinner puts the search icon back, so it must hold the icon's place before that
    /// runs.
    /// </summary>
    private Vector3 searchMapPos;
    /// <summary>
    /// showLoading is the latest request; isLoading is true only during the first turn.
    /// </summary>
    private bool showLoading, isLoading;
    /// <summary>
    /// The last view point found. A search without result leaves it as it was, but hides every
    /// arrow that could use it.
    /// </summary>
    private int localX = -1, localY = -1;

    public int WorldX { get; private set; }
    public int WorldY { get; private set; }

    public bool arrowVisible
    {
        get => bottom.arrowGroup.ActiveInHierarchy;
        set => bottom.arrowGroup.SetActive(value);
    }

    /// <summary>The spinner always ends its first turn, so that a quick load does not make it flicker.</summary>
    public void ShowMapLoading(bool on)
    {
        showLoading = on;
        if (on)
        {
            loading.SetActive(true);
            mapSearch.Y = OutOfSight;
            isLoading = true;
            Spin().OnEnd(FinishFirstTurn);
        }
        else if (!isLoading)
        {
            // Past the first turn the spinner goes at once. Switched off after 0.3 s, it stays
            // until FinishFirstTurn runs at 0.8 s and sees showLoading false.
            HideSpinner();
        }
    }

    public void UpdateArrow(float angle, int length)
    {
        bottom.arrow.LocalAngles = new Vector3(0, 0, angle);
        bottom.lblDistance.Text = I18n.T("hud.castle.distance", ("km", length));
    }

    public void SetWorldXY(int kid, int x, int y)
    {
        (WorldX, WorldY) = (x, y);
        bottom.lblCoord.Text = kid == ZyrGameVO.kid ? CoordUtils.FormatCoord2D(x, y) : CoordUtils.FormatCoord3D(kid, x, y);
    }

    public void ShowFogArrow() => fogArrowContent.SetActive(true);

    public void HideFogArrow() => fogArrowContent.SetActive(false);

    public void HideFogArrowList() => Array.ForEach(fogArrows, arrow => arrow.SetActive(false));

    /// <summary>Shows the arrow on the side that the view is heading for, if any land is in sight that way.</summary>
    /// <param name="angle">The direction of the drag, which is opposite to the view's.</param>
    public void ShowFogArrow(int wX, int wY, float angle)
    {
        // Half a circle is four sectors: a drag at 90 degrees is sector 2, so the view heads for
        // sector 6, FOG_BOTTOM.
        var sector = (SectorOf(angle) + Compass.Length / 2) % Compass.Length;
        var nearest = FindViewPoint(new MapCoord(wX, wY), sector);
        if (nearest is not null)
            (localX, localY) = (nearest.x, nearest.y);
        for (var index = 0; index < fogArrows.Length; index++)
            fogArrows[index].SetActive(nearest is not null && index == Compass[sector]);
    }

    /// <summary>
    /// Sectors are centred on their bearing: 22.5 degrees still gives 0, 23 gives 1, and -45 gives
    /// -1, which adding 8 makes 7. Both 180 and -180 give 4.
    /// </summary>
    private static int SectorOf(float degrees) => (Numbers.CeilToInt(degrees / SectorDegrees - 0.5f) + Compass.Length) % Compass.Length;

    private static MapViewPoint? FindViewPoint(MapCoord centre, int sector)
    {
        var layout = MapProxy.Instance.Layout;
        var origin = layout.MapCoordToPixel1(centre.x, centre.y);
        (MapViewPoint? Point, int Distance) best = (null, int.MaxValue);
        foreach (var point in MapFogProxy.Instance.GetAllViewPoints)
        {
            if (point.IsExpired || point.r < 1)
                continue;
            // The direction is measured in the layout's pixels and the distance in map
            // coordinates, both from the cell's world position.
            var cell = new MapCellVO(point.x, point.y, ZyrGameVO.kid);
            var way = layout.MapCoordToPixel1(cell.worldx, cell.worldy) - origin;
            var distance = centre.Distance(new MapCoord(cell.worldx, cell.worldy));
            // The strict comparison keeps the first of two equally distant points.
            if (distance < best.Distance && SectorOf(MathF.Atan2(way.Z, way.X) * Numbers.RadiansToDegrees) == sector)
                best = (point, distance);
        }
        return best.Point;
    }

    private void GotoFogViewPoint() =>
        Facade.Instance.SendNotification(new SearchMapNotification(localX, localY, ZyrGameVO.kid, isShowMenu: false, isTween: false, null));

    private Tween Spin()
    {
        // Stops the running turn first, so that repeated calls do not add up to a faster spin.
        Tween.StopAll(loading);
        return Tween.RotateBy(loading, new Vector3(0, 0, TurnDegrees), TurnSeconds);
    }

    private void FinishFirstTurn()
    {
        isLoading = false;
        if (showLoading)
            Spin().Repeated();
        else
            HideSpinner();
    }

    private void HideSpinner()
    {
        Tween.StopAll(loading);
        loading.SetActive(false);
        mapSearch.LocalPosition = searchMapPos;
    }
}
