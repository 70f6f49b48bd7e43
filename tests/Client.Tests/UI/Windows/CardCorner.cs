namespace Zyr.Client.Tests.UI.Windows;

/// <summary>Where the close button of a window that shows a content's own card must stand.</summary>
internal static class CardCorner
{
    private const float Reach = 30;

    /// <summary>On the card's upper corner at the end of the reading (the left in Arabic), overlapping it, not in the air above it.</summary>
    public static void AssertCloseOnCorner(ZyrContent view)
    {
        var card = view.cardFrame!.Node.ScreenBounds();
        var close = view.window.head!.closeButton!.Node.ScreenBounds().Centre;
        var corner = new Vector2(card.Left, card.Top);
        Assert.True(card.Contains(close) && Vector2.Distance(close, corner) < Reach, $"the close button at {close} is away from the card's corner {corner}");
    }
}
