/*
 * Builds the booth with its turning wheel and opens the wheel game on a tap if the castle's level
 * allows it.
 */
using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The booth of the wheel of fortune. A kingdom that gives it no unlock level does not have it.</summary>
public sealed class WheelGameBuilding : BaseBuilding, ILandmark
{
    public static WheelGameBuilding Create()
    {
        var wheel = Clip(CityClips.Wheel).Set(it => it.Node.LocalRotation = Quaternion.Identity)
            .With(new RotationTween { To = new Vector3(0, 0, -360), Duration = 9, Style = TweenStyle.Loop, Enabled = true });
        // The stand carries the tilt and the scale, and the wheel inside it starts from no
        // rotation. The tween can therefore turn the wheel about its own axis without overwriting
        // the tilt.
        var stand = Kit.Group(wheel).Set(it => (it.LocalRotation, it.LocalScale) = (Rotation.Flat, new Vector3(0.85f)));
        wheel.SortingOrder = CityOrder.Standing + 1;
        return new WheelGameBuilding().Holding(
            Landmark.Body(120, rise: 90, Clip(CityClips.WheelBooth).Set(it => it.Pivot = new(0.5f, 0.33f)), stand.Placed(Pixels(0, 66))),
            Lights(null, new(-20, 52), new(52, -20)));

        static WorldSprite Clip(SheetWindow window) => Picture(CityClips.Path).Set(it => it.Uv = window.ToRect());
    }

    public void OnClick()
    {
        if (Landmark.Admits(GameConfigGDS.wheelgame_unlock_level, "alert.warning.wheelgame.limitlevel"))
        {
            BuildingProxy.Instance.ClickSpecialSlot(
                this, Landmark.Opens(WindowID.WHEEL_GAME_DIALOG, Zyr.Events.WheelGame.Content, WindowStyle.POP_BIG_WINDOW));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        // Zero means that the booth is absent, not that it is open to all. The node has to be
        // hidden for this, since the level check in OnClick would let a castle through at zero.
        Node.SetActive(GameConfigGDS.wheelgame_unlock_level != 0);
    }
}
