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
