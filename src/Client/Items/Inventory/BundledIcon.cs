namespace Zyr.Items;

/// <summary>Icons travel in bundles under the last segment of their path; the whole path names a built-in fallback.</summary>
public static class BundledIcon
{
    /// <summary>Calls back with the placeholder at once, so that the icon's place is never blank, and again with the icon.</summary>
    public static void Load(string path, string placeholder, object owner, Action<Texture?>? callback)
    {
        callback?.Invoke(Resources.LoadTexture(placeholder));
        Load(path, owner, callback);
    }

    public static void Load(string path, object owner, Action<Texture?>? callback) =>
        Bundles.LoadAsset<Texture>(owner, path[(path.LastIndexOf('/') + 1)..], bundled =>
        {
            if ((bundled ?? Resources.LoadTexture(path)) is { } icon)
            {
                callback?.Invoke(icon);
            }
        });
}
