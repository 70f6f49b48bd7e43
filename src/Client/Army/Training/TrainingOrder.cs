namespace Zyr.Army;

/// <summary>What the training window of a building is opened for.</summary>
/// <param name="TypeId">The building's type, which says which kind of unit it trains.</param>
/// <param name="OpType">0 for the usual training, 1 for the advanced one.</param>
public sealed record TrainingOrder(int TypeId, int OpType);
