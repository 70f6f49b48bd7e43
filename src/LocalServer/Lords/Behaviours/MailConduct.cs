using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>
/// Lords write to the persons of their kingdom now and then, officers invite a person who has no alliance, and a lord answers a
/// person's letter some seconds after it came, all through the same requests as a player's. While a person plays, a round every
/// so often asks a lord of his kingdom for a letter and, while he has none, an officer for an invitation; a person hears from
/// lords unasked at most once in a while, and an alliance invites a person once a day at most, so that the mailbox fills as a
/// real one does.
/// </summary>
internal static class MailConduct
{
    /// <summary>
    /// A person gets an unasked letter from lords at most once in this many seconds, an invitation from any alliance at most once
    /// in as many, and one alliance's invitation once a day.
    /// </summary>
    private const int LetterQuiet = 45 * 60, InviteQuiet = 24 * 60 * 60;

    /// <summary>The first round comes some minutes into play, and the next ones as often.</summary>
    private const int FirstRound = 6 * 60, RoundEvery = 20 * 60;

    private const int AnswerAfter = 20, AnswerSpread = 40;

    private const int LetterSalt = 1, InviteSalt = 2, AnswerSalt = 3, RoundSalt = 4;

    [On]
    private static void Entered(PlayerEntered entered)
    {
        var (person, world) = (entered.Player, entered.Player.World);
        if (!person.IsNeighbour && world.Section<Correspondence>().Rounds.Add(person.Id))
            world.Schedule(world.Now + FirstRound, new Round(person.Id));
    }

    [On]
    private static void Write(Stirring stirring)
    {
        if (stirring.Motive != Motive.Letter) return;
        var chance = ChanceOf(stirring, LetterSalt);
        var (lord, world) = (stirring.Lord, stirring.World);
        var people = lord.Kingdom.Players.Where(person => !person.IsNeighbour && !HasBlocked(person, lord)
            && !person.Letters.Any(letter => IsLordsLetter(world, letter) && letter.Mail.send_time > world.Now - LetterQuiet)).ToList();
        if (people.Count == 0) return;
        var person = people[chance.Next(people.Count)];
        if (LordSayings.Draw(world, chance, LordSayings.Letter, ("name", person.Name), ("lord", lord.Name)) is { } text)
            stirring.Propose(new MailSendRequest { to_id = person.Id, title = "o", content = text }, 1, Motive.Letter);
    }

    [On]
    private static void Invite(Stirring stirring)
    {
        var chance = ChanceOf(stirring, InviteSalt);
        if (stirring.Motive != Motive.Invite || stirring.Alliance is not { IsFull: false } alliance || stirring.Lord.Rank < AlliancePosition.R4) return;
        var world = stirring.World;
        var invited = world.Peek<Invitations>().ById.Values
            .Where(invitation => invitation.At > world.Now - (invitation.AllianceId == alliance.Id ? InviteQuiet : LetterQuiet))
            .Select(invitation => invitation.InvitedId).ToHashSet();
        var people = stirring.Lord.Kingdom.Players
            .Where(person => !person.IsNeighbour && person.AllianceId == 0 && !invited.Contains(person.Id)).ToList();
        if (people.Count > 0)
            stirring.Propose(new AllianceInviteRequest { alliance_id = alliance.Id, to_id = people[chance.Next(people.Count)].Id }, 1, Motive.Invite);
    }

    /// <summary>A person's letter to an awake lord stirs that lord to answer it a little later.</summary>
    [On]
    private static void Heard(LetterWritten written)
    {
        var (person, lord) = (written.From, written.To);
        if (person.IsNeighbour || !Lordship.IsAwake(lord)) return;
        var world = person.World;
        world.Section<Correspondence>().Unanswered.Add((lord.Id, person.Id));
        world.Schedule(world.Now + AnswerAfter + (lord.Id + world.Now) % AnswerSpread, new Answering(lord.Id));
    }

    [On]
    private static void Answer(Stirring stirring)
    {
        if (stirring.Motive != Motive.AnswerLetter) return;
        var (lord, world) = (stirring.Lord, stirring.World);
        var waiting = world.Peek<Correspondence>().Unanswered.FindLast(entry => entry.LordId == lord.Id);
        if (waiting == default || world.FindPlayer(waiting.PersonId) is not { } person || HasBlocked(person, lord)) return;
        if (LordSayings.Draw(world, ChanceOf(stirring, AnswerSalt), LordSayings.LetterAnswer, ("name", person.Name), ("lord", lord.Name)) is { } text)
            stirring.Propose(new MailSendRequest { to_id = person.Id, title = "o", content = text }, 1, Motive.AnswerLetter);
    }

    /// <summary>An answer sent takes the letter off the list.</summary>
    [On]
    private static void Answered(LetterWritten written)
    {
        if (written.From.IsNeighbour)
            written.From.World.Section<Correspondence>().Unanswered.RemoveAll(entry => entry == (written.From.Id, written.To.Id));
    }

    /// <summary>Writing letters leaves every other behaviour's draws of a seeded world as they were.</summary>
    private static Random ChanceOf(Stirring stirring, int salt) => stirring.ChanceApart(salt);

    private static bool HasBlocked(Player person, Player lord) => person.Peek<BlockList>().Players.Contains(lord.Id);

    private static bool IsLordsLetter(World world, Letter letter) =>
        MessageContentType.IsConversation(letter.Mail.type) && world.FindPlayer(letter.Mail.from_id) is { IsNeighbour: true };

    /// <summary>The persons' letters to lords that wait for an answer, as lord and person, and the persons whose rounds run.</summary>
    private sealed class Correspondence
    {
        public List<(int LordId, int PersonId)> Unanswered { get; } = [];
        public HashSet<int> Rounds { get; } = [];
    }

    /// <summary>Asks a lord of the person's kingdom for a letter and, while he has no alliance, an officer for an invitation.</summary>
    private sealed record Round(int PersonId) : TimedEvent
    {
        public override void Fire(World world)
        {
            if (world.FindPlayer(PersonId) is not { IsOnline: true } person)
            {
                world.Section<Correspondence>().Rounds.Remove(PersonId);
                return;
            }
            world.Schedule(world.Now + RoundEvery, this);
            if (world.Peek<Tempo>().Quiet) return;
            var chance = new Random((int)((PersonId * 7919L + world.Now * 31L + RoundSalt) & int.MaxValue));
            var lords = person.Kingdom.Players.Where(Lordship.IsAwake).ToList();
            if (lords.Count > 0) Lordship.Stir(lords[chance.Next(lords.Count)], Motive.Letter);
            if (person.AllianceId != 0) return;
            var officers = lords.Where(lord => lord.Rank >= AlliancePosition.R4 && lord.Alliance is { IsFull: false }).ToList();
            if (officers.Count > 0) Lordship.Stir(officers[chance.Next(officers.Count)], Motive.Invite);
        }
    }

    private sealed record Answering(int LordId) : TimedEvent
    {
        public override void Fire(World world)
        {
            if (!world.Peek<Tempo>().Quiet && world.FindPlayer(LordId) is { } lord)
                Lordship.Stir(lord, Motive.AnswerLetter);
        }
    }
}
