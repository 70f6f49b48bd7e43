namespace Zyr.City;

/// <summary>Stands in for a model: stays flat while its parent turns, and shows the picture painted for the nearest heading.</summary>
public sealed class TurningPicture(string name) : Component
{
    private const int Headings = 16;

    private readonly Texture?[] pictures =
        [.. Enumerable.Range(0, Headings).Select(heading => Resources.RequireTexture($"Textures/City/Animation/{name}{heading}"))];

    protected override void LateUpdate()
    {
        var heading = Numbers.RoundToInt(Node.Parent!.WorldRotation.ToEuler().Y / 360 * Headings) % Headings;
        Node.Get<PictureRenderer>()!.Texture = pictures[heading];
        Node.WorldRotation = Rotation.Flat;
    }
}
