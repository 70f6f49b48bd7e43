using System.Runtime.InteropServices;

namespace Zyr.Hud;

// An open menu lies over what stands round it: on the map the neighbouring cells, whose names, levels and bars lie where its entries,
// titles and band fall, and the words of its own cell where they reach out to its band, as a large cell's do; in the city the name
// plates and level signs of the buildings round the one tapped. Words printed across one another are read as neither, so whatever has a
// word under the menu steps back while the menu is open, and nothing else does. What lies under the menu is looked over again only when
// something moves: the menu opens or slides, the camera pans or zooms, a cell is drawn anew or its words take a new size, or a sign over
// the city comes or goes (the event tent's bubble).
public sealed partial class MenuList
{
    /// <summary>How far, in pixels, the marks of a cell may reach from its centre: a wide name under a castle.</summary>
    private const float MarksReach = 240;

    /// <summary>
    /// The dark band of the ring, as parts of the ring picture's side: it is painted 30 wide round a radius of 175 on a side of 400,
    /// whole behind the entries on the right and easing to a third of its strength round the far side. From a little short of the
    /// middle of the picture it is strong enough to hide words; to the left of that the plates under it still read.
    /// </summary>
    private const float BandInner = 160f / 400, BandOuter = 190f / 400, BandHidesFrom = 0.45f;

    /// <summary>Two points of the ground, whose places on the screen change with every pan and zoom of the camera.</summary>
    private static readonly Vector3 GroundProbe = new(100, 0, 100);

    private readonly StepBack steppedBack = new();
    private readonly List<IGivesWay> gaveWay = [];
    private List<Rect> ringParts = [], lookedOver = [];

    /// <summary>Where the band of the open ring lies on the screen: its whole box and its two radii.</summary>
    private (Rect Box, float Inner, float Outer)? band;
    private (Vector2 Origin, Vector2 Probe, int Cells)? lookedFrom;

    /// <summary>What gives way to the open menu: the marks of cells on the map, the plates and signs of buildings in the city.</summary>
    public IReadOnlyList<Panel> SteppedBack => steppedBack.Held;

    /// <summary>How often what lies under the open menu has been looked over.</summary>
    public int LooksUnderneath { get; private set; }

    protected override void OnDisable() => BringBackMarks();

    private void BringBackMarks()
    {
        steppedBack.ReleaseAll();
        gaveWay.ForEach(thing => thing.IsAway = false);
        gaveWay.Clear();
        lookedFrom = null;
    }

    private void StepBackWhatLiesUnderneath()
    {
        var map = inWhere == IN_WHERE.IN_MAP ? Node.GetInParents<Zyr.Map.Map>() : null;
        var city = inWhere == IN_WHERE.IN_CITY ? Node.GetInParents<Zyr.City.City>() : null;
        if (!Visible || !content.ActiveInHierarchy || (map is null && city is null) || Camera.ForLayer(Node.Layer) is not { } camera)
        {
            BringBackMarks();
            return;
        }

        CollectRingParts(camera);
        var view = (
            camera.WorldToScreen(Vector3.Zero).AsVector2(),
            camera.WorldToScreen(GroundProbe).AsVector2(),
            map?.hexLayer.CellChanges ?? city?.cityUI.SignChanges ?? 0);
        if (view == lookedFrom && CollectionsMarshal.AsSpan(ringParts).SequenceEqual(CollectionsMarshal.AsSpan(lookedOver)))
            return;

        BringBackMarks();
        (lookedFrom, lookedOver, ringParts) = (view, ringParts, lookedOver);
        LooksUnderneath++;
        if (lookedOver.Count == 0)
            return;
        if (map is not null)
            StepBackMarks(map, camera);
        else
            StepBackSigns(city!);
    }

    private void CollectRingParts(Camera camera)
    {
        ringParts.Clear();
        band = circle.Node.ActiveInHierarchy && circle.Node.ScreenBounds(camera) is { Width: > 0 } ring
            ? (ring, ring.Width * BandInner, ring.Width * BandOuter)
            : null;
        foreach (var title in titleList)
            AddPart(title.Node);
        foreach (var item in items)
            AddPart(item.Node);
        AddPart(marchLineMenu.Node);

        void AddPart(Node part)
        {
            if (part.ActiveInHierarchy && part.ScreenBounds(camera) is { Width: > 0 } bounds)
                ringParts.Add(bounds);
        }
    }

    private void StepBackMarks(Zyr.Map.Map map, Camera camera)
    {
        // Only the cells round the menu can have marks under it; the rest of the map is not searched.
        var near = lookedOver.Aggregate(band?.Box ?? lookedOver[0], (all, part) => all.Union(part)).Inflate(MarksReach, MarksReach);
        foreach (var cell in map.hexLayer.displayList)
        {
            if (!cell.Node.ActiveInHierarchy || !near.Contains(camera.WorldToScreen(cell.Node.Position).AsVector2()))
                continue;
            foreach (var marks in cell.Node.GetAllInChildren<Panel>(includeInactive: false))
            {
                if (MapKit.IsMarks(marks) && (marks.Alpha > 0 || StepBack.IsHeld(marks)) && IsUnderRing(marks.Node, camera))
                    steppedBack.Hold(marks);
            }
        }
    }

    /// <summary>
    /// A building's plate and level sign step back when a word of theirs lies under the menu, its own building's included, and
    /// so does a bubble drawn over them when any of it does, since it hides what lies beneath it; and so does a thing that gives
    /// way when any of it does.
    /// </summary>
    private void StepBackSigns(Zyr.City.City city)
    {
        foreach (var signs in city.Node.GetAllInChildren<Panel>(includeInactive: false))
        {
            if (signs.SortingOrder != CityOrder.Labels || (signs.Alpha <= 0 && !StepBack.IsHeld(signs))
                || Camera.ForLayer(signs.Node.Layer) is not { } seen)
                continue;
            if (IsUnderRing(signs.Node, seen) || IsBubbleUnderRing(signs, seen))
                steppedBack.Hold(signs);
        }
        foreach (var thing in city.Node.GetAllInChildren<BaseBuilding>(includeInactive: false).OfType<IGivesWay>())
        {
            if (Camera.ForLayer(((Component)thing).Node.Layer) is { } seen && IsUnderMenu(thing.SeenBounds(seen)))
            {
                thing.IsAway = true;
                gaveWay.Add(thing);
            }
        }
    }

    private bool IsBubbleUnderRing(Panel signs, Camera camera)
    {
        foreach (var over in signs.Node.GetAllInChildren<Panel>(includeInactive: false))
        {
            if (over.SortingOrder > signs.SortingOrder && IsUnderMenu(over.Node.ScreenBounds(camera)))
                return true;
        }
        return false;
    }

    private bool IsUnderRing(Node marks, Camera camera)
    {
        if (!IsUnderMenu(marks.ScreenBounds(camera)))
            return false;
        foreach (var word in marks.GetAllInChildren<Label>(includeInactive: false))
        {
            if (word is { IsRunning: true, Text.Length: > 0 } && IsUnderMenu(word.Node.ScreenBounds(camera)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Under an entry or a title, or under the strong part of the band that the ring draws round: the words of a neighbour above
    /// or below it, or of a cell as large as the throne, which reach out to it though no entry stands over them.
    /// </summary>
    private bool IsUnderMenu(Rect bounds)
    {
        if (lookedOver.Exists(bounds.Overlaps))
            return true;
        if (band is not var (box, inner, outer))
            return false;
        var hidesFrom = box.Left + box.Width * BandHidesFrom;
        if (bounds.Right <= hidesFrom)
            return false;
        var hidden = bounds with { X = Math.Max(bounds.Left, hidesFrom), Width = bounds.Right - Math.Max(bounds.Left, hidesFrom) };
        var centre = box.Centre;
        var nearest = Vector2.Clamp(centre, hidden.Min, hidden.Max);
        var farthest = new Vector2(
            Math.Abs(hidden.Left - centre.X) > Math.Abs(hidden.Right - centre.X) ? hidden.Left : hidden.Right,
            Math.Abs(hidden.Bottom - centre.Y) > Math.Abs(hidden.Top - centre.Y) ? hidden.Bottom : hidden.Top);
        return Vector2.Distance(nearest, centre) < outer && Vector2.Distance(farthest, centre) > inner;
    }
}
