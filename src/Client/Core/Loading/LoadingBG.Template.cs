namespace Zyr.Core;

public sealed partial class LoadingBG
{
    private const int ClothRows = 16;

    /// <summary>A cloth's length in its own units, which sets how many ripples run along it.</summary>
    private const float ClothLength = 3.4f;

    /// <summary>The tops of the host's poles, and the size of each.</summary>
    private static readonly (float X, float Y, float Size)[] Banners =
    [
        (-480, -92, 0.44f), (-255, -104, 0.4f), (20, -104, 0.38f), (232, -84, 0.42f),
        (-640, -20, 0.82f), (-555, -96, 0.6f), (-385, -130, 0.5f), (-70, -140, 0.44f), (150, -62, 0.66f),
    ];

    /// <summary>Flat pictures under a camera of their own, drawn in the order listed.</summary>
    public static Template<LoadingBG> Template { get; } = Engine.Template.Of<LoadingBG>(view =>
    {
        var root = new Node("Scenery").Add(
            new Camera { Depth = -1, LayerMask = Layers.Mask(Layers.Default), Background = Color.Black },
            Picture(LoadingSheets.Backdrop),
            view.logo1 = Picture(LoadingSheets.LogoSheet));
        view.logo1.Uv = LoadingAnimation.UvOf(LoadingSheets.Logo);
        root.Add([.. Banners.Select(Banner), Champion().At(420, -20)]);
        return root.With(new LoadingAnimation { meshRenderers = root.GetAllInChildren<Mesh>() });
    });

    private static Node Banner((float X, float Y, float Size) banner, int index)
    {
        var standard = new Node("Banner") { LocalScale = new Vector3(banner.Size) }.Add(
            Picture(LoadingSheets.Pole).At(0, -160),
            Cloth(TEXTURE_INDEX.war_flag1 + index, new Vector2(62, 190), angle: 84 - index % 3 * 3).At(0, -60));
        return standard.At(banner.X, banner.Y);
    }

    private static Node Champion() => new Node("Champion").Add(
        Cloth(TEXTURE_INDEX.red_tape1, new Vector2(13, 96), angle: 72).At(66, 78),
        Cloth(TEXTURE_INDEX.red_tape2, new Vector2(10, 76), angle: 52).At(66, 76),
        Cloth(TEXTURE_INDEX.hero_hair, new Vector2(24, 54), angle: 112).At(49, 126),
        Picture(LoadingSheets.Hero),
        Cloth(TEXTURE_INDEX.red_cloak, new Vector2(160, 232), angle: 9).At(50, 48),
        Cloth(TEXTURE_INDEX.sword_glow, new Vector2(120, 120), angle: 0, sway: 0.004f).At(-105, 254));

    /// <summary>A strip that hangs from its node, turned by an angle, with its top row held still.</summary>
    private static Node Cloth(TEXTURE_INDEX piece, Vector2 size, float angle, float sway = 0.016f)
    {
        var unit = size.Y / ClothLength;
        var mesh = Mesh.Sheet(size / unit, 1, ClothRows);
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex with { Y = vertex.Y - ClothLength / 2 });
        mesh.Texture = Resources.RequireTexture(LoadingSheets.ClothSheet);
        // Given here rather than when the view starts: the screen's first frame is drawn before that.
        mesh.Uv = LoadingAnimation.UvOf(LoadingSheets.TEXTURES_POS[piece]);
        var wave = new FlagFloat
        {
            useOreginal = true,
            direction = FlagFloat.FloatDirection.Vertical,
            isClip = true,
            cols = 2,
            notMoveEndVerticesCount = 2,
            scale = sway,
            increaseRate = 0.6f,
            speed = -Chance.Range(3f, 4.5f),
        };
        return new Node(piece.ToString()) { LocalScale = new Vector3(unit), LocalAngles = new Vector3(0, 0, angle) }.With(mesh, wave);
    }

    private static WorldSprite Picture(string path) => new() { Texture = Resources.RequireTexture(path) };
}
