namespace Zyr.Army;

/// <summary>The left side of the troop and trap overviews: a ribbon over striped lines, each an icon, a caption and a figure.</summary>
internal static class OverviewSummary
{
    public const int Width = 420, LineHeight = 52, ListX = 464;

    public static Node Of(params ReadOnlySpan<Node> lines) => Kit.Group(
        Kit.Ribbon(280, out _, I18n.T("common.overview")).At(20 + Width / 2f, -32),
        Kit.Column(LineHeight, lines).At(20, -60));

    public static Sprite Line(string icon, string captionKey, int index, out Label value) => Kit.TableRow(
        Width,
        LineHeight - 4,
        index,
        Kit.Icon(icon, 32).At(26, -(LineHeight - 4) / 2f),
        Kit.Text(I18n.T(captionKey)).Leading().Fit(220).At(50, -(LineHeight - 4) / 2f),
        value = Kit.Text().Trailing().At(Width - 14, -(LineHeight - 4) / 2f));
}
