using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Zyr.Engine.Tests;

/// <summary>A bare stage on a virtual clock, and a trace for tests to write what happened into.</summary>
public abstract class StageTest : IDisposable
{
    protected StageTest()
    {
        Stage = new Stage(new StageOptions(Clock));
        Log.Written += Record;
    }

    protected FakeTimeProvider Clock { get; } = new();
    protected Stage Stage { get; }
    protected List<string> Trace { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        Log.Written -= Record;
        GC.SuppressFinalize(this);
    }

    protected void Frames(int count = 1, double seconds = 0.1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Stage.Step();
        }
    }

    /// <summary>Checks what was traced since the last check.</summary>
    protected void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Trace));
        Trace.Clear();
    }

    /// <summary>
    /// Draws a frame and finds it as a capture draws the same screen. Kept pixels are copied to whole pixels and blended onto what
    /// is behind as a whole, not picture by picture, which rounds channels a few shades otherwise where half clear pictures overlap.
    /// </summary>
    protected void AssertFrameAsStraight(string when)
    {
        Frames();
        var (kept, straight) = (Pixels(isFrame: true), Pixels(isFrame: false));
        var differences = kept.Zip(straight, static (a, b) => Math.Max(
            Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).ToArray();
        var (off, most) = (differences.Count(difference => difference > 4), differences.Max());
        Assert.True(off <= kept.Length / 500 && most <= 24, $"{when}: {off} pixels differ, by {most} at most");
    }

    /// <summary>The screen as the cameras draw it, in a frame of the window, which may copy pixels kept, or in a capture.</summary>
    protected SKColor[] Pixels(bool isFrame)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        Stage.Compositor.Draw(surface.Canvas, Stage.Cameras, isFrame);
        using var bitmap = new SKBitmap(Screen.Width, Screen.Height);
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap.Pixels;
    }

    protected T Live<T>(T component) where T : Component
    {
        Stage.Add(component);
        return component;
    }

    private void Record(LogEntry entry) => Trace.Add($"{entry.Level}!");

    protected sealed class Plain : Component;
}
