namespace Zyr.Core;

/// <summary>The picture behind the loading screen, and the game's name at its top.</summary>
public sealed partial class LoadingBG : Component
{
    private const int RoomBelowLogo = 693;
    private const float SmallestLogo = 166;
    private const float LargestLogo = 273;
    private const float LogoOverhang = 8;

    public WorldSprite logo1 = null!;

    // On waking, so that the first frame, which is drawn before the view starts, has the name in its place.
    protected override void Awake() => AdjustPosition();

    private void AdjustPosition()
    {
        var height = Numbers.Clamp(Screen.Height - RoomBelowLogo, SmallestLogo, LargestLogo);
        logo1.Node.LocalScale = new Vector3(height / logo1.LocalBounds.Height);
        logo1.Node.Y = (Screen.Height - height) / 2 + LogoOverhang;
    }
}

/// <summary>Sets the cloths of the loading screen waving one by one.</summary>
public sealed class LoadingAnimation : Component
{
    private const float Stagger = 0.03f;

    public List<Mesh> meshRenderers = [];

    public static Rect UvOf(LoadingSheets.Window window) => new(window.X, window.Y, window.Width, window.Height);

    protected override void Start()
    {
        foreach (var (index, cloth) in meshRenderers.Index())
            After((index + 1) * Stagger, () => cloth.Node.Get<FlagFloat>()?.isStop = false);
    }
}
