namespace Zyr.LocalServer;

/// <summary>The lords who asked to join an alliance that reviews them, oldest first.</summary>
public sealed class Applications
{
    public List<Application> Pending { get; } = [];

    /// <param name="Id">A number of the application's own, unlike any player's.</param>
    public sealed record Application(long Id, int PlayerId, int At);
}

public sealed partial record Alliance
{
    public Applications Applications => World.Section<Applications>(Id);

    /// <summary>Files an application, or refuses one already waiting.</summary>
    public Applications.Application Apply(Player player)
    {
        Refusal.Unless(player.AllianceId == 0, ErrorCode.InAllianceAlready, "already in an alliance");
        var pending = Applications.Pending;
        Refusal.Unless(!pending.Exists(application => application.PlayerId == player.Id), ErrorCode.AlreadyApplied);
        pending.Add(new(World.NextId(), player.Id, World.Now));
        World.Raise(new ApplicationFiled(player, this));
        return pending[^1];
    }
}

/// <summary>A lord has asked to join an alliance that reviews its members.</summary>
public sealed record ApplicationFiled(Player Player, Alliance Alliance);

public sealed partial class World
{
    /// <summary>The applications a lord has waiting, with their alliances.</summary>
    public IEnumerable<(Alliance Alliance, Applications.Application Application)> ApplicationsOf(Player player) =>
        from alliance in Alliances
        from application in Peek<Applications>(alliance.Id).Pending
        where application.PlayerId == player.Id
        select (alliance, application);
}
