namespace Zyr.Social;

/// <summary>
/// A block that counts troops, and may list them two to a row. Collapsed it is its band alone; expanded its body shows the rows.
/// </summary>
public abstract class ScoutTroopList : ScoutPanel
{
    /// <summary>The frame round the band and one row; each further row adds a cell.</summary>
    protected const int FirstRow = HeaderHeight + 14 + ScoutDefenseTroopItem.Height + 12;

    public Label lblTitle = null!, lblDefenseNumber = null!;
    public Sprite header = null!, bg = null!, border = null!, tab = null!, decbar = null!;
    public Grid grid = null!;
    public Node body = null!;
    public ScoutDefenseDoubleTroopItem itemTemplate = null!;
    public float itemHeight;

    public override float height => itemHeight;

    protected static Node Build(ScoutTroopList panel) => Kit.Group(
        panel.border = Kit.Plate("common_out_bg", Width, FirstRow).Pivoted(Pivot.TopLeft),
        panel.bg = Kit.Plate("common_in_bg", Width - 8, FirstRow - 1).Pivoted(Pivot.TopLeft).At(4, 0).Set(it => it.Alpha = 0.6f),
        panel.header = Header("dark_plate", out panel.lblTitle, out panel.lblDefenseNumber),
        panel.tab = Kit.Sprite("divider", Width - 40, 12).At(Width / 2f, -HeaderHeight - 4),
        panel.decbar = Kit.Sprite("divider", Width - 200, 12).At(Width / 2f, -HeaderHeight + 4).Hidden(),
        panel.body = Kit.Group(panel.grid = Kit.Column(ScoutDefenseTroopItem.Height).At(6, -HeaderHeight - 14)),
        (panel.itemTemplate = ScoutDefenseDoubleTroopItem.Prototype()).Node.Hidden());

    public void Collapse()
    {
        tab.Node.SetActive(false);
        decbar.Node.SetActive(true);
        body.SetActive(false);
        (border.Height, bg.Height, itemHeight) = (header.Height, header.Height, header.Height);
    }

    protected void Expand(int cells)
    {
        tab.Node.SetActive(true);
        decbar.Node.SetActive(false);
        body.SetActive(true);
        var cellHeight = (int)grid.CellHeight;
        (bg.Height, border.Height) = ((cells - 1) * cellHeight + FirstRow, (cells - 1) * cellHeight + FirstRow - 1);
        itemHeight = border.Height;
    }

    /// <summary>Lists the troops under the band, or leaves the band alone when there are none.</summary>
    protected void ShowRows(List<TroopVO> troops, bool isRough, bool collapsesWhenEmpty)
    {
        body.SetActive(true);
        var cells = ScoutDefenseDoubleTroopItem.Fill(itemTemplate, grid, troops, isRough);
        if (cells > 0)
            Expand(cells);
        else if (collapsesWhenEmpty)
            Collapse();
        else
            itemHeight = header.Height;
    }

    protected void SetTitle(string key)
    {
        lblTitle.Text = I18n.T(key);
        header.Width = Width;
    }
}
