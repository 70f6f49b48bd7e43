namespace Zyr.Map;

/// <summary>An alliance's badge where the map shows it: its border, decoration and emblem laid over one another.</summary>
public sealed class MapBadge : Component
{
    private Picture border = null!, deco = null!, emblem = null!;

    public void SetBadge(AllianceBadgeVO badge)
    {
        (border.Texture, deco.Texture, emblem.Texture) =
            (Resources.LoadTexture(badge.Border), Resources.LoadTexture(badge.Deco), Resources.LoadTexture(badge.Ico));
        Node.SetActive(true);
    }

    internal static MapBadge Build(int side)
    {
        var view = new MapBadge();
        view.Node.Add(
            view.deco = Kit.Picture(side * 6 / 5, side * 13 / 10),
            view.border = Kit.Picture(side, side * 11 / 10),
            view.emblem = Kit.Picture((int)(side * 3 / 5 * AllianceBadge.EmblemShare), (int)(side * 3 / 5 * AllianceBadge.EmblemShare)));
        return view;
    }
}
