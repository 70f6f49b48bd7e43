/*
 * Fills the head of a scout report from a ScoutContent. Create lays the parts out at fixed places,
 * and SetData then writes the title, the time and the portrait for either outcome. A successful
 * scout puts the target's name, level and coordinates below the title. A failed one goes through
 * ShowFailure, which uses the name label for the reason and may move the coordinate link up beside
 * the title.
 */
namespace Zyr.Social;

/// <summary>The head of a scout report: how it went, whose the target was, where, and when.</summary>
public sealed class ScoutPlayer : ScoutPanel
{
    private const int PanelHeight = 176, Portrait = 130;

    public Label lblTitle = null!, lblTime = null!, lblName = null!, lblLevel = null!;
    public LinkButton linkCoord = null!;
    public Picture playerIco = null!;
    public Sprite border = null!;

    /// <summary>
    /// With the border at Y 0 and PanelHeight 176, this gives 0 + 176 + 5 = 181.
    /// </summary>
    public override float height => Math.Abs(border.Node.Y) + border.Height + 5;

    public static ScoutPlayer Create() => Kit.Prototype<ScoutPlayer>(panel => Kit.Group(
        panel.border = Kit.Plate("common_out_bg", Width, PanelHeight).Pivoted(Pivot.TopLeft),
        Kit.Portrait(out panel.playerIco, Portrait, Portrait).At(22, -22),
        panel.lblTitle = Kit.Heading().Leading().Set(it => it.MaxWidth = Width - 380).At(176, -40),
        panel.lblTime = Kit.Note().Trailing().At(Width - 24, -40),
        panel.lblName = Kit.Text().Leading().Wrap(Width - 220, maxLines: 2).At(176, -88),
        panel.lblLevel = Kit.Note().Leading().At(176, -134),
        Kit.Group(panel.linkCoord = LinkButton.On(Kit.Text().Leading())).At(420, -134)));

    public void SetData(ScoutContent content)
    {
        // The title must be set before ShowFailure runs, which places the link by the title's
        // width.
        lblTitle.Text = Markup.Plain(content.title);
        var link = linkCoord.Node.Parent!;
        if (content.scoutSuccess)
        {
            lblName.Text = Markup.Plain(content.playerName);
            lblLevel.Node.SetActive(true);
            // The lord's level, named so: beside the target's castle, whose level the map and the march show, a bare level misleads.
            lblLevel.Text = $"{I18n.T("common.lv")} {content.level}";
            link.SetActive(true);
            // ShowFailure may have moved the link to the title's row, so success puts it back at
            // the place Create gave it.
            link.At(420, -134);
            linkCoord.SetLinkText(content.x, content.y);
        }
        else
        {
            ShowFailure(content);
        }
        lblTime.Text = content.formatTime();
        PlayerProxy.Instance.loadIconTexture(content.playerAvatar, Node, texture => playerIco.Texture = texture);
        ReportParts.OpensMap(linkCoord);
    }

    private void ShowFailure(ScoutContent content)
    {
        var code = content.scoutFail;
        // Shielded names the peace shield, and any other code except BuildingFailed names the
        // anti-scout buff.
        if (code != ScoutJson.BuildingFailed)
        {
            var cause = I18n.T(code == ScoutJson.Shielded ? "buff.peace_shield" : "buff.anti_scout");
            lblName.Text = I18n.T("common.scout.faildesc", ("player", Markup.Plain(content.PlayerNameInText)), ("itemname", cause));
        }
        else if (content.isThrone)
        {
            lblName.Text = I18n.T("common.scoutthrone.faildesc");
        }
        else if (content.isAllianceBuilding)
        {
            lblName.Text = I18n.T("common.scoutalliancebuilding.faildesc", ("typename", content.BuildingName));
        }
        lblLevel.Node.SetActive(false);
        var link = linkCoord.Node.Parent!;
        link.SetActive(content.isAllianceBuilding);
        if (content.isAllianceBuilding)
        {
            linkCoord.SetLinkText(content.x, content.y);
            // For a title at X 176 that is 200 wide, the link starts at 176 + 200 + 14 = 390.
            link.At(lblTitle.Node.X + lblTitle.Width + 14, -40);
        }
    }
}
