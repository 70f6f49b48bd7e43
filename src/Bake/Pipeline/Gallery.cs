/*
 * Gathers pictures into one dictionary by name, which both steps share. Commission adds what a
 * painter draws, and TakeFiles then lets art files replace those entries while keeping their
 * frame. Commission has to come first: a file's entry already under the name would make the
 * painted picture a reported duplicate.
 */
using Svg.Skia;

namespace Zyr.Bake;

/// <summary>Every picture of the bake by name, each with its cache key.</summary>
internal sealed class Gallery(Fingerprints fingerprints, Problems problems)
{
    private readonly Dictionary<string, (Artwork Artwork, string Key)> works = [];

    public IEnumerable<(Artwork Artwork, string Key)> Works => works.Values;

    public void Commission(IPainter painter, Studio studio) => problems.Guard(new(painter.GetType().Name), () =>
    {
        // The key covers the painter's code, Artwork's code and the package versions, so a change
        // to any of them gives its pictures new keys.
        var code = Digest.Of(fingerprints.Of(painter.GetType().Name, nameof(Artwork)), studio.PackageVersions);
        foreach (var artwork in painter.Paint(studio))
        {
            // The first picture of a name stays; a later one is only reported.
            if (!works.TryAdd(artwork.Name, (artwork, artwork.Key(code))))
                problems.Add(artwork.Origin, $"The picture '{artwork.Name}' is already made at {works[artwork.Name].Artwork.Origin}.");
        }
    });

    /// <summary>A file of content/art adds a picture, or takes over the size, borders and pivot of the painted one of its name.</summary>
    public void TakeFiles(Workspace workspace)
    {
        var folder = Path.Combine(workspace.Content, "art");
        // PNG files come second, so a PNG replaces an SVG of the same name and takes its frame
        // from it.
        foreach (var file in workspace.Sources("art", "*.svg").Concat(workspace.Sources("art", "*.png")))
        {
            var name = Workspace.Slashed(Path.ChangeExtension(Path.GetRelativePath(folder, file), null));
            problems.Guard(new(file), () =>
            {
                var artwork = Load(name, file, works.GetValueOrDefault(name).Artwork) with { Origin = new(file) };
                // The file's bytes stand in for painter code here, so editing the file changes the
                // key.
                works[name] = (artwork, artwork.Key(Digest.Of(fingerprints.Of(nameof(Artwork)), Digest.Of(File.ReadAllBytes(file)))));
            });
        }
    }

    private static Artwork Load(string name, string file, Artwork? painted)
    {
        var isVector = Path.GetExtension(file) == ".svg";
        var (size, draw) = isVector ? LoadSvg(file) : LoadPng(file);
        var frame = painted ?? new Artwork(name, (int)size.Width, (int)size.Height, draw);
        // The frame keeps its logical size and the file is stretched to it, each axis by itself. A
        // 200-pixel-wide PNG over a painted width of 100 gets density 2 and is drawn at scale 0.5.
        // A vector keeps the frame's density, as it has no pixels of its own.
        return frame with
        {
            Density = isVector ? frame.Density : size.Width / frame.Width,
            Draw = canvas =>
            {
                canvas.Scale(frame.Width / size.Width, frame.Height / size.Height);
                draw(canvas);
            },
        };
    }

    private static (SKSize, Action<SKCanvas>) LoadSvg(string file)
    {
        var svg = new SKSvg();
        var size = (svg.Load(file) ?? throw new ContentException(new(file), "This is not an SVG picture.")).CullRect.Size;
        // The closure keeps the loaded picture alive until it is drawn.
        return (size, canvas => canvas.DrawPicture(svg.Picture));
    }

    private static (SKSize, Action<SKCanvas>) LoadPng(string file)
    {
        var image = SKImage.FromEncodedData(File.ReadAllBytes(file)) ?? throw new ContentException(new(file), "This is not a PNG picture.");
        return (image.Info.Size, canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear)));
    }
}
