using static Zyr.City.CityKit;
using static Zyr.Contracts.CityPlan;

namespace Zyr.City;

/// <summary>
/// The town wall. Its slot lies at the main gate, and the ring is put together from short pieces, so that each hides only what stands
/// behind it.
/// </summary>
public sealed class WallElement : BuildingElement
{
    private const float ParapetHeight = 36;

    public override Node renderSlot => field ??= Node.Find("Walls")!;

    [Template(Folder + "walls_1"), Template(Folder + "walls_2"), Template(Folder + "walls_3"), Template(Folder + "walls_4")]
    private static Node Template(WallElement view, string id)
    {
        var (walls, colliders) = (new Node("Walls"), new Node("Colliders"));
        var fires = new List<Vector2>();
        Gate("gate_x", MainGate, across: Vector2.UnitX);
        Gate("gate_y", FieldGate, across: Vector2.UnitY);
        foreach (var reach in (float[])[-WallReach, WallReach])
        {
            Side("x", along => new(along, reach), slant: 30);
            Side("y", along => new(reach, along), slant: -30);
            Piece("bastion", new(reach, reach), nearer: 60);
            Piece("bastion", new(reach, -reach), nearer: 60);
        }

        return Kit.Group(walls, colliders, Lights(null, [.. fires]), view.Signs(Step(new(66, 26))));

        void Side(string axis, Func<float, Vector2> place, float slant)
        {
            for (var from = -WallReach; from < WallReach; from += WallSpan)
            {
                var middle = place(from + WallSpan / 2);
                Piece($"span_{axis}", middle, nearer: 0);
                var box = new BoxCollider { Size = Pixels(WallSpan, ParapetHeight) };
                colliders.Add(box.Placed(Step(middle - MainGate) + Pixels(0, ParapetHeight / 2))
                    .Set(it => it.Node.LocalAngles = new(0, slant, 0)));
                if (from > -WallReach && Math.Min(Vector2.Distance(place(from), MainGate), Vector2.Distance(place(from), FieldGate)) > 70)
                    Piece("turret", place(from), nearer: 44);
            }
        }

        void Gate(string picture, Vector2 place, Vector2 across)
        {
            Piece(picture, place, nearer: 70);
            colliders.Add(new Node().Placed(Step(place - MainGate)).Tappable(70, rise: 90));
            var outwards = Vector2.One - across;
            fires.AddRange(place - MainGate + 24 * outwards + 36 * across, place - MainGate + 24 * outwards - 36 * across);
        }

        // Towers are sorted nearer than they stand, which puts them over the ends of the spans that meet in them.
        void Piece(string name, Vector2 place, float nearer) =>
            walls.Add(Picture($"{rootPath}walls/{name}_{id[^1]}").Placed(Step(place - MainGate)).SortedNearer(nearer));
    }
}
