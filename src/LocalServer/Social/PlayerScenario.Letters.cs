namespace Zyr.LocalServer;

public sealed partial class PlayerScenario
{
    /// <summary>An officer of one of the kingdom's alliances invites the player, through the request an officer sends.</summary>
    public PlayerScenario InvitedToAlliance()
    {
        var officer = State.World.Alliances.Where(alliance => !alliance.IsFull).SelectMany(alliance => alliance.Members)
            .First(member => member.IsAwake && member.Rank >= ZyrClient.AlliancePosition.R4 && member.Kingdom == State.Kingdom);
        State.World.Perform(officer, new AllianceInviteRequest { alliance_id = officer.AllianceId, to_id = State.Id });
        return this;
    }

    /// <summary>The first neighbour writes to the player so many times.</summary>
    public PlayerScenario LettersFromNeighbour(int count)
    {
        var rival = State.World.Players.First(player => player.IsNeighbour);
        for (var letter = 1; letter <= count; letter++)
            rival.WriteTo(State, $"رسالة رقم {letter} من جارك.");
        return this;
    }

    /// <summary>A news mail whose items were not claimed in time.</summary>
    public PlayerScenario ExpiredNews()
    {
        State.SendNews("mail.welcome.title", "mail.welcome.body", new() { [10102] = 1 });
        State.Section<Mailbox>().Letters[^1].Mail.life_time = State.World.Now - 1;
        return this;
    }
}
