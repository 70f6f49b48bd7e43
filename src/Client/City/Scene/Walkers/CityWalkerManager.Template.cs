/*
 * Builds the movers that BringIn adds to the city, each with a figure and a route in plan
 * coordinates. The sequences are lazy, so each MoveNext builds just one mover, in the order
 * written here. Walker and Boat choose figure and motion, and Route joins them; Init later copies
 * the places out of the path nodes and destroys those nodes.
 */
using static Zyr.Contracts.CityPlan;
using static Zyr.City.PathMoving3D;

namespace Zyr.City;

// Who walks where. The routes follow the streets of the plan and never meet a wall except at a gate.
public sealed partial class CityWalkerManager
{
    private const float Stroll = 0.42f, March = 0.55f;

    private static IEnumerable<PathMoving3D> Boats()
    {
        yield return Boat(Under(1560, -330), Under(1820, -300), Under(1760, -160), Under(1560, -200));
        yield return Boat(Under(1240, -330), Under(930, -320), Under(1080, -240));
    }

    private static IEnumerable<PathMoving3D> Townsfolk()
    {
        yield return Walker("merchant", Stroll, new(-60, -30), new(Lane - 8, -30), new(Lane - 8, 430));
        yield return Walker("maiden", Stroll, new(Avenue + 12, 300), new(Avenue + 12, -28), new(430, -28));
        yield return Walker("porter", Stroll, new(420, -52), new(-420, -52));
        yield return Walker("elder", Stroll * 0.8f, new(Lane + 6, -90), new(Lane + 6, -420));
        yield return Walker("maiden", Stroll, new(Lane + 8, 400), new(Lane + 8, -50), new(-150, -50));
        yield return Walker("trader", March, new(Avenue, 520), new(Avenue, 600), new(Avenue - 13, 677), new(Avenue, 780), new(Avenue, 1150));
        yield return Walker("porter", Stroll, new(540, -34), new(FieldTrack - 6, -34), new(FieldTrack - 6, 600));
        yield return Walker("trader", March, new(FieldTrack + 6, -60), new(FieldTrack + 6, -860), new(1330, -860));
        yield return Walker("merchant", Stroll, new(1480, -46), new(540, -46));
    }

    /// <summary>
    /// Both ends of a route shift by the same 22 a rank, so each is 380 long and the ranks turn
    /// back on the same tick, still in formation: rank 2 walks from 44 to 424.
    /// </summary>
    private static IEnumerable<PathMoving3D> Guards() =>
        from rank in Enumerable.Range(0, 3)
        from file in (float[])[-8, 8]
        select Walker("guard", March, new(Avenue + file, rank * 22), new(Avenue + file, 380 + rank * 22));

    private static IEnumerable<PathMoving3D> Soldiers() =>
        from rank in Enumerable.Range(0, 4)
        select Walker("guard", March, new(530, 20 + rank * 22), new(530, 440 + rank * 22));

    private static PathMoving2D Walker(string figure, float speed, params Vector2[] route)
    {
        // Headings 230 and 50 fall in quarters 2 and 0, which setRotation shows unmirrored; it
        // mirrors the same two clips for quarters 1 and 3.
        var puppet = CityKit.Person(figure)
            .Alias(PathMoving2D.Towards, FigureSheet.Walking, heading: 230)
            .Alias(PathMoving2D.Away, FigureSheet.Walking, heading: 50);
        return Route(new PathMoving2D { animator = puppet.Animator, speed = speed, moveType = PathMoveType.PINGPANG }, route, puppet.Node);
    }

    /// <summary>
    /// Ends on its first place, because the default LOOP jumps from the last node to the first and
    /// the jump must not show. With no tilt, TurningPicture reads the plain heading.
    /// </summary>
    private static PathMoving3D Boat(params Vector2[] route) =>
        Route(new PathMoving3D { speed = 0.25f, lookAngle = 0 }, [.. route, route[0]], CityKit.Picture().With(new TurningPicture("boat")));

    /// <summary>
    /// A route needs at least two places, as the first leg heads for node 1, and neighbours must
    /// differ, as a leg's speed is divided by its length.
    /// </summary>
    private static T Route<T>(T mover, Vector2[] route, Node figure) where T : PathMoving3D => mover.Holding(
        mover.path = Kit.Group([.. route.Select(place => new Node().Placed(CityKit.World(place)))]),
        mover.moveObject = Kit.Group(figure));
}
