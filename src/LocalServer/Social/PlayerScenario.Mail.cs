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

    /// <summary>So many letters to all the alliance's members from the first neighbour, the oldest first.</summary>
    public PlayerScenario Circulars(int count)
    {
        var rival = State.World.Players.First(player => player.IsNeighbour);
        for (var letter = 1; letter <= count; letter++)
            State.SendCircular(rival, $"الرسالة {letter}: نجتمع عند الغروب، فجهّزوا جيوشكم وأرسلوا المؤن إلى الحصن قبل الفجر.");
        return this;
    }

    /// <summary>A scout report of the first neighbour's city or other holding, as the player's watchtower of that level saw it.</summary>
    public PlayerScenario ScoutedNeighbour(int towerLevel, int outcome = ScoutJson.Succeeded, int target = MapTypeConstants.CITY)
    {
        var rival = State.World.Players.First(player => player.IsNeighbour);
        State.SendReport(new SampleReports(State, rival).Scout(towerLevel, outcome, target));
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

    /// <summary>So many gathering reports, the newest finding five kinds of item and the others two.</summary>
    public PlayerScenario Gathered(int count)
    {
        int[] found = [10101, 40001, 10102, 40002, 10104];
        for (var report = 0; report < count; report++)
        {
            State.SendReport(new GatheringJson
            {
                x = 100 + report,
                y = 200,
                resource_kind = ResourceKindConstants.NORMAL,
                resource_type = MapTypeConstants.FOOD,
                resource_level = 1 + report % 3,
                gathered_amount = 1000 * (report + 1),
                done_time = State.World.Now,
                items = found.Take(report == count - 1 ? found.Length : 2).ToDictionary(item => $"{item}", _ => 1 + report % 4),
            });
        }
        return this;
    }

    /// <summary>A report of that kind whose content is not the record of its kind.</summary>
    public PlayerScenario DamagedReport(long type, string content = "{\"x\": [1, 2")
    {
        State.SendDamagedReport(type, content);
        return this;
    }

    /// <summary>An attack on the first neighbour of which nobody came back, and one that found him shielded.</summary>
    public PlayerScenario FailedAttacks()
    {
        var sample = new SampleReports(State, State.World.Players.First(player => player.IsNeighbour));
        State.SendReport(sample.WipedOut());
        State.SendReport(sample.Shielded());
        return this;
    }

    /// <summary>A rally of three that the player led on the first neighbour.</summary>
    public PlayerScenario LedRally()
    {
        State.SendReport(new SampleReports(State, State.World.Players.First(player => player.IsNeighbour)).Rallied());
        return this;
    }
}
