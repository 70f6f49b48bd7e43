/*
 * Draws a plot without a building as one flat quad, with the part of the city texture that suits
 * its slot. UpdateStatus looks for the Slot above it, so the view must be attached first.
 */
namespace Zyr.City;

/// <summary>An empty plot: staked-out foundations in the town, cleared earth in the fields.</summary>
public sealed class GroundElement : BaseBuilding
{
    public override void UpdateStatus(int newLevel, BuildingState state)
    {
        var isField = CitySlots.IsField(Node.GetInParents<Slot>()!.Id);
        Material!.Texture = Resources.RequireTexture(CityClips.Path);
        Material.Uv = (isField ? CityClips.FieldGround : CityClips.TownGround).ToRect();
        // The template's quad measures one pixel, so the scale is a size in pixels.
        Material.Node.LocalScale = isField ? new Vector3(237, 0, 121) : new Vector3(256, 0, 142);
        renderSlot.LocalPosition = isField ? new Vector3(0.01f, 0, -0.05f) : new Vector3(0.03f, 0, 0);
    }

    [Template(PrefabManager.BuildingFolder + "ground")]
    private static Node Template(GroundElement _) => Kit.Group(
        new Node("Slot").Tappable(124).Add(new GroundQuad { Size = new Vector2(CityKit.UnitsPerPixel), SortingOrder = CityOrder.Plots }));
}
