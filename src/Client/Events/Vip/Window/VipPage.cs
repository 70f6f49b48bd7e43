namespace Zyr.Events;

/// <summary>One privilege of a page: what the lower level gives (null when it lacks it) beside what the higher one gives.</summary>
public sealed record VipPrivilegeLine(PropertyConstants Property, string Name, string? Lower, string Higher, bool IsRaised)
{
    public bool IsNew => Lower is null;
}

/// <summary>A page of the VIP window: a level against the next, with the higher level's privileges, new ones first.</summary>
public sealed record VipPage(int Lower, int Higher, IReadOnlyList<VipPrivilegeLine> Lines);

/// <summary>What the head of the VIP window shows. <c>TomorrowPoints</c> is null where no login band covers the next day.</summary>
public sealed record VipStanding(int Level, int Points, int PointsToLeave, int? TomorrowPoints, int LoginDays, bool IsActive, long SecondsLeft)
{
    public float Progress => PointsToLeave > 0 ? Math.Clamp((float)Points / PointsToLeave, 0, 1) : 1;
}
