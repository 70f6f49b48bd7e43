/*
 * Fits the screen to four sizes and checks what ScreenInfo works out for each: whether it is wide,
 * and for a wide one the notch, design size and growth. A listener on the log collects the
 * messages, which show how often the working-out ran.
 */
namespace Zyr.Client.Tests.Core;

public sealed class ScreenInfoTests
{
    /// <summary>Past 1.933 widths to a height the interface keeps to a band of the width worked out for such a screen.</summary>
    [Theory]
    [InlineData(2436, 1125, true, 261, 690, 1450)]
    [InlineData(2560, 1080, true, 472, 690, 1450)]
    [InlineData(1920, 1080, false, 261, 690, 1450)]
    [InlineData(1600, 1200, false, 261, 690, 1450)]
    public void A_screen_wider_than_1_933_heights_is_the_wide_shape_and_its_design_size_is_worked_out(
        int width, int height, bool isWide, int notch, int designHeight, int designWidth)
    {
        using var stage = new TestStage();
        Assert.False(ScreenInfo.IsFullScreen);
        var logged = new List<string>();
        Log.Written += Note;
        try
        {
            // 2436 by 1125 is about 2.17 heights wide and counts as wide, while 1920 by 1080 is
            // about 1.78 and does not.
            Screen.Fit(width, height);
            Assert.Equal(isWide, ScreenInfo.IsFullScreen);
            Assert.Equal(isWide, ScreenInfo.IsFullScreen);
        }
        finally
        {
            // The log outlives the test, so the listener is taken off even when an assertion
            // fails; otherwise messages of later tests would reach it.
            Log.Written -= Note;
        }

        // Asked twice of one screen, it is worked out once.
        var result = isWide
            ? $"Check Full Screen, Result True, DesignWidth: {designWidth}, DesignHeight: {designHeight}, NotchHeight:{notch}"
            : "Check Full Screen, Result False";
        Assert.Equal([$"Check Full Screen, ScreenWidth: {width}, ScreenHeight: {height}", result], logged);
        if (isWide)
        {
            Assert.Equal((notch, designHeight, designWidth), (ScreenInfo.notchHeight, ScreenInfo.currDesignHeight, ScreenInfo.currDesignWidth));
            Assert.Equal((designWidth - Screen.DesignWidth) / 2f, ScreenInfo.Growth.X);
        }
        else
        {
            Assert.Equal(Screen.Growth, ScreenInfo.Growth);
        }

        void Note(LogEntry entry) => logged.Add(entry.Message);
    }
}
