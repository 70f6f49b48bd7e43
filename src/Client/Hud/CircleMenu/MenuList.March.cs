namespace Zyr.Hud;

// A march's words stand on the side of the ring that its entries leave free. The camera keeps a followed march in the middle of
// the screen, which puts that side over the table of marches by the screen's edge: the words rise above the table then, rather
// than be read through it.
public sealed partial class MenuList
{
    private const float TableGap = 8;

    private void KeepMarchWordsClearOfTable()
    {
        var panel = marchLineMenu.Node;
        if (!panel.ActiveInHierarchy)
            return;
        panel.LocalPosition = MarchPanelPlace;
        if (MainGame.Instance?.chrome?.OpenMarchTable is not { } table || Camera.ForLayer(Node.Layer) is not { } camera)
            return;
        var words = panel.ScreenBounds(camera);
        if (words.Height <= 0 || !words.Overlaps(table))
            return;
        var unitsPerPixel = panel.Bounds().Height / words.Height;
        panel.LocalPosition = MarchPanelPlace + new Vector3(0, (table.Top + TableGap - words.Bottom) * unitsPerPixel, 0);
    }
}
