/*
 * Turns a JSON file into the launch settings and starts the local server from them. Read parses
 * the file once and takes both the server settings and the free-form values from that one object,
 * then has Unset look for nulls before a SettingsFile is built. Failures to read, parse or check
 * the file reach the caller as a LaunchException naming the path.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zyr.Contracts;
using Zyr.Engine;
using Zyr.LocalServer;

namespace Zyr.Desktop;

/// <summary>The settings: the fields of <see cref="ServerSettings"/>, and under "Values" any names the game asks for.</summary>
public sealed record SettingsFile(ServerSettings Servers, bool NamesServers, Dictionary<string, string> Values)
{
    public static SettingsFile Read(string? path)
    {
        // Checked first, since reading a folder as a file fails with an access error that would
        // hide the real mistake.
        if (path is not null && Directory.Exists(path))
            throw new LaunchException($"The settings in {path} cannot be read: it is a folder; name the settings file itself.");
        try
        {
            // Without a path an empty object is read, so the settings stay as their type
            // constructs them.
            var json = path is null ? [] : JObject.Parse(File.ReadAllText(path));
            var values = json[nameof(Values)]?.ToObject<Dictionary<string, string>>() ?? [];
            var servers = json.ToObject<ServerSettings>()!;
            // Thrown inside the try, so the catch below wraps it with the path like a parsing
            // error.
            if (Unset(servers) is { } setting)
                throw new JsonSerializationException($"{setting} is null.");
            return new SettingsFile(servers, json.ContainsKey(nameof(ServerSettings.Prod)), values);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The settings in {path} cannot be read: {failure.Message}");
        }
    }

    /// <summary>A setting given as null, which would stop the game at its first use; else null.</summary>
    private static string? Unset(ServerSettings servers)
    {
        if (servers.Scheme is null) return nameof(servers.Scheme);
        // StartLocalServer takes this key's length, which would throw on null.
        if (servers.SigningKey is null) return nameof(servers.SigningKey);
        if (servers.ProductionHosts is null || servers.ProductionHosts.Contains(null!)) return nameof(servers.ProductionHosts);
        foreach (var (name, endpoints) in (ReadOnlySpan<(string, ServerEndpoints)>)[
            (nameof(servers.Prod), servers.Prod), (nameof(servers.Stage), servers.Stage),
            (nameof(servers.Beta), servers.Beta), (nameof(servers.Dev), servers.Dev)])
        {
            // An empty suffix means the whole entry is null, and null means nothing is missing: a
            // null Stage gives "Stage", a Stage without a host "Stage.Host".
            var unset = endpoints is null ? "" : endpoints.Host is null ? ".Host" : endpoints.DataUrl is null ? ".DataUrl"
                : endpoints.BundleUrl is null ? ".BundleUrl" : null;
            if (unset is not null)
                return name + unset;
        }
        return null;
    }

    /// <exception cref="StartFailure">The saved world or the game's tables are damaged, or the save is held by another program.</exception>
    public ServerHost StartLocalServer(string contentFolder, string saveFile) => ServerHost.Start(new ServerOptions
    {
        ContentFolder = contentFolder,
        SaveFile = saveFile,
        SigningKey = Servers.SigningKey.Length > 0 ? Servers.SigningKey : null,
        OnFault = fault => Log.Warning($"The local server undid a change: {fault}"),
        OnProgress = Log.Info,
        LordsChat = true,
    });
}
