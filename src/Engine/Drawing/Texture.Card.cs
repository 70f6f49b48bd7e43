using SkiaSharp;

namespace Zyr.Engine;

// The copies of pictures on the graphics card: alone, or on pages that pictures share, halved when they are only drawn small, with
// smaller copies when a draw samples them, and let go once the card holds more than its budget.
public sealed partial class Texture
{
    /// <summary>
    /// How often at most a picture sent to the graphics card is halved on each side, and the shortest side it halves. A city seen from
    /// afar as it opens would have its pictures quartered, only to send them again halved as it comes near.
    /// </summary>
    private const int MostHalvings = 1, LeastHalvedSide = 64;

    /// <summary>
    /// How often at most a picture put on a page after its draws were watched is halved. It is sampled there without smaller
    /// copies, so one drawn at a third of its size is quartered, as the card would have sampled it from its smaller copies anyway.
    /// </summary>
    private const int MostHalvingsOnPage = 2;

    // Where a draw spreads more texels than this over a screen pixel, the card samples a smaller copy of what it holds.
    private const float SmallerCopyAt = 1.41421356f;

    /// <summary>
    /// The stretch of frames over which a picture sent with smaller copies is watched: if no draw in it needed them, or needed the
    /// picture whole, it is sent again without them, onto a page. A city opens seen from afar, and its pictures would otherwise keep
    /// their copies, and stay off the pages, for as long as the game runs.
    /// </summary>
    private const int CopiesWatchedFor = 120;

    /// <summary>
    /// How often at most the stretch over which a picture is watched doubles. It doubles each time a picture sent without its smaller
    /// copies needs them, or itself whole, again: one drawn small in the head-up display and large in the windows over it would
    /// otherwise be sent again as every window comes and goes.
    /// </summary>
    private const int MostWatchDoublings = 4;

    /// <summary>
    /// How many frames in a row a draw must want smaller copies of a picture held without them, at a detail at most twice what it
    /// needs, before it is sent again with them; until then the copy held serves it, sampled a little coarsely. A city zooms out as
    /// the map replaces it and in again from afar as it comes back, each in a third of a second, and its pictures, held halved on
    /// their pages, would otherwise be sent alone with their copies for those few frames, only to move back onto the pages later.
    /// </summary>
    private const int CopiesAwaitedFor = 30;

    /// <summary>
    /// How many frames pixels decoded on a worker wait to be sent once nothing asks for them: a figure hidden while its next picture
    /// was decoded would otherwise hold them for as long as it stays hidden.
    /// </summary>
    private const int DecodedOnWorkerKeptFor = 30;

    /// <summary>The graphics card's context that pictures were last sent to, on which a capture's recording is replayed.</summary>
    internal static GRContext? CardContext { get; private set; }

    // Pictures held on the graphics card, what they take there, and the frame being drawn.
    private static readonly List<Texture> OnCard = [];

    // The pictures that a draw is about to show and the card does not hold, those decoded for that but not sent yet, those being
    // decoded on a worker while their draws wait, and those of them that a draw is about to show now that the worker is done.
    private static readonly List<Texture> Missing = [], DecodedAheadOf = [], Decoding = [], Arrived = [];
    private static readonly Comparison<Texture> ByLastDrawn = static (a, b) => a.lastDrawn.CompareTo(b.lastDrawn);
    private static long onCardBytes, pageBytes;
    private static long frame;

    // The pictures that the scene showed in the last frame before something covered the screen, and that frame.
    private static readonly List<Texture> UnderCover = [];
    private static long lastUncovered = -1;
    private static bool isCovered;

    // The picture on the graphics card, alone or on a page that pictures share, made for one context, with its sides halved some
    // times, and the frame it was last drawn in.
    private SKImage? card;
    private PicturePages.Place? onPage;
    private GRContext? cardContext;
    private int cardHalvings;
    private bool cardHasSmallerCopies;
    private long cardBytes, lastDrawn, lastAskedWhole;

    // Shown in the last frame before the screen was covered, and kept on the card until it is uncovered.
    private bool isUnderCover;

    // The pixels decoded ahead of the draw that sends them, and how many halvings the draw is expected to send them with.
    private Pixels? decodedAhead;
    private int halvingsAhead;

    // The pixels being decoded on a worker for a draw that shows something else meanwhile, the frame they were asked for in, and the
    // last frame that asked for them again.
    private Task<Pixels>? decoding;
    private long decodingAskedIn, decodingAskedLast;

    // Decoded ahead once and then not drawn after all (a call the frame culls, say): such a picture is decoded when it is sent, as
    // deciding again in every frame that it is missing would decode it, and set threads going, in every idle frame.
    private bool isLeftUnsent;

    // Since when the picture's draws have been watched, the most texels any of them spread over a pixel, and the fewest halvings.
    private long watchedFrom;
    private float watchedSpread;
    private int watchedHalvings = int.MaxValue;
    private int watchDoublings;
    private bool wasLeftWithoutCopies;

    // The most and the fewest texels that a draw spread over a pixel in the frame it was last drawn in, and in the frame before that.
    private long spreadFrame;
    private float frameSpread, earlierFrameSpread, frameNarrowest = float.MaxValue, earlierFrameNarrowest = float.MaxValue;

    // Since when, and until when, the draws of a picture held without smaller copies have wanted them in every frame.
    private long copiesWantedFrom, copiesWantedLast = -2;

    /// <summary>
    /// A picture as the graphics card holds it: the picture it lies on, the texel there of its own top left one, how many of those
    /// texels make one of the picture's, and how to sample it.
    /// </summary>
    internal readonly record struct Shown(SKImage Image, SKPoint Corner, float Scale, SKSamplingOptions Sampling)
    {
        /// <summary>Whether other pictures lie on the same one, so that draws of them may be joined.</summary>
        public bool IsShared { get; init; }
    }

    /// <summary>
    /// Where a graphics card keeps the pictures it was given, their decoded copies are needed only on the way there, and a small
    /// cache for them saves the memory of a second copy of every picture seen.
    /// </summary>
    internal static void KeepsOnGraphicsCard(long decodedBudget) => SKGraphics.SetResourceCacheTotalByteLimit(decodedBudget);

    /// <summary>
    /// The picture on the graphics card, as detailed as a draw needs that spreads some texels of the picture over a screen pixel.
    /// The card samples a shrunk picture from a smaller copy, so where every draw of a picture spreads two texels or more over a
    /// pixel it is sent with its sides halved, which looks the same and takes a quarter of the card's memory. Its own smaller copies
    /// are made only once a draw would sample them; until then a small picture is put on a page that others share. It is sent again
    /// when a draw needs more detail or those copies. Pictures drawn straight on the card, such as captures, are shown whole.
    /// </summary>
    /// <param name="beforeSending">
    /// Called before the picture is sent, which frees the copy the card held and may show a page afresh: whatever was gathered to be
    /// drawn from those must be drawn first.
    /// </param>
    /// <param name="asHeld">
    /// Whether a copy that the card holds serves the draw as it is, as for a still that is blurred: such a draw sends the picture only
    /// where the card holds none, and tells nothing of how the picture is drawn. A still of the city seen from afar as it opens would
    /// otherwise have the city's pictures taken off their pages and sent again with smaller copies, for that one still.
    /// </param>
    internal Shown OnGraphicsCard(GRRecordingContext? context, float spread, Action beforeSending, bool asHeld = false)
    {
        if (isReleased)
            return White.OnGraphicsCard(context, spread, beforeSending, asHeld);
        if (context is not GRContext direct || source is not null)
            return new Shown(ImageFor(context), SKPoint.Empty, 1, OwnSampling(context, spread));
        var isHeld = (card is not null || onPage is not null) && cardContext == direct;
        if (!isHeld || !asHeld)
            SendIfNeeded(direct, spread, isHeld, beforeSending);
        var scale = 1f / (1 << cardHalvings);
        if (onPage is { } place)
        {
            lastDrawn = frame;
            return new Shown(place.Image, place.Corner, scale, Canvas.Linear) { IsShared = true };
        }
        if (card is null)
            return new Shown(ImageFor(context), SKPoint.Empty, 1, Canvas.Smooth);
        lastDrawn = frame;
        return new Shown(card, SKPoint.Empty, scale, cardHasSmallerCopies ? Canvas.Smooth : Canvas.Linear);
    }

    /// <summary>
    /// How a picture made where it is shown, as a window's still, is sampled: on the card, where a draw spreads too few of its texels
    /// over a pixel for smaller copies to be sampled, without them, as the card would sample it anyway. Asked for with them, the
    /// library makes a copy of the picture that has them, a third larger, and keeps it beside the picture for as long as it lives: a
    /// still, drawn four times its size behind each window of a stack, had one each.
    /// </summary>
    private static SKSamplingOptions OwnSampling(GRRecordingContext? context, float spread) =>
        context is GRContext && spread <= SmallerCopyAt ? Canvas.Linear : Canvas.Smooth;

    /// <summary>Sends the picture to the card where it does not hold it, or not with the detail or the copies that the draw needs.</summary>
    private void SendIfNeeded(GRContext direct, float spread, bool isHeld, Action beforeSending)
    {
        var wanted = HalvingsFor(spread, isHeld ? Math.Max(MostHalvings, cardHalvings) : MostHalvings);
        var halvings = isHeld ? Math.Min(wanted, cardHalvings) : wanted;
        var (widest, narrowest) = SpreadsLately(spread);

        // A large picture held in more detail than any draw of it lately needs, as a dragon's sheet is when its window has gone and
        // the city shows it small again, is sent with the halvings that the draws need, halved by a worker, rather than sent again
        // whole to add the smaller copies that they sample: building those for a sheet held up that frame by eight milliseconds.
        if (isHeld && IsShownAsHeldWhileDecoded && wanted > cardHalvings && HalvingsFor(narrowest, MostHalvings) >= wanted)
            halvings = wanted;

        // A picture drawn both small and large in one frame, as an icon of the head-up display and of a window, is sent with the
        // copies that the small draw needs at once, whichever of the two comes first; one held without them, in twice the detail
        // the small draw needs or less, only once they have been wanted for a while.
        var smallerCopies = widest > SmallerCopyAt * (1 << halvings) || (isHeld && cardHasSmallerCopies);
        if (smallerCopies && isHeld && !cardHasSmallerCopies && halvings == cardHalvings && widest <= 2 << halvings)
            smallerCopies = HaveCopiesBeenWantedLong();
        var isMoving = false;
        if (isHeld && cardHasSmallerCopies && CopiesUnneededLately(spread, HalvingsFor(spread, MostHalvingsOnPage)) is { } unneeded)
            (halvings, smallerCopies, wasLeftWithoutCopies, isMoving) = (unneeded, false, true, true);
        var isSent = !isHeld || halvings != cardHalvings || smallerCopies != cardHasSmallerCopies;

        // A large picture wanted in more detail, or in less, shows as it is held until a worker has its pixels at hand.
        if (isSent && isHeld && !isMoving && IsShownAsHeldWhileDecoded && !ArePixelsAtHand(halvings))
            isSent = false;
        if (isSent)
        {
            beforeSending();

            // A picture that only moves, to be held without copies it no longer needs, takes the room of no page drawn lately: the
            // pictures on it would be sent again as soon as they are drawn once more, and more memory saved would cost more time.
            SendToCard(direct, halvings, smallerCopies, emptiesPagesDrawnBefore: isMoving ? frame - CopiesWatchedFor : frame);
        }
    }

    /// <summary>
    /// Begins a frame on the graphics card, telling whether something covers the screen in it, as a window's still does, so that the
    /// scene behind is not drawn. The pictures that the last frame before the cover showed keep their place on the card, alone or on
    /// a page, while it stands, as if every frame drew them: the scene shows again as the cover goes, or as the next window's still
    /// is made of it, and the windows' pictures would otherwise push its pictures out, each to be decoded and sent again in that one
    /// frame.
    /// </summary>
    internal static void BeginFrameOnCard(bool covered)
    {
        if (!covered)
        {
            Uncover();
            lastUncovered = frame;
            return;
        }
        if (isCovered || lastUncovered < 0)
            return;
        isCovered = true;
        foreach (var texture in OnCard)
        {
            if (texture.lastDrawn >= lastUncovered)
            {
                texture.isUnderCover = true;
                UnderCover.Add(texture);
            }
        }
    }

    private static void Uncover()
    {
        foreach (var texture in UnderCover)
            texture.isUnderCover = false;
        UnderCover.Clear();
        isCovered = false;
    }

    /// <summary>
    /// Ends a frame on the graphics card: frees the pictures drawn longest ago, beyond a budget, keeping those the frame drew.
    /// Called on the drawing thread once the frame is handed to the card.
    /// </summary>
    /// <remarks>
    /// A picture on a page stays: the budget counts its page whole, so freeing it would bring the card no nearer the budget, and
    /// it would only be read from its file and decoded again when next shown. It leaves when its page is emptied for room. So does
    /// one under a cover stay, until the cover goes.
    /// </remarks>
    internal static void EndFrameOnCard(long budget)
    {
        FreeDecodedAhead();
        FreeDecodedOnWorker(all: false);
        if (onCardBytes > budget)
        {
            OnCard.Sort(ByLastDrawn);
            foreach (var texture in OnCard)
            {
                if (onCardBytes <= budget || texture.lastDrawn >= frame)
                    break;
                if (texture.onPage is null && !texture.isUnderCover)
                    texture.DropCard(keepListed: true);
            }
            OnCard.RemoveAll(static texture => texture.card is null && texture.onPage is null);
        }
        frame++;
    }

    /// <summary>Frees every picture on the graphics card, before its context goes.</summary>
    internal static void LeaveGraphicsCard()
    {
        foreach (var texture in OnCard)
            texture.DropCard(keepListed: true);
        OnCard.Clear();
        FreeDecodedAhead();
        FreeDecodedOnWorker(all: true);
        PicturePages.Leave();
        Uncover();
        (onCardBytes, pageBytes, lastUncovered) = (0, 0, -1);
        CardContext = null;
    }

    /// <summary>
    /// Counts the picture, if the graphics card holds it, as drawn in this frame though nothing drew it: pixels kept from it showed
    /// instead, or it lies just off the screen, where a short move of the camera brings it in. The budget would otherwise let it go
    /// first, as the one drawn longest ago, and that move would decode and send it again in one frame.
    /// </summary>
    internal void KeepOnCard()
    {
        if (card is not null || onPage is not null)
            lastDrawn = frame;
    }

    internal static long BytesOnGraphicsCard => onCardBytes;

    /// <summary>The pictures decoded ahead in the frame being drawn, until it ends.</summary>
    internal static IReadOnlyList<Texture> DecodedAheadInFrame => DecodedAheadOf;

    /// <summary>
    /// Watches a draw of a picture held with smaller copies. At the end of a stretch of frames in which no draw needed them, nor the
    /// picture whole, the halvings that would have served every draw of it, if it would fit on a page then; otherwise null. The copy
    /// held serves every draw until the pixels to send are at hand, decoded on a worker, so the stretch runs on until they are: a
    /// large picture decoded as it is sent holds up whatever frame the stretch ends in.
    /// </summary>
    private int? CopiesUnneededLately(float spread, int wanted)
    {
        (watchedSpread, watchedHalvings) = (Math.Max(watchedSpread, spread), Math.Min(watchedHalvings, wanted));
        if (frame - watchedFrom < CopiesWatchedFor << watchDoublings)
            return null;
        var unneeded = watchedSpread <= SmallerCopyAt * (1 << watchedHalvings) && lastAskedWhole < watchedFrom
            && Math.Max(PixelWidth, PixelHeight) >> watchedHalvings <= PicturePages.LongestSide;
        if (unneeded && !ArePixelsAtHand(watchedHalvings))
            return null;
        var halvings = watchedHalvings;
        (watchedFrom, watchedSpread, watchedHalvings) = (frame, 0, int.MaxValue);
        return unneeded ? halvings : null;
    }

    /// <summary>Whether the draws have wanted smaller copies of the picture in every frame of a stretch as long as it waits for.</summary>
    private bool HaveCopiesBeenWantedLong()
    {
        if (copiesWantedLast < frame - 1)
            copiesWantedFrom = frame;
        copiesWantedLast = frame;
        return frame - copiesWantedFrom >= CopiesAwaitedFor;
    }

    /// <summary>The most and the fewest texels that the draws of the picture spread over a pixel in this frame and the one before.</summary>
    private (float Widest, float Narrowest) SpreadsLately(float spread)
    {
        if (spreadFrame != frame)
        {
            var isNext = spreadFrame == frame - 1;
            (earlierFrameSpread, earlierFrameNarrowest) = isNext ? (frameSpread, frameNarrowest) : (0, float.MaxValue);
            (frameSpread, frameNarrowest, spreadFrame) = (0, float.MaxValue, frame);
        }
        (frameSpread, frameNarrowest) = (Math.Max(frameSpread, spread), Math.Min(frameNarrowest, spread));
        return (Math.Max(frameSpread, earlierFrameSpread), Math.Min(frameNarrowest, earlierFrameNarrowest));
    }

    /// <param name="smallerCopies">
    /// Whether the draws sample it smaller; one that never does, as a sliced frame drawn at its own detail, takes the picture as the
    /// card holds it whole, and has it sent without the copies, which take a third more, when it is not held so.
    /// </param>
    private SKImage? WholeOnCard(GRContext context, bool smallerCopies = true)
    {
        lastAskedWhole = frame;
        if (card is null || cardContext != context || cardHalvings > 0 || (smallerCopies && !cardHasSmallerCopies))
            SendToCard(context, halvings: 0, smallerCopies, mayShare: false);
        if (card is not null)
            lastDrawn = frame;
        return card;
    }

    // The card samples a picture from its copy of level log2(spread), rounded, and the copy of level 1 has its sides halved.
    private int HalvingsFor(float spread, int most) => Math.Min(PixelWidth, PixelHeight) < LeastHalvedSide || !(spread > 1)
        ? 0
        : Math.Min(most, (int)MathF.Round(MathF.Log2(spread), MidpointRounding.AwayFromZero));

    /// <summary>
    /// Whether a draw on a context can show the picture at once: the card holds it or its pixels are decoded, or none is needed. A
    /// picture that the card lacks is decoded as it is drawn, which may hold the frame up; one released shows nothing of its own.
    /// Pixels decoded on a worker count from the frame after the one that asked for them, so that every draw of that frame shows
    /// the picture alike, as a layer's recording and its drawing must, however soon the worker is done.
    /// </summary>
    internal bool IsReadyOn(GRRecordingContext? context) =>
        !isReleased && (context is not GRContext direct || source is not null || decodedAhead is not null
        || (decoding is { IsCompleted: true } && decodingAskedIn < frame)
        || (image is { IsLazyGenerated: false } && decoding is null) || ((card is not null || onPage is not null) && cardContext == direct));

    /// <summary>
    /// Whether the pixels to send with some halvings are decoded, or need no decoding; if not, they are decoded on a worker from now
    /// on. Those of a worker count from the frame after the one that asked for them, as for <see cref="IsReadyOn"/>.
    /// </summary>
    private bool ArePixelsAtHand(int halvings) =>
        decodedAhead is not null || (decoding is { IsCompleted: true } && decodingAskedIn < frame) || image is { IsLazyGenerated: false }
        || !DecodeHalvedOnWorker(halvings);

    /// <summary>
    /// Decodes the picture on a worker thread, for a draw that shows something else until <see cref="IsReadyOn"/> tells it may show
    /// this one without waiting, spreading some texels over a pixel; false for a picture released, which has nothing to decode.
    /// </summary>
    internal bool DecodeOnWorker(float spread) => DecodeHalvedOnWorker(HalvingsFor(spread, MostHalvings));

    /// <summary>Whether a worker decodes the picture's pixels to send, or has and they wait to be sent.</summary>
    internal bool IsDecodedOnWorker => decoding is not null;

    /// <summary>The sides of the pixels that a worker has decoded to send, once it has.</summary>
    internal (int Width, int Height)? DecodedOnWorker =>
        decoding is { IsCompletedSuccessfully: true } task ? (task.Result.Image.Width, task.Result.Image.Height) : null;

    /// <summary>Decodes the picture on a worker, which halves it too, as often as the draw is expected to send it halved.</summary>
    private bool DecodeHalvedOnWorker(int halvings)
    {
        if (decoding is not null || isReleased || source is not null)
        {
            decodingAskedLast = frame;
            return decoding is not null;
        }
        decoding = ReadyOnWorker(halvings);
        decodingAskedIn = decodingAskedLast = frame;
        Decoding.Add(this);
        return true;
    }

    // Apart, since a lambda's captures are made as the method that holds it begins: asked again in every frame, as a picture is
    // while it waits, the method would make them each time.
    private Task<Pixels> ReadyOnWorker(int halvings) => Task.Run(() => ReadyToSend(halvings));

    /// <summary>The pixels decoded on a worker, waited for if they are not yet, or none.</summary>
    private Pixels? TakeDecodedOnWorker()
    {
        if (decoding is not { } task)
            return null;
        decoding = null;
        Decoding.Remove(this);
        return task.Result;
    }

    // Pixels decoded on a worker that were not sent in time are freed, by the worker if it has not finished.
    private static void FreeDecodedOnWorker(bool all)
    {
        for (var i = Decoding.Count - 1; i >= 0; i--)
        {
            var picture = Decoding[i];
            if (all || frame - picture.decodingAskedLast > DecodedOnWorkerKeptFor)
                picture.ForgetDecodedOnWorker();
        }
    }

    private void ForgetDecodedOnWorker()
    {
        if (decoding is not { } task)
            return;
        task.ContinueWith(static done => done.Result.Free(), TaskContinuationOptions.OnlyOnRanToCompletion);
        decoding = null;
        Decoding.Remove(this);
    }

    /// <summary>
    /// Decodes the picture, finds its outline on the way if that is not known yet, halves its sides, and sends it to the card. A side
    /// of odd length is rounded up, its last texel half covered, so that every texel of the copy stands for the same square of texels.
    /// </summary>
    /// <param name="mayShare">Whether a picture without smaller copies may be put on a page, rather than held alone.</param>
    /// <param name="emptiesPagesDrawnBefore">The frame before which a page must have been drawn last to be emptied for the picture.</param>
    private void SendToCard(GRContext context, int halvings, bool smallerCopies, bool mayShare = true, long? emptiesPagesDrawnBefore = null)
    {
        DropCard();

        var decoded = decodedAhead ?? TakeDecodedOnWorker() ?? Decoded();
        (decodedAhead, isLeftUnsent) = (null, false);

        // Pixels halved ahead more often than the draw now sends them are decoded again.
        if (decoded.Halvings > halvings)
        {
            decoded.Free();
            decoded = Decoded();
        }
        using var freed = decoded;
        outline ??= Outline.Of(decoded.Image);
        using var halved = halvings > decoded.Halvings ? Halve(decoded.Image, halvings - decoded.Halvings) : null;
        var shown = halved ?? decoded.Image;
        if (!smallerCopies && mayShare && PutOnPage(context, shown, emptiesPagesDrawnBefore ?? frame) is { } place)
        {
            // A page is counted whole, as it is opened, so the room a picture takes on one costs the budget nothing.
            onCardBytes += PicturePages.Bytes - pageBytes;
            pageBytes = PicturePages.Bytes;
            (onPage, cardContext, cardHalvings, cardHasSmallerCopies, CardContext) = (place, context, halvings, false, context);
            OnCard.Add(this);
            return;
        }
        if (shown.ToTextureImage(context, smallerCopies, budgeted: true) is not { } sent)
            return;

        // The draws of a picture sent with its smaller copies are watched from now on, the longer for each time it was sent without
        // them only to need them again.
        if (smallerCopies)
        {
            if (wasLeftWithoutCopies)
                watchDoublings = Math.Min(MostWatchDoublings, watchDoublings + 1);
            (watchedFrom, watchedSpread, watchedHalvings, wasLeftWithoutCopies) = (frame, 0, int.MaxValue, false);
        }
        (card, cardContext, cardHalvings, cardHasSmallerCopies, CardContext) = (sent, context, halvings, smallerCopies, context);

        // Smaller copies take a third more.
        cardBytes = (long)sent.Width * sent.Height * 4 * (smallerCopies ? 4 : 3) / 3;
        onCardBytes += cardBytes;
        OnCard.Add(this);
    }

    /// <summary>
    /// Puts a picture on a page, and where none has room, first empties the page whose pictures were drawn longest ago, if none of
    /// them has been drawn since a frame, by default this one, nor lies under a cover; a page emptied whole takes pictures of any
    /// size again.
    /// </summary>
    private static PicturePages.Place? PutOnPage(GRContext context, SKImage pixels, long drawnBefore)
    {
        if (PicturePages.Put(context, pixels) is { } place)
            return place;
        if (!PicturePages.Fits(pixels) || !PicturePages.AreFull)
            return null;
        // A page may hold no picture at all, and still no room for this one among the pieces given back.
        var lastDrawnOn = PicturePages.OpenPages.ToDictionary(page => page, _ => long.MinValue);
        foreach (var texture in OnCard)
        {
            if (texture.onPage is { Page: var page })
                lastDrawnOn[page] = Math.Max(lastDrawnOn[page], texture.isUnderCover ? long.MaxValue : texture.lastDrawn);
        }
        var (stalest, drawnLast) = ((PicturePages.Page?)null, drawnBefore);
        foreach (var (page, drawn) in lastDrawnOn)
        {
            if (drawn < drawnLast && PicturePages.MayTake(page, context))
                (stalest, drawnLast) = (page, drawn);
        }
        if (stalest is null)
            return null;
        foreach (var texture in OnCard)
        {
            if (texture.onPage?.Page == stalest)
                texture.DropCard(keepListed: true);
        }
        OnCard.RemoveAll(static texture => texture.card is null && texture.onPage is null);
        stalest.Room.Empty();
        return PicturePages.Put(context, pixels);
    }

    /// <summary>
    /// A picture that a coming draw shows, and how it samples it: spreading some texels over a screen pixel, or whole, as the card
    /// holds it alone, with its smaller copies or without.
    /// </summary>
    internal readonly record struct Coming(Texture Picture, float Spread, bool Whole = false, bool SmallerCopies = true);

    /// <summary>
    /// Decodes, side by side on several threads, those of some pictures about to be drawn on the card that it does not hold as their
    /// draws need them, such as a window's in its first frame: decoded one after another as each is drawn, they would hold that frame
    /// up for as long as they take added up. What a frame decoded ahead and did not send is freed as it ends.
    /// <para>
    /// Given what to draw before sending, they are sent at once too, one after another: a picture put on a page as its draw comes
    /// has the card draw and wait for all it was given since the last, and a window's first frame that put some twenty pictures on
    /// pages between its draws waited each time for a share of the window. Sent before anything more is drawn, they wait for the
    /// card once, and again only every few megabytes. So are those that a worker has decoded since the
    /// last frame, as pictures that show once decoded: a window's twenty-five runes, arriving together, were sent as each was drawn,
    /// and that frame waited 48 ms.
    /// </para>
    /// </summary>
    internal static void DecodeAhead(IReadOnlyList<Coming> pictures, GRContext context, Action? beforeSending = null)
    {
        // Counted through rather than enumerated, since this runs in every frame, an idle one's too.
        for (var i = 0; i < pictures.Count; i++)
        {
            var picture = pictures[i].Picture;
            if (picture.IsMissingOn(context, pictures[i]) && !Missing.Contains(picture))
            {
                // It is halved on the way as often as the draw would send it halved if the card held nothing of it.
                picture.halvingsAhead = pictures[i].Whole ? 0 : picture.HalvingsFor(pictures[i].Spread, MostHalvings);
                Missing.Add(picture);
            }
            else if (picture.decoding is { IsCompleted: true } && picture.decodingAskedIn < frame && !Arrived.Contains(picture))
            {
                Arrived.Add(picture);
            }
        }
        if (Missing.Count > 1)
            Parallel.ForEach(Missing, static picture => picture.DecodeAhead());
        if (beforeSending is not null && Missing.Count + Arrived.Count > 1)
            SendAhead(pictures, context, beforeSending);
        Missing.Clear();
        Arrived.Clear();
    }

    private static void SendAhead(IReadOnlyList<Coming> pictures, GRContext context, Action beforeSending)
    {
        beforeSending();
        using var run = DrawnOnCard.OneAfterAnother();
        for (var i = 0; i < pictures.Count; i++)
        {
            if (!pictures[i].Whole && (Missing.Contains(pictures[i].Picture) || Arrived.Contains(pictures[i].Picture)))
                pictures[i].Picture.OnGraphicsCard(context, pictures[i].Spread, NothingBefore);
        }
    }

    private static readonly Action NothingBefore = static () => { };

    // The pixels to send: those of a picture read again from its file for this are freed once sent, unless something draws it
    // otherwise too and holds it already.
    private Pixels Decoded()
    {
        var whole = image ?? render(null);
        var isRead = isReread && whole != image;
        if (!whole.IsLazyGenerated)
            return new Pixels(whole, isRead, 0);
        var decoded = PixelsOf(whole);
        if (isRead)
            whole.Dispose();
        return new Pixels(decoded, true, 0);
    }

    /// <summary>
    /// The pixels to send, decoded off the drawing thread with the picture's outline found on the way, and halved some times: a large
    /// picture halved as it is sent held up its frame by as long again as its decoding, some six milliseconds for a backdrop. The
    /// whole pixels of one halved are let go at once, where they would stand beside the halved ones until sent.
    /// </summary>
    private Pixels ReadyToSend(int halvings)
    {
        var decoded = Decoded();
        outline ??= Outline.Of(decoded.Image);
        if (HalvingsFor(float.MaxValue, halvings) == 0)
            return decoded;
        var halved = new Pixels(Halve(decoded.Image, halvings), IsOwn: true, halvings);
        decoded.Free();
        return halved;
    }

    /// <summary>
    /// Pixels on their way to the card, halved some times, and whether they are the picture's own to free once sent: those of a
    /// picture that holds its pixels decoded are not.
    /// </summary>
    private readonly record struct Pixels(SKImage Image, bool IsOwn, int Halvings) : IDisposable
    {
        public void Free()
        {
            if (IsOwn)
                Image.Dispose();
        }

        void IDisposable.Dispose() => Free();
    }

    /// <summary>
    /// The pixels of a picture held as its file, decoded by the file's codec straight into memory that the picture then owns, in the
    /// order the card takes them. The library's own way there, through the picture's generator, took nearly twice as long for a
    /// figure's sheet, which is mostly clear; a file that its codec cannot read whole goes that way still.
    /// </summary>
    internal static SKImage PixelsOf(SKImage file)
    {
        using (var encoded = file.EncodedData)
        using (var codec = encoded is null ? null : SKCodec.Create(encoded))
        {
            if (codec is not null && (codec.Info.Width, codec.Info.Height) == (file.Width, file.Height))
            {
                var info = new SKImageInfo(file.Width, file.Height, SKColorType.Rgba8888, SKAlphaType.Premul, file.ColorSpace);
                using var pixels = SKData.Create(info.BytesSize);
                if (codec.GetPixels(info, pixels.Data) == SKCodecResult.Success && SKImage.FromPixels(info, pixels, info.RowBytes) is { } decoded)
                    return decoded;
            }
        }
        return file.ToRasterImage(ensurePixelData: true);
    }

    // A picture held as its file's lazy image, as one drawn on the processor for a capture is, has its pixels decoded again to be sent.
    // So has one that the card holds only at a size or without the copies that the draw cannot use, as one drawn small before, unless
    // it is shown as it is held until they are decoded on a worker.
    private bool IsMissingOn(GRContext context, Coming draw) =>
        !isReleased && !isLeftUnsent && source is null && (image is null || image.IsLazyGenerated) && decodedAhead is null
        && decoding is null && ((card is null && onPage is null) || cardContext != context || (!ServesOnCard(draw) && !IsShownAsHeldWhileDecoded));

    /// <summary>
    /// Whether a draw that needs the picture in more detail than the card holds it, or with smaller copies, shows the copy held until
    /// its pixels are decoded on a worker, and sends it only then. So for a picture too large for a page whole, such as a figure's
    /// sheet drawn small in the scene and large in a window: decoding it would hold up the window's first frame by itself, and the
    /// copy held shows it only a little less sharp for the few frames that the worker takes.
    /// </summary>
    private bool IsShownAsHeldWhileDecoded => Math.Max(PixelWidth, PixelHeight) > PicturePages.LongestSide;

    /// <summary>Whether the copy the card holds serves a draw as it is, without being sent again: the tests of the draws themselves.</summary>
    private bool ServesOnCard(Coming draw)
    {
        if (draw.Whole)
            return card is not null && cardHalvings == 0 && (!draw.SmallerCopies || cardHasSmallerCopies);
        var halvings = Math.Min(HalvingsFor(draw.Spread, Math.Max(MostHalvings, cardHalvings)), cardHalvings);
        return halvings == cardHalvings && (cardHasSmallerCopies || draw.Spread <= SmallerCopyAt * (1 << halvings));
    }

    private void DecodeAhead()
    {
        var pixels = ReadyToSend(halvingsAhead);
        lock (DecodedAheadOf)
        {
            decodedAhead = pixels;
            DecodedAheadOf.Add(this);
        }
    }

    private static void FreeDecodedAhead()
    {
        foreach (var picture in DecodedAheadOf)
        {
            if (picture.decodedAhead is not { } pixels)
                continue;
            pixels.Free();
            (picture.decodedAhead, picture.isLeftUnsent) = (null, true);
        }
        DecodedAheadOf.Clear();
    }

    // Halved once at a time, every texel of each copy samples the one before exactly between four texels, which blends them alike,
    // as smaller copies would: the library would build all of those first, taking as long again for a picture the size of a backdrop.
    private static SKImage Halve(SKImage pixels, int halvings)
    {
        var halved = HalveOnce(pixels);
        for (var more = 1; more < halvings; more++)
        {
            using var before = halved;
            halved = HalveOnce(before);
        }
        return halved;
    }

    private static SKImage HalveOnce(SKImage pixels)
    {
        var info = new SKImageInfo((pixels.Width + 1) / 2, (pixels.Height + 1) / 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(0.5f);
        surface.Canvas.DrawImage(pixels, 0, 0, Canvas.Linear);
        return surface.Snapshot();
    }

    private void DropCard(bool keepListed = false)
    {
        if (onPage is not null)
        {
            onPage.Free();
            (onPage, cardContext) = (null, null);
            if (!keepListed)
                OnCard.Remove(this);
            return;
        }
        if (card is null)
            return;
        if (repeated == card)
        {
            repeating?.Dispose();
            (repeating, repeated) = (null, null);
        }
        card.Dispose();
        onCardBytes -= cardBytes;
        (card, cardContext, cardBytes) = (null, null, 0);
        if (!keepListed)
            OnCard.Remove(this);
    }
}
