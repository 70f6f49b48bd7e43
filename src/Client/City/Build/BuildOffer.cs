namespace Zyr.City;

/// <summary>
/// What the build window shows of a building's next level, as its mediator reads it: the time the work takes with the city's
/// bonuses, the gold that finishes it at once, whether the builder is busy, whether the stores hold the resources it costs, and
/// what holds the work back.
/// </summary>
public sealed record BuildOffer(BuildingVO Building, BuildingVO Next, int Seconds, int Gold, bool IsBuilderBusy, bool HasResources, BuildHold? Hold)
{
    public bool IsNew => Building.level < 1;
}

/// <summary>Why a level cannot be started yet, and the kind of building to go to for it, when the city has one.</summary>
public sealed record BuildHold(string Note, int? GotoType);
