namespace Zyr.Net;

/// <summary>A request as it is written.</summary>
public sealed record ClientPacket(ClientPacket.Header header, object? body)
{
    public sealed record Header(int no, int cmd, string ver);
}
