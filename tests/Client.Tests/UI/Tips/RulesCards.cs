namespace Zyr.Client.Tests.UI.Tips;

/// <summary>How a window's card of rules is dismissed, for the journeys of the windows that have one.</summary>
internal static class RulesCards
{
    /// <summary>
    /// The card stands in place of its button until a tap beside it dismisses it; the back key then closes the card alone, not the
    /// window under it.
    /// </summary>
    public static void AssertDismissible(Game game, Button help, UIHelpContent card, string rules)
    {
        game.Tap(help.Node);
        Assert.True(game.Reads(I18n.T(rules)[..20]) && !help.Node.ActiveSelf);
        // Wherever the window hangs it, the card stands in the middle of the screen, over the window; its shade is centred on it.
        var middle = card.mask.Node.ScreenBounds().Centre;
        Assert.True(Vector2.Distance(middle, Screen.Bounds.Centre) < 1, $"the card stands at {middle}");
        game.Tap(card.mask.Node);
        Assert.True(!card.Node.ActiveSelf && help.Node.ActiveSelf);
        var window = game.ContentsOnTop();
        game.Tap(help.Node);
        game.Back();
        Assert.True(!card.Node.ActiveSelf && help.Node.ActiveSelf);
        Assert.Equal(window, game.ContentsOnTop());
    }
}
