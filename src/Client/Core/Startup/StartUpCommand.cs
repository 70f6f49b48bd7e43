namespace Zyr.Core;

/// <summary>Brings the client up: the models, the error handling, the platform login, the chain that follows it and the tutorial.</summary>
public sealed class StartUpCommand : MacroCommand
{
    protected override void InitializeMacroCommand()
    {
        AddSubCommand(() => new ModelCommand());
        AddSubCommand(() => new SoundCommand());
        AddSubCommand(() => new NetCommand());
        AddSubCommand(() => new SDKCommand());
        AddSubCommand(() => new AfterNetConnectCommand());
        AddSubCommand(() => new FTECommand());
        Log.Muted = !ZyrVersion.IsDev;
    }
}

/// <summary>The loading bar's first step.</summary>
public sealed class SoundCommand : SimpleCommand
{
    public override void Execute(INotification notification) => StartUpProxy.Instance.LoadingStep = LoadingStep.INIT_SOUND;
}
