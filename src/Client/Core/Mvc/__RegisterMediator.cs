namespace Zyr.MVC;

/// <summary>Keeps the mediator of the view beside it registered for as long as the view's node lives.</summary>
public sealed class __RegisterMediator : Component
{
    /// <summary>Also drops the mediator while the view is disabled; the next enabling makes a fresh one.</summary>
    public bool IsDestroyOnDisable;

    public IMediator? Mediator { get; private set; }

    protected override void Awake() => RegistTarget();

    protected override void OnEnable() => RegistTarget();

    protected override void OnDisable()
    {
        if (IsDestroyOnDisable)
            OnDestroy();
    }

    protected override void OnDestroy()
    {
        if (Mediator is null)
            return;

        // A newer view of the same kind may have taken the name over, as when a window is closed and reopened in one frame.
        if (Facade.Instance.RetrieveMediator(Mediator.MediatorName) == Mediator)
            Facade.Instance.RemoveMediator(Mediator.MediatorName);
        Mediator = null;
    }

    // A view that wakes again takes its name back from a view of its kind that took the name over meanwhile, as the city's circle
    // menu does from the map's when the player comes home.
    private void RegistTarget()
    {
        if ((Mediator is not null && Facade.Instance.RetrieveMediator(Mediator.MediatorName) == Mediator)
            || RegisterAttribute.Create(FindScriptWithRegisterAttr()) is not { } mediator)
            return;
        Mediator = mediator;
        Facade.Instance.RemoveMediator(mediator.MediatorName);
        Facade.Instance.RegisterMediator(mediator);
    }

    private Component? FindScriptWithRegisterAttr() =>
        Node.Components.LastOrDefault(component => component.GetType().IsDefined(typeof(RegisterAttribute), inherit: true));
}
