namespace Zyr.City;

/// <summary>Moves the city camera to a slot.</summary>
public class MoveSlotNotication(int _slot, float _time, Action? _action = null) : Notification(MOVE_SLOT)
{
    public static readonly Note<MoveSlotNotication> MOVE_SLOT = new("MOVE_SLOT");

    public int slot { get; } = _slot;
    public float time { get; } = _time;
    public Action? callback { get; } = _action;
}

/// <summary>Moves the city camera to a point of the city.</summary>
public class MovePosNotification(Vector3 _pos, float _time, bool offset, Action? _action = null) : Notification(MOVE_POS)
{
    public static readonly Note<MovePosNotification> MOVE_POS = new("MOVE_POS");

    public Vector3 pos { get; } = _pos;
    public float time { get; } = _time;
    public bool isoffset { get; } = offset;
    public Action? callback { get; } = _action;
}

/// <summary>Makes the city act as if the player had tapped a slot.</summary>
public class GotoSlotNotication(int _slot) : Notification(GOTO_SLOT)
{
    public static readonly Note<GotoSlotNotication> GOTO_SLOT = new("goto_slot");

    public int slot { get; } = _slot;
}

/// <summary>The steps of the switch between city and map behind the clouds.</summary>
public class CloudNotication(Note<CloudNotication> notiName, Action? done = null) : Notification(notiName)
{
    public static readonly Note<CloudNotication> HIDE_MAP = new("hideMapNotification");
    public static readonly Note<CloudNotication> HIDE_CITY = new("hideCityNotification");
    public static readonly Note<CloudNotication> HIDE_CLOUD = new("hide_cloud");

    public Action? callback { get; } = done;
}
