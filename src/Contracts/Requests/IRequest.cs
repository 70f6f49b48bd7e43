namespace Zyr.Contracts;

/// <summary>
/// The arguments of one request, as it is spelled on both ends: each property is a key of the request's body, written in the
/// order of declaration, and a property left null is not sent. A <c>required</c> property is one the request means nothing
/// without, and the server refuses its absence; any other may be left out and reads as its initial value.
/// The record names its request code with <see cref="RequestAttribute"/>.
/// </summary>
public interface IRequest;

/// <summary>A request whose successful reply reads as <typeparamref name="TReply"/>.</summary>
public interface IRequest<TReply> : IRequest;
