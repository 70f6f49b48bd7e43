namespace Zyr.Contracts;

/// <summary>The pictures of the loading screen and the windows on them, which the painter and the client must agree on.</summary>
public static class LoadingSheets
{
    public const string Backdrop = "Textures/_loading/loading_bg";
    public const string Hero = "Textures/_loading/loading_hero";
    public const string Pole = "Textures/_loading/loading_pole";
    public const string LogoSheet = "Textures/_loading/loading_view";
    public const string ClothSheet = "Textures/_loading/loading_cloth";

    public static readonly Window Logo = new(1, 0.3223f, 0, 0.6777f);

    /// <summary>The waving pieces of <see cref="ClothSheet"/>. Each hangs from its top edge.</summary>
    public static readonly IReadOnlyDictionary<TEXTURE_INDEX, Window> TEXTURES_POS = new Dictionary<TEXTURE_INDEX, Window>
    {
        [TEXTURE_INDEX.red_cloak] = new(0.23828f, 0.53223f, 0.76074f, 0),
        [TEXTURE_INDEX.red_tape1] = new(0.03906f, 0.16602f, 0.6875f, 0),
        [TEXTURE_INDEX.red_tape2] = new(0.02637f, 0.13378f, 0.72656f, 0),
        [TEXTURE_INDEX.war_flag1] = new(0.11133f, 0.94238f, 0, 0),
        [TEXTURE_INDEX.war_flag2] = new(0.0537f, 0.75586f, 0.1123f, 0),
        [TEXTURE_INDEX.war_flag3] = new(0.1084f, 0.87793f, 0.166f, 0),
        [TEXTURE_INDEX.war_flag4] = new(0.12012f, 1, 0.27441f, 0),
        [TEXTURE_INDEX.war_flag5] = new(0.07129f, 0.69238f, 0.39453f, 0),
        [TEXTURE_INDEX.war_flag6] = new(0.05273f, 0.49512f, 0.46582f, 0),
        [TEXTURE_INDEX.war_flag7] = new(0.0498f, 0.66602f, 0.51855f, 0),
        [TEXTURE_INDEX.war_flag8] = new(0.06836f, 0.90918f, 0.56836f, 0),
        [TEXTURE_INDEX.war_flag9] = new(0.05078f, 0.79883f, 0.63672f, 0),
        [TEXTURE_INDEX.hero_hair] = new(0.06055f, 0.0975f, 0.6875f, 0.16699f),
        [TEXTURE_INDEX.sword_glow] = new(0.1709f, 0.16895f, 0.39453f, 0.69336f),
    };

    /// <summary>A part of a sheet, in fractions of it counted from the bottom left.</summary>
    public readonly record struct Window(float Width, float Height, float X, float Y);
}

/// <summary>The waving pieces of the loading screen.</summary>
public enum TEXTURE_INDEX
{
    red_cloak, red_tape1, red_tape2,
    war_flag1, war_flag2, war_flag3, war_flag4, war_flag5, war_flag6, war_flag7, war_flag8, war_flag9,
    hero_hair, sword_glow,
}
