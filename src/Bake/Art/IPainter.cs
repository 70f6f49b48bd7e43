namespace Zyr.Bake;

/// <summary>
/// Offers pictures. Every implementation is asked on each bake, so it leaves the drawing itself to <see cref="Artwork.Draw"/>.
/// </summary>
public interface IPainter
{
    IEnumerable<Artwork> Paint(Studio studio);
}
