namespace Zyr.City;

public sealed partial class InCityUI
{
    /// <summary>Nearer to the camera than the flags, so that its entries take the taps.</summary>
    private const float MenuZ = -5;

    /// <summary>It lies flat on the ground, so that its x and y are the world's x and z.</summary>
    public static InCityUI Create()
    {
        var view = new InCityUI { circleMenu = MenuList.Build(MenuList.IN_WHERE.IN_CITY) };
        view.circleMenu.Node.Z = MenuZ;
        // A panel of its own, as every name plate over the city has, so that it steps back alone from a menu or the HUD over it.
        var wheelGameTitle = CityKit.NamePlate(out _, I18n.T("wheelgame.name")).Named("wheelGameTitle")
            .With(new Panel { SortingOrder = CityOrder.Labels });
        CityKit.Flat(view).Named("InCityUI").With(new Panel { SortingOrder = CityOrder.Overlay }).Holding(wheelGameTitle, view.circleMenu);
        Place(wheelGameTitle, CityKit.World(CityPlan.WheelGame) + CityKit.Pixels(0, -62), CityKit.LabelScale);
        wheelGameTitle.Node.SetActive(GameConfigGDS.wheelgame_unlock_level != 0);
        view.Node.Layer = CityLayers.InCityUI;
        return view;
    }

    private static T Looped<T>(T tween, float seconds, float progress = 0, TweenStyle style = TweenStyle.Loop) where T : TweenPlayer =>
        tween.Set(it => (it.Duration, it.Style, it.Enabled, it.Delay) = (seconds, style, true, progress * seconds));

    private static float InAndOut(float amount) => Math.Min(1, 2 * MathF.Sin(amount * MathF.PI));

    /// <summary>Three pictures that drift up one after the other and fade on their way.</summary>
    private static Node Drift(Func<int, Sprite> picture, Func<int, Vector3> from, Vector3 by, float seconds) => Kit.Group(
    [
        .. Enumerable.Range(0, 3).Select(index => picture(index).Set(it => it.Alpha = 0).With(
            Looped(new PositionTween { From = from(index), To = from(index) + by }, seconds, index / 3f),
            Looped(new ScaleTween { From = new(0.55f), To = new(1.15f) }, seconds, index / 3f),
            Looped(new AlphaTween { Easing = InAndOut }, seconds, index / 3f)).Node),
    ]);

    /// <summary>The name of a resting building's letters, which have a panel of their own to step back alone from the HUD over them.</summary>
    public const string SleepName = "sleep";

    private static Node BuildingSleepAni() =>
        Drift(_ => Kit.Sprite("city_sleep"), _ => new(8, 56, 0), new(44, 74, 0), seconds: 3).Named(SleepName)
            .With(new Panel { SortingOrder = CityOrder.Overlay });

    private static Node ResourceUpAni(Color tint)
    {
        var swirl = Tinted("city_swirl").With(Looped(new RotationTween { To = new(0, 0, -360) }, seconds: 4));
        var onGround = new Node("rotation") { LocalScale = new Vector3(1, 0.58f, 1) }.Add(swirl);
        var arrows = Drift(_ => Tinted("city_boost"), index => new(index * 44 - 44, 4, 0), new(0, 70, 0), 1.8f);
        return new Node("boost").Add(onGround, arrows);

        Sprite Tinted(string name) => Kit.Sprite(name).Set(it => it.Color = tint);
    }

    private static Node BlacksmithWorkingAni()
    {
        var blow = new RotationTween { From = new(0, 0, -35), To = new(0, 0, 38), Easing = Ease.CubicIn };
        var hammer = Kit.Group(Kit.Sprite("city_hammer", 52, 52).At(-14, 16)).At(30, 8)
            .With(Looped(blow, seconds: 0.4f, style: TweenStyle.PingPong));
        var sparks = Light("sparkle", new()
        {
            Rate = 9,
            Duration = float.PositiveInfinity,
            Life = 0.6f,
            StartSize = 22,
            Growth = 0.3f,
            Speed = 6,
            Spread = 130,
            Gravity = new(0, -12),
        });
        return new Node("forging").Add(Kit.Group(Kit.Sprite("city_anvil", 52, 52).At(0, -14), hammer, sparks).At(-10, 96));
    }

    /// <summary>In world units: a ring that spreads over the ground, a sheaf of rays and a shower of sparks.</summary>
    private static Node UpgradeEffect(float size) => Kit.Group(CityKit.Flat(Light("levelup_ring", new()
    {
        Burst = 1,
        Rate = 5,
        Duration = 0.3f,
        Life = 0.7f,
        StartSize = 2 * size,
        Growth = 3.4f,
    })),
        CityKit.Flat(Light("levelup_rays", new() { Burst = 1, Life = 0.95f, StartSize = 5.5f * size, Growth = 1.5f })).Named(Spikes),
        CityKit.Flat(Light("sparkle", new()
        {
            Burst = 26,
            Life = 0.95f,
            StartSize = 0.6f * size,
            Growth = 0.4f,
            Speed = 7,
            Spread = 30,
            Spin = 180,
            Area = new Vector2(2.4f, 1) * size,
        })));

    private static Particles Light(string picture, Particles spray)
    {
        spray.Texture = Resources.RequireTexture($"Textures/City/Effects/{picture}");
        (spray.SortingOrder, spray.Additive) = (CityOrder.Overlay + 1, true);
        return spray;
    }
}
