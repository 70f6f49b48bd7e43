/*
 * Keeps the folded state of the march table and passes each change to the Chrome above it. Both
 * SetActive and OnClick end in UpdateUI, which also redraws the arrows and the title.
 */
namespace Zyr.Hud;

/// <summary>The button under a long march table that folds and unfolds it.</summary>
public sealed class HideWorkerBar : Component
{
    private Sprite up = null!, down = null!;
    private Label lblTitle = null!;

    public bool IsFolder { get; private set; }

    /// <summary>Hiding the button unfolds the table.</summary>
    public void SetActive(bool active)
    {
        Node.SetActive(active);
        // Showing the button keeps the state as it is; only hiding clears it.
        IsFolder &= active;
        UpdateUI();
    }

    public void OnClick()
    {
        IsFolder = !IsFolder;
        UpdateUI();
    }

    internal static HideWorkerBar Build()
    {
        var view = new HideWorkerBar();
        return view.Holding(Kit.DarkPlate(WorkerBar.RowWidth, 36).OnTap(view.OnClick).Holding(
            view.up = Kit.Sprite("sign_up", 22, 22).At(30, -18),
            view.lblTitle = Kit.Caption().Small().At(WorkerBar.RowWidth / 2f, -18),
            view.down = Kit.Sprite("sign_down", 22, 22).At(WorkerBar.RowWidth - 30, -18))).Hidden();
    }

    private void UpdateUI()
    {
        // The button must already stand under a Chrome, or this throws; so SetActive and OnClick
        // are only for a button that has been placed.
        Node.GetInParents<Chrome>()!.HideWorkBar(IsFolder);
        // The arrows get opposite scales: folded turns over only the up arrow, unfolded only the
        // down arrow.
        up.Node.LocalScale = new Vector3(1, IsFolder ? -1 : 1, 1);
        down.Node.LocalScale = new Vector3(1, IsFolder ? 1 : -1, 1);
        lblTitle.Text = I18n.T(IsFolder ? "common.unfolderworkerbar" : "common.folderworkbar");
    }
}
