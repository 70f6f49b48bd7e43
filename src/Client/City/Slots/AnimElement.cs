/*
 * Shows a building site over a building while it is being built. The template makes all three
 * sizes at once, and init, called by BaseBuilding right after instantiation, leaves one of them
 * active. UpdateColor then follows the building's tint until the node is destroyed.
 */
using static Zyr.City.CityKit;

namespace Zyr.City;

/// <summary>The scaffold and dust of a building site, in one of three sizes.</summary>
public sealed class AnimElement : Component
{
    public const string Path = "Prefabs/Element/BuildingAni";

    private static readonly Vector3 CastleOffset = new(1.62f, 0, 0.32f), WallOffset = new(0, 0, 0.81f);

    public Node normal = null!, middle = null!, big = null!;

    public void init(int type_id)
    {
        // The castle and the walls shift the whole node by the offset that the template took off
        // their site, so the two cancel; change them only together. Other types stay where they
        // are.
        var (shown, offset) = type_id switch
        {
            BuildingConstants.CASTLE => (big, CastleOffset),
            BuildingConstants.WALLS => (middle, WallOffset),
            _ => (normal, Node.LocalPosition),
        };
        foreach (var size in Node.Children)
            size.SetActive(size == shown);
        Node.LocalPosition = offset;
    }

    public void UpdateColor(Color color) => Node.GetAllInChildren<WorldSprite>().ForEach(picture => picture.Tint = color);

    [Template(Path)]
    private static Node Template(AnimElement view) => Kit.Group(
        view.normal = Site("normal", width: 2.4f, nearer: 4),
        view.middle = Site("middle", width: 2, nearer: 74).Placed(-WallOffset),
        view.big = Site("big", width: 5, nearer: 4).Placed(-CastleOffset));

    /// <summary>
    /// Dust grows with the width, so a wide site looks as thick with it as a narrow one: rates of
    /// 3.6, 3 and 7.5 for widths 2.4, 2 and 5.
    /// </summary>
    private static Node Site(string size, float width, float nearer) => Kit.Group(
        Scenery($"scaffold_{size}").SortedNearer(nearer),
        Spray("puff", new()
        {
            Rate = width * 1.5f,
            Duration = float.PositiveInfinity,
            Life = 1.8f,
            StartSize = 0.6f,
            Growth = 2.2f,
            Speed = 0.8f,
            Spread = 100,
            Area = new(width, 0.4f),
            Spin = 40,
            Tint = Color.FromRgb(0xF0DDB8, 0.6f),
        }).Placed(new Vector3(0, 0, -width / 4)));
}
