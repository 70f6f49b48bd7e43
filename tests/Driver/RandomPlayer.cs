using System.Numerics;
namespace Zyr.Driver;

/// <summary>
/// A player who knows nothing of the game: taps whatever can be tapped, drags, turns the wheel, types into fields, presses back
/// and leaves the game alone for seconds to days, all drawn from one seed. The game's own watch (the log, handlers, content,
/// labels) runs after every action; at the end nothing may wait forever, and the client must hold what the server holds.
/// </summary>
public sealed class RandomPlayer
{
    // Beyond this the client starts the login afresh, as it would on a phone put away for a while.
    private static readonly TimeSpan LongestWatchedWait = TimeSpan.FromMinutes(8);

    private static readonly string[] Typed = ["قصر", "Zyr", "12345", "الحمراء ١٢", "<b>[u]x[-]", "😀🏰", new('ض', 40), " ", "-1", "0"];

    private readonly PlayedGame game;
    private readonly int seed;
    private readonly Random chance;
    private readonly TimeSpan longestWatch;

    /// <summary>
    /// Windows that are not built yet are passed over: opening one logs its absence and shows nothing. A circle menu is brought into
    /// the room that the HUD leaves when it opens, but this player drags the city and the map under an open one, which no one else does.
    /// A game that keeps to the wall clock may cut short how long the player watches the screen without touching it.
    /// </summary>
    public RandomPlayer(PlayedGame game, int seed, TimeSpan? longestWatch = null)
    {
        (this.game, this.seed, chance, this.longestWatch) = (game, seed, new Random(seed), longestWatch ?? LongestWatchedWait);
        game.Expect("No template \"");
        game.Expect(HudInspector.UnderHudInMenu);
    }

    /// <summary>What was done, newest last, to say how a failure was reached.</summary>
    public List<string> Diary { get; } = [];

    /// <summary>The window contents that were on top after some action, to say how far play reached.</summary>
    public SortedSet<string> Seen { get; } = [];

    public void Play(int actions)
    {
        Act(actions);
        try
        {
            Finish();
        }
        catch (Exception failure) when (failure is not JourneyException { Message: ['S', 'e', 'e', 'd', ..] })
        {
            throw new JourneyException(
                $"Seed {seed}, at the end, after: {string.Join("; ", Diary.TakeLast(12))}\n{(failure is JourneyException ? failure.Message : failure)}");
        }
    }

    /// <summary>Plays on without the closing checks.</summary>
    public void Act(int actions)
    {
        for (var i = 0; i < actions; i++)
        {
            try
            {
                Step();
                game.Inspect();
                Seen.UnionWith(Sight.ContentsOnTop());
            }
            catch (Exception failure)
            {
                throw new JourneyException(
                    $"Seed {seed}, action {i + 1}, after: {string.Join("; ", Diary.TakeLast(12))}\n"
                    + $"{(failure is JourneyException ? failure.Message : failure)}");
            }
        }
    }

    /// <summary>Taps a control and lets a frame or two pass, so that its request may be anywhere on its way.</summary>
    public void Interrupt()
    {
        if (!game.IsInMainScene || Reachable(collider => collider.Node.Get<Button>() is not null) is not var (collider, point))
            return;
        Note($"tap {collider.Node} and stop");
        game.Stage.Input.Press(point);
        game.Stage.Input.Release(point);
        game.Frames(chance.Next(1, 4));
    }

    private void Step()
    {
        if (game.Stage.IsQuitRequested)
        {
            Note("start again");
            game.Reopen(TimeSpan.FromMinutes(chance.Next(1, 30)));
            AwaitCityOrAlert();
            return;
        }
        if (!game.IsInMainScene)
        {
            AwaitCityOrAlert();
            if (!game.IsInMainScene) Tap();
            return;
        }

        // A tutorial's step is mostly done as it asks, as a player reading its words would; now and then he taps elsewhere.
        if (game.TutorialStep is not null && chance.Next(3) > 0 && FollowsTutorial())
            return;

        var roll = chance.Next(100);
        if (roll < 55) Tap();
        else if (roll < 65) Drag();
        else if (roll < 70) Wheel();
        else if (roll < 76) TypeSomething();
        else if (roll < 82) Back();
        else Wait();
    }

    private void Tap()
    {
        // Most taps go to controls, which lead further than the ground and the frames.
        var control = chance.Next(3) > 0 ? Reachable(collider => collider.Node.Get<Button>() is not null) : null;
        if ((control ?? Reachable()) is not var (collider, point))
        {
            Wait();
            return;
        }
        Note($"tap {collider.Node}");
        game.Click(point);
        game.Settle();
    }

    /// <summary>
    /// A highlight that a window has come over is out of reach, as for anyone, and so is the speech box of a step that points at
    /// nothing while the network's indicator covers the screen; then the player does something else.
    /// </summary>
    private bool FollowsTutorial()
    {
        if (game.TutorialTargets is [var target, ..] && (target.Collider is not { } collider || Sight.PointOf(collider) is null))
            return false;
        if (game.TutorialTargets is [] && TutorialView.Current?.SpeechBox.Button is { Node.ActiveInHierarchy: true } box
            && Sight.PointOf(box.Node) is null)
            return false;
        Note($"follow the tutorial's step {TutorialProxy.Instance.GetCurrentStepIndex()}");
        return game.TryFollowTutorial(out _);
    }

    private void Drag()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Note($"drag {from} to {to}");
        game.Drag(from, to, frames: chance.Next(2, 12), fling: chance.Next(3) == 0);
        game.Settle();
    }

    private void Wheel()
    {
        var (point, notches) = (AnyPoint(), chance.Next(-3, 4));
        Note($"wheel {notches} at {point}");
        game.Scroll(point, notches);
        game.Settle();
    }

    private void TypeSomething()
    {
        var fields = game.All<TextInput>().Where(field => Sight.PointOf(field.Node) is not null).ToList();
        if (fields.Count == 0)
        {
            Tap();
            return;
        }
        var (field, text) = (fields[chance.Next(fields.Count)], Typed[chance.Next(Typed.Length)]);
        Note($"type \"{text}\" into {field.Node}");
        game.Fill(field, text);
        if (chance.Next(2) == 0) game.Press(Key.Enter);
        game.Settle();
    }

    private void Back()
    {
        Note("back");
        game.Back();
    }

    private void Wait()
    {
        var seconds = chance.Next(10) switch
        {
            < 6 => chance.Next(1, 10),
            < 8 => chance.Next(10, 120),
            < 9 => chance.Next(120, (int)LongestWatchedWait.TotalSeconds),
            _ => chance.Next(600, 3 * 86400),
        };
        var time = TimeSpan.FromSeconds(seconds);
        if (time <= LongestWatchedWait)
        {
            time = time < longestWatch ? time : longestWatch;
            Note($"watch {time}");
            game.Wait(time);
            game.Settle();
            return;
        }
        Note($"put away for {time}");
        game.PutAway(time);
        AwaitCityOrAlert();
    }

    /// <summary>A loading alert is for the player to answer, like anything else on the screen.</summary>
    private void AwaitCityOrAlert()
    {
        Note("wait for the city");
        game.Until(() => game.IsInMainScene || game.Shows<Alert>(), seconds: 180);
        if (game.IsInMainScene) game.AwaitMainScene();
        else game.Settle();
    }

    /// <summary>No request may be left waiting, no indicator spinning and no screen closed to touches; then the stock is compared.</summary>
    private void Finish()
    {
        if (game.Stage.IsQuitRequested) game.Restart();
        for (var answers = 0; !game.IsInMainScene && answers < 20; answers++)
        {
            AwaitCityOrAlert();
            if (!game.IsInMainScene) Tap();
        }
        game.AwaitMainScene();
        game.Wait(30);
        game.Settle();
        // The store's question waits for the player, with the game's indicator under it: he answers it before he leaves.
        if (SystemOverlay.Find<StorePrompt>() is { } prompt)
        {
            Note("cancel the purchase");
            game.Tap(prompt.btnCancel);
            game.Wait(1);
        }
        if (game.Shows<Indicator>())
            throw game.Failure($"Seed {seed}: a waiting indicator is still shown, for {Waiting()}, after {string.Join("; ", Diary.TakeLast(12))}.");
        if (Reachable() is null)
            throw game.Failure($"Seed {seed}: nothing on the screen takes a touch after {string.Join("; ", Diary.TakeLast(12))}.");
        if (game.Disagreements() is [_, ..] mismatches)
            throw game.Failure($"Seed {seed}: the client and the server disagree:\n{string.Join('\n', mismatches)}");
    }

    /// <summary>The keys of the indicators that spin, which are the codes of the requests they wait for, or the whole screen's.</summary>
    private static string Waiting()
    {
        var keys = NetIndicatorManager.Instance.IndicatorList.Where(shown => shown.Value.indicator is { Node.ActiveInHierarchy: true })
            .Select(shown => shown.Key).ToList();
        return keys.Count > 0 ? string.Join(", ", keys) : "the whole screen";
    }

    /// <summary>A collider that a press would reach, drawn at random among those on the screen.</summary>
    private (BoxCollider, Vector2)? Reachable(Func<BoxCollider, bool>? kind = null)
    {
        var colliders = BoxCollider.All.Where(kind ?? (_ => true)).ToList();
        for (var left = colliders.Count; left > 0; left--)
        {
            var pick = chance.Next(left);
            var collider = colliders[pick];
            colliders[pick] = colliders[left - 1];
            if (Sight.PointOf(collider) is { } point)
                return (collider, point);
        }
        return null;
    }

    private Vector2 AnyPoint() => new(chance.NextSingle() * Screen.Size.X, chance.NextSingle() * Screen.Size.Y);

    private void Note(string action) => Diary.Add(action);
}
