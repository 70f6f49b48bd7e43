namespace Zyr.Map;

/// <summary>A bare dialog that names a cell by its coordinates and offers to attack it.</summary>
[Register(typeof(MapDialogMediator))]
public sealed class MapDialog : ZyrContent
{
    public Label lblCoord = null!;
    public Button btnAttack = null!;

    private MapCellVO? cell;

    public event Action<MapCellVO>? OnAttackHandler;

    public void SetData(MapCellVO target)
    {
        cell = target;
        lblCoord.Text = $"X: {target.localX} Y: {target.localY}";
    }

    public void OnAttack()
    {
        if (cell is not null)
            OnAttackHandler?.Invoke(cell);
    }

    [Template(ContentID.MAP_DIALOG)]
    private static Node Template(MapDialog view) => Kit.Paper(
        560, 260,
        Kit.RowPlate(
            480, 72,
            Kit.Icon(MenuItemIcoConstants.TILE_DETAILS, 48).At(44, -36),
            view.lblCoord = Kit.Heading().At(260, -36)).At(40, -30),
        view.btnAttack = Kit.PrimaryButton(view.OnAttack, I18n.T("common.attack")).Wide(240).At(280, -190));
}
