using SkiaSharp;

namespace Zyr.Engine;

public sealed partial class Canvas
{
    /// <summary>
    /// Frames drawn alike at one scale before their pixels are kept, so that a zoom, or a colour changing in steps, is drawn
    /// straight while it lasts instead of being kept anew every frame.
    /// </summary>
    private const int SteadyBeforeKept = 6;

    /// <summary>The share of what shows that is kept beyond each edge of it, so that a pan draws again only now and then.</summary>
    private const int MarginShare = 4;

    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    /// <summary>The side, in pixels, of the squares that kept pixels which are not opaque are copied by.</summary>
    private const int Square = 32;

    private readonly List<KeptPicture> keptPictures = [];
    private readonly List<SKRectI> squares = [];
    private bool[] touched = [];

    /// <summary>While set, the calls are written down here instead of drawn.</summary>
    private DrawnLooks? looks;

    // What renderers drawn straight draw, gone through ahead of drawing it.
    private readonly DrawnLooks arrivals = new();
    private readonly SKPaint copyPaint = new();
    private bool isFrame;
    private float shrunk = 1;
    private long frame;

    // The frame that pixels were last kept anew in.
    private long keptIn = -1;

    // The keeping of a layer's pixels that waits for the end of the frame.
    private Action? keepOnceDrawn;

    /// <summary>
    /// Records into <paramref name="calls"/> what <paramref name="draw"/> draws, instead of drawing it, and leaves the plane and
    /// the clips as they were, whatever the drawing left open.
    /// </summary>
    private DrawnLooks Record<T>(DrawnLooks calls, T state, Action<T, Canvas> draw)
    {
        var (plane, clipDepth) = (localToScreen, clips.Count);
        looks = calls;
        (calls.ScreenToDevice, calls.Shrunk) = (screenToDevice, shrunk);
        try
        {
            draw(state, this);
        }
        finally
        {
            looks = null;
            while (clips.Count > clipDepth)
                clips.Pop();
            SetScreenTransform(plane);
        }
        return calls;
    }

    /// <summary>
    /// Draws what <paramref name="draw"/> draws from the current plane, over an area of the target that it fills at most. From
    /// pixels kept since an earlier frame, when that said nothing <paramref name="changed"/> and the plane's scale and turn are
    /// as they were: then a pan copies them to the nearest whole pixel. Captures, and frames that change, are drawn straight.
    /// </summary>
    /// <param name="isOpaque">
    /// Whether what is drawn covers every pixel that it fills whole, with nothing clear or half clear in it: the pixels kept are
    /// then those it covers whole, and they are copied in place of what is behind, which spares the blending.
    /// </param>
    /// <param name="steadyBeforeKept">Frames drawn alike at one scale before their pixels are kept.</param>
    /// <param name="parts">
    /// Where on the target the drawing lands, piece by piece, when it is not opaque: only the squares of the pixels kept that
    /// these touch are copied, so that the clear ones between them, as in the middle of an interface, cost no blending.
    /// </param>
    /// <param name="mayWaitToKeep">Whether it is drawn straight, to be kept in a later frame, if pixels were kept anew in this one.</param>
    /// <param name="isStillShown">
    /// Whether what is drawn from the state still shows as the next frame begins, where its pixels wait to be kept till then: a window
    /// closed meanwhile leaves none to keep.
    /// </param>
    internal void DrawKept<T>(
        KeptPicture picture, bool changed, SKRect bounds, bool isOpaque, T state, Action<T, Canvas> draw,
        int steadyBeforeKept = SteadyBeforeKept, List<SKRect>? parts = null, bool mayWaitToKeep = false, Func<T, bool>? isStillShown = null)
    {
        ReleaseLights();
        var m = target.TotalMatrix;
        if (!KeepsPixels || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
        {
            draw(state, this);
            return;
        }

        // What shows only now and then, as the scene in the frames before a window covers it, is not worth keeping.
        var linear = (m.ScaleX, m.SkewX, m.SkewY, m.ScaleY);
        var wasDrawn = picture.LastDrawn == frame - 1;
        picture.LastDrawn = frame;
        if (changed || !wasDrawn || linear != picture.Linear)
        {
            picture.Forget();
            (picture.Linear, picture.SteadyFrames) = (linear, 0);
        }
        else if (picture.SteadyFrames < steadyBeforeKept)
            picture.SteadyFrames++;
        if (picture.SteadyFrames < steadyBeforeKept)
        {
            draw(state, this);
            return;
        }

        var (clip, filled) = (target.DeviceClipBounds, isOpaque ? RoundIn(bounds) : RoundOut(bounds));
        var shown = SKRectI.Intersect(clip, filled);
        if (shown.IsEmpty)
            return;

        // Rectangles that only touch intersect in one of no breadth, and what covers less than a pixel, as everything does in a window
        // of one, fills none whole: there is nothing to keep, and it is drawn straight.
        if (shown.Width <= 0 || shown.Height <= 0)
        {
            draw(state, this);
            return;
        }
        var placed = picture.Held;
        placed.Offset((int)MathF.Round(m.TransX - picture.Origin.X), (int)MathF.Round(m.TransY - picture.Origin.Y));
        // Pixels kept on one graphics card's context cannot be drawn on another's.
        if (picture.Context != context)
            picture.Release();
        if (picture.Image is null || !placed.Contains(shown))
        {
            // Pixels kept anew are drawn apart and then copied, more work than drawing them straight, and the layers of a window
            // that has come to rest would all be kept in the same frame, the slowest of its opening. Past the first, a layer is
            // drawn straight, which looks the same, and kept in a frame after.
            if (mayWaitToKeep && keptIn == frame)
            {
                if (keptPictures.Contains(picture))
                    picture.LastShown = frame;
                draw(state, this);
                return;
            }
            keptIn = frame;

            // A pixel to spare round what is drawn, whose edge may round outwards once it has moved by a fraction of one.
            placed = SKRectI.Intersect(
                SKRectI.Inflate(clip, clip.Width / MarginShare, clip.Height / MarginShare), isOpaque ? filled : SKRectI.Inflate(filled, 1, 1));
            if (mayWaitToKeep)
            {
                KeepOnceDrawn(picture, placed, new SKPoint(m.TransX, m.TransY), state, draw, isStillShown);
                return;
            }
            Keep(picture, placed, new SKPoint(m.TransX, m.TransY), m, state, draw);
        }
        if (!keptPictures.Contains(picture))
            keptPictures.Add(picture);
        picture.LastShown = frame;

        DrawBatch();
        copyPaint.BlendMode = isOpaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        target.Save();
        target.ResetMatrix();
        if (parts is null)
        {
            var (whole, at, _) = copyArrays.For(1);
            (whole[0], at[0]) = (SKRect.Create(picture.Image!.Width, picture.Image.Height), new SKRotationScaleMatrix(1, 0, placed.Left, placed.Top));
            CopyWindows(picture.Image, whole, at, copyPaint);
        }
        else
            CopySquares(picture.Image!, placed, shown, parts);
        target.Restore();
    }

    /// <summary>
    /// Copies the squares of kept pixels, placed on the target, that some parts touch within what shows: a row's squares that
    /// follow one another go as one window, and all the windows in one draw.
    /// </summary>
    private void CopySquares(SKImage kept, SKRectI placed, SKRectI shown, List<SKRect> parts)
    {
        var (columns, rows) = ((shown.Width + Square - 1) / Square, (shown.Height + Square - 1) / Square);
        if (touched.Length < columns * rows)
            touched = new bool[columns * rows * 2];
        Array.Clear(touched, 0, columns * rows);
        foreach (var part in parts)
        {
            // A part beside what shows, as one off the screen, touches none of its squares.
            if (!part.IntersectsWith(shown))
                continue;
            var (left, top) =
                (Math.Max(0, (int)MathF.Floor((part.Left - shown.Left) / Square)), Math.Max(0, (int)MathF.Floor((part.Top - shown.Top) / Square)));
            var (right, bottom) = (
                Math.Min(columns - 1, (int)MathF.Floor((part.Right - shown.Left) / Square)),
                Math.Min(rows - 1, (int)MathF.Floor((part.Bottom - shown.Top) / Square)));
            for (var row = top; row <= bottom; row++)
                Array.Fill(touched, true, row * columns + left, Math.Max(0, right - left + 1));
        }
        squares.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!touched[row * columns + column])
                    continue;
                var end = column;
                while (end + 1 < columns && touched[row * columns + end + 1])
                    end++;
                var square = SKRectI.Intersect(shown, SKRectI.Create(
                    shown.Left + column * Square, shown.Top + row * Square, (end - column + 1) * Square, Square));
                squares.Add(square);
                column = end;
            }
        }
        if (squares.Count == 0)
            return;
        var (windows, places, _) = copyArrays.For(squares.Count);
        for (var i = 0; i < squares.Count; i++)
        {
            var square = squares[i];
            windows[i] = SKRect.Create(square.Left - placed.Left, square.Top - placed.Top, square.Width, square.Height);
            places[i] = new SKRotationScaleMatrix(1, 0, square.Left, square.Top);
        }
        CopyWindows(kept, windows, places, copyPaint);
    }

    /// <summary>Copies windows of kept pixels to places in the target's pixels, texel for pixel, drawn as every window is.</summary>
    private void CopyWindows(SKImage kept, SKRect[] windows, SKRotationScaleMatrix[] places, SKPaint copying)
    {
        var colors = copyArrays.For(windows.Length).Opacities;
        Array.Fill(colors, SKColors.White);
        PictureBatch.DrawInPixels(target, kept, windows, places, colors, Nearest, copying);
    }

    /// <summary>
    /// Draws what <paramref name="draw"/> draws from the current plane, keeping what it can for the frames after. It first goes
    /// through the calls without drawing them and compares them with those of the frame before; then it copies what keeps looking
    /// the same from pixels kept in a few layers, as <see cref="DrawKept{T}(KeptPicture, bool, SKRect, bool, T, Action{T, Canvas}, int, List{SKRect}, bool)"/>
    /// does, and makes the other calls again over them. A layer whose calls change is drawn straight once and kept from the frame
    /// after. What draws a mesh or copies of a picture, which are not written down, is drawn straight.
    /// </summary>
    internal void DrawKept<T>(KeptDrawing kept, T state, Action<T, Canvas> draw)
    {
        ReleaseLights();
        if (!KeepsPixels || looks is not null)
        {
            draw(state, this);
            return;
        }
        var plane = localToScreen;
        var calls = Record(kept.Begin(plane.Translation), state, draw);
        if (calls.IsUnmatched)
        {
            kept.Plan();
            kept.End();
            if (context is GRContext whole)
                calls.DecodePicturesAhead(whole, 0, calls.Count, drawBatch);
            draw(state, this);
            return;
        }
        var plan = kept.Plan();
        if (context is GRContext card)
            DecodeAhead(kept, calls, plan, card);
        for (var s = 0; s < plan.Count; s++)
        {
            var step = plan[s];
            if (step.Layer < 0)
            {
                calls.Draw(this, step.Start, step.End);
                continue;
            }
            var (picture, changed, bounds) = kept.LayerAt(step.Layer);
            if (bounds.IsEmpty)
                continue;
            SetScreenTransform(plane);
            DrawKept(picture, changed, bounds, isOpaque: false, (calls, held: kept.CallsOf(step.Layer)), static (layer, canvas) =>
            {
                for (var i = 0; i < layer.held.Count; i++)
                    layer.calls.Draw(canvas, layer.held[i].Start, layer.held[i].End);
            }, steadyBeforeKept: 1, parts: kept.PartsOf(step.Layer), mayWaitToKeep: true,
                isStillShown: static layer => layer.held.TrueForAll(range => layer.calls.AreOwnersRunning(range.Start, range.End)));
        }
        SetScreenTransform(plane);
        kept.End();
    }

    /// <summary>
    /// Decodes ahead, side by side, the pictures that the graphics card lacks of the calls that will be made again for certain: those
    /// outside every layer, and those of the layers that changed or hold no pixels from the frame before, which are drawn anew. The
    /// scene under a window that covered it holds none, and its pictures may have left the card while the window stood.
    /// </summary>
    private void DecodeAhead(KeptDrawing kept, DrawnLooks calls, List<KeptDrawing.Step> plan, GRContext card)
    {
        foreach (var step in plan)
        {
            if (step.Layer < 0)
                calls.NotePicturesOf(step.Start, step.End);
            else if (kept.LayerAt(step.Layer) is var (picture, changed, _) && (changed || !HoldsFromFrameBefore(picture)))
            {
                foreach (var (start, end) in kept.CallsOf(step.Layer))
                    calls.NotePicturesOf(start, end);
            }
        }
        calls.DecodePicturesAhead(card, 0, 0, drawBatch);
    }

    /// <summary>
    /// Decodes ahead, side by side, the pictures that the graphics card lacks of some renderers about to be drawn straight, where
    /// they land on the target: what they draw is gone through once without drawing it, to learn which those are.
    /// </summary>
    internal void DecodePicturesAhead(List<Renderer> renderers)
    {
        if (!isFrame || looks is not null || context is not GRContext card)
            return;
        arrivals.Begin(default);
        foreach (var renderer in renderers)
        {
            Record(arrivals, renderer, static (renderer, canvas) =>
            {
                canvas.SetTransform(renderer.Node.LocalToWorld);
                Log.Guard((renderer, canvas), static call => call.renderer.Draw(call.canvas));
            });
        }
        arrivals.DecodePicturesAhead(card, target.DeviceClipBounds, drawBatch);
        arrivals.Begin(default);
    }

    /// <summary>Whether a layer's pixels were kept in the frame before on this context, to be copied in this one if its calls stand.</summary>
    private bool HoldsFromFrameBefore(KeptPicture picture) => picture.Image is not null && picture.LastDrawn == frame - 1 && picture.Context == context;

    /// <summary>Tells a run being kept that the calls from now on are made by another renderer.</summary>
    internal void StartOwner(object owner) => looks?.StartOwner(owner);

    /// <summary>
    /// Whether pixels are kept from this frame for the next and copied from those of the one before: in a frame of the window, but
    /// not in one drawn smaller apart for a still, whose scale would have them all drawn and kept again once the window shows.
    /// </summary>
    internal bool KeepsPixels => isFrame && shrunk == 1;

    /// <summary>The transform to screen pixels that drawing goes through now.</summary>
    internal Matrix3x2 ScreenTransform => localToScreen;

    /// <summary>Where an area of the current plane lands on the target, in its pixels.</summary>
    internal SKRect OnTarget(Rect area) => target.TotalMatrix.MapRect(Flip(area));

    /// <summary>
    /// Readies a picture that lands near what shows of the target, to be drawn over an area of the current plane: within a screen's
    /// width and height, the card keeps it as if it were drawn; within half of that, off the screen, a worker decodes it if the
    /// card lacks it, and its pixels wait there to be sent with the others that a worker has decoded once it shows. Decoded ahead
    /// as they first showed, two tiles of the ground held up the frame that a camera gliding to a building brought them into by
    /// sixteen milliseconds.
    /// </summary>
    internal void ReadyNearView(Texture texture, SKRect landed, Rect area, Rect uv)
    {
        if (!IsWithin(landed, screens: 1))
            return;
        texture.KeepOnCard();
        if (!IsWithin(landed, screens: 0) && IsWithin(landed, screens: 0.5f) && (texture.IsDecodedOnWorker || !IsReady(texture)))
            DecodeOnWorker(texture, area, uv);
    }

    /// <summary>Whether an area of the target lies within some screens' width and height of what shows of it.</summary>
    private bool IsWithin(SKRect area, float screens)
    {
        var clip = target.DeviceClipBounds;
        return SKRect.Inflate(clip, clip.Width * screens, clip.Height * screens).IntersectsWith(area);
    }

    /// <summary>Ends a frame of the window: frees the pixels kept for whatever it did not show.</summary>
    internal void EndFrame()
    {
        if (!isFrame)
            return;
        var freed = false;
        for (var i = keptPictures.Count - 1; i >= 0; i--)
        {
            if (keptPictures[i].LastShown == frame)
                continue;
            keptPictures[i].Release();
            keptPictures.RemoveAt(i);
            freed = true;
        }

        // The graphics library would keep a freed surface for its next, so it is told to let it go.
        if (freed && context is GRContext card)
            card.PurgeUnlockedResources(scratchResourcesOnly: true);
        frame++;
    }

    internal void ReleaseKept()
    {
        foreach (var picture in keptPictures)
            picture.Release();
        keptPictures.Clear();
    }

    private void Note(LookKind kind, Texture? texture, Rect area, Rect uv, Brush brush) =>
        looks!.Add(kind, texture, area, uv, brush, default, localToScreen, OnDevice(area));

    private void NoteGlyphs(LookKind kind, GlyphRun run, Vector2 offset, float width, Rect gradient, Color color, Color bottom) =>
        looks!.Add(kind, run, new Rect(offset.X, offset.Y, width, 0), gradient, color, bottom, localToScreen, OnDevice(GlyphArea(run, offset, width)));

    /// <summary>Where glyphs drawn from an offset lie in the current plane, with an outline of some width round them.</summary>
    internal static Rect GlyphArea(GlyphRun run, Vector2 offset, float outline)
    {
        // The run's bounds run down from its baseline, as the target's y does.
        var b = run.Blob!.Bounds;
        var area = Rect.Between(new Vector2(offset.X + b.Left, offset.Y - b.Bottom), new Vector2(offset.X + b.Right, offset.Y - b.Top));
        return area.Inflate(outline, outline);
    }

    /// <summary>Where an area of the current plane lands on the target, in its pixels, without touching the target.</summary>
    private SKRect OnDevice(Rect area)
    {
        var m = localToScreen * screenToDevice;
        var (a, b, c, d) = (
            Vector2.Transform(area.Min, m), Vector2.Transform(area.Max, m),
            Vector2.Transform(new Vector2(area.Left, area.Top), m), Vector2.Transform(new Vector2(area.Right, area.Bottom), m));
        var (low, high) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(low.X, low.Y, high.X, high.Y);
    }

    private static SKRectI RoundOut(SKRect area) => new(
        (int)MathF.Floor(area.Left), (int)MathF.Floor(area.Top), (int)MathF.Ceiling(area.Right), (int)MathF.Ceiling(area.Bottom));

    private static SKRectI RoundIn(SKRect area) => new(
        (int)MathF.Ceiling(area.Left), (int)MathF.Ceiling(area.Top), (int)MathF.Floor(area.Right), (int)MathF.Floor(area.Bottom));

    /// <summary>
    /// Draws a layer straight in this frame and keeps its pixels as the next frame begins, from the same calls, to be copied from
    /// then on. Kept in the middle of the frame, its pixels could be drawn only once all that came before them was finished, and
    /// the rest of the frame would wait for that; kept at its end, the frame that first shows a window drew the window twice, once
    /// straight and once to be kept, the slowest frame of its opening. Before anything of the next frame is drawn, the card has
    /// finished the frame shown and the pixels kept take the place of the layer's straight drawing in that frame.
    /// </summary>
    private void KeepOnceDrawn<T>(KeptPicture picture, SKRectI window, SKPoint origin, T state, Action<T, Canvas> draw, Func<T, bool>? isStillShown)
    {
        var (onTarget, toDevice) = (target.TotalMatrix, screenToDevice);
        keepOnceDrawn = () =>
        {
            if (isStillShown?.Invoke(state) == false)
                return;
            var frameToDevice = screenToDevice;
            screenToDevice = toDevice;
            try
            {
                Keep(picture, window, origin, onTarget, state, draw);
            }
            finally
            {
                screenToDevice = frameToDevice;
            }
        };
        if (!keptPictures.Contains(picture))
            keptPictures.Add(picture);
        picture.LastShown = frame;
        draw(state, this);
    }

    /// <summary>
    /// Keeps the pixels of the layer that waited for this frame to begin, if one did, before anything is drawn on the target; a frame
    /// that keeps no pixels, as one drawn apart for a still, drops it, and the layer is kept in a later frame as if it had just come.
    /// </summary>
    private void KeepWhatWaited()
    {
        var keep = keepOnceDrawn;
        keepOnceDrawn = null;
        if (keep is null || !KeepsPixels)
            return;
        ReleaseLights();
        DrawBatch();
        keep();
    }

    /// <summary>
    /// Draws into a picture's surface, whose top left pixel stands for a pixel of the target, with the target's transforms as they
    /// stood when it was drawn straight, which <paramref name="onTarget"/> gives.
    /// </summary>
    private void Keep<T>(KeptPicture picture, SKRectI window, SKPoint origin, SKMatrix onTarget, T state, Action<T, Canvas> draw)
    {
        DrawBatch();
        DrawnOnCard.BeforeDrawingOn(context);
        var surface = picture.Begin(context, window, origin);
        var (outer, outerToDevice, outerToScreen) = (target, screenToDevice, localToScreen);
        target = surface.Canvas;
        screenToDevice *= Matrix3x2.CreateTranslation(-window.Left, -window.Top);
        target.SetMatrix(onTarget.PostConcat(SKMatrix.CreateTranslation(-window.Left, -window.Top)));
        try
        {
            draw(state, this);
            DrawBatch();
        }
        finally
        {
            (target, screenToDevice, localToScreen) = (outer, outerToDevice, outerToScreen);
        }
        picture.End();
    }
}
