namespace Zyr.Dragon;

/// <summary>
/// The lord's dragon away on its travel, as the world map shows it: it circles over his castle, flying all the while, until the
/// travel is over, so that the eye of the dragon that opens the kingdom to the lord finds the dragon there too.
/// </summary>
public sealed class MapDragon : Component
{
    /// <summary>Map units round the castle, a little more than a cell, and of the dragon's length, larger than beside a march.</summary>
    public const float Radius = 200, Scale = 28;

    private const float Height = 60, DegreesPerSecond = 20;

    public Node flier = null!;

    private float angle;
    private Vector3 centre;

    /// <summary>The type whose figure flies, or -1 before any has been asked for.</summary>
    public int shownType { get; private set; } = -1;

    public static Node Create()
    {
        var view = new MapDragon();
        return new Node("TravellingDragon").With(view).Add(view.flier = new Node("flier").Hidden());
    }

    /// <summary>Once a second: shown while a dragon travels, over the castle, as the dragon of its type.</summary>
    public void Follow()
    {
        var dragon = DragonProxy.Instance.getTravalDragon();
        flier.SetActive(dragon is not null);
        if (dragon is null)
            return;
        var city = CityProxy.Instance.City;
        var castle = new MapCellVO(city.xCoord, city.yCoord, ZyrGameVO.kid);
        centre = MapProxy.Instance.Layout.MapCoordToPixel1(castle.worldx, castle.worldy) + new Vector3(0, Height, 0);
        if (dragon.DragonType != shownType)
            Load(dragon.DragonType);
        Place();
    }

    private void Load(int type)
    {
        shownType = type;
        DragonProxy.Instance.loadDragonPrefab(type, Node, model =>
        {
            if (model is null || Node.IsDestroyed || shownType != type)
                return;
            flier.DestroyChildrenNow();
            var shown = model.Build();
            shown.SetParent(flier);
            (shown.LocalPosition, shown.LocalScale) = (Vector3.Zero, new Vector3(Scale));
            shown.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
            foreach (var renderer in shown.GetAllInChildren<Renderer>())
                renderer.RenderQueue = MapQueues.Effects;
            foreach (var animator in shown.GetAllInChildren<Animator>())
                animator.Play(DragonFigure.Flying);
        });
    }

    /// <summary>On the circle at the angle reached, heading along it.</summary>
    private void Place()
    {
        var radians = float.DegreesToRadians(angle);
        flier.LocalPosition = centre + new Vector3(Radius * MathF.Cos(radians), 0, Radius * MathF.Sin(radians));
        var heading = new Vector2(-MathF.Sin(radians), MathF.Cos(radians));
        flier.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(heading.X, heading.Y));
    }

    protected override void OnEnable() => Every(0, 1, Follow);

    protected override void OnDisable() => Cancel(Follow);

    protected override void Update()
    {
        if (!flier.ActiveSelf)
            return;
        angle = (angle + DegreesPerSecond * Time.Delta) % 360;
        Place();
    }
}
