/*
 * Builds the names and paths of dragon pictures from numeric ids, and loads icons and models from
 * them. The icon loaders hand their path builder and placeholder to Load, which decides by the
 * sign of the id whether there is a picture to fetch. Models go through the bundles instead, by
 * prefab name.
 */
namespace Zyr.Dragon;

public partial class DragonProxy
{
    private const string Folder = "Textures/Dragon";
    private const string FallbackModel = "Textures/localbundle/dragon_type_0";

    public string getDragonTypeName(int type) => I18n.T($"dragon.{type}.name");

    public string getDragonPrefabName(int type) => $"dragon_type_{type}";

    public string getDragonIconName(int type) => $"dragon_icon_{type}";

    public string getDragonIconPath(int type) => $"{Folder}/{getDragonIconName(type)}";

    public string getDragonSkillIconName(int id) => $"dragon_skill_{id}";

    public string getDragonSkillIconPath(int id) => $"{Folder}/skill/{getDragonSkillIconName(id)}";

    public string getDragonTalentIconPath(int id) => $"{Folder}/talent/dragontalent_{id}_ico";

    public string getDefaultDragonIconPath() => ItemProxy.DEFAULT_ICON_PATH;

    public string getDefaultDragonSkillIconPath() => ItemProxy.DEFAULT_ICON_PATH;

    public Texture? loadTexture(string path) => Resources.LoadTexture(path);

    public void loadDragonIconTexture2D(int dragonType, Action<Texture?>? callback, object? uobj = null) =>
        Load(dragonType, getDragonIconPath, getDefaultDragonIconPath(), callback, uobj);

    public void loadDragonSkillTexture2D(int dragonSkillID, Action<Texture?>? callback, object? uobj = null) =>
        Load(dragonSkillID, getDragonSkillIconPath, getDefaultDragonSkillIconPath(), callback, uobj);

    /// <summary>
    /// When the bundle yields no model, the type 0 template stands in, so callback gets null only
    /// if that is not found either.
    /// </summary>
    public void loadDragonPrefab(int dragonType, Node obj, Action<Template?> callback) =>
        Bundles.LoadAsset<Template>(obj, getDragonPrefabName(dragonType), model => callback(model ?? Templates.Find(FallbackModel)));

    /// <summary>
    /// A negative id means no picture: LoadNone is called if there is an owner, otherwise nothing
    /// happens, and callback is not passed on in either case. Id 0 is a real dragon type.
    /// </summary>
    private void Load(int id, Func<int, string> pathOf, string placeholder, Action<Texture?>? callback, object? owner)
    {
        if (id >= 0)
        {
            BundledIcon.Load(pathOf(id), placeholder, owner ?? this, callback);
        }
        else if (owner is not null)
        {
            BundledIcon.LoadNone(owner);
        }
    }
}
