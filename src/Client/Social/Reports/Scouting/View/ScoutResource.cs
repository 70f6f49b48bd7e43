/*
 * Lists the target's resources as lines of two amounts, held and not collected, under a green
 * banner. Create stacks the four lines in a column, and SetData fills them all, then hides stone
 * or ore if CityProxy says that the resource is not displayed. The frame is sized for wood and
 * food and grows by one line for each of the other two that is shown.
 */
namespace Zyr.Social;

/// <summary>What the target had in store and in the making; stone and ore show once the reader's own castle has come to them.</summary>
public sealed class ScoutResource : ScoutPanel
{
    /// <summary>
    /// The captions here and the amounts in ScoutResourceItem share these X positions, so that each
    /// column lines up with its caption.
    /// </summary>
    public const int HeldX = 600, NotCollectedX = 860;

    /// <summary>
    /// Base covers the band (56), the captions (40) and two lines of 50, with 10 to spare.
    /// </summary>
    private const int Base = 206, Captions = 40;

    public Label lblRes = null!, lblHeld = null!, lblNotCollect = null!;
    public Sprite lblResBg = null!, bg = null!, border = null!;
    public Grid resGroup = null!;
    public ScoutResourceItem wood = null!, food = null!, stone = null!, ore = null!;

    public override float height => border.Height;

    public static ScoutResource Create() => Kit.Prototype<ScoutResource>(panel => Kit.Group(
        panel.border = Kit.Plate("common_out_bg", Width, Base).Pivoted(Pivot.TopLeft),
        panel.bg = Kit.Plate("common_bluebg", Width - 12, Base - HeaderHeight).Pivoted(Pivot.TopLeft).At(6, -HeaderHeight + 4),
        panel.lblResBg = ReportParts.Banner(300, "common_messagetab_green", out panel.lblRes),
        panel.lblHeld = Kit.Note().At(HeldX, -HeaderHeight - Captions / 2f + 4),
        panel.lblNotCollect = Kit.Note().At(NotCollectedX, -HeaderHeight - Captions / 2f + 4),
        panel.resGroup = Kit.Column(
            ScoutResourceItem.Height,
            (panel.wood = ScoutResourceItem.Prototype("ico_wood")).Node,
            (panel.food = ScoutResourceItem.Prototype("ico_food")).Node,
            (panel.stone = ScoutResourceItem.Prototype("ico_stone")).Node,
            (panel.ore = ScoutResourceItem.Prototype("ico_ore")).Node).At(0, -HeaderHeight - Captions + 4)));

    public void SetData(ScoutContent content)
    {
        (lblRes.Text, lblHeld.Text, lblNotCollect.Text) = (I18n.T("common.resource"), I18n.T("common.scoutresheld"), I18n.T("common.notcollect"));
        // The banner is fitted to its text, so the text has to be set first.
        lblResBg.Width = (int)lblRes.Width + 72;
        wood.SetData(new(I18n.T("common.wood.name"), content.woodheld, content.woodNotCollect));
        food.SetData(new(I18n.T("common.food.name"), content.foodheld, content.foodNotCollect));
        stone.SetData(new(I18n.T("common.stone.name"), content.stoneheld, content.stoneNotCollect));
        ore.SetData(new(I18n.T("common.ore.name"), content.oreheld, content.oreNotCollect));

        // With both stone and ore shown the height comes to 206 + 50 + 50 = 306, and with neither
        // it stays 206.
        var panelHeight = Base;
        foreach (var (line, resource) in new[] { (stone, ResourceConstants.STONE), (ore, ResourceConstants.ORE) })
        {
            var isShown = CityProxy.Instance.IsResDisplay(resource);
            line.Node.SetActive(isShown);
            panelHeight += isShown ? ScoutResourceItem.Height : 0;
        }
        // The column is laid out again only after the loop has settled which lines are active.
        resGroup.Reposition();
        (border.Height, bg.Height) = (panelHeight, panelHeight - HeaderHeight - 2);
    }
}
