namespace Zyr.Driver;

/// <summary>
/// A client that a player drives from the loading screen to the city and back: against the local server in this process
/// (<see cref="Game"/>) or against one that runs elsewhere. What a random player needs beyond a journey's taps.
/// </summary>
public abstract partial class PlayedGame(DateTimeOffset? start, IReadOnlyDictionary<string, string>? settings) : Journey(start, settings)
{
    public bool IsInMainScene => MainGame.Instance.Exists() && !StartUp.instance.Exists();

    /// <summary>Waits until the city or the map is shown and takes touches.</summary>
    public abstract void AwaitMainScene();

    /// <summary>Quits, stays away, and starts again, leaving the client loading.</summary>
    public abstract void Reopen(TimeSpan absence = default);

    /// <summary>Where the client's holdings differ from the server's.</summary>
    public abstract List<string> Disagreements();

    /// <summary>Quits, stays away, and comes back to the main scene.</summary>
    public void Restart(TimeSpan absence = default)
    {
        Reopen(absence);
        AwaitMainScene();
    }

    /// <summary>Leaves the game in the background for a while, as a phone put away does, and brings it back.</summary>
    public virtual void PutAway(TimeSpan time)
    {
        Stage.SetPaused(true);
        Clock.Advance(time);
        Stage.SetPaused(false);
        Frames(2);
    }
}
