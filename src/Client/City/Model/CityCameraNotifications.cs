namespace Zyr.City;

/// <summary>Moves the city camera to a slot.</summary>
public class MoveSlotNotication(int _slot, float _time, Action? _action = null) : Notification(MOVE_SLOT)
{
    public const string MOVE_SLOT = "MOVE_SLOT";

    public int slot { get; } = _slot;
    public float time { get; } = _time;
    public Action? callback { get; } = _action;
}

/// <summary>Moves the city camera to a point of the city.</summary>
public class MovePosNotification(Vector3 _pos, float _time, bool offset, Action? _action = null) : Notification(MOVE_POS)
{
    public const string MOVE_POS = "MOVE_POS";

    public Vector3 pos { get; } = _pos;
    public float time { get; } = _time;
    public bool isoffset { get; } = offset;
    public Action? callback { get; } = _action;
}

/// <summary>Makes the city act as if the player had tapped a slot.</summary>
public class GotoSlotNotication(int _slot) : Notification(GOTO_SLOT)
{
    public const string GOTO_SLOT = "goto_slot";

    public int slot { get; } = _slot;
}

/// <summary>The steps of the switch between city and map behind the clouds.</summary>
public class CloudNotication(string notiName, Action? done = null) : Notification(notiName)
{
    public const string HIDE_MAP = "hideMapNotification";
    public const string HIDE_CITY = "hideCityNotification";
    public const string SHOW_CLOUD = "show_cloud";
    public const string HIDE_CLOUD = "hide_cloud";

    public Action? callback { get; } = done;
}
