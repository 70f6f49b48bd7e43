namespace Zyr.Driver;

/// <summary>
/// Finds pairs of buttons that break the one order of the game: in a row, the main button (green: confirm, or the normal way that
/// takes time) comes where reading starts, and the instant way for gold or the cancel after it. Only buttons in sight are
/// weighed: a row of a list scrolled out under a banner is no neighbour of the banner's buttons, and two cards of a kind side by
/// side, each with its own button, are two choices and no row.
/// </summary>
internal static class ButtonInspector
{
    private const string Main = "greenbtn", Instant = "yellowbtn", Other = "bluebtn";

    public static IEnumerable<string> Problems()
    {
        var buttons = Stage.Current.Root.GetAllInChildren<Button>(includeInactive: false)
            .Where(button => button is { IsRunning: true, Target: not null } && button.Node.GetInParents<ZyrWindow>() is not null)
            .Where(button => button.NormalSprite is Main or Instant or Other && Sight.PointOf(button.Node) is not null)
            .ToList();
        var cancel = I18n.T("common.cancel");
        var rightToLeft = LanguageManager.isGameLangRTL();
        foreach (var main in buttons.Where(button => button.NormalSprite == Main))
        {
            var mainBox = main.Target!.Node.ScreenBounds();
            foreach (var other in buttons.Where(button => button.NormalSprite == Instant
                         || (button.NormalSprite == Other && button.Caption?.Text == cancel)))
            {
                var otherBox = other.Target!.Node.ScreenBounds();
                if (main.Node.GetInParents<ZyrWindow>() != other.Node.GetInParents<ZyrWindow>() || !SameRow(mainBox, otherBox)
                    || AreCardsOfAKind(main, other))
                    continue;
                var mainFirst = rightToLeft ? mainBox.Centre.X > otherBox.Centre.X : mainBox.Centre.X < otherBox.Centre.X;
                if (!mainFirst)
                    yield return $"The button \"{other.Caption?.Text}\" at {other.Node} stands before the main button \"{main.Caption?.Text}\" of its row.";
            }
        }
    }

    private static bool AreCardsOfAKind(Button one, Button two) =>
        CardOf(one) is { } first && CardOf(two) is { } second && first != second && first.GetType() == second.GetType();

    /// <summary>The nearest piece of the game's own that holds the button: a card, a row, or the window's content.</summary>
    private static Component? CardOf(Button button)
    {
        for (var node = button.Node.Parent; node is not null; node = node.Parent)
            if (node.Components.FirstOrDefault(part => part.GetType().Assembly == typeof(ZyrContent).Assembly) is { } card)
                return card;
        return null;
    }

    private static bool SameRow(Rect one, Rect two) =>
        one.Width > 0 && two.Width > 0 && Math.Abs(one.Centre.Y - two.Centre.Y) < Math.Min(one.Height, two.Height) / 2;
}
