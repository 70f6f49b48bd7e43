namespace Zyr.City;

/// <summary>What is drawn over what in the city. Within one order, whatever stands lower on the screen is in front.</summary>
public static class CityOrder
{
    public const int Ground = -10, Horizon = -9, Water = -8, Plots = -6, Standing = 0, Labels = 2, Sky = 4, Overlay = 6;
}

/// <summary>The layers of the city beyond the default one, on which its buildings stand.</summary>
public static class CityLayers
{
    public const int InCityUI = 9;
}

/// <summary>The pieces that the city's templates are made of. Sizes and offsets are in pixels of its pictures, with y up.</summary>
public static class CityKit
{
    public const float UnitsPerPixel = 0.02f;

    /// <summary>Under this scale a widget is seen at its own size when the city opens.</summary>
    public const float LabelScale = 0.03f;

    public static Vector3 Pixels(float right, float up) => new Vector3(right, 0, up) * UnitsPerPixel;

    /// <summary>A step on the plan's ground as a step in the world.</summary>
    public static Vector3 Step(Vector2 step) => Pixels(CityPlan.Seen(step).X, -CityPlan.Seen(step).Y);

    /// <summary>A place of the plan in the world.</summary>
    public static Vector3 World(Vector2 place) =>
        Pixels(CityPlan.TownCentre.X - CityPlan.PictureWidth / 2f, CityPlan.PictureHeight / 2f - CityPlan.TownCentre.Y) + Step(place);

    public static Node Placed(this Node node, Vector3 position) => node.Set(it => it.LocalPosition = position);

    public static T Placed<T>(this T part, Vector3 position) where T : Component => part.Set(it => it.Node.LocalPosition = position);

    /// <summary>A picture standing on its pivot. Without a path, its owner gives it one later.</summary>
    public static WorldSprite Picture(string? path = null, int order = CityOrder.Standing) => Flat(new WorldSprite
    {
        Texture = path is null ? null : Resources.RequireTexture(path),
        UnitsPerPixel = UnitsPerPixel,
        SortingOrder = order,
    });

    /// <summary>
    /// Leaves a picture where it is seen, but draws it as if it stood some pixels lower, in front of what stands between.
    /// </summary>
    public static WorldSprite SortedNearer(this WorldSprite picture, float pixels)
    {
        picture.Node.LocalPosition -= Pixels(0, pixels);
        picture.Pivot =
            (picture.Pivot ?? picture.Texture?.Info.Pivot) - new Vector2(0, pixels / picture.LocalBounds.Height * UnitsPerPixel);
        return picture;
    }

    public static T Flat<T>(T part) where T : Component => part.Set(it => it.Node.LocalRotation = Rotation.Flat);

    public static Puppet Person(string figure) => Puppet.OnGround(figure, 0.75f * UnitsPerPixel);

    public static WorldSprite Scenery(string name) => Picture($"Textures/City/Scenery/{name}");

    public static WorldSprite Glow(string name) =>
        Picture($"Textures/City/Effects/{name}", CityOrder.Standing + 1).Set(it => it.Additive = true);

    /// <summary>Particles in world units, over the buildings.</summary>
    public static Particles Spray(string picture, Particles spray) => Flat(spray).Set(it =>
        (it.Texture, it.SortingOrder) = (Resources.RequireTexture($"Textures/City/Effects/{picture}"), CityOrder.Standing + 1));

    /// <summary>A picture that plays its frames over and over.</summary>
    public static WorldSprite Looping(string frames, int frameRate = 10) =>
        Picture().With(new Animation2D { imgName = frames, frameRate = frameRate, backward = false });

    /// <summary>Widgets over the buildings.</summary>
    public static Panel Labels(params ReadOnlySpan<Node> children) =>
        Flat(new Panel { SortingOrder = CityOrder.Labels }).Holding(children).Set(it => it.Node.LocalScale = new Vector3(LabelScale));

    /// <summary>What every name plate over the city is called, so that an open circle menu can set them back.</summary>
    public const string NamePlateName = "namePlate";

    /// <summary>The round badge with a level's figure that stands at a building's corner.</summary>
    public static Node LevelSign(out Label level, out Sprite badge)
    {
        // Large letters drawn small, so that their tight spacing only draws the digits together. The sign faces the player upright,
        // as the HUD's figures do: turned onto the ground, a 1 sheared into another digit at close zoom.
        level = Kit.Caption().Set(it => (it.FontSize, it.LetterSpacing) = (64, -6));
        level.Node.LocalScale = new Vector3(0.38f);
        badge = Kit.Sprite("ico_buildlevelbg").Named("Sprite");
        return Kit.Group(badge, level).Set(it => it.LocalScale = new Vector3(0.82f));
    }

    public static Sprite NamePlate(out Label label, string text = "") =>
        Kit.Sprite("dark_pill", 116, 26).Named(NamePlateName).Holding(label = Kit.Caption(text).Tiny().Fit(104));

    /// <summary>
    /// Makes a square plot and what rises from it tappable. Three boxes follow the diamond closely enough not to catch its neighbours.
    /// </summary>
    public static Node Tappable(this Node node, float side, float rise = 0)
    {
        foreach (var share in (ReadOnlySpan<float>)[0.55f, 0.85f, 0.25f])
        {
            var extra = rise * (1.1f - share);
            node.Attach(new BoxCollider
            {
                Centre = Pixels(0, extra / 2),
                Size = Pixels(side * MathF.Sqrt(3) * share, side * (1.1f - share) + extra),
            });
        }

        return node;
    }

    /// <summary>The "lights" of a view: its lit windows, if it has a picture of them, and a lantern at each of some places.</summary>
    public static Node Lights(WorldSprite? windows, params Vector2[] lanterns)
    {
        var variant = new Node(Utils.getBuildingShowLevel(1));
        if (windows is not null)
            variant.Add(windows);
        return new Node("lights").Add(variant.Add([.. lanterns.Select(place => Glow("lantern").Placed(Step(place)).Node)]));
    }

    public static Rect ToRect(this SheetWindow window) => new(window.X, window.Y, window.Width, window.Height);

    public static void Tint(this Node tree, Color color) =>
        tree.GetAllInChildren<PictureRenderer>().ForEach(picture => picture.Tint = color);
}
