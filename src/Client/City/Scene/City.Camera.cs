namespace Zyr.City;

// The moves of the camera that code asks for. The player's own are the touch camera's.
public sealed partial class City
{
    private const float FlightSeconds = 2;
    private const float SlotOffset = 2.56f;
    private const float CastleMenuOffset = 40;

    private static readonly Vector3 Home = new(-16.13327f, 30, 8.04f);
    private static readonly Vector3 FlightStart = new(-9.86568f, 30, -0.9390844f);

    /// <summary>
    /// The margins in screen pixels that a circle menu must keep: the HUD's top bar with the buttons under it, its two columns of events and offers on the
    /// left, its column of buttons on the right and its bottom bar with the quest line.
    /// </summary>
    private static readonly Insets SCREEN_BLANK = new(Left: 220, Top: 125, Right: 130, Bottom: 126);

    /// <summary>
    /// Where the edges of a circle menu lie from its building, in the menu's own units: the whole ring round it, which stands a
    /// little above the building, and the titles beside the entries on the far side.
    /// </summary>
    private static readonly Insets MENU_BOUND_POINTS = new(Left: -200, Top: 217, Right: 312, Bottom: -183);

    public event Action? OnAdjustCameraComplete;
    public event Action? MoveCameraToSlotComplete;

    private TouchCamera Touch => cityCamera.Touch;

    private float MenuScale => cityUI.circleMenu.Node.LocalScale.X;

    public void MoveCameraToSlot(int slotId, float time, Action? callBack) =>
        MoveCameraByPos(buildings.FindSlot(slotId)!.Node.LocalPosition, time, callBack, isOffset: true);

    public void MoveCameraByPos(Vector3 pos, float time, Action? callBack, bool isOffset)
    {
        var from = cityCamera.Node.LocalPosition;
        var offset = isOffset ? SlotOffset : 0;
        var target = new Vector3(pos.X - offset, from.Y, pos.Z - offset);
        if (!PlayerProxy.Instance.FTEComplete)
            time = Numbers.Clamp(MathF.Abs(target.X - from.X) * 0.3f * 0.25f, 0.3f, 2);

        TweenCamera(from, target, time, () =>
        {
            MoveCameraToSlotComplete?.Invoke();
            callBack?.Invoke();
        });
    }

    public Vector3 getCameraPositionForMenu(int slotId)
    {
        var slot = buildings.FindSlot(slotId)!;
        return FitMenu(slot, MenuOffsetOf(slot), cityCamera.Node.LocalPosition);
    }

    /// <summary>
    /// Where the camera brings a slot to the middle of the screen, as when the game leads the player to it, moved on as far as its circle
    /// menu needs to keep inside the margins and the town's edge lets it: the castle stands at the top of the town, and its larger
    /// ring, round it in the middle, ran under the top bar.
    /// </summary>
    public Vector3 getCameraPositionForCenteredMenu(int slotId)
    {
        var slot = buildings.FindSlot(slotId)!;
        var (middle, from) = (slot.Node.LocalPosition, cityCamera.Node.LocalPosition);
        return FitMenu(slot, MenuOffsetOf(slot), new Vector3(middle.X - SlotOffset, from.Y, middle.Z - SlotOffset));
    }

    /// <summary>The nearest position of the camera from which a circle menu around the object keeps inside the screen's margins.</summary>
    public Vector3 getCameraPositionForMenu(Node target, float castleOffset) => FitMenu(target, castleOffset, cityCamera.Node.LocalPosition);

    private static float MenuOffsetOf(Slot slot) => slot.Building?.type_id == BuildingConstants.CASTLE ? CastleMenuOffset : 0;

    /// <summary>The camera looks straight down, so seen from <paramref name="from"/> the menu lies as far across the screen as the camera has moved.</summary>
    private Vector3 FitMenu(Node target, float castleOffset, Vector3 from)
    {
        var (camera, bounds) = (cityCamera.Camera, MENU_BOUND_POINTS);
        var moved = (from - cityCamera.Node.LocalPosition) * camera.PixelsPerUnit;
        var (low, high) = (Corner(bounds.Left, bounds.Bottom), Corner(bounds.Right, bounds.Top));
        // On a screen wider than the head-up display's band, the margins are kept from the band's ends.
        var beyond = Screen.Width / 2f - Screen.DesignWidth / 2f - ScreenInfo.Growth.X;
        var shift = new Vector3(
            ShiftInto(low.X, high.X, beyond + SCREEN_BLANK.Left, Screen.Width - beyond - SCREEN_BLANK.Right),
            0,
            ShiftInto(low.Y, high.Y, SCREEN_BLANK.Bottom, Screen.Height - SCREEN_BLANK.Top));
        return from - shift / camera.PixelsPerUnit;

        Vector3 Corner(float x, float z) =>
            camera.WorldToScreen(target.Position + MenuScale * new Vector3(x + castleOffset, 0, z + castleOffset)) - new Vector3(moved.X, moved.Z, 0);

        static float ShiftInto(float low, float high, float min, float max) => low < min ? min - low : high > max ? max - high : 0;
    }

    private void AdjustCamera()
    {
        if (isFirstLoad || !PlayerProxy.Instance.FTEComplete)
        {
            TweenCamera(FlightStart, Home, FlightSeconds, () => OnAdjustCameraComplete?.Invoke());
            isFirstLoad = false;
            return;
        }

        Touch.StopLoop();
        cityCamera.Node.LocalPosition = Home;
    }

    private void TweenCamera(Vector3 from, Vector3 to, float time, Action callBack)
    {
        Touch.StopLoop();
        cityCamera.Node.LocalPosition = from;
        Tween.Move(cityCamera, to, time).OnEnd(() =>
        {
            // The tutorial switches the pointer off while the camera travels.
            Pointer.Enabled = true;
            callBack();
        });
    }
}
