namespace Zyr.Dragon;

/// <summary>A dragon's icon and level, as reports, rally rows, the embassy and the profile show them.</summary>
public class DragonReportItem : Component
{
    public Picture icon = null!;
    public Label level = null!;

    public void SetData(int dragon_type, int dragon_level)
    {
        DragonProxy.Instance.loadDragonIconTexture2D(dragon_type, texture => icon.Texture = texture, Node);
        level.Text = Formatter.Level(dragon_level);
    }
}
