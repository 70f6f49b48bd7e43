/*
 * Composes one town scene in layers on a test stage and checks it after two frames. Ground
 * positions from the tables pass through Iso.Project in Placed, while Paint renders Ground and
 * FrontWalls as canvas layers pivoted on the same ground origin, so that sprites and painted walls
 * line up. Nodes are added from back to front: ground, things behind the front walls, those walls,
 * then things beyond them. Hud lays the interface over the town.
 */
using Zyr.Engine;
using Zyr.UI;
using Zyr.Widgets;

namespace Zyr.Bake.Tests;

/// <summary>
/// Composes a town from the terrain painter, the baked buildings and the interface kit, and leaves it for people to judge.
/// </summary>
public class CitySceneTests
{
    /// <summary>The city camera's zoom when the game starts.</summary>
    private const float Zoom = 0.667f;
    /// <summary>
    /// Half the edge of the walled square, in ground units: its walls stand at -385 and 385 on both
    /// axes.
    /// </summary>
    private const float Side = 385;
    private const float Avenue = -85;
    private const float CrossStreet = 62;

    private static readonly SKPoint Centre = new(1000, 590);
    /// <summary>
    /// In order round the square, since the wall drawings pick corners by index: the first three
    /// bound the back walls; the third, fourth and first bound the front ones.
    /// </summary>
    private static readonly Vector2[] Corners = [new(-Side, Side), new(-Side, -Side), new(Side, -Side), new(Side, Side)];

    private static readonly (string Type, int Band, float X, float Y)[] Buildings =
    [
        ("castle", 4, Avenue, -100), ("college", 3, -295, -35), ("watchtower", 3, -120, -315), ("embassy", 3, 112, -32),
        ("hallofwar", 3, 105, -290), ("hospital", 3, 285, -40), ("depot", 2, 285, -230), ("barracks", 3, -190, 160), ("market", 3, 20, 160),
        ("stables", 2, 270, 160), ("range", 3, -295, 285), ("blacksmith", 2, 175, 280),
        ("farm", 2, 560, -130), ("farm", 1, 560, 0), ("loggingcamp", 2, 690, -130), ("militarytent", 3, 560, 130), ("farm", 1, 690, 0),
        ("quarry", 3, -560, 130), ("mine", 2, -570, -10),
    ];

    /// <summary>
    /// A palm's place in the list picks its picture: palms 0, 1, 2 and 3 take 1, 2, 3 and 1.
    /// </summary>
    private static readonly (float X, float Y)[] Palms =
    [
        (-140, 275), (-30, 275), (40, 320), (-320, 140), (330, 290), (140, 130), (-300, -190), (-250, -300), (60, 450), (120, 480),
        (-230, 460), (-290, 490), (-430, 500), (-400, 790), (-270, 770), (230, 480), (470, 300), (540, 270), (470, -300),
        (520, -370), (10, -580), (50, -660), (190, -600), (-640, 300), (-700, 260), (800, -120), (260, -620),
    ];

    [Fact]
    public void A_town_stands_under_a_mirrored_hud_and_its_castle_grows_with_its_level()
    {
        using var stage = new TestStage();
        // Sorting by X + Y puts what is further back first, and the lookup keeps that order within
        // both groups. The front walls run along X = 385 and Y = 385, so the farm at (560, -130)
        // is drawn after them and the quarry at (-560, 130) before.
        var standing = Buildings.Select(plot => (Picture: $"Building/{plot.Type}/{plot.Type}_{plot.Band}", plot.X, plot.Y))
            .Concat(Palms.Select((palm, i) => (Picture: $"City/Scenery/palm_{1 + i % 3}", palm.X, palm.Y)))
            .OrderBy(thing => thing.X + thing.Y)
            .ToLookup(
                thing => Math.Max(thing.X, thing.Y) > Side,
                thing => Placed(Resources.RequireTexture($"Textures/{thing.Picture}"), new(thing.X, thing.Y)));
        var (behindFrontWalls, beforeThem) = (standing[false], standing[true]);
        var town = stage.Stage.Add(new Node { LocalScale = new Vector3(Zoom) }
            .Add([Placed(Paint(Ground), default), .. behindFrontWalls, Placed(Paint(FrontWalls), default), .. beforeThem]));
        // The ground origin lies 590 pixels below the layer's top edge, about 394 once zoomed, so
        // this height brings that edge to the top of the screen.
        town.Y = Screen.Height / 2f - Centre.Y * Zoom;
        stage.Stage.Add(new Camera { Depth = -1, LayerMask = Layers.Mask(Layers.Default) });
        var lord = Kit.RoundButton("hud_settings", null, side: 100).At(-612, 320);
        stage.Stage.Add(InterfaceRoot.Create(Hud(lord)));

        stage.Frames(2);
        stage.Picture("scene-kit-city");

        // Hud places this button at -612, on the left, so it is the mirroring that must bring it
        // to the right.
        Assert.True(lord.Node.ScreenBounds().Left > Screen.Width * 0.9f);
        Assert.DoesNotContain(stage.Logged, entry => entry.Level != LogLevel.Info);
        var heights = Style.Bands.Select(style => Resources.LoadTexture($"Textures/Building/castle/castle_{style.Band}")!.Height).ToList();
        // Passes only if each band's castle is taller than the last: 200, 200, 260 would lose its
        // duplicate, and 200, 260, 240 would change order.
        Assert.Equal(heights.Distinct().Order(), heights);
    }

    private static Node Placed(Texture? picture, Vector2 ground)
    {
        // Y is negated because the projection follows the canvas, where Y grows downwards, and
        // nodes count it upwards.
        var spot = Iso.Project(ground.X, ground.Y);
        return new Node { LocalPosition = new(spot.X, -spot.Y, 0) }.With(new WorldSprite { Texture = picture });
    }

    /// <summary>A screenful, drawn around the town's centre.</summary>
    private static Texture? Paint(Action<SKCanvas> draw)
    {
        // The town node shrinks the layer by the zoom, so it is painted that much larger; the 2
        // more than covers the fraction the cast drops.
        var (width, height) = ((int)(Screen.Width / Zoom) + 2, (int)(Screen.Height / Zoom) + 2);
        var layer = new Artwork("layer", width, height, canvas =>
        {
            canvas.Translate(Centre);
            draw(canvas);
        });
        // The pivot must name the point the canvas was moved to, or the painted walls would drift
        // from the buildings. Its height counts from the bottom, hence the subtraction.
        return Texture.Decode("layer", (layer with { Density = 1, Pivot = new(Centre.X / width, 1 - Centre.Y / height) }).ToPng());
    }

    private static void Ground(SKCanvas canvas)
    {
        var river = Terrain.Course(new(-1080, 40), new(-860, 110), new(-660, 300), new(-380, 390), new(-170, 620));
        Terrain.Sand(canvas, canvas.LocalClipBounds);
        Terrain.Meadow(canvas, Terrain.Widen(river, 290), softness: 26);
        Terrain.Meadow(canvas, Shapes.Oval(new(580, 310), 400, 210), softness: 30);
        Terrain.Meadow(canvas, Shapes.Oval(new(590, -250), 170, 75), softness: 22);
        Terrain.Meadow(canvas, Terrain.Plot(Corners), softness: 4);
        // Goes before the river, which covers it where they cross; the bridge, drawn last, carries
        // the avenue over.
        Terrain.Road(canvas, Terrain.Course(Iso.Project(Avenue, Side), Iso.Project(Avenue, 700), Iso.Project(Avenue - 40, 1100)), 34);
        Terrain.River(canvas, river, 104);
        Terrain.Lake(canvas, Terrain.Widen(Terrain.Course(new(560, -222), new(610, -250), new(650, -236)), 48));
        // The three streets become one path, so that their crossings are paved once.
        Terrain.Pavement(canvas, Street(new(Avenue - 24, 0), new(Avenue + 24, Side + 40))
            .Op(Street(new(-Side, CrossStreet - 20), new(Side, CrossStreet + 20)), SKPathOp.Union)
            .Op(Street(new(180, -Side), new(210, CrossStreet)), SKPathOp.Union));
        Iso.Draw(canvas, default, at =>
        {
            Fortifications.Curtain(at, Corners[..3]);
            at.At(Avenue, 632).Turn(90).Bridge(170, 44);
        });

        static SKPath Street(Vector2 from, Vector2 to) => Terrain.Plot(from, new(to.X, from.Y), to, new(from.X, to.Y));
    }

    /// <summary>
    /// A layer of its own, since these walls must cover the buildings inside them.
    /// </summary>
    private static void FrontWalls(SKCanvas canvas) => Iso.Draw(canvas, default, at =>
    {
        Fortifications.Curtain(at, Corners[2], Corners[3], Corners[0]);
        Fortifications.Gate(at.At(Avenue, Side).Scale(1.15f));
    });

    private static Node Hud(Button lord) => Kit.Mirrored(
        Kit.Sprite("dark_plate", Screen.Width + 40, 68).At(0, 362),
        Kit.Row(168, Pill("ico_food", "128.4K"), Pill("ico_wood", "96.1K"), Pill("ico_stone", "12.0K"), Pill("ico_ore", "3,250"))
            .At(-360, 352),
        Pill("ico_gold", "1,500").At(540, 352),
        Kit.PlusButton(null).At(624, 352),
        Pill("hud_power", "48,210").At(-484, 306),
        lord,
        Kit.Sprite("count_badge", 44, 28).At(-612, 272),
        Kit.Caption("12").Small().At(-612, 272),
        Kit.Column(94, Kit.RoundButton("hud_builder", null, "04:12", 66), Kit.RoundButton("hud_gift", null, "هدية", 66)).At(618, 250),
        Kit.Row(
            92,
            Kit.RoundButton("hud_quests", null, "المهام"),
            Kit.RoundButton("hud_alliance", null, "التحالف"),
            Kit.RoundButton("hud_mail", null, "البريد").WithBadge(out var unread).Set(_ => unread.Count = 3),
            Kit.RoundButton("hud_bag", null, "الحقيبة")).At(334, -314),
        Kit.RoundButton("hud_map", null, "العالم", 106).At(-600, -298),
        Kit.Shade(720, 40, Kit.Icon("hud_chat", 30).At(24, -20),
            Kit.Caption("سالم: من ينضم إلى الحشد الليلة؟").Small().Leading().At(48, -20))
            .At(-484, -326));

    private static Sprite Pill(string icon, string amount) => Kit.Pill(150, icon, out var label).Set(_ => label.Text = amount);
}
