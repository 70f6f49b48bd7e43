using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;
using Zyr.Engine;
using Zyr.Widgets;

namespace Zyr.Desktop.Tests;

/// <summary>Pictures on the graphics card, drawn by the window in this process.</summary>
public sealed partial class DrawingLifetimeTests
{
    private const int Frames = 300;

    /// <summary>
    /// The collector runs beside the drawing, as it does in play, while every frame shows a new still and drops the last one
    /// unreleased. Freed from the collector's thread, a still's picture on the card corrupts the context and the process falls.
    /// </summary>
    [Fact]
    public void Stills_dropped_unreleased_while_the_window_draws_are_freed_safely()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var (camera, quad) = RedQuadUnder(stage);

        var drawing = true;
        var collector = new Thread(() =>
        {
            while (Volatile.Read(ref drawing))
            {
                GC.Collect();
                GC.WaitForPendingFinalizers();
            }
        });
        collector.Start();
        for (var frame = 0; frame < Frames; frame++)
        {
            quad.Texture = Texture.Capture([camera], blur: 1, resolution: 0.5f);
            window.Draw(stage);
        }
        Volatile.Write(ref drawing, false);
        collector.Join();
    }

    /// <summary>
    /// The library keeps the texture of a released still for another of its size, up to the card's budget. Once nothing has drawn
    /// with it for a while the window lets it go, since a software rasterizer's card is the process's own memory.
    /// </summary>
    [Fact]
    public void A_released_still_leaves_the_card_once_nothing_has_drawn_with_it_for_a_while()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var (camera, quad) = RedQuadUnder(stage);
        window.Draw(stage);
        var before = BytesOnCard();

        var still = Texture.Capture([camera]);
        var stillBytes = 4L * still.PixelWidth * still.PixelHeight;
        quad.Texture = still;
        window.Draw(stage);
        quad.Texture = Texture.White;
        still.Release();
        window.Draw(stage);
        var kept = BytesOnCard();
        var waited = Stopwatch.StartNew();
        while (waited.ElapsedMilliseconds <= OpenGLBackBuffer.UnusedMilliseconds)
            window.Draw(stage);
        for (var frame = 0; frame < OpenGLBackBuffer.FramesBetweenSweeps; frame++)
            window.Draw(stage);

        Assert.True(kept >= before + stillBytes, $"The card took {kept - before} bytes for a still of {stillBytes}.");
        Assert.True(BytesOnCard() <= kept - stillBytes, $"The card still holds {BytesOnCard() - before} bytes more than before the still.");
    }

    /// <summary>
    /// A picture drawn shrunk goes to the card with its sides halved, and is read from its file again and sent whole once it is drawn
    /// larger. Whichever copy the card holds, the picture shows as the processor draws it: whole, where only bands of it are filled,
    /// a window on it, mirrored, or repeated. Each case draws the picture at some sizes in turn, in design units of 50 pixels, and
    /// compares the last.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2f }, 0f, 1f)]
    [InlineData(new[] { 2f }, 1f, -1f)]
    [InlineData(new[] { 2f, 6f }, 0.75f, -0.5f)]
    [InlineData(new[] { 1f }, 0.5f, 0.5f)]
    [InlineData(new[] { 2f, 6f }, 0f, 1f)]
    [InlineData(new[] { 2f, 6f }, 0.5f, 0.5f)]
    [InlineData(new[] { 6f, 2f }, 0f, 1f)]
    [InlineData(new[] { 2f }, -0.5f, 2f)]
    [InlineData(new[] { 6f, 1f, 6f }, -0.25f, 1.5f)]
    public void Pictures_on_the_card_show_as_the_processor_draws_them(float[] sides, float from, float width)
    {
        var uv = new Rect(from, from, width, width);
        var expected = Drawn(null, [sides[^1]], uv);

        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var shown = Drawn(window, sides, uv);

        var unlike = Enumerable.Range(0, expected.Length).Count(i => Distance(expected[i], shown[i]) > 12f / 255);
        // The picture covers a quarter of what is compared, and the card may blend its edges a little unlike the processor.
        Assert.True(unlike <= expected.Length / 400, $"{unlike} of {expected.Length} pixels differ.");
    }

    /// <summary>
    /// A figure facing the other way shows its sheet through a window that runs backwards. It is drawn from the copy that the card
    /// holds on a page, as the window facing this way is, rather than from the sheet sent again whole with its smaller copies each
    /// time the figure turns.
    /// </summary>
    [Fact]
    public void A_window_that_mirrors_a_picture_is_drawn_from_its_copy_on_a_page()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        CameraOn(stage, new Vector3(0, 0, 10));
        var sheet = Plain("sheet", 256, 128, SKColors.Teal);
        var sprite = new WorldSprite { Texture = sheet, Uv = new Rect(0, 0, 0.5f, 1), Pivot = new Vector2(0.5f), UnitsPerPixel = 1 / 64f };
        stage.Add(sprite.Node);
        window.Draw(stage);
        var onPage = Texture.BytesOnGraphicsCard;

        foreach (var uv in new[] { new Rect(1, 0, -0.5f, 1), new Rect(0.5f, 1, -0.5f, -1), new Rect(0, 0, 0.5f, 1) })
        {
            sprite.Uv = uv;
            window.Draw(stage);
        }

        Assert.True(PicturePages.Bytes > 0, "The sheet was not put on a page.");
        Assert.Equal(onPage, Texture.BytesOnGraphicsCard);
    }

    /// <summary>
    /// A blurred still of the scene seen from afar, as a window takes of the city while it opens, draws the pictures as the card holds
    /// them: one on a page stays there, where a draw that small would have it sent alone with its smaller copies. A sharp still does.
    /// </summary>
    [Fact]
    public void A_blurred_still_takes_a_picture_on_a_page_as_it_lies_there()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var camera = CameraOn(stage, new Vector3(0, 0, 10));
        var sprite = new WorldSprite { Texture = Plain("building", 256, 256, SKColors.Teal), Pivot = new Vector2(0.5f), UnitsPerPixel = 1 / 64f };
        stage.Add(sprite.Node);
        window.Draw(stage);
        var (onPage, pages) = (Texture.BytesOnGraphicsCard, PicturePages.Bytes);
        Assert.True(pages > 0, "The picture was not put on a page.");

        camera.Size *= 4;
        var blurred = Texture.Capture([camera], blur: 7, resolution: 0.25f);
        blurred.Release();
        Assert.Equal((onPage, pages), (Texture.BytesOnGraphicsCard, PicturePages.Bytes));

        var sharp = Texture.Capture([camera]);
        sharp.Release();
        Assert.Equal(256 * 256 * 4 * 4 / 3, Texture.BytesOnGraphicsCard - onPage, tolerance: 64);
    }

    /// <summary>
    /// Small pictures drawn at about their own detail share a page on the card. Opaque to their edges and each tinted apart, they
    /// still show as the processor draws them: none bleeds into its neighbour on the page where smoothing blends its edge, and each
    /// keeps its own tint though all go to the driver in one draw.
    /// </summary>
    [Fact]
    public void Pictures_sharing_a_page_show_as_the_processor_draws_them() => ShowsAsTheProcessorDraws(Row);

    /// <summary>
    /// Copies of a picture, as sparks and smoke are drawn, go to the card in one draw that carries each copy's tint and opacity;
    /// the processor draws them one by one through the brush. Tinted, faded, turned and overlapping, they show alike, so a tint
    /// lost or applied twice, or a copy's opacity dropped, shows.
    /// </summary>
    [Fact]
    public void Tinted_copies_on_the_card_show_as_the_processor_draws_them() => ShowsAsTheProcessorDraws(Copies);

    /// <summary>Fails where what a stage drawn by a window captures differs from what the processor draws of it.</summary>
    private static void ShowsAsTheProcessorDraws(Func<GameWindow?, Color[]> drawn)
    {
        var expected = drawn(null);

        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var shown = drawn(window);

        var unlike = Enumerable.Range(0, expected.Length).Count(i => Distance(expected[i], shown[i]) > 12f / 255);
        Assert.True(unlike <= expected.Length / 400, $"{unlike} of {expected.Length} pixels differ.");
    }

    /// <summary>
    /// A window's sliced frame is drawn with its border at its design size and is never sampled smaller, so it goes to the card whole
    /// and alone without the smaller copies, which would take a third more; drawn whole as well, it is sent again with them.
    /// </summary>
    [Fact]
    public void A_sliced_picture_goes_to_the_card_without_smaller_copies_until_a_draw_needs_them()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        CameraOn(stage, new Vector3(0, 0, 10));
        var png = PictureFile.Stamp(Plain("frame", 256, SKColors.Teal).EncodePng(), PictureInfo.Plain with { Border = new Insets(40, 40, 40, 40) });
        var frame = new SlicedPicture(Texture.Decode("frame", png)!);
        stage.Add(frame.Node);
        var before = Texture.BytesOnGraphicsCard;

        window.Draw(stage);
        Assert.Equal(256 * 256 * 4, Texture.BytesOnGraphicsCard - before);

        frame.AlsoWhole = true;
        window.Draw(stage);
        Assert.Equal(256 * 256 * 4 * 4 / 3, Texture.BytesOnGraphicsCard - before, tolerance: 64);
    }

    /// <summary>
    /// A page that a recording has drawn from takes no more pictures while that recording is made or lives: written on, the page
    /// would be copied whole for the recording to keep the old, once for every picture a window's capture meets for the first time.
    /// </summary>
    [Fact]
    public void Pages_that_a_recording_draws_from_take_no_more_pictures_until_it_is_let_go()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        CameraOn(stage, new Vector3(0, 0, 10));
        stage.Add(new WorldSprite { Texture = Texture.FromPixels("red", 4, 4, [.. Enumerable.Repeat(Color.Red, 16)]) }.Node);
        window.Draw(stage);
        var context = Texture.CardContext!;
        using var pixels = SKImage.Create(new SKImageInfo(40, 30));

        var first = PicturePages.Put(context, pixels)!;
        PicturePages.BeginRecording();
        _ = first.Image;
        var duringRecording = PicturePages.Put(context, pixels);
        var hold = PicturePages.EndRecording();
        var whileHeld = PicturePages.Put(context, pixels);
        hold.Let();
        var afterwards = PicturePages.Put(context, pixels)!;

        Assert.NotSame(first.Image, duringRecording?.Image);
        Assert.NotSame(first.Image, whileHeld?.Image);
        Assert.Same(first.Image, afterwards.Image);
    }

    /// <summary>
    /// Pictures put on pages one after another with nothing drawn between them, as before a window's first frame draws, wait for
    /// the card before the first and again only once two megabytes have been written since the last wait; put there as their draws
    /// come, each waits. Each shows on its page either way.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 6)]
    [InlineData(true, 100, 1)]
    [InlineData(true, 512, 3)]
    public void Pictures_put_on_pages_one_after_another_wait_for_the_card_once_every_two_megabytes(bool oneAfterAnother, int side, int waits)
    {
        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var context = CardOf(window);
        var inks = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow, SKColors.Teal, SKColors.Olive };
        var pictures = inks.Select(ink => Plain("plain", side, ink).ImageFor(null)).Take(oneAfterAnother && side > 100 ? 5 : 6).ToList();
        _ = PicturePages.Put(context, pictures[0]);

        var before = DrawnOnCard.Waits;
        var run = oneAfterAnother ? DrawnOnCard.OneAfterAnother() : (DrawnOnCard.Run?)null;
        var places = pictures.Select(picture => PicturePages.Put(context, picture)!).ToList();
        run?.Dispose();
        var waited = DrawnOnCard.Waits - before;

        Assert.Equal(waits, waited);
        Assert.Equal(inks.Take(places.Count), places.Select(place => TexelOf(place, side / 2)));
    }

    private static SKColor TexelOf(PicturePages.Place place, int at)
    {
        using var texel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(place.Image.ReadPixels(texel.Info, texel.GetPixels(), texel.RowBytes, (int)place.Corner.X + at, (int)place.Corner.Y + at));
        return texel.GetPixel(0, 0);
    }

    /// <summary>
    /// The card's budget counts a page whole, so a picture on one stays there when the budget is passed: freed, it would bring the
    /// card no nearer the budget and only be decoded again when next shown. This one could not be: its file is gone.
    /// </summary>
    [Fact]
    public void A_picture_on_a_page_outlives_a_budget_passed()
    {
        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var context = CardOf(window);
        var file = Path.GetTempFileName();
        File.WriteAllBytes(file, Plain("red", 40, SKColors.Red).EncodePng());
        var picture = Texture.Open("red", file)!;
        Assert.True(picture.OnGraphicsCard(context, 1, () => { }).IsShared);
        File.Delete(file);

        for (var frame = 0; frame < 3; frame++)
            Texture.EndFrameOnCard(budget: 0);
        var shown = picture.OnGraphicsCard(context, 1, () => { });

        Assert.True(shown.IsShared);
        Assert.Equal(SKColors.Red, TexelOf(shown, 20, 20));
    }

    /// <summary>
    /// Once the pages are full, a picture for them empties the page whose pictures were drawn longest ago, and takes its room; but
    /// no page is emptied of a picture that the frame being drawn has shown, and the picture then goes to the card on its own.
    /// </summary>
    [Fact]
    public void Full_pages_make_room_by_emptying_the_one_drawn_longest_ago_and_never_one_this_frame_showed()
    {
        const int Side = 1000, OnOnePage = 4;
        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var context = CardOf(window);
        var inks = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow };
        var pictures = Plains("plain", OnOnePage * (PicturePages.MostPages + 1), Side, i => inks[i % 4]);

        var inOneFrame = pictures.Take(OnOnePage * PicturePages.MostPages + 1).Select(picture => picture.OnGraphicsCard(context, 1, () => { })).ToList();
        Assert.All(inOneFrame.SkipLast(1), shown => Assert.True(shown.IsShared));
        Assert.False(inOneFrame[^1].IsShared);

        foreach (var picture in pictures.Skip(inOneFrame.Count).Concat(pictures.Take(OnOnePage * PicturePages.MostPages)))
        {
            Texture.EndFrameOnCard(budget: long.MaxValue);
            var shown = picture.OnGraphicsCard(context, 1, () => { });
            Assert.True(shown.IsShared, $"{picture.Name} was not put on a page.");
            Assert.Equal(inks[pictures.IndexOf(picture) % 4], TexelOf(shown, Side / 2, Side / 2));
        }
        Assert.Equal(PicturePages.MostPages * (long)PicturePages.Side * PicturePages.Side * 4, PicturePages.Bytes);
    }

    /// <summary>
    /// A picture held with smaller copies that no draw needed for a while, and that finds no room on the full pages, is held without
    /// them on its own rather than empty a page whose pictures were drawn lately, which would have them sent again as soon as they are
    /// drawn once more.
    /// </summary>
    [Fact]
    public void A_picture_that_drops_its_copies_empties_no_page_drawn_lately()
    {
        // The icon, quartered, is wider than the strips that the pictures leave free on their pages.
        const int Side = 1000, OnOnePage = 4;
        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var context = CardOf(window);
        var pages = Plains("paged", OnOnePage * PicturePages.MostPages, Side, _ => SKColors.Teal);
        var icon = Plain("icon", 256, SKColors.Gold);
        var onPages = pages.Select(picture => picture.OnGraphicsCard(context, 1, () => { })).ToList();
        var sentAgain = 0;

        for (var frame = 0; frame < 400 && icon.OnGraphicsCard(context, 3.4f, () => { }).Sampling != Canvas.Linear; frame++)
        {
            // Every page is drawn now and then, as the scene's and the windows' are.
            pages[frame % pages.Count].OnGraphicsCard(context, 1, () => sentAgain++);
            window.Draw(_ => { });
        }
        pages.ForEach(picture => picture.OnGraphicsCard(context, 1, () => sentAgain++));

        Assert.All(onPages, place => Assert.True(place.IsShared));
        var moved = icon.OnGraphicsCard(context, 3.4f, () => { });
        Assert.Equal((Canvas.Linear, false, 0), (moved.Sampling, moved.IsShared, sentAgain));
    }

    /// <summary>
    /// While something covers the screen, as a window's still does, the pictures that the scene showed in the frame before keep
    /// their place on the card, alone and on a page, however many pictures the windows over it bring: the scene shows again as the
    /// cover goes, or as the next window's still is made of it, and would have them all decoded and sent again in that one frame.
    /// The windows' own pictures make room as before, and the scene's once it has been uncovered.
    /// </summary>
    [Fact]
    public void Pictures_of_a_covered_scene_keep_their_place_on_the_card_while_windows_come_and_go()
    {
        // Each window's picture takes a page's quarter: twelve bring every page to be emptied at least once.
        const int Windows = 16, Quarter = 1000;
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        Texture[] alone = [Plain("wide red", 1100, 60, SKColors.Red), Plain("wide lime", 1100, 60, SKColors.Lime)];
        var paged = Plain("paged blue", 1000, 60, SKColors.Blue);
        Texture[] scene = [.. alone, paged];
        var (camera, _) = Scene(stage, Way.Straight, scene);
        var cover = new ScreenCover();
        stage.Add(cover.Node);
        window.Draw(stage);
        var context = Texture.CardContext!;
        var placed = scene.Select(picture => picture.OnGraphicsCard(context, 1, () => { }).IsShared).ToList();

        cover.CoversScreen = true;
        window.Draw(stage);
        var aloneInWindow = Plain("wide window", 1100, 60, SKColors.Gold);
        aloneInWindow.OnGraphicsCard(context, 1, () => { });
        foreach (var picture in Plains("window", Windows, Quarter, _ => SKColors.Teal))
        {
            window.Draw(stage);
            picture.OnGraphicsCard(context, 1, () => { });
            Texture.EndFrameOnCard(budget: 0);
        }
        var sentAgain = scene.Where(picture => IsSentAgain(picture, context)).Select(picture => picture.Name).ToList();
        var windowsLetGo = IsSentAgain(aloneInWindow, context);

        (cover.CoversScreen, camera.Draws) = (false, false);
        window.Draw(stage);
        Texture.EndFrameOnCard(budget: 0);

        Assert.Equal([false, false, true], placed);
        Assert.True(sentAgain.Count == 0, $"The card let {string.Join(", ", sentAgain)} go under the cover.");
        Assert.True(windowsLetGo, "A window's picture outlived the budget.");
        Assert.True(alone.All(picture => IsSentAgain(picture, context)), "The scene's pictures outlived the budget once the cover went.");
    }

    /// <summary>
    /// While the ground's pixels are kept, no tile of it is drawn, and a window's pictures pushed its tiles out first, those on the
    /// screen and those just off it: the next short move of the camera, as to a building at the city's edge, decoded them all again
    /// in one frame. The tiles within a screen of the view keep their place on the card under a cover; one farther off makes room.
    /// </summary>
    [Fact]
    public void Ground_tiles_near_the_view_keep_their_place_on_the_card_while_its_pixels_are_kept()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var camera = CameraOn(stage, new Vector3(0, 0, 10));
        var ground = new Backdrop { IsOpaque = true };
        stage.Add(ground.Node);
        var cover = new ScreenCover();
        stage.Add(cover.Node);

        // Longer than a page takes, so that each is held alone: under the camera, a little below the screen and far below it.
        float[] rows = [0, -20, -60];
        var tiles = rows.Select((row, i) => Plain($"tile {i}", 1100, 60, SKColors.Olive)).ToArray();
        foreach (var (tile, row) in tiles.Zip(rows))
        {
            var sprite = new WorldSprite { Texture = tile, UnitsPerPixel = 1 / 50f };
            sprite.Node.SetParent(ground.Node);
            sprite.Node.LocalPosition = new Vector3(0, row, 0);
        }
        foreach (var row in rows.Reverse())
        {
            camera.Node.LocalPosition = new Vector3(0, row, 10);
            for (var frame = 0; frame < 10; frame++)
            {
                stage.Step();
                window.Draw(stage);
            }
        }
        var keptDraws = ground.KeptDraws;

        cover.CoversScreen = true;
        for (var frame = 0; frame < 4; frame++)
        {
            stage.Step();
            window.Draw(stage);
            Texture.EndFrameOnCard(budget: 0);
        }
        var context = Texture.CardContext!;

        Assert.True(keptDraws > 0, "The ground's pixels were never kept.");
        Assert.Equal([false, false, true], tiles.Select(tile => IsSentAgain(tile, context)));
    }

    /// <summary>
    /// The tiles of a ground that the card lacks within half a screen off the view are decoded on a worker while the camera stands,
    /// and sent once they show, so that a camera gliding in finds them at hand rather than decoding them ahead in the frame that
    /// brings them in; those further off are left alone.
    /// </summary>
    [Fact]
    public void Tiles_of_a_ground_just_off_the_screen_are_decoded_before_they_show()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);

        // In a row down from the middle of the screen, 2.5 units apart, on a screen fifteen tall: the fifth and the sixth lie within
        // half a screen below it, the last more than a screen.
        var tiles = Enumerable.Range(0, 11).Select(i => Speckled($"tile {i}", 100, 100, SKColors.Olive)).ToArray();
        var (camera, ahead) = Scene(stage, Way.Ground, tiles);
        window.Draw(stage);
        var decoded = WhileAWorkerDecodes(() => tiles[4].DecodedOnWorker is not null && tiles[5].DecodedOnWorker is not null, () => window.Draw(stage));
        var farOff = tiles[10].DecodedOnWorker;
        var context = Texture.CardContext!;
        var keptWhileNear = Enumerable.Range(0, 40).All(_ =>
        {
            window.Draw(stage);
            return tiles[5].IsReadyOn(context);
        });
        camera.Node.LocalPosition += new Vector3(0, -10, 0);
        window.Draw(stage);

        Assert.True(decoded, "The tiles just off the screen were never decoded.");
        Assert.Null(farOff);
        Assert.True(keptWhileNear, "A tile's pixels were let go while it stood near the view.");
        Assert.Equal([false, false], new[] { tiles[4], tiles[5] }.Select(ahead.Seen.Contains));
        Assert.Equal([null, null], new[] { tiles[4], tiles[5] }.Select(tile => tile.DecodedOnWorker));
    }

    /// <summary>Whether drawing a picture at its own size on the card would send it there again.</summary>
    private static bool IsSentAgain(Texture picture, GRContext context)
    {
        var sent = false;
        picture.OnGraphicsCard(context, 1, () => sent = true);
        return sent;
    }

    /// <summary>
    /// A still of the next frame is made from that frame's own pixels, drawn apart from the window's and not shown, without the
    /// renderers it leaves out, and looks as a capture of the scene without them, which draws it anew. None is offered to a stage
    /// whose last step no window drew, unless it was a step between frames that the window draws.
    /// </summary>
    [Fact]
    public void A_still_of_the_next_frame_looks_as_a_capture_of_the_scene_without_what_it_leaves_out()
    {
        const float Blur = 7, Resolution = 0.25f;
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var camera = CameraOn(stage, new Vector3(0, 0, 10));
        var red = new WorldSprite { Texture = Plain("red", 64, SKColors.Red) };
        var green = new WorldSprite { Texture = Plain("green", 64, SKColors.Lime) };
        stage.Add(red.Node).LocalScale = new Vector3(6);
        stage.Add(green.Node).LocalPosition = new Vector3(1, 0, 1);
        green.Node.LocalScale = new Vector3(2);

        stage.Step();
        Assert.Null(FrameStill.OfNextFrame(Blur, Resolution, [green]));
        window.Draw(stage);
        stage.Step(isBetweenFrames: true);
        stage.Step();
        var still = FrameStill.OfNextFrame(Blur, Resolution, [green])!;
        window.Draw(stage);
        var wasApart = stage.Compositor.WasFrameApart;
        window.Draw(stage);
        Assert.Equal((true, false), (wasApart, stage.Compositor.WasFrameApart));
        green.Enabled = false;
        var captured = Texture.Capture([camera], Blur, Resolution);

        var made = still.Texture!;
        Assert.Equal((captured.PixelWidth, captured.PixelHeight), (made.PixelWidth, made.PixelHeight));
        var unlike = new List<string>();
        for (var y = 2; y < made.PixelHeight; y += 8)
            for (var x = 2; x < made.PixelWidth; x += 8)
                if (Distance(made.ReadPixel(x, y), captured.ReadPixel(x, y)) is var distance && distance > 16f / 255)
                    unlike.Add($"({x}, {y}) by {distance * 255:0}");
        Assert.True(unlike.Count == 0, $"The still differs from the capture at {unlike.Count} places, as {string.Join(", ", unlike.Take(5))}.");
        Assert.Equal(Color.Red, made.ReadPixel(made.PixelWidth / 2 + 12, made.PixelHeight / 2));
    }

    /// <summary>
    /// The frame that a blurred still is made of is drawn smaller apart, and asks the card for its pictures as the window's frames
    /// do: a picture they draw at its own size stays on its page, where drawn at half its size it would be sent again with smaller
    /// copies, off the pages, in the frame that opens a window.
    /// </summary>
    [Fact]
    public void A_blurred_still_is_drawn_smaller_and_leaves_the_pictures_on_the_card_as_they_were()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        CameraOn(stage, new Vector3(0, 0, 10));
        var picture = Plain("icon", 64, SKColors.Gold);
        stage.Add(new WorldSprite { Texture = picture, UnitsPerPixel = 1 / 50f }.Node);
        for (var frame = 0; frame < 3; frame++)
        {
            stage.Step();
            window.Draw(stage);
        }
        var context = Texture.CardContext!;
        Assert.True(picture.OnGraphicsCard(context, 1, () => { }).IsShared);

        stage.Step();
        var still = FrameStill.OfNextFrame(7, 0.25f, [])!;
        window.Draw(stage);
        var sent = false;
        var shown = picture.OnGraphicsCard(context, 1, () => sent = true);

        Assert.True(stage.Compositor.WasFrameApart);
        Assert.Equal((true, false), (shown.IsShared, sent));
        var middle = still.Texture!.ReadPixel(still.Texture.PixelWidth / 2, still.Texture.PixelHeight / 2);
        Assert.True(Distance(middle, Color.FromBytes(255, 215, 0)) < 4f / 255, $"The still shows {middle} where the picture lies.");
    }

    /// <summary>
    /// A still drawn larger than it is, as a window's is behind it, is sampled without smaller copies, for which the library would
    /// keep a copy of it beside it; drawn smaller, with them.
    /// </summary>
    [Theory]
    [InlineData(0.25f, false)]
    [InlineData(1.2f, false)]
    [InlineData(2f, true)]
    public void A_still_is_sampled_from_smaller_copies_only_where_a_draw_shrinks_it(float spread, bool fromSmallerCopies)
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var (camera, _) = RedQuadUnder(stage);
        window.Draw(stage);
        var still = Texture.Capture([camera], blur: 1, resolution: 0.25f);

        var shown = still.OnGraphicsCard(Texture.CardContext, spread, () => { });

        Assert.Equal(fromSmallerCopies, shown.Sampling.Mipmap != SKMipmapMode.None);
        still.Release();
    }

    /// <summary>
    /// A picture drawn both small and large in each frame, as an icon of the head-up display and of a window over it, is sent to the
    /// card once with the smaller copies that the small draw needs, though it lay quartered on a page while it was drawn small alone;
    /// and once it needed them again, it keeps them the longer when it is drawn small alone once more.
    /// </summary>
    [Fact]
    public void A_picture_drawn_small_and_large_keeps_its_copy_on_the_card()
    {
        const float Small = 3.4f, Large = 2.8f;
        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var context = CardOf(window);
        var icon = Plain("icon", 128, SKColors.Gold);
        var sends = 0;

        Frames(200, Small);
        Assert.True(icon.OnGraphicsCard(context, Small, () => sends++).IsShared);
        sends = 0;
        Frames(200, Small, Large);
        Assert.Equal(1, sends);
        Frames(200, Small);
        Assert.Equal(1, sends);

        void Frames(int count, params float[] spreads)
        {
            for (var frame = 0; frame < count; frame++)
            {
                foreach (var spread in spreads)
                    icon.OnGraphicsCard(context, spread, () => sends++);

                // A frame of the window ends each, and gives the worker that decodes the picture for its page a moment.
                window.Draw(_ => { });
            }
        }
    }

    /// <summary>
    /// A picture held halved on a page and drawn a little smaller for a few frames, as the city's are while it zooms out to give way
    /// to the map or in again as it comes back, stays on its page, where it would be sent alone with its smaller copies for those
    /// frames and moved back later; drawn so small for longer, as in a city left zoomed out, it is sent with them once.
    /// </summary>
    [Fact]
    public void A_picture_on_a_page_drawn_smaller_for_a_moment_stays_there()
    {
        const float Settled = 2.25f, Afar = 3f;
        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var (context, building, sends) = (CardOf(window), Plain("building", 256, SKColors.Teal), 0);
        var held = DrawnFor(1, (window, context), building, Settled, () => { });

        DrawnFor(12, (window, context), building, Afar, () => sends++);
        var zoomed = DrawnFor(12, (window, context), building, Settled, () => sends++);
        Assert.Equal((true, 0.5f, 0), (zoomed.IsShared, zoomed.Scale, sends));
        var left = DrawnFor(60, (window, context), building, Afar, () => sends++);
        Assert.Equal((true, false, Canvas.Smooth, 1), (held.IsShared, left.IsShared, left.Sampling, sends));
    }

    /// <summary>How the card shows a picture drawn at a spread in each of some frames of the window, in the last of them.</summary>
    private static Texture.Shown DrawnFor(int frames, (GameWindow Window, GRContext Card) on, Texture picture, float spread, Action sending)
    {
        var shown = default(Texture.Shown);
        for (var frame = 0; frame < frames; frame++)
        {
            shown = picture.OnGraphicsCard(on.Card, spread, sending);
            on.Window.Draw(_ => { });
        }
        return shown;
    }

    /// <summary>
    /// A picture held with smaller copies that no draw needed for a while moves to a page without them only once its pixels are
    /// decoded on a worker, and is drawn from the copy held until then, where one whose pixels are at hand moves at once: decoded as
    /// it moved, a large one would hold that frame up.
    /// </summary>
    [Fact]
    public void A_picture_moves_to_a_page_once_its_pixels_are_decoded_on_a_worker()
    {
        const float Small = 3.4f;
        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var context = CardOf(window);
        var (encoded, decoded) =
            (Plain("encoded", 128, SKColors.Gold), Texture.FromPixels("decoded", 128, 128, [.. Enumerable.Repeat(Color.White, 128 * 128)]));
        var (encodedMoved, decodedMoved) = (-1, -1);
        _ = (encoded.ReadPixel(0, 0), decoded.ReadPixel(0, 0));

        for (var frame = 0; frame < 400 && encodedMoved < 0; frame++)
        {
            if (encoded.OnGraphicsCard(context, Small, () => { }).IsShared && encodedMoved < 0)
                encodedMoved = frame;
            if (decoded.OnGraphicsCard(context, Small, () => { }).IsShared && decodedMoved < 0)
                decodedMoved = frame;

            // A frame of the window ends each, and gives the worker a moment.
            window.Draw(_ => { });
        }

        Assert.InRange(decodedMoved, 1, 399);
        Assert.True(encodedMoved > decodedMoved, $"Moved in frame {encodedMoved}, with pixels at hand in {decodedMoved}.");
    }

    /// <summary>
    /// Pictures that the card lacks, decoded ahead side by side, are sent as they are drawn, or at once, one after another, when
    /// the canvas says what to draw before; either way they show as decoded one by one, whether they are read again from
    /// their files or kept encoded, and the draws then send nothing more.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Pictures_decoded_ahead_show_as_their_own(bool sentAhead)
    {
        using var display = new VirtualDisplay();
        using var window = OpenOn(display);
        var context = CardOf(window);
        var inks = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow };
        var file = Path.GetTempFileName();
        File.WriteAllBytes(file, Plain("read", 300, SKColors.Purple).EncodePng());
        var pictures = inks.Select((ink, i) => Plain($"ahead {i}", 200 + 100 * i, ink)).Append(Texture.Open("read", file)!).ToList();
        var (drawnBeforeAhead, drawnBeforeDraws) = (0, 0);

        Texture.DecodeAhead([.. pictures.Select(picture => new Texture.Coming(picture, 1))], context, sentAhead ? () => drawnBeforeAhead++ : null);
        File.Delete(file);

        // A page is shown afresh as each picture is written on it, so each is read as it is sent.
        var shown = pictures.Select(picture => TexelOf(picture.OnGraphicsCard(context, 1, () => drawnBeforeDraws++), 100, 100)).ToList();

        Assert.Equal([.. inks, SKColors.Purple], shown);
        Assert.Equal(sentAhead ? (1, 0) : (0, pictures.Count), (drawnBeforeAhead, drawnBeforeDraws));
    }

    /// <summary>
    /// A scene's pictures are decoded ahead, side by side, in the frame that first shows them, and again in the first frame after the
    /// camera paused, as under a window's still, when the card let them go: whether they are drawn straight, kept, or as the parts of
    /// a ground, and one read on the processor before, as a capture made before the window's first frame reads it. Frames in between
    /// decode nothing ahead.
    /// </summary>
    [Theory]
    [InlineData(Way.Straight)]
    [InlineData(Way.Kept)]
    [InlineData(Way.Ground)]
    public void Pictures_missing_as_a_scene_shows_again_are_decoded_ahead(Way drawn)
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);

        // Longer than a page takes, so that each is let go on its own once the card is over its budget.
        var pictures = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue }.Select((ink, i) => Plain($"wide {i}", 1100, 60, ink)).ToArray();
        _ = pictures[0].ReadPixel(0, 0);
        var (camera, ahead) = Scene(stage, drawn, pictures);

        window.Draw(stage);
        var first = ahead.Seen.Intersect(pictures).Count();
        for (var frame = 0; frame < 8; frame++)
            window.Draw(stage);
        var steady = ahead.Seen.Count;
        camera.Draws = false;
        window.Draw(stage);
        Texture.EndFrameOnCard(budget: 0);
        camera.Draws = true;
        window.Draw(stage);

        Assert.Equal((3, 0, 3), (first, steady, ahead.Seen.Intersect(pictures).Count()));
    }

    /// <summary>
    /// Pictures that the card holds only halved, from being drawn small, as the head-up display draws a portrait, are decoded ahead
    /// side by side in the first frame that draws them larger, as a window's first frame does: they are sent again, and decoded one
    /// after another as each is drawn, they would hold that frame up as pictures the card lacks would.
    /// </summary>
    [Theory]
    [InlineData(Way.Straight)]
    [InlineData(Way.Kept)]
    public void Pictures_held_halved_are_decoded_ahead_when_drawn_larger(Way drawn)
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var pictures = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue }.Select((ink, i) => Plain($"halved {i}", 1024, 64, ink)).ToArray();
        var (camera, ahead) = Scene(stage, drawn, pictures);

        camera.Size = 15;
        for (var frame = 0; frame < 4; frame++)
            window.Draw(stage);
        var halved = pictures.Count(picture => picture.OnGraphicsCard(Texture.CardContext, 2, () => { }) is { Scale: 0.5f });
        camera.Draws = false;
        window.Draw(stage);
        (camera.Size, camera.Draws) = (7.5f, true);
        window.Draw(stage);

        Assert.Equal((3, 3), (halved, ahead.Seen.Intersect(pictures).Count()));
    }

    /// <summary>
    /// A sheet too large for a page whole, held halved from being drawn small, as a figure's in the scene, shows as the card holds
    /// it in the first frame that draws it larger, as a window's does, rather than be decoded ahead in that frame; a worker decodes
    /// it meanwhile, and it is sent whole, and shows so, once its pixels are at hand.
    /// </summary>
    [Fact]
    public void A_large_sheet_held_halved_shows_so_until_a_worker_has_decoded_it_whole()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var (sheet, camera, ahead, context) = LargeSheetSeen(opened, cameraSize: 15);
        var held = sheet.OnGraphicsCard(context, 2, () => { }).Scale;
        camera.Draws = false;
        window.Draw(stage);
        (camera.Size, camera.Draws) = (7.5f, true);

        // Read as the frame draws, since the worker may be done by the time it ends.
        Texture.Shown? first = null;
        ahead.InFrame = () => first ??= sheet.OnGraphicsCard(context, 1, () => { });
        window.Draw(stage);
        var decodedAhead = ahead.Seen.Contains(sheet);

        var sentWhole = WhileAWorkerDecodes(() => sheet.OnGraphicsCard(context, 1, () => { }).Scale == 1, () => window.Draw(stage));
        var whole = sheet.OnGraphicsCard(context, 1, () => { });

        Assert.Equal((0.5f, false, 0.5f), (held, decodedAhead, first?.Scale));
        Assert.True(sentWhole, "The sheet was never sent whole.");
        Assert.Equal((1f, SKColors.Red), (whole.Scale, TexelOf(whole, 800, 400)));
    }

    /// <summary>
    /// A sheet too large for a page whole, held whole from being drawn large, as a figure's in a window, is sent halved once every
    /// draw of it for two frames is small again, as the scene's are when the window has gone, rather than sent whole again with the
    /// smaller copies that a small draw samples; it shows as held until a worker has its pixels at hand.
    /// </summary>
    [Fact]
    public void A_large_sheet_held_whole_is_sent_halved_once_only_drawn_small()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var (sheet, camera, _, context) = LargeSheetSeen(opened, cameraSize: 7.5f);
        var held = sheet.OnGraphicsCard(context, 1, () => { });
        camera.Size = 20;
        var sentAgain = WhileAWorkerDecodes(() => sheet.OnGraphicsCard(context, 2.7f, () => { }) != held, () => window.Draw(stage));
        var halved = sheet.OnGraphicsCard(context, 2.7f, () => { });

        Assert.Equal((1f, Canvas.Linear), (held.Scale, held.Sampling));
        Assert.True(sentAgain, "The sheet was never sent again.");
        Assert.Equal(0.5f, halved.Scale);
        Assert.Equal((Canvas.Linear, SKColors.Red), (halved.Sampling, TexelOf(halved, 400, 200)));
    }

    /// <summary>
    /// A red sheet too large for a page whole, speckled so that decoding it takes a worker a while, drawn for a few frames by a camera
    /// of some size: at 15 it spreads two texels over a pixel, at 7.5 one.
    /// </summary>
    private static (Texture Sheet, Camera Camera, AheadProbe Ahead, GRContext Context) LargeSheetSeen(WindowedStage opened, float cameraSize)
    {
        var sheet = Speckled("sheet", 1600, 800, SKColors.Red);
        var (camera, ahead) = Scene(opened.Stage, Way.Straight, [sheet]);
        camera.Size = cameraSize;
        for (var frame = 0; frame < 4; frame++)
            opened.Window.Draw(opened.Stage);
        return (sheet, camera, ahead, Texture.CardContext!);
    }

    /// <summary>
    /// Frames go on until what a worker decodes shows, for as long as a loaded machine may keep the worker waiting rather than for a
    /// count of frames, which a busy machine can draw before the worker has begun; false if it never showed.
    /// </summary>
    private static bool WhileAWorkerDecodes(Func<bool> shows, Action frame)
    {
        var waited = Stopwatch.StartNew();
        while (!shows())
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(30))
                return false;
            frame();
        }
        return true;
    }

    /// <summary>
    /// Pictures in a row down the screen of a camera, each 50 texels to a unit, drawn by sprites, by one renderer whose pixels may be
    /// kept, or as the parts of a ground; and after them what sees the pictures each frame decodes ahead.
    /// </summary>
    private static (Camera Camera, AheadProbe Ahead) Scene(Stage stage, Way drawn, Texture[] pictures)
    {
        var camera = CameraOn(stage, new Vector3(0, 0, 10));
        Renderer[] sprites = [.. pictures.Select(picture => new WorldSprite { Texture = picture, UnitsPerPixel = 1 / 50f })];
        Renderer[] drawing = drawn switch
        {
            Way.Kept => [new KeptPictures(pictures)],
            Way.Ground => [new Backdrop { IsOpaque = true }],
            _ => sprites,
        };
        for (var i = 0; i < sprites.Length; i++)
            sprites[i].Node.LocalPosition = new Vector3(0, -2.5f * i, 0);
        if (drawn == Way.Ground)
        {
            foreach (var sprite in sprites)
                sprite.Node.SetParent(drawing[0].Node);
        }
        foreach (var renderer in drawing)
            stage.Add(renderer.Node);
        var ahead = new AheadProbe();
        stage.Add(ahead.Node);
        return (camera, ahead);
    }

    /// <summary>
    /// A figure that turns to a picture the card lacks, as one beginning a clip on a sheet of its own, shows the picture it showed
    /// while the new one is decoded on a worker, and the new one once it is; a figure's first picture shows at once, and so does a
    /// new picture when the one before it has left the card too, or was released.
    /// </summary>
    [Fact]
    public void A_figure_shows_its_last_picture_until_the_next_one_is_decoded_on_a_worker()
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        CameraOn(stage, new Vector3(0, 0, 10));

        // Longer than a page takes, so that each is let go on its own once the card is over its budget.
        var figure = new WorldSprite { Texture = Plain("red", 1100, 60, SKColors.Red), UnitsPerPixel = 1 / 50f };
        stage.Add(figure.Node);
        stage.Step();
        window.Draw(stage);

        var first = Middle();
        figure.Texture = Plain("green", 1100, 60, SKColors.Lime);
        var held = Middle();

        // The worker takes a moment to decode it, during which the frames go on.
        var showedGreen = WhileAWorkerDecodes(() => Middle() == Color.Green, () => { });
        var blue = figure.Texture = Plain("blue", 1100, 60, SKColors.Blue);
        Texture.EndFrameOnCard(budget: 0);
        var afterLetGo = Middle();
        blue.Release();
        figure.Texture = Plain("yellow", 1100, 60, SKColors.Yellow);

        Assert.Equal((Color.Red, Color.Red, Color.Blue, Color.FromBytes(255, 255, 0)), (first, held, afterLetGo, Middle()));
        Assert.True(showedGreen, "The figure never showed its new picture.");

        Color Middle() => MiddleOfNextFrame(window, stage);
    }

    /// <summary>
    /// A picture that comes late anyway shows nothing in the frames before a worker has decoded it, and then shows, in a window's
    /// picture as in a figure; one that does not is decoded as it is drawn, and shows in its first frame.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_picture_that_comes_late_shows_once_a_worker_has_decoded_it(bool comesLate, bool inFigure)
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        var art = Plain("art", 900, 600, SKColors.Red);
        art.ShowsOnceDecoded = comesLate;
        var picture = new Picture { Width = Screen.Width, Height = Screen.Height };
        var figure = new WorldSprite { UnitsPerPixel = 1 / 20f };
        if (inFigure)
        {
            CameraOn(stage, new Vector3(0, 0, 10));
            stage.Add(figure.Node);
        }
        else
        {
            stage.Add(InterfaceRoot.Create(picture.Node));
        }
        stage.Step();
        window.Draw(stage);

        if (inFigure)
            figure.Texture = art;
        else
            picture.Texture = art;
        var first = Middle();
        var showed = WhileAWorkerDecodes(() => Middle() == Color.Red, () => { });

        Assert.Equal(comesLate ? Color.Black : Color.Red, first);
        Assert.True(showed, "The picture never showed.");

        Color Middle() => MiddleOfNextFrame(window, stage);
    }

    /// <summary>
    /// A figure whose picture shows once decoded, as a dragon's sheet, has it halved by the worker that decodes it as the draw will
    /// send it, halved when drawn small and whole when drawn large, whether the figure comes into view with it or turns to it in
    /// view: halved as it is sent, or decoded again whole, a large sheet holds that frame up.
    /// </summary>
    [Theory]
    [InlineData(true, 15, 800)]
    [InlineData(false, 15, 800)]
    [InlineData(true, 3.75f, 1600)]
    [InlineData(false, 3.75f, 1600)]
    public void A_figure_has_its_picture_halved_by_the_worker_that_decodes_it_as_it_is_drawn(bool comesIntoView, float cameraSize, int width)
    {
        using var opened = new WindowedStage();
        var (window, stage) = (opened.Window, opened.Stage);
        CameraOn(stage, new Vector3(0, 0, 10)).Size = cameraSize;
        var sheet = Speckled("sheet", 1600, 800, SKColors.Red);
        sheet.ShowsOnceDecoded = true;
        var figure = new WorldSprite { Texture = Plain("first", 4, SKColors.White), UnitsPerPixel = 1 / 50f };

        // Drawn after the scene, the head-up display leaves the target's plane unlike the figure's as the next frame begins.
        stage.Add(InterfaceRoot.Create(new Picture { Texture = Plain("display", 4, SKColors.Blue), Width = 40, Height = 40 }.Node));
        if (!comesIntoView)
            stage.Add(figure.Node);
        stage.Step();
        window.Draw(stage);
        figure.Texture = sheet;
        if (comesIntoView)
            stage.Add(figure.Node);
        stage.Step();
        window.Draw(stage);

        Assert.True(WhileAWorkerDecodes(() => sheet.DecodedOnWorker is not null, () => { }), "No worker decoded the sheet.");
        Assert.Equal((width, width / 2), sheet.DecodedOnWorker);
    }

    /// <summary>The middle of the next frame drawn.</summary>
    private static Color MiddleOfNextFrame(GameWindow window, Stage stage)
    {
        stage.Step();
        var still = FrameStill.OfNextFrame(0, 0.25f, [])!;
        window.Draw(stage);
        var middle = still.Texture!.ReadPixel(still.Texture.PixelWidth / 2, still.Texture.PixelHeight / 2);
        still.Cancel();
        return middle;
    }

    /// <summary>The card's context, once something has been drawn on it.</summary>
    private static GRContext CardOf(GameWindow window)
    {
        using var stage = new Stage(new StageOptions(TimeProvider.System) { Host = window });
        CameraOn(stage, new Vector3(0, 0, 10));
        stage.Add(new WorldSprite { Texture = Plain("white", 4, SKColors.White) }.Node);
        window.Draw(stage);
        return Texture.CardContext!;
    }

    /// <summary>A red square on the ground, and a camera looking down on it.</summary>
    private static (Camera Camera, GroundQuad Quad) RedQuadUnder(Stage stage)
    {
        var camera = CameraOn(stage, new Vector3(0, 30, 0));
        camera.Node.LocalRotation = Rotation.Flat;
        var quad = new GroundQuad { Texture = Texture.White, Tint = Color.Red };
        stage.Add(quad.Node);
        quad.Node.LocalScale = new Vector3(4);
        return (camera, quad);
    }

    /// <summary>What the library holds on the card now, drawn with or not.</summary>
    private static long BytesOnCard()
    {
        Texture.CardContext!.GetResourceCacheUsage(out _, out var bytes);
        return bytes;
    }

    private static Texture Plain(string name, int side, SKColor ink) => Plain(name, side, side, ink);

    /// <summary>Square pictures of one side, each named by its number and inked as that number gives.</summary>
    private static List<Texture> Plains(string name, int count, int side, Func<int, SKColor> ink) =>
        [.. Enumerable.Range(0, count).Select(i => Plain($"{name} {i}", side, ink(i)))];

    /// <summary>
    /// A picture of one ink whose top third is speckled, so that it takes a worker some milliseconds to decode, where a plain one is
    /// decoded in less time than a test takes to look at what the frame before it left.
    /// </summary>
    private static Texture Speckled(string name, int width, int height, SKColor ink)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(ink);
        var speckles = new Random(7);
        for (var y = 0; y < height / 3; y++)
            for (var x = 0; x < width; x++)
                bitmap.SetPixel(x, y, new SKColor((uint)speckles.Next() | 0xFF000000));
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Texture.Decode(name, encoded.ToArray())!;
    }

    private static Texture Plain(string name, int width, int height, SKColor ink)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(ink);
        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Texture.Decode(name, encoded.ToArray())!;
    }

    /// <summary>A texel of a picture as the card holds it, counted from its top left.</summary>
    private static SKColor TexelOf(Texture.Shown shown, int x, int y)
    {
        using var texel = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(shown.Image.ReadPixels(texel.Info, texel.GetPixels(), texel.RowBytes, (int)shown.Corner.X + x, (int)shown.Corner.Y + y));
        return texel.GetPixel(0, 0);
    }

    /// <summary>Four checkered pictures in a row, magnified a little and off the pixel grid, each in a tint of its own.</summary>
    private static Color[] Row(GameWindow? window)
    {
        const int Side = 64;
        var options = new StageOptions(TimeProvider.System);
        using var stage = new Stage(window is null ? options : options with { Host = window });
        var camera = CameraOn(stage, new Vector3(0, 0, 10));
        Color[] inks = [Color.Red, Color.Green, new Color(0.2f, 0.4f, 1), Color.White];
        Color[] tints = [Color.White, new Color(0.8f, 0.85f, 0.95f), Color.White.WithAlpha(0.6f), new Color(1, 0.6f, 0.3f)];
        for (var i = 0; i < inks.Length; i++)
        {
            var cells = Enumerable.Range(0, Side * Side).Select(texel => (texel % Side / 8 + texel / Side / 8) % 2 == 0 ? inks[i] : Color.Grey);
            var sprite = new WorldSprite
            {
                Texture = Texture.FromPixels($"cells {i}", Side, Side, [.. cells]),
                Tint = tints[i],
                Pivot = new Vector2(0.5f),
                UnitsPerPixel = 1.3f / Side,
            };
            stage.Add(sprite.Node);
            sprite.Node.LocalPosition = new Vector3(-2.55f + 1.7f * i, 0.013f, 0);
        }
        for (var frame = 0; frame < 3; frame++)
            window?.Draw(stage);
        if (window is not null)
            Assert.True(PicturePages.Bytes > 0, "The pictures were not put on a page.");
        var still = Texture.Capture([camera], region: Rect.Around(new Vector2(667, 375), new Vector2(440, 100)));
        var copy = Texture.Decode("copy", still.EncodePng())!;
        still.Release();
        return [.. Enumerable.Range(0, copy.PixelWidth * copy.PixelHeight).Select(i => copy.ReadPixel(i % copy.PixelWidth, i / copy.PixelWidth))];
    }

    /// <summary>Copies of a checkered picture drawn in one call with a tinting brush, some turned, faded and overlapping.</summary>
    private static Color[] Copies(GameWindow? window)
    {
        const int Side = 64;
        var options = new StageOptions(TimeProvider.System);
        using var stage = new Stage(window is null ? options : options with { Host = window });
        var camera = CameraOn(stage, new Vector3(0, 0, 10));
        var cells = Enumerable.Range(0, Side * Side).Select(texel => (texel % Side / 8 + texel / Side / 8) % 2 == 0 ? Color.White : new Color(0.2f, 0.6f, 1));
        var copies = new TintedCopies(Texture.FromPixels("cells", Side, Side, [.. cells]));
        stage.Add(copies.Node);
        for (var frame = 0; frame < 3; frame++)
            window?.Draw(stage);
        var still = Texture.Capture([camera], region: Rect.Around(new Vector2(667, 375), new Vector2(440, 200)));
        var copy = Texture.Decode("copy", still.EncodePng())!;
        still.Release();
        return [.. Enumerable.Range(0, copy.PixelWidth * copy.PixelHeight).Select(i => copy.ReadPixel(i % copy.PixelWidth, i / copy.PixelWidth))];
    }

    /// <summary>The pixels around the middle of the screen, where a picture is drawn at each size in turn, and what lies around it.</summary>
    private static Color[] Drawn(GameWindow? window, float[] sides, Rect uv)
    {
        var options = new StageOptions(TimeProvider.System);
        using var stage = new Stage(window is null ? options : options with { Host = window });
        var camera = CameraOn(stage, new Vector3(0, 0, 10));
        var file = Path.GetTempFileName();
        var picture = Staircase(file);
        var sprite = new WorldSprite { Texture = picture, Uv = uv, Pivot = new Vector2(0.5f) };
        stage.Add(sprite.Node);
        foreach (var side in sides)
        {
            sprite.UnitsPerPixel = side / (picture.Width * MathF.Abs(uv.Width));
            window?.Draw(stage);
        }
        var pixels = sides[^1] * 50 * 2;
        var still = Texture.Capture([camera], region: Rect.Around(new Vector2(667, 375), new Vector2(pixels)));
        var copy = Texture.Decode("copy", still.EncodePng())!;
        still.Release();
        File.Delete(file);
        return [.. Enumerable.Range(0, copy.PixelWidth * copy.PixelHeight).Select(i => copy.ReadPixel(i % copy.PixelWidth, i / copy.PixelWidth))];
    }

    /// <summary>
    /// Cells of strongly unlike colours, some clear, so that the rows of the picture that show differ in width. The rest are not
    /// opaque either, so a texel filled twice shows. It is opened from a file, as built-in pictures are.
    /// </summary>
    private static Texture Staircase(string file)
    {
        const int Side = 256, Cells = 4, Cell = Side / Cells;
        var pixels = new Color[Side * Side];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (column, row) = (i % Side / Cell, i / Side / Cell);
            pixels[i] = column + row > Cells ? Color.Clear
                : (column + row) % 2 == 0 ? Color.FromBytes(240, 200 - 40 * row, 40 * column, 160)
                : Color.FromBytes(20, 40 * row, 250 - 40 * column, 200);
        }
        File.WriteAllBytes(file, Texture.FromPixels("staircase", Side, Side, pixels).EncodePng());
        return Texture.Open("staircase", file)!;
    }

    /// <summary>A camera on the stage at a place, seeing 7.5 units up and down from its middle over black.</summary>
    private static Camera CameraOn(Stage stage, Vector3 place)
    {
        var camera = new Camera { Size = 7.5f, Background = Color.Black };
        stage.Add(camera.Node);
        camera.Node.LocalPosition = place;
        return camera;
    }

    public enum Way
    {
        Straight,
        Kept,
        Ground,
    }

    /// <summary>Pictures in a row down the screen, drawn by one renderer whose pixels may be kept.</summary>
    private sealed class KeptPictures(Texture[] pictures) : Renderer
    {
        public override bool MayBeKept => true;

        public override void Draw(Canvas canvas)
        {
            for (var i = 0; i < pictures.Length; i++)
                canvas.DrawPicture(pictures[i], new Rect(-11, -2.5f * i, 22, 1.2f), Brush.Plain);
        }
    }

    /// <summary>A picture drawn sliced across the middle of the screen, and small and whole beside it when asked.</summary>
    private sealed class SlicedPicture(Texture picture) : Renderer
    {
        public bool AlsoWhole { get; set; }

        public override void Draw(Canvas canvas)
        {
            canvas.DrawSliced(picture, new Rect(-6, -2, 12, 4), Brush.Plain);
            if (AlsoWhole)
                canvas.DrawPicture(picture, new Rect(7, 0, 0.5f, 0.5f), Brush.Plain);
        }
    }

    /// <summary>Copies of a picture in a row across the middle of the screen, in a warm tint.</summary>
    private sealed class TintedCopies(Texture picture) : Renderer
    {
        public override void Draw(Canvas canvas) => canvas.DrawCopies(picture,
            [new PictureCopy(new Vector2(-2.4f, 0), 1.5f, 0, 1), new PictureCopy(new Vector2(-1.2f, 0.3f), 1.5f, 0.6f, 0.7f),
                new PictureCopy(new Vector2(0, 0), 1.2f, 2.1f, 0.35f), new PictureCopy(new Vector2(1.6f, -0.2f), 1.8f, -0.4f, 0.9f)],
            new Brush(new Color(1, 0.6f, 0.3f, 0.5f)));
    }

    /// <summary>
    /// Hides what is drawn before it while it says it covers the screen, as a window's still does; it draws no picture of its own,
    /// whose page the frames under it would keep drawing from.
    /// </summary>
    private sealed class ScreenCover : Renderer
    {
        public override int SortingOrder => 2;

        public override void Draw(Canvas canvas)
        {
        }
    }

    /// <summary>Drawn after the rest of the frame, it sees which pictures the frame decoded ahead.</summary>
    private sealed class AheadProbe : Renderer
    {
        public List<Texture> Seen { get; } = [];

        /// <summary>What else to do as the frame draws, after the pictures.</summary>
        public Action? InFrame { get; set; }

        public override int SortingOrder => 1;

        public override void Draw(Canvas canvas)
        {
            Seen.Clear();
            Seen.AddRange(Texture.DecodedAheadInFrame);
            InFrame?.Invoke();
        }
    }

    /// <summary>The game's window on a virtual display, drawing through OpenGL.</summary>
    /// <summary>A stage drawn by a window of its own on a display of its own, closed in the reverse order.</summary>
    private sealed class WindowedStage : IDisposable
    {
        private readonly VirtualDisplay display = new();

        public WindowedStage()
        {
            Window = OpenOn(display);
            Stage = new Stage(new StageOptions(TimeProvider.System) { Host = Window });
        }

        public GameWindow Window { get; }

        public Stage Stage { get; }

        public void Dispose()
        {
            Stage.Dispose();
            Window.Dispose();
            display.Dispose();
        }
    }

    private static GameWindow OpenOn(VirtualDisplay display)
    {
        _ = setenv("DISPLAY", display.Name, 1);
        _ = setenv("SDL_VIDEO_DRIVER", "x11", 1);
        var window = new GameWindow(useOpenGL: true);
        Assert.True(window.UsesOpenGL);
        return window;
    }

    private static float Distance(Color a, Color b) => new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(MathF.Abs);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
