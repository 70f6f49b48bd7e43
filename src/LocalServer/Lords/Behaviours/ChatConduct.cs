namespace Zyr.LocalServer;

/// <summary>
/// Lords talk as a kingdom's chat goes: they greet, ask their alliance for help, tell it of attacks, point out rich sites and call
/// rallies by their coordinates, and answer a person who speaks; while their kingdoms are at war, they taunt each other on the
/// channel between kingdoms. Now and then a visitor from other lands writes in the kingdom in his own tongue, and so do the lords
/// of a kingdom where no person lives when they write across; the alliances talk in Arabic. Only now and then does a stirred
/// lord choose to talk, so that chat stays readable and costs little; and only when the server is started for play or a test
/// asks for it.
/// </summary>
internal static class ChatConduct
{
    /// <summary>One stirring in so many has something to say.</summary>
    private const int SpeakOdds = 5, SpeakWeight = 4;

    /// <summary>Of a lord in an alliance, so many lines in three go to the alliance.</summary>
    private const int AllianceShare = 2;

    /// <summary>A person's line is answered some seconds later, while it is still among the last few lines and fresh.</summary>
    private const int AnswerAfter = 4, AnswerSpread = 8, AnswerWithin = 60, AnswerAmong = 4;

    /// <summary>A person's kingdom line is answered one time in so many, an alliance line every time.</summary>
    private const int KingdomAnswerOdds = 2;

    /// <summary>So many lords of the kingdom are asked in turn whether they would answer a kingdom line.</summary>
    private const int KingdomAnswerers = 3;

    /// <summary>So many of a channel's last lines are not said again.</summary>
    private const int Remembered = 12;

    private const int RallyMinutesLeast = 5, RallyMinutesMost = 10;

    /// <summary>
    /// One kingdom line in so many is a visitor's in his own tongue, and one taunt in so many from a kingdom of lords alone.
    /// </summary>
    private const int VisitorOdds = 8, ForeignTauntOdds = 3;

    private const int ForeignSalt = 7703;

    /// <summary>While a war between kingdoms is announced and a person plays, a lord taunts the other kingdoms this often.</summary>
    private const int TauntEvery = 4 * 60;

    private static readonly string[] AllianceKinds =
        [LordSayings.Greeting, LordSayings.Help, LordSayings.Attack, LordSayings.Site, LordSayings.Rally];

    private static readonly string[] KingdomKinds = [LordSayings.Greeting, LordSayings.Kingdom, LordSayings.Site];

    /// <summary>The words by which a line is taken for a call for help or a greeting, and answered as one.</summary>
    private static readonly (string Kind, string[] Words)[] Cues =
    [
        (LordSayings.Answer + ".help", ["ساعد", "مساعد", "تعزيز", "هجوم", "help"]),
        (LordSayings.Answer + ".greeting", ["السلام", "سلام", "مرحب", "أهل", "صباح", "مساء", "hello"]),
    ];

    [On]
    private static void Speak(Stirring stirring)
    {
        var wanted = stirring.Motive is null
            ? stirring.World.LordsChat && stirring.Chance.Next(SpeakOdds) == 0
            : stirring.Motive == Motive.Chat;
        if (!wanted) return;

        var chance = stirring.Chance;
        if (stirring.Alliance is not null && chance.Next(3) < AllianceShare)
        {
            if (Fresh(stirring, CHAT_TYPE.ALLIANCE, AllianceKinds[chance.Next(AllianceKinds.Length)]) is { } line)
                stirring.Propose(new AllianceChatRequest { msg = line }, SpeakWeight, Motive.Chat);
        }
        else if (Fresh(stirring, CHAT_TYPE.KINGDOM, KingdomKinds[chance.Next(KingdomKinds.Length)]) is { } line)
        {
            stirring.Propose(new KingdomChatRequest { msg = Abroad(stirring, CHAT_TYPE.KINGDOM, VisitorOdds) ?? line }, SpeakWeight, Motive.Chat);
        }
    }

    [On]
    private static void Taunt(Stirring stirring)
    {
        if (stirring.Motive != Motive.Taunt || !KingdomWars.IsAnnounced(stirring.World, stirring.Lord.Kingdom.Id)
            || Fresh(stirring, CHAT_TYPE.CROSS, LordSayings.Cross) is not { } taunt)
            return;
        var home = stirring.Lord.Peek<Account>().HomeKingdomId;
        var foreign = !stirring.World.Players.Any(player => !player.IsNeighbour && player.Peek<Account>().HomeKingdomId == home);
        var abroad = foreign ? Abroad(stirring, CHAT_TYPE.CROSS, ForeignTauntOdds) : null;
        stirring.Propose(new CrossKingdomChatRequest { msg = abroad ?? taunt }, SpeakWeight, Motive.Taunt);
    }

    /// <summary>
    /// On one turn in so many, a line of other lands with the mark of its tongue, in place of the Arabic one that was drawn; none
    /// when the channel has heard it lately. It is drawn apart from the world's chance, so the lords' other draws stay as the seed
    /// gives them.
    /// </summary>
    private static string? Abroad(Stirring stirring, CHAT_TYPE channel, int odds)
    {
        var chance = stirring.ChanceApart(ForeignSalt);
        if (chance.Next(odds) != 0) return null;
        var said = ForeignLines.Lines[chance.Next(ForeignLines.Lines.Count)].Said;
        var heard = Chat.Latest(stirring.Lord, channel, Remembered);
        return heard.Exists(line => line.msg!.StartsWith(said, StringComparison.Ordinal)) ? null : said + ForeignLines.Mark;
    }

    /// <summary>The taunts of a war begin as it is announced, each kingdom's lords in turn; they have their own round, so that the
    /// lords of a world at peace say what they always said.</summary>
    [On]
    private static void Taunt(KingdomWarDeclared declared)
    {
        var war = declared.World.Peek<kvkCrossDataVO>();
        declared.World.Schedule(Math.Max(war.show_time, declared.World.Now) + TauntEvery, new Taunts(war.start_time, 0));
    }

    /// <summary>A line of the kind that the channel has not heard lately, since nobody repeats what was just said.</summary>
    private static string? Fresh(Stirring stirring, CHAT_TYPE channel, string kind)
    {
        var line = Line(stirring, kind);
        var heard = Chat.Latest(stirring.Lord, channel, Remembered);
        return line is null || heard.Exists(said => said.msg!.StartsWith(line, StringComparison.Ordinal)) ? null : line;
    }

    /// <summary>A person's line stirs a lord of the alliance, or now and then one of the kingdom, to answer it.</summary>
    [On]
    private static void Hear(LineSaid said)
    {
        var (speaker, world) = (said.Player, said.Player.World);
        if (speaker.IsNeighbour || !world.LordsChat) return;
        var after = world.Now + AnswerAfter + world.Chance.Next(AnswerSpread);
        if (said.Channel == CHAT_TYPE.ALLIANCE && speaker.Alliance is { } alliance)
            world.Schedule(after, new Lordship.Prompt(alliance.Id, Motive.AnswerInAlliance));
        else if (said.Channel == CHAT_TYPE.KINGDOM && world.Chance.Next(KingdomAnswerOdds) == 0)
            world.Schedule(after, new KingdomAnswer(speaker.Kingdom.Id));
        else if (said.Channel == CHAT_TYPE.CROSS)
            world.Schedule(after, new AnswerAcross(speaker.Peek<Account>().HomeKingdomId));
    }

    /// <summary>
    /// Answers the person who spoke last in the channel, when that was lately, nobody has answered them by name since, and they have
    /// not blocked this lord.
    /// </summary>
    [On]
    private static void Answer(Stirring stirring)
    {
        var channel = stirring.Motive switch
        {
            Motive.AnswerInAlliance => CHAT_TYPE.ALLIANCE,
            Motive.AnswerInKingdom => CHAT_TYPE.KINGDOM,
            Motive.AnswerAcross => CHAT_TYPE.CROSS,
            _ => CHAT_TYPE.NONE,
        };
        var (lord, world) = (stirring.Lord, stirring.World);
        if (channel == CHAT_TYPE.NONE) return;
        var recent = Chat.Latest(lord, channel, AnswerAmong);
        var spoke = recent.FindLastIndex(line => line.time >= world.Now - AnswerWithin && world.FindPlayer(line.player_id) is { IsNeighbour: false });
        if (spoke < 0) return;
        var (heard, person) = (recent[spoke], world.Player(recent[spoke].player_id));
        if (recent.Skip(spoke + 1).Any(line => line.msg!.Contains(person.Name, StringComparison.Ordinal))) return;
        if (person.Peek<BlockList>().Players.Contains(lord.Id)) return;

        var kind = Cues.FirstOrDefault(cue => cue.Words.Any(word => heard.msg!.Contains(word, StringComparison.OrdinalIgnoreCase))).Kind;
        if (LordSayings.Draw(world, stirring.Chance, kind ?? LordSayings.Answer, ("name", person.Name)) is not { } line) return;
        IRequest answer = channel switch
        {
            CHAT_TYPE.ALLIANCE => new AllianceChatRequest { msg = line },
            CHAT_TYPE.CROSS => new CrossKingdomChatRequest { msg = line },
            _ => new KingdomChatRequest { msg = line },
        };
        stirring.Propose(answer, 1, stirring.Motive);
    }

    private static string? Line(Stirring stirring, string kind)
    {
        var (lord, world, chance) = (stirring.Lord, stirring.World, stirring.Chance);
        switch (kind)
        {
            case LordSayings.Attack or LordSayings.Rally:
                var foes = world.Players.Where(other => other.IsNeighbour && other.Kingdom == lord.Kingdom && other.AllianceId != lord.AllianceId)
                    .ToList();
                if (foes.Count == 0) return null;
                var foe = foes[chance.Next(foes.Count)];
                var at = kind == LordSayings.Attack ? lord.Cell : foe.Cell;
                return LordSayings.Draw(
                    world, chance, kind, ("enemy", foe.Name), ("x", at.x), ("y", at.y),
                    ("minutes", chance.Next(RallyMinutesLeast, RallyMinutesMost + 1)));
            case LordSayings.Cross:
                var rivals = world.KingdomWar.cross_world_list?.Where(id => id != lord.Kingdom.Id).ToList() ?? [];
                return rivals.Count == 0 ? null : LordSayings.Draw(world, chance, kind, ("kingdom", rivals[chance.Next(rivals.Count)]));
            case LordSayings.Site:
                var (column, row) = KingdomMap.BlockOf(lord.Cell);
                var site = lord.Kingdom.Map.InBlock(column, row).OfType<ResourceSite>().MaxBy(found => found.Level);
                return site is null ? null : LordSayings.Draw(world, chance, kind, ("x", site.Cell.x), ("y", site.Cell.y), ("level", site.Level));
            default:
                return LordSayings.Draw(world, chance, kind);
        }
    }

    /// <summary>A person's line between kingdoms is answered by a lord of a kingdom at war with his, while the war is announced.</summary>
    private sealed record AnswerAcross(int KingdomId) : TimedEvent
    {
        public override void Fire(World world)
        {
            if (world.Peek<Tempo>().Quiet || !KingdomWars.IsAnnounced(world, KingdomId)) return;
            var lords = world.Peek<kvkCrossDataVO>().cross_world_list!.Where(id => id != KingdomId)
                .SelectMany(id => world.Kingdom(id).Natives).Where(Lordship.IsAwake).ToArray();
            world.Chance.Shuffle(lords);
            _ = lords.Take(KingdomAnswerers).Any(lord => Lordship.Stir(lord, Motive.AnswerAcross));
        }
    }

    private sealed record Taunts(int Begins, int Round) : TimedEvent
    {
        public override void Fire(World world)
        {
            var war = world.Peek<kvkCrossDataVO>();
            if (war.start_time != Begins || world.Now > war.show_end_time || war.cross_world_list is not [_, ..] kingdoms) return;
            // Rounds missed while the server was down are not made up for, as the beat's are not.
            var next = world.Now + TauntEvery;
            world.Schedule(world.Present - next > TauntEvery ? world.Present : next, this with { Round = Round + 1 });
            if (!world.LordsChat || world.Peek<Tempo>().Quiet || !world.Connections.Exists(link => link.Access == Access.Playing)) return;
            var lords = world.Kingdom(kingdoms[Round % kingdoms.Count]).Players.Where(Lordship.IsAwake).ToList();
            if (lords.Count > 0) Lordship.Stir(lords[world.Chance.Next(lords.Count)], Motive.Taunt);
        }
    }

    /// <summary>Asks a few lords of a kingdom, drawn by chance, whether one of them would answer its newest line.</summary>
    private sealed record KingdomAnswer(int KingdomId) : TimedEvent
    {
        public override void Fire(World world)
        {
            if (world.Peek<Tempo>().Quiet) return;
            var lords = world.Kingdom(KingdomId).Players.Where(Lordship.IsAwake).ToArray();
            world.Chance.Shuffle(lords);
            _ = lords.Take(KingdomAnswerers).Any(lord => Lordship.Stir(lord, Motive.AnswerInKingdom));
        }
    }
}
