namespace Zyr.Engine;

/// <summary>The body of a download, or why there is none.</summary>
public sealed record HttpResult(byte[]? Body, string? Error);

/// <summary>Downloads from "http", "https" and local "file" addresses, without a cache or a retry.</summary>
public static class Http
{
    public const int MaxBodyBytes = 128 * 1024 * 1024;

    /// <summary>The callback runs exactly once, on the main thread and in a later frame, whatever the outcome.</summary>
    public static void Get(string url, Action<HttpResult> done) => Run(url, (address, client, lifetime) => client is null
        ? File.ReadAllBytesAsync(address.LocalPath, lifetime)
        : client.GetByteArrayAsync(address, lifetime), (body, error) => done(new HttpResult(body, error)));

    /// <summary>
    /// Writes the body into a file a piece at a time, so that a large one never lies whole in memory, and calls back with why there
    /// is none, or null once the file holds it all. The callback runs as <see cref="Get"/>'s does.
    /// </summary>
    public static void Download(string url, string path, Action<string?> done) =>
        Run(url, (address, client, lifetime) => Save(address, client, path, lifetime), (_, error) => done(error));

    private static void Run<T>(string url, Func<Uri, HttpClient?, CancellationToken, Task<T>> fetch, Action<T?, string?> done)
    {
        var network = NetworkDevice.Current;
        var start = FetcherOf(url, network, fetch);
        network.CountDownloads(1);
        Task.Run(async () =>
        {
            var (body, error) = (default(T), default(string));
            try
            {
                body = await start();
            }
            catch (Exception failure)
            {
                error = failure.Message;
            }
            network.Post(() => done(body, error));
            network.CountDownloads(-1);
        });
    }

    // A local file is read without a client; the client of an address on the network is taken on the main thread.
    private static Func<Task<T>> FetcherOf<T>(string url, NetworkDevice network, Func<Uri, HttpClient?, CancellationToken, Task<T>> fetch)
    {
        Uri.TryCreate(url, UriKind.Absolute, out var address);
        if (address is { IsFile: true, IsUnc: false })
            return () => fetch(address, null, network.Lifetime);
        if (address is not { Scheme: "http" or "https" })
            return () => throw new NotSupportedException("Not an address to download from.");
        var client = network.HttpFor(address);
        return () => fetch(address, client, network.Lifetime);
    }

    private static async Task<bool> Save(Uri address, HttpClient? client, string path, CancellationToken lifetime)
    {
        await using var body = client is null ? File.OpenRead(address.LocalPath) : await client.GetStreamAsync(address, lifetime);
        var options = OwnerOnly.Options(FileMode.Create, FileAccess.Write, FileShare.Read, FileOptions.Asynchronous);
        options.BufferSize = 0;
        await using var file = new FileStream(path, options);
        var piece = System.Buffers.ArrayPool<byte>.Shared.Rent(64 * 1024);
        try
        {
            for (long total = 0; await body.ReadAsync(piece, lifetime) is var read and > 0; total += read)
            {
                if (total + read > MaxBodyBytes)
                    throw new HttpRequestException($"The body is longer than {MaxBodyBytes} bytes.");
                await file.WriteAsync(piece.AsMemory(0, read), lifetime);
            }
        }
        finally
        {
            System.Buffers.ArrayPool<byte>.Shared.Return(piece);
        }
        return true;
    }
}
