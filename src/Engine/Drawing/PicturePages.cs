using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// Large pictures on the graphics card that many small ones share. Draws of different pictures on one page, such as the buildings,
/// walls and trees of a city, can then go to the driver as one, where each picture of its own would cost the driver a set-up.
/// Only pictures drawn at about their own detail live here, since a page has no smaller copies to sample a shrunk picture from.
/// </summary>
internal static class PicturePages
{
    /// <summary>The side of a page, and the longest side of a picture put on one; longer pictures go to the card on their own.</summary>
    public const int Side = 2048, LongestSide = 1024;

    /// <summary>The most pages there are at once. Once they are full, pictures go to the card on their own.</summary>
    public const int MostPages = 3;

    /// <summary>
    /// The ring of texels around each picture, copies of its edge: a draw that smooths a picture's edge blends what lies beyond it,
    /// which must look as the edge of a picture of its own does, not like its neighbour on the page.
    /// </summary>
    private const int Gutter = 1;

    private static readonly List<Page> Pages = [];

    // The pages a recording being made has drawn from, while one is.
    private static List<Page>? recorded;

    /// <summary>What the pages take on the card.</summary>
    public static long Bytes => Pages.Count * (long)Side * Side * 4;

    /// <summary>
    /// Puts a picture on a page of this card, and null if it is too large or every page is full. Whatever was gathered to be drawn
    /// from the pages must be drawn first, since the page written on is shown afresh. A page that a recording holds, or the one
    /// being made has drawn from, takes none.
    /// </summary>
    public static Place? Put(GRContext context, SKImage pixels)
    {
        if (!Fits(pixels))
            return null;
        var (width, height) = (pixels.Width + 2 * Gutter, pixels.Height + 2 * Gutter);
        foreach (var page in Pages)
            if (MayTake(page, context) && page.Room.Take(width, height) is { } slot)
                return page.Write(pixels, slot);
        if (Pages.Count == MostPages || Page.Open(context) is not { } opened)
            return null;
        Pages.Add(opened);
        return opened.Room.Take(width, height) is { } first ? opened.Write(pixels, first) : null;
    }

    /// <summary>The pages open now.</summary>
    public static IReadOnlyList<Page> OpenPages => Pages;

    /// <summary>Whether a picture is small enough for a page.</summary>
    public static bool Fits(SKImage pixels) => pixels.Width <= LongestSide && pixels.Height <= LongestSide;

    /// <summary>Whether as many pages are open as may be, so that a picture finds room only where some is made.</summary>
    public static bool AreFull => Pages.Count == MostPages;

    /// <summary>Whether a page may take pictures now: it is on that card, and no recording holds it or is being made from it.</summary>
    public static bool MayTake(Page page, GRContext context) => page.Context == context && !page.IsHeld && recorded?.Contains(page) != true;

    /// <summary>Starts noting the pages that a recording draws from.</summary>
    public static void BeginRecording() => recorded = [];

    /// <summary>
    /// Holds the pages the recording drew from until it is let go. A page written on while a recording holds what it showed would
    /// be copied whole, for the recording to keep the old, so held pages take no more pictures.
    /// </summary>
    public static Hold EndRecording()
    {
        var hold = new Hold(recorded ?? []);
        recorded = null;
        return hold;
    }

    /// <summary>Frees every page, before the card's context goes.</summary>
    public static void Leave()
    {
        foreach (var page in Pages)
            page.Dispose();
        Pages.Clear();
    }

    /// <summary>Where a picture lies on a page.</summary>
    public sealed class Place(Page page, SKRectI slot)
    {
        /// <summary>The page as it is drawn from.</summary>
        public SKImage Image
        {
            get
            {
                if (recorded is not null && !recorded.Contains(page))
                    recorded.Add(page);
                return page.Image;
            }
        }

        /// <summary>The page it lies on.</summary>
        public Page Page => page;

        /// <summary>The page's texel where the picture's top left texel lies.</summary>
        public SKPoint Corner => new(slot.Left + Gutter, slot.Top + Gutter);

        /// <summary>Gives the picture's room back to the page.</summary>
        public void Free() => page.Room.Give(slot);
    }

    /// <summary>Pages that a recording draws from, held until it is let go.</summary>
    public sealed class Hold
    {
        private readonly List<Page> pages;

        public Hold(List<Page> held)
        {
            pages = held;
            foreach (var page in pages)
                page.Holds++;
        }

        public void Let()
        {
            foreach (var page in pages)
                page.Holds--;
            pages.Clear();
        }
    }

    public sealed class Page : IDisposable
    {
        private readonly SKSurface surface;
        private SKImage? image;

        /// <summary>How many recordings hold the page.</summary>
        public int Holds { get; set; }

        public bool IsHeld => Holds > 0;

        private Page(GRContext context, SKSurface surface) => (Context, this.surface) = (context, surface);

        public GRContext Context { get; }
        public Room Room { get; } = new(Side, Side);

        /// <summary>
        /// What the page holds now. Writing on a page while something still holds what it showed before would copy the whole page,
        /// so the page lets go of it first; what the graphics library has been asked to draw from it holds the card's copy itself.
        /// </summary>
        public SKImage Image => image ??= surface.Snapshot();

        public static Page? Open(GRContext context)
        {
            var surface = SKSurface.Create(context, true, new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
            if (surface is null)
                return null;
            DrawnOnCard.BeforeDrawingOn(context);
            surface.Canvas.Clear(SKColors.Transparent);
            return new Page(context, surface);
        }

        /// <summary>Copies the picture into its slot, and its edge texels on into the gutter around it.</summary>
        public Place Write(SKImage pixels, SKRectI slot)
        {
            image?.Dispose();
            image = null;
            DrawnOnCard.BeforeDrawingOn(Context, pixels.Info.BytesSize64);

            // The pixels go to the card on their way onto the page. Sent outside the library's budget, that copy is freed once the
            // page is drawn on, instead of being kept for reuse among the card's spare pictures, with a size that few others share.
            using var sent = pixels.IsTextureBacked ? null : pixels.ToTextureImage(Context, false, false);
            var corner = SKMatrix.CreateTranslation(slot.Left + Gutter, slot.Top + Gutter);
            using var edges = (sent ?? pixels).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Nearest), corner);
            using var paint = new SKPaint { Shader = edges, BlendMode = SKBlendMode.Src };
            surface.Canvas.DrawRect(slot, paint);
            return new Place(this, slot);
        }

        public void Dispose()
        {
            image?.Dispose();
            surface.Dispose();
        }
    }

    /// <summary>
    /// The free room of a page, as rectangles that do not overlap. A picture takes the rectangle it fits most snugly, and what is left
    /// of it is cut in two, the larger part as whole as it can be. Room given back is not joined to its neighbours again; it takes a picture as large.
    /// </summary>
    public sealed class Room(int width, int height)
    {
        private readonly List<SKRectI> free = [SKRectI.Create(width, height)];

        public IReadOnlyList<SKRectI> Free => free;

        public SKRectI? Take(int width, int height)
        {
            var (best, snuggest) = (-1, int.MaxValue);
            for (var i = 0; i < free.Count; i++)
            {
                var room = free[i];
                if (room.Width < width || room.Height < height)
                    continue;
                var leftOver = Math.Min(room.Width - width, room.Height - height);
                if (leftOver < snuggest)
                    (best, snuggest) = (i, leftOver);
            }
            if (best < 0)
                return null;
            var chosen = free[best];
            free.RemoveAt(best);
            var taken = SKRectI.Create(chosen.Left, chosen.Top, width, height);
            var (right, below) = chosen.Width - width > chosen.Height - height
                ? (new SKRectI(taken.Right, chosen.Top, chosen.Right, chosen.Bottom), new SKRectI(chosen.Left, taken.Bottom, taken.Right, chosen.Bottom))
                : (new SKRectI(taken.Right, chosen.Top, chosen.Right, taken.Bottom), new SKRectI(chosen.Left, taken.Bottom, chosen.Right, chosen.Bottom));
            foreach (var part in (ReadOnlySpan<SKRectI>)[right, below])
                if (part.Width > 0 && part.Height > 0)
                    free.Add(part);
            return taken;
        }

        public void Give(SKRectI slot) => free.Add(slot);

        /// <summary>Makes the whole room free again, in one piece.</summary>
        public void Empty()
        {
            free.Clear();
            free.Add(SKRectI.Create(width, height));
        }
    }
}
