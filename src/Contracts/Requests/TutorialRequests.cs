using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.TutorialSaveStep)]
public sealed record TutorialSaveStepRequest : IRequest<ApiPlayerConfig>
{
    public required int step { get; init; }
}
