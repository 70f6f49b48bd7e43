using Zyr.City;
using static Zyr.City.CityKit;

namespace Zyr.Dragon;

/// <summary>
/// The grown dragon over its lair. It rests in its nest with a gesture every few seconds; after so many it takes off, flies one
/// lap over the city along its path, banking into the turns, lands back in the nest timed to the last leg, and starts over.
/// </summary>
public sealed class DragonPoint : Component, IPathListener
{
    public const float RANDOM_ANI_REPEAT_SPACE = 8, ANI_TIME_PERCENT = 0.88f, TakeOffDelay = 2, FlightDelay = 4, BankShare = 0.6f;
    public const int GesturesBeforeFlight = 23;

    private const float TurnShare = 0.7f, RevolutionSeconds = 0.5f, FlightSpeed = 3.2f, ShadowScale = 3, AloftScale = 1.8f;

    public PathMoving3D dragonMoving = null!;
    public Node dragonSlot = null!, dragonShadow = null!;

    private Quaternion? dragonRotation;
    private bool hasPath;
    private Puppet? puppet;

    /// <summary>Gestures since the dragon last settled.</summary>
    public int randomAniRepeatCount { get; private set; }

    public Puppet? Model => puppet;

    public bool IsFlying => dragonMoving.isPlaying();

    /// <summary>Where the dragon flies: from the nest up over the city and back, in pixels of the city east and north, and height.</summary>
    private static readonly Vector3[] Lap =
    [
        new(0, 6, 0), new(-160, -70, 1.2f), new(-700, -300, 2.6f), new(-1250, -700, 3), new(-800, -1150, 3), new(-100, -950, 2.8f),
        new(180, -450, 2), new(90, -120, 0.8f), new(0, 6, 0),
    ];

    public static Node Create(out DragonPoint point)
    {
        var view = point = new DragonPoint();
        var mover = view.dragonMoving = PathMoving3D.Flight(PathMoving3D.PathMoveType.ONCE, FlightSpeed, sendsUpdates: true);
        return new Node("DragonPoint").With(view).Add(
            view.dragonShadow = Flat(new WorldSprite
            {
                Texture = Widgets.Sprite.Find("gain_halo"),
                UnitsPerPixel = UnitsPerPixel,
                SortingOrder = CityOrder.Standing - 1,
                Tint = Color.FromRgb(0, 0.4f),
            }).Node.Set(it => it.LocalScale = new(ShadowScale, ShadowScale * 0.6f, 1)),
            mover.Holding(
                mover.path = Kit.Group([.. Lap.Select(node => new Node().Placed(Pixels(node.X, node.Y) + new Vector3(0, node.Z, 0)))]),
                mover.moveObject = view.dragonSlot = new Node("DragonSlot").Tappable(120, rise: 60)).Node);
    }

    /// <summary>Puts a dragon's figure in place, unless the dragon is away on its flight.</summary>
    public bool SetModel(Puppet model)
    {
        if (IsFlying)
            return false;
        dragonSlot.Children.ToList().ForEach(child => child.Destroy());
        puppet = model;
        model.TurnsWithParent = true;
        dragonSlot.Add(model.Node);
        return true;
    }

    public void SetTappable(bool tappable) => dragonSlot.GetAll<BoxCollider>().ForEach(collider => collider.Enabled = tappable);

    protected override void OnEnable() => EnabelPlayAnimation();

    protected override void OnDisable() => CancelAll();

    /// <summary>Back in the nest, facing as it rests, and settling.</summary>
    public void EnabelPlayAnimation()
    {
        // The path is read where the lair stands in the city, the first time the dragon is seen.
        if (!hasPath)
        {
            dragonMoving.InitPath();
            hasPath = true;
        }

        dragonRotation ??= dragonSlot.LocalRotation;
        dragonSlot.LocalRotation = dragonRotation.Value;
        dragonMoving.InitMoveObject();
        dragonSlot.LocalRotation = dragonRotation.Value;
        dragonSlot.LocalScale = Vector3.One;
        playSelfRotation(0, 0.1f);
        StartPlayAnimation(true);
    }

    public void StartPlayAnimation(bool isIdle)
    {
        if (dragonMoving.isPlaying())
            return;
        if (dragonRotation is { } resting && dragonSlot.LocalRotation != resting)
            playRevolution(resting);
        dragonShadow.SetActive(true);
        if (isIdle)
            PlayDragonIdle();
        randomAniRepeatCount = 0;
        if (!IsPending(RandomPlayDragonAnimation))
            Every(RANDOM_ANI_REPEAT_SPACE, RANDOM_ANI_REPEAT_SPACE, RandomPlayDragonAnimation);
    }

    public void PlayDragonIdle() => puppet?.Play(DragonModel.Idle);

    /// <summary>One of the four gestures at random; after the last of a round the dragon takes off.</summary>
    public void RandomPlayDragonAnimation()
    {
        var gesture = DragonModel.Gestures[Chance.Range(0, DragonModel.Gestures.Length)];
        puppet?.Play(gesture);
        After(ANI_TIME_PERCENT * DragonModel.LengthOf(gesture), PlayDragonIdle);
        if (++randomAniRepeatCount < GesturesBeforeFlight)
            return;
        Cancel(RandomPlayDragonAnimation);
        After(FlightDelay, PlayDragonMoving);
    }

    /// <summary>The path starts moving a moment later, as the dragon lifts its wings.</summary>
    public void PlayDragonMoving()
    {
        dragonMoving.Play();
        After(TakeOffDelay, PlayFlyStart);
    }

    public void PlayFlyStart()
    {
        puppet?.Play(DragonModel.FlyStart);

        // Aloft, the dragon is nearer the eye than the roofs it passes over.
        Tween.Scale(dragonSlot, new Vector3(AloftScale), DragonModel.LengthOf(DragonModel.FlyStart)).Eased(Ease.SineOut);
        After(ANI_TIME_PERCENT * DragonModel.LengthOf(DragonModel.FlyStart), PlayFlyAround);
        dragonShadow.SetActive(false);
    }

    public void PlayFlyAround() => puppet?.Play(DragonModel.FlyAround);

    public void PlayFlyDown()
    {
        puppet?.Play(DragonModel.FlyDown);
        Tween.Scale(dragonSlot, Vector3.One, DragonModel.LengthOf(DragonModel.FlyDown)).Eased(Ease.SineIn);
        After(ANI_TIME_PERCENT * DragonModel.LengthOf(DragonModel.FlyDown), PlayDragonIdle);
    }

    /// <summary>Each leg banks the dragon into its turn; the last lands it in time, and the return to the start settles it.</summary>
    public void PathMovingChanged(int nodeIndex)
    {
        var bank = 0f;
        if (nodeIndex == 1)
        {
            StartPlayAnimation(false);
        }
        else if (dragonMoving.isLastNote())
        {
            After(Math.Max(dragonMoving.toTargetTime() - ANI_TIME_PERCENT * DragonModel.LengthOf(DragonModel.FlyDown), 0), PlayFlyDown);
        }
        else
        {
            bank = BankShare * dragonMoving.getRotateAngle() * (dragonMoving.isAnticlockwise() ? -1 : 1);
        }

        playSelfRotation(bank, TurnShare * dragonMoving.toTargetTime());
    }

    /// <summary>Leans the figure from where it leans now to the angle given, a lean over half a turn read as one the other way.</summary>
    private void playSelfRotation(float to, float seconds)
    {
        if (puppet is not { } model)
            return;
        var from = model.Roll > 180 ? model.Roll - 360 : model.Roll;
        Tween.StopAll(Node, nameof(playSelfRotation));
        Tween.Value(Node, from, to, Math.Max(seconds, 0.01f), roll => model.Roll = roll).Named(nameof(playSelfRotation));
    }

    private void playRevolution(Quaternion resting)
    {
        var from = dragonSlot.LocalRotation;
        Tween.Value(Node, 0, 1, RevolutionSeconds, share => dragonSlot.LocalRotation = Quaternion.Slerp(from, resting, share));
    }
}
