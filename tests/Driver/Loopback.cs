using Zyr.Engine;
using Zyr.LocalServer;

namespace Zyr.Driver;

/// <summary>Lets real sockets keep step with a virtual clock: between frames, it waits until nothing is on its way.</summary>
public static class Loopback
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // A look between signals too: a link may stop being busy on a thread that raises nothing.
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Returns when the server has done what the clock has reached and handled all that the current stage sent, and all it sent in
    /// return has been posted to the stage. Only a frame or a move of the clock can start more, so the quiet lasts.
    /// </summary>
    public static void WaitUntilQuiet(ServerHost server)
    {
        server.CatchUp();
        var network = NetworkDevice.Current;
        if (IsQuiet(network, server)) return;

        var changed = new SemaphoreSlim(0);
        Action signal = () => changed.Release();
        network.Activity += signal;
        server.Activity += signal;
        try
        {
            for (var idle = TimeSpan.Zero; !IsQuiet(network, server);)
            {
                idle = changed.Wait(Poll) ? TimeSpan.Zero : idle + Poll;
                if (idle >= Patience)
                    throw new TimeoutException($"Never quiet: {string.Join(' ', network.Traffic)} / {string.Join(' ', server.Links)}");
            }
        }
        finally
        {
            network.Activity -= signal;
            server.Activity -= signal;
        }
    }

    // The order of the three looks matters: each can only be outdated by work that an earlier one would have shown.
    private static bool IsQuiet(NetworkDevice network, ServerHost server)
    {
        if (network.IsBusy) return false;
        var served = server.Links;
        var traffic = network.Traffic;
        var open = traffic.Where(link => !link.IsEnded)
            .Select(link => new LinkCount(link.LocalPort, link.RemotePort, link.Sent, link.Received));
        var ours = served.Where(link => traffic.Any(own => (own.LocalPort, own.RemotePort) == (link.ClientPort, link.ServerPort)));
        return open.ToHashSet().SetEquals(ours);
    }
}
