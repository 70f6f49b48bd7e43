namespace Zyr.Army;

/// <summary>
/// One march on the map: a straight line from its start to its end, and the figures that walk it so that they leave at the departure
/// and arrive when the server says. The stretch inside the throne's zone is crossed by the same slower weights as the server uses.
/// </summary>
public sealed partial class MarchLine : Component
{
    public const int LineRenderQueue = MapQueues.MarchLines;
    public const int PERCENT_MULTIPLER = 100;

    /// <summary>One repeat of the line's picture covers this length of map.</summary>
    public const int lineImgHeight = 64;

    public const float LineWidth = 32;

    /// <summary>How high above the ground the figures go.</summary>
    private const float GroupHeight = 5;

    private const float MaxSpeed = 3;

    /// <summary>The share of its speed that a march keeps inside the throne's zone, as the speed-up of the line's texture sees it.</summary>
    private const float ThroneSpeedShare = 0.9f;

    private const float SoldierInterval = 3.5f;
    private const string MoveTween = "March";

    public LineStrip line = null!;
    public MarchLineVO marchline = null!;
    public Node obj3d = null!;
    public Node imageGroup = null!;
    public MapLayout layout = null!;
    public Vector3 start, end;
    public int startTime, endTime;
    public float percent;
    public Vector3 lastPos;
    public Vector3 startPixelPos;
    public float uvScaleX;
    public float scrollSpeed = 1;
    public bool isInited;
    public bool isCompleted;

    private readonly MarchTiming timing = new();
    private float speedFactor = 1;

    public Vector3 currentPos { get; private set; }

    public int duration => timing.duration;
    public int throneStartTime => timing.throneStartTime;
    public int throneEndTime => timing.throneEndTime;
    public IReadOnlyList<MapCoord> sides => timing.sides;

    /// <summary>How much faster than its troops' own pace the march goes; it seems a little faster still in the throne's zone.</summary>
    public float speed
    {
        get => sides.Count > 0 && IsCenterLand(currentPos) ? speedFactor / ThroneSpeedShare : speedFactor;
        set => speedFactor = Math.Clamp(value, 1, MaxSpeed);
    }

    public void Create(MarchLineVO record, MapLayout mapLayout)
    {
        (marchline, layout) = (record, mapLayout);
        start = layout.MapCoordToPixel1(record.startWorldX, record.startWorldY);
        end = layout.MapCoordToPixel1(record.endWorldX, record.endWorldY);
        uvScaleX = Vector3.Distance(start, end) / lineImgHeight;
        DrawLine();
        DrawSoldiers();
        UpdateLineColor();
        UpdatePositionAndDuration();
        isInited = true;
    }

    public void OnClick() => Facade.Instance.SendNotification(new ClickMarchLineNotication(this));

    /// <summary>The progress, 0 to 100, of a march that counts as having left at <paramref name="startTime"/>.</summary>
    public float GetPercent(int startTime) => timing.Percent(startTime, Settings.ServerTime);

    public int GetScaleDuration(int startTime, int endTime, MapCoord startCell, MapCoord endCell)
    {
        timing.Scale(startTime, endTime, startCell, endCell);
        return timing.duration;
    }

    /// <summary>What a march of this player's would take over the whole route.</summary>
    public int GetNormalDuration()
    {
        var (marches, record) = (MarchProxy.Instance, marchline);
        var target = new MapCellVO(record.endX, record.endY, record.kid);
        var from = new MapCoord(record.startX, record.startY);
        return GetMarchType() switch
        {
            MarchKind.Scout => marches.GetScoutTime(target, from),
            MarchKind.Hero => marches.GetAttackMonsterTime(target, from),
            _ => marches.GetTroopMarchTime(target, Troops(), record.march_type, from),
        };
    }

    public MarchKind GetMarchType() => marchline switch
    {
        { march_type: MarchSubType.ATTACK or MarchSubType.BACK, target_objtype: MapTypeConstants.MONSTER } => MarchKind.Hero,
        { march_type: MarchSubType.BACK } back => back.troops is { Count: > 0 } ? MarchKind.Troops : MarchKind.Scout,
        { march_type: MarchSubType.SPY } => MarchKind.Scout,
        _ => MarchKind.Troops,
    };

    public bool IsCenterLand(Vector3 position)
    {
        if (sides.Count == 0)
            return false;
        var local = CellUnder(position).Local;
        return MapFogProxy.Instance.IsLevel5ResBound(local.x, local.y);
    }

    public void UpdatePositionAndDuration()
    {
        var (isFirst, now) = (!isInited, Settings.ServerTime);
        endTime = marchline.end_time;
        (startTime, startPixelPos) = isFirst ? (marchline.speed_t, start) : (now, currentPos);
        speed = (float)(marchline.start_time + GetNormalDuration() - startTime) / (endTime - startTime);
        GetScaleDuration(startTime, endTime, CellUnder(startPixelPos), EndCell);
        if (isFirst)
        {
            percent = GetPercent(startTime);
            UpdateTroopPosition(percent);
        }

        Tween.StopAll(imageGroup, MoveTween);
        if (!isFirst)
        {
            TweenPosition(startPixelPos, end, startTime, endTime);
            return;
        }

        GetScaleDuration(now, endTime, CellUnder(currentPos), EndCell);
        TweenPosition(currentPos, end, now, endTime);
    }

    public void UpdateTroopPosition(float share)
    {
        currentPos = startPixelPos + (end - startPixelPos) * share / PERCENT_MULTIPLER;
        imageGroup.LocalPosition = currentPos with { Y = GroupHeight };
    }

    /// <summary>Moves the figures from <paramref name="from"/> to <paramref name="to"/> between two server times, slower in the throne's zone.</summary>
    public void TweenPosition(Vector3 from, Vector3 to, int startAt, int endAt)
    {
        imageGroup.LocalPosition = currentPos with { Y = GroupHeight };
        var delay = 0f;
        foreach (var (seconds, share) in timing.Legs(startAt, endAt))
        {
            var target = from + (to - from) * share;
            if (float.IsNaN(target.X) || float.IsNaN(target.Z) || Vector3.Distance(from, target) > Vector3.Distance(from, to))
                target = to;
            Tween.Move(imageGroup, target with { Y = GroupHeight }, seconds).Delayed(delay).Named(MoveTween).OnRealTime()
                .OnStep(Follow);
            delay += seconds;
        }
    }

    public void UpdateLineColor() => line.Tint = marchline switch
    {
        { self: true } or { isSameAlliance: true } => LineColors.Own,
        { attackSelf: true } or { attackAlliance: true } => LineColors.Hostile,
        _ => LineColors.Neutral,
    };

    public void ScrollLine()
    {
        var uv = line.Uv;
        line.Uv = uv with { X = (uv.X - speed * Time.Delta * scrollSpeed) % 1 };
    }

    public void DrawLine()
    {
        line.Points.Clear();
        line.Points.AddRange([start, end]);
        (line.Width, line.TileLength) = (LineWidth, lineImgHeight);

        // The pattern ends flush at the target.
        line.Uv = new Rect(MathF.Floor(uvScaleX) - uvScaleX, 0, 1, 1);
    }

    protected override void Update()
    {
        if (!isInited)
            return;
        UpdateLineColor();
        ScrollLine();
        if (isCompleted)
            return;
        if (marchline.end_time != endTime)
            UpdatePositionAndDuration();
        RevealSoldiers();
        lastPos = currentPos;
    }

    private MapCoord EndCell => new(marchline.endWorldX, marchline.endWorldY);

    private MapCoord CellUnder(Vector3 position) => layout.PixelToMapCoord(position);

    private List<TroopVO> Troops() =>
    [
        .. (marchline.troops ?? []).Keys.Select(int.Parse).Select(TroopProxy.Instance.GetTroopVOById).OfType<TroopVO>(),
    ];

    private void Follow() => currentPos = imageGroup.LocalPosition;
}

/// <summary>Which of this player's paces a march is timed by.</summary>
public enum MarchKind
{
    Troops = 0,
    Scout = 1,
    Hero = 2,
}

/// <summary>Whose a march is, as its line tells.</summary>
public static class LineColors
{
    public static readonly Color Own = Color.FromBytes(0x5C, 0xE0, 0x6A);
    public static readonly Color Hostile = Color.FromBytes(0xF0, 0x40, 0x34);
    public static readonly Color Neutral = Color.White;
}
