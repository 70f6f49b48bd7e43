using SkiaSharp;

namespace Zyr.Engine;

public sealed partial class Canvas
{
    private readonly SKPaint blockPaint = new() { BlendMode = SKBlendMode.SrcOver };
    private readonly List<(BlockDrawing.Block Block, SKPointI Corner, BlockStep Step)> shownBlocks = [];

    /// <summary>
    /// What a block in view does in a frame: is copied from the page; is drawn straight, and kept on the page before the next frame,
    /// from which it is copied; or, as one that keeps changing, is drawn straight alone.
    /// </summary>
    private enum BlockStep { Copy, Keep, Draw }

    /// <summary>
    /// Draws what <paramref name="draw"/> draws from the current plane through square blocks of kept pixels, as
    /// <see cref="BlockDrawing"/> tells. It first goes through the calls without drawing them; then each block in view is copied
    /// when its calls are as they were, and otherwise drawn straight: kept before the next frame, unless they changed in the frame
    /// before too.
    /// Everything is drawn with the plane's origin on a whole pixel, so that blocks kept in different frames meet without a seam.
    /// Captures, and frames whose plane is scaled or turned otherwise than the one before, are drawn straight.
    /// </summary>
    internal void DrawInBlocks<T>(BlockDrawing blocks, T state, Action<T, Canvas> draw)
    {
        ReleaseLights();
        var m = target.TotalMatrix;
        if (!KeepsPixels || looks is not null || m.Persp0 != 0 || m.Persp1 != 0 || m.Persp2 != 1)
        {
            draw(state, this);
            return;
        }
        var plane = localToScreen;
        var calls = Record(blocks.Begin(plane.Translation), state, draw);
        if (!blocks.CanKeep((m.ScaleX, m.SkewX, m.SkewY, m.ScaleY)))
        {
            blocks.ToKeep.Clear();
            blocks.End();
            draw(state, this);
            return;
        }

        DrawBatch();
        var exact = Vector2.Transform(plane.Translation, screenToDevice);
        var whole = new SKPointI((int)MathF.Round(exact.X), (int)MathF.Round(exact.Y));
        var shown = target.DeviceClipBounds;
        var (left, top) = (FloorDiv(shown.Left - whole.X), FloorDiv(shown.Top - whole.Y));
        var (right, bottom) = (FloorDiv(shown.Right - 1 - whole.X), FloorDiv(shown.Bottom - 1 - whole.Y));
        blocks.Fit((right - left + 1) * (bottom - top + 1), context);
        var outer = screenToDevice;
        try
        {
            // The plane's origin falls on the whole pixel nearest to it.
            screenToDevice = outer * Matrix3x2.CreateTranslation(new Vector2(whole.X, whole.Y) - exact);
            PlanBlocks(blocks, whole, (left, top, right, bottom));

            // Those gone from view give up their places on the page to those come into it.
            blocks.Sweep(frame);
            blocks.Shift = new Vector2(whole.X, whole.Y) - exact;
            blocks.ToKeep.Clear();
            foreach (var (block, corner, step) in shownBlocks)
            {
                if (step == BlockStep.Keep)
                    blocks.ToKeep.Add((block, corner));
            }
            CopyBlocks(blocks, calls);
        }
        finally
        {
            screenToDevice = outer;
        }
        SetScreenTransform(plane);
        blocks.End();
    }

    /// <summary>The block of the grid that a pixel's distance from the origin falls in.</summary>
    private static int FloorDiv(int pixels) => (int)MathF.Floor(pixels / (float)BlockDrawing.Side);

    /// <summary>Decides for each block in view with something in it whether it is copied, kept anew or drawn straight.</summary>
    private void PlanBlocks(BlockDrawing blocks, SKPointI whole, (int Left, int Top, int Right, int Bottom) grid)
    {
        shownBlocks.Clear();
        blocks.Share(whole, grid, frame);
        for (var y = grid.Top; y <= grid.Bottom; y++)
        {
            for (var x = grid.Left; x <= grid.Right; x++)
            {
                var corner = new SKPointI(whole.X + x * BlockDrawing.Side, whole.Y + y * BlockDrawing.Side);
                var (block, changed) = blocks.At(x, y);
                if (block.Calls.Count == 0)
                    continue;
                var again = changed && block.ChangedAt == frame - 1;
                if (changed)
                    block.ChangedAt = frame;
                shownBlocks.Add((block, corner, again ? BlockStep.Draw : blocks.Holds(block) ? BlockStep.Copy : BlockStep.Keep));
            }
        }
    }

    /// <summary>
    /// Draws on their pages, all in one go, the blocks of a camera's runs that were drawn straight in the frame before to be kept,
    /// from its calls, so that they are copied from this frame on. By then the pages are no longer drawn from, which spares the
    /// graphics library a copy of a page that it would still have to show as it was.
    /// </summary>
    internal void KeepBlocks(Camera camera)
    {
        foreach (var blocks in camera.BlockRuns)
        {
            if (blocks.ToKeep.Count == 0 || blocks.Page.Reopen() is not { } page)
            {
                blocks.ToKeep.Clear();
                continue;
            }
            var (outer, outerToDevice) = (target, screenToDevice);
            DrawnOnCard.BeforeDrawingOn(context);
            target = page.Canvas;
            try
            {
                foreach (var (block, corner) in blocks.ToKeep)
                {
                    blocks.Place(block);
                    var window = block.Window;
                    screenToDevice = outerToDevice * Matrix3x2.CreateTranslation(blocks.Shift + new Vector2(window.Left - corner.X, window.Top - corner.Y));
                    target.Save();
                    target.ResetMatrix();
                    target.ClipRect(SKRect.Create(window.Left, window.Top, window.Width, window.Height), antialias: false);
                    target.Clear(SKColors.Transparent);
                    foreach (var call in block.Calls)
                        blocks.Drawn.Draw(this, call, call + 1);
                    DrawBatch();
                    target.Restore();
                    block.HeldOn = blocks.Page.Surfaces;
                }
            }
            finally
            {
                (target, screenToDevice) = (outer, outerToDevice);
            }
            blocks.Page.End();
            blocks.ToKeep.Clear();
        }
    }

    /// <summary>Copies the blocks held on the page to their corners in one draw, and draws straight those that keep changing.</summary>
    private void CopyBlocks(BlockDrawing blocks, DrawnLooks calls)
    {
        var copied = 0;
        foreach (var shown in shownBlocks)
            copied += shown.Step == BlockStep.Copy ? 1 : 0;
        var page = blocks.Page;
        if (!keptPictures.Contains(page))
            keptPictures.Add(page);
        page.LastShown = frame;
        target.Save();
        target.ResetMatrix();
        if (copied > 0 && page.Image is { } image)
        {
            var (windows, places, _) = copyArrays.For(copied);
            var i = 0;
            foreach (var (block, corner, step) in shownBlocks)
            {
                if (step != BlockStep.Copy)
                    continue;
                var window = block.Window;
                windows[i] = SKRect.Create(window.Left, window.Top, window.Width, window.Height);
                places[i++] = new SKRotationScaleMatrix(1, 0, corner.X, corner.Y);
            }
            CopyWindows(image, windows, places, blockPaint);
        }
        foreach (var (block, corner, step) in shownBlocks)
        {
            if (step == BlockStep.Copy)
                continue;
            target.Save();
            target.ClipRect(SKRect.Create(corner.X, corner.Y, BlockDrawing.Side, BlockDrawing.Side), antialias: false);
            foreach (var call in block.Calls)
                calls.Draw(this, call, call + 1);
            DrawBatch();
            target.Restore();
        }
        target.Restore();
    }
}
