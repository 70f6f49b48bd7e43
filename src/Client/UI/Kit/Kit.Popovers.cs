namespace Zyr.UI;

public static partial class Kit
{
    /// <summary>Over the windows and the quick windows that stand alone, under item tips, lessons and toasters.</summary>
    private const int PopoverDepth = 845;

    /// <summary>The notch's reach out of the frame and its foot over the frame's rim, as they are painted.</summary>
    private const int NotchReach = 16, NotchFoot = 9;

    /// <summary>The parchment keeps clear of the frame's navy band and its corner studs.</summary>
    private const int PopoverRim = 16, PopoverPadding = 32;

    private static readonly PopoverStyle PopoverLook = new(
        Dimmer,
        PopoverCard,
        side => Sprite(side switch
        {
            PopoverSide.Below => "popover_notch_top",
            PopoverSide.Above => "popover_notch_bottom",
            _ => "popover_notch_side",
        }),
        NotchFoot,
        new Insets(PopoverPadding),
        new PopoverMetrics(Reach: NotchReach, Gap: 2, Margin: 8, Corner: 44),
        PopoverDepth);

    /// <summary>
    /// A card that opens beside the widget given to <see cref="Popover.Open"/>, over a dim that closes it when tapped, with a notch
    /// in its frame aimed at that widget. It is as large as the content, which lays out its own words: wrapped, never cut.
    /// </summary>
    public static Popover Popover(Node content, PopoverSide preferred = PopoverSide.Below)
    {
        var popover = new Popover(PopoverLook, content) { Preferred = preferred };
        new Node("Popover").Add(content).With(popover);
        return popover;
    }

    /// <summary>The frame of a window round its parchment, at any size.</summary>
    private static Widget PopoverCard()
    {
        var frame = Frame(2 * PopoverPadding, 2 * PopoverPadding);
        Sheet(0, 0).Fill(frame, new Insets(PopoverRim));
        return frame;
    }
}
