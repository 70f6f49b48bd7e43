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
        try
        {
            var json = path is null ? [] : JObject.Parse(File.ReadAllText(path));
            var values = json[nameof(Values)]?.ToObject<Dictionary<string, string>>() ?? [];
            return new SettingsFile(json.ToObject<ServerSettings>()!, json.ContainsKey(nameof(ServerSettings.Prod)), values);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException or IOException)
        {
            throw new LaunchException($"The settings in {path} cannot be read: {failure.Message}");
        }
    }

    /// <exception cref="StartFailure">The saved world or the game's tables are damaged, or the save is held by another program.</exception>
    public ServerHost StartLocalServer(string contentFolder, string saveFile) => ServerHost.Start(new ServerOptions
    {
        ContentFolder = contentFolder,
        SaveFile = saveFile,
        SigningKey = Servers.SigningKey.Length > 0 ? Servers.SigningKey : null,
        OnFault = fault => Log.Warning($"The local server undid a change: {fault}"),
        LordsChat = true,
    });
}
