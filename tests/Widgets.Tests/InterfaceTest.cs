namespace Zyr.Widgets.Tests;

/// <summary>A stage with a mirrored interface on it, as the game's windows have. No test may log a failure.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected InterfaceTest()
    {
        Mirror = Kit.Mirrored();
        Stage.Stage.Add(InterfaceRoot.Create(Mirror));
    }

    protected TestStage Stage { get; } = new();
    protected Node Mirror { get; }

    public void Dispose()
    {
        var failures = Stage.Logged.Where(entry => entry.Level != LogLevel.Info).ToList();
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(failures);
    }

    /// <summary>Where a point of the mirrored space is on the screen.</summary>
    protected static Vector2 OnScreen(float x, float y) => Screen.Size / 2 + new Vector2(-x, y);

    protected static Sprite Block(Color color, int width = 100, int height = 100) =>
        Kit.Sprite("plain_fill", width, height).Solid().Set(block => block.Color = color);

    protected T Show<T>(T part) where T : Component
    {
        Mirror.Add(part);
        Stage.Frames();
        return part;
    }

    protected Color Seen(float x, float y) => Stage.Stage.Screenshot().ReadPixel((int)OnScreen(x, y).X, (int)OnScreen(x, y).Y);
}
