namespace Zyr.LocalServer;

public sealed partial class Scenario
{
    /// <summary>
    /// Has the first neighbours say these lines in the kingdom, one after another. A text may end in "&lang=" and
    /// the code of the language it is written in, as a lord of another tongue writes.
    /// </summary>
    public Scenario KingdomTalk(params string[] texts)
    {
        var lords = World.Players.Where(player => player.IsNeighbour).ToList();
        foreach (var (text, index) in texts.Select((text, index) => (text, index)))
        {
            lords[index % lords.Count].Say(CHAT_TYPE.KINGDOM, text);
        }
        return this;
    }
}
