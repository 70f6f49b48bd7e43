namespace Zyr.Map;

/// <summary>
/// Beside the picture of a castle or an alliance building: lets it drop from the sky along a streak of light and land in a cloud
/// of dust, or leave the same way. It works whether the picture is built upright or lying.
/// </summary>
public sealed class CityTeleportAnimation : Component
{
    private const float FlightSeconds = 0.45f, Altitude = 520;
    private const float TrailLingers = 0.25f, MarksReturn = 1.3f, LeavingEnds = 0.5f;

    private Vector3 home;
    private Tween? flight;

    public bool isPlaying { get; private set; }

    private HexCellDataLayer? Cell => Node.GetInParents<HexCellDataLayer>();

    private GroundQuad trailRenderer => field ??= Beside(MapKit.Decal("Textures/Map/teleport_trail", MapQueues.Effects).Hidden());

    private Particles partical => field ??= Beside(Dust().Named("partical_system").Hidden());

    public void play()
    {
        Fly(Altitude, 0, Land);
        Cell?.HideCastleState();
    }

    /// <summary>An activated alliance building leaves its site.</summary>
    public void AlliedCityPlay() => Fly(0, Altitude, Vanish);

    /// <summary>Cuts a flight short.</summary>
    public void reset()
    {
        if (!isPlaying)
            return;
        CancelAll();
        flight?.Stop();
        Node.LocalPosition = home;
        trailRenderer.SetActive(false);
        partical.SetActive(false);
        resumeObjects();
    }

    private static Particles Dust() => new Particles
    {
        Texture = Resources.RequireTexture("Textures/Map/dust"),
        RenderQueue = MapQueues.Effects,
        Burst = 22,
        Life = 1,
        StartSize = 70,
        Growth = 1.8f,
        Speed = 1.5f,
        Area = new Vector2(130, 50),
        HideWhenDone = true,
    }.Set(dust => dust.Node.LocalRotation = Rotation.Flat);

    /// <summary>The effects belong to the cell, whose axes and scale are those of the map.</summary>
    private T Beside<T>(T effect) where T : Component => effect.Set(it => (Cell?.Node ?? Node).Add(it));

    private void Fly(float from, float to, Action done)
    {
        reset();
        (home, isPlaying) = (Node.LocalPosition, true);
        Node.SetActive(true);
        trailRenderer.SetActive(true);
        Hover(from);
        flight = Tween.Value(Node, from, to, FlightSeconds, Hover).Eased(share => share * share).OnEnd(() =>
        {
            SoundManager.Instance.PlaySound("teleport");
            After(TrailLingers, () => trailRenderer.SetActive(false));
            done();
        });
    }

    private void Hover(float height)
    {
        Node.LocalPosition = home + Node.Parent!.ToLocalVector(new Vector3(0, 0, height));
        trailRenderer.Node.Z = height + trailRenderer.Size.Y / 2;
    }

    private void Land()
    {
        partical.SetActive(true);
        After(MarksReturn, resumeObjects);
    }

    private void Vanish() => After(LeavingEnds, () =>
    {
        (Node.LocalPosition, isPlaying) = (home, false);
        Node.SetActive(false);
    });

    private void resumeObjects()
    {
        isPlaying = false;
        Cell?.ShowCastleState();
    }
}
