using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.TutorialSaveStep)]
public sealed record TutorialSaveStepRequest : IRequest<ApiPlayerConfig>
{
    public required int step { get; init; }
}

/// <summary>The first-time tutorial is over, finished or left: from any step.</summary>
[Request(Cmd.TutorialComplete)]
public sealed record TutorialCompleteRequest : IRequest<FTEServerVO>;
