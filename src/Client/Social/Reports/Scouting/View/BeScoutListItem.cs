/*
 * Lays out and fills a row for one report of having been scouted: portrait, title, time and
 * description. Prototype must have built the row before SetData runs, since the fields are
 * assigned there.
 */
namespace Zyr.Social;

/// <summary>Who scouted the player, what, and whether he got in.</summary>
public sealed class BeScoutListItem : ViewListItem
{
    public const int RowHeight = 196;

    private const int RowWidth = ReportParts.RowWidth;

    public Label lblTitle = null!, lblTime = null!, lblDesc = null!;
    public Picture ico_player = null!;

    /// <summary>
    /// The title is capped at 400 less than the row's width because the time stands on the same
    /// line at the right edge.
    /// </summary>
    public static BeScoutListItem Prototype() => Kit.Prototype<BeScoutListItem>(row => Kit.ListRow(
        RowWidth, RowHeight - 8,
        Kit.Portrait(out row.ico_player, 150, 150).At(18, -18),
        row.lblTitle = Kit.Heading().Leading().Set(it => it.MaxWidth = RowWidth - 400).At(190, -40),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -40),
        row.lblDesc = Kit.Text().Leading().Wrap(RowWidth - 220, maxLines: 3).At(190, -84)));

    /// <summary>The scout's name is as he typed it.</summary>
    public void SetData(BeScoutContent content)
    {
        lblTitle.Text = Markup.Plain(content.title);
        lblTime.Text = content.formatTime();
        // The portrait is set in the loader's callback, apart from the texts.
        PlayerProxy.Instance.loadIconTexture(content.PlayerAvatar, Node, texture => ico_player.Texture = texture);
        lblDesc.Text = Markup.Plain(content.desc);
    }
}
