namespace Zyr.Alliance;

/// <summary>An alliance's badge in a window: its decoration, border and emblem laid over one another, centred on its node.</summary>
public sealed class AllianceBadge : Component
{
    /// <summary>How much smaller than the border the emblem is laid: its picture is as large as the border's, and it stands inside it.</summary>
    public const float EmblemShare = 46f / 64;

    private Picture border = null!, deco = null!, ico = null!;

    /// <summary>A badge whose border is <paramref name="side"/> wide; the decoration reaches beyond it as its pictures are drawn.</summary>
    public static Node Build(out AllianceBadge badge, int side)
    {
        badge = new AllianceBadge();
        return Kit.Group(
            badge.deco = Kit.Picture(side * 106 / 80, side * 117 / 80),
            badge.border = Kit.Picture(side, side * 88 / 80),
            badge.ico = Kit.Picture((int)(side * EmblemShare), (int)(side * 88 / 80 * EmblemShare))).With(badge);
    }

    /// <summary>The widest border whose decoration stands within a height.</summary>
    public static int SideWithin(int height) => height * 80 / 117;

    public void SetBadge(AllianceBadgeVO badgeVO) => (border.Texture, deco.Texture, ico.Texture) =
        (Resources.RequireTexture(badgeVO.Border), Resources.RequireTexture(badgeVO.Deco), Resources.RequireTexture(badgeVO.Ico));
}
