using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.AllianceResearchList)]
public sealed record AllianceResearchListRequest : IRequest<ApiAllianceResearchListVO>;

/// <summary>
/// Donates to the research <c>r_type</c> at <c>to_level</c>, in the way <c>type</c>, once or with <c>is_all</c> 1 as often as allowed.
/// </summary>
[Request(Cmd.AllianceResearchDonate)]
public sealed record AllianceResearchDonateRequest : IRequest<ApiAllianceResearchDonateVO>
{
    public required int type { get; init; }
    public required int r_type { get; init; }
    public required int to_level { get; init; }
    public required int is_all { get; init; }
}

/// <summary>Buys more donations of the way <c>type</c>.</summary>
[Request(Cmd.AllianceResearchBuyDonations)]
public sealed record AllianceResearchBuyDonationsRequest : IRequest<ApiAllianceResearchResetDonateVO>
{
    public required int type { get; init; }
}

[Request(Cmd.AllianceResearchStart)]
public sealed record AllianceResearchStartRequest : IRequest<ApiAllianceResearchResearchingVO>
{
    public required int r_type { get; init; }
    public required int to_level { get; init; }
}

[Request(Cmd.AllianceResearchRecommend)]
public sealed record AllianceResearchRecommendRequest : IRequest<ApiAllianceResearchSetRecommendVO>
{
    public required int r_type { get; init; }
    public required int r_status { get; init; }
}

[Request(Cmd.AllianceResearchDonations)]
public sealed record AllianceResearchDonationsRequest : IRequest<ApiAllianceResearchGetDonateVO>;
