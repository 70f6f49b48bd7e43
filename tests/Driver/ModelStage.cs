using Zyr.Core;
using Zyr.MVC;
using Zyr.UI;

namespace Zyr.Driver;

/// <summary>A stage with every model registered and the built-in tables and texts in place, but no server and no screens.</summary>
public class ModelStage : TestStage
{
    public ModelStage() => RegisterModels(this);

    /// <summary>Also serves stages that have a server.</summary>
    public static void RegisterModels(TestStage stage)
    {
        new ModelCommand().Execute(new DefaultNotication(DefaultNotication.START_UP));
        Facade.Instance.RegisterProxy(new ZyrFrameManager());
        GDSVersionController.Instance.Register(GDSVersionController.BuiltIn());
        GDSManager.Instance.InitI18n();
        Core.Settings.ServerTime = (int)stage.Clock.GetUtcNow().ToUnixTimeSeconds();
    }

    /// <summary>A list that collects the notifications of these names from now on.</summary>
    public List<INotification> Hear(params Note[] names) => Ear.On(names);
}

/// <summary>Records notifications for a test.</summary>
public sealed class Ear(Note[] names) : Mediator(Guid.NewGuid().ToString())
{
    private readonly List<INotification> heard = [];

    public static List<INotification> On(params Note[] names)
    {
        var ear = new Ear(names);
        Facade.RegisterMediator(ear);
        return ear.heard;
    }

    public override Interests ListNotificationInterests()
    {
        Interests interests = [];
        Array.ForEach(names, name => interests.Collect(name, heard.Add));
        return interests;
    }
}
