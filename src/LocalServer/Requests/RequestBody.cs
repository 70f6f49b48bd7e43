using Newtonsoft.Json.Linq;

namespace Zyr.LocalServer;

/// <summary>
/// The body of a request whose arguments come in several shapes told apart by one key: the handler reads that key from the
/// shape they share, and the rest as the record of the shape that the key names.
/// </summary>
public sealed class RequestBody(JObject? body)
{
    /// <summary>Fills the record as a handler's own record is filled, refusing a missing or unreadable key by its name.</summary>
    public T As<T>() where T : IRequest => (T)Handler.Record(typeof(T), body);
}
