/*
 * Checks the JSON bodies that request calls put on the wire, and what their callbacks see when the
 * reply comes. The constructor registers the models and runs the stage until the game socket
 * reports itself open, so a test starts with a working link. Exchange then queues a reply, makes
 * the call, runs two frames and hands back the body of the recorded request.
 */
using Newtonsoft.Json.Linq;

namespace Zyr.Client.Tests.Net;

/// <summary>Requests whose arguments are conditional, or whose callers must see the bag as it was before the reply.</summary>
public sealed class RewardRequestTests : IDisposable
{
    private const int Steel = 50011, SoulStone = 20701;

    private readonly ServerStage stage = new();

    public RewardRequestTests()
    {
        ModelStage.RegisterModels(stage);
        var opened = false;
        ZyrNet.Instance.Open(NetAPI.GAME_SERVER, () => opened = true);
        stage.Until(() => opened);
    }

    private static NetProxy Net => NetProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_dragon_action_sends_only_the_arguments_it_was_given()
    {
        string Sent(Action send) => Exchange(Cmd.DragonAction, new { }, send);

        Assert.Equal("""{"action":17,"dragon_id":5}""", Sent(() => DragonProxy.Instance.Garrison(5, null)));
        // A dragon_type of 0 still appears in the body, while the null passed to Garrison above
        // leaves no key at all: absence is marked by null, not by zero.
        Assert.Equal("""{"action":8,"dragon_name":"Ash","dragon_type":0}""", Sent(() => DragonProxy.Instance.ChangeDragonName("Ash", 0)));
        Assert.Equal(
            """{"action":6,"item_type":41301,"item_count":2,"item_gold":40,"dragon_type":1}""",
            Sent(() => Net.SetDragonInfo(DRAGON_ACTION.FEED, itemType: 41301, itemCount: 2, price: 40, dragon_type: 1)));
    }

    [Fact]
    public void Rewards_reach_the_caller_before_they_reach_the_bag()
    {
        List<int> gains = [];
        void Note(ZyrServer.ApiReceiveRewardsVO? rewards) => gains.AddRange(GameRewardsProxy.Instance.GetChangeRewards(rewards!).Values);
        object Total(int count) => new { rewards = new { inventory = new Dictionary<int, int> { [SoulStone] = count } } };

        // The replies hold totals, not gains: 1, 3, 6 and 10 against a bag of 0, 1, 3 and 6 give
        // 1, 2, 3 and 4. Were the bag updated before Note ran, the differences would come out as
        // 0.
        Exchange(Cmd.DragonAction, Total(1), () => DragonProxy.Instance.ClaimTravalReward(new DragonVO(), Note, null));
        Exchange(Cmd.LoginChestOpen, Total(3), () => Net.OnOpenLoginChest(1, Note));
        Exchange(Cmd.SevenDaysClaim, Total(6), () => Net.OnClaimSevenDaysItem(0, Note, null));
        var firstDay = Exchange(Cmd.DragonGiftClaim, Total(10), () => Net.OnClaimDragonSevenDaysItem(0, 2, Note));

        Assert.Equal([1, 2, 3, 4], gains);
        Assert.Equal(10, ItemProxy.Instance.getPlayerItemCount(SoulStone));
        Assert.Equal("""{"index":1,"dragon_type":2}""", firstDay);
    }

    /// <summary>
    /// The m_all key is left out when the flag is false, rather than sent as 0.
    /// </summary>
    [Theory]
    [InlineData(false, """{"m_id":50011}""")]
    [InlineData(true, """{"m_id":50011,"m_all":1}""")]
    public void Combining_materials_announces_what_was_spent_and_gained(bool all, string arguments)
    {
        var heard = Ear.On(ItemNotication.MATERIAL_COMBINE_UPDATE);
        // The reply gives the counts after the combination, so 5 falling to 1 is announced as -4
        // and the next material, not held before, as 1.
        ItemProxy.Instance.SeedPlayerItem(Steel, 5);
        var reply = new { inventory = new Dictionary<int, int> { [Steel] = 1, [Steel + 1] = 1 } };

        Assert.Equal(arguments, Exchange(Cmd.MaterialCombine, reply, () => Net.OnMaterialCombine(Steel, null, all)));
        Assert.Equal([-4, 1], ((ItemNotication)heard.Single()).itemList!.Select(change => change.count));
    }

    /// <returns>The body of the request.</returns>
    private string Exchange(int cmd, object reply, Action send)
    {
        // The answer must be queued before the call, since the server takes it when the request
        // arrives.
        stage.Server.Arrange(world => world.AnswerNext(cmd, reply));
        send();
        stage.Frames(2);
        // A test may send the same command several times, as the first one does, so the latest
        // match is the one just made.
        var request = stage.Exchanges.Last(exchange => exchange.Cmd == cmd).Request;
        return JObject.Parse(request)["body"]!.ToString(Newtonsoft.Json.Formatting.None);
    }
}
