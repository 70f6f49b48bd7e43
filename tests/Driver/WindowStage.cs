namespace Zyr.Driver;

/// <summary>A journey through windows alone: every model, the tables and the window system over a picture, but no server.</summary>
public class WindowStage : Journey
{
    public WindowStage()
    {
        ModelStage.RegisterModels(this);
        Facade.Instance.RegisterProxy(new PrefabManager());
        (FTECommand.SkipFTE, Core.Settings.InitDone) = (true, true);
        LoadingBG.Template.Instantiate();
        Stage.Root.Add(new SoundManager(), new BackButtonManager(), InterfaceRoot.Create(WindowSystem.Create(out var frame)));
        Frame = frame;
        Frames();
    }

    public ZyrFrame Frame { get; }

    /// <summary>Asks for a window on a content by its key, with the data the key takes, and lets it open.</summary>
    public ZyrWindow Open<TData>(string id, ContentKey<TData> content, TData data, string style = WindowStyle.POP_WINDOW)
    {
        ZyrFrameManager.Instance.Show(id, content, data, style);
        Settle();
        return Frame.getOpenWindow(id) ?? throw Failure($"The window \"{id}\" did not open.");
    }

    /// <summary>Asks for a window and lets it open. The window system's own tests open sample contents by their ids.</summary>
    public ZyrWindow Open(string id, string contentId, object? data = null, string style = WindowStyle.POP_WINDOW)
    {
        ZyrFrameManager.Instance.Show(id, new ContentKey<object?>(contentId), data, style);
        Settle();
        return Frame.getOpenWindow(id) ?? throw Failure($"The window \"{id}\" did not open.");
    }
}
