/*
 * Checks how Facade delivers notifications to mediators and commands, and how long proxies,
 * mediators and their event subscriptions live. Each test gets its own stage and its own calls
 * list. Listen and Bind register handlers that write their label into that list, and Send clears
 * it, sends one notification and returns the labels in the order they ran. Expected arrays
 * therefore state both who was reached and in which order. The nested mediators cover what a plain
 * label cannot: re-registration from inside a handler, subscriptions to events, and a mediator
 * tied to a view.
 */
namespace Zyr.Client.Tests.Core;

public sealed class FacadeTests : IDisposable
{
    private static readonly Note<DefaultNotication> X = new("x"), Y = new("y");

    private readonly TestStage stage = new();
    private readonly List<string> calls = [];

    private static Facade Facade => Facade.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_command_keeps_the_place_of_its_first_binding_until_it_is_removed()
    {
        // The second binding replaces the first but inherits its place between A and B. Once the
        // command is removed that place is lost, so the third binding lands after B.
        Listen("A", X);
        Bind("first");
        Listen("B", X);
        Bind("second");
        Assert.Equal(["A", "second", "B"], Send(X));

        Facade.RemoveCommand(X);
        Bind("third");
        Assert.Equal(["A", "B", "third"], Send(X));
    }

    [Fact]
    public void A_delivery_reaches_the_handlers_that_stood_when_it_began()
    {
        // A changes the list of handlers while X is being delivered. B, already removed, is still
        // reached the first time, and C, already added, is not; both changes show only in the
        // second Send.
        Listen("A", X, _ =>
        {
            Facade.RemoveMediator("B");
            Listen("C", X);
        });
        Listen("B", X);

        Assert.Equal(["A", "B"], Send(X));
        Assert.Equal(["A", "C"], Send(X));
    }

    [Fact]
    public void A_failing_handler_ends_the_delivery_and_is_reported_once_even_when_the_report_fails()
    {
        var report = "";
        Listen("A", X, _ => throw new InvalidOperationException("broken"));
        Listen("B", X);
        Listen("report", ZyrSystemNotification.SYSTEM_ERROR_MSG, failure =>
        {
            report = failure.err;
            throw new InvalidOperationException();
        });

        // B is missing because the exception from A stops the delivery. "report" appears once
        // although its own handler throws too, so a failing report does not lead to another. The
        // second Send shows that the failure left nothing behind that blocks later deliveries.
        Assert.Equal(["A", "report"], Send(X));
        Assert.Equal(["A", "report"], Send(X));
        // The (?s) option lets the dots run across line breaks, since the report may span several
        // lines; the exception's message must close it.
        Assert.Matches("(?s)target:==>.*method:==>.*broken$", report);
    }

    [Fact]
    public void A_removed_proxy_stops_but_stays_readable()
    {
        var timers = new SimpleTimerInvokeProxy();
        Facade.RegisterProxy(timers);
        // A delay of 0 makes the task due at once, but OnDispose comes before the stage has run,
        // so three seconds without an entry show that disposal dropped it.
        timers.AddTimerTask(0, () => calls.Add("late"));

        timers.OnDispose();
        stage.Wait(3);

        Assert.Empty(calls);
        Assert.Same(timers, SimpleTimerInvokeProxy.Instance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_view_has_its_mediator_for_as_long_as_it_lives(bool dropWhileDisabled)
    {
        var view = Stage.Current.Add(new MediatedView());
        // With false, disabling the view leaves the mediator registered and enabling it finds the
        // same object. With true, disabling removes it and enabling registers a new one, which is
        // why the comparison with the first must then fail.
        view.Get<__RegisterMediator>()!.IsDestroyOnDisable = dropWhileDisabled;
        var first = Facade.RetrieveMediator(ViewMediator.NAME);
        Assert.Same(view.Get<MediatedView>(), first?.ViewComponent);

        view.SetActive(false);
        Assert.Equal(!dropWhileDisabled, Facade.HasMediator(ViewMediator.NAME));
        view.SetActive(true);
        Assert.Equal(!dropWhileDisabled, first == Facade.RetrieveMediator(ViewMediator.NAME));
        Assert.True(Facade.HasMediator(ViewMediator.NAME));

        view.DestroyNow();
        Assert.False(Facade.HasMediator(ViewMediator.NAME));
    }

    [Fact]
    public void A_removed_mediator_no_longer_hears_the_events_it_listed()
    {
        var bell = new Bell();
        var first = new Ringer("A", bell, calls);
        Facade.RegisterMediator(first);
        Facade.RegisterMediator(new Ringer("B", bell, calls));
        bell.Ring();
        // Ring raises Ding for both listeners before it raises dong, so the entries are grouped by
        // event and not by mediator.
        Assert.Equal(["A:ding", "B:ding", "A:dong", "B:dong"], calls);

        calls.Clear();
        Facade.RemoveMediator("A");
        bell.Ring();
        Assert.Equal(["B:ding", "B:dong"], calls);

        // Registered again, it hears each event once, not once for every time it was registered.
        calls.Clear();
        Facade.RegisterMediator(first);
        Facade.RemoveMediator("B");
        bell.Ring();
        Assert.Equal(["A:ding", "A:dong"], calls);
    }

    [Fact]
    public void A_mediator_may_change_what_it_hears_by_registering_itself_again_inside_its_own_handler()
    {
        var switcher = new Switcher(calls);
        Facade.RegisterMediator(switcher);
        Listen("B", X);

        // The delivery under way still reaches B; the next ones reach the switcher under its new name only, once each.
        Assert.Equal(["switch", "B"], Send(X));
        Assert.Equal(["B"], Send(X));
        Assert.Equal(["y"], Send(Y));
        Assert.Equal(["y"], Send(Y));
        Assert.Same(switcher, Facade.RetrieveMediator(Switcher.NAME));
    }

    private string[] Send(Note<DefaultNotication> name)
    {
        // Clearing first keeps each result to one delivery, and the copy keeps it from changing
        // with later calls. Reading the list right after sending relies on the handlers having run
        // by the time SendNotification returns.
        calls.Clear();
        Facade.SendNotification(name);
        return [.. calls];
    }

    private void Bind(string label) => Facade.RegisterCommand(X, () => new Call(() => calls.Add(label)));

    /// <summary>
    /// The label doubles as the mediator's name, so a test can remove a listener by it. It is
    /// recorded before the extra action runs, which is why a handler that throws still appears in
    /// the result.
    /// </summary>
    private void Listen<TBody>(string label, Note<TBody> name, Action<TBody>? then = null) where TBody : INotification =>
        Facade.RegisterMediator(new Listener<TBody>(label, name, notification =>
        {
            calls.Add(label);
            then?.Invoke(notification);
        }));

    private sealed class Call(Action action) : SimpleCommand
    {
        public override void Execute(INotification notification) => action();
    }

    private sealed class Listener<TBody>(string label, Note<TBody> name, Action<TBody> handler) : Mediator(label)
        where TBody : INotification
    {
        public override Interests ListNotificationInterests() => new() { { name, handler } };
    }

    /// <summary>Hears X until the first X, then Y instead, by removing and registering itself again.</summary>
    private sealed class Switcher(List<string> calls) : Mediator(NAME)
    {
        public const string NAME = "switcher";

        private bool switched;

        public override Interests ListNotificationInterests() => switched ? new() { { Y, () => calls.Add("y") } } : new() { { X, Switch } };

        private void Switch()
        {
            calls.Add("switch");
            // The order matters: the mediator is removed while its interests still name X, and the
            // flag is set before registering, because ListNotificationInterests reads it to choose
            // Y.
            Facade.RemoveMediator(NAME);
            switched = true;
            Facade.RegisterMediator(this);
        }
    }

    /// <summary>One event of each kind that views offer: a plain event, and one reached through a pair of methods.</summary>
    private sealed class Bell
    {
        private Action<string>? dong;

        public event Action? Ding;

        public void ListenForDong(Action<string> handler) => dong += handler;

        public void StopListeningForDong(Action<string> handler) => dong -= handler;

        public void Ring()
        {
            Ding?.Invoke();
            dong?.Invoke("dong");
        }
    }

    private sealed class Ringer(string name, Bell bell, List<string> heard) : Mediator(name)
    {
        /// <summary>
        /// Each entry pairs a way to subscribe with the way to undo it. Both halves must name the
        /// same handler, or removal would leave the mediator listening.
        /// </summary>
        public override Subscriptions ListSubscriptions() => new()
        {
            { () => bell.Ding += OnDing, () => bell.Ding -= OnDing },
            Subscriptions.Of<Action<string>>(bell.ListenForDong, bell.StopListeningForDong, OnDong),
        };

        private void OnDing() => heard.Add($"{MediatorName}:ding");

        private void OnDong(string sound) => heard.Add($"{MediatorName}:{sound}");
    }

    [Register(typeof(ViewMediator))]
    private sealed class MediatedView : Component;

    private sealed class ViewMediator(MediatedView view) : Mediator<MediatedView>(NAME, view)
    {
        public const string NAME = "ViewMediator";
    }
}
