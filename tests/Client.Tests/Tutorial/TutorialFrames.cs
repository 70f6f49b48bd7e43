namespace Zyr.Client.Tests.Tutorial;

/// <summary>What a frame of the tutorial round a button or a card of a window must hold and keep off.</summary>
internal static class TutorialFrames
{
    /// <summary>The shown step's frame holds those parts of its target whole and touches none of those of the buttons or cards beside it.</summary>
    public static void AssertHolds(Game game, IEnumerable<Rect> inside, IEnumerable<Rect> beside)
    {
        var frame = game.TutorialFrame() ?? throw new Xunit.Sdk.XunitException("The shown step frames nothing.");
        foreach (var part in inside)
            Assert.True(frame.Contains(part.Min) && frame.Contains(part.Max), $"{part} lies outside the frame {frame}");
        foreach (var part in beside)
            Assert.False(part.Overlaps(frame), $"The frame {frame} reaches over {part} of a card beside it");
    }

    /// <summary>
    /// The shown step has a hand, and it touches none of those parts, not even their edges: with the middle of its picture, or
    /// with all of it, finger and thumb, for words, of which it would hide a letter.
    /// </summary>
    public static void AssertHandKeepsOff(IEnumerable<Rect> beside, bool wholePicture = false)
    {
        var hands = PlayedGame.HandCores();
        Assert.NotEmpty(hands);
        foreach (var part in beside)
        {
            foreach (var (core, target) in hands)
            {
                var hand = wholePicture ? core.Inflate(HandPictureMargin, HandPictureMargin) : core;
                Assert.False(part.Overlaps(hand), $"The hand {hand} that points at {target.ID} touches {part} beside it");
            }
        }
    }

    /// <summary>Screen pixels from the middle of a hand's picture, which the driver measures, to the edge of the whole of it.</summary>
    private const float HandPictureMargin = 8;
}
