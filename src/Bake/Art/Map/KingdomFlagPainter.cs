using Zyr.Contracts;

namespace Zyr.Bake;

/// <summary>
/// The flags a king may raise over his kingdom, one for each of <see cref="FlagConstants"/>, under the name of its constant. Each is
/// drawn from a line of a small recipe: stripes across or down, then shapes laid over them, in fractions of the cloth, so that a
/// flag reads by its colours and its one emblem at the size of a list's row.
/// </summary>
internal sealed class KingdomFlagPainter : IPainter
{
    public const string Folder = "Atlas/kingflagref/";
    private const int Width = 80, Height = 54;

    // h: stripes across, v: stripes down (a colour twice is a stripe twice as wide), then shapes:
    // hoist w c: a band at the staff; saw w n d c: one whose edge has n teeth d deep; tri w c: a wedge from the staff;
    // trap w c: a wedge cut off at the middle stripe; canton w h c; band y h c: a band across; pale x w c: a band down;
    // union x y w h: the crosses of the union in that part; disc x y r c; crescent x y r dx dy c: a disc less one moved by dx, dy;
    // star x y r c [turn] [points]; ring x y r n size from to c: n stars round a circle between two angles; pentagram x y r w c;
    // plus x y r t c: a cross of arms r long and t wide; petals x y r n c; cedar x y h c; maple x y r c; trigrams c; diamond c;
    // sword c; script name x y w h c: one of the lines of words below, fitted to the box.
    private static readonly Dictionary<FlagConstants, string> Recipes = new()
    {
        [FlagConstants.un] = "h 1F868C; disc .5 .5 .3 E9C46A; star .5 .5 .2 1F868C",
        [FlagConstants.us] = "h B22234 FFFFFF B22234 FFFFFF B22234 FFFFFF B22234; canton .45 .57 3C3B6E; "
            + "star .12 .15 .06 FFFFFF; star .3 .15 .06 FFFFFF; star .21 .35 .06 FFFFFF; star .12 .5 .06 FFFFFF; star .3 .5 .06 FFFFFF",
        [FlagConstants.gb] = "h 012169; union 0 0 1 1",
        [FlagConstants.au] = "h 012169; union 0 0 .5 .5; star .25 .76 .13 FFFFFF 0 7; star .76 .24 .06 FFFFFF 0 7; star .64 .52 .06 FFFFFF 0 7; "
            + "star .87 .44 .06 FFFFFF 0 7; star .76 .84 .06 FFFFFF 0 7; star .81 .62 .035 FFFFFF",
        [FlagConstants.de] = "h 000000 DD0000 FFCE00",
        [FlagConstants.fr] = "v 0055A4 FFFFFF EF4135",
        [FlagConstants.no] = "h BA0C2F; band .36 .28 FFFFFF; pale .265 .19 FFFFFF; band .42 .16 00205B; pale .306 .108 00205B",
        [FlagConstants.dk] = "h C8102E; band .4 .2 FFFFFF; pale .3 .135 FFFFFF",
        [FlagConstants.it] = "v 009246 FFFFFF CE2B37",
        [FlagConstants.se] = "h 006AA7; band .4 .2 FECC00; pale .3 .135 FECC00",
        [FlagConstants.ca] = "v D52B1E FFFFFF FFFFFF D52B1E; maple .5 .5 .34 D52B1E",
        [FlagConstants.cn] = "h DE2910; star .2 .3 .16 FFDE00; "
            + "star .34 .12 .05 FFDE00; star .42 .24 .05 FFDE00; star .42 .42 .05 FFDE00; star .34 .54 .05 FFDE00",
        [FlagConstants.jp] = "h FFFFFF; disc .5 .5 .3 BC002D",
        [FlagConstants.kr] = "h FFFFFF; disc .5 .5 .26 CD2E3A; disc .5 .62 .14 0047A0; trigrams 000000",
        [FlagConstants.ru] = "h FFFFFF 0039A6 D52B1E",
        [FlagConstants.nl] = "h AE1C28 FFFFFF 21468B",
        [FlagConstants.es] = "h AA151B F1BF00 F1BF00 AA151B; disc .32 .5 .12 AA151B",
        [FlagConstants.ch] = "h DA291C; plus .5 .5 .31 .095 FFFFFF",
        [FlagConstants.ae] = "h 00732F FFFFFF 000000; hoist .25 FF0000",
        [FlagConstants.ar] = "h 74ACDF FFFFFF 74ACDF; disc .5 .5 .12 F6B40E",
        [FlagConstants.at] = "h ED2939 FFFFFF ED2939",
        [FlagConstants.be] = "v 000000 FDDA24 EF3340",
        [FlagConstants.bh] = "h CE1126; saw .25 5 .08 FFFFFF",
        [FlagConstants.br] = "h 009C3B; diamond FFDF00; disc .5 .5 .2 002776",
        [FlagConstants.cl] = "h FFFFFF D52B1E; canton .33 .5 0039A6; star .165 .25 .12 FFFFFF",
        [FlagConstants.cp] = "h FFFFFF 0055A4; star .5 .5 .18 EF4135",
        [FlagConstants.cz] = "h FFFFFF D7141A; tri .5 11457E",
        [FlagConstants.dj] = "h 6AB2E7 12AD2B; tri .5 FFFFFF; star .16 .5 .1 D7141A",
        [FlagConstants.dz] = "v 006233 FFFFFF; crescent .49 .5 .26 .07 0 D21034; star .55 .5 .11 D21034",
        [FlagConstants.eg] = "h CE1126 FFFFFF 000000; disc .5 .5 .12 C09300",
        [FlagConstants.fl] = "h 0055A4 FFFFFF; star .5 .5 .2 FFCE00",
        [FlagConstants.hk] = "h DE2910; petals .5 .5 .3 5 FFFFFF",
        [FlagConstants.id] = "h FF0000 FFFFFF",
        [FlagConstants.inn] = "h FF9933 FFFFFF 138808; disc .5 .5 .12 000080; disc .5 .5 .07 FFFFFF",
        [FlagConstants.iq] = "h CE1126 FFFFFF 000000; script takbir .5 .5 .64 .24 007A3D",
        [FlagConstants.jo] = "h 000000 FFFFFF 007A3D; tri .45 CE1126; star .14 .5 .08 FFFFFF 0 7",
        [FlagConstants.km] = "h FFC61E FFFFFF CE1126 3A75C4; tri .45 3D8E33; crescent .15 .5 .2 .07 0 FFFFFF; "
            + "star .23 .3875 .035 FFFFFF; star .23 .4625 .035 FFFFFF; star .23 .5375 .035 FFFFFF; star .23 .6125 .035 FFFFFF",
        [FlagConstants.kw] = "h 007A3D FFFFFF CE1126; trap .25 000000",
        [FlagConstants.kz] = "h 00AFCA; disc .5 .45 .2 FEC50C; hoist .08 FEC50C",
        [FlagConstants.lb] = "h ED1C24 FFFFFF FFFFFF ED1C24; cedar .5 .5 .44 00A651",
        [FlagConstants.ly] = "h E70013 000000 000000 239E46; crescent .47 .5 .17 .05 0 FFFFFF; star .55 .5 .08 FFFFFF",
        [FlagConstants.ma] = "h C1272D; pentagram .5 .5 .3 .05 006233",
        [FlagConstants.mr] = "h D01C1F 00A95C 00A95C 00A95C 00A95C D01C1F; crescent .5 .5 .25 0 -.08 FFD700; star .5 .37 .1 FFD700",
        [FlagConstants.mx] = "v 006847 FFFFFF CE1126; disc .5 .5 .14 8C5A2B",
        [FlagConstants.my] = "h CC0001 FFFFFF CC0001 FFFFFF CC0001 FFFFFF CC0001; canton .5 .57 010066; crescent .2 .28 .2 .06 0 FFCC00; "
            + "star .33 .28 .12 FFCC00 0 14",
        [FlagConstants.om] = "h FFFFFF DB161B 008000; hoist .3 DB161B",
        [FlagConstants.ph] = "h 0038A8 CE1126; tri .5 FFFFFF; disc .16 .5 .1 FCD116; star .05 .13 .04 FCD116; star .05 .87 .04 FCD116; star .39 .5 .04 FCD116",
        [FlagConstants.pl] = "h FFFFFF DC143C",
        [FlagConstants.pt] = "v 006600 006600 FF0000 FF0000 FF0000; disc .4 .5 .2 FFCC00; disc .4 .5 .12 FF0000",
        [FlagConstants.qa] = "h 8A1538; saw .28 9 .08 FFFFFF",
        [FlagConstants.ro] = "v 002B7F FCD116 CE1126",
        [FlagConstants.sa] = "h 006C35; script shahada .5 .38 .74 .22 FFFFFF; sword FFFFFF",
        [FlagConstants.sd] = "h D21034 FFFFFF 000000; tri .4 007229",
        [FlagConstants.sg] = "h EF3340 FFFFFF; crescent .15 .25 .17 .06 0 FFFFFF; ring .26 .25 .09 5 .035 -90 198 FFFFFF",
        [FlagConstants.so] = "h 4189DD; star .5 .5 .3 FFFFFF",
        [FlagConstants.sy] = "h 007A3D FFFFFF 000000; star .3 .5 .1 CE1126; star .5 .5 .1 CE1126; star .7 .5 .1 CE1126",
        [FlagConstants.th] = "h A51931 F4F5F8 2D2A4A 2D2A4A F4F5F8 A51931",
        [FlagConstants.tn] = "h E70013; disc .5 .5 .28 FFFFFF; crescent .5 .5 .21 .05 0 E70013; star .54 .5 .12 E70013",
        [FlagConstants.tr] = "h E30A17; disc .42 .5 .22 FFFFFF; disc .47 .5 .18 E30A17; star .64 .5 .1 FFFFFF",
        [FlagConstants.tw] = "h FE0000; canton .5 .5 000095; disc .25 .25 .12 FFFFFF",
        [FlagConstants.ua] = "h 0057B7 FFD700",
        [FlagConstants.ve] = "h FFCC00 00247D CF142B; ring .5 .62 .24 8 .04 -160 -20 FFFFFF",
        [FlagConstants.vn] = "h DA251D; star .5 .5 .3 FFFF00",
        [FlagConstants.ye] = "h CE1126 FFFFFF 000000",
    };

    /// <summary>
    /// The lines of words some flags carry, in the presentation forms of their letters and in the order they are drawn, left to
    /// right: the cloth is painted without the shaping that the game's labels get.
    /// </summary>
    private static readonly Dictionary<string, string> Scripts = new()
    {
        // Allahu akbar.
        ["takbir"] = Drawn("\uFE8D\uFEDF\uFEE0\uFEEA \uFE83\uFEDB\uFE92\uFEAE"),
        ["shahada"] = Drawn("\uFEFB \uFE87\uFEDF\uFEEA \uFE87\uFEFB \uFE8D\uFEDF\uFEE0\uFEEA \uFEE3\uFEA4\uFEE4\uFEAA \uFEAD\uFEB3\uFEEE\uFEDD "
            + "\uFE8D\uFEDF\uFEE0\uFEEA"),
    };

    public IEnumerable<Artwork> Paint(Studio studio) => Enum.GetValues<FlagConstants>().Select(flag =>
        new Artwork(Folder + flag, Width, Height, canvas => Draw(canvas, Recipes[flag], () => studio.Typeface)) { Recipe = Recipes[flag] });

    private static string Drawn(string written) => new([.. written.Reverse()]);

    private static void Draw(SKCanvas canvas, string recipe, Func<SKTypeface> typeface)
    {
        var cloth = SKRect.Create(Width, Height);
        var shape = Shapes.Rounded(cloth, 3);
        canvas.Within(shape, () =>
        {
            foreach (var step in recipe.Split(';', StringSplitOptions.TrimEntries))
                Lay(canvas, step.Split(' ', StringSplitOptions.RemoveEmptyEntries), typeface);
            canvas.Draw(shape, Brush.Vertical(cloth, SKColors.White.WithAlpha(60), SKColors.Transparent, SKColors.Black.WithAlpha(50)));
        });
        canvas.Draw(shape, Brush.Line(Colors.Rgb(0x1E1206).WithAlpha(160), 1.5f));
    }

    private static void Lay(SKCanvas canvas, string[] step, Func<SKTypeface> typeface)
    {
        float F(int index) => float.Parse(step[index], System.Globalization.CultureInfo.InvariantCulture);
        SKColor C(int index) => Colors.Rgb(Convert.ToUInt32(step[index], 16));
        SKPoint At(int index) => new(Width * F(index), Height * F(index + 1));
        switch (step[0])
        {
            case "h" or "v":
                var count = step.Length - 1;
                for (var index = 0; index < count; index++)
                {
                    var stripe = step[0] == "h"
                        ? SKRect.Create(0, Height * index / count, Width, Height / (float)count + 1)
                        : SKRect.Create(Width * index / count, 0, Width / (float)count + 1, Height);
                    canvas.Draw(Shapes.Polygon(Corners(stripe)), C(index + 1));
                }
                break;
            case "hoist":
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(0, 0, Width * F(1), Height))), C(2));
                break;
            case "saw":
                canvas.Draw(Saw(Width * F(1), (int)F(2), Width * F(3)), C(4));
                break;
            case "tri":
                canvas.Draw(Shapes.Polygon(new(0, 0), new(Width * F(1), Height / 2f), new(0, Height)), C(2));
                break;
            case "trap":
                canvas.Draw(Shapes.Polygon(new(0, 0), new(Width * F(1), Height / 3f), new(Width * F(1), Height * 2 / 3f), new(0, Height)), C(2));
                break;
            case "canton":
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(0, 0, Width * F(1), Height * F(2)))), C(3));
                break;
            case "band":
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(0, Height * F(1), Width, Height * F(2)))), C(3));
                break;
            case "pale":
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(Width * F(1), 0, Width * F(2), Height))), C(3));
                break;
            case "union":
                Union(canvas, SKRect.Create(Width * F(1), Height * F(2), Width * F(3), Height * F(4)));
                break;
            case "disc":
                canvas.Draw(Shapes.Circle(At(1), Height * F(3)), C(4));
                break;
            case "crescent":
                using (var inner = Shapes.Circle(At(1) + new SKPoint(Height * F(4), Height * F(5)), Height * F(3) * 0.8f))
                    canvas.Draw(Shapes.Circle(At(1), Height * F(3)).Op(inner, SKPathOp.Difference)!, C(6));
                break;
            case "star":
                canvas.Draw(Star(At(1), Height * F(3), step.Length > 5 ? F(5) : 0, step.Length > 6 ? (int)F(6) : 5), C(4));
                break;
            case "ring":
                var (centre, reach, stars, size, from, to) = (At(1), Height * F(3), (int)F(4), Height * F(5), F(6), F(7));
                for (var index = 0; index < stars; index++)
                {
                    var angle = (from + (to - from) * index / Math.Max(stars - 1, 1)) * MathF.PI / 180;
                    canvas.Draw(Star(centre + new SKPoint(reach * MathF.Cos(angle), reach * MathF.Sin(angle)), size, 0, 5), C(8));
                }
                break;
            case "pentagram":
                var tips = Enumerable.Range(0, 5).Select(corner => Point(At(1), Height * F(3), 2 * corner)).ToArray();
                canvas.Draw(Shapes.Polygon(tips[0], tips[2], tips[4], tips[1], tips[3]), Brush.Line(C(5), Height * F(4)));
                break;
            case "plus":
                var (arm, thick) = (Height * F(3), Height * F(4));
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(At(1).X - arm, At(1).Y - thick, 2 * arm, 2 * thick))), C(5));
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(At(1).X - thick, At(1).Y - arm, 2 * thick, 2 * arm))), C(5));
                break;
            case "petals":
                Petals(canvas, At(1), Height * F(3), (int)F(4), C(5));
                break;
            case "cedar":
                canvas.Draw(Cedar(At(1), Height * F(3)), C(4));
                break;
            case "maple":
                canvas.Draw(Maple(At(1), Height * F(3)), C(4));
                break;
            case "trigrams":
                Trigrams(canvas, C(1));
                break;
            case "diamond":
                canvas.Draw(Shapes.Polygon(new(Width / 2f, 5), new(Width - 7, Height / 2f), new(Width / 2f, Height - 5), new(7, Height / 2f)), C(1));
                break;
            case "sword":
                canvas.Draw(Shapes.Polygon(new(14, 38), new(62, 36), new(68, 38), new(62, 40), new(14, 40)), C(1));
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(18, 34, 3, 10))), C(1));
                break;
            case "script":
                Script(canvas, typeface(), Scripts[step[1]], SKRect.Create(
                    Width * (F(2) - F(4) / 2), Height * (F(3) - F(5) / 2), Width * F(4), Height * F(5)), C(6));
                break;
            default:
                throw new InvalidDataException($"a flag has no step {step[0]}");
        }
    }

    /// <summary>A band at the staff whose edge runs out in teeth.</summary>
    private static SKPath Saw(float width, int teeth, float depth)
    {
        var edge = new List<SKPoint> { new(0, 0), new(width, 0) };
        for (var tooth = 0; tooth < teeth; tooth++)
            edge.AddRange([new(width + depth, Height * (tooth + 0.5f) / teeth), new(width, Height * (tooth + 1f) / teeth)]);
        edge.Add(new(0, Height));
        return Shapes.Polygon([.. edge]);
    }

    /// <summary>The white saltire under the red one, set off from the centre as the union's is, then the red cross on a white one.</summary>
    private static void Union(SKCanvas canvas, SKRect part)
    {
        canvas.Within(Shapes.Polygon(Corners(part)), () =>
        {
            var (across, thin) = (part.Height / 5, part.Height / 15);
            SKPoint[][] diagonals = [[new(part.Left, part.Top), new(part.Right, part.Bottom)], [new(part.Left, part.Bottom), new(part.Right, part.Top)]];
            foreach (var line in diagonals)
                canvas.Draw(Shapes.Polyline(line), Brush.Line(SKColors.White, across));
            foreach (var line in diagonals)
                canvas.Draw(Shapes.Polyline([.. line.Select(point => point + new SKPoint(thin / 2, -thin / 2))]), Brush.Line(Colors.Rgb(0xC8102E), thin));
            var (middle, white, red) = (new SKPoint(part.MidX, part.MidY), part.Height / 3, part.Height / 5);
            foreach (var (side, colour) in new[] { (white, SKColors.White), (red, Colors.Rgb(0xC8102E)) })
            {
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(part.Left, middle.Y - side / 2, part.Width, side))), colour);
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(middle.X - side / 2, part.Top, side, part.Height))), colour);
            }
        });
    }

    private static void Petals(SKCanvas canvas, SKPoint centre, float radius, int count, SKColor colour)
    {
        for (var petal = 0; petal < count; petal++)
        {
            using var turn = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(petal * 360f / count, centre.X, centre.Y);
            canvas.Draw(Shapes.Oval(centre + new SKPoint(radius * 0.2f, -radius * 0.5f), radius * 0.28f, radius * 0.5f), colour);
        }
    }

    /// <summary>A cedar standing in tiers of boughs, widest at the foot, on a short trunk; <paramref name="height"/> is all of it.</summary>
    private static SKPath Cedar(SKPoint centre, float height)
    {
        var (top, tiers, tree) = (centre.Y - height / 2, 4, new SKPath());
        for (var tier = 0; tier < tiers; tier++)
        {
            var (from, to, half) = (top + height * 0.19f * tier, top + height * (0.3f + 0.19f * tier), height * (0.18f + 0.2f * tier));
            using var bough = Shapes.Polygon(new(centre.X, from), new(centre.X + half, to), new(centre.X + half * 0.3f, to - height * 0.04f),
                new(centre.X - half * 0.3f, to - height * 0.04f), new(centre.X - half, to));
            tree = tree.Op(bough, SKPathOp.Union)!;
        }
        using var trunk = Shapes.Polygon(Corners(SKRect.Create(centre.X - height * 0.06f, top + height * 0.8f, height * 0.12f, height * 0.2f)));
        return tree.Op(trunk, SKPathOp.Union)!;
    }

    /// <summary>A leaf of eleven points on a short stem, as wide as it is high.</summary>
    private static SKPath Maple(SKPoint centre, float radius)
    {
        (float X, float Y)[] outline =
        [
            (0, -1), (0.18f, -0.62f), (0.36f, -0.72f), (0.3f, -0.2f), (0.62f, -0.5f), (0.7f, -0.34f), (1, -0.4f), (0.86f, -0.06f),
            (0.96f, 0), (0.52f, 0.36f), (0.6f, 0.56f), (0.06f, 0.5f), (0.06f, 0.9f),
        ];
        var half = outline.Select(point => new SKPoint(centre.X + radius * point.X, centre.Y + radius * point.Y)).ToList();
        var mirrored = outline.Reverse().Select(point => new SKPoint(centre.X - radius * point.X, centre.Y + radius * point.Y));
        return Shapes.Polygon([.. half, .. mirrored]);
    }

    /// <summary>Three bars in each corner round the disc, turned to face it; some broken in the middle, as each trigram is.</summary>
    private static void Trigrams(SKCanvas canvas, SKColor colour)
    {
        (float X, float Y, float Turn, bool[] Broken)[] corners =
        [
            (0.2f, 0.24f, -56, [false, false, false]), (0.8f, 0.76f, -56, [true, true, true]),
            (0.8f, 0.24f, 56, [true, false, true]), (0.2f, 0.76f, 56, [false, true, false]),
        ];
        foreach (var (x, y, turn, broken) in corners)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateDegrees(turn, Width * x, Height * y);
            for (var bar = 0; bar < 3; bar++)
            {
                var line = SKRect.Create(Width * x - 7, Height * y - 5 + bar * 4, 14, 2.6f);
                if (!broken[bar])
                {
                    canvas.Draw(Shapes.Polygon(Corners(line)), colour);
                    continue;
                }
                canvas.Draw(Shapes.Polygon(Corners(line with { Right = line.MidX - 1 })), colour);
                canvas.Draw(Shapes.Polygon(Corners(line with { Left = line.MidX + 1 })), colour);
            }
        }
    }

    private static void Script(SKCanvas canvas, SKTypeface typeface, string words, SKRect box, SKColor colour)
    {
        using var font = new SKFont(typeface, 40);
        using var letters = font.GetTextPath(words, SKPoint.Empty);
        var bounds = letters.TightBounds;
        var scale = Math.Min(box.Width / bounds.Width, box.Height / bounds.Height);
        letters.Transform(SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY).PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY)));
        canvas.Draw(letters, colour);
    }

    private static SKPoint[] Corners(SKRect box) => [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];

    private static SKPath Star(SKPoint centre, float radius, float turn, int points) =>
        Shapes.Polygon([.. Enumerable.Range(0, 2 * points).Select(corner => Point(centre, radius, corner, points, turn))]);

    private static SKPoint Point(SKPoint centre, float radius, int corner, int points = 5, float turn = 0)
    {
        var angle = -MathF.PI / 2 + turn * MathF.PI / 180 + corner * MathF.PI / points;
        var reach = corner % 2 == 0 ? radius : radius * (points > 5 ? 0.5f : 0.42f);
        return new SKPoint(centre.X + reach * MathF.Cos(angle), centre.Y + reach * MathF.Sin(angle));
    }
}
