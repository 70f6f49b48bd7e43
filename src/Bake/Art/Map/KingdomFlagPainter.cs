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
    // hoist w c: a band at the staff; tri w c: a wedge from the staff; canton w h c; band y h c: a band across;
    // pale x w c: a band down; disc x y r c; star x y r c; square r c; diamond c; sword c.
    private static readonly Dictionary<FlagConstants, string> Recipes = new()
    {
        [FlagConstants.un] = "h 1F868C; disc .5 .5 .3 E9C46A; star .5 .5 .2 1F868C",
        [FlagConstants.us] = "h B22234 FFFFFF B22234 FFFFFF B22234 FFFFFF B22234; canton .45 .57 3C3B6E; "
            + "star .12 .15 .06 FFFFFF; star .3 .15 .06 FFFFFF; star .21 .35 .06 FFFFFF; star .12 .5 .06 FFFFFF; star .3 .5 .06 FFFFFF",
        [FlagConstants.gb] = "h 012169; band .4 .2 FFFFFF; pale .4 .2 FFFFFF; band .44 .12 C8102E; pale .44 .12 C8102E",
        [FlagConstants.au] = "h 012169; canton .5 .5 1A3A8A; star .25 .75 .12 FFFFFF; star .75 .3 .06 FFFFFF; star .85 .6 .06 FFFFFF; star .68 .8 .06 FFFFFF",
        [FlagConstants.de] = "h 000000 DD0000 FFCE00",
        [FlagConstants.fr] = "v 0055A4 FFFFFF EF4135",
        [FlagConstants.no] = "h BA0C2F; band .36 .28 FFFFFF; band .42 .16 00205B",
        [FlagConstants.dk] = "h C8102E; band .4 .2 FFFFFF",
        [FlagConstants.it] = "v 009246 FFFFFF CE2B37",
        [FlagConstants.se] = "h 006AA7; band .4 .2 FECC00",
        [FlagConstants.ca] = "v D52B1E FFFFFF FFFFFF D52B1E; star .5 .5 .22 D52B1E",
        [FlagConstants.cn] = "h DE2910; star .2 .3 .16 FFDE00; star .38 .12 .05 FFDE00; star .44 .3 .05 FFDE00",
        [FlagConstants.jp] = "h FFFFFF; disc .5 .5 .3 BC002D",
        [FlagConstants.kr] = "h FFFFFF; disc .5 .5 .26 CD2E3A; disc .5 .62 .14 0047A0",
        [FlagConstants.ru] = "h FFFFFF 0039A6 D52B1E",
        [FlagConstants.nl] = "h AE1C28 FFFFFF 21468B",
        [FlagConstants.es] = "h AA151B F1BF00 F1BF00 AA151B; disc .32 .5 .12 AA151B",
        [FlagConstants.ch] = "h DA291C; square .26 FFFFFF",
        [FlagConstants.ae] = "h 00732F FFFFFF 000000; hoist .25 FF0000",
        [FlagConstants.ar] = "h 74ACDF FFFFFF 74ACDF; disc .5 .5 .12 F6B40E",
        [FlagConstants.at] = "h ED2939 FFFFFF ED2939",
        [FlagConstants.be] = "v 000000 FDDA24 EF3340",
        [FlagConstants.bh] = "h CE1126; hoist .3 FFFFFF",
        [FlagConstants.br] = "h 009C3B; diamond FFDF00; disc .5 .5 .2 002776",
        [FlagConstants.cl] = "h FFFFFF D52B1E; canton .33 .5 0039A6; star .165 .25 .12 FFFFFF",
        [FlagConstants.cp] = "h FFFFFF 0055A4; star .5 .5 .18 EF4135",
        [FlagConstants.cz] = "h FFFFFF D7141A; tri .5 11457E",
        [FlagConstants.dj] = "h 6AB2E7 12AD2B; tri .5 FFFFFF; star .16 .5 .1 D7141A",
        [FlagConstants.dz] = "v 006233 FFFFFF; star .5 .5 .2 D21034",
        [FlagConstants.eg] = "h CE1126 FFFFFF 000000; disc .5 .5 .12 C09300",
        [FlagConstants.fl] = "h 0055A4 FFFFFF; star .5 .5 .2 FFCE00",
        [FlagConstants.hk] = "h DE2910; disc .5 .5 .26 FFFFFF; star .5 .5 .18 DE2910",
        [FlagConstants.id] = "h FF0000 FFFFFF",
        [FlagConstants.inn] = "h FF9933 FFFFFF 138808; disc .5 .5 .12 000080; disc .5 .5 .07 FFFFFF",
        [FlagConstants.iq] = "h CE1126 FFFFFF 000000; star .3 .5 .08 007A3D; star .5 .5 .08 007A3D; star .7 .5 .08 007A3D",
        [FlagConstants.jo] = "h 000000 FFFFFF 007A3D; tri .45 CE1126; star .14 .5 .08 FFFFFF",
        [FlagConstants.km] = "h FFC61E FFFFFF CE1126 3A75C4; tri .45 3D8E33; star .14 .5 .08 FFFFFF",
        [FlagConstants.kw] = "h 007A3D FFFFFF CE1126; tri .3 000000",
        [FlagConstants.kz] = "h 00AFCA; disc .5 .45 .2 FEC50C; hoist .08 FEC50C",
        [FlagConstants.lb] = "h ED1C24 FFFFFF FFFFFF ED1C24; star .5 .5 .22 00A651",
        [FlagConstants.ly] = "h E70013 000000 000000 239E46; star .5 .5 .14 FFFFFF",
        [FlagConstants.ma] = "h C1272D; star .5 .5 .28 006233",
        [FlagConstants.mr] = "h D01C1F 00A95C 00A95C 00A95C 00A95C D01C1F; star .5 .5 .2 FFD700",
        [FlagConstants.mx] = "v 006847 FFFFFF CE1126; disc .5 .5 .14 8C5A2B",
        [FlagConstants.my] = "h CC0001 FFFFFF CC0001 FFFFFF CC0001 FFFFFF CC0001; canton .5 .57 010066; star .25 .28 .14 FFCC00",
        [FlagConstants.om] = "h FFFFFF DB161B 008000; hoist .3 DB161B",
        [FlagConstants.ph] = "h 0038A8 CE1126; tri .5 FFFFFF; disc .16 .5 .1 FCD116",
        [FlagConstants.pl] = "h FFFFFF DC143C",
        [FlagConstants.pt] = "v 006600 006600 FF0000 FF0000 FF0000; disc .4 .5 .2 FFCC00; disc .4 .5 .12 FF0000",
        [FlagConstants.qa] = "h 8A1538; hoist .32 FFFFFF",
        [FlagConstants.ro] = "v 002B7F FCD116 CE1126",
        [FlagConstants.sa] = "h 006C35; sword FFFFFF",
        [FlagConstants.sd] = "h D21034 FFFFFF 000000; tri .4 007229",
        [FlagConstants.sg] = "h EF3340 FFFFFF; star .15 .25 .07 FFFFFF; star .27 .18 .07 FFFFFF; star .27 .34 .07 FFFFFF",
        [FlagConstants.so] = "h 4189DD; star .5 .5 .3 FFFFFF",
        [FlagConstants.sy] = "h CE1126 FFFFFF 000000; star .35 .5 .1 007A3D; star .65 .5 .1 007A3D",
        [FlagConstants.th] = "h A51931 F4F5F8 2D2A4A 2D2A4A F4F5F8 A51931",
        [FlagConstants.tn] = "h E70013; disc .5 .5 .28 FFFFFF; star .5 .5 .18 E70013",
        [FlagConstants.tr] = "h E30A17; disc .42 .5 .22 FFFFFF; disc .47 .5 .18 E30A17; star .64 .5 .1 FFFFFF",
        [FlagConstants.tw] = "h FE0000; canton .5 .5 000095; disc .25 .25 .12 FFFFFF",
        [FlagConstants.ua] = "h 0057B7 FFD700",
        [FlagConstants.ve] = "h FFCC00 00247D CF142B; star .36 .5 .05 FFFFFF; star .5 .45 .05 FFFFFF; star .64 .5 .05 FFFFFF",
        [FlagConstants.vn] = "h DA251D; star .5 .5 .3 FFFF00",
        [FlagConstants.ye] = "h CE1126 FFFFFF 000000",
    };

    public IEnumerable<Artwork> Paint(Studio studio) => Enum.GetValues<FlagConstants>().Select(flag =>
        new Artwork(Folder + flag, Width, Height, canvas => Draw(canvas, Recipes[flag])) { Recipe = Recipes[flag] });

    private static void Draw(SKCanvas canvas, string recipe)
    {
        var cloth = SKRect.Create(Width, Height);
        var shape = Shapes.Rounded(cloth, 3);
        canvas.Within(shape, () =>
        {
            foreach (var step in recipe.Split(';', StringSplitOptions.TrimEntries))
                Lay(canvas, step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            canvas.Draw(shape, Brush.Vertical(cloth, SKColors.White.WithAlpha(60), SKColors.Transparent, SKColors.Black.WithAlpha(50)));
        });
        canvas.Draw(shape, Brush.Line(Colors.Rgb(0x1E1206).WithAlpha(160), 1.5f));
    }

    private static void Lay(SKCanvas canvas, string[] step)
    {
        float F(int index) => float.Parse(step[index], System.Globalization.CultureInfo.InvariantCulture);
        SKColor C(int index) => Colors.Rgb(Convert.ToUInt32(step[index], 16));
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
            case "tri":
                canvas.Draw(Shapes.Polygon(new(0, 0), new(Width * F(1), Height / 2f), new(0, Height)), C(2));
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
            case "disc":
                canvas.Draw(Shapes.Circle(new(Width * F(1), Height * F(2)), Height * F(3)), C(4));
                break;
            case "star":
                canvas.Draw(Star(new(Width * F(1), Height * F(2)), Height * F(3)), C(4));
                break;
            case "square":
                var side = Height * F(1);
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(Width / 2f - side, Height / 2f - side, 2 * side, 2 * side))), C(2));
                break;
            case "diamond":
                canvas.Draw(Shapes.Polygon(new(Width / 2f, 5), new(Width - 7, Height / 2f), new(Width / 2f, Height - 5), new(7, Height / 2f)), C(1));
                break;
            case "sword":
                canvas.Draw(Shapes.Polygon(new(14, 38), new(62, 36), new(68, 38), new(62, 40), new(14, 40)), C(1));
                canvas.Draw(Shapes.Polygon(Corners(SKRect.Create(18, 34, 3, 10))), C(1));
                break;
            default:
                throw new InvalidDataException($"a flag has no step {step[0]}");
        }
    }

    private static SKPoint[] Corners(SKRect box) => [new(box.Left, box.Top), new(box.Right, box.Top), new(box.Right, box.Bottom), new(box.Left, box.Bottom)];

    private static SKPath Star(SKPoint centre, float radius) => Shapes.Polygon([.. Enumerable.Range(0, 10).Select(corner => Point(centre, radius, corner))]);

    private static SKPoint Point(SKPoint centre, float radius, int corner)
    {
        var (angle, reach) = (-MathF.PI / 2 + corner * MathF.PI / 5, corner % 2 == 0 ? radius : radius * 0.42f);
        return new SKPoint(centre.X + reach * MathF.Cos(angle), centre.Y + reach * MathF.Sin(angle));
    }
}
