/*
 * Pins the order in which component hooks run as nodes are added, hidden, destroyed, cloned and
 * swapped with scenes. Spy makes a Witness that writes "name.hook" to Trace, and its Disabled
 * callback lets a test act in the middle of a disable. Tests drop the traces of their setup with
 * Trace.Clear, then check each step with Expect. The cloning test uses View instead, whose
 * attribute supplies an Escort as companion.
 */
namespace Zyr.Engine.Tests;

public sealed class LifecycleTests : StageTest
{
    private interface IListener
    {
        void Hear();
    }

    [Fact]
    public void A_tree_wakes_children_first_when_added_and_starts_a_frame_later()
    {
        // Building the tree off the stage runs no hook; adding it does, and Start waits for the
        // next frame.
        var tree = new Node().With(Spy("parent")).Add(Spy("child"));
        Expect("");
        Stage.Add(tree);
        Expect("child.awake child.enable parent.awake parent.enable");
        Frames();
        Expect("child.start parent.start");
    }

    [Fact]
    public void An_inactive_node_waits_and_one_hidden_in_the_same_call_does_not_start()
    {
        var node = Spy("a").Node;
        node.SetActive(false);
        Stage.Add(node);
        Frames();
        Expect("");
        // Shown and hidden before any frame passes, so the node wakes but its start is withheld.
        // The next showing brings enable and start, without a second awake.
        node.SetActive(true);
        node.SetActive(false);
        Frames();
        Expect("a.awake a.enable a.disable");
        node.SetActive(true);
        Frames();
        Expect("a.enable a.start");
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_unless_it_is_immediate()
    {
        var (later, now) = (Live(Spy("later")), Live(Spy("now")));
        Frames();
        Trace.Clear();
        later.Node.Destroy();
        now.Node.DestroyNow();
        Expect("now.disable now.destroy");
        // The node marked with Destroy still exists and is the one child left under the root until
        // the frame ends.
        Assert.True(later.Exists());
        Assert.Single(Stage.Root.Children);
        Frames();
        Expect("later.disable later.destroy");
        Assert.False(later.Exists());
    }

    [Fact]
    public void A_disable_hook_may_destroy_its_node_and_activate_a_sibling()
    {
        var (line, sibling) = (Spy("line"), Spy("sibling"));
        sibling.SetActive(false);
        var parent = Stage.Add(new Node().Add(line, sibling));
        // Changes the parent's children while the parent is going through them to hide them. Line
        // gets no second disable from DestroyNow, and the sibling, though now active itself, stays
        // asleep until the parent is shown.
        line.Disabled = () =>
        {
            line.Node.DestroyNow();
            sibling.SetActive(true);
        };
        Trace.Clear();
        parent.SetActive(false);
        Expect("line.disable line.destroy");
        parent.SetActive(true);
        Expect("sibling.awake sibling.enable");
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_rest_go_on()
    {
        var (first, second) = (Spy("first"), Spy("second"));
        first.Disabled = () => throw new InvalidOperationException();
        var parent = Stage.Add(new Node().Add(first, second));
        Trace.Clear();
        parent.SetActive(false);
        // "Exception!" is the level of the log entry, which StageTest writes to the same trace, so
        // its place shows that the error was caught between the two hooks.
        Expect("first.disable Exception! second.disable");
    }

    [Fact]
    public void A_message_reaches_every_ancestor_nearest_first()
    {
        var sender = Spy("sender");
        // "aside" hangs beside the middle node, off the path from sender to top, so it must not
        // hear the message. The sender's own node counts as the first stop.
        Stage.Add(new Node().With(Spy("top")).Add(new Node().With(Spy("middle")).Add(sender), Spy("aside")));
        Trace.Clear();
        sender.Node.SendUp<IListener>(listener => listener.Hear());
        Expect("sender.hear middle.hear top.hear");
    }

    [Fact]
    public void A_clone_has_its_own_references_and_its_companion_wakes_after_it()
    {
        // Part is set while the template builds, so a copy that merely took over the value would
        // point into the original's tree.
        var original = Template.Of<View>(view => new Node().Add(view.Part = new Node("part"))).Create();
        original.SetActive(false);
        var copy = original.Node.Clone(null);
        // The copy takes over the inactive state, which puts off its waking until SetActive.
        Assert.False(copy.ActiveSelf);
        copy.SetActive(true);
        Assert.Same(copy.Find("part"), copy.Get<View>()!.Part);
        Assert.True(copy.Get<Escort>()!.FoundViewRunning);
    }

    [Fact]
    public void A_new_scene_comes_at_the_end_of_the_frame_after_the_old_one_is_gone()
    {
        // Plain is marked to outlive the load, while "old" must be gone first.
        var (old, kept) = (Live(Spy("old")), Live(new Plain()));
        kept.Node.KeepAcrossScenes();
        // Looks for the new scene at the moment the old one is disabled: "overlapping" would mean
        // that both were on the stage together.
        old.Disabled = () => Trace.Add(Stage.Root.Find("Meadow") is null ? "alone" : "overlapping");
        Frames();
        Trace.Clear();
        // Asked for twice in one frame, once beside the old scene and once in its place, yet a
        // single Meadow remains at the end.
        Scenes.LoadAdditive("Meadow");
        Scenes.Load("Meadow");
        Expect("");
        Frames();
        Expect("old.disable alone old.destroy");
        Assert.Equal(["Plain", "Meadow"], Stage.Root.Children.Select(node => node.Name));
    }

    [Scene("Meadow")]
    private static Node Meadow() => new("Meadow");

    private Witness Spy(string name) => new(hook => Trace.Add($"{name}.{hook}"));

    private sealed class Witness(Action<string> tell) : Component, IListener
    {
        public Action? Disabled { get; set; }

        public void Hear() => tell("hear");

        protected override void Awake() => tell("awake");

        protected override void OnEnable() => tell("enable");

        protected override void Start() => tell("start");

        protected override void OnDestroy() => tell("destroy");

        /// <summary>
        /// Traces before calling Disabled, so whatever the callback causes, even an exception,
        /// comes after "disable" in the trace.
        /// </summary>
        protected override void OnDisable()
        {
            tell("disable");
            Disabled?.Invoke();
        }
    }

    [Escorted]
    private sealed class View : Component
    {
        public Node? Part { get; set; }
    }

    private sealed class EscortedAttribute : CompanionAttribute
    {
        public override Component Create() => new Escort();
    }

    private sealed class Escort : Component
    {
        public bool FoundViewRunning { get; private set; }

        /// <summary>
        /// Wakes after the View on its node if it finds it running; with no View there, the lookup
        /// would throw.
        /// </summary>
        protected override void Awake() => FoundViewRunning = Node.Get<View>()!.IsRunning;
    }
}
