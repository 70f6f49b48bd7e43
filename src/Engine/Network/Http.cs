namespace Zyr.Engine;

/// <summary>The body of a download, or why there is none.</summary>
public sealed record HttpResult(byte[]? Body, string? Error);

/// <summary>Downloads from "http", "https" and local "file" addresses, without a cache or a retry.</summary>
public static class Http
{
    public const int MaxBodyBytes = 128 * 1024 * 1024;

    /// <summary>The callback runs exactly once, on the main thread and in a later frame, whatever the outcome.</summary>
    public static void Get(string url, Action<HttpResult> done)
    {
        var network = NetworkDevice.Current;
        var fetch = FetcherOf(url, network);
        network.CountDownloads(1);
        Task.Run(async () =>
        {
            HttpResult result;
            try
            {
                result = new HttpResult(await fetch(), null);
            }
            catch (Exception failure)
            {
                result = new HttpResult(null, failure.Message);
            }
            network.Post(() => done(result));
            network.CountDownloads(-1);
        });
    }

    private static Func<Task<byte[]>> FetcherOf(string url, NetworkDevice network)
    {
        Uri.TryCreate(url, UriKind.Absolute, out var address);
        if (address is { IsFile: true, IsUnc: false })
            return () => File.ReadAllBytesAsync(address.LocalPath, network.Lifetime);
        if (address is not { Scheme: "http" or "https" })
            return () => throw new NotSupportedException("Not an address to download from.");
        var client = network.HttpFor(address);
        return () => client.GetByteArrayAsync(address, network.Lifetime);
    }
}
