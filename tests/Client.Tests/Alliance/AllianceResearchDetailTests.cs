/*
 * Checks the arithmetic behind a donation's shown gains and the choice of unit for an effect,
 * calling the mediator's static methods directly on research data that the stage makes available.
 */
namespace Zyr.Client.Tests.Alliance;

/// <summary>What a donation is shown to have brought, and how an effect's value is written.</summary>
public sealed class AllianceResearchDetailTests : IDisposable
{
    private const int TimberYards = 7102;

    private readonly MapStage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// One donation is worth 25 points and the level needs 120. With 100 already given, a doubled
    /// donation is cut from 50 to 20; rates 1, 3 and 1 make 125, cut to 120.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1 }, 25)]
    [InlineData(100, new[] { 2 }, 20)]
    [InlineData(0, new[] { 1, 3, 1 }, 120)]
    public void Points_gained_are_the_multiplied_donations_but_never_more_than_the_level_lacks(int before, int[] rates, int points)
    {
        var next = AllianceResearchProxy.Instance.getResearchVO(TimberYards, 1);
        var (gained, funds, loyalty) = AllianceResearchDetailMediator.Gains(next, gold: true, before, rates);

        Assert.Equal(points, gained);
        // Funds and loyalty follow the full sum of the rates, even where the points were capped.
        Assert.Equal((rates.Sum() * next.RewardGold[0][2], rates.Sum() * next.RewardGold[1][2]), (funds, loyalty));
    }

    /// <summary>
    /// 7010021 is odd, so it gets its percent sign only as the exception; 5010011 shows the
    /// ordinary odd case.
    /// </summary>
    [Theory]
    [InlineData(2010040, "%")]
    [InlineData(5010011, "")]
    [InlineData(7010021, "%")]
    public void An_even_code_and_the_trade_tax_are_percentages(int code, string unit) =>
        Assert.Equal(unit, AllianceResearchDetailMediator.UnitOf(code));
}
