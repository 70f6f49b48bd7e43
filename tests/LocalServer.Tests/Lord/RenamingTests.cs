/*
 * Tests changes of a lord's name and look: which names are accepted, how the change is paid for,
 * and that a refusal costs nothing. Each test seats a person with a chosen stock of items and
 * gold, sends the request and compares both the reply and the server's state. The request's gold
 * flag decides the payment: 0 uses the item and 1 pays its store price.
 */
namespace Zyr.LocalServer.Tests;

public sealed class RenamingTests
{
    private const int RenameItem = 40101, AvatarItem = 40102;

    [Theory]
    [InlineData("  قمر الزمان  ", 0, "قمر الزمان")]
    [InlineData("Saif_الدين 2", 0, "Saif_الدين 2")]
    [InlineData("فارس", 1, "فارس")]
    [InlineData("مُحَمَّد", 0, "مُحَمَّد")]
    public void A_name_is_trimmed_and_paid_with_the_item_or_its_store_price(string typed, int gold, string kept)
    {
        // He holds both the item and enough gold, so the check below can tell which of the two was
        // spent.
        using var seat = new Seat(player => player.Item(RenameItem, 1).Gold(500));
        var reply = seat.Client.Request(new ChangeNameRequest { name = typed, gold = gold });

        Assert.Equal(kept, reply.player_config!.name);
        var price = seat.Read(player => player.World.Tables.storeGDS.First(row => row.ID == RenameItem).STORE_PRICE);
        // With the flag at 0 the item goes and 500 gold stay; with 1 the item stays and the price
        // leaves the purse.
        Assert.Equal(
            (gold == 0 ? 0 : 1, gold == 0 ? 500 : 500 - price),
            seat.Read(player => (player.ItemCount(RenameItem), (int)player.Amount(ResourceConstants.GOLD))));
        Assert.Equal(kept, seat.Read(player => player.Name));
    }

    /// <summary>
    /// The rows cover length after trimming, then markup, a direction override and combining marks
    /// without a letter or piled on one, then names already in use or reserved, and last the
    /// missing means to pay. Vowel marks on letters are allowed, as the test above shows.
    /// </summary>
    [Theory]
    [InlineData("", 0, ErrorCode.NameLength)]
    [InlineData("    ", 0, ErrorCode.NameLength)]
    [InlineData("أب", 0, ErrorCode.NameLength)]
    [InlineData("اسم طويل جدا جدا جدا", 0, ErrorCode.NameLength)]
    [InlineData("[ff0000]أمير", 0, ErrorCode.NameCharacters)]
    [InlineData("أمير\u202Eزيد", 0, ErrorCode.NameCharacters)]
    [InlineData("<b>أمير</b>", 0, ErrorCode.NameCharacters)]
    [InlineData("\u0301\u0301\u0301", 0, ErrorCode.NameCharacters)]
    [InlineData("a\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301", 0, ErrorCode.NameCharacters)]
    [InlineData("زيد \u064E\u0651", 0, ErrorCode.NameCharacters)]
    [InlineData("taken", 0, ErrorCode.NameTaken)]
    [InlineData("الأمير 99999", 0, ErrorCode.NameTaken)]
    [InlineData("فارس", 0, ErrorCode.NotEnoughItems)]
    [InlineData("فارس", 1, ErrorCode.NotEnoughGold)]
    public void A_refused_name_spends_nothing(string name, int gold, int error)
    {
        // The stock follows from the expected error: just the row about items lacks the item, and
        // just the row about gold lacks gold. In the other rows payment cannot be the cause.
        using var seat = new Seat(player =>
            player.Item(RenameItem, error == ErrorCode.NotEnoughItems ? 0 : 1).Gold(error == ErrorCode.NotEnoughGold ? 0 : 500));
        var other = seat.Read(player => player.World.Players.First(lord => lord.IsNeighbour).Name);
        var before = Holdings();

        // The row "taken" is turned into a real neighbour's name, padded and in capitals, so
        // neither spaces nor case can get round the check.
        var typed = name == "taken" ? $" {other.ToUpperInvariant()} " : name;
        Assert.Equal(error, seat.Client.Refused(new ChangeNameRequest { name = typed, gold = gold }));
        Assert.Equal(before, Holdings());

        (string, long, int) Holdings() => seat.Read(player => (player.Name, player.Amount(ResourceConstants.GOLD), player.ItemCount(RenameItem)));
    }

    [Fact]
    public void A_new_lord_is_called_by_a_title_and_his_own_number_until_he_chooses_a_name()
    {
        using var seat = new Seat();
        var (id, name) = seat.Read(player => (player.Id, player.Name));

        Assert.Equal($"الأمير {id}", name);
        Assert.True(LordNames.IsClean(name) && LordNames.HasFittingLength(name) && LordNames.IsDefault(name));
        Assert.Equal(1, seat.Read(player => player.World.Players.Count(lord => LordNames.Same(lord.Name, name))));
        // A title followed by a word is a chosen name; the title needs a number to count as a
        // default.
        Assert.False(LordNames.IsDefault("الأمير زيد"));
        Assert.True(LordNames.IsDefault("empire_1296"));
    }

    [Fact]
    public void A_new_look_costs_its_item_and_the_same_look_or_an_unknown_one_is_refused()
    {
        using var seat = new Seat(player => player.Item(AvatarItem, 1));

        // The lord holds a single item, so these two refusals must not use it up: the accepted
        // change to look 5 still needs it, and look 6 then fails for want of another.
        Assert.Equal(ErrorCode.SameAvatar, seat.Client.Refused(new ChangeAvatarRequest { avatar = 1, gold = 0 }));
        Assert.Equal(ErrorCode.NotFound, seat.Client.Refused(new ChangeAvatarRequest { avatar = 9, gold = 0 }));
        var reply = seat.Client.Request(new ChangeAvatarRequest { avatar = 5, gold = 0 });

        Assert.Equal((5, 0), (reply.player_config!.avatar, reply.item![$"{AvatarItem}"]));
        Assert.Equal(ErrorCode.NotEnoughItems, seat.Client.Refused(new ChangeAvatarRequest { avatar = 6, gold = 0 }));
    }
}
