namespace Zyr.UI;

/// <summary>Puts together all that windows need in an interface.</summary>
public static class WindowSystem
{
    public static Node Create(out ZyrFrame frame)
    {
        var screen = ZyrScreen.Template.Build().Get<ZyrScreen>()!;
        return new Node("Windows").Add(new WindowManager(), screen, frame = new ZyrFrame(screen), QuickWindow.Create(), TopWindow.Create());
    }
}
