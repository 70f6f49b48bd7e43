namespace Zyr.LocalServer;

/// <summary>Arranges for a test the states that play would take long to reach. Features add their steps in partial files.</summary>
public sealed partial class Scenario(World world)
{
    public World World { get; } = world;

    /// <summary>The first person in the world. Asked for before anyone has logged in, it is made and given to the first client.</summary>
    public PlayerScenario Player =>
        new(World.Players.FirstOrDefault(player => !player.IsNeighbour) ?? World.CreatePlayer(World.Kingdoms[0]));

    public PlayerScenario Neighbour(int index = 0, int kingdom = 1) =>
        new(World.Kingdom(kingdom).Players.Where(player => player.IsNeighbour).ElementAt(index));

    public Scenario Maintenance(TimeSpan length) => With(conditions => conditions.MaintenanceUntil = World.Now + (int)length.TotalSeconds);

    /// <summary>Cuts every link and turns new ones away, until called with false.</summary>
    public Scenario Down(bool down = true)
    {
        World.Conditions.Down = down;
        return down ? CutLinks() : this;
    }

    /// <summary>Drops every connection without a goodbye; clients may connect again at once.</summary>
    public Scenario CutLinks()
    {
        World.CutLinks();
        return this;
    }

    /// <summary>
    /// Drops every link when the next request of the code arrives: before it is handled, or once it is handled and saved, so that
    /// only its reply is lost on the way.
    /// </summary>
    public Scenario CutAt(int cmd, bool afterSaving = false) => With(conditions => conditions.CutsAt[cmd] = afterSaving);

    /// <summary>Whether a cut still waits for a request of the code, which has not come since.</summary>
    public bool CutWaits(int cmd) => World.Conditions.CutsAt.ContainsKey(cmd);

    /// <summary>Forgets the cuts still waiting for a request of their code.</summary>
    public Scenario NoMoreCuts() => With(conditions => conditions.CutsAt.Clear());

    /// <summary>
    /// Spoils this share of the frames sent from now on to clients in play, from the seed; a share of 0 stops it. The login is left
    /// alone: while loading, the client takes any fault for the server's and leaves the player only the way to support.
    /// </summary>
    public Scenario Garble(int seed, double share = 0.2) => With(conditions => conditions.Garbler = share > 0 ? new FrameGarbler(seed, share) : null);

    /// <summary>
    /// Spoils this share of the requests that clients in play send from now on, from the seed, as a client gone wrong or a forger
    /// would send them: values of the body become edges of their kind, another kind or nothing. A share of 0 stops it.
    /// </summary>
    public Scenario GarbleRequests(int seed, double share = 0.2) =>
        With(conditions => conditions.RequestGarbler = share > 0 ? new FrameGarbler(seed, share) : null);

    /// <summary>Keeps the links open but answers nothing, not even pings, until called with false.</summary>
    public Scenario Silence(bool silent = true) => With(conditions => conditions.Silent = silent);

    /// <summary>Answers every request but the pings, until called with false.</summary>
    public Scenario DropPongs(bool drop = true) => With(conditions => conditions.DropsPongs = drop);

    /// <summary>Handles every request, or those of one code, this much later on the server's clock.</summary>
    public Scenario SlowReplies(TimeSpan delay, int? cmd = null) => With(conditions => conditions.Delay = (delay, cmd));

    /// <summary>Fails each download whose path contains the text; null lets them through again.</summary>
    public Scenario FailDownloads(string? pathPart = "") => With(conditions => conditions.FailingDownloads = pathPart);

    public Scenario RefuseNext(int cmd, int code = ErrorCode.NotAllowed, int type = ErrorType.Ordinary) =>
        With(conditions => conditions.ScriptedAnswers[cmd] = () => throw new Refusal(code, "arranged", type));

    /// <summary>Answers the next request of a code with this body instead of handling it: for what only other servers send.</summary>
    public Scenario AnswerNext(int cmd, object body) => With(conditions => conditions.ScriptedAnswers[cmd] = () => body);

    /// <summary>The next request with that code meets a fault of the server itself.</summary>
    public Scenario FailNext(int cmd) =>
        With(conditions => conditions.ScriptedAnswers[cmd] = () => throw new InvalidOperationException("A scripted fault."));

    /// <summary>Publishes an edited table under its next version, for clients to download. The server's rules keep the old one.</summary>
    public Scenario ReviseTable(string name, Func<string, string> edit) => With(conditions =>
    {
        var (version, text) = conditions.RevisedTables.GetValueOrDefault(name, (World.Tables.Versions[name], World.Tables.Text(name)));
        conditions.RevisedTables[name] = (version + 1, edit(text));
    });

    private Scenario With(Action<Conditions> change)
    {
        change(World.Conditions);
        return this;
    }
}
