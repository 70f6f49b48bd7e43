/*
 * Lets the server's own lords chat and checks who speaks, in which language and on which channel.
 * The tests move the server's clock and call CatchUp, which carries out what has fallen due, or
 * stir the lords directly; the lines are then read from the pushes to a client. Talk runs a fresh
 * world for fifteen minutes, so that its runs can be compared. Lines are judged by patterns, since
 * their wording is drawn: Arabic letters with an Arabic mark, or one of the known foreign lines
 * with its own.
 */
using System.Text.RegularExpressions;

namespace Zyr.LocalServer.Tests;

public sealed partial class LordChatTests
{
    /// <summary>The lines of other lands that the translation knows, as the choices of one pattern.</summary>
    private static readonly string Foreign = string.Join('|', ForeignLines.Lines.Select(line => Regex.Escape(line.Said)));

    [Fact]
    public void Lords_talk_only_when_asked_alike_from_one_seed_in_Arabic_and_alliance_lines_only_to_members()
    {
        // The silent world shows that the lines of the other two come from the chatty setting.
        var quiet = Talk(chatty: false);
        // Two separate servers with the same setup have to give the same lines in the same order,
        // so anything drawn outside the world's seed would make the comparisons below fail.
        var (first, second) = (Talk(chatty: true), Talk(chatty: true));

        Assert.Empty(quiet.Alliance.Concat(quiet.Kingdom));
        Assert.Equal(first.Alliance, second.Alliance);
        Assert.Equal(first.Kingdom, second.Kingdom);
        Assert.NotEmpty(first.Alliance);
        Assert.NotEmpty(first.Kingdom);
        // Three Arabic letters in a row are required, so a line of signs or numbers alone does not
        // pass.
        Assert.All(first.Alliance, line => Assert.Matches(@"[\u0621-\u064A]{3}.*&lang=ar$", line));
        Assert.All(first.Kingdom, line => Assert.Matches(Spoken(""), line));
        Assert.Contains(first.Alliance.Concat(first.Kingdom), line => Coordinates().IsMatch(line));
    }

    [Fact]
    public void Now_and_then_a_visitor_writes_in_the_kingdom_in_his_own_tongue_and_the_alliances_hear_only_Arabic()
    {
        using var server = new TestServer(world => world.ChattyLords().QuietLords().Player.InAlliance());
        var client = server.Play();
        server.Host.Arrange(world =>
        {
            // The lords are stirred directly, so the clock need not run until a rare foreign line
            // turns up. ToList fixes who is stirred before the first one acts.
            foreach (var lord in world.World.Players.Where(player => player.IsNeighbour).ToList()) world.Stir(lord, Motive.Chat);
        });

        var (kingdom, alliance) = (Said(client.Pushes<ChatServerVO>(Push.KingdomChat)), Said(client.Pushes<ChatServerVO>(Push.AllianceChat)));
        Assert.Contains(kingdom, line => Regex.IsMatch(line, $"^(?:{Foreign}){ForeignLines.Mark}$"));
        Assert.All(alliance, line => Assert.Matches(@"[\u0621-\u064A]{3}.*&lang=ar$", line));
    }

    [Fact]
    public void A_lord_answers_a_persons_greeting_by_name_unless_the_person_blocked_him()
    {
        using var server = new TestServer(world => world.ChattyLords().Player.InAlliance());
        var client = server.Play();
        // Reads id, name and lords in one go, so they belong to the same state. The var pattern
        // only names the state and matches in all cases, so the default is never taken.
        var (me, name, lords) = server.Host.Read(world => world.Player.State is var person
            ? (person.Id, person.Name, person.Alliance!.Members.Where(member => member.IsAwake).Select(lord => lord.Id).ToList())
            : default);
        // All awake lords but the first are blocked, so a single answer is expected and its writer
        // is known.
        foreach (var lord in lords.Skip(1))
            client.Request(new BlockAddRequest { pk_id = me, channel = BlockChannel.Own, blockid = lord });

        client.Request(new AllianceChatRequest { msg = "السلام عليكم يا جماعة" });
        // CatchUp has to follow the clock: moving the time makes an answer due, and the call
        // carries it out.
        server.Clock.Advance(TimeSpan.FromSeconds(15));
        server.Host.CatchUp();

        // The greeting is pushed on this channel too, but it does not hold the person's name,
        // which marks the answer.
        var answer = Assert.Single(client.Pushes<ChatServerVO>(Push.AllianceChat), line => line.msg!.Contains(name, StringComparison.Ordinal));
        Assert.Equal(lords[0], answer.player_id);
    }

    [Fact]
    public void While_the_kingdoms_are_at_war_lords_of_both_taunt_each_other_across_them()
    {
        using var server = new TestServer(world => world.ChattyLords().KingdomsAtWar().Player.InAlliance());
        var client = server.Play();
        // The half hour goes by in steps of a minute, each caught up before the next, so that the
        // lords act along the way.
        for (var minute = 0; minute < 30; minute++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.CatchUp();
        }

        var across = Said(client.Pushes<ChatServerVO>(Push.CrossKingdomChat));
        Assert.All(across, line => Assert.Matches(Spoken("&svr=[12]"), line));
        // Cuts the origin out of each line: from "&svr=" up to the last 8 characters, the length
        // of "&lang=ar" and of "&lang=en". Both kingdoms must be heard, and no other.
        Assert.Equal(["&svr=1", "&svr=2"], across.Select(line => line[line.IndexOf("&svr=", StringComparison.Ordinal)..^8]).Distinct().Order());

        // The other kingdom, where no person lives, now and then writes in its own tongue, and the translation knows its lines.
        var foreign = across.Where(line => line.EndsWith(ForeignLines.Mark, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(foreign);
        Assert.All(foreign, line => Assert.EndsWith("&svr=2" + ForeignLines.Mark, line));
        // The words alone, without origin and language mark, are what the translation knows and
        // what the signature has to cover.
        var said = foreign[0][..foreign[0].IndexOf("&svr=", StringComparison.Ordinal)];
        var translated = client.Request(
            new TranslateRequest { tolang = "ar", source = ForeignLines.English, msg = said, type = 2, tag = "1", v = server.Sign(said) });
        Assert.Equal(ForeignLines.InArabic(said), translated.msg);
    }

    [Fact]
    public void A_persons_greeting_between_kingdoms_is_answered_by_name_by_a_lord_of_the_other_kingdom()
    {
        using var server = new TestServer(world => world.ChattyLords().QuietLords(false).KingdomsAtWar());
        var client = server.Play();
        var name = server.Host.Read(world => world.Player.State.Name);

        // The greeting names nobody, so a line with the person's name in it is an answer and not
        // this one pushed back.
        client.Request(new CrossKingdomChatRequest { msg = "السلام عليكم يا أهل المملكة الأخرى" });
        server.Clock.Advance(TimeSpan.FromSeconds(15));
        server.Host.CatchUp();

        var answer = Assert.Single(client.Pushes<ChatServerVO>(Push.CrossKingdomChat), line => line.msg!.Contains(name, StringComparison.Ordinal));
        Assert.EndsWith("&svr=2&lang=ar", answer.msg);
    }

    private static (List<string> Alliance, List<string> Kingdom) Talk(bool chatty)
    {
        using var server = new TestServer(world => world.ChattyLords(chatty).Player.InAlliance());
        // The outsider is in no alliance and joins before the clock moves, so he would receive
        // each line that is open to him.
        var (client, outsider) = (server.Play(), server.Play("outsider"));
        for (var minute = 0; minute < 15; minute++)
        {
            server.Clock.Advance(TimeSpan.FromMinutes(1));
            server.Host.CatchUp();
        }

        Assert.Empty(outsider.Pushes<ChatServerVO>(Push.AllianceChat));
        var kingdom = client.Pushes<ChatServerVO>(Push.KingdomChat);
        // Both clients must have heard the same number of kingdom lines, while the outsider heard
        // none of the alliance's.
        Assert.Equal(kingdom.Count, outsider.Pushes<ChatServerVO>(Push.KingdomChat).Count);
        return (Said(client.Pushes<ChatServerVO>(Push.AllianceChat)), Said(kingdom));
    }

    private static List<string> Said(List<ChatServerVO> lines) => [.. lines.Select(line => line.msg!)];

    /// <summary>An Arabic line, or exactly one of the lines of other lands marked as English, with a channel's origin before the mark.</summary>
    private static string Spoken(string origin) => $@"^(?:.*[\u0621-\u064A]{{3}}.*{origin}&lang=ar|(?:{Foreign}){origin}&lang=en)$";

    /// <summary>
    /// Y comes before X, as in "Y:120 X:45".
    /// </summary>
    [GeneratedRegex(@"Y:\d+ X:\d+")]
    private static partial Regex Coordinates();
}
