using System.Reflection;

namespace Zyr.LocalServer;

/// <summary>
/// The pushes of the running turn. They leave only once the turn is saved, and wait for a client that is
/// still loading or is reconnecting, which would otherwise lose them.
/// </summary>
internal sealed class Outbox(List<Connection> connections)
{
    private const int MaxHeldFrames = 1000;

    private static readonly FieldInfo[] Sections = typeof(ServerResponseVO).GetFields();
    private static readonly ServerResponseVO Nothing = new();

    private readonly List<(int PlayerId, Action<ServerResponseVO> Fill)> changes = [];
    private readonly List<(int PlayerId, string Frame)> frames = [];
    private readonly Dictionary<int, Queue<string>> held = [];
    private readonly List<Action> turnEnds = [];

    public void Add(int playerId, Action<ServerResponseVO> fill)
    {
        if (held.ContainsKey(playerId)) changes.Add((playerId, fill));
    }

    public void Add(int playerId, int cmd, object body)
    {
        if (held.ContainsKey(playerId)) frames.Add((playerId, ServerFrame.Push(cmd, body)));
    }

    /// <summary>
    /// Runs once the turn is over, whether it was saved or undone and whether or not the player was there to be pushed to:
    /// a push's own filling is skipped for a player who is away and for a turn that is undone.
    /// </summary>
    public void AtTurnEnd(Action action) => turnEnds.Add(action);

    /// <summary>Starts holding pushes for a client that is about to read everything anew, and so needs none from before.</summary>
    public void StartOver(int playerId) => held[playerId] = [];

    public void Expect(int playerId) => held.TryAdd(playerId, []);

    /// <summary>The players whose pushes are sent or held: those who have started the game since the server did. Nobody else is told.</summary>
    public IEnumerable<int> Listeners => held.Keys;

    public void Release(Connection connection)
    {
        connection.ListensToPushes = true;
        while (held[connection.PlayerId].TryDequeue(out var frame))
            connection.Send(frame);
    }

    /// <summary>Turns the turn's changes into as few general pushes as can carry them.</summary>
    public void Seal()
    {
        foreach (var player in changes.GroupBy(change => change.PlayerId, change => change.Fill).ToList())
        {
            List<ServerResponseVO> pushes = [];
            foreach (var fill in player)
            {
                var push = new ServerResponseVO();
                fill(push);
                if (!Array.Exists(Sections, section => IsGiven(section, push))) continue;
                if (pushes is not [.., var last] || !TryFold(push, last)) pushes.Add(push);
            }
            frames.AddRange(pushes.Select(push => (player.Key, ServerFrame.Push(Push.General, push))));
        }
        changes.Clear();
        EndTurn();
    }

    public void Discard()
    {
        changes.Clear();
        frames.Clear();
        EndTurn();
    }

    public void Deliver()
    {
        foreach (var (playerId, frame) in frames)
        {
            var listener = connections.Find(link => link is { Access: Access.Playing, ListensToPushes: true } && link.PlayerId == playerId);
            if (listener is not null)
                listener.Send(frame);
            else
                Hold(held[playerId], frame);
        }
        frames.Clear();
    }

    private void EndTurn()
    {
        foreach (var action in turnEnds)
            action();
        turnEnds.Clear();
    }

    private static void Hold(Queue<string> waiting, string frame)
    {
        if (waiting.Count == MaxHeldFrames) waiting.Dequeue();
        waiting.Enqueue(frame);
    }

    /// <summary>Moves the sections of one push into another, unless both give a section and differ in it.</summary>
    private static bool TryFold(ServerResponseVO push, ServerResponseVO into)
    {
        var given = Array.FindAll(Sections, section => IsGiven(section, push));
        if (given.Any(section => IsGiven(section, into) && Text(section, push) != Text(section, into))) return false;
        foreach (var section in given)
            section.SetValue(into, section.GetValue(push));
        return true;
    }

    private static bool IsGiven(FieldInfo section, ServerResponseVO push) => !Equals(section.GetValue(push), section.GetValue(Nothing));

    private static string Text(FieldInfo section, ServerResponseVO push) => JsonUtil.ToJson(section.GetValue(push));
}
