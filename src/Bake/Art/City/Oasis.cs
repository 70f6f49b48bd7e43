/*
 * Paints the ground under the city in layers, from the back to the front. Paint lays sand, dunes
 * and meadow first, then tracks, water and paving, then the small works, and plants last, since
 * each layer covers what is under it. The outlines of river, lakes, farmland and tracks are
 * fields, so the same shapes serve to paint the land, to choose what grows where and to keep
 * plants off. Vector2 places are on the ground and go through Iso.Project; SKPoint places are
 * already in the picture.
 */
using Zyr.Contracts;
using static Zyr.Bake.Colors;
using static Zyr.Contracts.CityPlan;

namespace Zyr.Bake;

/// <summary>
/// The land that the city stands on: desert, river and lake, streets, tracks and groves. The origin is the middle of the town.
/// </summary>
internal sealed class Oasis(SKCanvas canvas, Wilds wilds)
{
    /// <summary>
    /// Streets that end within the town stop here, 30 short of the wall's line.
    /// </summary>
    private const float Inside = WallReach - 30;

    /// <summary>
    /// The picture's bounds as seen from the town's centre. Nothing here moves the canvas, so the
    /// caller must have put its origin at TownCentre.
    /// </summary>
    private readonly SKRect whole = SKRect.Create(-TownCentre.X, -TownCentre.Y, PictureWidth, PictureHeight);
    private readonly SKPath farmland = Block(new(560, -370), new(1510, 620));

    /// <summary>
    /// The course is given in ground places, unlike the lakes below, whose points are in picture
    /// units. Numbers can't be carried from one to the other unprojected.
    /// </summary>
    private readonly SKPath river = Terrain.Course(
        At(-1100, 560), At(-780, 690), At(-400, 690), At(0, 690), At(380, 700), At(760, 860), At(1100, 1130), At(1500, 1150),
        At(2000, 1300));

    private readonly SKPath lake = Pond(
        new(690, -330), new(900, -440), new(1250, -400), new(1500, -450), new(1800, -460), new(2130, -340), new(2000, -120), new(1680, -40),
        new(1420, 60), new(1130, -20), new(1060, -190), new(800, -210));

    private readonly SKPath waterhole = Pond(new(2150, 900), new(2330, 840), new(2520, 910), new(2440, 1010), new(2240, 1020));

    /// <summary>
    /// The width is used twice: to draw the track, and with 26 added in Taken to keep plants off
    /// it.
    /// </summary>
    private readonly (SKPath Course, float Width)[] tracks =
    [
        (Terrain.Course(At(MainGate), At(Avenue, 800), At(Avenue, 1250), At(60, 1560), At(300, 1900)), 38),
        (Terrain.Course(At(FieldGate), At(1000, HighStreet), At(1650, HighStreet), At(2050, -250), At(2500, -300), At(3000, -100)), 36),
        (Shapes.Polyline(At(FieldTrack, 640), At(FieldTrack, -860), At(1400, -860)), 30),
        (Shapes.Polyline(At(Avenue, 565), At(-460, 565)), 20),
        (Terrain.Course(At(-460, 565), At(-640, 540), At(-620, 150)), 20),
        (Terrain.Course(At(-620, 280), At(-520, 130), At(-545, -20), At(-610, -120)), 16),
        (Shapes.Polyline(At(530, 520), At(530, -400), At(580, -420)), 22),
        (Shapes.Polyline(At(530, 305), At(1500, 305)), 22),
        (Shapes.Polyline(At(FieldTrack, -480), At(1300, -480)), 22),
        (Shapes.Polyline(At(FieldTrack, -730), At(880, -730)), 26),
    ];

    public void Paint()
    {
        var greens = PaintLand();
        foreach (var (course, width) in tracks)
            Terrain.Road(canvas, course, width);
        // The river goes over the tracks that cross it, and the bridge, drawn later in PaintWorks,
        // goes over the river.
        Terrain.River(canvas, river, 104);
        Terrain.Lake(canvas, lake);
        Terrain.Lake(canvas, waterhole);
        Terrain.Pavement(canvas, Streets());
        PaintWorks();
        Plant(greens);
    }

    private static SKPoint At(float x, float y) => Iso.Project(x, y);

    private static SKPoint At(Vector2 place) => At(place.X, place.Y);

    private static SKPath Block(Vector2 from, Vector2 to) => Terrain.Plot(from, new(to.X, from.Y), to, new(from.X, to.Y));

    private static SKPath Square(Vector2 centre, float reach) => Block(centre - new Vector2(reach), centre + new Vector2(reach));

    /// <summary>
    /// Aggregate has no seed here, so an empty list throws.
    /// </summary>
    private static SKPath Union(IEnumerable<SKPath> shapes) => shapes.Aggregate((all, shape) => all.Op(shape, SKPathOp.Union));

    /// <summary>A smooth closed outline that passes near the points.</summary>
    private static SKPath Pond(params SKPoint[] points) => Shapes.Build(path =>
    {
        // The given points are control points, and the curve passes through the midpoints between
        // them: for (0, 0) and (10, 0) that is (5, 0). Two curves meet there along the same line,
        // so there is no corner. The last one ends at this starting point, because the index wraps
        // round.
        path.MoveTo(Between(points[^1], points[0]));
        foreach (var (i, point) in points.Index())
            path.QuadTo(point, Between(point, points[(i + 1) % points.Length]));
        path.Close();

        static SKPoint Between(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);
    });

    private static SKPath Streets() => Union(
    [
        Block(new(Avenue - 26, -90), new(Avenue + 26, WallReach + 60)),
        Block(new(-Inside, HighStreet - 24), new(WallReach + 40, HighStreet + 24)),
        Block(new(Lane - 18, -Inside), new(Lane + 18, Inside)),
        Block(new(Avenue, HighStreet), new(Lane, 130)),
        Square(PlotOf(0), 146),
    ]);

    /// <returns>Where plants can grow.</returns>
    private SKPath PaintLand()
    {
        Terrain.Sand(canvas, whole);
        // Dunes come before the meadow so that the green covers those that fall inside it.
        Terrain.Scatter(whole, spacing: 250, Dune);
        var greens = Union(
        [
            Terrain.Widen(river, 340), lake, Terrain.Widen(lake, 230), waterhole, Terrain.Widen(waterhole, 150), farmland,
            Terrain.Widen(farmland, 150), Square(new(60, 40), WallReach + 50), Block(new(500, -900), new(1450, -300)),
        ]);
        Terrain.Meadow(canvas, greens, softness: 28);
        canvas.Draw(Square(default, WallReach), Brush.Soft(Rgb(0xD8B878), 7).Stroked(46));
        return greens;
    }

    /// <summary>A crest with its sunny slope to the left and its shade to the right.</summary>
    private void Dune(SKPoint spot, Random chance)
    {
        var size = chance.Between(70, 130);
        SKPoint Point(float x, float y) => spot + new SKPoint(x * size, y * size);
        var crest = Terrain.Course(Point(-1.3f, -0.3f), Point(-0.1f, -0.36f), Point(-0.1f, 0.1f), Point(1.1f, 0.3f));
        // The shade follows the crest and then curves back over it to the crest's first point.
        // That point is repeated in the last curve, so the two must change together.
        var lee = Shapes.Build(path =>
        {
            path.AddPath(crest);
            path.CubicTo(Point(1.4f, -0.3f), Point(0.2f, -0.75f), Point(-1.3f, -0.3f));
        });
        canvas.Draw(crest, Brush.Soft(Rgb(0xFFEBBC).Faded(0.55f), 9).Stroked(22));
        canvas.Draw(lee,
            Brush.Linear(Point(0, 0), Point(0.3f, -0.5f), Rgb(0xB47C40).Faded(0.5f), Rgb(0xB47C40).Faded(0)) with { Blur = 1.5f });
    }

    /// <summary>What people have built out here and nobody can tap.</summary>
    private void PaintWorks()
    {
        Build(At(Bridge), at => at.Turn(90).Bridge(170, 46));
        Build(At(850, -730), Pier);
        Build(At(PlotOf(CitySlots.Town.Count - 1)), Parterre);
        Build(new(-760, 900), Ruins);
        Build(new(2560, 790), Herders);
        Build(new(-420, 1130), Herders);

        // Place is in picture units, which is why works set by ground place go through At first.
        void Build(SKPoint place, Action<Model> design) => Iso.Draw(canvas, place, at => design(at.In(Style.Bands[1])));
    }

    /// <summary>It marks the place of the miracle, and is low enough to vanish under its plot.</summary>
    private static void Parterre(Model at)
    {
        at.Box(100, 100, 0.5f, Material.Paving).Pool(40, 40);
        foreach (var bed in at.Ring(36, 8))
            bed.Bush(7, Material.Of(0xF06A9A));
    }

    private static void Pier(Model at)
    {
        var deck = at.At(-50, 0, 6).Box(150, 30, 2, Material.Wood);
        // Piles start at the ground and are 13 high, while the deck's top is at 6 + 2 = 8, so they
        // stand 5 above it.
        foreach (var pile in at.At(-50, 15).Along(160, 6).Concat(at.At(-50, -15).Along(160, 6)))
            pile.Cylinder(2, 13, Material.DarkWood);
        deck.At(40, -6).Crate(12).Turn(25).Crate();
        deck.At(22, -7).Barrel();
        deck.At(-20, -4).Sacks();
    }

    private static void Ruins(Model at)
    {
        var floor = at.Patch(150, 110, Material.Paving);
        // The first three columns are whole: 26 doubled by the scale is 52, the height at which
        // the beam below lies. The rest are broken off at uneven heights, such as 6 + 21 % 15 = 12
        // for i = 3 and 19 for i = 4, before doubling.
        foreach (var (i, place) in floor.At(0, -34).Along(140, 5).Concat(floor.At(0, 34).Along(140, 5)).Index())
            place.Scale(2).Column(i < 3 ? 26 : 6 + i * 7 % 15, Material.Limestone);
        floor.At(-28, -34, 52).Box(72, 13, 8, Material.Limestone);
        floor.At(20, -10, 5).Turn(30).Tip(90).Cylinder(4, 34, Material.Limestone);
    }

    private static void Herders(Model at)
    {
        at.Tent(26, Material.Navy).Finial();
        at.At(56, -14).Tent(19, Material.Of(0xD8782C)).Finial();
        at.At(30, 36).Brazier();
        at.At(-30, 54).Turn(40).Scale(1.4f).Camel();
        at.At(74, 44).Turn(-70).Scale(1.4f).Camel();
    }

    private void Plant(SKPath greens)
    {
        var shores = Union([Terrain.Widen(river, 290), Terrain.Widen(lake, 190), Terrain.Widen(waterhole, 130)]);
        var taken = Taken();
        var plants = new List<(SKPoint Spot, Stamp Stamp)>();
        Terrain.Scatter(whole with { Top = whole.Top + 240 }, spacing: 44, (spot, chance) =>
        {
            // Growth comes in groves, with clearings between.
            var lushness = 0.55f + 0.45f * MathF.Sin(spot.X / 130 + 2 * MathF.Sin(spot.Y / 90));
            // Shores are tested first because they lie within the greens. Lushness runs from 0.1
            // to 1, so a shore spot is planted with a chance of 0.08 to 0.8 and a desert spot with
            // at most 0.07. A kind listed more than once is picked more often: two shore plants in
            // three are palms.
            var (kinds, share) = shores.Contains(spot.X, spot.Y) ? ([wilds.Palms, wilds.Palms, wilds.Bushes], 0.8f * lushness)
                : greens.Contains(spot.X, spot.Y) ? ([wilds.Palms, wilds.Trees, wilds.Trees, wilds.Bushes], 0.55f * lushness)
                : ((Stamp[][])[wilds.Rocks, wilds.Rocks, wilds.Rocks, wilds.Rocks, wilds.Palms], 0.07f * lushness);
            var kind = kinds[chance.Next(kinds.Length)];
            // A plant rises above its spot, so the ground 30 higher in the picture must be free
            // too, or the plant would cover a track or a wall behind it.
            if (chance.NextSingle() < share && !taken.Contains(spot.X, spot.Y) && !taken.Contains(spot.X, spot.Y - 30))
                plants.Add((spot, kind[chance.Next(kind.Length)]));
        });

        SKPoint[] crags =
        [
            new(-1130, -380), new(-1000, -440), new(2480, -330), new(2680, -210), new(2760, 160), new(-1150, 620), new(-1040, 1240),
            new(1560, 1280), new(2740, 1290),
        ];
        // Crags are set by hand and skip the test against taken ground, so a new one must be
        // placed clear of the works.
        plants.AddRange(crags.Select((spot, i) => (spot, wilds.Crags[i % wilds.Crags.Length])));
        // Sorting by Y draws the far ones first, so that nearer plants and crags overlap those
        // behind.
        foreach (var (spot, stamp) in plants.OrderBy(plant => plant.Spot.Y))
            stamp.Draw(canvas, spot);
    }

    /// <summary>
    /// Tents and ruins are placed in picture units, so Under takes them back to ground places for
    /// Square. Move one in PaintWorks and its entry here must follow.
    /// </summary>
    private SKPath Taken() => Union(
    [
        Square(default, WallReach + 55), Terrain.Widen(river, 124), lake, Terrain.Widen(lake, 24), waterhole,
        .. tracks.Select(track => Terrain.Widen(track.Course, track.Width + 26)),
        .. Enumerable.Range(1, CitySlots.AreaCount)
            .Select(area => Block(CentreOf(area) - new Vector2(215, 150), CentreOf(area) + new Vector2(215, 150))),
        .. new[] { Windmill, RuneSpire, Cave, WheelGame, Merchant, Bridge, Under(2560, 810), Under(-760, 900), Under(-420, 1150) }
            .Select(place => Square(place, 105)),
    ]);
}
