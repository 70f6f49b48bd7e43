namespace Zyr.Map;

/// <summary>A map object that wears its level while the player can see it.</summary>
public abstract class MapDataObj : MapRenderObj
{
    public Node lblGroup = null!;
    public Label lblLevel = null!;

    protected bool IsInSight => vo.IsView || vo.HaveDragonView;

    public override void Show(MapCellVO vo, int moveState)
    {
        base.Show(vo, moveState);
        if (!IsInSight || !showLevel(MapTypeConstants.FOOD))
            lblGroup.SetActive(false);
    }

    /// <summary>False when there is no level to show.</summary>
    public virtual bool showLevel(int mapType)
    {
        if (mapType is MapTypeConstants.NONE or MapTypeConstants.MONSTER)
            return false;
        lblGroup.SetActive(vo.level > 0);
        lblLevel.Text = vo.level.ToString();
        return vo.level > 0;
    }

    public override void Hide()
    {
        base.Hide();
        lblGroup.SetActive(false);
    }

    protected override void DisplayPath() { }
}
