using SkiaSharp;

namespace Zyr.Engine;

/// <summary>
/// The calls that some renderers drew by in the frame before, and the pixels kept of those that keep looking the same: while the
/// camera pans, these are copied in a few layers, and only what changes, such as a turning light or a countdown, is drawn. What
/// is drawn lies over the layer that precedes it, so a call that was to lie over it starts a layer of its own.
/// </summary>
internal sealed class KeptDrawing
{
    /// <summary>
    /// The most frames that calls which changed are drawn for before they are kept again. A call is drawn for twice as long as it
    /// had stood still before it changed, so that what changes now and then, as a countdown or a sign that blinks every few seconds
    /// does, is drawn all along instead of having the pixels kept anew each time it changes; while what changed in a burst and then
    /// stands still, as an interface sliding in, is kept again a few frames later.
    /// </summary>
    private const int DrawnAfterChange = 600;

    /// <summary>The fewest frames that calls which changed are drawn for before they are kept again.</summary>
    private const int LeastDrawnAfterChange = 6;

    /// <summary>The most layers kept, each with pixels of its own; beyond them, what would start another is drawn.</summary>
    private const int MostLayers = 3;

    /// <summary>How far past its bounds, in pixels, what a call draws may reach.</summary>
    private const float Bleed = 2;

    private readonly List<Step> steps = [];
    // For each layer, where the calls placed since it opened land that are not in it: drawn, or in a later layer.
    private readonly List<SKRect>[] placedSince = [[], [], []];
    private readonly Layer[] layers = [new(), new(), new()];
    private readonly Dictionary<object, (int Start, int End)> ownedBefore = new(ReferenceEqualityComparer.Instance);
    // For each call, the frame it last changed or came in, and the first frame it is kept again from; and the same for the frame before.
    private long[] changedAt = [], changedBefore = [], settlesAt = [], settlesBefore = [];
    // For each call, the layer it went to, or -1 if it was drawn; and the same for the frame before.
    private int[] layerOf = [], layerBefore = [];
    private long frame = DrawnAfterChange;
    private int layerCount;
    private DrawnLooks current = new(), before = new();

    /// <summary>
    /// Something to draw in order: the calls from one index to another, or, when <paramref name="Layer"/> is set, the layer of
    /// kept pixels of that number.
    /// </summary>
    internal readonly record struct Step(int Start, int End, int Layer = -1);

    /// <summary>
    /// The pixels of a layer, and the calls they hold: in this frame, where the calls alike them stood in the frame before, and
    /// those it held in the frame before. A call that came or went among an owner's others moves those after it along, which
    /// leaves them in the layer as they were.
    /// </summary>
    private sealed class Layer
    {
        public readonly KeptPicture Picture = new();
        public readonly List<SKRect> Parts = [];
        public List<(int Start, int End)> Calls = [], CallsBefore = [];
        public readonly List<(int Start, int End)> WereCalls = [];
        public SKRect Bounds;

        /// <summary>Whether it holds calls that were in the layer of its number in the frame before, whose pixels may be kept still.</summary>
        public bool HoldsCarried;

        /// <summary>Whether it holds other calls than in the frame before, or calls that look otherwise.</summary>
        public bool Changed => !WereCalls.SequenceEqual(CallsBefore);
    }

    /// <summary>
    /// How far, in world units, the camera may come from the point that the calls are written down from before another is taken:
    /// a point far from both the camera and the calls would leave them the rounding of large numbers, which differs from frame
    /// to frame as the camera pans.
    /// </summary>
    private const float AnchorReach = 1024;

    private Vector3? anchor;

    /// <summary>
    /// The point of the world that a camera standing somewhere writes the calls down from: the one of the frame before, so that a
    /// pan leaves them as they were, unless the camera has gone far from it.
    /// </summary>
    public Vector3 AnchorFor(Vector3 camera) => AnchorNear(ref anchor, camera);

    /// <summary>The point held, unless the camera has gone far from it, when one near the camera is taken in its place.</summary>
    internal static Vector3 AnchorNear(ref Vector3? anchor, Vector3 camera)
    {
        if (anchor is not { } held || Vector3.Distance(held, camera) > AnchorReach)
            anchor = held = Vector3.Round(camera / AnchorReach) * AnchorReach;
        return held;
    }

    /// <summary>Starts writing down a frame's calls, over a plane whose origin lands at a point of the screen.</summary>
    public DrawnLooks Begin(Vector2 planeOrigin)
    {
        current.Begin(planeOrigin);
        return current;
    }

    /// <summary>The pixels of a layer, whether they were kept for other calls than it holds now, and where its calls land.</summary>
    public (KeptPicture Picture, bool Changed, SKRect Bounds) LayerAt(int layer)
    {
        var held = layers[layer];
        return (held.Picture, held.Changed, held.Bounds);
    }

    /// <summary>Where the calls of a layer land on the target, one by one.</summary>
    public List<SKRect> PartsOf(int layer) => layers[layer].Parts;

    /// <summary>The calls of a layer, in order.</summary>
    public List<(int Start, int End)> CallsOf(int layer) => layers[layer].Calls;

    /// <summary>
    /// Sorts the calls written down into layers copied from kept pixels, and calls drawn between them: what has changed lately is
    /// drawn after the layer open when it came, and what is to lie over it, after that, in the next layer. Each owner's calls
    /// are compared with its own in the frame before, so that one who came or went leaves the others' as they were.
    /// </summary>
    public List<Step> Plan()
    {
        frame++;
        foreach (var layer in layers)
        {
            (layer.Calls, layer.CallsBefore) = (layer.CallsBefore, layer.Calls);
            layer.Calls.Clear();
            layer.WereCalls.Clear();
            layer.Parts.Clear();
            layer.Bounds = SKRect.Empty;
            layer.HoldsCarried = false;
        }
        steps.Clear();
        layerCount = 0;
        ownedBefore.Clear();
        for (var i = 0; i < before.OwnerCount; i++)
        {
            var (owner, start, end) = before.OwnerAt(i);
            ownedBefore.TryAdd(owner, (start, end));
        }
        (changedAt, changedBefore, settlesAt, settlesBefore) = (changedBefore, changedAt, settlesBefore, settlesAt);
        (layerOf, layerBefore) = (layerBefore, layerOf);
        if (changedAt.Length < current.Count)
        {
            var room = Math.Max(current.Count, changedAt.Length * 2);
            (changedAt, settlesAt, layerOf) = (new long[room], new long[room], new int[room]);
        }

        var open = -1;
        for (var o = 0; o < current.OwnerCount; o++)
        {
            var (owner, from, to) = current.OwnerAt(o);
            var isNew = !ownedBefore.TryGetValue(owner, out var was);
            var shift = !isNew && was.End - was.Start == to - from ? was.Start - from : (int?)null;
            for (var start = from; start < to;)
            {
                var end = Math.Min(current.UnitEnd(start), to);
                var alike = isNew || before.IsUnmatched ? null : Alike(start, end, from, to, was);
                for (var i = start; i < end; i++)
                    Note(i, i + alike, isNew, shift);
                var area = current.Bounds(start, end);
                if (!area.IsEmpty)
                    area.Inflate(Bleed, Bleed);
                var steady = !RecentlyChanged(start, end);
                var wasIn = alike is { } by ? layerBefore[start + by] : -1;

                // What stood in an earlier layer goes back to it, where nothing placed since that layer opened lies over it, so
                // that a call which came to rest in a later one leaves the earlier one as it was.
                if (steady && wasIn >= 0 && wasIn < open && !Overlaps(placedSince[wasIn], area))
                {
                    Add(wasIn, start, end, alike, area, wasIn);
                    start = end;
                    continue;
                }

                // What comes to rest after it was drawn starts a layer of its own rather than joining one whose pixels are kept
                // from the frame before, which would all be kept anew with it: a list that stops scrolling is kept apart from
                // the paper and the still behind it, which then stay as they were when it scrolls again.
                if (steady && wasIn < 0 && open >= 0 && layers[open].HoldsCarried && layerCount < MostLayers)
                    open = Close();
                if (steady && (open < 0 || Overlaps(placedSince[open], area)) && layerCount < MostLayers)
                    open = Close();

                // What lay in a later layer stays there, so that a call which blinks out for a frame, as a glow fading through
                // nothing does, leaves the layers after it as they were instead of drawing them all again twice.
                while (steady && wasIn > open && layerCount < MostLayers)
                    open = Close();
                if (steady && open >= 0 && !Overlaps(placedSince[open], area))
                    Add(open, start, end, alike, area, wasIn);
                else
                {
                    Array.Fill(layerOf, -1, start, end - start);
                    steps.Add(new Step(start, end));
                    for (var layer = 0; layer < layerCount && !area.IsEmpty; layer++)
                        placedSince[layer].Add(area);
                }
                start = end;
            }
        }
        return steps;
    }

    /// <summary>Ends the frame: its calls are those the next is compared with.</summary>
    public void End() => (current, before) = (before, current);

    /// <summary>Opens a new layer after what is drawn so far, and gives its number.</summary>
    private int Close()
    {
        placedSince[layerCount].Clear();
        steps.Add(new Step(0, 0, layerCount));
        return layerCount++;
    }

    /// <param name="alike">Where the calls of the frame before that drew the same stand from these, if they did.</param>
    /// <param name="wasIn">The layer that those calls were in, or -1.</param>
    private void Add(int layer, int start, int end, int? alike, SKRect area, int wasIn)
    {
        var held = layers[layer];
        held.Calls.Add((start, end));
        held.WereCalls.Add(alike is { } shift ? (start + shift, end + shift) : (-1, -1));
        held.HoldsCarried |= wasIn == layer;
        Array.Fill(layerOf, layer, start, end - start);
        if (area.IsEmpty)
            return;
        for (var earlier = 0; earlier < layer; earlier++)
            placedSince[earlier].Add(area);
        held.Parts.Add(area);
        held.Bounds = held.Bounds.IsEmpty ? area : SKRect.Union(held.Bounds, area);
    }

    /// <summary>
    /// Where, from the calls of a unit, those of the frame before stand that drew the same, if they did. An owner that made more or
    /// fewer calls than before is compared from its first call and from its last, so that a call it added or left out, as a label
    /// that came or went, leaves the others as they were.
    /// </summary>
    private int? Alike(int start, int end, int from, int to, (int Start, int End) was)
    {
        var (fromFirst, fromLast) = (was.Start - from, was.End - to);
        if (end + fromFirst <= was.End && current.Matches(before, start, end, fromFirst))
            return fromFirst;
        return fromLast != fromFirst && start + fromLast >= was.Start && current.Matches(before, start, end, fromLast) ? fromLast : null;
    }

    /// <summary>
    /// Notes when a call last changed and when it is kept again: as the call it is alike, at an index of the frame before, or, for
    /// one that changed, from how long the call in its place had stood still. What comes new is drawn once and then kept; a call
    /// whose owner made more or fewer calls than before counts as having stood still for long.
    /// </summary>
    private void Note(int call, int? alike, bool isNew, int? shift)
    {
        if (alike is { } was)
            (changedAt[call], settlesAt[call]) = (changedBefore[was], settlesBefore[was]);
        else if (isNew)
            (changedAt[call], settlesAt[call]) = (frame, frame + 1);
        else
        {
            var stoodStill = shift is { } by ? frame - changedBefore[call + by] : DrawnAfterChange;
            (changedAt[call], settlesAt[call]) = (frame, frame + Math.Clamp(2 * stoodStill, LeastDrawnAfterChange, DrawnAfterChange));
        }
    }

    private bool RecentlyChanged(int start, int end)
    {
        for (var i = start; i < end; i++)
        {
            if (settlesAt[i] > frame)
                return true;
        }
        return false;
    }

    /// <summary>Whether an area overlaps any of some placed before it, which it must then lie over.</summary>
    private static bool Overlaps(List<SKRect> placed, SKRect area)
    {
        if (area.IsEmpty)
            return false;
        foreach (var drawn in placed)
        {
            if (drawn.IntersectsWith(area))
                return true;
        }
        return false;
    }
}
