using ZyrClient;

namespace Zyr.LocalServer;

/// <summary>
/// The throne among the lords. A lord who is king hands out the titles nobody holds, rewards and punishments alike, but only
/// rewards to a person, and now and then a chest; while the throne is contested, the officers of an alliance send troops to take
/// the throne or one of its towers from whoever holds it.
/// </summary>
internal static class ThroneConduct
{
    /// <summary>Of a lord's fit troops, the share that marches on the throne.</summary>
    private const int SentShare = 2;

    // The throne's deeds draw apart from the world's chance, which the other behaviours of a seeded world rely on, and a king
    // holds court on one stirring in so many, told by the clock, so that his other deeds are drawn as before.
    private const int ReignSalt = 17, ContestSalt = 19, CourtOdds = 12;

    [On]
    private static void Reign(Stirring stirring)
    {
        var (king, kingdom) = (stirring.Lord, stirring.Lord.Kingdom);
        var turn = stirring.World.Now / Lordship.BusyBeat + king.Id;
        if (stirring.Motive != Motive.Reign && turn % CourtOdds != 0) return;
        if (!Titles.IsKing(king)) return;

        var held = kingdom.Players.Select(Titles.Of).Where(title => title > 0).ToHashSet();
        var untitled = kingdom.Players.Where(lord => lord != king && Titles.Of(lord) == 0).ToList();
        var free = Enumerable.Range((int)ThroneTitleType.QW, (int)ThroneTitleType.LG - 1).Where(title => !held.Contains(title)).ToList();
        if (untitled.Count == 0 || free.Count == 0) return;

        var chance = stirring.ChanceApart(ReignSalt);
        var target = untitled[chance.Next(untitled.Count)];
        var choices = target.IsNeighbour ? free : free.FindAll(title => title <= (int)ThroneTitleType.QS);
        if (choices.Count > 0)
        {
            var title = choices[chance.Next(choices.Count)];
            stirring.Propose(new ThroneGrantTitleRequest { player_id = target.Id, title_id = title }, 3, Motive.Reign);
        }

        var gifts = KingsGifts.List(kingdom, target.Id);
        if (!kingdom.Peek<Court>().GiftsGiven.ContainsKey(target.Id) && gifts.Find(gift => gift.left_num > 0) is { } chest)
            stirring.Propose(new ThroneGrantGiftRequest { player_id = target.Id, chest_id = chest.gift_id }, 1, Motive.Reign);
    }

    [On]
    private static void Contest(Stirring stirring)
    {
        var (lord, kingdom) = (stirring.Lord, stirring.Lord.Kingdom);
        if (kingdom.Peek<ApiThroneDetailsVO>().state != ThroneState.Battle || stirring.Alliance is not { } alliance) return;
        if (lord.Rank < AlliancePosition.R4 || lord.Garrison.Units.Count == 0) return;

        List<ThroneGround> grounds = [.. ThroneContest.Towers(kingdom)];
        if (ThroneContest.Seat(kingdom) is { } seat) grounds.Add(seat);
        var rivals = grounds.FindAll(ground => stirring.World.FindPlayer(ground.HolderId)?.AllianceId != alliance.Id);
        if (rivals.Count == 0) return;

        var target = rivals[stirring.ChanceApart(ContestSalt).Next(rivals.Count)];
        var troops = lord.Garrison.Units.Where(unit => unit.Value >= SentShare).ToDictionary(unit => unit.Key, unit => unit.Value / SentShare);
        if (troops.Count == 0) return;
        var order = new MarchCreateRequest
        {
            march_type = (int)MarchSubType.ATTACK,
            end_x = target.Cell.x,
            end_y = target.Cell.y,
            troops = troops,
        };
        stirring.Propose(order, target is ThroneSeat ? 3 : 1, Motive.Contest);
    }
}
