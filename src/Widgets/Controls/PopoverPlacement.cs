namespace Zyr.Widgets;

/// <summary>The side of its opener on which a popover's card stands, as seen on the screen.</summary>
public enum PopoverSide { Below, Above, Left, Right }

/// <summary>The distances that a popover keeps: of its pointer, from its opener, from the screen's edges and from its own corners.</summary>
/// <param name="Reach">How far the pointer's tip stands out of the card's edge.</param>
/// <param name="Gap">How far the tip stops short of the opener.</param>
/// <param name="Margin">How far the card keeps from the screen's edges.</param>
/// <param name="Corner">How far the middle of the pointer keeps from the card's corners.</param>
public readonly record struct PopoverMetrics(int Reach, int Gap, int Margin, int Corner);

/// <summary>
/// Where a card goes beside the rectangle that opened it, in a plane with y up: on the side asked for when it fits there, else on
/// the side across, else on whichever of the other two has room, and otherwise on the roomier of the first two, pushed onto the
/// screen. Along that side it is centred on the opener and slid only as far as the screen's edges ask. The pointer stands on the
/// card's edge that faces the opener, aimed at the opener's middle, as near it as the card's corners allow.
/// </summary>
/// <param name="Side">The side of the opener that the card stands on.</param>
/// <param name="Card">The card's rectangle.</param>
/// <param name="Notch">The middle of the pointer's base, on the card's edge.</param>
public readonly record struct PopoverPlacement(PopoverSide Side, Rect Card, Vector2 Notch)
{
    /// <summary>Where the pointer's tip is.</summary>
    public Vector2 Tip(int reach) => Notch + Outwards(Side) * reach;

    public static PopoverPlacement Find(Rect opener, Vector2 card, Rect screen, PopoverSide preferred, PopoverMetrics metrics)
    {
        var room = screen.Inflate(-metrics.Margin, -metrics.Margin);
        var away = metrics.Reach + metrics.Gap;
        var across = Across(preferred);
        PopoverSide[] sides = IsVertical(preferred)
            ? [preferred, across, .. RoomierFirst(PopoverSide.Left, PopoverSide.Right)]
            : [preferred, across, .. RoomierFirst(PopoverSide.Below, PopoverSide.Above)];
        var fitting = Array.FindIndex(sides, side => Room(side) >= Depth(side));
        var side = fitting >= 0 ? sides[fitting] : Room(preferred) >= Room(across) ? preferred : across;

        var (centre, size) = (opener.Centre, card);
        var corner = side switch
        {
            PopoverSide.Below => new Vector2(centre.X - size.X / 2, opener.Bottom - away - size.Y),
            PopoverSide.Above => new Vector2(centre.X - size.X / 2, opener.Top + away),
            PopoverSide.Left => new Vector2(opener.Left - away - size.X, centre.Y - size.Y / 2),
            _ => new Vector2(opener.Right + away, centre.Y - size.Y / 2),
        };
        // Onto the screen; a card larger than the room keeps its top and its left edge in sight.
        corner = new Vector2(
            Math.Max(room.Left, Math.Min(corner.X, room.Right - size.X)), Math.Min(room.Top - size.Y, Math.Max(corner.Y, room.Bottom)));
        var box = new Rect(corner.X, corner.Y, size.X, size.Y);
        var notch = side switch
        {
            PopoverSide.Below => new Vector2(Along(centre.X, box.Left, box.Right), box.Top),
            PopoverSide.Above => new Vector2(Along(centre.X, box.Left, box.Right), box.Bottom),
            PopoverSide.Left => new Vector2(box.Right, Along(centre.Y, box.Bottom, box.Top)),
            _ => new Vector2(box.Left, Along(centre.Y, box.Bottom, box.Top)),
        };
        return new PopoverPlacement(side, box, notch);

        float Room(PopoverSide side) => side switch
        {
            PopoverSide.Below => opener.Bottom - away - room.Bottom,
            PopoverSide.Above => room.Top - opener.Top - away,
            PopoverSide.Left => opener.Left - away - room.Left,
            _ => room.Right - opener.Right - away,
        };

        float Depth(PopoverSide side) => IsVertical(side) ? card.Y : card.X;

        PopoverSide[] RoomierFirst(PopoverSide one, PopoverSide other) => Room(one) >= Room(other) ? [one, other] : [other, one];

        float Along(float aim, float from, float to) =>
            to - from < 2 * metrics.Corner ? (from + to) / 2 : Math.Clamp(aim, from + metrics.Corner, to - metrics.Corner);
    }

    /// <summary>The way the pointer points, from the card towards the opener.</summary>
    public static Vector2 Outwards(PopoverSide side) => side switch
    {
        PopoverSide.Below => Vector2.UnitY,
        PopoverSide.Above => -Vector2.UnitY,
        PopoverSide.Left => Vector2.UnitX,
        _ => -Vector2.UnitX,
    };

    private static bool IsVertical(PopoverSide side) => side is PopoverSide.Below or PopoverSide.Above;

    private static PopoverSide Across(PopoverSide side) => side switch
    {
        PopoverSide.Below => PopoverSide.Above,
        PopoverSide.Above => PopoverSide.Below,
        PopoverSide.Left => PopoverSide.Right,
        _ => PopoverSide.Left,
    };
}
