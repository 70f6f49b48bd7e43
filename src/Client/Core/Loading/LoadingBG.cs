namespace Zyr.Core;

/// <summary>The picture behind the loading screen, and the game's name at its top.</summary>
public sealed partial class LoadingBG : ScreenShaped
{
    private const int RoomBelowLogo = 693;
    private const float SmallestLogo = 166;
    private const float LargestLogo = 273;
    private const float LogoOverhang = 8;

    public WorldSprite logo1 = null!;

    // On waking, so that the first frame, which is drawn before the view starts, has the name in its place.
    protected override void Awake() => Refit();

    /// <summary>
    /// The picture, made at the design size, covers a screen of any shape, cut at two of its edges; the name stands at the top of
    /// what is seen of it.
    /// </summary>
    protected override void Fit()
    {
        var cover = Math.Max(Screen.Width / (float)Screen.DesignWidth, Screen.Height / (float)Screen.DesignHeight);
        Node.GetInChildren<Camera>()!.Size = Screen.DesignHeight / 2f / cover;
        var seen = Screen.Height / cover;
        var height = Numbers.Clamp(seen - RoomBelowLogo, SmallestLogo, LargestLogo);
        logo1.Node.LocalScale = new Vector3(height / logo1.LocalBounds.Height);
        logo1.Node.Y = (seen - height) / 2 + LogoOverhang;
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
