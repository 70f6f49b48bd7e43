/*
 * Shows a throne tower whose single caption counts down to the next battle in peace and through
 * the siege otherwise. Show chooses by IsPeace, and UpdateTime moves on to UpdateBattleStatus once
 * nextBattleTime is below 1. The ring, the king's plate and the drawing of the picture come from
 * MapThroneBaseObj.
 */
namespace Zyr.Map;

/// <summary>A tower that guards the throne.</summary>
public sealed class MapThroneTowerObj : MapThroneBaseObj
{
    public override void Show(MapCellVO vo, int moveState)
    {
        base.Show(vo, moveState);
        if (Throne is { IsPeace: true })
        {
            peace.SetActive(true);
            safeMask.SetActive(true);
            UpdateTime();
            // Clears a timer left by an earlier Show, so that only one UpdateTime runs.
            Cancel(UpdateTime);
            Every(0, Second, UpdateTime);
        }
        else
        {
            UpdateBattleStatus();
        }

        ShowKing();
    }

    public override void UpdateTime()
    {
        // Also true without a throne, which is then treated like an expired time.
        if (Throne is not { nextBattleTime: >= 1 } throne)
        {
            Cancel(UpdateTime);
            UpdateBattleStatus();
            ThroneBattleProxy.Instance.StartThroneBattle();
            return;
        }

        lblTime.Text = I18n.T("common.throneclosestate") + "\n" + Formatter.FormatTime(throne.nextBattleTime);
    }

    public override void UpdateBattleStatus()
    {
        peace.SetActive(true);
        safeMask.SetActive(false);
        // Fills the caption at once; the timer below starts regardless and cancels itself on its
        // first tick if no time is left.
        UpdateOccupyTime();
        Cancel(UpdateOccupyTime);
        Every(0, Second, UpdateOccupyTime);
    }

    public override void UpdateOccupyTime()
    {
        var left = Throne?.occupyTime ?? 0;
        if (left < 1)
        {
            lblTime.Text = I18n.T("common.throneopenstate");
            Cancel(UpdateOccupyTime);
            return;
        }

        lblTime.Text = I18n.T("common.throneopenstate") + "\n" + I18n.T("common.occupythronetime") + ": " + Formatter.FormatTime(left);
    }

    public override void Hide()
    {
        base.Hide();
        tile.Texture = null;
    }

    protected override void Layout() => Ring("Textures/Map/map_resourcesite_safety", new Vector3(4.4f, 2, 70), 256);

    /// <summary>
    /// Read by the base's DisplayName and DisplayTexture.
    /// </summary>
    protected override (string Name, string Picture) Look => ("thronetower", "Textures/Map/thronetower/attack_tower");

    [Template(MapCache.Folder + "thronetower")]
    private static Node Template(MapThroneTowerObj view) => Kit.Group(
        view.safeMask = MapKit.Quad(MapQueues.Objects - 1).Hidden(),
        view.tile = MapKit.Quad().Placed(0, 1, 40).Hidden(),
        MapKit.Marks(
            view.peace = Kit.Group(),
            view.namePlate = Kit.Sprite("shade_plate", 0, 0).At(0, -90).Hidden(),
            view.lblKingName = MapKit.NameLine().At(0, -90),
            view.badge = MapKit.Badge(40).At(0, -60).Hidden(),
            Kit.Sprite("shade_plate", 260, 64).At(0, -132),
            view.lblTime = Kit.Caption().Small().At(0, -132)));
}
