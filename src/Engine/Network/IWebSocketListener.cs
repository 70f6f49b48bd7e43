namespace Zyr.Engine;

/// <summary>Hears a <see cref="WebSocketLink"/>: on the main thread, in order, and never inside the call that caused the event.</summary>
public interface IWebSocketListener
{
    void OnOpen(WebSocketLink link);
    void OnMessage(WebSocketLink link, string text);
    void OnBinary(WebSocketLink link, byte[] data);

    /// <summary>The link could not be opened, or broke. Nothing follows.</summary>
    void OnError(WebSocketLink link, LinkFailure failure, string message);

    /// <summary>Either end closed the link in good order. Nothing follows.</summary>
    void OnClosed(WebSocketLink link, int code, string message);
}

public enum LinkFailure
{
    Error,

    /// <summary>The owner aborted the link before it had opened.</summary>
    Aborted,

    /// <summary>The host was not reached in time.</summary>
    ConnectionTimedOut,

    /// <summary>The host was reached but did not accept the socket in time.</summary>
    TimedOut,
}
