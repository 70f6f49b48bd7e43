namespace Zyr.City;

/// <summary>Hears, on a mover's node or above it, of each node that the mover sets out for.</summary>
public interface IPathListener
{
    void PathMovingChanged(int nodeIndex);
}

/// <summary>Moves an object along the children of a path in fixed steps, turning it smoothly after each of them.</summary>
public class PathMoving3D : Component
{
    public const float REPEAT_DELTATIME = 0.033f;

    /// <summary>The object is not seen on its way to a node whose name ends in this.</summary>
    public const string HiddenSuffix = "hide";

    private const float StartDelay = 2;

    public Node path = null!;
    public Node moveObject = null!;
    public PathMoveType moveType;

    /// <summary>In world units a second.</summary>
    public float speed = 1;

    /// <summary>The tilt under which a model is seen from above.</summary>
    public float lookAngle = 45;

    public bool isSendUpdateMessage;
    public bool isEnableAutoPlay = true;

    private Vector3[] pathNodes = [];
    private bool[] pathShows = [];
    private int nodeIndex;
    private bool isForward;
    private Vector3 resPosition;
    private Quaternion resRotate;
    private float moveTime, moveSpeed, rotateTime, rotateSpeed;

    public enum PathMoveType { LOOP, PINGPANG, ONCE }

    /// <summary>A flight that its owner starts, facing the way it goes: a dragon over the city.</summary>
    public static PathMoving3D Flight(PathMoveType type, float speed, bool sendsUpdates = false) => new()
    {
        moveType = type,
        speed = speed,
        lookAngle = 0,
        isSendUpdateMessage = sendsUpdates,
        isEnableAutoPlay = false,
    };

    protected Quaternion desRotate { get; private set; }

    private Quaternion Heading => Quaternion.Slerp(resRotate, desRotate, Numbers.Clamp01(rotateTime));

    public void Init()
    {
        InitPath();
        InitMoveObject();
    }

    public void InitPath()
    {
        pathNodes = [.. path.Children.Select(node => node.Position)];
        pathShows = [.. path.Children.Select(node => !node.Name.EndsWith(HiddenSuffix))];
        path.Destroy();
    }

    public void InitMoveObject()
    {
        if (pathNodes.Length == 0)
            return;
        (moveObject.Position, nodeIndex, isForward) = (pathNodes[0], 1, true);
        StartLeg(moveObject.WorldRotation);
    }

    public void Play()
    {
        if (!isPlaying())
            Every(StartDelay, REPEAT_DELTATIME, updateMoving);
    }

    public bool isPlaying() => IsPending(updateMoving);

    public bool isLastNote() => nodeIndex + 1 == pathNodes.Length;

    /// <summary>The node that the mover is heading for.</summary>
    public int getNodeIndex() => nodeIndex;

    /// <summary>The seconds that the present leg takes.</summary>
    public float toTargetTime() => REPEAT_DELTATIME / moveSpeed;

    public float getRotateAngle() =>
        2 * MathF.Acos(Math.Min(1, MathF.Abs(Quaternion.Dot(resRotate, desRotate)))) * Numbers.RadiansToDegrees;

    public bool isAnticlockwise() => Utils.isPointsAnticlockwise(OnGround(1), OnGround(2), OnGround(3));

    public void updateColor(Color color) => moveObject.Tint(color);

    protected override void OnEnable()
    {
        if (pathNodes.Length > 0 && isEnableAutoPlay)
            Play();
    }

    protected override void OnDisable() => CancelAll();

    protected virtual void updateRotation(Quaternion heading) => moveObject.WorldRotation = Rotation.Euler(lookAngle, 0, 0) * heading;

    /// <summary>A new leg has begun, towards <see cref="desRotate"/>.</summary>
    protected virtual void setRotation() { }

    private Vector2 OnGround(int index) => new(pathNodes[index].X, pathNodes[index].Z);

    private void updateMoving()
    {
        rotateTime += rotateSpeed;
        updateRotation(Heading);
        moveTime += moveSpeed;
        moveObject.Position = Vector3.Lerp(resPosition, pathNodes[nodeIndex], Numbers.Clamp01(moveTime));
        if (moveTime < 1)
            return;

        ChooseNextNode();
        StartLeg(Heading);
        if (isSendUpdateMessage)
            Node.SendUp<IPathListener>(listener => listener.PathMovingChanged(nodeIndex));
    }

    private void ChooseNextNode()
    {
        if (moveType == PathMoveType.PINGPANG)
        {
            isForward = isForward ? !isLastNote() : nodeIndex == 0;
            nodeIndex += isForward ? 1 : -1;
        }
        else if (++nodeIndex == pathNodes.Length)
        {
            (moveObject.Position, nodeIndex) = (pathNodes[0], 1);
            if (moveType == PathMoveType.ONCE)
                CancelAll();
        }
    }

    private void StartLeg(Quaternion heading)
    {
        resPosition = moveObject.Position;
        var leg = pathNodes[nodeIndex] - resPosition;
        (resRotate, desRotate, moveTime, rotateTime) = (heading, Rotation.Facing(leg), 0, 0);
        moveSpeed = speed * REPEAT_DELTATIME / leg.Length();

        // The turn takes from four fifths of the leg when it is slight to two fifths when it is a half turn.
        rotateSpeed = moveSpeed / (0.8f - 0.4f * getRotateAngle() / 180);
        moveObject.SetActive(pathShows[nodeIndex]);
        setRotation();
    }
}
