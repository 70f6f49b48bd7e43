namespace Zyr.Services;

/// <summary>
/// Tells the template path of a window content, a window style or a building. There is no list to keep: a content or style publishes its
/// template under its own id, and a building under <see cref="BuildingFolder"/> and its type.
/// </summary>
public sealed class PrefabManager() : Proxy(NAME)
{
    public const string NAME = "PrefabManager";
    public const string BuildingFolder = "Prefabs/Building/";

    public static PrefabManager Instance => Find<PrefabManager>(NAME)!;

    public string GetContentPath(string id) => Published(id);

    public string GetStylePath(string styleID) => Published(styleID);

    public string GetBuildingPath(string buildingType) => Published(BuildingFolder + buildingType);

    /// <summary>The path, or the empty text after reporting that nothing is published there.</summary>
    private static string Published(string path)
    {
        if (Templates.Find(path) is not null)
            return path;
        Log.Missing("template", path);
        return "";
    }
}
