namespace Zyr.Core;

/// <summary>The picture behind the loading screen, and the game's name at its top.</summary>
public sealed partial class LoadingBG : Component
{
    private const int RoomBelowLogo = 693;
    private const float SmallestLogo = 166;
    private const float LargestLogo = 273;
    private const float LogoOverhang = 8;

    public WorldSprite logo1 = null!;

    protected override void Start() => AdjustPosition();

    private void AdjustPosition()
    {
        var height = Numbers.Clamp(Screen.Height - RoomBelowLogo, SmallestLogo, LargestLogo);
        logo1.Node.LocalScale = new Vector3(height / logo1.LocalBounds.Height);
        logo1.Node.Y = (Screen.Height - height) / 2 + LogoOverhang;
    }
}

/// <summary>Gives each cloth of the loading screen its part of the sheet, by its node's name, and sets them waving one by one.</summary>
public sealed class LoadingAnimation : Component
{
    private const float Stagger = 0.03f;

    public List<Mesh> meshRenderers = [];

    public static Rect UvOf(LoadingSheets.Window window) => new(window.X, window.Y, window.Width, window.Height);

    protected override void Start()
    {
        foreach (var (index, cloth) in meshRenderers.Index())
        {
            cloth.Uv = UvOf(LoadingSheets.TEXTURES_POS[Enum.Parse<TEXTURE_INDEX>(cloth.Node.Name)]);
            After((index + 1) * Stagger, () => cloth.Node.Get<FlagFloat>()?.isStop = false);
        }
    }
}
