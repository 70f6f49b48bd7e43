using Zyr.Hud;

namespace Zyr.UI;

/// <summary>
/// The emblem of what a tray lists, on a disc over slowly turning rays, in the middle of the room that its rows leave below
/// them: a row or two then read as the start of a list laid in the tray, not as rows left at the top of an empty one. It stands
/// only where it has room, and not over an empty list, which says so in words of its own.
/// </summary>
public sealed class TrayEmblem : Component
{
    private const int DiscSide = 150, IconSide = 96, RaysSide = 290, Room = DiscSide + 50;
    private const float RaysAlpha = 0.4f;

    private Func<float>? rowsReach;
    private Node emblem = null!;

    /// <summary>The picture of what the tray lists, which a tray of notices changes with their kind.</summary>
    public Sprite icon = null!;
    private int across, down;

    /// <summary>The emblem of a tray of that size, to lay in it, under rows that reach so far down it.</summary>
    /// <param name="rowsReach">How far below the tray's inner top the rows reach; infinity while there are none.</param>
    public static Node In(int trayWidth, int trayHeight, string icon, Func<float> rowsReach)
    {
        var view = new TrayEmblem { rowsReach = rowsReach, across = trayWidth, down = trayHeight };
        view.emblem = Kit.Group(
            HudKit.Rays(RaysSide).Set(rays => rays.Alpha = RaysAlpha),
            Kit.Sprite("round_btn", DiscSide, DiscSide).Node,
            (view.icon = Kit.Icon(icon, IconSide)).Node).Hidden();
        return new Node("emblem").With(view).Add(view.emblem);
    }

    /// <summary>A list's rows reach as far as their heights add up to.</summary>
    public static Func<float> Below(ZyrListView list) => () => list.HasData ? list.getTotalHeight() : float.PositiveInfinity;

    protected override void LateUpdate()
    {
        var reach = rowsReach?.Invoke() ?? float.PositiveInfinity;
        var fits = down - 2 * Kit.TrayMargin - reach >= Room;
        if (fits != emblem.ActiveSelf)
            emblem.SetActive(fits);
        // Halfway between the rows' foot, a margin under the tray's top, and the tray's inner foot, a margin above its own.
        if (fits)
            emblem.At(across / 2f, -(down + reach) / 2f);
    }
}
