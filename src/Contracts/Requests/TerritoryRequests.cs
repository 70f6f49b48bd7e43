using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Places an alliance building, or with <c>scene_obj_type</c> a resource site, on a cell.</summary>
[Request(Cmd.AllianceBuildingPlace)]
public sealed record AllianceBuildingPlaceRequest : IRequest<AllianceBuildingResponseVO>
{
    public required int x { get; init; }
    public required int y { get; init; }
    public required int building_typeid { get; init; }
    [Unread("the server numbers each building it places")]
    public long? building_objid { get; init; }

    /// <summary>1 pays a flag with the player's gold at its price in the table of flag costs, rather than with the alliance's funds.</summary>
    public int? use_gold { get; init; }

    public int? scene_obj_type { get; init; }
}

[Request(Cmd.AllianceBuildingList)]
public sealed record AllianceBuildingListRequest : IRequest<AllianceBuildingResponseVO>
{
    public required int[] building_type { get; init; }
}

[Request(Cmd.AllianceBuildingDetails)]
public sealed record AllianceBuildingDetailsRequest : IRequest<AllianceBuildingDetailsResponeVO>
{
    public required long building_objid { get; init; }
}

/// <summary>Takes a placed alliance building back off the map.</summary>
[Request(Cmd.AllianceBuildingWithdraw)]
public sealed record AllianceBuildingWithdrawRequest : IRequest<AllianceBuildingDetailsResponeVO>
{
    public required long building_objid { get; init; }
}

/// <summary>Adds to a building's value with items, or <c>gold</c> for them.</summary>
[Request(Cmd.AllianceBuildingAddValue)]
public sealed record AllianceBuildingAddValueRequest : IRequest<AddAllianceBuildingValueVO>
{
    public required long building_objid { get; init; }
    public required int item_id { get; init; }
    public required int item_count { get; init; }
    public required int gold { get; init; }
}

/// <summary>Moves a placed building to another cell with a move order, or <c>gold</c> for it.</summary>
[Request(Cmd.AllianceBuildingMove)]
public sealed record AllianceBuildingMoveRequest : IRequest<AddAllianceBuildingValueVO>
{
    public required int x { get; init; }
    public required int y { get; init; }
    public int? item_id { get; init; }
    public int? item_count { get; init; }
    public int? gold { get; init; }
    public required long building_objid { get; init; }
}

[Request(Cmd.AllianceBuildingUnlockSlot)]
public sealed record AllianceBuildingUnlockSlotRequest : IRequest<WarRallUnlockSlotResponseVO>
{
    public required int item_id { get; init; }
    public required int item_count { get; init; }
    public required int gold { get; init; }
    public required int self_reserve { get; init; }
    public required long building_id { get; init; }
}

[Request(Cmd.AllianceLeaderPos)]
public sealed record AllianceLeaderPosRequest : IRequest<ReceiveAllianceLeaderPOS>;

[Request(Cmd.AllianceMemberPositions)]
public sealed record AllianceMemberPositionsRequest : IRequest<AllianceMemberListMapPosVO>;

[Request(Cmd.AllianceFirstOpened)]
public sealed record AllianceFirstOpenedRequest : IRequest<AllianceJoinResponseVO>;
