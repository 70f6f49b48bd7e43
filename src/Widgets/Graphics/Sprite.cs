namespace Zyr.Widgets;

/// <summary>Shows a built-in picture of the atlas by name. An empty or unknown name draws nothing.</summary>
public sealed class Sprite : Graphic
{
    private const string Atlas = "Atlas/Sprites/";

    private Texture? texture;

    public string? SpriteName
    {
        get;
        set
        {
            if (field != value)
                texture = string.IsNullOrEmpty(value) ? null : Resources.RequireTexture(Atlas + value);
            field = value;
        }
    } = "";

    protected override Texture? Shown => texture;

    public static bool InAtlas(string? name) => Resources.Exists(Atlas + name);

    /// <summary>The atlas's picture of that name, or null.</summary>
    public static Texture? Find(string? name) => Resources.LoadTexture(Atlas + name);
}
