namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>A mail of every kind that has a screen, all of them concerning the first neighbour.</summary>
    public PlayerScenario MailOfEveryKind()
    {
        var rival = State.World.Players.First(player => player.IsNeighbour);
        foreach (var report in new SampleReports(State, rival).All())
            State.SendReport(report, rival);
        State.SendCircular(rival, "نجتمع عند الغروب، فجهّزوا جيوشكم.");
        rival.WriteTo(State, "سلام عليك يا جار. هل نعقد هدنة؟");
        return this;
    }

    /// <summary>A scout report of the first neighbour's city, as the player's watchtower of that level would have seen it.</summary>
    public PlayerScenario ScoutedNeighbour(int towerLevel, int outcome = ScoutJson.Succeeded)
    {
        var rival = State.World.Players.First(player => player.IsNeighbour);
        State.SendReport(new SampleReports(State, rival).Scout(towerLevel, outcome));
        return this;
    }

    /// <summary>A hunt whose monster had gone before the march came, as the hunting rules file it.</summary>
    public PlayerScenario HuntFoundNothing()
    {
        State.SendReport(new MonsterJson
        {
            x = 130,
            y = 250,
            typeid = 1,
            done_time = PvpReportJson.TargetGone,
        });
        return this;
    }
}
