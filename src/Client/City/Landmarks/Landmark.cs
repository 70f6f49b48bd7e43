namespace Zyr.City;

/// <summary>What the buildings that are doors to a feature have in common.</summary>
internal static class Landmark
{
    private const string MenuColor = "47FDFFFF";

    /// <summary>The child "Slot" of a landmark: its pictures, its colliders and its highlight.</summary>
    public static LandmarkHighlight Body(float side, float rise, params ReadOnlySpan<Node> pictures) =>
        new Node("Slot").Add(pictures).Tappable(side, rise).Attach<LandmarkHighlight>();

    public static Action Opens(string window, ContentKey content, string style) =>
        () => ZyrFrameManager.Instance.Show(window, content, style);

    public static MenuItemVO Entry(string titleKey, string sprite, Action action) =>
        new(I18n.T(titleKey), "", sprite, action, color: MenuColor);

    public static void ShowMenu(Node landmark, int slot, LandmarkHighlight highlight, params MenuItemVO[] entries) =>
        BuildingProxy.Instance.ClickSpecialSlot(
            landmark,
            () => CircleMenuProxy.Instance.ShowMenu(new MenuListItemVO { menuList = [.. entries] }, landmark.Position, slot),
            highlight.AddHitEffect);

    /// <summary>
    /// Whether the castle is high enough for the landmark; else an alert at the notice level says how high, under the title given
    /// (none leaves the alert's own).
    /// </summary>
    public static bool Admits(int unlockLevel, string refusalKey, string titleKey = "")
    {
        var isOpen = CityProxy.Instance.City.CastleLevel >= unlockLevel;
        if (!isOpen)
            ZyrAlert.Show(I18n.T(refusalKey, ("level", unlockLevel)), titleKey.Length == 0 ? "" : I18n.T(titleKey));
        return isOpen;
    }

    public static void SetShaking(this Node node, bool isShaking)
    {
        node.Get<TweenShake>()?.DestroyNow();
        Tween.StopAll(node);
        node.LocalRotation = Quaternion.Identity;
        if (isShaking)
            node.Attach<TweenShake>();
    }

    /// <summary>Sparks that rise from a landmark with something to offer.</summary>
    public static Particles Sparkles(float width) => CityKit.Spray("sparkle", new()
    {
        Rate = 7,
        Duration = float.PositiveInfinity,
        Life = 1.6f,
        StartSize = 0.45f,
        Growth = 0.4f,
        Speed = 1.8f,
        Spread = 30,
        Spin = 90,
        Area = new(width, width / 2),
        Additive = true,
    });
}
