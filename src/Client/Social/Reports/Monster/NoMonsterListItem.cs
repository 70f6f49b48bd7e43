/*
 * Fills one list row for an attack whose target was gone. Prototype lays out the row and stores
 * its labels, link and portrait in the fields, so SetData works only on a row built that way.
 * SetData sets the parts common to both cases, then picks by the type of the record: a
 * MonsterContent or a ReportContent gives the time, description and coordinates. The coordinates
 * go through SetLinkcoord, which shows the link's group again before placing it.
 */
namespace Zyr.Social;

/// <summary>An attack that found its monster or camp gone: where it was, and what had been there.</summary>
public sealed class NoMonsterListItem : ViewListItem
{
    public const int RowHeight = 200;

    private const int RowWidth = ReportParts.RowWidth, HerAvatar = 0;

    public Label lblResType = null!, lblTime = null!, lblFlag = null!, lblDesc = null!;
    public LinkButton linkCoord = null!;
    public Node newFlag = null!;
    public Picture ico_monster = null!;

    public static NoMonsterListItem Prototype() => Kit.Prototype<NoMonsterListItem>(row => Kit.ListRow(
        RowWidth, RowHeight - 6,
        Kit.Portrait(out row.ico_monster, 150, 150).At(20, -20),
        row.lblResType = Kit.Heading().Leading().Set(it => it.MaxWidth = 560).At(190, -44),
        Kit.Group(row.linkCoord = LinkButton.On(Kit.Text().Leading())).At(760, -44),
        row.lblTime = Kit.Note().Trailing().At(RowWidth - 20, -44),
        row.newFlag = Kit.Group(Kit.Pill(110, "", out row.lblFlag)).At(RowWidth - 140, -150),
        row.lblDesc = Kit.Text().Leading().Wrap(RowWidth - 230, maxLines: 3).At(190, -100)));

    public void SetData(MessageContentVO? vo)
    {
        lblFlag.Text = I18n.T("common.new");
        // The flag gets its text but stays hidden, whatever record is shown.
        newFlag.SetActive(false);
        lblResType.Text = I18n.T("dialogs.message.monster.invalidattack");
        PlayerProxy.Instance.loadIconTexture(HerAvatar, ico_monster, texture => ico_monster.Texture = texture);
        switch (vo)
        {
            case MonsterContent monster:
                SetLinkcoord(monster.x, monster.y);
                lblTime.Text = monster.formatTime();
                lblDesc.Text = I18n.T("dialogs.message.monster.invaliddesc", ("monster", monster.monsterName), ("level", monster.level));
                break;
            case ReportContent battle:
                SetLinkcoord(battle.x, battle.y);
                lblTime.Text = battle.formatTime();
                lblDesc.Text = I18n.T("dialogs.message.barbariancamp.invaliddesc", ("level", battle.campsite_level));
                break;
            // A null or a record of another type lands here: the title and portrait stay, the time
            // and description are blanked, and the link's group is hidden so that no earlier
            // coordinates remain.
            default:
                (lblTime.Text, lblDesc.Text) = ("", "");
                linkCoord.Node.Parent!.SetActive(false);
                break;
        }
    }

    public void SetLinkcoord(int x, int y)
    {
        // Undoes the hiding done by SetData's default case, in case this row was last filled
        // without coordinates.
        linkCoord.Node.Parent!.SetActive(true);
        ReportParts.LinkAfter(lblResType, linkCoord, x, y);
    }
}
