using System.Numerics;
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>Flat drawing whose pixels are kept between frames must look as it would drawn straight, whatever changed since.</summary>
public sealed class KeptDrawingTests : StageTest
{
    private readonly Camera camera;
    private readonly Cards below, above;

    public KeptDrawingTests()
    {
        // One unit of the world to a pixel, looking down on cards that lie flat.
        camera = Live(new Camera { Background = Color.FromBytes(40, 60, 80) });
        (camera.Node.LocalPosition, camera.Node.LocalRotation) = (new Vector3(0, 30, 0), Rotation.Flat);
        var chance = new Random(3);
        below = Live(new Cards(Enumerable.Range(0, 30).Select(i => NewCard(chance, i)).ToArray()));
        above = Live(new Cards(Enumerable.Range(0, 12).Select(i => NewCard(chance, i) with { Tint = Color.White.WithAlpha(0.6f) }).ToArray()));
        foreach (var cards in (ReadOnlySpan<Cards>)[below, above])
            cards.Node.LocalRotation = Rotation.Flat;
        Frames();
    }

    private KeptPicture Layer => camera.KeptRuns[0].LayerAt(0).Picture;

    public static TheoryData<string, Action<KeptDrawingTests>> Changes => new()
    {
        { "a pan", test => test.Pan(new Vector2(17, -9)) },
        { "a card under others tinted", test => test.below.Tint(0, Color.Green) },
        { "a card on top tinted", test => test.above.Tint(11, Color.Red) },
        { "a card moved", test => test.below.Move(4, new Vector2(60, 25)) },
        { "a card that adds its light", test => test.below.Set(7, test.below[7] with { Additive = true }) },
        { "cards hidden", test => test.below.Enabled = false },
        { "a clip round the cards", test => test.above.Clip = Rect.Around(default, new Vector2(300, 200)) },
        { "a soft clip round the cards", test => (test.above.Clip, test.above.Softness) = (Rect.Around(default, new Vector2(300, 200)), new Vector2(30)) },
        { "copies drawn among the cards", test => test.below.DrawsCopies = true },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Kept_pixels_look_as_the_cards_drawn_straight(string change, Action<KeptDrawingTests> make)
    {
        Settle();
        Assert.Equal(1, Layer.Draws);

        make(this);
        for (var frame = 0; frame < 10; frame++)
            AssertFrameAsStraight($"{change}, frame {frame}");
    }

    [Fact]
    public void A_pan_copies_what_is_kept_without_drawing_it_again()
    {
        Settle();
        for (var step = 0; step < 20; step++)
        {
            Pan(new Vector2(3, 2));
            AssertFrameAsStraight($"step {step}");
        }
        Assert.Equal(1, Layer.Draws);
    }

    [Fact]
    public void A_pan_far_from_the_world_origin_copies_what_is_kept_without_drawing_it_again()
    {
        // Far enough out that a point's place from the origin carries several thousandths of a pixel of rounding, at a zoom where
        // a pan of whole pixels is not one of whole units.
        var far = new Vector3(61_003, 0, -47_009);
        camera.Node.LocalPosition += far;
        camera.Size = Screen.Height / 2f / 0.8f;
        foreach (var cards in (ReadOnlySpan<Cards>)[below, above])
            cards.Node.LocalPosition += far;
        Settle();
        var before = Layer.Draws;
        for (var step = 0; step < 20; step++)
        {
            Pan(new Vector2(3, 2) / 0.8f);
            AssertFrameAsStraight($"step {step}");

            // Copied, rather than drawn straight as cards that changed would be.
            Assert.True(Layer.Image is not null && Layer.LastShown == Layer.LastDrawn, $"step {step}: the cards were drawn straight");
        }
        Assert.Equal(before, Layer.Draws);
    }

    /// <summary>A card lies off the screen far to its right, as a window's part outside a small layer of kept pixels may.</summary>
    [Fact]
    public void A_card_far_beside_the_screen_leaves_the_kept_pixels_copied_as_they_were()
    {
        const float right = 90_000;
        below.Set(3, below[3] with { Area = Rect.Around(new Vector2(right, 0), new Vector2(40)) });
        above.Set(0, above[0] with { Area = Rect.Around(new Vector2(right, 300), new Vector2(40)) });
        for (var frame = 0; frame < 10; frame++)
        {
            Pan(new Vector2(1, 0));
            AssertFrameAsStraight($"frame {frame}");
        }
        Assert.NotNull(Layer.Image);
    }

    [Fact]
    public void A_glow_that_pulses_through_nothing_leaves_the_layers_over_and_under_it_as_they_were()
    {
        // A glow under the cards on top, which keeps changing and so splits them from those below, and fades out for a frame now and then.
        below.Set(29, below[29] with { Area = Rect.Around(default, new Vector2(900, 500)) });
        var before = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            below.Tint(29, Color.White.WithAlpha(frame % 10 == 9 ? 0 : 0.2f + frame % 10 * 0.05f));
            AssertFrameAsStraight($"frame {frame}");
            if (frame == 19)
                before = KeptDraws();
        }
        Assert.Equal(before, KeptDraws());
    }

    [Fact]
    public void Layers_that_come_to_rest_together_are_kept_one_a_frame_and_look_the_same_meanwhile()
    {
        // A glow that keeps changing between the cards below and those on top splits them into two layers, which settle together.
        below.Set(29, below[29] with { Area = Rect.Around(default, new Vector2(900, 500)) });
        var (most, before) = (0, 0);
        for (var frame = 0; frame < 20; frame++)
        {
            below.Tint(29, Color.White.WithAlpha(0.2f + frame % 10 * 0.05f));
            AssertFrameAsStraight($"frame {frame}");
            (most, before) = (Math.Max(most, KeptDraws() - before), KeptDraws());
        }

        Assert.Equal(1, most);
        Assert.All(new[] { 0, 1 }, layer => Assert.Equal(1, camera.KeptRuns[0].LayerAt(layer).Picture.Draws));
    }

    [Fact]
    public void A_card_that_keeps_changing_is_drawn_over_what_is_kept_instead_of_having_it_kept_anew()
    {
        Settle();
        for (var frame = 0; frame < 100; frame++)
        {
            if (frame % 5 == 0)
                above.Tint(11, frame % 10 == 0 ? Color.Red : Color.Blue);
            AssertFrameAsStraight($"frame {frame}");
        }

        // Once when the card left the layer, and not again.
        Assert.Equal(2, Layer.Draws);
    }

    [Fact]
    public void A_card_that_moved_for_a_while_and_stopped_is_kept_again_a_few_frames_later()
    {
        Settle();
        for (var frame = 0; frame < 15; frame++)
        {
            below.Move(4, new Vector2(3, 1));
            AssertFrameAsStraight($"moving, frame {frame}");
        }
        var (left, under, still) = (KeptDraws(), Layer.Draws, 0);
        while (KeptDraws() == left && still++ < 30)
            AssertFrameAsStraight($"still, frame {still}");

        // Kept once more, within the frames it had changed for, and then copied; in a layer of its own, so that the cards it left
        // are not kept anew with it.
        Assert.InRange(still, 1, 15);
        for (var frame = 0; frame < 20; frame++)
            Pan(new Vector2(2, 1));
        Assert.Equal(left + 1, KeptDraws());
        Assert.Equal(under, Layer.Draws);
    }

    [Fact]
    public void A_card_that_moves_now_and_then_leaves_the_layer_under_it_as_it_was()
    {
        // As a list is scrolled, stroke after stroke: it moves, comes to rest and is kept, and moves again.
        Settle();
        var under = 0;
        for (var stroke = 0; stroke < 3; stroke++)
        {
            for (var frame = 0; frame < 30; frame++)
            {
                if (frame < 10)
                    below.Move(4, new Vector2(stroke % 2 == 0 ? 4 : -4, 2));
                AssertFrameAsStraight($"stroke {stroke}, frame {frame}");
            }
            if (stroke == 0)
                under = Layer.Draws;
        }
        Assert.Equal(under, Layer.Draws);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Words_changed_while_their_layer_waits_to_be_kept_are_not_drawn_from_their_freed_run(int framesBefore)
    {
        // A layer is kept as the frame after the one that settled it begins, from the calls of that frame; a label that changed its
        // words in between has freed the run those calls hold.
        using var font = new SKFont(SKTypeface.Default, 40);
        using var first = SKTextBlob.Create("kept words", font);
        var words = Live(new Words(new GlyphRun(first)));
        words.Node.LocalRotation = Rotation.Flat;
        for (var frame = 0; frame < framesBefore; frame++)
            AssertFrameAsStraight($"before the change, frame {frame}");

        using var second = SKTextBlob.Create("other words", font);
        var freed = words.Line;
        words.Line = new GlyphRun(second);
        freed.Dispose();
        for (var frame = 0; frame < 8; frame++)
            AssertFrameAsStraight($"after the change, frame {frame}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Cards_hidden_while_their_layer_waits_to_be_kept_are_not_kept(int framesBefore)
    {
        // As a window closed in the frame after the one that settled its layer: nothing of it shows, so nothing of it is kept.
        for (var frame = 0; frame < framesBefore; frame++)
            AssertFrameAsStraight($"before hiding, frame {frame}");

        var kept = KeptDraws();
        (below.Enabled, above.Enabled) = (false, false);
        AssertFrameAsStraight("once hidden");
        Assert.Equal(kept, KeptDraws());
    }

    private static Card NewCard(Random chance, int index)
    {
        var colour = Color.FromBytes((byte)chance.Next(256), (byte)chance.Next(256), (byte)chance.Next(256));
        // Edges a quarter of a pixel off the middle between two, where a rounding of the transform could tip them either way.
        var place = new Vector2(chance.Next(-600, 600) + 0.25f, chance.Next(-330, 330) + 0.25f);
        var texture = Texture.FromPixels($"card {index}", 2, 2, [colour, Color.White, Color.White, colour.WithAlpha(0.5f)]);
        return new Card(texture, Rect.Around(place, new Vector2(chance.Next(20, 110), chance.Next(20, 80)) * 2), Color.White, Additive: false);
    }

    private int KeptDraws() => Enumerable.Range(0, 3).Sum(layer => camera.KeptRuns[0].LayerAt(layer).Picture.Draws);

    private void Settle()
    {
        for (var frame = 0; frame < 4; frame++)
            AssertFrameAsStraight($"settling, frame {frame}");
    }

    private void Pan(Vector2 pixels)
    {
        camera.Node.LocalPosition += new Vector3(pixels.X, 0, -pixels.Y);
        Frames();
    }


    private sealed record Card(Texture Texture, Rect Area, Color Tint, bool Additive);

    /// <summary>A line of words over a plate, as a label draws them.</summary>
    private sealed class Words(GlyphRun run) : Renderer
    {
        public GlyphRun Line { get; set; } = run;

        public override bool SortsByDistance => false;
        public override bool MayBeKept => true;

        public override void Draw(Canvas canvas)
        {
            canvas.DrawPicture(Texture.White, Rect.Around(new Vector2(0, 100), new Vector2(400, 90)), new Brush(Color.FromBytes(90, 60, 30)));
            canvas.DrawGlyphs(Line, new Vector2(-150, 90), Color.White);
        }
    }

    /// <summary>Flat pictures, drawn in order, in a clip when it has one, as an interface's panel draws its widgets.</summary>
    private sealed class Cards(Card[] cards) : Renderer
    {
        public Rect? Clip { get; set; }
        public Vector2 Softness { get; set; }
        public bool DrawsCopies { get; set; }

        public override bool SortsByDistance => false;
        public override bool MayBeKept => true;

        public Card this[int index] => cards[index];

        public void Set(int index, Card card) => cards[index] = card;

        public void Tint(int index, Color tint) => cards[index] = cards[index] with { Tint = tint };

        public void Move(int index, Vector2 by) => cards[index] = cards[index] with { Area = cards[index].Area.Offset(by) };

        public override void Draw(Canvas canvas)
        {
            if (Clip is { } clip)
                canvas.PushClip(clip, Softness);
            foreach (var card in cards)
                canvas.DrawPicture(card.Texture, card.Area, new Brush(card.Tint, Additive: card.Additive));
            if (DrawsCopies)
                canvas.DrawCopies(Texture.White, [new PictureCopy(new Vector2(10, 20), 80, 0.3f, 0.5f)], Brush.Plain);
            if (Clip is not null)
                canvas.PopClip();
        }
    }
}
