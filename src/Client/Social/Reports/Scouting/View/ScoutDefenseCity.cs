namespace Zyr.Social;

/// <summary>A line of one figure under a band: the city's wall, or when its lord was last seen.</summary>
public sealed class ScoutDefenseCity : ScoutPanel
{
    public Label lblTitle = null!, lblDefenseNumber = null!;
    public Sprite header = null!;

    public override float height => header.Height;

    public static ScoutDefenseCity Create() => Kit.Prototype<ScoutDefenseCity>(panel =>
        panel.header = Header("dark_plate", out panel.lblTitle, out panel.lblDefenseNumber));

    public void SetData(ScoutContent content)
    {
        lblTitle.Text = I18n.T("common.scoutcity");
        lblDefenseNumber.Text = $"{content.currentDefense}/{content.totalDefense}";
    }

    public void SetData(string title, string desc) => (lblTitle.Text, lblDefenseNumber.Text) = (title, desc);
}
