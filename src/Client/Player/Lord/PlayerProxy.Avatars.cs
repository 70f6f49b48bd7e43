namespace Zyr.Player;

public partial class PlayerProxy
{
    public string DefaultIco => getIcoPath(1);

    public string getIcoPath(int avatar) => $"Textures/hero/ico/hero_ico_{avatar}";

    public Texture? loadTexture2D(string path) => Resources.LoadTexture(path);

    public Texture? loadDefaultIcon() => loadTexture2D(DefaultIco);

    /// <summary>Calls back with the default icon at once, and again with the avatar's own when it has arrived.</summary>
    public void loadIconTexture(int avatar, object obj, Action<Texture?>? callback)
    {
        callback?.Invoke(loadDefaultIcon());
        BundledIcon.Load(getIcoPath(avatar), obj, callback);
    }

    /// <summary>Shows the animated figure in place of the flat picture. The callback runs even when there is no such figure.</summary>
    public void LoadHeroAvatarFigure(
        int avatar, Node indictor, Picture avatarTexture, Vector3 localPosition, Vector3 localScale, Action? callback,
        string indictorName, int layer)
    {
        avatarTexture.Node.SetActive(false);
        var parent = avatarTexture.Node.Parent!;
        var name = $"hero_avatar_figure_{avatar}";
        NetIndicatorManager.Instance.ShowIndicator(indictorName, new() { trigger = indictor, POS = INDICATOR_POS.CUSTOM, Mask = false });
        Bundles.LoadAsset<Template>(parent, name, template =>
        {
            NetIndicatorManager.Instance.HideIndicator(indictorName);
            if (!parent.Exists())
            {
                return;
            }

            if (template?.Instantiate(parent) is { } figure)
            {
                figure.Name = name;
                figure.Layer = layer;
                figure.Reset();
                figure.LocalPosition = localPosition;
                figure.LocalScale = localScale;
            }

            callback?.Invoke();
        });
    }
}
