using SkiaSharp;

namespace Zyr.Engine;

/// <summary>Draws the scene: camera by camera, and for each the renderers it sees from back to front.</summary>
internal sealed class Compositor : IDisposable
{
    private readonly Canvas canvas = new();
    private readonly List<Camera> cameras = [];
    private readonly List<Renderer> renderers = [];

    // The layer of each renderer's node, found as the tree is gone down once, rather than up the tree for each camera.
    private readonly List<int> layers = [];

    // The renderers and their layers as the tree last held them, and the count of its changes then: a map dragged across the
    // screen moves its nodes but seldom adds, hides or moves one elsewhere in the tree, and its thousands need not be gone
    // through again in every frame.
    private readonly List<Renderer> found = [];
    private readonly List<int> foundLayers = [];
    private long foundAt = -1;
    private Node? foundIn;
    private readonly List<Entry> queue = [];
    private readonly List<int> covers = [];
    private readonly List<Renderer> arriving = [];
    private bool drewThisStep, wasBetweenFrames, isDrawingFrame;

    // The frames of the window drawn so far.
    private long frame;

    /// <summary>A still asked for of the next frame, whose renderers it leaves out.</summary>
    internal FrameStill? Still { get; set; }

    /// <summary>
    /// Whether the frame last drawn was drawn apart from the window's target, only for a still to be made of it, so that the window is
    /// not to show it but the frame before it once more.
    /// </summary>
    internal bool WasFrameApart { get; private set; }

    /// <summary>Whether the window drew the frame of the step before this one, or of the last before the steps between frames since.</summary>
    internal bool DrewLastStep { get; private set; }

    /// <summary>Called as each step begins.</summary>
    internal void BeginStep(bool isBetweenFrames)
    {
        if (!wasBetweenFrames)
            DrewLastStep = drewThisStep;
        (drewThisStep, wasBetweenFrames) = (false, isBetweenFrames);
    }

    /// <summary>Draws the logical screen, top left at the origin, through whatever scale the target already has.</summary>
    /// <param name="isFrame">
    /// Whether the target is the window, drawn every frame, which may show pixels kept from the frame before; a capture is drawn
    /// straight, so that it holds nothing of them.
    /// </param>
    public void Draw(SKCanvas target, IEnumerable<Camera> views, bool isFrame = false)
    {
        var still = isFrame ? Still : null;
        var shrunk = still?.ShrinkFor(target.TotalMatrix.ScaleX) ?? 1;
        using var apart = still is null ? null : ApartFrom(target, shrunk);
        WasFrameApart = apart is not null;
        Draw(apart?.Canvas ?? target, views, isFrame, still, apart is null ? 1 : shrunk);
    }

    /// <summary>
    /// A surface on the graphics card for the frame that a still is made of, as large as a target on it, or smaller by some factor,
    /// and drawn through the same transform shrunk by it; null where the target is not on a card. The still is shrunk from it as it
    /// stands, where from the window's frame buffer the card would first copy the frame whole.
    /// </summary>
    private static SKSurface? ApartFrom(SKCanvas target, float shrunk)
    {
        if (target.Context is not GRContext card || target.DeviceClipBounds is not { Right: > 0, Bottom: > 0 } bounds)
            return null;
        var size = new SKImageInfo(
            Numbers.CeilToInt(bounds.Right * shrunk), Numbers.CeilToInt(bounds.Bottom * shrunk), SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = SKSurface.Create(card, true, size);
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Black);
        surface.Canvas.SetMatrix(target.TotalMatrix.PostConcat(SKMatrix.CreateScale(shrunk, shrunk)));
        return surface;
    }

    /// <param name="shrunk">How much smaller than the window's the target is, where the frame is drawn apart for a still.</param>
    private void Draw(SKCanvas target, IEnumerable<Camera> views, bool isFrame, FrameStill? still, float shrunk)
    {
        cameras.Clear();
        cameras.AddRange(views);
        cameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        if (foundAt != Node.Reshaped || foundIn != Stage.Current.Root)
        {
            found.Clear();
            foundLayers.Clear();
            Stage.Current.Root.CollectRenderers(found, foundLayers, Layers.Default);
            (foundAt, foundIn) = (Node.Reshaped, Stage.Current.Root);
        }
        renderers.Clear();
        renderers.AddRange(found);
        layers.Clear();
        layers.AddRange(foundLayers);
        if (still is not null)
            LeaveOut(still);
        (drewThisStep, isDrawingFrame) = (drewThisStep | isFrame, isFrame);

        var depth = target.Save();
        target.ClipRect(SKRect.Create(Screen.Width, Screen.Height));
        canvas.Begin(target, isFrame, shrunk);

        // Before anything is drawn on the target, so that its drawing is not broken off for that of the pages.
        if (isFrame)
        {
            foreach (var camera in cameras)
                canvas.KeepBlocks(camera);
        }
        var covered = CoveredCameras();
        if (isFrame)
            Texture.BeginFrameOnCard(covers.Count > 0);
        for (var index = covered; index < cameras.Count; index++)
            if (cameras[index].Draws)
                Draw(target, cameras[index], isCovered: index == covered && covers.Count > 0);
        canvas.ReleaseLights();
        canvas.DrawBatch();
        canvas.EndFrame();
        target.RestoreToCount(depth);
        if (isFrame)
            frame++;
        if (still is not null && still.TakeFrom(target))
            Still = null;
    }

    /// <summary>
    /// Frees on the drawing thread the pixels kept from earlier frames, which belong to the graphics card's context, and the canvas's
    /// paints.
    /// </summary>
    public void Dispose() => canvas.Dispose();

    /// <summary>Drops the renderers that a still leaves out, with their layers.</summary>
    private void LeaveOut(FrameStill still)
    {
        var kept = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (still.LeavesOut(renderers[i]))
                continue;
            (renderers[kept], layers[kept]) = (renderers[i], layers[i]);
            kept++;
        }
        renderers.RemoveRange(kept, renderers.Count - kept);
        layers.RemoveRange(kept, layers.Count - kept);
    }

    /// <summary>
    /// The first camera to draw: the last that shows a renderer covering the screen, since all before it are hidden, else the first.
    /// </summary>
    private int CoveredCameras()
    {
        covers.Clear();
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is { CoversScreen: true, IsRunning: true, IsHosted: false })
                covers.Add(i);
        for (var index = cameras.Count - 1; index >= 0 && covers.Count > 0; index--)
        {
            if (!cameras[index].Draws)
                continue;
            foreach (var cover in covers)
                if (cameras[index].Sees(layers[cover]))
                    return index;
        }
        covers.Clear();
        return 0;
    }

    /// <param name="isCovered">Whether the camera shows a renderer that covers the screen, before which it draws nothing.</param>
    private void Draw(SKCanvas target, Camera camera, bool isCovered)
    {
        queue.Clear();
        for (var i = 0; i < renderers.Count; i++)
            if (renderers[i] is { IsRunning: true, IsHosted: false } && camera.Sees(layers[i]))
                queue.Add(EntryFor(renderers[i], camera));
        queue.Sort(Entry.InOrder);
        var first = isCovered ? Math.Max(0, queue.FindLastIndex(static entry => entry.Renderer.CoversScreen)) : 0;
        if (first == 0 && camera.Background is { } background)
        {
            canvas.ReleaseLights();
            canvas.DrawBatch();
            target.DrawColor(new SKColor(background.Argb), SKBlendMode.SrcOver);
        }

        canvas.Camera = camera;
        if (isDrawingFrame)
            DecodeAheadForArrivals(first);
        var (runs, blockRuns) = (0, 0);
        for (var index = first; index < queue.Count; index++)
        {
            if (queue[index].Renderer.KeptInBlocks)
            {
                index = DrawInBlocks(target, camera, index, blockRuns++) - 1;
                continue;
            }
            if (!queue[index].Renderer.MayBeKept)
            {
                Draw(target, queue[index]);
                continue;
            }
            var end = index + 1;
            while (end < queue.Count && queue[end].Renderer.MayBeKept)
                end++;
            if (camera.KeptRuns.Count == runs)
                camera.KeptRuns.Add(new KeptDrawing());
            var run = camera.KeptRuns[runs++];
            canvas.SetTransform(Matrix4x4.CreateTranslation(run.AnchorFor(camera.Node.Position)));
            canvas.DrawKept(run, (this, target, index, end), static (run, _) =>
            {
                for (var i = run.index; i < run.end; i++)
                    run.Item1.Draw(run.target, run.Item1.queue[i]);
            });
            index = end - 1;
        }

        // A camera's lights are drawn before the next camera draws over them.
        canvas.ReleaseLights();
    }

    /// <summary>
    /// Has the canvas decode ahead, side by side, the pictures that the graphics card lacks of the renderers drawn straight from an
    /// index of the queue on that the frame before did not draw: a window's figures as it opens, or the scene once more after a
    /// window covered it, while the card may have let its pictures go. Decoded one after another as each is drawn, they would hold
    /// the frame up for as long as they take added up.
    /// </summary>
    private void DecodeAheadForArrivals(int first)
    {
        arriving.Clear();
        for (var index = first; index < queue.Count; index++)
        {
            var renderer = queue[index].Renderer;
            if (renderer is PictureRenderer { MayBeKept: false, KeptInBlocks: false } && renderer.DrawnInFrame != frame - 1)
                arriving.Add(renderer);
            renderer.DrawnInFrame = frame;
        }
        if (arriving.Count > 0)
            canvas.DecodePicturesAhead(arriving);
    }

    /// <summary>Draws the run of renderers kept in blocks that starts at an index, and gives the index after it.</summary>
    private int DrawInBlocks(SKCanvas target, Camera camera, int start, int run)
    {
        var end = start + 1;
        while (end < queue.Count && queue[end].Renderer.KeptInBlocks)
            end++;
        if (camera.BlockRuns.Count == run)
            camera.BlockRuns.Add(new BlockDrawing());
        var blocks = camera.BlockRuns[run];
        canvas.SetTransform(Matrix4x4.CreateTranslation(blocks.AnchorFor(camera.Node.Position)));
        canvas.DrawInBlocks(blocks, (this, target, start, end), static (run, _) =>
        {
            for (var i = run.start; i < run.end; i++)
                run.Item1.Draw(run.target, run.Item1.queue[i]);
        });
        return end;
    }

    private void Draw(SKCanvas target, Entry entry)
    {
        var depth = target.SaveCount;
        canvas.StartOwner(entry.Renderer);
        canvas.SetTransform(entry.Renderer.Node.LocalToWorld);
        Log.Guard((entry.Renderer, canvas), static call => call.Renderer.Draw(call.canvas));

        // A renderer that failed halfway may have left a clip, which what it gathered must still be drawn inside.
        if (target.SaveCount != depth)
        {
            canvas.ReleaseLights();
            canvas.DrawBatch();
        }
        target.RestoreToCount(depth);
    }

    private Entry EntryFor(Renderer renderer, Camera camera)
    {
        var place = renderer.SortsByDistance ? camera.WorldToScreen(renderer.Node.Position) : new Vector3(float.MinValue);

        // Rounded, so that objects at one height do not swap places through rounding noise as the camera moves.
        var nearness = -MathF.Round(place.Z, 2);
        var lowness = camera.LowerInFront ? -MathF.Round(place.Y) : 0;
        return new Entry(renderer, (renderer.SortingOrder, renderer.RenderQueue, nearness, lowness, queue.Count));
    }

    private readonly record struct Entry(Renderer Renderer, (int Order, int Queue, float Nearness, float Lowness, int Index) Key)
    {
        /// <summary>Back to front: the keys compared field by field, as their tuples are, without a comparer looked up for each field.</summary>
        public static readonly Comparison<Entry> InOrder = static (a, b) =>
        {
            var (x, y) = (a.Key, b.Key);
            var order = x.Order.CompareTo(y.Order);
            if (order == 0)
                order = x.Queue.CompareTo(y.Queue);
            if (order == 0)
                order = x.Nearness.CompareTo(y.Nearness);
            if (order == 0)
                order = x.Lowness.CompareTo(y.Lowness);
            return order != 0 ? order : x.Index.CompareTo(y.Index);
        };
    }
}
