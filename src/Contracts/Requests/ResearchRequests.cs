/*
 * Declares the messages that start a study, finish one at once for gold or cancel one, each tied
 * by its attribute to the code that RequestCodes looks up.
 */
using ZyrServer;

namespace Zyr.Contracts;

/// <summary>Studies a technology to <c>to_level</c> with the research job <c>work_id</c>.</summary>
[Request(Cmd.ResearchStart)]
public sealed record ResearchStartRequest : IRequest<ReceiveStudyResearchVO>
{
    /// <summary>
    /// Nullable and not required, so a start can be built without a job, while a cancel cannot.
    /// </summary>
    public long? work_id { get; init; }
    public required long tech_id { get; init; }
    public required int to_level { get; init; }
    public Dictionary<string, long>? resource { get; init; }
}

[Request(Cmd.ResearchInstant)]
public sealed record ResearchInstantRequest : IRequest<ReceiveInstantStudyResearchVO>
{
    public required long tech_id { get; init; }
    public required int to_level { get; init; }
    public required int gold { get; init; }
}

[Request(Cmd.ResearchCancel)]
public sealed record ResearchCancelRequest : IRequest<ReceiveCancelResearchVO>
{
    public required long work_id { get; init; }
}
