/*
 * Checks how the item proxy turns buying and using into server requests, and which of the caller's
 * two actions runs afterwards. RequestStage keeps what was sent as a command number with its body
 * and hands out the arranged answers while frames run. Done and Failed write to one list, so a
 * test sees which action ran and how many times. Ears must be listening before the call whose
 * notices they collect.
 */
namespace Zyr.Client.Tests.Items;

/// <summary>Unless a test arranges an answer, the server refuses each request, since nobody has logged in.</summary>
public sealed class ItemUseTests : IDisposable
{
    private const int Food = 10101, Wood = 10001, Stamina50 = 20302, AttackBoost = 30301, FoodBoost = 31101, TaskRefresh = 41103;

    private readonly RequestStage stage = new();
    private readonly List<string> calls = [];

    /// <summary>
    /// Runs before each test, after the field initialisers have set up the stage. The 1000 gold
    /// covers the dearest purchase among the routes, 600.
    /// </summary>
    public ItemUseTests() => (PlayerProxy.Instance.Gold, PlayerProxy.Instance.playerVO.fte_step) = (1000, 100);

    /// <summary>
    /// Each row holds the item id, the context, whether to buy, and the request expected for a
    /// count of 2. The context fills a different field by item: the chosen index of a box, an
    /// avatar, a quest type, or the x, y and world of a teleport. Buying food to use it changes the
    /// command from 13041 to 13042, and the teleport sends a count of 1 whatever was asked.
    /// </summary>
    public static TheoryData<int, object?, bool, string> Routes => new()
    {
        { Food, 2, false, "13041 {'item_id':10101,'item_count':2}" },
        { Food, null, true, "13042 {'item_id':10101,'item_count':2}" },
        { 13001, 3, false, "13041 {'item_id':13001,'item_count':2,'index':3}" },
        { 20402, null, true, "13112 {'type':2,'gold':600}" },
        { 40701, null, true, "13172 {'item_id':40701,'gold':30,'item_count':2}" },
        { ItemProxy.ID_CHANGE_AVATAR, 5, false, "13101 {'avatar':5,'gold':0}" },
        { TaskRefresh, 81, false, "16093 {'type':81,'gold':0}" },
        {
            ItemProxy.ID_ADVANCED_TELEPORT_CITY, (int[])[7, 8, 1], false,
            "13080 {'city_id':0,'to_x':7,'to_y':8,'item_id':20002,'item_count':1,'gold':0,'to_world':1}"
        },
    };

    private static ItemProxy Items => ItemProxy.Instance;

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_request_follows_from_the_type_and_then_the_id(int id, object? context, bool buy, string request)
    {
        Items.netItem(id, 2, context, buy, use: true, showWarning: false, null, null);

        Assert.Equal([request], stage.Sent());
    }

    [Fact]
    public void Too_little_gold_sends_nothing_and_releases_the_caller()
    {
        var heard = Ear.On(DefaultNotication.GOLD_NOT_ENOUGH);

        // The price of this many would wrap round to less than nothing in 32 bits.
        Items.buyItem(AttackBoost, 20_000_000, callback: Done, error: Failed);

        Assert.Empty(stage.Sent());
        // Running out of gold counts as finished and not as failed: the caller gets its callback,
        // and the shortage itself is told by the notice.
        Assert.Equal(["done"], calls);
        Assert.Single(heard);
    }

    [Fact]
    public void A_bought_task_refresh_is_purchased_first_and_only_the_refresh_answers_the_caller()
    {
        stage.Answer(Cmd.ItemBuy, new { item = new Dictionary<int, int> { [TaskRefresh] = 1 } });
        stage.Answer(Cmd.TimedQuestRefresh, new { });

        Items.getAndUseItem(TaskRefresh, 1, 81, callback: Done, error: Failed);
        // Enough frames for both answers, since the refresh is sent only after the purchase has
        // been answered.
        stage.Frames(4);

        Assert.Equal(["13040 {'item_id':41103,'item_count':1}", "16093 {'type':81,'gold':60}"], stage.Sent());
        // A single entry shows that the purchase's own answer did not reach the caller.
        Assert.Equal(["done"], calls);
    }

    /// <summary>
    /// A drink of 50 on top of 60 would come to 110 and warns, while 50 and 50 make exactly 100 and
    /// pass. Starting from 100 passes too, so the warning is not a plain test of the sum.
    /// </summary>
    [Theory]
    [InlineData(Stamina50, 60, ItemProxy.USE_STATE_OVER_STAMINA_WARNING)]
    [InlineData(Stamina50, 50, ItemProxy.USE_STATE_OK)]
    [InlineData(Stamina50, 100, ItemProxy.USE_STATE_OK)]
    [InlineData(AttackBoost, 0, ItemProxy.USE_STATE_BUFF_CONFIRM)]
    [InlineData(30401, 0, ItemProxy.USE_STATE_OK)]
    [InlineData(ItemProxy.ID_RANDOM_TELEPORT_CITY, 0, ItemProxy.USE_STATE_TELEPORT_CITY_CONFIRM)]
    [InlineData(ItemProxy.ID_ALLIANCE_TELEPORT, 0, ItemProxy.USE_STATE_OK)]
    public void A_use_that_could_be_regretted_needs_confirming(int id, int stamina, int state)
    {
        (PlayerProxy.Instance.playerVO.stamina, PlayerProxy.Instance.playerVO.staminaTime) = (stamina, Settings.ServerTime);
        // Makes the attack boost a repeat of one already running, which is what asks for
        // confirmation; 30401 has no such buff and passes.
        BuffProxy.Instance.SeedPlayerBuff(new() { type = (int)BuffTypeConstants.ATTACK, buff_id = AttackBoost, status = 1 });

        Assert.Equal(state, Items.getUseItemConfirmationStatus(id, 1, null));
    }

    [Fact]
    public void A_confirmed_use_that_the_server_refuses_runs_the_error_action()
    {
        var alerts = Ear.On(ShowFrameNotication.SHOW);
        BuffProxy.Instance.SeedPlayerBuff(new() { type = (int)BuffTypeConstants.ATTACK, buff_id = AttackBoost, status = 1 });
        Items.useItem(AttackBoost, 1, callback: Done, error: Failed);
        Assert.Empty(stage.Sent());

        // Confirms by calling the alert's own action, as no window is there to tap. Up to this
        // point nothing has been sent.
        Assert.IsType<AlertVO>(((ShowFrameNotication)Assert.Single(alerts)).Data).confirmCallBack!();

        Assert.Single(stage.Sent());
        // No answer was arranged, so the request is refused, and the error action has run without
        // any frame being played.
        Assert.Equal(["failed"], calls);
    }

    [Fact]
    public void A_production_boost_without_its_building_is_refused_before_sending()
    {
        // This city has no building for the boost, so the proxy itself runs the error action.
        Items.useItem(FoodBoost, 1, callback: Done, error: Failed);

        Assert.Empty(stage.Sent());
        Assert.Equal(["failed"], calls);
    }

    [Fact]
    public void Two_uses_in_flight_each_announce_their_own_item()
    {
        var heard = Ear.On(ToasterNotification.SHOW_TOASTER);
        stage.Answer(Cmd.ItemUse, new { });
        stage.Answer(Cmd.ItemBuy, new { });

        // Both requests leave before either is answered. Were the item and count kept in one
        // shared place, the first toast would name the wood.
        Items.useItem(Food, 3);
        Items.buyItem(Wood, 7);
        stage.Frames(3);

        Assert.Equal(
            [$"تم استخدام {Items.getItemName(Food)} × 3", $"تم شراء {Items.getItemName(Wood)} × 7"],
            heard.Cast<ToasterNotification>().Select(toaster => toaster.strMsg));
    }

    private void Done() => calls.Add("done");

    private void Failed() => calls.Add("failed");
}
