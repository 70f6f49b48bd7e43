using static Zyr.Contracts.DRAGON_ACTION;

namespace Zyr.LocalServer;

/// <summary>
/// Every dragon action travels under one code. The plain ones share a record; stages, feedings, skills and talents have their own.
/// </summary>
internal static class DragonActions
{
    [Handles(Cmd.DragonAction)]
    private static ZyrServer.DragonVO Act(Player player, DragonActionRequest request, RequestBody body) =>
        (DRAGON_ACTION)request.action switch
        {
            INCUBATE => DragonCare.Incubate(player, Named(player, request)),
            REAR => DragonCare.Open(player, Named(player, request)),
            TOUCH => DragonCare.Stroke(player, Named(player, request)),
            TALK => DragonCare.Talk(player, Named(player, request)),
            FEED => DragonCare.GiveIntimacy(player, Named(player, request), Items(request)),
            RENAME => DragonCare.Rename(player, Named(player, request), request.dragon_name, request.item_gold ?? 0),
            GARRISON => DragonCare.Garrison(player, Named(player, request)),
            TRAVEL => DragonTravels.Leave(player, Named(player, request)),
            TRAVEL_STOP => DragonTravels.Return(player, Named(player, request)),
            CLAIM_TRAVEL_REWARD => DragonTravels.Claim(player, Named(player, request)),
            USE_EXP_INVENTORY => DragonGrowth.GiveExperience(player, Named(player, request), Items(request)),
            USE_STONE_INVENTORY => DragonGrowth.Step(player, Named(player, request), Items(request).Gold),
            STEP => Step(player, body.As<DragonStepRequest>()),
            UPGRADE_STAGE => DragonGrowth.StartStage(player, body.As<DragonUpgradeRequest>()),
            UPGRADE_STAGE_CONFIRM => Confirm(player, body.As<DragonStepRequest>()),
            UPGRADE_STAGE_CANCEL => DragonGrowth.CancelStage(player, body.As<DragonStageCancelRequest>()),
            EXP_FEED => DragonGrowth.Feed(player, body.As<DragonFeedRequest>()),
            UPGRADE_SKILL => DragonGrowth.RaiseStar(player, body.As<DragonSkillStarRequest>()),
            APPLY_TALENT => DragonTalents.Use(player, body.As<DragonTalentRequest>()),
            _ => throw new Refusal(ErrorCode.BadRequest, $"no dragon action {request.action}"),
        };

    /// <summary>The dragon that a request names by its type, or by its id when it names no type; both must agree.</summary>
    public static Dragon Find(Player player, int? type, long? id)
    {
        var dragon = type is { } named
            ? player.Dragons.ElementAtOrDefault(named)
            : player.Dragons.Find(owned => owned.Id == id);
        Refusal.Unless(dragon is not null && (id is null or 0 || dragon.Id == id), ErrorCode.NotFound, "no such dragon");
        return dragon;
    }

    /// <summary>The reply to an action: the dragon as it now is, and the items that changed.</summary>
    public static ZyrServer.DragonVO Reply(Player player, Dragon dragon) =>
        new() { player_dragon = dragon.Describe(player.World), item = player.ChangedItems() };

    private static ZyrServer.DragonVO Step(Player player, DragonStepRequest request) =>
        DragonGrowth.Step(player, Find(player, request.dragon_type, request.dragon_id), gold: 0);

    private static ZyrServer.DragonVO Confirm(Player player, DragonStepRequest request) =>
        DragonGrowth.ConfirmStage(player, Find(player, request.dragon_type, request.dragon_id));

    private static Dragon Named(Player player, DragonActionRequest request) => Find(player, request.dragon_type, request.dragon_id);

    private static ItemOrder Items(DragonActionRequest request) =>
        new(request.item_type ?? throw new Refusal(ErrorCode.BadRequest, "no item_type"), request.item_count ?? 1, request.item_gold ?? 0);
}

/// <summary>Items that an action uses up, or buys at the store's price when <paramref name="Gold"/> is offered.</summary>
internal sealed record ItemOrder(int Id, int Count, int Gold);
