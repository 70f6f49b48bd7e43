namespace Zyr.Alliance;

/// <summary>A row of an alliance building's garrison: a march in it, a slot free for anyone or kept for a member, or a locked slot.</summary>
public sealed record GarrisonSlot(GarrisonSlot.Kinds Kind, AllianceBuildingMember? Member = null, string Reserved = "")
{
    public enum Kinds { Joined, Free, Locked }
}

/// <summary>The rows of a garrison, and what the player may do with a free one.</summary>
public static class GarrisonSlots
{
    public const int Rows = 50;

    /// <summary>
    /// Every slot in order: the marches first, then the open slots, of which the first ones are kept for the members named by the
    /// reservations, then the locked ones up to fifty.
    /// </summary>
    public static List<GarrisonSlot> Of(AllianceBuildingVO building)
    {
        var (members, reserved) = (building.joinMembers, building.slotsSpecialList);
        return [.. Enumerable.Range(0, Rows).Select(index =>
            index >= building.slotsCount ? new GarrisonSlot(GarrisonSlot.Kinds.Locked)
            : index < members.Count ? new GarrisonSlot(GarrisonSlot.Kinds.Joined, members[index])
            : new GarrisonSlot(GarrisonSlot.Kinds.Free, Reserved: reserved.ElementAtOrDefault(index - members.Count) ?? ""))];
    }

    /// <summary>The player may take a free slot kept for them, or one that nobody has a claim on.</summary>
    public static bool MayJoin(AllianceBuildingVO building, int playerId) =>
        building.slotsSpecial.ContainsKey($"{playerId}")
        || building.slotsCount - building.slotsSpecial.Count - building.joinMembers.Count >= 1;

    /// <summary>The most troops that one more march may bring.</summary>
    public static int Room(AllianceBuildingVO building) =>
        Math.Clamp(building.troops_capacity - building.TotalTroops, 0, Math.Max(0, building.troops_capacity));

    /// <summary>
    /// Takes the slots that an unlocking opened. The reservations are replaced whole, so the rows, which read their names from them,
    /// show a slot just kept for a member as kept, not as open to anyone.
    /// </summary>
    public static void Unlocked(AllianceBuildingVO building, ZyrServer.WarRallUnlockSlotResponseVO reply)
    {
        if (reply.slots_num > 0) building.slotsCount = reply.slots_num;
        if (reply.slots_special is { } special) building.slotsSpecial = new(special);
    }

    /// <summary>The height of a march's unfolded troops: two to a line of 88.</summary>
    public static int GetHeight(AllianceBuildingMember member) => member.isExtended ? (member.troops.Count + 1) / 2 * 88 : 0;
}
