/*
 * Checks the text of the healing and training requests and the effect of a training reply.
 * RequestStage records what is sent and gives the answers arranged by command, so the tests
 * compare strings with no server behind them.
 */
namespace Zyr.Client.Tests.Net;

public sealed class TroopRequestTests : IDisposable
{
    private const string NothingBought = "'food':0,'wood':0,'stone':0,'ore':0,'gold':0,'item_id':0";

    private readonly RequestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Healing_names_only_the_chosen_wounded_and_nothing_is_sent_without_any()
    {
        // An empty list sends nothing, as the single recorded request below proves.
        NetProxy.Instance.OnHeal(5, [], null);
        // Type 201 has nobody to cure, so it is missing from cure_troops.
        NetProxy.Instance.OnHeal(5, [Wounded(101, toCure: 4), Wounded(201, toCure: 0)], null);

        var sent = Assert.Single(stage.Sent());
        Assert.StartsWith($"13071 {{'jw_id':5,'cure_troops':{{'101':4}},'resource':{{{NothingBought}", sent);
        Assert.EndsWith("'buy_and_use':0}", sent);
    }

    [Fact]
    public void Training_with_bought_items_says_so_and_its_reply_starts_the_job()
    {
        var heard = Ear.On(DefaultNotication.WORKER_START);
        stage.Answer(Cmd.Train, new ZyrServer.ReceiveTrainVO { player_resource = new() { food = 70 } });

        NetProxy.Instance.OnTrain(5, 30, new() { type_id = 101 }, new() { ["item_count"] = 3 }, null);

        // Passing bought items turns buy_and_use from 0 to 1.
        Assert.EndsWith("'buy_and_use':1}", Assert.Single(stage.Sent()));
        Assert.Equal((70, 1), (PlayerProxy.Instance.Food, heard.Count));
    }

    private static HospitalTroopVO Wounded(int type, int toCure) => new() { troopVO = new() { type_id = type }, cure_count = toCure };
}
