using Zyr.City;
using static Zyr.City.CityKit;

namespace Zyr.Dragon;

/// <summary>
/// A dragon of the wilds, grown and nobody's, that circles high over the sands round the cave whenever the city is shown. It
/// takes to the air each time it is shown again and keeps flying; it answers no tap, being no one's to open.
/// </summary>
public sealed class CityDragon : Component
{
    /// <summary>The wild dragon is of the last kind, fully grown.</summary>
    public const int WildType = 4, WildStage = 3;

    private const float Height = 2.5f, Scale = 1.3f, GlideSpeed = 2.4f, Radius = 380;
    private const int LoopNodes = 12;

    public Puppet body = null!;
    public PathMoving3D moving = null!;

    private bool hasPath;

    public static Node Create(out CityDragon dragon)
    {
        var view = dragon = new CityDragon();
        var mover = view.moving = PathMoving3D.Flight(PathMoving3D.PathMoveType.LOOP, GlideSpeed);
        view.body = DragonModel.Create(WildType, WildStage, Scale * UnitsPerPixel);
        view.body.TurnsWithParent = true;
        view.body.Sprite.SortingOrder = CityOrder.Sky - 1;

        // A lap of a stretched circle, anticlockwise as seen from above, that ends where it began.
        var lap = Enumerable.Range(0, LoopNodes + 1).Select(node => MathF.Tau * (node % LoopNodes) / LoopNodes)
            .Select(angle => new Node().Placed(Pixels(Radius * MathF.Cos(angle), 0.6f * Radius * MathF.Sin(angle)) + new Vector3(0, Height, 0)));
        return new Node("CityDragon").With(view).Add(
            mover.Holding(mover.path = Kit.Group([.. lap]), mover.moveObject = new Node("WildDragon").Add(view.body.Node)).Node);
    }

    /// <summary>Each time it is shown it takes off, and then flies on.</summary>
    protected override void OnEnable()
    {
        if (!hasPath)
        {
            moving.Init();
            hasPath = true;
        }

        body.Play(DragonModel.FlyStart);
        moving.Play();
    }
}
