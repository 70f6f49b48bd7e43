/*
 * Declares the messages that list, craft, wear and break down equipment, and those for its
 * materials, holes and gems. The attribute on each record ties it to a request code, and the type
 * argument of IRequest names what a successful reply is read as. No logic runs here: the property
 * names are the keys on the wire and their order is the order of writing, so a rename or a move
 * changes the body. Pieces are named by long ids (e_id, equip_id, sub_equip) and jobs by job_id,
 * while the design et_id is an int.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.EquipList)]
public sealed record EquipListRequest : IRequest<ApiEquipmentListVO>;

[Request(Cmd.EquipWornList)]
public sealed record EquipWornListRequest : IRequest<ApiEquipmentOnListVO>;

/// <summary>Crafts a piece from design <c>et_id</c> with materials <c>p0</c> to <c>p3</c>, upgrading the piece <c>sub_equip</c>.</summary>
[Request(Cmd.EquipCraft)]
public sealed record EquipCraftRequest : IRequest<ApiEquipmentCraftVO>
{
    public required int et_id { get; init; }
    public required int p0 { get; init; }
    public required int p1 { get; init; }
    public required int p2 { get; init; }
    public required int p3 { get; init; }
    public required long sub_equip { get; init; }
}

/// <summary>
/// Repeats the six keys of EquipCraftRequest in the same order and adds gems last. The two records
/// share no base, so a change to the crafting arguments has to be made in both.
/// </summary>
[Request(Cmd.EquipInstantCraft)]
public sealed record EquipInstantCraftRequest : IRequest<ApiEquipmentInstantCraftVO>
{
    public required int et_id { get; init; }
    public required int p0 { get; init; }
    public required int p1 { get; init; }
    public required int p2 { get; init; }
    public required int p3 { get; init; }
    public required long sub_equip { get; init; }
    public required int gems { get; init; }
}

/// <summary>
/// Names the job by its job_id, not the design or the piece, just as EquipCollectRequest does.
/// </summary>
[Request(Cmd.EquipCancelCraft)]
public sealed record EquipCancelCraftRequest : IRequest<ApiEquipmentCancelCraftVO>
{
    public required long job_id { get; init; }
}

[Request(Cmd.EquipCollect)]
public sealed record EquipCollectRequest : IRequest<ApiEquipmentCollectVO>
{
    public required long job_id { get; init; }
}

[Request(Cmd.EquipDecompose)]
public sealed record EquipDecomposeRequest : IRequest<ApiEquipmentDecomposeVO>
{
    public required long e_id { get; init; }
}

[Request(Cmd.EquipWear)]
public sealed record EquipWearRequest : IRequest<ApiEquipmentEquipVO>
{
    public required long e_id { get; init; }
}

[Request(Cmd.EquipTakeOff)]
public sealed record EquipTakeOffRequest : IRequest<ApiEquipmentUnequipVO>
{
    public required long e_id { get; init; }

    /// <summary>
    /// Has no effect on which piece comes off, since e_id settles that, yet the key is required and
    /// must still be sent.
    /// </summary>
    [Unread("the server takes the piece off whichever slot it is worn in")]
    public required int e_pos { get; init; }
}

/// <summary>Combines a material into the next quality, or all of its kind with <c>m_all</c> 1.</summary>
[Request(Cmd.MaterialCombine)]
public sealed record MaterialCombineRequest : IRequest<MaterialCombineVO>
{
    public required int m_id { get; init; }
    /// <summary>
    /// Left null, the key is not sent at all; 1 widens the request from one step to the whole kind.
    /// </summary>
    public int? m_all { get; init; }
}

/// <summary>
/// Shares the reply type MaterialCombineVO with the combining request, so only the request code
/// tells the two directions apart, and a change to that type touches both.
/// </summary>
[Request(Cmd.MaterialDecompose)]
public sealed record MaterialDecomposeRequest : IRequest<MaterialCombineVO>
{
    public required int m_id { get; init; }
    public int? m_all { get; init; }
}

/// <summary>Opens another slot of the storage box with an item, or <c>gold</c> for it.</summary>
[Request(Cmd.EquipUnlockSlot)]
public sealed record EquipUnlockSlotRequest : IRequest<ApiUnlockBoxVO>
{
    public required int item_id { get; init; }
    public required int item_count { get; init; }
    public required int gold { get; init; }
}

/// <summary>Drills a hole into a piece with the tool <c>item_type</c>, or <c>gold</c> for it.</summary>
[Request(Cmd.EquipOpenHole)]
public sealed record EquipOpenHoleRequest : IRequest<ApiEquipOpenHole>
{
    public required long equip_id { get; init; }
    public required int hole_pos { get; init; }
    public required int item_type { get; init; }
    public required int gold { get; init; }
}

/// <summary>
/// Takes neither a tool nor gold, unlike drilling the hole or taking the gem out; equip_id and
/// hole_pos together pick the hole.
/// </summary>
[Request(Cmd.GemInlay)]
public sealed record GemInlayRequest : IRequest<ApiGemInlay>
{
    public required long equip_id { get; init; }
    public required int hole_pos { get; init; }
    public required int gem_type { get; init; }
}

/// <summary>Takes a gem out of a hole with the tool <c>item_type</c>, or <c>gold</c> for it.</summary>
[Request(Cmd.GemUnInlay)]
public sealed record GemUnInlayRequest : IRequest<ApiGemUnInlay>
{
    public required long equip_id { get; init; }
    public required int hole_pos { get; init; }
    public required int item_type { get; init; }
    public required int gold { get; init; }
}

/// <summary>
/// Names no piece or hole, only gem and item types. All four keys are required, so gold is sent
/// even when none is spent.
/// </summary>
[Request(Cmd.GemCombine)]
public sealed record GemCombineRequest : IRequest<ApiGemCombine>
{
    public required int use_gem_type { get; init; }
    public required int gem_count { get; init; }
    public required int item_type { get; init; }
    public required int gold { get; init; }
}
