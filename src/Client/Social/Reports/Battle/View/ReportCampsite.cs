/*
 * Shows the trophies of a camp as a horizontal list, or a failure text when there are none. Create
 * ties the list view to reward_list through two callbacks. SetData decides which of the two is
 * visible, puts the new list in, sizes and centres the strip, and reloads it.
 */
namespace Zyr.Social;

/// <summary>What a barbarian camp yielded; a few trophies stand in the middle of their strip, many scroll.</summary>
public sealed class ReportCampsite : Component
{
    public const int Width = 1000, Height = 160;

    private const int Cell = 80, Pitch = Cell + 12, TitleHeight = 46;

    public ZyrListView listView = null!;
    public RewardListItem itemTemplate = null!;
    public Label lblFailed = null!, lblTitle = null!;
    public List<RewardVO> reward_list = [];

    public static ReportCampsite Create() => Kit.Prototype<ReportCampsite>(panel =>
    {
        panel.listView = Kit.ListView(Width - 40, Pitch, panel.itemTemplate = RewardListItem.Create(Cell), Movement.Horizontal);
        // Both callbacks read reward_list at the moment they run, so SetData can replace the list
        // without tying them again, as long as it calls ReloadData afterwards.
        panel.listView.numOfRows = _ => panel.reward_list.Count;
        panel.listView.itemForRowAtIndexPath = (list, index) =>
            list.ReuseOrCreate(panel.itemTemplate).Set(cell => cell.SetData(panel.reward_list[index]));
        return Kit.Group(
            Kit.Plate("common_out_bg", Width, Height).Pivoted(Pivot.TopLeft),
            ReportParts.Banner(360, "common_messagetab_green", out panel.lblTitle),
            panel.listView.Node.At(20, -TitleHeight - 8),
            panel.lblFailed = Kit.Text().Toned(Tone.Bad).Wrap(Width - 60, maxLines: 2).At(Width / 2f, -TitleHeight - 50));
    });

    public void SetData(List<RewardVO>? _reward_list)
    {
        lblTitle.Text = I18n.T("common.trophies");
        // Null and an empty list are treated alike; reward_list then keeps its former value behind
        // the hidden view.
        var isEmpty = _reward_list is not { Count: > 0 };
        lblFailed.Node.SetActive(isEmpty);
        listView.Node.SetActive(!isEmpty);
        if (isEmpty)
        {
            lblFailed.Text = I18n.T("dialogs.barbariancamp.battlefailed.desc");
            return;
        }

        reward_list = _reward_list!;
        // Three trophies need 3 * 92 = 276 and start at 20 + (960 - 276) / 2 = 362. Eleven would
        // need 1012, so the strip stops at 960, starts at 20 and scrolls.
        var strip = Math.Clamp(reward_list.Count * Pitch, Pitch, Width - 40);
        listView.Size(strip, Pitch);
        listView.Node.X = 20 + (Width - 40 - strip) / 2f;
        listView.ReloadData();
    }
}
