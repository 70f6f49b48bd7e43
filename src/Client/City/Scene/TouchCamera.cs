namespace Zyr.City;

/// <summary>Pans the city with inertia, zooms it by pinch or wheel, and keeps the view inside its picture.</summary>
public sealed class TouchCamera : Component
{
    private const string CameraScale = "CameraScale";
    private const float MaxScaleRatio = 0.85f, MinScaleRatio = 1.15f;
    private const float Friction = 0.9f, FlickBoost = 1.5f;
    private const float WheelStep = 0.9f;

    /// <summary>A wheel turned notch by notch counts as one pinch while the notches follow within this time.</summary>
    private const float WheelHoldSeconds = 0.3f;

    public float mapWidth = 1, mapHeight = 1;
    public float pixelPerUnit = CityKit.UnitsPerPixel;
    public float maxOffset = 2, minOffset = 1;

    private Vector2? oldTouch, oldSecondTouch;
    private Stroke? stroke;

    /// <summary>Picked by nothing, it is there to be switched off: a tutorial that allows no other step freezes the city so.</summary>
    private BoxCollider gate = null!;
    private Glide glide = new(Friction, FlickBoost);
    private bool hasZoomed, isRepeat;
    private double wheelHeldUntil;

    /// <summary>The flag last touched by a finger that went down on one. Such a finger collects instead of panning.</summary>
    private CollectionFlag? hitCollection;

    /// <summary>The player has dragged the city.</summary>
    public static event Action? OnDrag;

    /// <summary>Given the speed, in screen pixels a frame.</summary>
    public event Action<Vector2>? onCameraMoveHandler;

    public event Action<float>? onCameraZoomHandler;

    /// <summary>The size at which a pixel of the picture is a pixel of the screen.</summary>
    public float NormalZoom => pixelPerUnit * Screen.DesignHeight * 0.5f;

    public float StartZoom => NormalZoom * 1.5f;

    public float MinZoom => NormalZoom * minOffset;

    /// <summary>The widest view that the picture fills, across and down, on the screen as the window shapes it.</summary>
    public float MaxZoom =>
        Math.Min(NormalZoom * maxOffset, Math.Min(mapWidth / Screen.Width, mapHeight / Screen.Height) * pixelPerUnit * 0.5f * Screen.DesignHeight);

    public Camera Camera => field ??= Node.Get<Camera>()!;

    public void Scale(float value) => Camera.Size = value;

    public void StopLoop() => glide.Stop();

    protected override void Awake()
    {
        Scale(StartZoom);
        gate = Node.Attach(new BoxCollider { Size = Vector3.Zero });
    }

    protected override void Update()
    {
        var touches = Input.Touches;
        var fingers = touches is [{ Phase: TouchPhase.Ended }] ? 0 : touches.Count;
        if (!Pointer.Enabled || !gate.Enabled || (fingers > 0 && Pointer.IsOverInterface(touches[0].Position)))
            return;

        if (fingers == 0)
            Rest();
        else if (fingers > 1)
            Pinch(touches[0].Position, touches[1].Position);
        else if (!Collect(touches[0]))
            Pan(touches[0].Position);
        ZoomBack(isDue: fingers == 0 && hasZoomed && Time.Now >= wheelHeldUntil);
    }

    protected override void LateUpdate()
    {
        // A window reshaped to show more than the picture at this size takes the camera in to what the picture fills.
        if (Camera.Size > MaxZoom)
            Scale(MaxZoom);
        var reach = new Vector2(mapWidth, mapHeight) * pixelPerUnit * 0.5f - Camera.HalfView;
        var at = Node.Position;
        var inside = at with { X = Numbers.Clamp(at.X, -reach.X, reach.X), Z = Numbers.Clamp(at.Z, -reach.Y, reach.Y) };
        if (inside != at)
            Node.Position = inside;
    }

    private void Rest()
    {
        (oldTouch, oldSecondTouch, stroke) = (null, null, null);
        if (Input.Wheel != 0 && !Pointer.IsOverInterface(Input.Position))
        {
            wheelHeldUntil = Time.Now + WheelHoldSeconds;
            Zoom(Input.Position, Input.Position, MathF.Pow(WheelStep, Input.Wheel));
        }

        if (glide.Next() is { } step)
            UpdateCameraPosition(step);
    }

    private bool Collect(Touch finger)
    {
        var isNew = finger.Phase == TouchPhase.Began;
        if (isNew)
            hitCollection = null;
        if ((!isNew && hitCollection is null) || !PlayerProxy.Instance.FTEComplete)
            return false;

        // A finger at rest must not go on to whatever lay under the flag it has just taken.
        if ((isNew || finger.Phase == TouchPhase.Moved) && CollectionFlag.At(Camera, finger.Position) is { IsTaken: true } flag
            && flag != hitCollection)
        {
            StopLoop();
            hitCollection = flag;
            flag.OnCollection();
        }

        return hitCollection is not null;
    }

    private void Pan(Vector2 finger)
    {
        StopLoop();
        stroke ??= new Stroke(finger);
        var before = oldSecondTouch is null ? oldTouch : null;
        (oldTouch, oldSecondTouch) = (finger, null);
        if (before is null)
            return;

        var delta = before.Value - finger;
        glide.Follow(delta);
        UpdateCameraPosition(delta);
        var drag = stroke.Value;
        if (drag.Reach(finger))
            OnDrag?.Invoke();
        stroke = drag;
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        hasZoomed = true;
        if ((oldTouch, oldSecondTouch) is ({ } oldFirst, { } oldSecond) && first != second)
            Zoom((oldFirst + oldSecond) / 2, (first + second) / 2, Vector2.Distance(oldFirst, oldSecond) / Vector2.Distance(first, second));
        (oldTouch, oldSecondTouch) = (first, second);
    }

    /// <summary>Changes the size so that what was under one point of the screen ends up under another.</summary>
    private void Zoom(Vector2 from, Vector2 to, float factor)
    {
        hasZoomed = true;
        Move(from - Screen.Size / 2);
        Scale(Numbers.Clamp(Camera.Size * factor, MinZoom, MaxZoom));
        Move(Screen.Size / 2 - to);
        onCameraZoomHandler?.Invoke(Camera.Size);
    }

    /// <summary>Once after each release, eases a zoom that was left near a limit back into the band between them.</summary>
    private void ZoomBack(bool isDue)
    {
        if (isRepeat != isDue)
            return;
        isRepeat = !isDue;
        var target = Numbers.Clamp(Camera.Size, MinZoom * MinScaleRatio, MaxZoom * MaxScaleRatio);
        if (!isDue)
            Tween.StopAll(Node, CameraScale);
        else if (target != Camera.Size)
            Tween.Value(Node, Camera.Size, target, 0.3f, Scale).Named(CameraScale);
    }

    private void UpdateCameraPosition(Vector2 delta)
    {
        Move(delta);
        onCameraMoveHandler?.Invoke(glide.Speed);
    }

    private void Move(Vector2 pixels) => Node.Position += new Vector3(pixels.X, 0, pixels.Y) / Camera.PixelsPerUnit;
}
