/*
 * Asks for the map's view points without arguments, replied as MapViewPointVO.
 */
using ZyrServer;

namespace Zyr.Contracts;

[Request(Cmd.ViewPoints)]
public sealed record ViewPointsRequest : IRequest<MapViewPointVO>;
